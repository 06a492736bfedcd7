namespace Tamberin.Core;

/// <summary>The colours of the world's look, for what the game tints while it plays.</summary>
public static class Hues
{
    public static readonly Color Cream = Color.Hex(0xfbe9c8);
    public static readonly Color Brass = Color.Hex(0xd49a45);
    public static readonly Color SignalRed = Color.Hex(0xd9564a);
    public static readonly Color Aquarium = Color.Hex(0x5fd0c0);

    // Lit lamps of the plain colours that rules name, as bright as a lamp and no brighter than the room.
    public static readonly Color GreenLamp = Color.Hex(0x6fb26a);
    public static readonly Color BlueLamp = Color.Hex(0x6b8fd6);
    public static readonly Color MagentaLamp = Color.Hex(0xc062a8);
    public static readonly Color YellowLamp = Color.Hex(0xf2c14e);

    /// <summary>The shade in which a piece shows a plain colour that a rule names; any other colour stays as it is.</summary>
    public static Color Shade(Color rule) => Lit(rule with { A = 1 }) with { A = rule.A };

    private static Color Lit(Color plain) => plain switch
    {
        { R: 1, G: 0, B: 0 } => SignalRed,
        { R: 0, G: 1, B: 0 } => GreenLamp,
        { R: 0, G: 0, B: 1 } => BlueLamp,
        { R: 1, G: 0, B: 1 } => MagentaLamp,
        { R: 0, G: 1, B: 1 } => Aquarium,
        { R: 1, G: > 0.9f, B: < 0.02f } => YellowLamp,
        _ => plain,
    };
}
