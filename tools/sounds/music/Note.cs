namespace Tamberin.Sounds;

/// <summary>Notes are written "A4", "C#6" or "Bb3", and counted in semitones with middle C at 60.</summary>
internal static class Note
{
    public static int Parse(string name) => Degree(name[..^1]) + 12 * (name[^1] - '0' + 1);

    /// <summary>The semitones from C up to a note that is named without its octave.</summary>
    public static int Degree(string name) => "C D EF G A B".IndexOf(name[0]) + name[1..] switch
    {
        "" => 0,
        "#" => 1,
        "b" => -1,
        _ => throw new FormatException($"{name} is not a note."),
    };

    public static double Pitch(int note) => 440 * Math.Pow(2, (note - 69) / 12.0);

    public static double Pitch(string name) => Pitch(Parse(name));
}
