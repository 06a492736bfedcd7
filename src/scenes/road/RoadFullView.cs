/*
 * Builds the wide view of the road, from which the van, the tower and the easel are entered, with
 * the van's back drawn open once its code is accepted.
 */
using static Tamberin.Core.WayToKorvelSuccessesEasyAccess;

namespace Tamberin.Scenery;

internal static class RoadFullView
{
    [Scene(GameConst.SCENE_WAYTO_VIEWALL)]
    private static void Write(Stage stage)
    {
        stage.View();
        stage.Root.Add(new FirstTimeHereForHintManager());
        stage["Clouds"].Drifts();
        stage["Boat"].Floats(across: 20, up: 2, tilt: 3, speed: 0.8f);
        stage["Gulls"].Soars();

        stage["Van"].Opens(RoadVan.InteriorOpener);
        stage["BackOpened"].ShownWhen(IsVanScreenBackCodeCompleted);
        stage["TowerBody"].Opens("Scenable_WayToKorvel_FullView_KorvelOutside_Front");
        stage["Easel"].Opens("Subscenable_WayToKorvel_FullView_Easel");
        // Runs the easel's own Build on the copied canvas, so a change to Build also shows here.
        stage.Copy(EaselPainting.Name, from: "Canvas", into: stage["EaselCanvas"], EaselPainting.Build);
    }
}
