namespace Tamberin.Core;

/// <summary>The colours of the world's look, for what the game tints while it plays.</summary>
public static class Hues
{
    public static readonly Color Ink = Color.Hex(0x221d3a);
    public static readonly Color Cream = Color.Hex(0xfbe9c8);
    public static readonly Color Brass = Color.Hex(0xd49a45);
    public static readonly Color SeaGreen = Color.Hex(0x3f8f8b);

    /// <summary>Sea-green as a lit lamp shows it.</summary>
    public static readonly Color SeaGreenLamp = Color.Hex(0x52bab5);
    public static readonly Color SignalRed = Color.Hex(0xd9564a);
    public static readonly Color WarningRed = Color.Hex(0xc8402f);
    public static readonly Color BlueHour = Color.Hex(0x4d6390);
    public static readonly Color Lavender = Color.Hex(0x8a7aa8);
    public static readonly Color Enamel = Color.Hex(0xcfd8cf);
}
