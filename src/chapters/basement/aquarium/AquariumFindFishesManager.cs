/*
 * Runs a memory game in rounds, each answered on a row of buttons after the fish have passed.
 * StartSequence draws the fish and sends the row off; the end of its crossing opens the buttons,
 * and Answer judges each tap. Success and error both go through Blink, which closes the round and
 * readies the start button, but only success advances and saves fishSequenceCount. That count
 * picks the crossing time and the blind to open, while the lit green lamps are themselves the
 * record of right answers.
 */
using static Tamberin.Core.KorvelBasementSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>A row of fish swims past, and the player marks from memory where the requested kind was. Five rounds, each faster.</summary>
public sealed class AquariumFindFishesManager : Component, ColliderObjectReceiveEventsManager
{
    private const int LeastRequested = 3;
    private const int Blinks = 5;
    private const float BlinkSeconds = 0.15f;
    /// <summary>
    /// Indexed by fishSequenceCount, so its length is also the number of rounds: the first crossing
    /// gets 160 steps, the fifth 15.
    /// </summary>
    private static readonly int[] CrossingFrames = [160, 120, 70, 30, 15];

    public required Collider startButtonCollider;
    public required SceneObject startButtonGreen;
    public required SceneObject startButtonRed;
    public required SpriteRenderer[] fishPositions;
    public required Collider[] buttonColliders;
    public required SceneObject[] buttonGreens;
    public required SceneObject[] buttonReds;
    public required SceneObject fishesStartPosition;
    public required SpriteRenderer fishRequested;
    public required SpriteRenderer fishCount;

    /// <summary>The row. Its step 1 is the crossing, which gets shorter with each round.</summary>
    public required GameAnimatableSimpleMultipleSteps fishesPosition;

    /// <summary>The last one is never drawn.</summary>
    public required Sprite[] fishSprites;
    /// <summary>
    /// Indexed by the number of fish still to find, so it needs a picture for 0 and for each count
    /// up to the number of positions.
    /// </summary>
    public required Sprite[] numberSprites;
    public required GameAnimatableSimple[] blinds;
    public required SceneObject KeyToCollect;
    public SceneObject? frontDoorLockPiece;
    public required SceneObject lampCornerOn;
    public required SceneObject lampArrowOn;
    public required SceneObject lampQon;
    public HintsPassPuzzleDisplayManager? hintsPassPuzzleDisplayManager;

    private int fishRequestedCount;
    /// <summary>
    /// Rounds won, from 0. It reaches 5 with the last win, but loading holds it to 4 at most, so
    /// that it stays a valid index.
    /// </summary>
    private int fishSequenceCount;
    private bool isDelegate;
    private bool isBlinking;

    /// <summary>
    /// Needs the pipes solved and every sign's lever pulled. It is worked out afresh at each
    /// reading, so a tap on start sees the present state.
    /// </summary>
    public static bool HasWater => IsAquariumPipesCompleted() && MonitoringSign.All.All(sign => sign.IsLeverPulled());

    private string CountKey => $"{Owner.Parent?.Name}{Name}fishSequenceCount";

    protected override void OnStart()
    {
        isDelegate = DelegateConfig.IsCopy(Owner);
        fishesPosition.Owner.LocalPosition = fishesStartPosition.LocalPosition;
        fishesPosition.onLinkedStepAnimationCompleted += OnFishesSequenceAnimationCompleted;
        ShowRequest(false);
        LoadFromGameData();
        ActivateButtons(colliders: false, reds: false, greens: false);
        lampCornerOn.Active = IsHoleTubeLevierCornerCompleted();
        lampArrowOn.Active = IsHoleTubeLevierArrowCompleted();
        lampQon.Active = IsHoleTubeLevierQcompleted();

        var isWon = IsAquariumFindFishesCompleted();
        var isPlayable = HasWater && !isWon && !isDelegate;
        // Without water the button stays live but unlit, so that a tap on it can still tell the
        // player what is missing.
        SetStartButton(live: !isWon && !isDelegate, green: HasWater && !isWon, red: false);
        KeyToCollect.SwitchColliders(isWon && !isDelegate);
        if (isDelegate)
            frontDoorLockPiece?.SwitchColliders(false);
        if (isPlayable)
        {
            DisplayPassPuzzleButton();
            hintsPassPuzzleDisplayManager?.onPassPuzzleGranted += OnPassPuzzleGranted;
            // True through the first four rounds, with counts 0 to 3, and false in the last.
            hintsPassPuzzleDisplayManager?.isStage = () => fishSequenceCount < CrossingFrames.Length - 1;
        }
    }

    public void OnClicked(SceneObject go)
    {
        if (isBlinking)
            return;
        // Start and answer buttons share this handler and are told apart by name, so their names
        // must all differ.
        if (go.Name != startButtonCollider.Name)
            Answer(GetButtonIndex(go.Name));
        else if (HasWater)
            StartSequence();
        else
            Refusal.Say(GameConst.LOCALIZATION_WATER_NEEDED);
    }

    public void OnSequenceSuccess() => StartRoutine(OnSequenceSuccessRoutine());

    public void OnSequenceError() => StartRoutine(OnSequenceErrorRoutine());

    private void StartSequence()
    {
        InitFishes();
        SetStartButton(live: false, green: false, red: true);
        ShowRequest(true);
        // Set before the step is started: with two rounds won, the crossing gets 70 steps.
        fishesPosition.steps[1].animationSteps = CrossingFrames[fishSequenceCount];
        fishesPosition.GoToNextStep();
        AudioManager.instance.PlaySound(GameConst.SOUND_BUTTON_PRESSED_GENERIC);
        AudioManager.instance.PlaySound(GameConst.SOUND_LIBRARY_FINDFISH_START);
    }

    private void InitFishes()
    {
        // Draws the request and the whole row again until the requested kind occurs at least three
        // times; a row with only two is thrown away. With fewer than three positions this loop
        // would never end.
        do
        {
            fishRequested.Sprite = AnyFish();
            foreach (var position in fishPositions)
                position.Sprite = AnyFish();
            fishRequestedCount = fishPositions.Count(IsRequested);
            MyLog.Log($"{fishRequestedCount} {fishRequested.Sprite.Name} in {string.Join(' ', fishPositions.Select(it => it.Sprite!.Name))}");
        }
        while (fishRequestedCount < LeastRequested);
        ActivateButtons(colliders: false, reds: false, greens: false);
        fishCount.Sprite = numberSprites[fishRequestedCount];

        Sprite AnyFish() => fishSprites[Chance.Range(0, fishSprites.Length - 1)];
    }

    private bool IsRequested(SpriteRenderer position) => position.Sprite?.Name == fishRequested.Sprite?.Name;

    private void OnFishesSequenceAnimationCompleted(GameAnimatableSimpleMultipleSteps row)
    {
        // The row goes back to its start, but its sprites stay as drawn, since Answer judges by
        // them. Start is live again too, so the player may call for a new row instead of
        // answering.
        StopRow();
        startButtonCollider.Switch(true);
        ActivateButtons(colliders: true, reds: true, greens: false);
    }

    /// <summary>
    /// Serves a finished crossing as well as a pass granted during one, which would otherwise leave
    /// the row moving and its sound playing.
    /// </summary>
    private void StopRow()
    {
        fishesPosition.Owner.LocalPosition = fishesStartPosition.LocalPosition;
        fishesPosition.Reset();
        AudioManager.instance.StopSound(GameConst.SOUND_LIBRARY_FINDFISH_START);
    }

    private void Answer(int index)
    {
        AudioManager.instance.PlaySound(GameConst.SOUND_BUTTON_PRESSED_GENERIC);
        // An object that is none of the buttons gives -1: it clicks, but is not judged.
        if (index < 0)
            return;
        if (!IsRequested(fishPositions[index]))
        {
            OnSequenceError();
            return;
        }
        (buttonGreens[index].Active, buttonReds[index].Active) = (true, false);
        // Counts lit lamps and not taps, so a second tap on a fish already found changes nothing.
        // With 4 requested and 2 lit, the counter shows 2.
        var missing = fishRequestedCount - GetGreenButtonOnCount();
        fishCount.Sprite = numberSprites[missing];
        if (missing == 0)
            OnSequenceSuccess();
    }

    private void OnPassPuzzleGranted()
    {
        if (isBlinking || IsAquariumFindFishesCompleted())
            return;
        StopRow();
        OnSequenceSuccess();
    }

    private IEnumerator<Wait> OnSequenceSuccessRoutine()
    {
        // Waits for the round to close before the count moves. The blind is picked with the old
        // count, so the first win opens blinds[0]. After the last win, OnSuccess must come later
        // than Blink, which leaves the start button live.
        yield return Wait.For(Blink(GameConst.SOUND_LIBRARY_FINDFISH_SUCCESS, green: true));
        blinds[fishSequenceCount].StartAnimation(true);
        AudioManager.instance.PlaySound(GameConst.SOUND_LIBRARY_FINDFISH_OPEN, duration: 1);
        fishSequenceCount++;
        SaveToGameData();
        if (fishSequenceCount < CrossingFrames.Length)
            DisplayPassPuzzleButton();
        else
            OnSuccess();
    }

    private IEnumerator<Wait> OnSequenceErrorRoutine()
    {
        // The count stays as it is, so the next start draws a new row at the same speed.
        yield return Wait.For(Blink(GameConst.SOUND_LIBRARY_FINDFISH_FAILED, green: false));
        DisplayPassPuzzleButton();
    }

    /// <summary>Ends a round. Neither a tap nor a pass is taken meanwhile, as either would judge the round again.</summary>
    private IEnumerator<Wait> Blink(string sound, bool green)
    {
        isBlinking = true;
        hintsPassPuzzleDisplayManager?.HidePassPuzzleButton();
        // Five times 0.15 s dark and 0.15 s lit make 1.5 s. The colliders stay off throughout.
        for (var blink = 0; blink < Blinks; blink++)
        {
            AudioManager.instance.PlaySound(sound);
            ActivateButtons(colliders: false, reds: false, greens: false);
            yield return Wait.Seconds(BlinkSeconds);
            ActivateButtons(colliders: false, reds: !green, greens: green);
            yield return Wait.Seconds(BlinkSeconds);
        }
        ActivateButtons(colliders: false, reds: false, greens: false);
        ShowRequest(false);
        SetStartButton(live: true, green: true, red: false);
        isBlinking = false;
    }

    private void OnSuccess()
    {
        SetStartButton(live: false, green: false, red: false);
        SuccessEffectManager.instance.ShowSuccessEffect("");
        SetAquariumFindFishesCompleted();
        KeyToCollect.SwitchColliders(true);
    }

    private void DisplayPassPuzzleButton() =>
        hintsPassPuzzleDisplayManager?.DisplayPassPuzzleButton(Name, GameConst.PUZZLE_HINT_AQUARIUM_FIND_FISHES_PUZZLE);

    private void SetStartButton(bool live, bool green, bool red)
    {
        startButtonCollider.Switch(live);
        (startButtonGreen.Active, startButtonRed.Active) = (green, red);
    }

    private void ShowRequest(bool shown) => fishRequested.Enabled = fishCount.Enabled = shown;

    /// <summary>
    /// Sets all the buttons alike. The three arrays run in parallel, and in the order of
    /// fishPositions, as Answer uses one index for them all.
    /// </summary>
    private void ActivateButtons(bool colliders, bool reds, bool greens)
    {
        for (var i = 0; i < buttonColliders.Length; i++)
        {
            buttonColliders[i].Switch(colliders);
            (buttonReds[i].Active, buttonGreens[i].Active) = (reds, greens);
        }
    }

    private int GetButtonIndex(string name) => Array.FindIndex(buttonColliders, button => button.Name == name);

    private int GetGreenButtonOnCount() => buttonGreens.Count(lamp => lamp.Active);

    private void LoadFromGameData() => fishSequenceCount = Math.Clamp(Utility.LoadOr(CountKey, 0), 0, CrossingFrames.Length - 1);

    private void SaveToGameData() => Utility.SaveInt(CountKey, fishSequenceCount);
}
