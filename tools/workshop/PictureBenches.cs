/*
 * Builds three picture puzzles, each with a manager that gets the picture or its parts and the
 * pass button.
 */
namespace Tamberin.Workshop;

/// <summary>The puzzles that put a picture in order.</summary>
public static class PictureBenches
{
    public const string TileSwap = "Workshop_Kits_TileSwap";
    public const string StripSort = "Workshop_Kits_StripSort";
    public const string TurningPictures = "Workshop_Kits_TurningPictures";

    /// <summary>
    /// Three columns and two rows cut the picture into six pieces, which can also be turned. Swipes
    /// are switched off before the bench is built.
    /// </summary>
    [Scene(TileSwap)]
    private static void WriteTileSwap(Stage stage) => stage.WithoutSwipes().Try(set => set.Manager("WorkshopTiles", new SwapPuzzleManager
    {
        puzzleImage = set["Picture"].Renderer,
        columns = 3,
        rows = 2,
        pieceRotations = true,
        hintsPassPuzzleDisplayManager = set.PassButton,
    }));

    [Scene(StripSort)]
    private static void WriteStripSort(Stage stage) => stage.WithoutSwipes().Try(set => set.Manager("WorkshopStrips", new SortPiecesPuzzleManager
    {
        puzzleImage = set["Picture"].Renderer,
        slicesNumber = 6,
        hintsPassPuzzleDisplayManager = set.PassButton,
    }));

    /// <summary>
    /// Swipes stay as they are here, unlike on the other two benches. The medals are made tappable
    /// while the list for the manager is filled.
    /// </summary>
    [Scene(TurningPictures)]
    private static void WriteTurningPictures(Stage stage) => stage.Try(set =>
        RotateImagesPuzzleManager.Build(set.Group("WorkshopMedals"), [.. set.Series("Medal").Select(medal => medal.Tappable())], set.PassButton));
}
