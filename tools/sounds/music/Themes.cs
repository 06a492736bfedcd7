/*
 * Holds two pieces of music as text and turns each into a recipe through Theme. The bars stay
 * plain strings until Score.Bars() is called, which cuts them at "|" and at line ends, reads the
 * first word of a bar as its chord and the rest as melody. Strength and figure belong to a whole
 * section, so a change of either needs a new section even where the harmony runs on.
 */
namespace Tamberin.Sounds;

/// <summary>
/// Every bar must add up to BeatsInBar exactly, or Score.Read throws: "Dm A5:1.5 D6:.5 E6" gives
/// 1.5 + 0.5 + 1 = 3. Halves and quarters add without rounding, while three notes of .333 would
/// fail. A figure is spread over its bar, so the six signs of "1232.2" in three beats last half a
/// beat each.
/// </summary>
internal static class Themes
{
    /// <summary>A slow waltz in D minor. It brightens into F, comes home, and closes in the major.</summary>
    private static readonly Score EndlessDusk = new(BeatsInBar: 3, BeatsAMinute: 62,
        new(0.7, "123", "Dm -:3 | Bbmaj7 -:3"),
        new(0.8, ".23", """
            Dm   A5:1.5 D6:.5 E6  | Bbmaj7 F6:2 D6          | Gm     E6:1.5 D6:.5 Bb5 | Dm/F A5:3
            Gm7  G5 Bb5 F6        | C      E6:1.5 D6:.5 C6  | Bbmaj7 D6 A5 F5         | A    E5:3
            Dm   A5:1.5 D6:.5 E6  | Bbmaj7 F6:2 A6          | Gm     G6:1.5 F6:.5 D6  | F/A  C6:2 A5
            Eb   Bb5 Eb6 G6       | Dm/A   F6:1.5 E6:.5 D6  | A7     E6 G5 C#6        | Dm   D6:3
            """),
        new(1, "1232.2", """
            Bb   - D6:.5 F6:.5 Bb6 | F/A   A6:2 F6          | Gm7    - Bb5:.5 D6:.5 G6 | F    F6:2 C6
            Bb   D6 F6:1.5 D6:.5   | Am7   C6 E6:1.5 C6:.5  | Gm7    Bb5 D6 F6         | C    E6:2 G6
            F    A6:1.5 G6:.5 F6   | A7/E  G6:1.5 E6:.5 C#6 | Dm     D6 F6 A5          | G/B  B5:2 D6
            Gm/Bb D6:1.5 Bb5:.5 G5 | E7    G#5 B5 D6        | Asus   E6:2 D6           | A    C#6:3
            """),
        new(0.85, "1.32..", """
            Dm   A5:1.5 D6:.5 E6  | Bbmaj7 F6:2 A6          | Gm     G6:1.5 F6:.5 D6  | F/A  C6:2 A5
            Eb   Bb5 Eb6 G6       | Dm/A   F6:1.5 E6:.5 D6  | A7     E6 G5 C#6        | Bb   D6:3
            """),
        new(0.65, ".2.", "Gm Bb5:1.5 A5:.5 G5 | Asus A5 D6 E6"),
        new(0.6, "123.........", "D -:.75 F#6:.75 D6:1.5"));

    /// <summary>In A minor. The tune climbs a few steps and waits, as a diver must; the middle breaks the surface in C.</summary>
    private static readonly Score SlowAscent = new(BeatsInBar: 4, BeatsAMinute: 58,
        new(0.7, "1.2.3.2.", "Am -:4"),
        new(0.8, "..1...2.", """
            Am    E5 A5:.5 B5:.5 C6:2   | Em/G  B5:3 G5              | Fmaj7 A5 C6:.5 D6:.5 E6:2 | C/E  G6 E6:3
            Dm7   F6:1.5 E6:.5 D6 A5    | Am/C  C6:1.5 B5:.5 A5 E5   | B7    F#5 A5 D#6 B5       | E    E6:2 G#5:2
            Am    E5 A5:.5 B5:.5 C6:2   | D/F#  D6:3 A5              | Fmaj7 C6 E6:.5 F6:.5 A6:2 | C/G  G6 E6:3
            Bb    F6:1.5 D6:.5 Bb5 D6   | E7    B5:1.5 D6:.5 B5 G#5  | Am    A5:4                | G7   -:2 B5 D6
            """),
        new(1, "1232.232", """
            C     E6:1.5 G6:.5 G6 C6    | G/B   D6:1.5 G6:.5 G6:2    | F/A   A6 G6:.5 F6:.5 C6 F6 | Em7 E6:3 B5
            Ab    C6:1.5 Eb6:.5 Ab6 G6  | Fm    F6:1.5 C6:.5 Ab5:2   | Dm7   A5 C6 F6 D6          | E7  E6:2 D6 B5
            """),
        new(0.8, "..1.3.2.", """
            Am    E5 A5:.5 B5:.5 C6:2   | D/F#  D6:3 A5              | Fmaj7 C6 E6:.5 F6:.5 A6:2 | Dm   F6 D6:3
            Am/E  E6:1.5 C6:.5 A5 C6    | E7    B5:1.5 D6:.5 B5 G#5
            """),
        new(0.65, ".2..", "Fmaj7 A5:2 C6 E6"),
        new(0.6, "123.............", "Am - A6:3"));

    /// <summary>
    /// This must stay below the two scores: static fields are set in the order they are written,
    /// and higher up it would hand null to Theme.
    /// </summary>
    public static readonly Recipe[] All = [Theme("tamberin_music1", EndlessDusk), Theme("tamberin_music2", SlowAscent)];
}
