/*
 * Builds two snapping puzzles on the shared bench, each in a lambda that Bench.Try uses both for
 * the case and for the hanging copy.
 */
namespace Tamberin.Workshop;

/// <summary>The two puzzles whose pieces snap to anchors.</summary>
public static class AnchorBenches
{
    public const string Anchors = "Workshop_Kits_Anchors";
    public const string Masks = "Workshop_Kits_Masks";

    [Scene(Anchors)]
    private static void WriteAnchors(Stage stage) => stage.Try(set =>
    {
        // The star starts loose, below the plate.
        var tokens = set.Series("Token");
        tokens[3].LocalPosition += Things.Pixels(0, 190);
        // Token 3, the one moved just above, has -1 here and so starts in no socket.
        var puzzle = set.DragToPlace("WorkshopTokens", tokens, set.Series("Socket"), start: [1, 3, 0, -1]);
        puzzle.onPuzzleCompleted += _ => SuccessEffectManager.instance.ShowSuccessEffect("");
    });

    [Scene(Masks)]
    private static void WriteMasks(Stage stage) => stage.Try(set =>
    {
        // Three pairs start swapped, 0 with 1, 2 with 6 and 4 with 8; the other six entries equal
        // their own index.
        var puzzle = set.Masks("WorkshopMasks", set.Series("Mask"), set.Series("Hook"), start: [1, 0, 6, 3, 8, 5, 2, 7, 4, 9, 10, 11]);
        set.When(() => true, puzzle.DisplayPassPuzzleButton);
    });
}
