namespace Tamberin.Sounds;

/// <summary>A stretch of mono sound. <c>a + b</c> mixes two, <c>a * 0.5</c> sets a level; times are in seconds.</summary>
public sealed class Signal(float[] samples)
{
    public const int Rate = 44100;

    public float[] Samples { get; } = samples;
    public int Length => Samples.Length;
    public double Seconds => (double)Length / Rate;

    public float Peak
    {
        get
        {
            var peak = 0f;
            foreach (var sample in Samples)
                peak = float.MaxNative(peak, Math.Abs(sample));
            return peak;
        }
    }

    /// <summary>The root mean square of the loudest tenth of a second.</summary>
    public double Loudness
    {
        get
        {
            var window = Count(0.1);
            double energy = 0, most = 0;
            for (var i = 0; i < Length; i++)
            {
                energy += Samples[i] * Samples[i] - (i < window ? 0 : Samples[i - window] * Samples[i - window]);
                most = Math.Max(most, energy);
            }
            return Math.Sqrt(most / window);
        }
    }

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static Signal Silence(double seconds) => new(new float[Count(seconds)]);

    /// <summary>Asks for each sample in turn, telling how far along it is, from 0 to 1.</summary>
    public static Signal Generate(double seconds, Func<double, double> sample)
    {
        var result = new float[Count(seconds)];
        for (var i = 0; i < result.Length; i++)
            result[i] = (float)sample((double)i / result.Length);
        return new(result);
    }

    public static Signal Mix(params IEnumerable<(double Start, Signal Sound)> parts)
    {
        var all = parts.ToList();
        var mix = new Signal(new float[all.Max(part => Count(part.Start) + part.Sound.Length)]);
        foreach (var (start, sound) in all)
            mix.Add(start, sound);
        return mix;
    }

    public static Signal operator +(Signal a, Signal b) => Mix((0, a), (0, b));

    public static Signal operator *(Signal signal, double gain) => signal.Map((sample, _) => sample * gain);

    /// <summary>Mixes a sound into this one in place, as far as it fits.</summary>
    public void Add(double start, Signal sound, double gain = 1)
    {
        var target = Samples.AsSpan(Count(start));
        var count = Math.Min(sound.Length, target.Length);
        for (var i = 0; i < count; i++)
            target[i] += sound.Samples[i] * (float)gain;
    }

    /// <summary>Replaces each sample in turn, telling how far along it is, from 0 to 1.</summary>
    public Signal Map(Func<double, double, double> change)
    {
        var result = new float[Length];
        for (var i = 0; i < result.Length; i++)
            result[i] = (float)change(Samples[i], (double)i / result.Length);
        return new(result);
    }

    public Signal At(double start) => Mix((start, this));

    public Signal Extended(double seconds)
    {
        var longer = Silence(Seconds + seconds);
        Samples.CopyTo(longer.Samples, 0);
        return longer;
    }

    public Signal Normalized() => this * (1 / Peak);
}
