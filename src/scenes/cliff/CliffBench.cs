using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Scenery;

internal static class CliffBench
{
    public const string Name = "Subscene_Cliff_Bench";

    private const int Strips = 12;
    private const string Puzzle = "CliffBenchStrips";

    /// <summary>For each strip, the slot in which it stands until the player moves one: as the far view and the hints show it.</summary>
    private static int[] FirstOrder => [.. Enumerable.Range(0, Strips).OrderBy(StripIn)];

    [Scene(Name)]
    private static void Write(Stage stage)
    {
        stage.WithoutSwipes();
        stage["Ashtray"].Opens("Subscenable_Cliff_South_Cendar");
        CliffAshtray.ShowIn(stage["AshtrayHeap"], stage["AshtrayScattered"], stage["AshtrayCoin"]);
        stage["VanKey"].Pickup(Items.VanDoorKey);
        stage.Root.Add(new CliffBenchManager
        {
            cache = stage["Cover"].Motion(right: -490, frames: 120),
            sortPiecePuzzleManager = stage.Manager(Puzzle, new SortPiecesPuzzleManager
            {
                puzzleImage = stage["Picture"].Renderer,
                slicesNumber = Strips,
                firstOrder = FirstOrder,
                hintsPassPuzzleDisplayManager = stage.PassButton,
            }),
            zoomOnSymbols = stage["Symbols"].Named("ZoomOnSymbols").Carries(MorseTables.ShowReplies(stage["Table"])).Zooms(),
        });
    }

    /// <summary>The strip of the picture that stands in a slot before the player moves one.</summary>
    public static Sprite Strip(int slot) => StripSprite(StripIn(slot));

    /// <summary>The slots of the strips, in a mark that the picture fills.</summary>
    public static Spot[] Slots(Spot mark) => Spot.Cells(mark, Strips, 1);

    /// <summary>The picture of the bench's back from afar, in the order in which its strips stand until it has been sorted.</summary>
    public static void ShowIn(Stage stage, SceneObject mark)
    {
        mark.Wears(Resources.Art(Name).Sprite("Picture"));
        var slotOfStrip = SortPiecesPuzzleManager.SavedOrder(Puzzle, FirstOrder);
        var cells = mark.Cells(Strips, 1);
        foreach (var (slot, cell) in cells.Index())
            cell.Wears(StripSprite(Array.IndexOf(slotOfStrip, slot)));
        stage.Group("BenchStrips", cells).HiddenWhen(IsBenchPuzzleCompleted);
    }

    private static int StripIn(int slot) => (5 * slot + 3) % Strips;

    private static Sprite StripSprite(int strip) => Resources.Art(Name).Sprite("Picture").Cell(strip, 0, Strips, 1);
}
