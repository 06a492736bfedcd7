namespace Tamberin.Sounds;

/// <summary>One sound file: its path without the extension, and how its channels are made.</summary>
public sealed class Recipe
{
    // The game plays some effects at 1.4, themes at 0.3, and ambient clips below 0.1.
    private const double EffectLoudness = 0.11, EffectPeak = 0.7;
    private const double AmbientLoudness = 0.3, ThemeLoudness = 0.21, BackgroundPeak = 0.95;

    private readonly Func<Signal[]> make;

    private Recipe(string path, Func<Signal[]> make) => (Path, this.make) = (path, make);

    public static IReadOnlyList<Recipe> All { get; } =
        [.. Themes.All, .. Ambience.All, .. Handling.All, .. Mechanisms.All, .. Electronics.All, .. Drama.All, .. Loops.All];

    public string Path { get; }

    public Signal[] Make()
    {
        Dice.Seed(Path);
        return make();
    }

    /// <param name="level">Below 1 for what is heard all the time, or would seem louder than it measures.</param>
    internal static Recipe Effect(string name, Func<Signal> make, double level = 1, Room? room = null) =>
        new("Sounds/" + name, () => Levelled(EffectLoudness * level, EffectPeak, Tidied((room ?? Room.Close).Around(make()))));

    /// <summary>An effect that repeats every so many seconds. What is made must run on a little longer, to blend into its start.</summary>
    internal static Recipe Loop(string name, double seconds, Func<Signal> make, double level = 1) =>
        new("Sounds/" + name, () => Levelled(EffectLoudness * level, EffectPeak, make().HighPass(30).Looped(seconds)));

    internal static Recipe Ambient(string name, Room room, Func<Signal> make) =>
        new("Ambient/" + name, () => Levelled(AmbientLoudness, BackgroundPeak, Tidied(room.Around(make()))));

    internal static Recipe Theme(string name, Score score) =>
        new("Theme/" + name, () => Levelled(ThemeLoudness, BackgroundPeak, Ensemble.Play(score)));

    /// <summary>Without what is too deep to hear and the silence at the end, and with both ends at rest.</summary>
    private static Signal Tidied(Signal sound)
    {
        var heard = sound.Faded(0.0005, 0).HighPass(30);
        var floor = heard.Peak * 0.001;
        var end = Array.FindLastIndex(heard.Samples, sample => Math.Abs(sample) > floor);
        return new Signal(heard.Samples[..end]).Faded(0, 0.02);
    }

    private static Signal[] Levelled(double loudness, double peak, params Signal[] channels)
    {
        var gain = channels.Min(channel => Math.Min(loudness / channel.Loudness, peak / channel.Peak));
        return Array.ConvertAll(channels, channel => channel * gain);
    }
}
