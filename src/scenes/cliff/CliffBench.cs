using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Scenery;

internal static class CliffBench
{
    public const string Name = "Subscene_Cliff_Bench";

    private const int Strips = 12;

    [Scene(Name)]
    private static void Write(Stage stage)
    {
        stage.WithoutSwipes();
        stage["Ashtray"].Opens("Subscenable_Cliff_South_Cendar");
        stage["VanKey"].Pickup(Items.VanDoorKey);
        stage.Root.Add(new CliffBenchManager
        {
            cache = stage["Cover"].Motion(right: -490, frames: 120),
            sortPiecePuzzleManager = stage.Manager("CliffBenchStrips", new SortPiecesPuzzleManager
            {
                puzzleImage = stage["Picture"].Renderer,
                slicesNumber = Strips,
                hintsPassPuzzleDisplayManager = stage.PassButton,
            }),
            zoomOnSymbols = stage["Symbols"].Named("ZoomOnSymbols").Carries(MorseTables.ShowReplies(stage["Table"])).Zooms(),
        });
    }

    /// <summary>The strip of the picture that stands in a slot while the picture is in disorder.</summary>
    public static Sprite Strip(int slot) => Resources.Art(Name).Sprite("Picture").Cell((5 * slot + 3) % Strips, 0, Strips, 1);

    /// <summary>The slots of the strips, in a mark that the picture fills.</summary>
    public static Spot[] Slots(Spot mark) => Spot.Cells(mark, Strips, 1);

    /// <summary>The picture of the bench's back from afar, in disorder until it has been sorted.</summary>
    public static void ShowIn(Stage stage, SceneObject mark)
    {
        var picture = Resources.Art(Name).Sprite("Picture");
        mark.Wears(picture);
        var cells = mark.Cells(Strips, 1);
        foreach (var (slot, cell) in cells.Index())
            cell.Wears(Strip(slot));
        stage.Group("BenchStrips", cells).HiddenWhen(IsBenchPuzzleCompleted);
    }
}
