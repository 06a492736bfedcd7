namespace Tamberin.Scenery;

internal static class RdcRoom
{
    /// <summary>The life that all four views share.</summary>
    public static void Stirs(Stage stage)
    {
        stage["Lamp"].Sways(degrees: 1.2f);
        stage["LampLight"].Pulses(dimmest: 0.8f, seconds: 5);
        stage["Motes"].Floats(across: 30, up: 24, tilt: 6, speed: 0.4f);
    }
}
