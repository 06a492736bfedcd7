/*
 * Oversees pieces that move between sockets and decides when the puzzle is solved. OnStart gathers
 * both from the children, restores each piece's socket, then locks the puzzle or offers the pass.
 * A tapped piece moves and saves itself, then calls PieceMoved, which tests all pieces, saves the
 * result and ends the puzzle if they are home. Which sockets are taken is not stored: it is worked
 * out from each piece's currentSocket.
 */
namespace Tamberin.Puzzles;

/// <summary>The pieces below it hop between linked sockets until each stands on its own. Every move is saved.</summary>
public sealed class SwapPiecesAndPlaceThemPuzzleManager : Component, ColliderObjectReceiveEventsManager
{
    public required SceneObject reinitButton;
    public bool BackToSceneOnSuccess;
    /// <summary>
    /// When set, its isDelegate decides whether this is a copy; when null, the owner itself is
    /// tested.
    /// </summary>
    public DelegateConfig? delegateConfig;
    public HintsPassPuzzleDisplayManager? hintsPassPuzzleDisplayManager;

    private List<SwapPiecesAndPlaceThemPuzzlePiece> pieces = [];
    private List<SwapPiecesAndPlaceThemPuzzleSocket> sockets = [];

    public bool puzzleCompleted { get; private set; }

    private string Key => Name + ".puzzleCompleted";

    protected override void OnStart()
    {
        pieces = Owner.GetAllInChildren<SwapPiecesAndPlaceThemPuzzlePiece>();
        sockets = Owner.GetAllInChildren<SwapPiecesAndPlaceThemPuzzleSocket>();
        // Needs both lists filled, as it looks up saved socket names among the sockets and places
        // the pieces.
        LoadFromGameData();
        // Tested before the copy check, so a solved copy is also locked through OnSuccess, without
        // effect or scene change.
        if (puzzleCompleted)
            OnSuccess(fromStart: true);
        else if (delegateConfig?.isDelegate ?? DelegateConfig.IsCopy(Owner))
            DisableColliders();
        else
            DisplayPassPuzzleButton();
        LogMe();
    }

    public void OnClicked(SceneObject go)
    {
        if (go != reinitButton)
            return;
        MyLog.Log("reinit button clicked");
        AudioManager.instance.PlaySound(GameConst.SOUND_SWAP_PIECE_AND_PLACE_THEM);
        Reinit();
    }

    /// <summary>
    /// Each piece saves its start socket, but PieceMoved is not called, so a reset never tests for
    /// success.
    /// </summary>
    public void Reinit() => pieces.ForEach(piece => piece.Reinit());

    /// <summary>
    /// Compares names, so two sockets with one name would be taken or free together.
    /// </summary>
    public bool IsSocketFree(string socketName) => !pieces.Exists(piece => piece.currentSocket.Name == socketName);

    public SwapPiecesAndPlaceThemPuzzleSocket? GetSocketFromName(string name) => sockets.Find(socket => socket.Name == name);

    public bool CheckSuccess() => pieces.TrueForAll(piece => piece.currentSocket == piece.socketToWin);

    public void PieceMoved()
    {
        LogMe();
        puzzleCompleted = CheckSuccess();
        // Saved before OnSuccess, which may leave the scene.
        SaveToGameData();
        if (puzzleCompleted)
            OnSuccess(fromStart: false);
    }

    public void DisplayPassPuzzleButton()
    {
        hintsPassPuzzleDisplayManager?.DisplayPassPuzzleButton(Name, GameConst.PUZZLE_HINT_PLACE_BUTTONS_PUZZLE);
        hintsPassPuzzleDisplayManager?.onPassPuzzleGranted += OnPassPuzzleGranted;
    }

    public void OnPassPuzzleGranted()
    {
        // ForceSuccess does not report back, so success is tested once, after the last piece is
        // home, and not for half-placed pieces.
        pieces.ForEach(piece => piece.ForceSuccess());
        PieceMoved();
    }

    public void OnSuccess(bool fromStart)
    {
        MyLog.Log($"fromStart={fromStart}");
        DisableColliders();
        hintsPassPuzzleDisplayManager?.onPassPuzzleGranted -= OnPassPuzzleGranted;
        if (fromStart)
            return;
        SuccessEffectManager.instance.ShowSuccessEffect("");
        if (BackToSceneOnSuccess)
            GamePersistence.persistence.ChangeSceneToPrevious();
    }

    public void DisableColliders()
    {
        pieces.ForEach(piece => piece.DisableCollider());
        reinitButton.SwitchColliders(false);
    }

    /// <summary>
    /// A piece without a saved name keeps the socket set in the scene. A name that matches no
    /// socket ends the loading, so the pieces after it also keep theirs.
    /// </summary>
    public void LoadFromGameData()
    {
        puzzleCompleted = Utility.LoadOr(Key, false);
        foreach (var piece in pieces)
        {
            if (piece.LoadCurrentSocketNameFromGameData() is not { } name)
                continue;
            if (GetSocketFromName(name) is not { } socket)
            {
                MyLog.LogError(" socket not retrived from name; should not happen!");
                return;
            }
            // Set directly and not through the piece's own move, so loading writes nothing back to
            // the save.
            piece.currentSocket = socket;
            piece.PlacePieceOnCurrentSocket();
        }
    }

    public void SaveToGameData() => Utility.SaveBool(Key, puzzleCompleted);

    public void LogMe()
    {
        MyLog.Log("PIECES---------------------------------------");
        pieces.ForEach(piece => MyLog.Log($"{piece.Name}->{piece.currentSocket.Name}"));
    }
}
