/*
 * Builds the sounds of moving parts from a few shared pieces: a latch, a ratchet, a runner in a
 * groove, and gears that join all three. The table sets these at offsets in seconds, usually a
 * movement first and then the blow that ends it. Creaks and grinding come from Material.Rubbed,
 * where a gliding rate makes the motion speed up and slow down. A change to a shared piece is
 * heard in every recipe that uses it, so listen to them together.
 */
namespace Tamberin.Sounds;

/// <summary>Locks, gears, hinges, doors and drawers.</summary>
internal static class Mechanisms
{
    /// <summary>
    /// The closing blow is timed by hand to fall just before or about when the movement ends:
    /// "cabinet_slide" runs for 1.6 seconds and stops at 1.5. When a length changes, its last
    /// offset has to change too. In "metal_grind_b" the middle rate climbs by 40 with each turn, so
    /// it is 330 with turn at 1.
    /// </summary>
    public static readonly Recipe[] All =
    [
        Effect("wheel_tick", () => Metal.Struck(1450, 0.05) + Wood.Struck(480, 0.07).At(0.008) * 0.8),
        Effect("valise1", () => Metal.Rubbed(0.08, 1500, 0.03, 110, 0.4) * 0.3 + Latch(1050).At(0.09)),
        Effect("valise2", () => Ratchet(4, 0.045, 2000) * 0.4 + Latch(880).At(0.22) + Latch(660).At(0.38)),
        Effect("loquet_fermer", () => Hiss(0.16, Glide(1500, 2600), 4).Shaped(0, 0.3, 0.2) + (Latch(540) + Thud(110) * 0.6).At(0.15)),
        Effect("TriggerRigthDefault", () => Latch(1300) * 0.7 + Tine.Struck(1175, 0.6).At(0.05) * 0.5, level: 0.9),
        Effect("rotator2", () => Runner(0.4, 240) * 0.6 + Ratchet(6, 0.06, 900) * 0.4 + Wood.Struck(270, 0.1).At(0.38)),
        Effect("rotator3", () => Ratchet(2, 0.035, 1500) * 0.4 + Latch(720).At(0.07)),
        Effect("mechanism_short", () => Gears(0.85, 1100)),
        Effect("mechanism_long", () => Gears(1.8, 760)),
        Effect("mechanism_fail", () =>
            Ratchet(3, 0.04, 1000) * 0.4 + Series(2, 0.17, i => Metal.Struck(300 - 70 * i, 0.2) + Thud(130 - 25 * i) * 0.8).At(0.11)),

        Effect("pipe_turn", () =>
            Metal.Rubbed(0.16, 620, 0.06, Glide(160, 260), 0.3).Shaped(0.2, 0.6, 0) + Tube.Struck(370, 0.4).At(0.14), level: 1.3),
        Effect("metal_grind_a", () =>
            (Metal.Rubbed(0.85, 520, 0.09, Glide(60, 150, 190, 110), 0.12) + Hiss(0.9, 2200, 2) * 0.12).Shaped(0.2, 1, 0.7, 1, 0)
            + Metal.Struck(410, 0.25).At(0.8) * 0.6, level: 0.8),
        Effect("metal_grind_b", () =>
            Series(3, 0.3, turn => Metal.Rubbed(0.2, 780, 0.06, Glide(130, 290 + 40 * turn, 200), 0.1).Shaped(0.1, 1, 0.7, 0))
            + Latch(600).At(0.87) * 0.8, level: 0.8),
        Effect("wood_creak", () => Wood.Rubbed(1.25, 330, 0.04, Glide(22, 60, 95, 70, 120, 35)).Shaped(0.4, 1, 0.7, 1, 0.8, 0), level: 0.8),
        Effect("floor_squeak", () =>
            Wood.Rubbed(0.5, 560, 0.025, Glide(70, 310, 380, 150), 0.03).Shaped(0.2, 1, 0.8, 0) + Wood.Struck(170, 0.12) * 0.5, level: 0.8),
        Effect("eerie_creak", () =>
            (Metal.Rubbed(1.4, 290, 0.14, Glide(28, 85, 170, 230, 140), 0.03) + Wood.Rubbed(1.4, 180, 0.05, Glide(18, 40, 25)) * 0.5)
            .Shaped(0.3, 0.9, 1, 0.7, 0), room: Room.Cellar),

        Effect("cabinet_door", () =>
            Latch(1200) * 0.7 + Wood.Rubbed(0.6, 420, 0.03, Glide(45, 140, 210, 90)).Shaped(0, 0.6, 0.5, 0).At(0.08)
            + Wood.Struck(190, 0.14).At(0.7) * 0.6),
        Effect("cabinet_slide", () => Runner(1.6, 150) + (Wood.Struck(140, 0.2) + Thud(85) * 0.6).At(1.5)),
        Effect("tiroir_fermer", () => Runner(0.2, 260) * 0.5 + (Wood.Struck(220, 0.12) + Thud(120, 0.12) * 0.5).At(0.17), level: 0.9),
        Effect("sliding_door", () =>
            Latch(950) * 0.6 + (Runner(1.5, 210) * 0.6 + Hiss(1.5, Glide(1800, 3000, 2000), 3).Shaped(0, 0.15, 0.12, 0)).At(0.1)
            + (Thud(100) * 0.7 + Glass.Struck(1240, 0.4) * 0.25).At(1.52)),
    ];

    /// <summary>A catch that lets go and strikes home.</summary>
    private static Signal Latch(double pitch) =>
        Metal.Struck(pitch * 1.7, 0.03) * 0.5 + (Metal.Struck(pitch, 0.12) + Wood.Struck(pitch / 3.5, 0.09) * 0.7).At(0.028);

    /// <summary>
    /// Odd teeth sound at 0.84 of the pitch, so 900 is answered by 756, before a random shift of up
    /// to 2 percent. Every tooth draws its pitch and then its level from Dice, so a change in the
    /// number of teeth shifts the later draws of the recipe.
    /// </summary>
    private static Signal Ratchet(int teeth, double interval, double pitch) =>
        Series(teeth, interval, tooth => Metal.Struck(pitch * (tooth % 2 == 0 ? 1 : 0.84) * Between(0.98, 1.02), 0.04) * Between(0.6, 1));

    /// <summary>Wood running along a groove.</summary>
    private static Signal Runner(double seconds, double pitch) =>
        (Wood.Rubbed(seconds, pitch, 0.04, Glide(90, 220, 130), 0.9) * 0.7 + Hiss(seconds, pitch * 4) * 0.3).Shaped(0.1, 1, 0.8, 1, 0.7, 0);

    /// <summary>
    /// The number of teeth is cut to fit the length: 0.85 / 0.065 gives 13, and the last starts at
    /// 0.06 + 12 * 0.065 = 0.84, just before the closing latch at 0.85. That latch is lower than
    /// the opening one, at 0.6 of its pitch.
    /// </summary>
    private static Signal Gears(double seconds, double pitch) =>
        Latch(pitch) * 0.7 + Ratchet((int)(seconds / 0.065), 0.065, pitch * 1.4).At(0.06) * 0.45 + Runner(seconds, pitch / 6) * 0.35
        + (Latch(pitch * 0.6) + Thud(100) * 0.5).At(seconds);
}
