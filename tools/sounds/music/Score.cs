using System.Globalization;

namespace Tamberin.Sounds;

/// <summary>
/// A piece in sections. Bars are parted by "|" or a new line; each is a chord and then its melody.
/// A note lasts one beat unless a length follows it ("A5:1.5"), and "-" is a rest.
/// </summary>
internal sealed record Score(int BeatsInBar, double BeatsAMinute, params Score.Section[] Sections)
{
    /// <param name="Strength">How loud it is played, up to 1.</param>
    /// <param name="Figure">The accompaniment of each bar, spread evenly over it: a digit is that voice of the chord, "." a rest.</param>
    public sealed record Section(double Strength, string Figure, string Bars);

    public sealed record Bar(Section Section, Chord Chord, List<(double Beat, int Note)> Melody);

    public List<Bar> Bars() =>
    [
        .. from section in Sections
           from bar in section.Bars.Split('|', '\n')
           select Read(section, bar.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)),
    ];

    private Bar Read(Section section, string[] words)
    {
        var bar = new Bar(section, Chord.Parse(words[0]), []);
        var beat = 0.0;
        foreach (var note in words[1..].Select(word => word.Split(':')))
        {
            if (note[0] != "-")
                bar.Melody.Add((beat, Note.Parse(note[0])));
            beat += note.Length > 1 ? double.Parse(note[1], CultureInfo.InvariantCulture) : 1;
        }
        return beat == BeatsInBar ? bar : throw new FormatException($"The bar \"{string.Join(' ', words)}\" has {beat} beats.");
    }
}
