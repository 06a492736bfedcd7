/*
 * Sets up the stele's sixteen-button puzzle, whose answer comes from the gate's rosettes, and
 * gives its manager the buttons, the key and the door.
 */
namespace Tamberin.Scenery;

internal static class CliffStele
{
    [Scene("Subscene_Cliff_PortalGridPuzzle")]
    private static void Write(Stage stage)
    {
        var (up, down) = (stage["ButtonUp"].Hidden().Renderer.Sprite!, stage.Art.Sprite("ButtonDown"));
        var buttons = stage["Field"].Cells(4, 4).Select((place, i) =>
        {
            var button = place.Named($"PortalGridPuzzleButton ({i + 1})").IsButton(up, down);
            // Rosettes counts from 1, as the button names do: the cell at index 5 is wanted if the
            // list contains 6.
            button.waitedResult = CliffGate.Rosettes.Contains(i + 1);
            return button;
        });
        stage.Root.Add(new PortalButtonsPuzzleManager
        {
            buttonsPuzzleManager = stage["Field"].Add(new ButtonsPuzzleManager { buttons = [.. buttons] }),
            gridKey = stage["Key"].Pickup(Items.KeyRed),
            door = stage["Door"].Swing(openAngle: 100),
        });
    }
}
