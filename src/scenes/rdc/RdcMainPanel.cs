/*
 * Builds the close-up of the chamber's main panel, and lends its two halves to the right-hand
 * view. Displays copies the three puzzles' pictures onto the panel, and LightsAndDoor adds the
 * managers for the panel lights and the chamber door. Both look parts up by name, so either stage
 * must have them. The close-up adds the ways into the three puzzles itself.
 */
using static Tamberin.Core.KorvelRDCSuccessesEasyAccess;

namespace Tamberin.Scenery;

internal static class RdcMainPanel
{
    [Scene("Subscene_KorvelRDC_HyperbaricChamberMainPanel")]
    private static void Write(Stage stage)
    {
        LightsAndDoor(stage);
        stage["BulbsCode"].Opens("Subscenable_KorvelRDC_Left_HyperbaricChamberBulbsCode");
        // Refuses on the same condition that lifts the grille in Displays, so what is seen and
        // what can be opened agree.
        stage["Balloons"].Opens("Subscenable_KorvelRDC_Left_HyperbaricChamberBallonsPuzzle")
            .RefusesUntil(IsBulbsCodeEntered, GameConst.LOCALIZATION_MUST_BE_POWERED_ON);
        stage["TowerCode"].Opens("Subscenable_KorvelRDC_Left_HyperbaricChamberKorvelTowerCodePuzzle");
        Displays(stage);
    }

    /// <summary>The panel's three displays, which its close-up and the right-hand view both show as they stand.</summary>
    public static void Displays(Stage stage)
    {
        stage["BalloonsGrille"].HiddenWhen(IsBulbsCodeEntered);
        stage.Copy(RdcBulbsCode.Name, from: "Wheels", into: stage["BulbsWheels"], RdcBulbsCode.Build);
        stage.Copy(GameConst.SUBSCENE_RDC_HYPERBARIC_BALLOONS_PUZZLE, from: "Sockets", into: stage["Balloons"], RdcBalloons.Build);
        // The lambda drops the manager that Build returns, as Copy is given builders without a
        // result.
        stage.Copy(RdcTowerCode.Name, from: "Picture", into: stage["TowerCode"], copy => RdcTowerCode.Build(copy));
    }

    /// <summary>What the panel's close-up and the right-hand view both show of the chamber.</summary>
    public static HyperbaricChamberManager LightsAndDoor(Stage stage)
    {
        stage.Root.Add(new HyperbaricChamberMainPanelLightsManager
        {
            towerRaisedLightOn = stage["TowerOn"],
            lightLightOn = stage["LightOn"],
            haloLightOn = stage["HaloOn"],
            doorLightOn = stage["HyperbaricOn"],
        });
        // Entry is tied to the inside but starts hidden, and the manager holds it. The manager is
        // returned so that RdcRight can add the porthole lights and the opened door.
        return stage.Root.Add(new HyperbaricChamberManager
        {
            lightOnDoor = stage["LightOnDoor"],
            haloOnDoor = stage["HaloOnDoor"].Pulses(dimmest: 0.8f),
            doorClosed = stage["DoorClosed"].Says("chamber_door_sealed", failedSound: true),
            colliderToSubscene = stage["Entry"].Opens("Subscenable_KorvelRDC_Right_HyperbaricChamberInside").Hidden(),
        });
    }
}
