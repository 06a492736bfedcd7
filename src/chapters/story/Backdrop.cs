namespace Tamberin.Chapters;

/// <summary>A screen-wide collider behind all others, for a story: whatever tap nothing else takes goes on with the talk.</summary>
internal sealed class Backdrop : Component
{
    public required Action tapped;

    /// <summary>Made after the freeze, it is the story's own, and starts switched off.</summary>
    public static Collider Behind(string name, Action tapped) => new SceneObject(name).With(new Backdrop { tapped = tapped })
        .Add(new BoxCollider { Size = new(10000), Depth = Depth.Hindmost, Enabled = false });

    protected override void OnTap() => tapped();
}
