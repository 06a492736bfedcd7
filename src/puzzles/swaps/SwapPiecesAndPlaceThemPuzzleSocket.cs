namespace Tamberin.Puzzles;

/// <summary>A place for one piece, linked to up to four others. Its name is saved, so it must be its own within the puzzle.</summary>
public sealed class SwapPiecesAndPlaceThemPuzzleSocket : Component
{
    public SwapPiecesAndPlaceThemPuzzleSocket? linkedSocket1, linkedSocket2, linkedSocket3, linkedSocket4;

    /// <summary>In the order in which a piece tries them.</summary>
    public IEnumerable<SwapPiecesAndPlaceThemPuzzleSocket> Links =>
        new[] { linkedSocket1, linkedSocket2, linkedSocket3, linkedSocket4 }.OfType<SwapPiecesAndPlaceThemPuzzleSocket>();

    /// <summary>Links the two both ways, after the links that each has.</summary>
    public void Link(SwapPiecesAndPlaceThemPuzzleSocket other)
    {
        Append(other);
        other.Append(this);
    }

    private void Append(SwapPiecesAndPlaceThemPuzzleSocket other)
    {
        if (linkedSocket4 != null)
            throw new InvalidOperationException($"{Name} has four links already.");
        var links = Links.Append(other).ToArray();
        (linkedSocket1, linkedSocket2) = (links[0], links.ElementAtOrDefault(1));
        (linkedSocket3, linkedSocket4) = (links.ElementAtOrDefault(2), links.ElementAtOrDefault(3));
    }
}
