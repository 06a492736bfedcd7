namespace Tamberin.Chapters;

/// <summary>One perch on a wire. It holds a bird of every kind and shows one of them.</summary>
public sealed class BirdsOnLineBirdManager : Component, ColliderObjectReceiveEventsManager
{
    private static readonly Color Selected = new(1, 0, 0);

    public required SceneObject[] birds;
    public int[] weights = [100, 200, 300];

    private BirdsPuzzleManager? manager;

    /// <summary>The kind that a swap left here, so that a reload shows the wires as they were left.</summary>
    private string Key => Name + ".kind";

    protected override void OnStart() => manager = Owner.GetInParents<BirdsPuzzleManager>();

    public void OnClicked(SceneObject tapped) => manager?.OnClicked(Owner);

    public int GetSelectedIndex() => Array.FindIndex(birds, bird => bird.IsActive);

    public int GetWeight() => weights[GetSelectedIndex()];

    public string GetName() => Owner.Parent?.Name + Name + birds[GetSelectedIndex()].Name;

    public void Select(bool selected) => birds[GetSelectedIndex()].Require<SpriteRenderer>().Color = selected ? Hues.Shade(Selected) : Color.White;

    public void EnableCollider(bool on) => Array.ForEach(birds, bird => bird.Require<Collider>().Switch(on));

    public void Display(int index)
    {
        HideAll();
        birds[index].Active = true;
    }

    /// <summary>Shows the kind that was left here, or else the one given.</summary>
    public void Restore(int start) => Display(Utility.LoadOr(Key, start));

    public void Save() => Utility.SaveInt(Key, GetSelectedIndex());

    public void HideAll() => Array.ForEach(birds, bird => bird.Active = false);
}
