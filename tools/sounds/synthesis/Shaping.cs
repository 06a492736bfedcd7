namespace Tamberin.Sounds;

/// <summary>Envelopes and filters.</summary>
internal static class Shaping
{
    private enum Band { Low, Middle, High }

    public static Signal Shaped(this Signal signal, Curve level) => signal.Map((sample, progress) => sample * level[progress]);

    public static Signal Shaped(this Signal signal, params double[] levels) => signal.Shaped(Curve.Glide(levels));

    /// <summary>Falls evenly by 60 decibels from start to end.</summary>
    public static Signal Dying(this Signal signal) => signal.Map((sample, progress) => sample * Math.Exp(-6.9 * progress));

    public static Signal Faded(this Signal signal, double rise, double fall)
    {
        var samples = signal.Samples[..];
        Ramp(Signal.Count(rise), i => i);
        Ramp(Signal.Count(fall), i => samples.Length - 1 - i);
        return new(samples);

        void Ramp(int count, Func<int, int> place)
        {
            for (var i = 0; i < Math.Min(count, samples.Length); i++)
                samples[place(i)] *= 0.5f - 0.5f * MathF.Cos(MathF.PI * i / count);
        }
    }

    public static Signal LowPass(this Signal signal, Curve pitch) => signal.Filtered(Band.Low, pitch, 0.7);

    public static Signal HighPass(this Signal signal, Curve pitch) => signal.Filtered(Band.High, pitch, 0.7);

    public static Signal BandPass(this Signal signal, Curve pitch, double sharpness) => signal.Filtered(Band.Middle, pitch, sharpness);

    /// <summary>Blends all that follows <paramref name="seconds"/> into the start, so that the end runs on into it.</summary>
    public static Signal Looped(this Signal signal, double seconds)
    {
        var loop = signal.Samples[..Signal.Count(seconds)];
        var tail = signal.Samples[loop.Length..];
        var head = loop[..tail.Length];

        // A hum adds to itself more strongly than noise does: the blend allows for it, or it would swell or dip.
        var likeness = Dot(head, tail) / MathF.Sqrt(Dot(head, head) * Dot(tail, tail));
        for (var i = 0; i < tail.Length; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / tail.Length);
            loop[i] = (head[i] * rising + tail[i] * falling) / MathF.Sqrt(1 + 2 * likeness * rising * falling);
        }

        // It starts where the wave is next to nothing, so that the first round does not click either.
        var start = Enumerable.Range(1, Signal.Count(0.2)).MinBy(i => Math.Abs(loop[i - 1]) + Math.Abs(loop[i]));
        return new([.. loop[start..], .. loop[..start]]);

        static float Dot(float[] a, float[] b) => a.Zip(b, (x, y) => x * y).Sum();
    }

    // A state-variable filter, which stays stable while its pitch moves.
    private static Signal Filtered(this Signal signal, Band band, Curve pitch, double sharpness)
    {
        const int RetuneEvery = 32;
        const double AgainstUnderflow = 1e-18;
        var result = new float[signal.Length];
        double damping = 1 / sharpness, tuning = 0, scale = 0, first = 0, second = 0;
        for (var i = 0; i < result.Length; i++)
        {
            if (i % RetuneEvery == 0)
            {
                tuning = Math.Tan(Math.PI * Math.Min(pitch[(double)i / result.Length] / Signal.Rate, 0.45));
                scale = 1 / (1 + tuning * (tuning + damping));
            }
            var high = (signal.Samples[i] + AgainstUnderflow - (damping + tuning) * first - second) * scale;
            var middle = first + tuning * high;
            var low = second + tuning * middle;
            (first, second) = (2 * middle - first, 2 * low - second);
            result[i] = (float)(band == Band.Low ? low : band == Band.High ? high : middle * damping);
        }
        return new(result);
    }
}
