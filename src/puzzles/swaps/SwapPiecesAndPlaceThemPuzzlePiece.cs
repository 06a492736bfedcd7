/*
 * Keeps one piece on its socket and moves it when tapped. OnTap asks the manager which linked
 * socket is free, and MovePiece puts the piece there and reports back. Moves, resets and passes
 * share PutOn, which places and saves but doesn't report, so the manager can shift all pieces
 * before it tests for success.
 */
namespace Tamberin.Puzzles;

/// <summary>A piece that a tap moves to the first free socket linked to its own.</summary>
public sealed class SwapPiecesAndPlaceThemPuzzlePiece : Component
{
    public required SwapPiecesAndPlaceThemPuzzleSocket initSocket;
    public required SwapPiecesAndPlaceThemPuzzleSocket currentSocket;
    public required SwapPiecesAndPlaceThemPuzzleSocket socketToWin;

    private SwapPiecesAndPlaceThemPuzzleManager manager = null!;

    private string Key => Name + ".currentSocketName";

    protected override void OnStart()
    {
        // The piece must be below its manager in the scene: taps and moves use this without a null
        // check.
        manager = Owner.GetInParents<SwapPiecesAndPlaceThemPuzzleManager>()!;
        // The manager places the piece again if it restores another socket, so the piece ends on
        // currentSocket whichever of the two starts first.
        PlacePieceOnCurrentSocket();
        if (DelegateConfig.IsCopy(Owner))
            DisableCollider();
    }

    protected override void OnTap()
    {
        // The order of the links decides. If the first is taken and the second and third are free,
        // the piece goes to the second.
        if (currentSocket.Links.FirstOrDefault(socket => manager.IsSocketFree(socket.Name)) is { } free)
            MovePiece(free);
        else
            AudioManager.instance.PlaySound(GameConst.SOUND_SWAP_PIECE_AND_PLACE_THEM_NO_MOVE);
    }

    public void MovePiece(SwapPiecesAndPlaceThemPuzzleSocket target)
    {
        MyLog.Log($"Move to {target.Name}");
        AudioManager.instance.PlaySound(GameConst.SOUND_SWAP_PIECE_AND_PLACE_THEM);
        PutOn(target);
        manager.PieceMoved();
    }

    public void ForceSuccess() => PutOn(socketToWin);

    public void Reinit() => PutOn(initSocket);

    public void PlacePieceOnCurrentSocket() => Owner.Position = currentSocket.Owner.Position;

    /// <summary>
    /// Null when nothing was saved, which the manager takes as leave to keep the present socket.
    /// </summary>
    public string? LoadCurrentSocketNameFromGameData() => Utility.LoadOr<string?>(Key, null);

    public void SaveToGameData() => Utility.SaveString(Key, currentSocket.Name);

    public void DisableCollider() => Owner.Get<Collider>()?.Switch(false);

    private void PutOn(SwapPiecesAndPlaceThemPuzzleSocket socket)
    {
        // Must come first, as both placing and saving read currentSocket.
        currentSocket = socket;
        PlacePieceOnCurrentSocket();
        SaveToGameData();
    }
}
