/*
 * Builds the sounds that repeat without a seam. Their layers run past the loop's length, and
 * Shaping.Looped can blend that surplus into the start.
 */
namespace Tamberin.Sounds;

/// <summary>Effects that go on until they are stopped.</summary>
internal static class Loops
{
    /// <summary>
    /// "neon_hum" makes 4.5 seconds for a loop of 4. The surplus must not outlast the loop itself,
    /// or Looped cannot cut a head to match. The bees start together, but each draws its own pitch.
    /// </summary>
    public static readonly Recipe[] All =
    [
        Loop("bubbles", 6, () =>
            Series(160, 0.04, _ => Bubble(Between(280, 1100), Between(0.06, 0.16)).At(Between(0, 0.08)) * Between(0.2, 1))
            + Rumble(6.6, 320) * 0.12),
        Loop("fire_crackle", 6, () =>
            Rumble(6.5, 380).Shaped(Waver(45, 0.4)) * 0.3 + Hiss(6.5, 3200) * 0.025
            + Scatter(150, 6.4, () => Tick(Between(1200, 5000), Between(0.006, 0.025)))
            + Scatter(10, 6.4, () => Wood.Struck(Between(500, 1300), 0.03)) * 0.7),
        Loop("neon_hum", 4, () =>
            (Tone(4.5, 100, 0.8, 0.5, 0.3, 0.15, 0.15) + Buzz(4.5, 100).BandPass(2600, 1.5).Shaped(Waver(50, 0.4)) * 1.1
            + Hiss(4.5, 5000) * 0.015).Shaped(Waver(12, 0.05)), level: 0.7),
        Loop("bees", 7, () =>
            Series(6, 0, _ => Buzz(8, Waver(30, 0.06) * Between(190, 270)).Shaped(Waver(10, 0.9)))
            .BandPass(750, 0.6).LowPass(3500), level: 1.3),
    ];
}
