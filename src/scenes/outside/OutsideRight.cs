/*
 * Lays out the right view outside, whose scales show a live copy of the birds' puzzle and also
 * open its close-up.
 */
namespace Tamberin.Scenery;

internal static class OutsideRight
{
    [Scene(GameConst.SCENE_OUTSIDE_EST)]
    private static void Write(Stage stage)
    {
        stage.View(left: "Front", right: "Back");
        OutsideNight.Stirs(stage);

        stage["Scales"].Opens("Subscenable_KorvelOutside_Right_BirdsPuzzle");
        stage.Copy(OutsideBirds.Name, from: "Whole", into: stage["Scales"], OutsideBirds.Build);
    }
}
