namespace Tamberin.Puzzles;

/// <summary>Builds fit-in boards of one look. The pictures are one unit wide.</summary>
/// <param name="Socket">A free cell of the board.</param>
/// <param name="Blocks">The cell of block a, b, c and so on.</param>
/// <param name="Held">The sorting order of a block while it is dragged.</param>
public sealed record FitIn(SceneObject Parent, Depth Depth, Sprite Socket, Sprite[] Blocks, int Held, HintsPassPuzzleDisplayManager? PassButton)
{
    /// <summary>An inactive board with its blocks parked. Its space counts cells from its bottom left corner.</summary>
    public FitInPuzzleManager Level(string name, int number, Board board)
    {
        var (rows, cells) = (board.Rows, board.Cells);
        var level = new SceneObject(name, Parent) { Active = false, LocalPosition = board.Corner - new Vector2(board.Cell / 2) };
        level.LocalScale = new(board.Cell);
        foreach (var cell in cells)
            level.Child("Socket", cell.Middle).Add(new SpriteRenderer { Sprite = Socket, Depth = Depth });

        foreach (var (i, (blockName, parking)) in board.Names.Split(' ').Zip(board.Parking).Index())
        {
            var block = level.Child($"Garage{blockName}", new(parking.X + 0.5f, parking.Y + 0.5f)).Child($"Block{blockName}");
            var (rig, capital) = (block.Child("Rig"), cells.First(cell => cell.Letter == 'A' + i).Middle);
            foreach (var (_, middle) in cells.Where(cell => char.ToLowerInvariant(cell.Letter) == 'a' + i))
            {
                rig.Child("SubBlock", middle - capital).Add(new SpriteRenderer { Sprite = Blocks[i], Depth = Depth + 1 });
                block.Add(new BoxCollider { Size = Vector2.One, Offset = middle - capital, Depth = Depth + 1 });
            }
            block.With(new GameDraggingObjectV2 { saveOn = false, draggingSortingOrder = Held }, new FitInPuzzleBlock { rig = rig });
        }
        return level.Add(new FitInPuzzleManager
        {
            boardWidth = rows[0].Length,
            boardHeight = rows.Length,
            levelNumber = $"{number}",
            hintsPassPuzzleDisplayManager = PassButton,
        });
    }

    /// <param name="Corner">The middle of the bottom left cell.</param>
    /// <param name="Names">Of the blocks a, b, c and so on.</param>
    /// <param name="Parking">The cell on which each block's capital waits.</param>
    /// <param name="Solved">A letter to a block. The capital is the cell by which the block is placed.</param>
    public sealed record Board(float Cell, Vector2 Corner, string Names, (int X, int Y)[] Parking, string Solved)
    {
        public string[] Rows { get; } = Solved.ReplaceLineEndings("\n").Split('\n');

        public IEnumerable<(char Letter, Vector2 Middle)> Cells =>
            Rows.SelectMany((row, y) => row.Select((letter, x) => (letter, new Vector2(x + 0.5f, Rows.Length - y - 0.5f))));
    }
}
