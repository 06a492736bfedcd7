/*
 * Runs a puzzle of three to six rings in which equal id numbers, not geometry, decide which places
 * coincide. The manager gives RingPuzzle its rings, their places and their neighbours; the base
 * class handles each turn, hands pieces across and tests for success. Each rotator holds six ids,
 * in the same order as its pieces. A granted pass paints the rings as solved before the common
 * success path runs.
 */
namespace Tamberin.Puzzles;

/// <summary>Up to six rings in any layout: each says which places it shares.</summary>
public sealed class RotateAndSwapMeltPuzzzleManager : RingPuzzle
{
    public required RotateAndSwapMeltPuzzzleRotator rotator1, rotator2, rotator3;
    public RotateAndSwapMeltPuzzzleRotator? rotator4, rotator5, rotator6;
    public bool displayPassPuzzleAtStart = true;

    private protected override Ring?[] Rings => [rotator1, rotator2, rotator3, rotator4, rotator5, rotator6];

    protected override void OnStart()
    {
        // Must come first: it loads puzzleCompleted, which decides whether a pass is still
        // offered.
        base.OnStart();
        if (displayPassPuzzleAtStart)
            DisplayPasspuzzle();
    }

    public void DisplayPasspuzzle()
    {
        if (!puzzleCompleted && !DelegateConfig.IsCopy(Owner))
            OfferPass(GameConst.PUZZLE_HINT_ROTATE_AND_SWAP_MELT_PUZZLE);
    }

    public override void OnPassPuzzleGranted()
    {
        // Paints first, because OnSuccess saves and announces the result but leaves the pieces as
        // they are.
        ForceSuccess();
        OnSuccess();
    }

    public void ForceSuccess()
    {
        foreach (var ring in RingsInPlay.Cast<RotateAndSwapMeltPuzzzleRotator>())
            ring.ForceSuccess();
        (rotatorRotationAllowed, puzzleCompleted) = (false, true);
    }

    public void SaveAllRotatorsToGameData() => Save(Rings.OfType<Ring>());

    private protected override int[] PlacesOf(Ring ring) => ((RotateAndSwapMeltPuzzzleRotator)ring).CommonIds;

    private protected override IEnumerable<Ring> Neighbours(Ring ring) => Rings.OfType<Ring>().Where(other => other != ring);

    /// <summary>
    /// Neighbours includes inactive rings, so a turn can repaint their pieces too, and they must be
    /// saved with the rest.
    /// </summary>
    private protected override void SaveAfterTurn(Ring ring) => SaveAllRotatorsToGameData();
}

/// <summary>A ring that names its places, and whose turn is counted in seconds.</summary>
public sealed class RotateAndSwapMeltPuzzzleRotator : Ring
{
    public int commonIdLeft, commonIdLeftTop, commonIdRightTop, commonIdRight, commonIdRightBottom, commonIdLeftBottom;

    public int[] CommonIds
    {
        // Same order as RingPieces.Direction: position 0, at 180 degrees, is left, and position 2,
        // at 60, is right top.
        get => [commonIdLeft, commonIdLeftTop, commonIdRightTop, commonIdRight, commonIdRightBottom, commonIdLeftBottom];
        set => (commonIdLeft, commonIdLeftTop, commonIdRightTop, commonIdRight, commonIdRightBottom, commonIdLeftBottom) = Six(value);
    }

    private protected override int TurnSteps => 10;
    private protected override Wait TurnPause => Wait.Seconds(0.02f);

    public SpriteRenderer? GetPiece(int commonId) => Array.IndexOf(CommonIds, commonId) is >= 0 and var position ? PieceAt(position) : null;

    /// <summary>The place at which that piece starts, or -1.</summary>
    public int GetCommonPosition(string pieceName) =>
        Array.FindIndex(pieces, piece => piece.Name == pieceName) is >= 0 and var position ? CommonIds[position] : -1;

    public void SetSuccessPositions() => Paint(Success);

    public void ForceSuccess()
    {
        SetSuccessPositions();
        SaveToGameData();
    }
}
