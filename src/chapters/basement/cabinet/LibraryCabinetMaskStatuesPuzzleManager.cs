using static Tamberin.Core.KorvelBasementSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>A plinth on which a mask can sit, known by its name.</summary>
public sealed class LibraryCabinetMaskStatuesAnchor : Component;

/// <summary>Five masks are dragged from plinth to plinth until each sits over its own body.</summary>
public sealed class LibraryCabinetMaskStatuesPuzzleManager : Component
{
    public required LibraryCabinetMaskStatuesAnchor[] anchors;
    public required LibraryCabinetMaskStatuesPiece[] pieces;
    public DelegateConfig? delegateConfig;
    public HintsPassPuzzleDisplayManager? hintsPassPuzzleDisplayManager;

    public bool IsCopy => delegateConfig?.isDelegate == true;

    protected override void OnStart()
    {
        delegateConfig ??= Owner.GetInParents<DelegateConfig>();
        StartPieces();
        if (!IsCopy)
            DisplayPassPuzzleButton();
    }

    public LibraryCabinetMaskStatuesAnchor? RetrieveAnchor(string name)
    {
        var anchor = Array.Find(anchors, anchor => anchor.Name == name);
        if (anchor == null)
            MyLog.LogError(" no anchor retrieved, should not happend");
        return anchor;
    }

    public LibraryCabinetMaskStatuesPiece? RetrievePiece(LibraryCabinetMaskStatuesAnchor anchor, LibraryCabinetMaskStatuesPiece except) =>
        Array.Find(pieces, piece => piece != except && piece.GetCurrentAnchor() == anchor);

    public LibraryCabinetMaskStatuesAnchor GetClosestAnchor(Vector2 position) =>
        anchors.MinBy(anchor => Vector2.Distance(anchor.Owner.Position, position))!;

    public void CheckSuccessAndProceed()
    {
        if (Array.Find(pieces, piece => !piece.IsSuccessful()) is { } stray)
            MyLog.Log($" Failed piece = {stray.Name}");
        else
            OnSuccess();
    }

    private void StartPieces()
    {
        foreach (var piece in pieces)
            piece.StartReal();
    }

    private void DisplayPassPuzzleButton()
    {
        hintsPassPuzzleDisplayManager?.DisplayPassPuzzleButton(Name, GameConst.PUZZLE_HINT_LIBRARY_CABINET_MASKS_STATUES_PUZZLE);
        hintsPassPuzzleDisplayManager?.onPassPuzzleGranted += OnPassPuzzleGranted;
    }

    private void OnPassPuzzleGranted()
    {
        foreach (var piece in pieces)
            piece.ForceSuccess(fromLoad: false);
        CheckSuccessAndProceed();
    }

    private static void OnSuccess()
    {
        SuccessEffectManager.instance.ShowSuccessEffect("");
        SetLibraryCabinetMaskStatuesCompleted();
        GamePersistence.persistence.ChangeSceneToPrevious();
    }
}
