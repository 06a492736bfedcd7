namespace Tamberin.Interaction;

/// <summary>Plays a chain of moves and turns, one request at a time, and remembers how far along it the object stands.</summary>
public sealed class GameAnimatableSimpleMultipleSteps : Component
{
    public delegate void StepAnimationStartingHandler(GameAnimatableSimpleMultipleSteps animatable, int step);
    public delegate void StepAnimationCompletedHandler(GameAnimatableSimpleMultipleSteps animatable, int step);
    public delegate void AnimationCompletedHandler(GameAnimatableSimpleMultipleSteps animatable);

    public Step[] steps = [];
    public bool SaveOn = true;

    /// <summary>Whether the chain is played back from its end, in place of starting again.</summary>
    public bool revertModeOnLoppingOff = true;

    /// <summary>How many steps along the object stands when nothing is saved; -1 for none.</summary>
    public int startStep = -1;

    /// <summary>Whether it plays a round that the player must watch, and so stands still while anything covers the scene.</summary>
    public bool onRoundClock;

    private Vector2 worldScale = Vector2.One;
    private int animationDirection = 1;
    private int currentStep;
    private int slicesDone;
    private Routine? playing;

    // Counts requests and resets, so that a routine can tell that a handler has overtaken it.
    private int request;

    public event StepAnimationStartingHandler? onStepAnimationStarting;
    public event StepAnimationCompletedHandler? onStepAnimationCompleted;

    /// <summary>Once a request, when the chain is idle again.</summary>
    public event AnimationCompletedHandler? onLinkedStepAnimationCompleted;

    public bool animationOnGoing { get; private set; }

    /// <summary>The net number of steps played from the rest pose.</summary>
    public int currentPosition { get; private set; }

    public int GetCurrentStep() => currentStep;

    public int GetCurrentPosition() => currentPosition;

    public void GoToNextStep()
    {
        if (animationOnGoing)
            MyLog.Log($"{Name} animation on-going, return");
        else if (steps.Length > 0)
            playing = StartRoutine(Play(++request, resuming: false));
    }

    public void WaitAndGoToNextStep() => StartRoutine(GoWhenIdle());

    /// <summary>Stops, and goes back to the head of the chain. Putting the object back is the caller's work.</summary>
    public void Reset()
    {
        request++;
        (animationOnGoing, animationDirection, currentStep, currentPosition) = (false, 1, 0, 0);
        Save();
    }

    protected override void OnStart()
    {
        worldScale = Owner.WorldScale;
        if (steps.Length == 0)
        {
            MyLog.LogError($"{Name} no steps defined!", this);
            return;
        }
        if (this.TryRestore(Name + ".currentPosition", out int position)
            && this.TryRestore(Name + ".currentStep", out int step)
            && this.TryRestore(Name + ".animationDirection", out int direction))
            (currentPosition, currentStep, animationDirection) = (position, step, direction);
        else if (startStep != -1)
            currentPosition = currentStep = startStep;
        for (var i = 0; i < currentPosition; i++)
            OffsetOf(steps[i % steps.Length]).ApplyWhole(Owner, 1);
    }

    // Deactivation ends routines: a step that it cut short would otherwise refuse every later request.
    protected override void OnEnable()
    {
        if (animationOnGoing && playing?.IsRunning != true)
            playing = StartRoutine(Play(request, resuming: true));
    }

    private Offset OffsetOf(Step step) => new(new Vector2(step.xMove, step.yMove) * worldScale, step.zRotation, step.animationSteps);

    /// <param name="resuming">Goes on with the step that was cut short, from the slice it had reached.</param>
    private IEnumerator<Wait> Play(int mine, bool resuming)
    {
        animationOnGoing = true;
        Step step;
        do
        {
            step = steps[currentStep];
            if (!resuming)
            {
                slicesDone = 0;
                onStepAnimationStarting?.Invoke(this, currentStep);
            }
            var offset = OffsetOf(step);
            if (offset.Slices == 0 && !resuming)
                MyLog.LogError($"{Name} currentStep: {currentStep} animationSteps = 0 !!!!", this);
            resuming = false;
            while (slicesDone < Math.Max(1, offset.Slices) && request == mine)
            {
                offset.ApplySlice(Owner, animationDirection);
                if (++slicesDone == Math.Max(1, offset.Slices))
                    onStepAnimationCompleted?.Invoke(this, currentStep);
                yield return onRoundClock ? RoundClock.Frame : Wait.Frame;
            }
            if (request != mine)
                yield break;
            Advance();
        }
        while (step.linkWithNextStep);
        animationOnGoing = false;
        onLinkedStepAnimationCompleted?.Invoke(this);
    }

    private IEnumerator<Wait> GoWhenIdle()
    {
        while (animationOnGoing)
        {
            MyLog.Log($"{Name} animationOnGoing...");
            yield return Wait.Frame;
        }
        GoToNextStep();
    }

    private void Advance()
    {
        currentPosition += animationDirection;
        var next = currentStep + animationDirection;
        if (next >= 0 && next < steps.Length)
            currentStep = next;
        else if (revertModeOnLoppingOff)
            animationDirection = -animationDirection;
        else
            currentStep = 0;
        Save();
    }

    private void Save()
    {
        if (!SaveOn)
            return;
        Utility.SaveInt(Name + ".currentPosition", currentPosition);
        Utility.SaveInt(Name + ".currentStep", currentStep);
        Utility.SaveInt(Name + ".animationDirection", animationDirection);
    }
}
