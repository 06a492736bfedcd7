namespace Tamberin.Chapters;

internal static class Blinking
{
    /// <summary>Switches something on and then off, so many times over.</summary>
    public static IEnumerator<Wait> Blink(Action light, Action darken, float on, float off, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            light();
            yield return Wait.Seconds(on);
            darken();
            yield return Wait.Seconds(off);
        }
    }

    public static IEnumerator<Wait> Blink(Action<bool> light, float on, float off, int times = 1) =>
        Blink(() => light(true), () => light(false), on, off, times);

    public static IEnumerator<Wait> Blink(this Renderer light, float on, float off, int times = 1) =>
        Blink(lit => light.Enabled = lit, on, off, times);
}
