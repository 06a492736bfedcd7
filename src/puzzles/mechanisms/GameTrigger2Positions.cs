namespace Tamberin.Puzzles;

/// <summary>A lever that a tap throws. Its state changes when the clip of its animator has ended.</summary>
public sealed class GameTrigger2Positions : Component, ITwoPositions
{
    public const string STATE_ON = "On";
    public const string STATE_OFF = "Off";

    /// <summary>The animator's parameter, which takes the three values below.</summary>
    public const string ANIMATOR_STATE = "State";

    public const int GoOff = 0;
    public const int GoOn = 1;
    public const int RestOn = 11;

    private bool animationOnGoing;

    public string state { get; private set; } = STATE_OFF;

    private FrameAnimator Animator => Owner.Require<FrameAnimator>();
    private string Key => Name + ".state";

    public string getState() => state;

    public IEnumerator<Wait> ItemSelected()
    {
        if (animationOnGoing)
        {
            MyLog.Log("animation on going");
            yield break;
        }
        animationOnGoing = true;
        var goesOn = state == STATE_OFF;
        Animator.SetInteger(ANIMATOR_STATE, goesOn ? GoOn : GoOff);
        yield return Wait.Seconds(Animator.ClipLength);
        (state, animationOnGoing) = (goesOn ? STATE_ON : STATE_OFF, false);
        Utility.SaveString(Key, state);
    }

    protected override void OnCreate()
    {
        if (!GameInitialization.alreadyDone)
        {
            MyLog.Log("game not initialized");
        }
        else if (this.TryRestore(Key, out string? saved) && saved == STATE_ON)
        {
            state = STATE_ON;
            Animator.SetInteger(ANIMATOR_STATE, RestOn);
        }
    }

    protected override void OnTap() => StartRoutine(ItemSelected());
}
