namespace Tamberin.Scenery;

/// <summary>Ties an object to the layer or the mark from which it was made.</summary>
internal sealed class Drawn(Picture picture) : Component
{
    public Picture Picture => picture;

    /// <summary>A mark has no renderer to hold its depth.</summary>
    public Depth Depth { get; private init; }

    public static SceneObject Place(Picture picture, SceneObject parent, Depth depth)
    {
        var thing = parent.Child(picture.Name, picture.Position).With(new Drawn(picture) { Depth = depth });
        if (picture.Sprite != null)
            thing.Add(new SpriteRenderer { Sprite = picture.Sprite, Depth = depth });
        thing.Active = !picture.StartsHidden;
        return thing;
    }
}
