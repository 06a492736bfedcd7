/*
 * Runs the entries of steps in order, with step as the index of the next one. A tap, or the delay
 * of the automatic start, reaches ClickDetected, which starts that step through NextStep or, while
 * a narration is up, asks it to hide. Starting a step does not count it: Advance does, once its
 * texts, fade or dialog are over, or at once for a collider, and then saves. A story that loads as
 * completed only raises its event.
 */
namespace Tamberin.Interaction;

/// <summary>Plays a short sequence, one step at each tap anywhere, and remembers how far it got.</summary>
public sealed class StoryManager : Component
{
    public delegate void StoryCompletedHandler();

    /// <summary>Raised after the last step, and at the start of every later visit.</summary>
    public event StoryCompletedHandler? onStoryCompleted;

    public bool autoStart = true;
    public float autoStartDelay = 2;
    public StoryManagerStep[] steps = [];

    /// <summary>
    /// True from the start of a fade or a dialog until Advance clears it, so that no tap starts the
    /// same step twice. A narration is guarded by its readyToDisplay instead.
    /// </summary>
    private bool ignoreClicks;

    public bool isCompleted { get; private set; }

    /// <summary>The next step to run.</summary>
    public int step { get; private set; }

    protected override void OnStart()
    {
        if (steps.Length == 0)
            MyLog.LogError("Must have at least one step");
        LoadFromGameData();
        if (isCompleted)
        {
            MyLog.Log("is completed");
            // Raised during OnStart, so a listener must have subscribed by then, as one that does
            // so in OnCreate has.
            onStoryCompleted?.Invoke();
            return;
        }
        StartRoutine(WatchTaps());
        if (autoStart)
            StartRoutine(StartByItself());
    }

    public void ClickDetected()
    {
        if (ignoreClicks)
        {
            MyLog.Log("Ignore click");
        }
        else if (DialogBoxManager.instance.isDisplay)
        {
            MyLog.Log("dialog box displayed: ignore click");
        }
        else if (MessageOnFullScreenManager.instance.readyToDisplay)
        {
            NextStep();
        }
        else
        {
            MyLog.Log("message on full screen displayed, hide the messageFullScreen.");
            // Hide does nothing until a tap on the panel has found all texts typed, so the taps
            // that page through them may come here too.
            MessageOnFullScreenManager.instance.Hide();
        }
    }

    public void NextStep()
    {
        MyLog.Log($"step = {step}");
        // The order of the cases decides: a step with both texts and a group only narrates. A step
        // must fill one of the four for the story to go on.
        switch (steps.ElementAtOrDefault(step))
        {
            case null:
                MyLog.Log("no more step to execute, return");
                break;
            case { localizedText: [_, ..] keys }:
                StartRoutine(Narrate(keys));
                break;
            case { gvm: { } group, gvm_show: var show }:
                Fade(group, show);
                break;
            case { collidertoActivate: { } collider }:
                collider.Owner.Active = true;
                collider.Switch(true);
                Advance();
                break;
            case { localizedDialogText: [_, ..] key, localizedDialogSprite: var picture }:
                ignoreClicks = true;
                DialogBoxManager.instance.Tell(key, OnDialogClosed, picture);
                break;
        }
    }

    public void IncreaseStep()
    {
        // With three steps, the calls take step to 1, 2 and 3, and only the third completes the
        // story.
        if (++step != steps.Length)
            return;
        MyLog.Log("no more step to execute, return");
        isCompleted = true;
        onStoryCompleted?.Invoke();
    }

    /// <summary>
    /// Progress is kept under the object's name and as an index, so renaming the object or
    /// reordering its steps changes what a saved game resumes.
    /// </summary>
    public void LoadFromGameData() => (step, isCompleted) = (Utility.LoadOr(Name + ".step", 0), Utility.LoadOr(Name + ".isCompleted", false));

    public void SaveToGameData()
    {
        Utility.SaveInt(Name + ".step", step);
        if (isCompleted)
            Utility.SaveBool(Name + ".isCompleted", true);
    }

    // At the frame's end, the tapped control has had its say and a text that just faded out has been counted.
    private IEnumerator<Wait> WatchTaps()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (Input.WasReleased)
                ClickDetected();
        }
    }

    private IEnumerator<Wait> StartByItself()
    {
        yield return Wait.Seconds(autoStartDelay);
        yield return Wait.EndOfFrame;
        ClickDetected();
    }

    private IEnumerator<Wait> Narrate(string[] keys)
    {
        var narration = MessageOnFullScreenManager.instance;
        MyLog.Log($"# texts to be display in messageFullScreen:{keys.Length}");
        narration.Display(Array.ConvertAll(keys, Texts.Of), false);
        yield return Wait.Until(() => narration.readyToDisplay);
        Advance();
    }

    private void Fade(GameVisibilityMultiple group, bool show)
    {
        group.Owner.Active |= show;
        ignoreClicks = true;
        // Subscribed before the fade starts, because it may complete within the call. Advance has
        // then cleared ignoreClicks, which keeps the check below from counting the step twice.
        group.onAnimationCompleted += OnAnimationCompleted;
        if (show)
            group.ChangeVisibilityToVisible(true);
        else
            group.ChangeVisibilityToNotVisible(true);

        // A group saves its state when its fade begins: after a quit during the fade there is nothing left to wait for.
        if (ignoreClicks && !group.IsAnimating())
            OnAnimationCompleted(group, show);
    }

    private void OnAnimationCompleted(GameVisibilityMultiple gvm, bool isOn)
    {
        // Without this, a later fade of the same group would advance the story again.
        gvm.onAnimationCompleted -= OnAnimationCompleted;
        gvm.Owner.Active = isOn;
        Advance();
    }

    private void OnDialogClosed() => Advance();

    private void Advance()
    {
        ignoreClicks = false;
        IncreaseStep();
        SaveToGameData();
    }
}
