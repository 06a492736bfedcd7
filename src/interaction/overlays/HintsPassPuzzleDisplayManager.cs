/*
 * Runs the skip button of a puzzle, from its first showing to the event that grants the pass.
 * DisplayPassPuzzleButton stores the hint's ID and activates the object, and OnEnable then starts
 * the blinking reminder and the idle animation, which OnDisable ends. A tap freezes the scene and
 * opens the panel, whose two areas each ask through the shared dialog before they reveal the hint
 * or pass the puzzle. The ID picks both the picture and the save entry, so it must be set before
 * the panel opens.
 */
namespace Tamberin.Interaction;

/// <summary>
/// The button of a puzzle that may be skipped, and its panel: a picture that hints at the solution, and the way past the puzzle.
/// A puzzle shows the button, listens to <see cref="onPassPuzzleGranted"/> and hides the button once it is solved.
/// </summary>
public sealed class HintsPassPuzzleDisplayManager : Component
{
    private const float ReminderTick = 3;
    private static readonly Color ReminderGreen = new(0, 1, 0);

    public delegate void PassPuzzleGrantedHandler();

    public event PassPuzzleGrantedHandler? onPassPuzzleGranted;

    public required SceneObject puzzlehintOrPassPuzzlePanel;
    public required Label puzzleHintText;
    public required Image puzzleHintImage;
    public required Image passPuzzleButton;

    /// <summary>The words of the pass area, which name a stage where a pass leaves one to play.</summary>
    public Label? passPuzzleText;

    /// <summary>The frames of the idle animation; the first is the button at rest.</summary>
    public required Sprite[] anim1;
    public SceneObject? passPuzzleReminder;
    public Sprite? tutoPassPuzzleSprite;

    /// <summary>The blinks of one reminder.</summary>
    public int animLenght = 10;

    /// <summary>For a puzzle played in stages: whether a pass now leaves a stage still to play, which its question then says.</summary>
    public Func<bool>? isStage;

    /// <summary>
    /// Counts in steps of ReminderTick toward the next reminder. Opening the panel or a question
    /// sets it back to 0.
    /// </summary>
    private float reminderTimer;
    private DisableAllActivatablesManager disableAllActivatablesManager = null!;
    private Routine? explanation;

    public string puzzleHintID { get; private set; } = GameConst.PUZZLE_HINT_NO_HINT;

    private string RevealedKey => puzzleHintID + GameConst.PUZZLE_HINT_SAVE_SUFFIX;
    private bool IsStage => isStage?.Invoke() == true;

    protected override void OnCreate()
    {
        disableAllActivatablesManager = DisableAllActivatablesManager.CreateFor(this);
        Owner.Active = false;
    }

    protected override void OnEnable()
    {
        StartRoutine(Remind());
        StartRoutine(Fidget());
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        // The animation can be cut off at any frame, so the resting picture is put back. The array
        // needs at least one sprite.
        passPuzzleButton.Sprite = anim1[0];
    }

    public void DisplayPassPuzzleButton(string callerName, string puzzleHintID)
    {
        MyLog.Log($"{callerName} - {puzzleHintID}");
        // A second call without a hide keeps the first ID; the new one is ignored.
        if (Owner.IsActive)
            MyLog.LogWarning("display without hide before");
        else
            (this.puzzleHintID, Owner.Active) = (puzzleHintID, true);

        // The explanation runs on the blocker, whose object stays active, because OnDisable stops
        // this component's own routines. While one is pending, another is not started.
        if (!CliffSuccessesEasyAccess.IsPassPuzzleTutoDone() && explanation?.IsRunning != true)
            explanation = disableAllActivatablesManager.StartRoutine(Explain());
    }

    public void HidePassPuzzleButton()
    {
        if (IsDestroyed)
            return;
        Owner.Active = false;
        passPuzzleReminder?.Active = false;
    }

    public bool IsPuzzleHintAvailable() => puzzleHintID != GameConst.PUZZLE_HINT_NO_HINT;

    public bool IsPuzzleHintAlreadyRevealed() => LoadPuzzleHintAlreadyRevealedFromGameData();

    public void UserClickOnPassPuzzleButton()
    {
        reminderTimer = 0;
        AudioManager.instance.PlaySound(GameConst.SOUND_MODALS_SHOW);
        ShowPuzzleHintOrPassPuzzlePanel();
    }

    public void UserClickOnPuzzleHintPanel()
    {
        if (IsPuzzleHintAvailable() && !IsPuzzleHintAlreadyRevealed())
            Confirm(GameConst.LOCALIZATION_ARE_YOU_SURE_PUZZLEHINT, RevealPuzzleHintOK, RevealPuzzleHintCancelled);
    }

    public void UserClickOnPassPuzzlePanel()
    {
        var question = IsStage ? GameConst.LOCALIZATION_ARE_YOU_SURE_PASSSTAGE : GameConst.LOCALIZATION_ARE_YOU_SURE_PASSPUZZLE;
        Confirm(question, PassPuzzleOK, PassPuzzleCancelled);
    }

    /// <summary>
    /// Undoes both holds that opening the panel took: the frozen scene and the covered balloon.
    /// </summary>
    public void HidePuzzleHintOrPassPuzzlePanel()
    {
        MyLog.Log("");
        AudioManager.instance.PlaySound(GameConst.SOUND_MODALS_HIDE);
        puzzlehintOrPassPuzzlePanel.Active = false;
        disableAllActivatablesManager.EnableAllDisabledSceneColliders();
        SpeechBalloonManager.instance.Uncover();
    }

    /// <summary>
    /// Recorded only at OK, so an explanation that never opened comes back at the next showing.
    /// </summary>
    public void OnTutoDialogOkButton() => CliffSuccessesEasyAccess.SetPassPuzzleTutoDone();

    public void RevealPuzzleHintOK() => ShowPuzzleHintPicture();

    public void RevealPuzzleHintCancelled() => MyLog.Log();

    public void PassPuzzleOK() => CompletePassPuzzle();

    public void PassPuzzleCancelled() => MyLog.Log();

    private void ShowPuzzleHintOrPassPuzzlePanel()
    {
        (puzzleHintImage.Owner.Active, puzzleHintText.Owner.Active) = (false, true);
        if (IsPuzzleHintAlreadyRevealed())
            ShowPuzzleHintImage();
        SpeechBalloonManager.instance.Cover();
        puzzlehintOrPassPuzzlePanel.MoveToFront();
        // Freezes while the panel is still inactive, since the blocker takes only what is active;
        // opening the panel first would freeze its own buttons too.
        disableAllActivatablesManager.DisableAllSceneColliders(true);
        puzzleHintText.Text = Texts.Of(
            IsPuzzleHintAvailable() ? GameConst.LOCALIZATION_PUZZLE_HINT_REVEAL : GameConst.LOCALIZATION_PUZZLE_HINT_NOT_AVAILABLE);
        passPuzzleText?.Text = Texts.Of(IsStage ? GameConst.LOCALIZATION_PASS_STAGE : GameConst.LOCALIZATION_PASS_PUZZLE);
        puzzlehintOrPassPuzzlePanel.Active = true;
    }

    private void CompletePassPuzzle()
    {
        // The panel and button go before the event, so a listener can show the button for the next
        // stage with a new ID. The dialog still counts as displayed during this call, so a
        // listener that opens another at once is refused.
        HidePuzzleHintOrPassPuzzlePanel();
        HidePassPuzzleButton();
        if (onPassPuzzleGranted != null)
            MyLog.Log(" listener registered, send notification");
        onPassPuzzleGranted?.Invoke();
    }

    private void Confirm(string questionKey, Action confirmed, Action cancelled)
    {
        reminderTimer = 0;
        AudioManager.instance.PlaySound(GameConst.SOUND_MODALS_SHOW);
        // Only OK and Cancel get an action, so the dialog hides Yes and No. It closes and gives
        // back its own freeze before it runs the choice.
        DialogBoxManager.instance.Show(Texts.Of(questionKey), confirmed, null, null, cancelled, null);
    }

    private void ShowPuzzleHintPicture()
    {
        ShowPuzzleHintImage();
        SavePuzzleHintAlreadyRevealedToGameData();
    }

    private void ShowPuzzleHintImage()
    {
        puzzleHintImage.Sprite = Utility.LoadSpriteFromHintsPuzzleResource(puzzleHintID);
        puzzleHintImage.Enabled = puzzleHintImage.Sprite != null;
        (puzzleHintImage.Owner.Active, puzzleHintText.Owner.Active) = (true, false);
    }

    private bool LoadPuzzleHintAlreadyRevealedFromGameData()
    {
        MyLog.Log($"puzzleHintID={puzzleHintID}");
        if (!Utility.TryLoad(RevealedKey, out bool isRevealed))
            MyLog.Log($" entries not present, could be normal: {Name}-{RevealedKey}");
        return isRevealed;
    }

    private void SavePuzzleHintAlreadyRevealedToGameData() => Utility.SaveBool(RevealedKey, true);

    // The dialog gives back the colliders that it froze, so the rest of the scene must have set its own first.
    private IEnumerator<Wait> Explain()
    {
        yield return Wait.EndOfFrame;
        // Asks again after the wait, because the puzzle may have hidden the button in the
        // meantime.
        if (Owner.Active && !CliffSuccessesEasyAccess.IsPassPuzzleTutoDone())
            DialogBoxManager.instance.Tell(GameConst.LOCALIZATION_TUTO_PASS_PUZZLE, OnTutoDialogOkButton, tutoPassPuzzleSprite);
    }

    private IEnumerator<Wait> Remind()
    {
        var halfBlink = GameConst.PASSPUZZLE_REMINDER_ONSCREEN / animLenght / 2;
        while (true)
        {
            yield return Wait.RealSeconds(ReminderTick);
            reminderTimer += ReminderTick;
            // The interval must be exceeded, not just reached: with one of 9, the ticks at 3, 6
            // and 9 pass and the blinking starts at 12.
            if (reminderTimer <= GameConst.PASSPUZZLE_REMINDER_INTERVAL)
                continue;
            // Ten blinks make 20 phases, tinted on even ones and white on odd, so the last, 19,
            // leaves the button white.
            for (var phase = 0; phase < 2 * animLenght; phase++)
            {
                passPuzzleButton.Color = phase % 2 == 0 ? Hues.Shade(ReminderGreen) : Color.White;
                yield return Wait.RealSeconds(halfBlink);
            }
            reminderTimer = 0;
        }
    }

    private IEnumerator<Wait> Fidget()
    {
        while (true)
        {
            yield return Wait.RealSeconds(Chance.Range(5f, 10f));
            // Four frames make 12 steps, three rounds of the animation at 0.07 seconds a step.
            for (var frame = 0; frame < 3 * anim1.Length; frame++)
            {
                yield return Wait.RealSeconds(0.07f);
                passPuzzleButton.Sprite = anim1[frame % anim1.Length];
            }
        }
    }
}
