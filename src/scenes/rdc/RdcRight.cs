/*
 * Builds the right-hand view from the main panel's and the trap's shared builders, then fills in
 * the manager fields that this view alone has parts for.
 */
namespace Tamberin.Scenery;

internal static class RdcRight
{
    [Scene(GameConst.SCENE_RDC_EST)]
    private static void Write(Stage stage)
    {
        stage.View(left: "Back", right: "Front");
        RdcRoom.Stirs(stage);
        stage["Needle"].Sways(degrees: 14, speed: 3);

        stage["MainPanel"].Opens("Subscenable_KorvelRDC_Right_HyperbaricChamberMainPanel");
        RdcMainPanel.Displays(stage);
        // Must come before the lines below, which complete the manager it returns.
        var chamber = RdcMainPanel.LightsAndDoor(stage);
        chamber.lightsOnHublots = stage["LightsOnHublots"];
        chamber.halosOnHublots = stage["HalosOnHublots"].Pulses(dimmest: 0.85f);
        chamber.doorOpened = stage["DoorOpened"];

        var trap = RdcTrap.Lock(stage);
        RdcTrap.Inside(stage);
        // The shut trap leads to its lock and the open one to what it holds.
        trap.colliderToLockSubscene = stage["TrapShut"].Opens("Subscenable_KorvelRDC_Right_HyperbaricChamberTrapLock").Collider;
        trap.colliderToTrapSubscene = stage["TrapOpen"].Opens("Subscenable_KorvelRDC_Right_HyperbaricChamberTrap").Collider;
    }
}
