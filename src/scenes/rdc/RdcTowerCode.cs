/*
 * Builds the swap puzzle that cuts one picture into four by four pieces that can also be turned.
 */
namespace Tamberin.Scenery;

internal static class RdcTowerCode
{
    public const string Name = "Subscene_KorvelRDC_HyperbaricChamberKorvelTowerCodePuzzle";
    public const string Puzzle = "KorvelTowerCodePuzzleManager";

    [Scene(Name)]
    private static void Write(Stage stage)
    {
        stage.Root.Add(new KorvelTowerCodePuzzleSceneManager { swapPuzzleManager = Build(stage), passPuzzle = stage.PassButton });
        stage["Solved"].ShownWhen(KorvelRDCSuccessesEasyAccess.IsKorvelTowerCodePuzzleCompleted);
    }

    /// <summary>
    /// Also run for the copy in RdcMainPanel.Displays, so what belongs to the close-up alone, its
    /// scene manager and Solved sign, is added in Write.
    /// </summary>
    public static SwapPuzzleManager Build(Set set) => set.Manager(Puzzle, new SwapPuzzleManager
    {
        puzzleImage = set["Picture"].Renderer,
        columns = 4,
        rows = 4,
        pieceRotations = true,
        hintsPassPuzzleDisplayManager = set.PassButton,
    });
}
