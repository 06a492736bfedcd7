namespace Tamberin.Chapters;

internal static class Blinking
{
    /// <summary>Switches something on and then off, so many times over; on the round's clock, it stands while a panel covers it.</summary>
    public static IEnumerator<Wait> Blink(Action light, Action darken, float on, float off, int times = 1, bool onRoundClock = false)
    {
        for (var i = 0; i < times; i++)
        {
            light();
            yield return Pause(on, onRoundClock);
            darken();
            yield return Pause(off, onRoundClock);
        }
    }

    public static IEnumerator<Wait> Blink(Action<bool> light, float on, float off, int times = 1, bool onRoundClock = false) =>
        Blink(() => light(true), () => light(false), on, off, times, onRoundClock);

    public static IEnumerator<Wait> Blink(this Renderer light, float on, float off, int times = 1, bool onRoundClock = false) =>
        Blink(lit => light.Enabled = lit, on, off, times, onRoundClock);

    private static Wait Pause(float seconds, bool onRoundClock) => onRoundClock ? RoundClock.Seconds(seconds) : Wait.Seconds(seconds);
}
