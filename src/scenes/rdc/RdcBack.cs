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
        stage["LaserLock"].Opens("Subscenable_KorvelRDC_Back_LaserBeamsPuzzle");
        stage["LaserLockLit"].ShownWhen(() => IsKorvelLightSwithOn() && KorvelOutsideSuccessesEasyAccess.IsKorvelTowerRaised());
        foreach (var beam in stage.Series("LaserBeam"))
            beam.Pulses(dimmest: 0.88f, seconds: 0.4f).Says("lasers_bar_the_stairs", failedSound: true);
    }
}
