/*
 * Adds reverberation by sending a sound round eight delay lines that feed each other. Size
 * stretches the delays, Ring sets how fast they die, and Echo how much is mixed in.
 */
namespace Tamberin.Sounds;

/// <summary>The space round a sound: its size, how long it rings, and how much of that is heard.</summary>
internal sealed record Room(double Size, double Ring, double Echo)
{
    public static readonly Room Close = new(0.35, 0.25, 0.14);
    public static readonly Room Cellar = new(0.8, 1.3, 0.4);
    public static readonly Room Hall = new(1.2, 2.6, 0.45);
    public static readonly Room Valley = new(2.6, 2, 0.35);

    private static readonly double[] Paths = [0.0293, 0.0337, 0.0389, 0.0431, 0.0479, 0.0541, 0.0613, 0.0677];

    /// <summary>Eight echoes that feed one another, losing some treble at each wall.</summary>
    public Signal Around(Signal sound)
    {
        const float Brightness = 0.55f;
        const float AgainstUnderflow = 1e-18f;
        var lines = Array.ConvertAll(Paths, path => new float[Signal.Count(path * Size)]);
        // The loss for one trip, so that long and short lines die together: in Cellar the first
        // takes 0.0234 seconds and keeps 0.88.
        var kept = Array.ConvertAll(Paths, path => (float)Math.Pow(0.001, path * Size / Ring));
        var places = new int[lines.Length];
        var echoes = new float[lines.Length];
        var samples = sound.Extended(Ring).Samples;
        for (var i = 0; i < samples.Length; i++)
        {
            var sum = 0f;
            for (var n = 0; n < lines.Length; n++)
                sum += echoes[n] += Brightness * (lines[n][places[n]] * kept[n] - echoes[n]);
            // The tiny offset keeps fading echoes from shrinking into denormal numbers, which can
            // be very slow.
            var fed = samples[i] + AgainstUnderflow;
            for (var n = 0; n < lines.Length; n++)
            {
                // Taking a quarter of the sum from each echo passes energy round without adding
                // any. The sum must be complete before any line is written.
                lines[n][places[n]] = (n % 2 == 0 ? fed : -fed) + echoes[(n + 3) % echoes.Length] - sum * 2 / echoes.Length;
                places[n] = places[n] + 1 == lines[n].Length ? 0 : places[n] + 1;
            }
            samples[i] += sum * (float)Echo * 0.35f;
        }
        return new(samples);
    }
}
