namespace Tamberin.Tests;

/// <summary>Solves a sliding board by pointer as a person would: a symbol or two at a time, leaving the finished ones alone.</summary>
internal static class SlidingTilesPlayer
{
    public static void Solve(TestGame game, SlidingPuzzleManager board)
    {
        var gap = board.emptyPiece.Require<SlidingPuzzlePiece>();
        var symbols = board.pieces.Where(piece => piece.spriteIndex > 0).OrderBy(piece => -Home(piece).Y).ThenBy(piece => Home(piece).X).ToArray();
        for (var placed = 1; placed <= symbols.Length; placed++)
        {
            // Where a symbol cannot get home past the finished ones, the latest of those move too.
            var way = Enumerable.Range(1, placed)
                .Select(loose => Way(symbols[..(placed - loose)], symbols[(placed - loose)..placed])).First(it => it != null)!;
            foreach (var cell in way)
            {
                var tile = board.pieces.Single(piece => piece.Cell == cell);
                game.Tap(tile.Owner);
                Assert.Equal(cell, gap.Cell);
                game.Until(() => !tile.isMoving);
            }
        }

        Vector2 Home(SlidingPuzzlePiece piece) => new(
            Array.FindIndex(board.successColumns, column => column.success.Contains(piece.spriteIndex)),
            Array.FindIndex(board.successRows, row => row.success.Contains(piece.spriteIndex)));

        // The cells through which the gap must go. A state is the gap's cell, then those of the loose symbols.
        Vector2[]? Way(SlidingPuzzlePiece[] kept, SlidingPuzzlePiece[] loose)
        {
            var free = board.pieces.Except(kept).Select(piece => piece.Cell).ToArray();
            var seen = new HashSet<string>();
            var open = new Queue<(Vector2[] State, Vector2[] Way)>([([gap.Cell, .. loose.Select(piece => piece.Cell)], [])]);
            while (open.TryDequeue(out var at))
            {
                if (at.State.Skip(1).SequenceEqual(loose.Select(Home)))
                    return at.Way;
                foreach (var next in free.Where(cell => Vector2.Distance(cell, at.State[0]) == 1))
                {
                    Vector2[] state = [next, .. at.State.Skip(1).Select(cell => cell == next ? at.State[0] : cell)];
                    if (seen.Add(string.Concat(state)))
                        open.Enqueue((state, [.. at.Way, next]));
                }
            }
            return null;
        }
    }
}
