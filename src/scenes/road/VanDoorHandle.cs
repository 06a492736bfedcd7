/*
 * Builds the close-up of the van's door handle: a row of ten lamps, a smaller row of four for
 * progress, a button and a key slot, all run by VanDoorHandlePuzzleManager.
 */
namespace Tamberin.Scenery;

internal static class VanDoorHandle
{
    /// <summary>
    /// The order is the index by which a lamp's states are listed in its LightMultipleManager.
    /// </summary>
    private static readonly string[] LampStates = ["LampRed", "LampYellow", "LampGreen"];

    [Scene("Subscene_WayToKorvel_VanDoorHandle")]
    private static void Write(Stage stage)
    {
        stage.Root.Add(new VanDoorHandlePuzzleManager
        {
            lights = Lamps("Lamps", count: 10, scale: 1),
            successLights = Lamps("Progress", count: 4, scale: 0.75f),
            buttonTry = stage["Button"].Named("ButtonTry").Forwards(),
            keySlot = stage["KeySlot"].Forwards(),
            doorKey = Items.Picture(Items.VanDoorKey),
            buttonOn = stage["ButtonOn"],
            hintsPassPuzzleDisplayManager = stage.PassButton,
        });

        LightMultipleManager[] Lamps(string row, int count, float scale) => [.. stage[row].Cells(count, 1).Select(socket =>
        {
            // Each socket gets all three states, stacked and hidden, so no lamp is lit until
            // something shows one. The socket is scaled, not the states, so that they shrink
            // together.
            SceneObject[] states = [.. LampStates.Select(state => stage.Place(stage.Art[state], socket).Hidden())];
            socket.Carries(states).LocalScale = new(scale);
            return socket.Add(new LightMultipleManager { lights = [.. states] });
        })];
    }
}
