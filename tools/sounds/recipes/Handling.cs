/*
 * Builds the short effects of touch: clicks, paper, coins, corks and moving air. Most begin with a
 * scrape or a light tick and let the heavier contact follow some hundredths of a second later,
 * which is how the ear tells placing from tapping. Dense textures are scattered from many tiny
 * blows, and noise with a gliding pitch stands for motion. The random draws need Dice.Seed to have
 * run first on the thread that makes the sound.
 */
namespace Tamberin.Sounds;

/// <summary>What hands do: tapping, placing, cutting, pouring.</summary>
internal static class Handling
{
    /// <summary>
    /// At, Shaped and * touch only the sound they are written on, so a group needs brackets to move
    /// as one: in "piece_seated" the wood and the thud land together at 0.06. "scratching" rises on
    /// even strokes and falls on odd ones, like a hand going to and fro. In "paper_crumple" bursts
    /// of up to 0.3 seconds start 0.2 apart, and so overlap.
    /// </summary>
    public static readonly Recipe[] All =
    [
        Effect("button_click", () => Wood.Struck(1150, 0.04) + Thud(240, 0.05) * 0.4 + Wood.Struck(1600, 0.03).At(0.06) * 0.5, level: 0.6),
        Effect("menu_click", () => Wood.Struck(820, 0.08) + Tine.Struck(1175, 0.18) * 0.25, level: 0.8),
        Effect("knock_click", () => Wood.Struck(390, 0.11) + Tick(2400).At(0.012) * 0.4, level: 0.8),
        Effect("place_click", () => Tick(2800) * 0.4 + (Wood.Struck(640, 0.07) + Metal.Struck(2100, 0.05) * 0.3).At(0.018), level: 0.7),
        Effect("piece_seated", () =>
            Hiss(0.07, Glide(1200, 2200)).Shaped(0, 0.2, 0.1) + (Wood.Struck(310, 0.13) + Thud(130) * 0.6).At(0.06)
            + Metal.Struck(1750, 0.09).At(0.11) * 0.4),
        Effect("light_switch", () =>
            Wood.Struck(1400, 0.02) * 0.5 + (Metal.Struck(900, 0.05) + Thud(170, 0.09) * 0.7).At(0.035), level: 0.8),
        Effect("touche", () => Wood.Struck(520, 0.06) * 0.6 + Tine.Struck(880, 0.25) * 0.6, level: 0.7),

        // A clothes peg: the answer to every idle tap, so it is dull and small.
        Effect("pincealinge", () => (Wood.Struck(760, 0.045) + Wood.Struck(1020, 0.03).At(0.014) * 0.4).LowPass(4500), level: 0.45),
        Effect("ciseau", () =>
            (Hiss(0.12, Glide(2600, 4800), 3) + Metal.Rubbed(0.1, 2300, 0.02, 500, 0.8) * 0.5).Shaped(0, 0.3, 0.5, 0)
            + Metal.Struck(1900, 0.06).At(0.1), level: 0.5),
        Effect("cork", () =>
            Wood.Rubbed(0.08, 900, 0.015, Glide(350, 620)).Shaped(0, 0.3, 0) + (Bubble(330, 0.12) + Tick(1100, 0.03) * 0.6).At(0.08)),
        Effect("fermer_livre", () => Hiss(0.09, Glide(1500, 600)).Shaped(0, 0.1, 0.3) + (Thud(125, 0.18) + Tick(800, 0.09)).At(0.08)),
        Effect("camera_shutter", () =>
            Metal.Struck(1700, 0.03) + Series(5, 0.012, _ => Tick(3600) * 0.25).At(0.02)
            + (Metal.Struck(1150, 0.06) + Thud(210, 0.06) * 0.5).At(0.1)),

        Effect("paper_tear", () => (Rustle(170, 0.36) + Hiss(0.4, Glide(1400, 2800)) * 0.3).Shaped(0.4, 1, 0.7, 0.9, 0), level: 0.6),
        Effect("paper_crumple", () => Series(3, 0.2, _ => (Rustle(60, 0.28) + Hiss(0.3, 2200) * 0.12).Shaped(0.3, 1, 0.6, 0)), level: 0.7),
        Effect("cardboard_slide", () =>
            (Hiss(0.45, Glide(800, 1500, 1100)) + Wood.Rubbed(0.42, 260, 0.02, 240, 0.9) * 0.6).Shaped(0, 1, 0.8, 0.6, 0)
            + Wood.Struck(230, 0.08).At(0.4) * 0.5, level: 0.8),

        // Both a brush on canvas and steps through dry grass.
        Effect("scratching", () => Series(9, 0.34, stroke =>
            (Hiss(0.28, stroke % 2 == 0 ? Glide(1100, 2000) : Glide(1700, 900)) + Rustle(40, 0.24) * 0.6).Shaped(0, 1, 0.6, 0.2, 0)
            * Between(0.7, 1)), level: 0.55),
        Effect("seeds_pour", () =>
            (Scatter(650, 1.3, () => Wood.Struck(Between(1800, 4200), 0.012)) + Hiss(1.3, 3500) * 0.12).Shaped(0.2, 1, 1, 0.7, 0.3, 0),
            level: 0.7),
        Effect("coin_slot", () =>
            Coin(2900) * 0.6 + Metal.Rubbed(0.3, 1900, 0.05, Glide(40, 90), 0.4).At(0.08) * 0.25
            + (Coin(2500) + Metal.Struck(420, 0.2) * 0.6).At(0.42) + Series(4, 0.06, bounce => Coin(2500) * (0.5 / (bounce + 1))).At(0.54)),
        Effect("coins_drop", () =>
            Scatter(26, 0.7, () => Coin(Between(2100, 3600))).Shaped(1, 0.7, 0.3, 0.2) + Thud(200, 0.08) * 0.4, level: 0.8),
        Effect("ice_hit", () =>
            Tick(2500, 0.1) + Thud(160, 0.12) * 0.6
            + Scatter(22, 0.35, () => Glass.Struck(Between(1500, 4800), 0.16)).Shaped(0.8, 0.4, 0.1)),

        Effect("souffle_air", () => Hiss(0.28, Glide(600, 1300, 800), 0.8).Shaped(0, 1, 0.4, 0), level: 0.45),
        Effect("whoosh", () => (Hiss(0.55, Glide(250, 1100, 400), 1.4) + Rumble(0.55, 220) * 0.5).Shaped(0, 0.6, 1, 0.3, 0), level: 1.3),
    ];

    /// <summary>
    /// How dense it sounds depends on creases over seconds: 170 in 0.36 for a tear is about 470 a
    /// second, 60 in 0.28 for a crumple about 210. The lambda draws a pitch for each tick; one
    /// drawn outside it would give them all the same.
    /// </summary>
    private static Signal Rustle(int creases, double seconds) => Scatter(creases, seconds, () => Tick(Between(1200, 5000), 0.012));

    /// <summary>
    /// A higher coin is also a plainer one, as Material drops modes from 15000 up: at 2100 the top
    /// ratio of 6.3 gives 13230 and stays, while at 3600 the ratios 4.81 and 6.3 are both lost.
    /// </summary>
    private static Signal Coin(double pitch) => Metal.Struck(pitch, 0.22);
}
