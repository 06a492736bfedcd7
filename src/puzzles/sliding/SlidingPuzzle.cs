namespace Tamberin.Puzzles;

public static class SlidingPuzzle
{
    /// <summary>Builds a board on an object whose origin is the middle of the bottom left cell, and whose unit is a cell.</summary>
    /// <param name="solved">The solved board, its rows from the top and apart by blanks: a digit is a symbol, "." a plain tile, "_" the gap.</param>
    /// <param name="tiles">One unit wide: the plain tile, then that of each symbol from 1 on.</param>
    public static SlidingPuzzleManager Build(SceneObject board, string solved, Sprite[] tiles, Depth depth, HintsPassPuzzleDisplayManager? passButton)
    {
        var rows = solved.Split(' ').Reverse().ToArray();
        var manager = new SlidingPuzzleManager
        {
            successRows = [.. rows.Select(Wanted)],
            successColumns = [.. Enumerable.Range(0, rows[0].Length).Select(x => Wanted(rows.Select(row => row[x])))],
            hintsPassPuzzleDisplayManager = passButton,
        };
        manager.pieces = [.. rows.SelectMany((row, y) => row.Select((sign, x) => Piece(sign, x, y)))];
        return board.Add(manager);

        SlidingPuzzlePiece Piece(char sign, int x, int y)
        {
            var (thing, symbol) = (board.Child($"SlidingPiece{y * rows[0].Length + x}", new(x, y)), char.IsDigit(sign) ? sign - '0' : 0);
            if (sign == '_')
                manager.emptyPiece = thing;
            else
                thing.With(new SpriteRenderer { Sprite = tiles[symbol], Depth = depth }, new BoxCollider(), new ColliderObjectManagerForwarder());
            return thing.Add(new SlidingPuzzlePiece { manager = manager, isTheEmptyPiece = sign == '_', spriteIndex = symbol });
        }
    }

    private static Success Wanted(IEnumerable<char> line) => new([.. line.Where(char.IsDigit).Select(digit => digit - '0')]);
}
