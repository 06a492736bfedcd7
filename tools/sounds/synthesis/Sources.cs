namespace Tamberin.Sounds;

/// <summary>Where sounds start. Pitches are in hertz, and every source peaks at about 1, so that levels in a recipe compare.</summary>
internal static class Sources
{
    public static Signal Noise(double seconds) => Signal.Generate(seconds, _ => Dice.Between(-1, 1));

    /// <summary>Noise round a pitch: air, rubbing, rustling.</summary>
    public static Signal Hiss(double seconds, Curve pitch, double sharpness = 1) =>
        Noise(seconds).BandPass(pitch, sharpness).LowPass(pitch * 3).Normalized();

    public static Signal Rumble(double seconds, Curve top) => Noise(seconds).LowPass(top).LowPass(top).Normalized();

    /// <summary>A sine, with overtones of the given strengths.</summary>
    public static Signal Tone(double seconds, Curve pitch, params double[] overtones)
    {
        var phase = 0.0;
        return Signal.Generate(seconds, progress =>
        {
            phase += Math.Tau * pitch[progress] / Signal.Rate;
            var sum = Math.Sin(phase);
            for (var i = 0; i < overtones.Length; i++)
                sum += overtones[i] * Math.Sin((i + 2) * phase);
            return sum;
        }).Normalized();
    }

    /// <summary>A sawtooth: wings, throats and bows. Its corner is rounded, or the overtones would fold back as a whine.</summary>
    public static Signal Buzz(double seconds, Curve pitch)
    {
        var phase = Dice.Between(0, 1);
        return Signal.Generate(seconds, progress =>
        {
            var step = pitch[progress] / Signal.Rate;
            phase += phase + step >= 1 ? step - 1 : step;
            var after = Math.Max(0, 1 - phase / step);
            var before = Math.Max(0, 1 - (1 - phase) / step);
            return 2 * phase - 1 + after * after - before * before;
        });
    }

    /// <summary>The uneven jerks of one surface sticking and slipping on another, so many a second.</summary>
    public static Signal Friction(double seconds, Curve rate, double roughness)
    {
        var untilSlip = 0.0;
        return Signal.Generate(seconds, progress =>
        {
            untilSlip -= rate[progress] / Signal.Rate;
            if (untilSlip > 0)
                return 0;
            untilSlip += Dice.Between(1 - roughness, 1 + roughness);
            return Dice.Between(0.5, 1);
        });
    }

    /// <summary>A throat sounding a vowel, which is given by its two lowest resonances.</summary>
    public static Signal Voice(double seconds, Curve pitch, Curve jaw, Curve tongue, double breath = 0.1)
    {
        var throat = Buzz(seconds, pitch * Curve.Waver(2 + (int)(seconds * 50), 0.012)) + Noise(seconds) * breath;
        return (throat.BandPass(jaw, 4) + throat.BandPass(tongue, 7) * 0.7 + throat.BandPass(2700, 9) * 0.25).LowPass(4000).Normalized();
    }

    public static Signal Tick(double pitch, double seconds = 0.02) => Hiss(seconds, pitch, 1.5).Dying().Normalized();

    public static Signal Thud(double pitch, double seconds = 0.2) =>
        (Tone(seconds, Curve.Glide(pitch * 1.4, pitch, pitch * 0.9, pitch * 0.85), 0.3) + Rumble(seconds, pitch * 4) * 0.6).Dying();

    /// <summary>A bubble rings higher as it nears the surface.</summary>
    public static Signal Bubble(double pitch, double seconds = 0.1) => Tone(seconds, Curve.Glide(pitch, pitch * 1.9)).Dying().Faded(0.002, 0);

    public static Signal Beep(double seconds, double pitch) => Tone(seconds, pitch, 0.08, 0.12).Faded(0.005, Math.Min(0.04, seconds / 2));

    /// <summary>So many sounds at a steady pace, each made from its number.</summary>
    public static Signal Series(int count, double interval, Func<int, Signal> make) =>
        Signal.Mix(Enumerable.Range(0, count).Select(i => (i * interval, make(i))));

    /// <summary>So many sounds at random times and uneven levels, the first of them at once.</summary>
    public static Signal Scatter(int count, double seconds, Func<Signal> make) =>
        Signal.Silence(seconds)
        + Signal.Mix(Enumerable.Range(0, count).Select(i => i == 0 ? (0, make() * 0.6) : (Dice.Between(0, seconds), make() * Dice.Uneven())))
            .Normalized();
}
