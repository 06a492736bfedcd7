namespace Tamberin.Engine;

/// <summary>A group of sources with one level.</summary>
public sealed class AudioBus
{
    /// <summary>At or below this a bus is silent.</summary>
    public const float Silence = -80;

    public float Decibels { get; set; }

    public float Gain => Decibels > Silence ? MathF.Pow(10, Decibels / 20) : 0;
}

/// <summary>Keeps time for all that is playing. A host with a sound device plays what it finds here.</summary>
public static class Audio
{
    private static double lastTime;

    public static AudioBus Music { get; } = new();
    public static AudioBus Ambient { get; } = new();
    public static AudioBus Effects { get; } = new();

    public static IReadOnlyList<AudioSource> Playing => Sources;

    internal static List<AudioSource> Sources { get; } = [];

    internal static void Advance()
    {
        var elapsed = Game.Host.RealTime - lastTime;
        lastTime += elapsed;
        for (var i = Sources.Count - 1; i >= 0; i--)
            Sources[i].Advance(elapsed);
    }

    internal static void Clear()
    {
        Sources.Clear();
        lastTime = Music.Decibels = Ambient.Decibels = Effects.Decibels = 0;
    }
}
