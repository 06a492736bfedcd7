/*
 * Play starts one FlipAfter routine for each switch time, waits for loopTime and repeats while
 * looping is set. Once it ends, it shows the end state, raises the event and saves a flag.
 * OnCreate reads that flag, so that a finished animation only shows its end state in later
 * sessions.
 */
namespace Tamberin.Interaction;

/// <summary>Blinks by a timeline, either in a loop or once in the whole game.</summary>
public sealed class GameBlinkingAnimation : Blinker
{
    public delegate void AnimationCompletedHandler();

    public bool startAnimationAtStart;
    public float loopTime = 5;

    /// <summary>When the visibility flips, in seconds from the start of the period.</summary>
    public float[] switchTimes = [];

    public bool visibleAtStart = true;
    public bool visibleAtEnd;
    public bool looping;

    public event AnimationCompletedHandler? onAnimationCompleted;

    public bool animationCompleted { get; private set; }

    private string Key => Name + ".animationCompleted";

    public bool IsVisible() => Part.Enabled;

    public void SetVisible(bool visible) => Part.Enabled = visible;

    public void StartAnimation()
    {
        if (animationCompleted)
            SetVisible(visibleAtEnd);
        else
            StartRoutine(Play());
    }

    /// <summary>Shows the end state without completing.</summary>
    public void StopAnimation()
    {
        // This also ends the flips still waiting, which would otherwise undo the end state.
        StopAllRoutines();
        SetVisible(visibleAtEnd);
    }

    protected override void OnCreate()
    {
        // Times of 1, 3, 2 log one error, for the 2, and are still played. A first time of 0 is
        // logged too.
        foreach (var _ in switchTimes.Where((time, i) => time <= (i == 0 ? 0 : switchTimes[i - 1])))
        {
            MyLog.LogError($"{Name} each switch times must be bigger than previous (this is a time line, "
                + "all the time must be a reference from 0, not from the previous time)", this);
        }
        SetVisible(visibleAtStart);
        animationCompleted = !looping && this.TryRestore(Key, out bool completed) && completed;
        if (animationCompleted || startAnimationAtStart)
            StartAnimation();
    }

    private IEnumerator<Wait> Play()
    {
        do
        {
            // Flips are relative, so an odd number of them starts the next period inverted. A time
            // beyond loopTime flips in the next period, or after the end state is set.
            foreach (var time in switchTimes)
                StartRoutine(FlipAfter(time));
            yield return Wait.Seconds(loopTime);
        }
        while (looping);
        SetVisible(visibleAtEnd);
        // Set before the event, so a handler that calls StartAnimation gets the end state and no
        // second run.
        animationCompleted = true;
        onAnimationCompleted?.Invoke();
        Utility.SaveBool(Key, true);
    }

    private IEnumerator<Wait> FlipAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Flip();
    }
}
