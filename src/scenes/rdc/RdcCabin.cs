/*
 * Sets up the inside of the tower's cabin: the dial plan, the lens with its light, and the wired
 * box. Write prepares the layers' depth, clipping and starting colours, then hands them to one
 * manager.
 */
namespace Tamberin.Scenery;

internal static class RdcCabin
{
    [Scene(GameConst.SUBSCENE_RDC_INSIDE_CABINE)]
    private static void Write(Stage stage)
    {
        // The plan shows the solution itself, in eighths of a turn: a 3 turns its arrow by -135
        // degrees. Zip pairs by position and stops at the shorter list.
        foreach (var (arrow, eighths) in stage.Series("PlanArrow").Zip(KorvelHublotsManager.Solution))
            arrow.LocalAngle = -45 * eighths;

        // The light passes behind the lens and in front of it.
        stage["Lens"].Renderer.Depth = new(SortingLayer.ItemsInBetween);
        stage["CacheFront"].Renderer.Depth = new(SortingLayer.ItemsInBetween, 1);
        stage["Drum"].Clips(stage["CacheFront"], stage["CacheBack"]);
        // White with no opacity: the light is there but cannot be seen until its alpha is raised.
        stage["CabinLight"].Renderer.Color = Color.White with { A = 0 };
        RdcWiredBoxes.ShowsSolved(stage["Terminals"], RdcWiredBoxes.CabinWiring, KorvelRDCSuccessesEasyAccess.IsTowerCabinWiredPuzzleCompleted);

        // Carries returns the carrier, so cabinLight is the light's renderer and not the halo's.
        stage.Root.Add(new KorvelInsideCabineManager
        {
            cabinLight = stage["CabinLight"].Carries(stage["CabinHalo"]).Renderer,
            cabinHalo = stage["CabinHalo"].Renderer,
            eyesLight = stage["EyesLight"].Carries(stage["EyesHalo"]).Hidden().Renderer,
            eyesHalo = stage["EyesHalo"].Add(new GameVisibilitySimple { saveOn = false }),
            cacheFront = stage["CacheFront"].Renderer,
            cacheBack = stage["CacheBack"].Renderer,
            wiredBoxDoorClosed = stage["WiredBoxClosedDoor"].Forwards(),
            wiredBoxDoorOpened = stage["KorvelTowerCabineWiredBoxDoor"],
            colliderToWiredBoxSubscene = stage["WiredBox"].Opens("Subscenable_KorvelRDC_Back_InsideCabineWiredBox"),
        });
    }
}
