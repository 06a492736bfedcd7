/*
 * Sets up the Morse frame's close-up: a table of the first eight signs, a tile to pick up, and a
 * patch scratched with the stamp.
 */
namespace Tamberin.Scenery;

internal static class CliffNoticeBoard
{
    [Scene("Subscene_Cliff_MorseFrame")]
    private static void Write(Stage stage)
    {
        MorseTables.ShowSignals(stage["Table"], firstSign: 0);
        stage["Tile"].Pickup(Items.GatePiece11);
        var salt = stage["Salt"].Named("MorseFrame_scratchimage").Scratches(stage["Stamp"]);
        stage.Root.Add(new MorseFrameScratchSceneManager { scratchManager = salt });
    }
}
