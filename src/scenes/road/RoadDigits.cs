namespace Tamberin.Scenery;

/// <summary>The digits of the van, the cage and the scales.</summary>
internal static class RoadDigits
{
    public static readonly Color Lit = Color.Hex(0xffd99a);
    public static readonly Color Inked = Color.Hex(0x8a2f34);

    public static Sprite[] Sprites => Resources.Art("RoadDigits").Sprites("Digit");

    /// <summary>Writes a number across a mark.</summary>
    public static SceneObject Reads(this SceneObject mark, string number, Color color) => mark.Reads(number, Sprites).Tinted(color);

    /// <summary>The same in a hint's picture.</summary>
    public static Sketch Reading(this Sketch sketch, Spot mark, string number, Color color) =>
        sketch.Each(Spot.Cells(mark, number.Length, 1), (it, cell, i) => it.Put(Sprites[number[i] - '0'], cell, tint: color));
}
