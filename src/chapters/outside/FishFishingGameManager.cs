/*
 * Runs a catching game that ends in a clue. The start button launches a routine that shows one
 * fish at a time in a random hole, and a tap on that hole raises the counter of the fish's kind.
 * When the counters equal the targets, or a pass is granted, success is recorded, the routine
 * stops and an endless light sequence takes over the same holes. The routine, the tap handler and
 * the fade callback share the current hole and fish indices, so stopping must clear them before
 * anything else uses the holes. A copy of the scene takes no taps and plays only the solved
 * sequence.
 */
namespace Tamberin.Chapters;

/// <summary>
/// Fish rise at random in nine holes, and the player catches as many of each kind as swim in the aquarium. Once it is won, the
/// holes light up for ever in the order of the aquarium's door lock.
/// </summary>
public sealed class FishFishingGameManager : Component, ColliderObjectReceiveEventsManager
{
    /// <summary>
    /// Marks an index as unset. The fish index returns to it each time a hole is cleared, while the
    /// hole index holds it only until the first fish has risen.
    /// </summary>
    private const int None = -1;

    /// <summary>How many of each kind are to be caught.</summary>
    public static readonly int[] successes = [4, 1, 2, 1, 3];

    /// <summary>
    /// Indices into the holes, in lighting order: 1 comes first, then 4, then 0. Each of 0 to 8
    /// occurs once, so there must be nine holes.
    /// </summary>
    public static readonly int[] successSequenceForAnimation = [1, 4, 0, 7, 8, 3, 6, 2, 5];

    public required SceneObject startButtonCollider;
    public required SceneObject startButtonBlinking;
    public required SceneObject stopButton;
    public required Sprite[] fishes;
    /// <summary>
    /// Shares its order with the fish sprites and the targets: a catch of fish 2 raises counter 2,
    /// which must reach 2.
    /// </summary>
    public required CodeDisplayManager[] counters;

    /// <summary>The holes, each with a collider and a fade that ends within the pause between two fish.</summary>
    public required SpriteRenderer[] positions;
    public required Sprite successSequenceSprite;
    public HintsPassPuzzleDisplayManager? hintsPassPuzzleDisplayManager;

    private int positionIndex = None;
    private int fishIndex = None;
    /// <summary>
    /// Null while no game runs, which is how a second start, or a stop without a start, is ignored.
    /// </summary>
    private Routine? animateFishesRoutine;
    private bool isDelegate;

    private static bool IsSolved => KorvelOutsideSuccessesEasyAccess.IsFishFishingCompleted();
    private static bool HasClue => KorvelBasementSuccessesEasyAccess.IsAquariumSwitchOnCompleted();

    protected override void OnStart()
    {
        isDelegate = DelegateConfig.IsCopy(Owner);
        if (isDelegate)
            DeactivateAllColliders();
        if (IsSolved)
        {
            OnSuccess(fromStart: true);
        }
        else if (!isDelegate && HasClue && hintsPassPuzzleDisplayManager is { } pass)
        {
            MyLog.Log("passpuzzle to be displayed");
            pass.DisplayPassPuzzleButton(Name, GameConst.PUZZLE_HINT_FISH_FISHING_PUZZLE);
            pass.onPassPuzzleGranted += OnPassPuzzleGranted;
        }
    }

    public void OnClicked(SceneObject go)
    {
        if (isDelegate)
            MyLog.Log($"ignored as delegate {go.Name}");
        else if (IsSolved)
            MyLog.Log($"ignored as puzzle already successful {go.Name}");
        else if (go.Name == startButtonCollider.Name)
            OnStartClicked();
        else if (go.Name == stopButton.Name)
            OnStopClicked();
        else
            Catch(go);
    }

    /// <summary>
    /// Wants exact equality, so one catch too many undoes a match. The number of counters must
    /// equal the number of targets, or this is never true.
    /// </summary>
    public bool CheckSuccess() => counters.Select(counter => counter.GetNumber()).SequenceEqual(successes);

    private void OnStartClicked()
    {
        if (!HasClue)
        {
            Refusal.Say(GameConst.LOCALIZATION_MISSING_CLUE);
        }
        else if (animateFishesRoutine == null)
        {
            AudioManager.instance.PlaySound(GameConst.SOUND_BUTTON_PRESSED_GENERIC);
            StartButtonPressed();
        }
    }

    private void OnStopClicked()
    {
        if (animateFishesRoutine == null)
            return;
        AudioManager.instance.PlaySound(GameConst.SOUND_BUTTON_PRESSED_GENERIC);
        StopButtonPressed();
    }

    private void StartButtonPressed()
    {
        startButtonBlinking.Active = true;
        animateFishesRoutine = StartRoutine(AnimateFishes());
    }

    private void StopButtonPressed()
    {
        startButtonBlinking.Active = false;
        // The routine has to end before the hole is cleared, or it could go on to fade or fill a
        // hole after the reset.
        animateFishesRoutine?.Stop();
        animateFishesRoutine = null;
        foreach (var counter in counters)
            counter.DisplayNumber(0);
        ClearFish();
    }

    private void Catch(SceneObject hole)
    {
        // Switched off before counting, so a second tap on the same fish adds nothing. The next
        // fish shown in this hole switches it on again.
        hole.SwitchColliders(false);
        if (fishIndex == None)
        {
            MyLog.Log("too late...");
            return;
        }
        AudioManager.instance.PlaySound(GameConst.SOUND_FISHFISHING_TAP);
        var counter = counters[fishIndex];
        // Counts 1 to 9 and then wraps to 1, never back to 0: 0 gives 1, 8 gives 9, 9 gives 1. A
        // kind wanted once but caught twice thus needs eight more catches, unless the player stops
        // and starts over.
        counter.DisplayNumber(counter.GetNumber() % 9 + 1);
        if (CheckSuccess())
            OnSuccess(fromStart: false);
    }

    private IEnumerator<Wait> AnimateFishes()
    {
        // A stop can leave a hole in mid-fade, and a quick restart might pick that very hole.
        yield return Wait.For(LetFadesEnd());
        while (true)
        {
            // No fish rises behind a panel, where it could not be caught, nor sinks there before the player has seen it.
            yield return RoundClock.Frame;
            ShowFish();
            yield return RoundClock.Seconds(0.75f);
            HideFish();
            yield return RoundClock.Seconds(0.3f);
        }
    }

    private void ShowFish()
    {
        AudioManager.instance.PlaySound(GameConst.SOUND_FISHFISHING_APPEAR);
        positionIndex = Chance.Range(0, positions.Length);
        fishIndex = Chance.Range(0, fishes.Length);
        Show(positions[positionIndex], fishes[fishIndex]);
    }

    private void HideFish()
    {
        var fade = FadeOf(positions[positionIndex]);
        // Clearing waits for the fade to end, so a tap on a sinking fish still counts.
        fade.onAnimationCompleted += HideFishCallback;
        fade.ChangeVisibilityToNotVisible();
    }

    private void HideFishCallback(GameVisibilityMultiple fade, bool isOn) => ClearFish();

    private void ClearFish()
    {
        // No fish has risen yet, as when a solved game is loaded, so there is no hole to clear.
        if (positionIndex == None)
            return;
        var hole = positions[positionIndex];
        // Removed on every clearing, so handlers don't pile up on a hole and a fade outlasting a
        // stop can't clear a later picture. Removing one that was not added does nothing.
        FadeOf(hole).onAnimationCompleted -= HideFishCallback;
        fishIndex = None;
        hole.Sprite = null;
        hole.Owner.SwitchColliders(false);
    }

    private void OnPassPuzzleGranted() => OnSuccess(fromStart: false);

    private void OnSuccess(bool fromStart)
    {
        MyLog.Log("SUCCESS");
        if (!fromStart)
        {
            // Recorded first: from here on taps are ignored, although the light sequence switches
            // the holes' colliders on again.
            KorvelOutsideSuccessesEasyAccess.SetFishFishingCompleted();
            SuccessEffectManager.instance.ShowSuccessEffect("");
        }
        // Must come before the targets are shown, since stopping sets the counters to zero.
        StopButtonPressed();
        foreach (var (counter, target) in counters.Zip(successes))
            counter.DisplayNumber(target);
        StartRoutine(ShowSuccesAnimation());
        hintsPassPuzzleDisplayManager?.HidePassPuzzleButton();
    }

    private IEnumerator<Wait> ShowSuccesAnimation()
    {
        yield return Wait.For(LetFadesEnd());
        while (true)
        {
            foreach (var index in successSequenceForAnimation)
            {
                Show(positions[index], successSequenceSprite);
                if (!isDelegate)
                    AudioManager.instance.PlaySound(GameConst.SOUND_FISHFISHING_APPEAR);
                yield return RoundClock.Seconds(0.4f);
            }
            // The holes stay lit until all nine have had their 0.4 seconds, then fade together.
            // One round takes about 3.6 seconds of lighting and 0.8 of pause.
            foreach (var hole in positions)
                FadeOf(hole).ChangeVisibilityToNotVisible();
            yield return RoundClock.Seconds(0.8f);
        }
    }

    // A hole that is still fading refuses to show anything.
    private IEnumerator<Wait> LetFadesEnd()
    {
        while (positions.Any(hole => FadeOf(hole).IsAnimating()))
            yield return Wait.Frame;
    }

    private void Show(SpriteRenderer hole, Sprite sprite)
    {
        hole.Sprite = sprite;
        // Keeps a copy untappable, as this would otherwise undo the switching off done at the
        // start.
        hole.Owner.Require<Collider>().Switch(!isDelegate);
        FadeOf(hole).ChangeVisibilityToVisible();
    }

    private void DeactivateAllColliders() => Owner.SwitchColliders(false);

    private static GameVisibilityMultiple FadeOf(SpriteRenderer hole) => hole.Owner.Require<GameVisibilityMultiple>();
}
