/*
 * StartAnimation picks the end to fade from, then Fade's OnFrame moves alpha, calls Draw and, at
 * the far end, OnCompleted, which raises the event and saves the state. OnCreate puts that state
 * back. Here isOn means away from the starting look, not visible.
 */
namespace Tamberin.Interaction;

/// <summary>Fades a sprite or particles away from how they start (on) and back (off), and saves where each fade ends.</summary>
public sealed class GameVisibilityAnimation : Fade
{
    public delegate void AnimationCompletedHandler(bool isOn);

    /// <summary>Whether taps toggle it once it has faded for the first time.</summary>
    public bool reactOnInputsAtFirstAnimation;

    public bool visibleAtStart;
    public bool activeAtStart = true;

    /// <summary>
    /// Ten frames a fade, unless an initializer sets another number, as it runs after the
    /// constructor.
    /// </summary>
    public GameVisibilityAnimation() => animationSteps = 10;

    public event AnimationCompletedHandler? onAnimationCompleted;

    public bool isOn { get; private set; }

    public void StartAnimation(bool isOnState)
    {
        if (isOnState == isOn || animate)
        {
            MyLog.Log(isOnState == isOn ? "isOn = isOnState" : "aniation on-going");
            return;
        }
        // With visibleAtStart set, turning on starts at alpha 1 and fades out, and turning off
        // starts at 0 and fades in. Without it the two are swapped.
        Rest(shown: isOnState == visibleAtStart);
        (isOn, animate) = (isOnState, true);
        reactOnInputs |= reactOnInputsAtFirstAnimation;
        // Activating comes last, because it may run OnCreate, which must find animate set or it
        // would reset the fade.
        Owner.Active = true;
    }

    protected override void OnCreate()
    {
        if (!GameInitialization.alreadyDone)
            return;
        isVisible = visibleAtStart;
        // On an object that was inactive it is the first fade that creates it.
        if (!animate)
        {
            Rest(visibleAtStart);
            Restore();
            // Decided after Restore, so an object inactive at the start stays active if it was
            // saved as on.
            Owner.Active = activeAtStart || isOn;
        }
        Draw();
    }

    protected override void OnTap()
    {
        if (reactOnInputs)
            StartAnimation(!isOn);
    }

    private protected override void Draw()
    {
        // Particles are touched only where no sprite is found.
        if (Owner.GetInChildren<SpriteRenderer>() is { } sprite)
            sprite.Color = Color.White with { A = alpha };
        else if (Owner.GetInChildren<ParticleEmitter>() is { } particles)
            particles.StartColor = particles.StartColor with { A = alpha };
    }

    private protected override void OnCompleted()
    {
        // Handlers run before the state is saved. Fade has already cleared animate, so it is saved
        // as false unless a handler starts a new fade.
        onAnimationCompleted?.Invoke(isOn);
        Utility.SaveBool(Name + ".isVisible", isVisible);
        Utility.SaveBool(Name + ".isOn", isOn);
        Utility.SaveFloat(Name + ".alpha", alpha);
        Utility.SaveInt(Name + ".fadeDirection", fadeDirection);
        Utility.SaveBool(Name + ".reactOnInputs", reactOnInputs);
        Utility.SaveBool(Name + ".animate", animate);
    }

    private void Restore()
    {
        // This key stands for the whole save: without it nothing else is read, and any other
        // missing key keeps the present value.
        if (!this.TryRestore(Name + ".isVisible", out bool wasVisible))
            return;
        isVisible = wasVisible;
        isOn = Utility.LoadOr(Name + ".isOn", isOn);
        alpha = Utility.LoadOr(Name + ".alpha", alpha);
        fadeDirection = Utility.LoadOr(Name + ".fadeDirection", fadeDirection);
        reactOnInputs = Utility.LoadOr(Name + ".reactOnInputs", reactOnInputs);
        animate = Utility.LoadOr(Name + ".animate", animate);
    }
}
