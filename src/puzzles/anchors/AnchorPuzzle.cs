namespace Tamberin.Puzzles;

/// <summary>Pieces that snap to anchors, solved when each stands on its own. Pieces and anchors are told apart by name.</summary>
public abstract class AnchorPuzzle<TPiece, TAnchor> : Component
    where TPiece : AnchoredPiece<TPiece, TAnchor>
    where TAnchor : Component
{
    /// <summary>The earlier of two anchors wins a tie.</summary>
    public TAnchor[] anchors = [];

    public TPiece[] pieces = [];

    public virtual void StartPieces()
    {
        // The saved places come first, so that no piece takes a start anchor to which another has been moved.
        Array.ForEach(pieces, piece => piece.StartReal());
        Array.ForEach(pieces, piece => piece.TakeStartAnchor());
    }

    public bool AreAllPiecesAtTargetedLocations()
    {
        var failed = Array.Find(pieces, piece => !piece.IsSuccessful());
        if (failed != null)
            MyLog.Log($" Failed piece = {failed.Name}");
        return failed == null;
    }

    /// <summary>Runs one physics step after every accepted drop.</summary>
    public abstract void CheckSuccessAndProceed();

    /// <summary>Locks every piece on its target.</summary>
    public void PlacePiecesAtTargetPositions()
    {
        Array.ForEach(pieces, piece => piece.ForceSuccess(fromLoad: false));
        CheckSuccessAndProceed();
    }

    public TAnchor GetClosestAnchor(Vector2 piecePosition) => anchors.MinBy(anchor => Vector2.Distance(anchor.Owner.Position, piecePosition))!;

    public TPiece? RetrievePiece(TAnchor anchor, Component pieceNotToSearch) =>
        Array.Find(pieces, piece => piece.Name != pieceNotToSearch.Name && piece.GetCurrentAnchor()?.Name == anchor.Name);

    public TAnchor? RetrieveAnchor(string name)
    {
        var found = Array.Find(anchors, anchor => anchor.Name == name);
        if (found == null)
            MyLog.LogError(" no anchor retrieved, should not happend", this);
        return found;
    }

    protected override void OnStart() => StartPieces();
}
