/*
 * Lays out the back view of the ground room: the matrix puzzle with the cabinet beside it, and the
 * stairs behind the laser beams. Write does the first part and calls BarStairs for the second.
 * Tappable layers are mostly given to managers that hold the puzzle rules, so this code decides
 * only which layer plays which part.
 */
using static Tamberin.Core.KorvelRDCSuccessesEasyAccess;

namespace Tamberin.Scenery;

internal static class RdcBack
{
    [Scene(GameConst.SCENE_RDC_BACK)]
    private static void Write(Stage stage)
    {
        stage.View(left: "Left", right: "Right");
        stage.Title("chapter_rdc");
        RdcRoom.Stirs(stage);

        HexaPatterns.Show(stage["MosaicArea"], HexaPatterns.EarPlugs);
        stage["Matrix"].Opens("Subscenable_KorvelRDC_Back_MatrixAddSubFullView").TappableUntil(IsMatrixAddSubCompleted);
        // Only the Recess of the full matrix view is copied, so the small panels here come from
        // the same builder as the large ones.
        stage.Copy(RdcMatrices.FullView, from: "Recess", into: stage["MatrixPanels"], set => RdcMatrices.Panels(set));
        var door = stage["CabinetDoor"].Named("AddSubMatrixFurnitureDoor").Swing(openAngle: 105);
        // The door's state is to be saved; the manager below gets this same door object.
        door.SaveOn = true;
        // The pallet's pickup starts untappable, and the manager receives its collider along with
        // the door.
        stage.Root.Add(new AddSubMatrixFurnitureDoorManager
        {
            door = door,
            objectToCollect = stage["Pallet"].Pickup(Items.Palette).Tappable(false).Collider,
        });
        BarStairs(stage);
    }

    private static void BarStairs(Stage stage)
    {
        var laserLock = stage["LaserLock"].Named("Subscenable_KorvelRDC_Back_LaserBeamsPuzzle").Forwards();
        stage.Manager("LaserBeamsLockSceneManager", new LaserBeamsLockSceneManager { colliderToSubscene = laserLock }, laserLock);
        // Both conditions are needed: with the light on and the tower still down, the lock stays
        // unlit.
        stage["LaserLockLit"].ShownWhen(() => IsKorvelLightSwithOn() && KorvelOutsideSuccessesEasyAccess.IsKorvelTowerRaised());
        stage["LaserLockLamps"].HiddenWhen(IsLaserBeamsPuzzleCompleted);
        // The loop gives all the beams their flicker and refusal, while the manager below asks for
        // five of them by name.
        foreach (var beam in stage.Series("LaserBeam"))
            beam.Pulses(dimmest: 0.88f, seconds: 0.4f).Says("lasers_bar_the_stairs", failedSound: true);
        stage.Root.Add(new GoToStairsLaserBeamsManager
        {
            laserBeam1 = stage["LaserBeam1"],
            laserBeam2 = stage["LaserBeam2"],
            laserBeam3 = stage["LaserBeam3"],
            laserBeam4 = stage["LaserBeam4"],
            laserBeam5 = stage["LaserBeam5"],
        });

        var stairs = stage["Stairs"].Named("Subscenable_KorvelRDC_Back_InsideCabine").Forwards();
        var way = new RDCGoToCabineManager { colliderToSubscene = stairs, eyesProtectinCollectable = Items.Picture(Items.EyesProtection) };
        stage.Manager("RDCGoToCabineManager", way, stairs);
    }
}
