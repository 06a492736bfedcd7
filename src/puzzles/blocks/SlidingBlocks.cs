/*
 * Turns a text into blocks and searches for the shortest way to bring the first block to the right
 * edge. The constructor sets the size and the blocks; Solve then goes through board states breadth
 * first and asks MovesOf for the slides open in each. Blocks are values, so a move fills a new
 * array and leaves the earlier states as they were.
 */
namespace Tamberin.Puzzles;

/// <summary>The rules of a sliding-block board, read from a text with a letter to a block. A must reach the right edge.</summary>
public sealed class SlidingBlocks
{
    public SlidingBlocks(string text)
    {
        var rows = text.ReplaceLineEndings("\n").Split('\n');
        (Width, Height) = (rows[0].Length, rows.Length);
        // Rows count from the bottom here but from the top in the text, hence Height - 1 - y. A
        // group's first cell is therefore its bottom left one. Sorting by letter puts A at index
        // 0, where Solve looks for it.
        Blocks =
        [
            .. from y in Enumerable.Range(0, Height)
               from x in Enumerable.Range(0, Width)
               let letter = rows[Height - 1 - y][x]
               where letter != '.'
               group (x, y) by letter into cells
               orderby cells.Key
               select new Block(cells.Key, cells.First().x, cells.First().y, cells.Count(), cells.First().y == cells.Last().y),
        ];
    }

    public int Width { get; }
    public int Height { get; }
    public Block[] Blocks { get; }

    /// <summary>The fewest moves that free block A; none if it cannot be freed.</summary>
    public List<Move>? Solve()
    {
        var queue = new Queue<(Block[] Blocks, List<Move> Moves)>([(Blocks, [])]);
        var seen = new HashSet<string>();
        while (queue.TryDequeue(out var state))
        {
            // States leave the queue in order of their number of moves, so the first that passes
            // is a shortest solution. On a board 6 wide, a block of length 2 passes at X = 4.
            if (state.Blocks[0].X + state.Blocks[0].Length == Width)
                return state.Moves;
            foreach (var move in MovesOf(state.Blocks))
            {
                var next = Array.ConvertAll(state.Blocks, block => block.Letter == move.Block ? block.Moved(move.Right, move.Up) : block);
                // A block slides along one axis, so X + Y is enough to tell its place: an upright
                // block at X = 2 gives 3 for Y = 1 and 4 for Y = 2.
                if (seen.Add(string.Concat(next.Select(block => (char)(block.X + block.Y)))))
                    queue.Enqueue((next, [.. state.Moves, move]));
            }
        }
        return null;
    }

    private IEnumerable<Move> MovesOf(Block[] blocks)
    {
        var covered = new char[Width, Height];
        foreach (var block in blocks)
        {
            foreach (var (x, y) in block.Cells)
                covered[x, y] = block.Letter;
        }

        foreach (var block in blocks)
        {
            foreach (var way in (int[])[1, -1])
            {
                var (right, up) = block.LiesFlat ? (way, 0) : (0, way);
                // Stops at the first distance that does not fit, so that no block jumps over
                // another. A slide of three cells counts as one move, like a slide of one.
                for (var far = 1; Fits(block.Moved(right * far, up * far)); far++)
                    yield return new(block.Letter, right * far, up * far);
            }
        }

        bool Fits(Block block) => Array.TrueForAll(block.Cells, cell => IsOpen(cell.X, cell.Y, block.Letter));

        // A block's own cells count as open, since it overlaps them when it slides by less than
        // its length. The range is tested before the array is read.
        bool IsOpen(int x, int y, char letter) => x >= 0 && x < Width && y >= 0 && y < Height && (covered[x, y] == 0 || covered[x, y] == letter);
    }

    /// <summary>X and Y are its bottom left cell.</summary>
    public readonly record struct Block(char Letter, int X, int Y, int Length, bool LiesFlat)
    {
        public (int X, int Y)[] Cells
        {
            get
            {
                var cells = new (int X, int Y)[Length];
                for (var i = 0; i < Length; i++)
                    cells[i] = LiesFlat ? (X + i, Y) : (X, Y + i);
                return cells;
            }
        }

        /// <summary>In cells from the board's bottom left corner.</summary>
        public Vector2 Middle => new Vector2(X, Y) + (LiesFlat ? new Vector2(Length, 1) : new Vector2(1, Length)) / 2;

        public Block Moved(int right, int up) => this with { X = X + right, Y = Y + up };
    }

    public readonly record struct Move(char Block, int Right, int Up);
}
