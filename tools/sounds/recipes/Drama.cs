/*
 * Builds the recipes for rewards, muffled speech, laughter and a few large effects. The longer
 * ones are layers: a helper makes one pulse, syllable, laugh or run of notes, and the table sets
 * these at their offsets in seconds and weighs them against each other. Laughs and syllables both
 * rest on Voice, while runs strike a Material once for each written note.
 */
namespace Tamberin.Sounds;

/// <summary>Rewards, the masked figures' voices, and the great moments.</summary>
internal static class Drama
{
    /// <summary>
    /// The offsets follow from the lengths before them. The 28 notes of "piano_glissando" start
    /// 0.045 apart, the last at 27 * 0.045 = 1.215, so the low chord at 1.3 lands just after it; a
    /// change to the notes or the interval means moving the chord.
    /// </summary>
    public static readonly Recipe[] All =
    [
        Effect("percu_zen", () => Bowl.Struck(Note.Pitch("D5"), 1.7) + Wood.Struck(440, 0.07) * 0.4),
        Effect("success_chime", () =>
            Run(Tine, "D5 A5 D6 E6 A6", 0.085, 1.5) + Bowl.Struck(Note.Pitch("D4"), 1.8) * 0.5, room: Room.Cellar),

        // Wordless, and muffled by a mask: one asks, the other states.
        Effect("VoixSpeech1", () =>
            (Syllable(0.15, Glide(128, 140), 520, 1000) + Syllable(0.12, Glide(132, 120), 380, 1700).At(0.16)
            + Syllable(0.28, Glide(118, 124, 165), 600, 1150).At(0.3)).LowPass(1600), level: 0.7),
        Effect("VoixSpeech2", () =>
            (Syllable(0.19, Glide(160, 182), 620, 1250) + Syllable(0.11, Glide(165, 150), 420, 1800).At(0.21)
            + Syllable(0.27, Glide(148, 135, 116), 450, 850).At(0.34)).LowPass(1600), level: 0.7),

        Effect("heartbeat", () => Pulse(66, 0.36) + Pulse(82, 0.26).At(0.24) * 0.75, level: 1.5),
        Effect("ghost_laugh", () =>
            Laugh(9, 0.21, 230) + Laugh(7, 0.27, 140).At(0.5) * 0.8 + Laugh(10, 0.18, 350).At(1.2) * 0.5, room: Room.Hall),
        Effect("piano_glissando", () =>
            Run(Wire, "D7 C#7 Bb6 A6 G#6 F6 E6 D6 C#6 Bb5 A5 G#5 F5 E5 D5 C#5 Bb4 A4 G#4 F4 E4 D4 C#4 Bb3 A3 G#3 F3 E3", 0.045, 1.4) * 0.5
            + Run(Wire, "D2 G#2 Eb3", 0.01, 4).At(1.3), level: 1.2, room: Room.Hall),
        Effect("distant_boom", () =>
            Thud(55, 2) * 0.7 + (Rumble(8, Glide(520, 300, 380, 200)).Shaped(Waver(40, 0.4))
            + Scatter(70, 7, () => Wood.Struck(Between(110, 520), 0.14)) * 0.5).Faded(0.03, 3), level: 1.4, room: Room.Valley),
    ];

    /// <summary>
    /// Note i starts at i * interval and rings for its full time over those that follow. Part the
    /// names by exactly one space, as a second space makes an empty name that Note.Parse cannot
    /// read.
    /// </summary>
    private static Signal Run(Material instrument, string notes, double interval, double ring) =>
        Signal.Mix(notes.Split(' ').Select((note, i) => (i * interval, instrument.Struck(Note.Pitch(note), ring))));

    /// <summary>The knock above the thud is what small loudspeakers can play of it.</summary>
    private static Signal Pulse(double pitch, double seconds) =>
        (Thud(pitch, seconds) + Wood.Struck(pitch * 2.4, seconds / 2) * 0.8).LowPass(600).Faded(0.006, 0);

    /// <summary>The lips open on a vowel and close again.</summary>
    private static Signal Syllable(double seconds, Curve pitch, double jaw, double tongue) =>
        Voice(seconds, pitch, Glide(260, jaw, jaw, 300), Glide(1100, tongue, tongue)).Faded(0.03, seconds / 2);

    /// <summary>
    /// The voice fills 0.65 of the interval after a puff of 0.035 seconds: at 0.21 it ends near
    /// 0.17, which leaves a gap between breaths. Pitch and level sink with i, so breath 3 of 9 has
    /// a level of 1 - 2.1 / 9, about 0.77. Multiplying by 0.7 first keeps the division from being
    /// one of whole numbers.
    /// </summary>
    private static Signal Laugh(int breaths, double interval, double pitch) => Series(breaths, interval, i =>
        (Hiss(0.07, 1200, 2).Shaped(0, 0.25, 0)
        + Voice(interval * 0.65, Glide(1.12, 1, 0.85) * (pitch * (1 - 0.035 * i)), 760, 1200, breath: 0.5).Shaped(0, 1, 0.5, 0).At(0.035))
        * (1 - 0.7 * i / breaths));
}
