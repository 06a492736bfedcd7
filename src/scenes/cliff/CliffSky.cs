/*
 * Sets a view's clouds, gulls and butterfly moving, with the low cloud only where that view's
 * drawing has one.
 */
namespace Tamberin.Scenery;

internal static class CliffSky
{
    /// <summary>The life that all four views share.</summary>
    public static void Stirs(Stage stage)
    {
        stage["CloudHigh"].Drifts();
        if (stage.Art.Has("CloudLow"))
            stage["CloudLow"].Drifts(45);
        stage["Gulls"].Soars();
        stage["Butterfly"].Floats(across: 36, up: 14, tilt: 14, speed: 3);
    }
}
