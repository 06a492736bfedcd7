/*
 * Builds the three sliding boards, which stand side by side on a strip behind a window, with the
 * flashlight's niche after the last. Board makes one plate with its tiles and signs, and Build
 * joins the plates and the niche and gives the strip one move per level. Build serves the close-up
 * and the front view, while Write adds the pass button's rule and the tally for the close-up.
 */
namespace Tamberin.Scenery;

internal static class RdcSlidingTiles
{
    public const string Name = "Subscene_KorvelRDC_SlidingPuzzle";

    /// <summary>From one board to the next, in pixels.</summary>
    private const float Pitch = 860;

    /// <summary>
    /// Rows are parted by spaces, and the length of the first gives the board's width: 3 cells for
    /// the first level, 4 for the others.
    /// </summary>
    public static readonly string[] Levels = ["..1 2.. .3_", ".4.. ...1 5.2. .3._", "6.7. .1.8 4.2. .35_"];

    [Scene(Name)]
    private static void Write(Stage stage)
    {
        Build(stage);
        stage.PassButton?.isStage = () => SliddingPuzzleSceneManager.LevelsDone < Levels.Length - 1;
        stage.Series("Done").Tally(() => SliddingPuzzleSceneManager.LevelsDone);
    }

    /// <summary>The boards behind their shutter, for the close-up and for the front view.</summary>
    public static void Build(Set set)
    {
        var boards = Levels.Select((solved, level) => Board(set, solved, level)).ToArray();
        var niche = set["Niche"].Shown().Carries(set["Flashlight"].Shown().Pickup(Items.Flashlight));
        // The plates stand at 0, 860 and 1720 pixels and the niche at 2580, so the strip's three
        // moves of 860 bring it to the window after the last board.
        niche.LocalPosition += Things.Pixels(Levels.Length * Pitch, 0);
        var strip = set.Group("TelescopeSlidingPuzzleLevels", [.. boards.Select(board => board.Owner.Parent!), niche]);
        // This plate just marks the place where Board sets its own.
        set["Plate"].Hidden();
        set["Window"].Clips(strip, set["Shutter"].Named("TelescopeSlidingPuzzleShutter"));

        set.Root.Add(new SliddingPuzzleSceneManager
        {
            frame = set["Shutter"].Motion(down: -Pitch, frames: 90, saved: true),
            level1 = boards[0],
            level2 = boards[1],
            level3 = boards[2],
            levels = strip.Add(new GameAnimatableSimpleMultipleSteps
            {
                steps = [.. Levels.Select(_ => new Step { xMove = Things.Pixels(-Pitch, 0).X, animationSteps = 60 })],
            }),
            objectToCollectCollider = set["Flashlight"].Collider,
        });
    }

    private static SlidingPuzzleManager Board(Set set, string solved, int level)
    {
        var plate = set.Place(set.Art["Plate"], at: set["Plate"]);
        // The origin is read before the plate is shifted at the end. Positions under the plate are
        // taken from it, so tiles and signs move along with the plate.
        var (grid, origin) = (set.Art["Grid"].Frame, plate.LocalPosition);
        var cell = grid.Width / solved.IndexOf(' ');
        var first = grid.Min + new Vector2(cell / 2);
        var tiles = plate.Child($"TelescopeSlidingPuzzleLevel{level + 1}", first - origin);
        // One unit under this object is now one cell, whatever the board's width.
        tiles.LocalScale = new(cell);
        var board = SlidingPuzzle.Build(tiles, solved, set.Art.Sprites("Tile"), plate.Depth + 1, set.PassButton);

        foreach (var (row, wanted) in board.successRows.Index())
            Engrave(wanted, new(set.Art["RowSigns"].Position.X, first.Y + row * cell), Vector2.UnitX);
        foreach (var (column, wanted) in board.successColumns.Index())
            Engrave(wanted, new(first.X + column * cell, set.Art["ColumnSigns"].Position.Y), Vector2.UnitY);
        plate.LocalPosition += Things.Pixels(level * Pitch, 0);
        return board;

        // In the order of their numbers, which tells nothing of their order on the board.
        void Engrave(Success wanted, Vector2 middle, Vector2 along)
        {
            const float spacing = 0.64f;
            foreach (var (i, symbol) in wanted.success.Order().Index())
            {
                // Centres the signs on the middle: three stand at -0.64, 0 and 0.64, two at -0.32
                // and 0.32.
                var at = middle + along * spacing * (i - (wanted.success.Length - 1) / 2f);
                var sign = set.Art.Sprite($"Sign{symbol}");
                plate.Child(sign.Name, at - origin).Add(new SpriteRenderer { Sprite = sign, Depth = plate.Depth + 1 });
            }
        }
    }
}
