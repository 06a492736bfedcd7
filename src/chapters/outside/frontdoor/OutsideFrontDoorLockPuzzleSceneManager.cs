/*
 * Guides the lock from missing pieces to an opened door. Pieces stay frozen until every gap is
 * filled; then the two halves can be dragged, and each finished drag checks whether both are
 * solved. If so, the halves close up, and only the end of that move records success and leaves the
 * scene. The keyhole is a separate step, which takes the key once the lock's door is recorded as
 * closed. Progress lives in saved flags, so start-up rebuilds the matching stage from them.
 */
using static Tamberin.Core.KorvelOutsideSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>The works of the front door's lock: two halves to put in order, once eleven missing pieces are back. And its keyhole.</summary>
public sealed class OutsideFrontDoorLockPuzzleSceneManager : Component, ColliderObjectReceiveEventsManager
{
    public delegate void PuzzleCompletedHandler();

    /// <summary>A piece that is missing at first, and the picture of the item that brings it.</summary>
    public sealed record Gap(SceneObject Piece, Sprite Collectable, Func<bool> IsPlaced, Action SetPlaced);

    public required Collider keyhole;
    public required Sprite key;

    /// <summary>The turn of the key.</summary>
    public required GameAnimatableSimple lockAnimatable;
    public required DragToPlacePiecesPuzzleManager topPuzzleManager;

    /// <summary>Its object also carries the move by which it closes up with the top half.</summary>
    public required DragToPlacePiecesPuzzleManager bottomPuzzleManager;
    public required GameAnimatableSimple bottomLockAnimatable;
    public Collider? colliderForMissingPieces;
    public required Gap[] gaps;
    public HintsPassPuzzleDisplayManager? hintsPassPuzzleDisplayManager;

    private bool isDelegate;

    public event PuzzleCompletedHandler? onPuzzleCompleted;

    /// <summary>
    /// The order matters to a pass, which solves the first unsolved half: the top before the
    /// bottom.
    /// </summary>
    private DragToPlacePiecesPuzzleManager[] Halves => [topPuzzleManager, bottomPuzzleManager];
    private GameAnimatableSimple Closing => bottomPuzzleManager.Owner.Require<GameAnimatableSimple>();
    private bool AreBothHalvesSolved => Halves.All(half => half.AreAllPiecesAtTargetedLocations());

    protected override void OnStart()
    {
        isDelegate = DelegateConfig.IsCopy(Owner);
        // Everything starts frozen, and only the filling of the last gap releases it. A copy or a
        // solved lock therefore never becomes draggable.
        FreezeTopAndBottomLockPuzzles(true);
        InitMissingPieces();
        if (isDelegate)
            DeactivateAllColliders();
        keyhole.Switch(IsFrontDoorLockDoorToCloseTheLockCompleted());
        if (IsFrontDoorLockPuzzleCompleted())
        {
            OnSuccess(fromStart: true);
        }
        else if (!isDelegate)
        {
            foreach (var half in Halves)
                half.onDragCompleted += OnPuzzleDragCompleted;

            // The player may have left during the closing move, before it was recorded.
            OnPuzzleDragCompleted(topPuzzleManager);
        }
    }

    public bool AreAllMissingPiecesPlaced() => gaps.All(gap => gap.IsPlaced());

    public void OnClicked(SceneObject go)
    {
        if (go == colliderForMissingPieces?.Owner)
            PlaceMissingPiece();
        else if (go == keyhole.Owner && !IsFrontDoorOpenned())
            TryKey();
    }

    private void DeactivateAllColliders() => Owner.SwitchColliders(false);

    private void InitMissingPieces()
    {
        foreach (var gap in gaps)
            gap.Piece.Active = gap.IsPlaced();
        // With a gap still open the halves stay frozen and no pass is offered.
        if (!AreAllMissingPiecesPlaced())
            return;
        SetFrontDoorLockPuzzleAllPiecesPlaced();
        colliderForMissingPieces?.Owner.Active = false;
        if (isDelegate || IsFrontDoorLockPuzzleCompleted())
            return;
        // A half solved by a pass stays frozen on a later visit, while the other is released.
        FreezeTopLockPuzzles(WasPassed(topPuzzleManager));
        FreezeBottomLockPuzzles(WasPassed(bottomPuzzleManager));
        DisplayPassPuzzleButton();
        hintsPassPuzzleDisplayManager?.onPassPuzzleGranted += OnPassPuzzleGranted;
        // True while both halves are unsolved (2 > 1), false once a single one is left, when a
        // pass would finish the puzzle.
        hintsPassPuzzleDisplayManager?.isStage = () => Halves.Count(half => !half.AreAllPiecesAtTargetedLocations()) > 1;
    }

    private void PlaceMissingPiece()
    {
        // Offers the held item to each gap in turn and stops at the first that accepts it, so one
        // tap fills at most one gap.
        if (Array.Find(gaps, gap => HeldItem.TryUse(gap.Collectable)) is not { } filled)
        {
            Refusal.Say(GameConst.LOCALIZATION_MISSING_PARTS);
            return;
        }
        // Must precede the refresh, which reads the placed flags to show the piece and to see
        // whether it was the last.
        filled.SetPlaced();
        AudioManager.instance.PlaySound(GameConst.SOUND_FRONT_DOOR_LOCK_PLACE_PIECE);
        InitMissingPieces();
    }

    private void TryKey()
    {
        if (!IsFrontDoorLockDoorToCloseTheLockCompleted())
        {
            // Without the lock's door closed the key is not tried. The player is told so only if
            // the works are already mended; before that the tap passes silently.
            if (IsFrontDoorLockPuzzleCompleted())
                Refusal.Say(GameConst.LOCALIZATION_FRONT_DOOR_LOCK_NOT_COMPLETED);
        }
        else if (HeldItem.TryUse(key))
        {
            // Recorded before the key turns, so leaving during the animation keeps the door open,
            // and further taps on the keyhole are ignored.
            SetFrontDoorOpenned();
            lockAnimatable.onAnimationCompleted += OnLockedOpenedAnimationCompleted;
            lockAnimatable.StartAnimation(true);
            AudioManager.instance.PlaySound(GameConst.SOUND_FRONT_DOOR_LOCK_KEY);
        }
        else
        {
            Refusal.Say(GameConst.LOCALIZATION_FRONT_DOOR_LOCK_WANTS_KEY);
        }
    }

    private static void OnLockedOpenedAnimationCompleted(bool isOn) => GamePersistence.persistence.ChangeSceneToPrevious();

    private void OnPuzzleDragCompleted(DragToPlacePiecesPuzzleManager puzzleManager)
    {
        // Run after each drag of either half and once at start-up, so it must do nothing while a
        // half is unsolved or the closing move is already on.
        if (AreBothHalvesSolved && !Closing.IsOn())
            PuzzleCompleted();
    }

    private void PuzzleCompleted()
    {
        // Keeps a piece from being dragged out of place while the halves move together.
        FreezeTopAndBottomLockPuzzles(true);
        // Two animations start together, but only the end of this one leads to success.
        Closing.onAnimationCompleted += OnBottomLockAnimationCompleted;
        Closing.StartAnimation(true);
        bottomLockAnimatable.StartAnimation(true);
        AudioManager.instance.PlaySound(GameConst.SOUND_FRONT_DOOR_LOCK_PUZZLE_SUCCESS);
    }

    private void OnBottomLockAnimationCompleted(bool isOn)
    {
        Closing.onAnimationCompleted -= OnBottomLockAnimationCompleted;
        OnSuccess(fromStart: false);
    }

    private void OnSuccess(bool fromStart)
    {
        // A pass has left its pieces red.
        foreach (var piece in Halves.SelectMany(half => half.pieces))
            piece.Owner.Require<SpriteRenderer>().Color = Color.White;
        // A lock already solved is set closed without animation and goes no further. Carrying on
        // would send the player out of the scene on every visit.
        if (fromStart)
        {
            Closing.StartAnimation(true, false);
            bottomLockAnimatable.StartAnimation(true, false);
            return;
        }
        SuccessEffectManager.instance.ShowSuccessEffect("");
        // Saved before the event and the scene change, so that listeners and the previous scene
        // find the lock completed.
        SetFrontDoorLockPuzzleCompleted();
        onPuzzleCompleted?.Invoke();
        GamePersistence.persistence.ChangeSceneToPrevious();
    }

    /// <summary>A pass solves one half.</summary>
    private void OnPassPuzzleGranted()
    {
        if (Array.Find(Halves, half => !half.AreAllPiecesAtTargetedLocations()) is { } unsolved)
        {
            SuccessEffectManager.instance.ShowSuccessEffect("");
            unsolved.PlacePiecesAtTargetPositions();
        }
        // One half is still open, so the button is offered again for a second pass.
        if (!AreBothHalvesSolved)
            DisplayPassPuzzleButton();
    }

    private void DisplayPassPuzzleButton() =>
        hintsPassPuzzleDisplayManager?.DisplayPassPuzzleButton(Name, GameConst.PUZZLE_HINT_OUTSIDE_FRONT_DOOR_LOCK_PUZZLE);

    private void FreezeTopAndBottomLockPuzzles(bool freeze)
    {
        FreezeTopLockPuzzles(freeze);
        FreezeBottomLockPuzzles(freeze);
    }

    private void FreezeTopLockPuzzles(bool freeze) => Freeze(topPuzzleManager, freeze);

    private void FreezeBottomLockPuzzles(bool freeze) => Freeze(bottomPuzzleManager, freeze);

    /// <summary>
    /// True as soon as one piece has its dragging disabled. Freezing switches colliders instead, so
    /// it does not affect this test.
    /// </summary>
    private static bool WasPassed(DragToPlacePiecesPuzzleManager half) => !half.pieces.All(piece => piece.Owner.Require<Draggable>().Enabled);

    private static void Freeze(DragToPlacePiecesPuzzleManager half, bool freeze)
    {
        foreach (var piece in half.pieces)
            piece.Owner.Require<Collider>().Switch(!freeze);
    }
}
