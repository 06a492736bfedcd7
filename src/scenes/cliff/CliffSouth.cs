namespace Tamberin.Scenery;

internal static class CliffSouth
{
    [Scene(GameConst.SCENE_CLIFF_SOUTH)]
    private static void Write(Stage stage)
    {
        stage.View(left: "Est", right: "West");
        CliffSky.Stirs(stage);

        stage["GateArea"].Opens("Subscenable_Cliff_South_MainGrid");
        stage["WayOut"].Opens("Scenable_Cliff_South_WayToKorvel_Van").ShownWhen(CliffSuccessesEasyAccess.IsGridPortalOpenned);
        stage["Iguana"].Opens("Subscenable_Cliff_South_Iguana");
        stage["HexBox"].Opens("Subscenable_Cliff_South_HexaMultipleObjectsBox");
        stage["Bench"].Opens("Subscenable_Cliff_South_Bench");
    }
}
