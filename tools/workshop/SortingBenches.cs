/*
 * Builds a colour sort and a sliding puzzle, with pieces drawn from art loaded through Resources
 * and places and buttons taken from the set. Each scene method subscribes to its puzzle's
 * onPuzzleCompleted, and both handlers end in Flash. The sliding board switches off its colliders
 * first.
 */
namespace Tamberin.Workshop;

/// <summary>The two puzzles that leave the flash to their host.</summary>
public static class SortingBenches
{
    public const string ColourSort = "Workshop_Kits_ColourSort";
    public const string SlidingTiles = "Workshop_Kits_SlidingTiles";

    [Scene(ColourSort)]
    private static void WriteColourSort(Stage stage) => stage.Try(set =>
    {
        var cargo = Resources.Art("Subscene_KorvelBasement_CargoPuzzle");
        var sort = new SortColors(cargo.Sprites("Container"), cargo.Sprite("Sling"), set.PassButton);
        var bays = set.Series("Bay").Select(bay => bay.Tappable()).ToArray();
        sort.Level(set.Group("WorkshopColours"), bays, "AABB BBA A -", set["Reset"].Tappable()).onPuzzleCompleted += _ => Flash();
    });

    [Scene(SlidingTiles)]
    private static void WriteSlidingTiles(Stage stage) => stage.Try(set =>
    {
        var cell = set.Art["Grid"].Frame.Size / 3;
        // The origin is the centre of the corner cell at Min, and the scale makes one local unit
        // one cell. With a frame 6 wide from -3, cells are 2 wide and local 0, 1, 2 fall on -2, 0,
        // 2.
        var grid = set.Root.Child("WorkshopSliding", set.Art["Grid"].Frame.Min + cell / 2);
        grid.LocalScale = cell;
        var tiles = Resources.Art("Subscene_KorvelRDC_SlidingPuzzle").Sprites("Tile");
        var board = SlidingPuzzle.Build(grid, "..1 2.. .3_", tiles, set["Grid"].Depth, set.PassButton);
        set.When(() => true, board.DisplayPassPuzzle);
        board.onPuzzleCompleted += _ =>
        {
            board.ActivateAllColliders(false);
            Flash();
        };
    });

    private static void Flash() => SuccessEffectManager.instance.ShowSuccessEffect("");
}
