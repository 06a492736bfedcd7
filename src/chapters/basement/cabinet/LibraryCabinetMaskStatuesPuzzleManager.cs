using static Tamberin.Core.KorvelBasementSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>A plinth on which a mask can sit, known by its name.</summary>
public sealed class LibraryCabinetMaskStatuesAnchor : Component;

/// <summary>A mask. Dropped near a plinth, it changes places with the mask that sits there.</summary>
public sealed class LibraryCabinetMaskStatuesPiece : AnchoredPiece<LibraryCabinetMaskStatuesPiece, LibraryCabinetMaskStatuesAnchor>
{
    protected override bool TurnsRedWhenForced => false;

    protected override void Listen()
    {
        var draggingObject = Owner.Require<GameDraggingObjectV2>();
        draggingObject.onDragStarting += _ => OnDragStarting();
        draggingObject.onDragCompleted += _ => OnDragCompleted();
        if (DelegateConfig.IsCopy(Owner) || IsLibraryCabinetMaskStatuesCompleted())
            Owner.SwitchColliders(false);
    }
}

/// <summary>Five masks are dragged from plinth to plinth until each sits over its own body.</summary>
public sealed class LibraryCabinetMaskStatuesPuzzleManager : AnchorPuzzle<LibraryCabinetMaskStatuesPiece, LibraryCabinetMaskStatuesAnchor>
{
    public HintsPassPuzzleDisplayManager? hintsPassPuzzleDisplayManager;

    protected override void OnStart()
    {
        StartPieces();
        if (!DelegateConfig.IsCopy(Owner))
            DisplayPassPuzzleButton();
    }

    public override void CheckSuccessAndProceed()
    {
        if (AreAllPiecesAtTargetedLocations())
            OnSuccess();
    }

    private void DisplayPassPuzzleButton()
    {
        hintsPassPuzzleDisplayManager?.DisplayPassPuzzleButton(Name, GameConst.PUZZLE_HINT_LIBRARY_CABINET_MASKS_STATUES_PUZZLE);
        hintsPassPuzzleDisplayManager?.onPassPuzzleGranted += OnPassPuzzleGranted;
    }

    private void OnPassPuzzleGranted() => PlacePiecesAtTargetPositions();

    private static void OnSuccess()
    {
        SuccessEffectManager.instance.ShowSuccessEffect("");
        SetLibraryCabinetMaskStatuesCompleted();
        GamePersistence.persistence.ChangeSceneToPrevious();
    }
}
