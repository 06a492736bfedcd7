namespace Tamberin.Sounds;

/// <summary>A bass note and three voices above it. These keep within one octave, so from chord to chord they move by small steps.</summary>
internal sealed record Chord(int Bass, int[] Voices)
{
    private static readonly int LowestBass = Note.Parse("E2"), LowestVoice = Note.Parse("G3");

    /// <summary>Reads a symbol such as "Dm", "Bbmaj7" or "F/A".</summary>
    public static Chord Parse(string symbol)
    {
        var parts = symbol.Split('/');
        var rootLength = symbol is [_, '#' or 'b', ..] ? 2 : 1;
        var root = Note.Degree(symbol[..rootLength]);
        int[] intervals = parts[0][rootLength..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "sus" => [0, 5, 7],
            "7" => [4, 7, 10],
            "m7" => [3, 7, 10],
            "maj7" => [4, 7, 11],
            _ => throw new FormatException($"{symbol} is not a chord."),
        };
        var bass = parts.Length > 1 ? Note.Degree(parts[1]) : root;
        return new(From(LowestBass, bass), [.. intervals.Select(interval => From(LowestVoice, root + interval)).Order()]);
    }

    private static int From(int lowest, int degree) => lowest + (degree + 120 - lowest) % 12;
}
