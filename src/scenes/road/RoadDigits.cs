namespace Tamberin.Scenery;

/// <summary>The digits of the van, the cage and the scales.</summary>
internal static class RoadDigits
{
    public static readonly Color Lit = Color.Hex(0xffd99a);
    public static readonly Color Inked = Color.Hex(0x8a2f34);

    public static Sprite[] Sprites => Resources.Art("RoadDigits").Sprites("Digit");

    /// <summary>Writes a number across a mark, and gives its digits.</summary>
    public static SpriteRenderer[] Reads(this SceneObject mark, string number, Color color)
    {
        var sprites = Sprites;
        SpriteRenderer[] digits = [.. mark.Cells(number.Length, 1).Select((cell, i) => cell.Wears(sprites[number[i] - '0']))];
        Array.ForEach(digits, digit => digit.Color = color);
        return digits;
    }

    /// <summary>The same in a hint's picture.</summary>
    public static Sketch Reading(this Sketch sketch, Spot mark, string number, Color color) =>
        sketch.Each(Spot.Cells(mark, number.Length, 1), (it, cell, i) => it.Put(Sprites[number[i] - '0'], cell, tint: color));
}
