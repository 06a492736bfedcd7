namespace Tamberin.Engine;

public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of every frame, in seconds.</summary>
    public const float Delta = 1f / FramesPerSecond;

    public const float PhysicsDelta = 0.02f;

    /// <summary>How many frames have begun.</summary>
    public static long Frame { get; internal set; }

    /// <summary>Seconds of game time since the start.</summary>
    public static float Now => (float)Exact;

    internal static double Exact => (double)Frame / FramesPerSecond;
}
