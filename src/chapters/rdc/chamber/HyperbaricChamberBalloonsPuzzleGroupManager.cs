/*
 * Holds the choice made in one column and keeps it under a key made from the object's name, so
 * columns need different names. A tap goes through GetIndexByName to SelectItem, which moves the
 * frame, saves the index and tells the puzzle's manager, which in turn reads GetSelected from its
 * groups.
 */
namespace Tamberin.Chapters;

/// <summary>A column of the balloon picture, in which a frame marks the chosen balloon.</summary>
public sealed class HyperbaricChamberBalloonsPuzzleGroupManager : Component, ColliderObjectReceiveEventsManager
{
    public required HyperbaricChamberBalloonsPuzzleManager manager;
    public required SceneObject[] items;
    public required SceneObject selectSR;

    private int selected;
    private bool isDelegate;

    private string Key => Name + "selected";

    protected override void OnStart()
    {
        isDelegate = DelegateConfig.IsCopy(Owner);
        if (Utility.TryLoad<int>(Key, out var saved))
            SelectItem(saved, fromStart: true);
    }

    public void OnClicked(SceneObject tapped)
    {
        // An object outside the column gives -1, which the pattern refuses.
        if (!isDelegate && GetIndexByName(tapped.Name) is >= 0 and var index)
            SelectItem(index, fromStart: false);
    }

    public void SelectItem(int index, bool fromStart)
    {
        // Must be set before OnItemSelected, which compares this value with the solution. A
        // restored choice stops short of the save, the check and the sound.
        selected = index;
        selectSR.Position = items[index].Position;
        if (fromStart)
            return;
        Utility.SaveInt(Key, selected);
        manager.OnItemSelected();
        AudioManager.instance.PlaySound(GameConst.SOUND_HYPERBARIC_BALLOONS_SELECT);
    }

    public void ActivateColliders(bool on)
    {
        selectSR.Active = on;
        foreach (var item in items)
            item.Require<Collider>().Switch(on);
    }

    public int GetSelected() => selected;

    public int GetIndexByName(string name) => Array.FindIndex(items, item => item.Name == name);
}
