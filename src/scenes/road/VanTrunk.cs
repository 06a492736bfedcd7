using static Tamberin.Core.WayToKorvelSuccessesEasyAccess;

namespace Tamberin.Scenery;

internal static class VanTrunk
{
    [Scene("Subscene_WayToKorvel_VanTrunk")]
    private static void Write(Stage stage)
    {
        DistantKorvel.Stands(stage);
        stage["BackClosed"].Says("van_back_locked", failedSound: true);
        Tailgate(stage).Carries(
            stage["LeftLock"].Opens("Subscenable_WayToKorvel_Van_TrunkLuggageLeftLock").TappableUntil(IsVanTrunkLeftLockPuzzleCompleted),
            stage["RightLock"].Opens("Subscenable_WayToKorvel_Van_TrunkLuggageRightLock").TappableUntil(IsVanTrunkRightLockPuzzleCompleted),
            stage["LeftTiles"].HiddenWhen(IsVanTrunkLeftLockPuzzleCompleted),
            stage["RightTiles"].HiddenWhen(IsVanTrunkRightLockPuzzleCompleted),
            stage["LeftSolved"].ShownWhen(IsVanTrunkLeftLockPuzzleCompleted),
            stage["RightSolved"].ShownWhen(IsVanTrunkRightLockPuzzleCompleted),
            stage["Inside"].Opens("Subscenable_WayToKorvel_Van_VanTrunkInsideLuggage"));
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
        set["BackClosed"].Named("Van_Back_Closed").HiddenWhen(IsVanScreenBackCodeCompleted);
        return set["BackOpened"].Named("Van_Back_Opened").ShownWhen(IsVanScreenBackCodeCompleted)
            .Carries(set["SuitcaseShut"].Named("VanTrunkTopClosed"), set["SuitcaseOpen"].Named("VanTrunkTopOpened"));
    }

    [Scene("Subscene_WayToKorvel_TrunkLuggageLeftLock")]
    private static void WriteLeftLock(Stage stage) => Lock(stage, "VanBackTrunkLeftLockPuzzleManager");

    [Scene("Subscene_WayToKorvel_TrunkLuggageRightLock")]
    private static void WriteRightLock(Stage stage) => Lock(stage, "VanBackTrunkRightLockPuzzleManager");

    private static void Lock(Stage stage, string name) => stage.WithoutSwipes().Manager(name, new SwapPuzzleManager
    {
        puzzleImage = stage["Enamel"].Renderer,
        columns = 6,
        rows = 4,
        hintsPassPuzzleDisplayManager = stage.PassButton,
    });

    [Scene("Subscene_WayToKorvel_VanTrunkInsideLuggage")]
    private static void WriteInside(Stage stage)
    {
        stage["BalloonPiece"].Offers(Items.BalloonPiece14);
        foreach (var (column, row) in HyperbaricChamberBalloonsPuzzleManager.Solution.Index())
            stage[$"Choice{column}"].Wears(stage.Art.Sprite($"Balloon{row * RdcBalloons.Columns + column}"));
    }
}
