namespace Tamberin.Engine;

internal enum Phase { Physics, Frame, EndOfFrame }

/// <summary>What a routine yields: the moment at which it wants to go on.</summary>
public readonly struct Wait
{
    // Seconds are floats and the clock is not: 0.2 s must be twelve frames.
    private const double Slack = 1e-4;

    public static Wait Frame => Frames(1);
    public static Wait PhysicsStep => new() { Phase = Phase.Physics };
    public static Wait EndOfFrame => new() { Phase = Phase.EndOfFrame };

    internal Phase Phase { get; private init; }
    internal IEnumerator<Wait>? Steps { get; private init; }

    internal bool IsOver => Time.Frame >= DueFrame && (DueRealTime == 0 || Game.Host.RealTime >= DueRealTime) && (Condition?.Invoke() ?? true);

    private long DueFrame { get; init; }
    private double DueRealTime { get; init; }
    private Func<bool>? Condition { get; init; }

    public static Wait Frames(int count) => new() { Phase = Phase.Frame, DueFrame = Time.Frame + Math.Max(1, count) };

    public static Wait Seconds(float seconds) => Frames(FramesIn(seconds));

    /// <summary>So many frames in which <paramref name="held"/> is false, asked once a frame: a clock that stands while it holds.</summary>
    public static Wait Frames(int count, Func<bool> held) => For(Count(Math.Max(1, count), held));

    public static Wait Seconds(float seconds, Func<bool> held) => Frames(FramesIn(seconds), held);

    public static Wait RealSeconds(float seconds) => Frame with { DueRealTime = Game.Host.RealTime + seconds - Slack };

    /// <summary>Asks once a frame, from the next one on.</summary>
    public static Wait Until(Func<bool> condition) => Frame with { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Until another routine has ended.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Plays these steps as part of the waiting routine, with no pause before or after them.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Steps = steps };

    private static int FramesIn(float seconds) => (int)Math.Ceiling((seconds - Slack) * Time.FramesPerSecond);

    private static IEnumerator<Wait> Count(int frames, Func<bool> held)
    {
        while (frames > 0)
        {
            yield return Frame;
            if (!held())
                frames--;
        }
    }
}
