/*
 * Builds the van's trunk, the close-ups of the suitcase's two locks and the inside of the
 * suitcase. Tailgate makes the van's back for both the outside view and the close-up, open or
 * closed by the back code. Each lock is a tile-swapping puzzle made by Lock, once in its own
 * close-up and once in small on the suitcase. Both use the name from ManagerName, which ties the
 * small lock to the large one.
 */
using static Tamberin.Core.WayToKorvelSuccessesEasyAccess;

namespace Tamberin.Scenery;

internal static class VanTrunk
{
    private const string Left = "Left", Right = "Right";

    [Scene("Subscene_WayToKorvel_VanTrunk")]
    private static void Write(Stage stage)
    {
        DistantKorvel.Stands(stage);
        // Seen only until the back code is accepted, as Tailgate hides this layer from then on.
        stage["BackClosed"].Says("van_back_locked", failedSound: true);
        // Carried by the open back, the locks, tiles and suitcase's inside stay out of sight until
        // the back code is accepted. Each lock stops taking taps once solved.
        Tailgate(stage).Carries(
            stage["LeftLock"].Opens("Subscenable_WayToKorvel_Van_TrunkLuggageLeftLock").TappableUntil(IsVanTrunkLeftLockPuzzleCompleted),
            stage["RightLock"].Opens("Subscenable_WayToKorvel_Van_TrunkLuggageRightLock").TappableUntil(IsVanTrunkRightLockPuzzleCompleted),
            stage["LeftTiles"], stage["RightTiles"],
            stage["Inside"].Opens("Subscenable_WayToKorvel_Van_VanTrunkInsideLuggage"));
        // The drawing's plates are the locks as the hints show them; the view shows each lock's tiles where the player left them.
        foreach (var (side, plate) in ((string, string)[])[(Left, "LeftTiles"), (Right, "RightTiles")])
        {
            // Only the renderer is switched off: the object must stay active, since the copied
            // tiles are placed in it.
            stage[plate].Renderer.Enabled = false;
            stage.Copy(LockName(side), from: "Enamel", into: stage[plate], copy => Lock(copy, ManagerName(side)));
        }
        stage.Root.Add(new VanTrunkManager
        {
            trunkTopClosed = stage["SuitcaseShut"],
            trunkTopOpened = stage["SuitcaseOpen"],
            trunkOpenedCollider = stage["Inside"].Collider,
        });
    }

    /// <summary>The van's back, for the view and for the close-up. Gives what the back code opens, with the suitcase in it.</summary>
    public static SceneObject Tailgate(Set set)
    {
        // Both layers follow the same test, so the back is either closed or open. The two states
        // of the suitcase are carried by the open one, and choosing between them is left to the
        // managers of the views.
        set["BackClosed"].Named("Van_Back_Closed").HiddenWhen(IsVanScreenBackCodeCompleted);
        return set["BackOpened"].Named("Van_Back_Opened").ShownWhen(IsVanScreenBackCodeCompleted)
            .Carries(set["SuitcaseShut"].Named("VanTrunkTopClosed"), set["SuitcaseOpen"].Named("VanTrunkTopOpened"));
    }

    [Scene("Subscene_WayToKorvel_TrunkLuggageLeftLock")]
    private static void WriteLeftLock(Stage stage) => Lock(stage.WithoutSwipes(), ManagerName(Left));

    [Scene("Subscene_WayToKorvel_TrunkLuggageRightLock")]
    private static void WriteRightLock(Stage stage) => Lock(stage.WithoutSwipes(), ManagerName(Right));

    /// <summary>
    /// Must give the same names as the two Scene attributes above, which cannot call a method and
    /// so spell them out.
    /// </summary>
    private static string LockName(string side) => $"Subscene_WayToKorvel_TrunkLuggage{side}Lock";

    /// <summary>
    /// The hints build their key for each lock from this same text, so a change here must be made
    /// there too.
    /// </summary>
    private static string ManagerName(string side) => $"VanBackTrunk{side}LockPuzzleManager";

    /// <summary>
    /// Cuts the enamel into 6 × 4 = 24 tiles. The pass button is whatever the given set has.
    /// </summary>
    private static void Lock(Set set, string name) => set.Manager(name, new SwapPuzzleManager
    {
        puzzleImage = set["Enamel"].Renderer,
        columns = 6,
        rows = 4,
        hintsPassPuzzleDisplayManager = set.PassButton,
    });

    [Scene("Subscene_WayToKorvel_VanTrunkInsideLuggage")]
    private static void WriteInside(Stage stage)
    {
        stage["BalloonPiece"].Offers(Items.BalloonPiece14);
        // The index in Solution is the column and its value the row. Sprites are numbered along
        // the rows, so with five columns, row 1 in column 2 would be Balloon7.
        foreach (var (column, row) in HyperbaricChamberBalloonsPuzzleManager.Solution.Index())
            stage[$"Choice{column}"].Wears(stage.Art.Sprite($"Balloon{row * RdcBalloons.Columns + column}"));
    }
}
