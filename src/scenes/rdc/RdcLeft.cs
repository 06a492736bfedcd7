/*
 * Links the west view to its neighbours and puts the chip frame in it, with a face drawn by the
 * close-up's own builder; RdcSafe adds the safe to the same scene.
 */
namespace Tamberin.Scenery;

internal static class RdcLeft
{
    [Scene(GameConst.SCENE_RDC_WEST)]
    private static void Write(Stage stage)
    {
        stage.View(left: "Front", right: "Back");
        RdcRoom.Stirs(stage);

        stage["ChipFrame"].Opens("Subscenable_KorvelRDC_Left_SeeDownwardsPuzzleFrame");
        stage.Copy(RdcChipFrame.Name, from: "Face", into: stage["ChipFace"], RdcChipFrame.Build);
    }
}
