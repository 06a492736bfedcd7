namespace Tamberin.Puzzles;

/// <summary>Up to seven rings in a honeycomb: 1, 2 and 3 across its middle, 4 and 5 above them, 6 and 7 below.</summary>
public sealed class RotateAndSwapPuzzzleManager : RingPuzzle
{
    // In half radii across and in rows of pieces up, so that places which coincide have the same coordinates.
    private static readonly (int X, int Y)[] Middles = [(-4, 0), (0, 0), (4, 0), (-2, 2), (2, 2), (-2, -2), (2, -2)];
    private static readonly (int X, int Y)[] Around = [(-2, 0), (-1, 1), (1, 1), (2, 0), (1, -1), (-1, -1)];

    public required RotateAndSwapPuzzzleRotator rotator1, rotator2, rotator3;
    public RotateAndSwapPuzzzleRotator? rotator4, rotator5, rotator6, rotator7;

    private protected override Ring?[] Rings => [rotator1, rotator2, rotator3, rotator4, rotator5, rotator6, rotator7];

    /// <summary>For a host to call while the puzzle is unsolved.</summary>
    public void DisplayPasspuzzle() => OfferPass(GameConst.PUZZLE_HINT_NO_HINT);

    private protected override int[] PlacesOf(Ring ring)
    {
        var middle = Middles[Array.IndexOf(Rings, ring)];
        return Array.ConvertAll(Around, step => 100 * (middle.X + step.X) + middle.Y + step.Y);
    }

    // Whether a ring takes part is its own: a panel that switches every collider off must not drop its pieces.
    private protected override IEnumerable<Ring> Neighbours(Ring ring) =>
        RingsInPlay.Where(other => other != ring && PlacesOf(other).Intersect(PlacesOf(ring)).Any());

    private protected override void SaveAfterTurn(Ring ring) => Save(Neighbours(ring).Prepend(ring));
}

/// <summary>A ring of the honeycomb, whose turn is counted in frames.</summary>
public sealed class RotateAndSwapPuzzzleRotator : Ring
{
    public int animLenght = 10;

    private protected override int TurnSteps => animLenght;
    private protected override Wait TurnPause => Wait.Frame;
}
