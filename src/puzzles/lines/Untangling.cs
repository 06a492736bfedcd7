namespace Tamberin.Puzzles;

public static class Untangling
{
    /// <summary>Builds the puzzle on <paramref name="board"/>, which takes the nodes.</summary>
    /// <param name="nodes">With white pictures, to be tinted.</param>
    /// <param name="cords">Pairs of letters apart by blanks, A being the first node: "AB BC".</param>
    public static LinesNotOverlappingPuzzleManager Build(
        SceneObject board, SceneObject[] nodes, string cords, LineRenderer look, HintsPassPuzzleDisplayManager? passButton)
    {
        foreach (var node in nodes)
        {
            node.SetParent(board);
            node.With(new CircleCollider(), new GameDraggingObject { saveOn = false });
        }
        foreach (var pair in cords.Split(' '))
            board.Child("Cord" + pair).With(look.Blank(), new GameDragLine { begin = nodes[pair[0] - 'A'], end = nodes[pair[1] - 'A'] });
        return board.Add(new LinesNotOverlappingPuzzleManager { hintsPassPuzzleDisplayManager = passButton });
    }
}
