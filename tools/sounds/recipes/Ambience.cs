/*
 * Mixes the distant and background sounds from tones, noise and struck or rubbed materials, and
 * tables them as recipes with a name and a room. Each mix sits in a lambda, because Waver and
 * Between draw from Dice, which has no generator until Dice.Seed has run on the same thread. The
 * draws come from one sequence, so a draw added or moved within a recipe changes the values that
 * later draws get. Small helpers below the table give the calls of animals and the knock of a pipe
 * their shape.
 */
namespace Tamberin.Sounds;

/// <summary>What is heard now and then from out of sight.</summary>
internal static class Ambience
{
    /// <summary>
    /// Chained Shaped calls multiply: the random level in "lightining" swings between 0.25 and 1.75
    /// on top of the falling envelope after it. Repeated sounds change with their index, so the
    /// seagull's short mew with i at 2 has a pitch of 1080 - 80 = 1000 and a level of 0.8 - 0.26 =
    /// 0.54.
    /// </summary>
    public static readonly Recipe[] All =
    [
        Ambient("crow", Room.Valley, () => Series(3, 0.55, i =>
            Voice(0.34, Glide(430, 520, 490, 380) * Waver(60, 0.14) * (1 - 0.03 * i), Glide(950, 1300, 1050), 1750, breath: 0.5)
            .Shaped(Waver(45, 0.7)).Faded(0.03, 0.12))),
        Ambient("seagull", Room.Valley, () => Mew(0.7, 1150) + Series(4, 0.3, i => Mew(0.22, 1080 - 40 * i) * (0.8 - 0.13 * i)).At(0.9)),
        Ambient("songbird", Room.Valley, () =>
            Chirp(0.2, 2300, 3100, 2900) + Chirp(0.14, 3600, 2700).At(0.3) + Chirp(0.25, 2500, 2400, 3400).At(0.52)
            + Series(8, 0.07, i => Chirp(0.05, 4200 - 70 * i, 3000) * 0.7).At(0.95) + Chirp(0.3, 2800, 3700, 2400).At(1.65)),
        Ambient("owl", Room.Valley, () => Hoot(0.45, 370) + Hoot(0.2, 350).At(0.8) * 0.7 + Hoot(0.6, 335).At(1.1)),
        Ambient("tawny_owl", Room.Valley, () =>
            Hoot(0.65, 760) + Hoot(0.1, 690).At(1.5) * 0.6 + Series(6, 0.08, _ => Hoot(0.1, 730) * 0.7).At(1.9) + Hoot(0.7, 750).At(2.35)),
        Ambient("loup", Room.Valley, () => Howl(2.8, 260, 410, 430, 420, 390, 290)),
        Ambient("wolf_howl", Room.Valley, () => Howl(3.2, 310, 470, 590, 580, 560, 440, 360) + Howl(2.3, 300, 390, 380, 310).At(1.4) * 0.35),
        Ambient("fly", Room.Close, () =>
            Buzz(2.8, Glide(190, 215, 200, 235, 185, 170) * Waver(35, 0.05)).BandPass(Glide(700, 1900, 1100, 2200, 600), 0.8)
            .Shaped(0, 0.5, 1, 0.4, 0.9, 0.3, 0)),

        Ambient("lightining", Room.Valley, () =>
            Rumble(5, Glide(900, 330, 220, 150, 100)).Shaped(Waver(36, 0.75)).Shaped(1, 0.9, 0.55, 0.3, 0).Faded(0.12, 0)
            + Scatter(30, 0.8, () => Tick(Between(400, 1400), 0.12)).Shaped(0.2, 0.5, 0)),
        Ambient("wind_chime", Room.Valley, () => Scatter(14, 2.4, () => Tube.Struck(Note.Pitch(AnyOf("D6", "F6", "G6", "A6", "C7")), 2.4))),
        Ambient("church_bell", Room.Valley, () => Series(2, 2, _ => Bell.Struck(Note.Pitch("D4"), 5)).LowPass(2200)),

        Ambient("footsteps", Room.Cellar, () => Series(6, 0.58, step =>
            (Thud(Between(85, 100), 0.16) + Wood.Struck(Between(170, 200), 0.1) * 0.7 + Tick(1100, 0.1).At(0.08) * 0.25)
            * (1 - 0.12 * step))),
        Ambient("door_creak", Room.Cellar, () =>
            Wood.Rubbed(1.9, 380, 0.04, Glide(25, 90, 260, 340, 180, 40), 0.03).Shaped(0.3, 0.8, 1, 0.9, 0.6, 0) + Thud(90).At(1.9) * 0.6),
        Ambient("glass_breaking", Room.Cellar, () =>
            Tick(3000, 0.2) + Glass.Struck(1300, 0.3) * 0.6
            + Scatter(50, 0.9, () => Glass.Struck(Between(1700, 5600), 0.25)).Shaped(1, 0.5, 0.3, 0.1)),
        Ambient("metal_squeak", Room.Cellar, () =>
            Series(2, 0.85, swing => Metal.Rubbed(0.55, 950, 0.05, Glide(620, 960 - 150 * swing, 700), 0.015).Shaped(0, 1, 0.8, 0))),
        Ambient("water_drop", Room.Cellar, () => Bubble(900, 0.13) + Bubble(1200, 0.1).At(0.9) * 0.6 + Bubble(780, 0.14).At(2) * 0.8),
        Ambient("pipe_knock", Room.Cellar, () => Series(3, 0.3, _ => Knock() * Between(0.7, 1)) + Knock().At(1.4) * 0.6),
    ];

    /// <summary>
    /// The glide holds ratios, not pitches: at 1150 it starts near 862, reaches about 1322 a
    /// quarter of the way through and sinks back to 862, give or take the waver. The fade takes up
    /// the second half.
    /// </summary>
    private static Signal Mew(double seconds, double pitch) =>
        Tone(seconds, Glide(0.75, 1.15, 1.05, 0.95, 0.75) * Waver(40, 0.015) * pitch, 1.2, 0.7, 0.3, 0.12).Faded(0.03, seconds / 2);

    /// <summary>
    /// Give at least two pitches, since Glide looks up a pair of neighbours and fails on a single
    /// value. The envelope starts and ends at zero, so chirps can be mixed close together without
    /// clicks.
    /// </summary>
    private static Signal Chirp(double seconds, params double[] pitches) => Tone(seconds, Glide(pitches), 0.05).Shaped(0, 1, 0.8, 0);

    /// <summary>
    /// The tone bends round the pitch, from 340 up to 377 and down to 333 for a pitch of 370, while
    /// the breath is given the plain pitch.
    /// </summary>
    private static Signal Hoot(double seconds, double pitch) =>
        (Tone(seconds, Glide(0.92, 1.02, 1, 0.9) * pitch, 0.08, 0.03) + Hiss(seconds, pitch, 5) * 0.12).Shaped(0, 1, 0.8, 0);

    /// <summary>
    /// The pitches are spread evenly over the length, so six of them in 2.8 seconds are 0.56
    /// seconds apart. The 28 turns of the waver stretch too, and a longer howl trembles more
    /// slowly.
    /// </summary>
    private static Signal Howl(double seconds, params double[] pitches) =>
        (Tone(seconds, Glide(pitches) * Waver(28, 0.012), 0.35, 0.14, 0.04) + Hiss(seconds, 900, 3) * 0.04).Shaped(0, 0.8, 1, 0.9, 0.6, 0);

    /// <summary>
    /// The tube is quieter but rings longer, so it is what remains once the metal has died.
    /// </summary>
    private static Signal Knock() => Metal.Struck(240, 0.45) + Tube.Struck(175, 0.7) * 0.6;

    /// <summary>
    /// The cast drops the fraction and the draw stays below 1, so five notes give an index from 0
    /// to 4: a draw of 0.5 makes 2.5, and then 2. It needs at least one note.
    /// </summary>
    private static string AnyOf(params string[] notes) => notes[(int)Between(0, notes.Length)];
}
