namespace Tamberin.Scenery;

/// <summary>The small pictures from which the cliff's clues and boards are laid out.</summary>
internal static class CliffParts
{
    public static readonly Color Ink = Color.Hex(0x221d3a);
    public static readonly Color Phosphor = Color.Hex(0xc8ffe8);

    public static Drawing Art => Resources.Art("CliffParts");

    /// <summary>Draws a picture in front of a thing, as its child. With none, it is an empty place for a component to fill.</summary>
    public static SpriteRenderer Bears(this SceneObject thing, Sprite? sprite, Vector2 at = default, float scale = 1, Color? color = null)
    {
        var part = thing.Child(sprite?.Name ?? "Place", at);
        part.LocalScale = new(scale);
        return part.Add(new SpriteRenderer { Sprite = sprite, Enabled = sprite != null, Depth = thing.Depth + 1, Color = color ?? Color.White });
    }

    public static SpriteRenderer Named(this SpriteRenderer part, string name)
    {
        part.Owner.Name = name;
        return part;
    }

    /// <summary>Lights one of the drawing's lamps for each level that the chain of this name has behind it.</summary>
    public static void CountsLevelsOf(this Stage stage, string chain)
    {
        stage.Series("Lamp").Tally(() => DueLevel.Of(chain) - 1);
    }
}
