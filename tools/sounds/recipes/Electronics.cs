/*
 * Makes the electronic signals from plain tones with short fades. Pitches are mostly given as note
 * names and read by Note.Pitch, which keeps them in tune with the music.
 */
namespace Tamberin.Sounds;

/// <summary>The only things that beep. They are tuned to the themes, and rise for yes and fall for no.</summary>
internal static class Electronics
{
    /// <summary>
    /// "blip" glides from D5 to D6 in its first third and then holds, as its last three pitches are
    /// equal.
    /// </summary>
    public static readonly Recipe[] All =
    [
        Effect("bip", () => Beep(0.14, Note.Pitch("A5")), level: 0.7),
        Effect("bip_short", () => Beep(0.08, Note.Pitch("D6"))),
        Effect("beep_b", () => Beep(0.32, Note.Pitch("D6"))),
        Effect("beep_a", () => Tune(0.12, "F6 A6"), level: 0.6),
        Effect("till_beep", () => Beep(0.07, Note.Pitch("F6")) + Tick(3000) * 0.3),
        Effect("blip", () => Tone(0.2, Glide(587, 1175, 1175, 1175), 0.15).Shaped(1, 1, 0.3, 0).Faded(0.004, 0), level: 0.8),
        Effect("double_buzz", () => Buzzer(0.11, "A4") + Buzzer(0.24, "D5").At(0.15), level: 0.8),
        Effect("multi_bips", () => Tune(0.16, "D6 A5 F5 D5 Bb4 A4")),
        Effect("flat_tone", () => Buzzer(0.5, "D4"), level: 1.4),
    ];

    /// <summary>
    /// The fall takes the last third, whatever the length.
    /// </summary>
    private static Signal Buzzer(double seconds, string note) =>
        Tone(seconds, Note.Pitch(note), 0.4, 0.5, 0.2, 0.2).Faded(0.005, seconds / 3);

    /// <summary>
    /// Each beep fills three quarters of its interval: at 0.16 it sounds for 0.12 and leaves 0.04
    /// silent.
    /// </summary>
    private static Signal Tune(double interval, string notes) =>
        Signal.Mix(notes.Split(' ').Select((note, i) => (i * interval, Beep(interval * 0.75, Note.Pitch(note)))));
}
