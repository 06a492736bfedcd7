/*
 * Drives the safe from three saved flags: columns solved, wheel placed and door opened. OnClicked
 * picks the next step from them, and Show draws the matching state. Opening runs in a chain:
 * OpenDoor turns the wheel, the end of that animation starts a fade, and Show swaps the closed
 * safe for the open one while the screen is opaque.
 */
using static Tamberin.Core.KorvelRDCSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>
/// The safe, which opens once its columns are solved and its handwheel is on. The player taps the display-only copy in the view;
/// the real one is its inside, which has no door and in which the contents can be taken.
/// </summary>
public sealed class RDCsafeManager : Component, ColliderObjectReceiveEventsManager
{
    private const float SlowFade = -9;

    public Collider? safeMainCollider;
    public ItemSelectionManager? safePuzzleColliderToSubscene, insideColliderToSubscene;
    public GameAnimatableSimple? wheel, wheelShadow;
    public required Sprite wheelCollectable;
    public SceneObject? doorClosed, doorOpened, SwapColumnsPuzzle;
    public required SceneObject brushObjectToCollectInsideTheSafe;
    public required SceneObject balloonsPuzzlePiece8ObjectToCollectInsideTheSafe, balloonsPuzzlePiece13ObjectToCollectInsideTheSafe;

    private bool isDelegate;

    private SceneObject[] Contents =>
        [brushObjectToCollectInsideTheSafe, balloonsPuzzlePiece8ObjectToCollectInsideTheSafe, balloonsPuzzlePiece13ObjectToCollectInsideTheSafe];

    protected override void OnStart()
    {
        isDelegate = DelegateConfig.IsCopy(Owner);
        // Only the copy takes taps on the safe as a whole; the contents get the opposite setting
        // in Show.
        safeMainCollider?.Switch(isDelegate);
        if (IsRDCsafeDoorOpened())
            OpenDoor(fromStart: true);
        else
            Show(isOpen: false);
    }

    /// <summary>
    /// The order of the cases matters. A held wheel is fitted even while the columns are unsolved;
    /// the next tap then leads to the columns, and once they are solved a further tap opens the
    /// door. The refusal is left for solved columns with no wheel fitted or held.
    /// </summary>
    public void OnClicked(SceneObject go)
    {
        if (go != safeMainCollider?.Owner)
            return;
        if (IsRDCsafeDoorOpened())
        {
            insideColliderToSubscene?.ItemSelected();
        }
        else if (HeldItem.TryUse(wheelCollectable))
        {
            SetRDCsafeWheelPlaced();
            // Drawn again as still closed, because the wheel and its shadow appear only once the
            // placed flag is set.
            Show(isOpen: false);
            AudioManager.instance.PlaySound(GameConst.SOUND_SAFE_PLACE_WHEEL);
        }
        else if (!IsRDCsafeSwapColumnsPuzzleCompleted())
        {
            safePuzzleColliderToSubscene?.ItemSelected();
        }
        else if (IsRDCsafeWheelPlaced())
        {
            SetRDCsafeDoorOpened();
            OpenDoor(fromStart: false);
            AudioManager.instance.PlaySound(GameConst.SOUND_SAFE_OPEN);
        }
        else
        {
            Refusal.Say(GameConst.LOCALIZATION_MISSING_PARTS);
        }
    }

    /// <summary>
    /// At start the open state is shown at once. After a tap, the handler is attached before the
    /// wheel starts, and the doors change only when its turn has ended.
    /// </summary>
    public void OpenDoor(bool fromStart)
    {
        if (fromStart)
        {
            Show(isOpen: true);
            return;
        }
        wheel?.onAnimationCompleted += OnWheelAnimationCompleted;
        wheelShadow?.StartAnimation(goToOn: true);
        wheel?.StartAnimation(goToOn: true);
    }

    public void OnWheelAnimationCompleted(bool isOn) => StartRoutine(OnWheelAnimationCompletedRoutine());

    private IEnumerator<Wait> OnWheelAnimationCompletedRoutine()
    {
        var fade = SceneTransitionManager.instance;
        fade.BeginFade(SceneTransitionManager.ToOpaque, 0, SlowFade);
        // Show waits for full opacity so that the swap is not seen. The test is for exactly 1, so
        // the fade has to end on that value.
        yield return Wait.Until(() => fade.alpha == 1);
        Show(isOpen: true);
        fade.BeginFade(SceneTransitionManager.ToClear, 0, SlowFade);
    }

    private void Show(bool isOpen)
    {
        doorOpened?.Active = isOpen;
        doorClosed?.Active = !isOpen;
        SwapColumnsPuzzle?.Active = !isOpen;
        wheel?.Owner.Active = !isOpen && IsRDCsafeWheelPlaced();
        wheelShadow?.Owner.Active = !isOpen && IsRDCsafeWheelPlaced();
        foreach (var thing in Contents)
        {
            // Contents appear with the open door, except those already taken, which would
            // otherwise come back on a later visit.
            thing.Active = isOpen && !ItemAlreadyUsedDisplayManager.IsTaken(thing.Name);
            thing.Require<Collider>().Switch(!isDelegate);
        }
    }
}
