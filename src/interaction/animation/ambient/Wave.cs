/*
 * ValueAt turns a time into a level: the waveform gives a share, which InRange maps between
 * minRange and maxRange, while sqr picks one of the two directly.
 */
namespace Tamberin.Interaction;

/// <summary>Something that follows a waveform of the game's time.</summary>
public abstract class Wave : Component
{
    public enum WaveForm { sin, pingpong, sqr, saw, sawinv, random, noise }

    public WaveForm waveform;
    public float frequency = 0.5f;
    public float minRange;
    public float maxRange = 1;

    public float ValueAt(float seconds)
    {
        // The whole periods are dropped: 3.5 seconds at frequency 0.5 are 1.75 periods, so phase
        // 0.75, where sin is at minRange.
        var phase = seconds * frequency - MathF.Floor(seconds * frequency);
        return waveform switch
        {
            WaveForm.sin => InRange((1 + MathF.Sin(MathF.Tau * phase)) / 2),
            WaveForm.pingpong => InRange(1 - MathF.Abs(seconds % 2 - 1)),
            WaveForm.sqr => phase < 0.5f ? maxRange : minRange,
            WaveForm.saw => InRange(phase),
            WaveForm.sawinv => 1 - InRange(phase),
            WaveForm.random => InRange(Chance.Value),
            WaveForm.noise => InRange(Chance.Noise(seconds * frequency)),
            _ => 1,
        };
    }

    private float InRange(float share) => float.Lerp(minRange, maxRange, share);
}
