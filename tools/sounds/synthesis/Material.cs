/*
 * Turns a blow or a friction signal into the ringing of a body, by sending it through one
 * resonator for each mode and adding up the results. Struck drives them with a single sample and
 * adds a tick for the contact; Rubbed drives them with friction for as long as the movement lasts.
 * The materials are shared and hold no state between sounds.
 */
namespace Tamberin.Sounds;

/// <summary>How a body rings: its modes, as multiples of its pitch. Higher modes die sooner, the more so with more damping.</summary>
internal sealed class Material(double damping, double contact, params (double Ratio, double Level)[] modes)
{
    public static readonly Material Wood = new(0.6, 0.6, (1, 1), (1.58, 0.7), (2.31, 0.6), (3.17, 0.4), (4.62, 0.3), (6.9, 0.15));
    public static readonly Material Metal =
        new(0.4, 0.5, (1, 1), (1.47, 0.8), (2.09, 0.7), (2.56, 0.6), (3.39, 0.45), (4.81, 0.3), (6.3, 0.2));
    public static readonly Material Glass = new(0.5, 0.3, (1, 1), (2.32, 0.6), (4.25, 0.35), (6.63, 0.2));
    /// <summary>
    /// Two modes this close beat slowly: at a pitch of 370 they lie 1.11 apart, which is about one
    /// swell a second.
    /// </summary>
    public static readonly Material Tube = new(0.8, 0.08, (1, 1), (1.003, 0.3), (2.76, 0.4), (5.4, 0.15), (8.93, 0.05));
    public static readonly Material Bowl = new(0.9, 0.05, (1, 1), (1.006, 0.4), (2.71, 0.3), (2.73, 0.15), (5.15, 0.08));
    /// <summary>
    /// The first mode listed is the yardstick for damping, so here ring is the time of the mode at
    /// half the pitch.
    /// </summary>
    public static readonly Material Bell =
        new(0.7, 0.1, (0.5, 0.5), (1, 0.7), (1.004, 0.3), (1.19, 0.7), (1.5, 0.25), (2, 1), (3.01, 0.5), (4.1, 0.3));
    public static readonly Material Tine = new(0.9, 0.04, (1, 1), (1.0015, 0.25), (2, 0.07), (6.27, 0.14), (17.5, 0.03));
    public static readonly Material Wire =
        new(0.6, 0.08, (1, 1), (1.002, 0.5), (2.003, 0.7), (3.01, 0.45), (4.02, 0.3), (5.04, 0.2), (6.07, 0.1));

    private const double HighestHeard = 15000;

    /// <summary>One blow or pluck, which dies away in <paramref name="ring"/> seconds.</summary>
    public Signal Struck(double pitch, double ring) =>
        (Resonate(new Signal([1]), pitch, ring) + Sources.Tick(Math.Min(pitch * 3, 5000)) * contact).Normalized();

    /// <summary>A creak, a squeal or a grinding: the body driven by <see cref="Sources.Friction"/>.</summary>
    public Signal Rubbed(double seconds, double pitch, double ring, Curve rate, double roughness = 0.05) =>
        Resonate(Sources.Friction(seconds, rate * Curve.Waver(2 + (int)(seconds * 14), 0.06), roughness), pitch, ring);

    private Signal Resonate(Signal drive, double pitch, double ring)
    {
        // The added ring gives the modes room to die away after the drive has ended.
        var input = drive.Extended(ring).Samples;
        var output = new float[input.Length];
        foreach (var (ratio, level) in modes.Where(mode => mode.Ratio * pitch < HighestHeard))
        {
            var turn = Math.Tau * pitch * ratio / Signal.Rate;
            // The factor for one sample that brings the mode to a thousandth after its own ring
            // time. In Wood, ratio 2.31 gives 2.31^0.6, about 1.65, so a ring of 0.1 shrinks to
            // 0.06 seconds.
            var kept = Math.Pow(0.001, Math.Pow(ratio / modes[0].Ratio, damping) / (ring * Signal.Rate));
            // The sine in the gain makes a single sample ring at about the mode's level, whatever
            // its pitch.
            var (gain, pull, drag) = (level * Math.Sin(turn), 2 * kept * Math.Cos(turn), kept * kept);
            double now = 0, before = 0;
            for (var i = 0; i < input.Length; i++)
            {
                (now, before) = (gain * input[i] + pull * now - drag * before, now);
                output[i] += (float)now;
            }
        }
        return new Signal(output).Normalized();
    }
}
