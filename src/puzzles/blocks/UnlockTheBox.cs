/*
 * Turns the blocks of a SlidingBlocks text into scene objects that can be dragged. Level makes an
 * inactive parent, a board scaled so that a cell is one unit, then an object for each block with
 * its picture, sub-blocks, collider and dragging, and at last the manager with its exit.
 */
namespace Tamberin.Puzzles;

/// <summary>Builds sliding-block boards in one area.</summary>
/// <param name="Area">In the space of <paramref name="Parent"/>.</param>
public sealed record UnlockTheBox(SceneObject Parent, Rect Area, Depth Depth, HintsPassPuzzleDisplayManager? PassButton)
{
    /// <summary>A board under an inactive parent of that name.</summary>
    /// <param name="dress">Gives a block its name and its picture, which lies flat and has a unit to a cell.</param>
    public UnlockTheBoxPuzzleManager Level(string name, int number, SlidingBlocks jam, Func<SlidingBlocks.Block, (string, Sprite)> dress)
    {
        var board = new SceneObject(name, Parent) { Active = false }.Child($"Board{number}", Area.Min);
        // An area 3 wide with 6 columns gives a scale of 0.5. The width alone decides, so the
        // board's height follows from its rows.
        board.LocalScale = new(Area.Width / jam.Width);
        foreach (var block in jam.Blocks)
        {
            var (first, last) = (Middle(block.Cells[0]), Middle(block.Cells[^1]));
            var (blockName, sprite) = dress(block);
            var thing = board.Child(blockName, (first + last) / 2);
            thing.Child("Picture").With(new SpriteRenderer { Sprite = sprite, Depth = Depth }).LocalAngle = block.LiesFlat ? 0 : 90;

            var rig = thing.Child("Rig");
            // The places are offsets from the block's middle, so the sub-blocks travel with it and
            // CellOf can read their cells at any time.
            foreach (var cell in block.Cells)
                rig.Child("SubBlock", Middle(cell) - thing.LocalPosition);
            // The middles of a flat block of three are 2 apart, so one more cell gives a collider
            // of 3 by 1.
            thing.With(
                new BoxCollider { Size = last - first + Vector2.One },
                new GameDraggingObjectV2
                {
                    allowXmove = block.LiesFlat,
                    allowYmove = !block.LiesFlat,
                    dragOnGrid = true,
                    checkScreenLimits = false,
                    modifySortingOrder = false,
                    saveOn = false,
                },
                new UnlockTheBoxPuzzleBlock { rig = rig, isBlockToUnlock = block == jam.Blocks[0] });
        }

        // The exit stands in the last column of the first block's row, the cell that this block
        // covers once it touches the right edge.
        return board.Add(new UnlockTheBoxPuzzleManager
        {
            boardWidth = jam.Width,
            boardHeight = jam.Height,
            levelNumber = $"{number}",
            exit = board.Child("Exit", Middle((jam.Width - 1, jam.Blocks[0].Y))),
            hintsPassPuzzleDisplayManager = PassButton,
        });
    }

    private static Vector2 Middle((int X, int Y) cell) => new(cell.X + 0.5f, cell.Y + 0.5f);
}
