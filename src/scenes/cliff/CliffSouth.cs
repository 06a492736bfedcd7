/*
 * Builds the cliff's south view, which opens the gate, iguana, hexagonal box and bench close-ups
 * and mirrors their progress. The gate, bench and ashtray are drawn by their own classes, while
 * lamps, lockers and the way out follow completion checks.
 */
using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Scenery;

internal static class CliffSouth
{
    [Scene(GameConst.SCENE_CLIFF_SOUTH)]
    private static void Write(Stage stage)
    {
        stage.View(left: "Est", right: "West");
        CliffSky.Stirs(stage);

        stage["GateArea"].Opens("Subscenable_Cliff_South_MainGrid");
        stage.Copy(CliffGate.Name, from: "Gate", into: stage["GateArea"], copy => CliffGate.Build(copy));
        stage["WayOut"].Opens("Scenable_Cliff_South_WayToKorvel_Van").ShownWhen(IsGridPortalOpenned);

        stage["Iguana"].Opens("Subscenable_Cliff_South_Iguana");
        stage.Series("IguanaLamp").Tally(IguanaSuccessManager.CountSuccess);
        // The lamps above follow the same count one by one, but the tag waits for all three: at 2
        // it is still hidden.
        stage["IguanaTag"].ShownWhen(() => IguanaSuccessManager.CountSuccess() == 3);

        stage["HexBox"].Opens("Subscenable_Cliff_South_HexaMultipleObjectsBox");
        stage["Locker1"].HiddenWhen(IsHexaMultipleObjectsBoxSuccess1Completed);
        stage["Locker2"].HiddenWhen(IsHexaMultipleObjectsBoxSuccess2Completed);
        stage["Locker3"].HiddenWhen(IsHexaMultipleObjectsBoxSuccess3Completed);
        stage["Tile"].Depicts(Items.GatePiece7, "Subscenable_Cliff_South_HexaMultipleObjectsBox");

        stage["Bench"].Opens("Subscenable_Cliff_South_Bench");
        CliffBench.ShowIn(stage, stage["BenchArea"]);
        CliffAshtray.ShowIn(stage["BenchHeap"], stage["BenchScattered"], stage["BenchCoin"]);
        stage["BenchCover"].MovedWhen(IsBenchPuzzleCompleted, right: -127);
        // Shows the key without letting it be tapped from this distance.
        stage["VanKey"].Depicts(Items.VanDoorKey).Tappable(false);
    }
}
