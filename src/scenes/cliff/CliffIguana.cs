/*
 * Lays out the iguana statue's close-up and the three puzzle close-ups that open from it. Statue
 * ties each puzzle to a panel, which can be tapped until its completion check holds and then shows
 * a "Done" picture. The puzzle scenes only collect their buttons, lights and pass button for a
 * manager component, which runs the puzzle. Buttons and Lights turn numbered layers into the
 * arrays that these managers take, so the order of the layers becomes the index order.
 */
using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Scenery;

internal static class CliffIguana
{
    /// <summary>
    /// Names the root object in Memory and is also what LevelKeyOf turns into the key that
    /// MemoryRound loads, so both uses change together.
    /// </summary>
    private const string MemoryPuzzle = "IguanaMemoryPuzzleManager";

    /// <summary>
    /// One colon-separated string for each round, handed whole to the memory manager. The numbers
    /// run from 0 to 6, as "3:6:0:2" is four steps, and the rounds are 4, 7, 7, 8 and 11 steps
    /// long.
    /// </summary>
    public static readonly string[] Sequences = ["3:6:0:2", "0:2:4:6:4:2:0", "5:2:3:4:5:6:1", "2:2:5:4:5:2:3:6", "2:4:1:5:0:3:0:6:2:4:0"];

    /// <summary>The memory panel's round that is due, from 0.</summary>
    public static int MemoryRound => Utility.LoadOr(IguanaMemoryPuzzleManager.LevelKeyOf(MemoryPuzzle), 0);

    [Scene("Subscene_Cliff_Iguana")]
    private static void Statue(Stage stage)
    {
        DistantKorvel.Stands(stage);
        Panel("Memory", "IguanaMemoryPuzzle", IsIguanaMemoryCompleted);
        Panel("Order", "IguanaFailedAndRetryPuzzle", IsIguanaFailedAndRetryCompleted);
        Panel("Ring", "IguanaLightOnAllPuzzle", IsIguanaLightOnAllCompleted);

        // The names count from 1 here but the array still counts from 0, so rewards[0] is the
        // light numbered 1.
        var rewards = Lights(stage, "Reward", "Iguana_Success", first: 1);
        stage.Manager("IguanaSuccessManager", new IguanaSuccessManager
        {
            successImage1 = rewards[0],
            successImage2 = rewards[1],
            successImage3 = rewards[2],
            zoom = stage["Tag"].Named("SuccessZoom").Carries(stage["Code"].Reads(string.Concat(CliffDresser.Code), CliffParts.Art.Sprites("Digit")))
                .Zooms().ExplainsCamera(),
        });

        // One check drives both halves: when it turns true the panel stops taking taps and the
        // mark appears in its place.
        void Panel(string layer, string closeUp, Func<bool> isSolved)
        {
            stage[layer].Opens($"Subscenable_Cliff_South_{closeUp}").TappableUntil(isSolved);
            stage.Place(stage.Art["Done"], stage[layer]).ShownWhen(isSolved);
        }
    }

    [Scene("Subscene_Cliff_IguanaMemoryPuzzle")]
    private static void Memory(Stage stage) => stage.Root.Named(MemoryPuzzle).Add(new IguanaMemoryPuzzleManager
    {
        startButton = stage["Start"].Named("Iguana_MemoryStartButton").Forwards(),
        buttons = Buttons(stage, "Iguana_MemoryButton"),
        lights = Lights(stage, "Light", "Iguana_MemoryLight"),
        startLight = stage["StartLight"].Shown().Renderer,
        successLight = stage["Right"].Shown().Renderer,
        errorLight = stage["Wrong"].Shown().Renderer,
        sequencesInput = Sequences,
        sequenceSuccesses = stage.Series("Level").Numbered("Iguana_MemorySuccessLights"),
        hintsPassPuzzleDisplayManager = stage.PassButton,
    });

    [Scene("Subscene_Cliff_IguanaFailedAndRetryPuzzle")]
    private static void Order(Stage stage) => stage.Root.Add(new IguanaFailedAndRetryPuzzleManager
    {
        buttons = Buttons(stage, "Button"),
        lights = Lights(stage, "Light", "Iguana_FailAndRetryButtons"),
        hintsPassPuzzleDisplayManager = stage.PassButton,
    });

    [Scene("Subscene_Cliff_IguanaLightOnAllPuzzle")]
    private static void Ring(Stage stage) => stage.Root.Add(new IguanaLightOnAllPuzzleManager
    {
        buttons = Buttons(stage, "Button"),
        lights = Lights(stage, "Light", "Iguana_LightOnAllButtons"),
        hintsPassPuzzleDisplayManager = stage.PassButton,
    });

    private static Collider[] Buttons(Stage stage, string name) =>
        [.. stage.Series("Button").Numbered(name, first: 0).Select(button => button.Forwards().Collider)];

    private static SpriteRenderer[] Lights(Stage stage, string layers, string name, int first = 0) =>
        [.. stage.Series(layers).Numbered(name, first).Select(light => light.Shown().Renderer)];
}
