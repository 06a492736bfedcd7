namespace Tamberin.Interaction;

/// <summary>Takes its object from off to on and back, a slice a frame. A request holds, and is saved, from the moment it is accepted.</summary>
public abstract class TwoStateAnimation : Component
{
    public delegate void AnimationCompletedHandler(bool isOn);

    public int animationSteps = 4;
    public bool loopInfinite;
    public bool SaveOn = true;

    private int slicesDone;
    private Routine? change;

    /// <summary>Also raised when a saved on state is restored.</summary>
    public event AnimationCompletedHandler? onAnimationCompleted;

    /// <summary>The state reached or being reached.</summary>
    public bool isOn { get; private set; }

    public bool animationOnGoing { get; private set; }

    private int Direction => isOn ? 1 : -1;
    private string Key => Name + ".isOn";

    public bool IsOn() => isOn;

    /// <summary>Refused while a change runs and when nothing would change, so it may be asked for in every frame.</summary>
    public void StartAnimation(bool goToOn, bool animation = true)
    {
        if (animationOnGoing || goToOn == isOn)
        {
            MyLog.Log($"{Name} {(animationOnGoing ? "animation on-going" : "state does not change")}, return");
            return;
        }
        isOn = goToOn;
        SaveToGameData();
        (animationOnGoing, slicesDone) = (true, 0);
        OnStarting();
        if (animation || loopInfinite)
        {
            change = Owner.IsActive ? StartRoutine(Change()) : null;
            return;
        }
        ApplyWhole(Direction);
        Complete();
    }

    public void SaveToGameData(bool forced = false)
    {
        if (SaveOn || forced)
            Utility.SaveBool(Key, isOn);
    }

    // Deactivation ends routines: a change that it cut short would otherwise refuse every later request.
    protected override void OnEnable()
    {
        if (animationOnGoing && change?.IsRunning != true)
            change = StartRoutine(Change());
    }

    private protected abstract void ApplySlice(int direction);

    private protected abstract void ApplyWhole(int direction);

    private protected virtual void OnStarting() { }

    private protected void Restore()
    {
        if (isOn || !this.TryRestore(Key, out bool wasOn) || !wasOn)
            return;
        isOn = true;
        ApplyWhole(Direction);
        onAnimationCompleted?.Invoke(true);
    }

    private IEnumerator<Wait> Change()
    {
        while (true)
        {
            ApplySlice(Direction);
            if (!loopInfinite && ++slicesDone >= animationSteps)
                break;
            yield return Wait.Frame;
        }
        Complete();
    }

    private void Complete()
    {
        animationOnGoing = false;
        onAnimationCompleted?.Invoke(isOn);
        SaveToGameData();
    }
}
