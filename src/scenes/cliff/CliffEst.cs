namespace Tamberin.Scenery;

internal static class CliffEst
{
    [Scene(GameConst.SCENE_CLIFF_EST)]
    private static void Write(Stage stage)
    {
        stage.View(left: "North", right: "South");
        CliffSky.Stirs(stage);

        stage["MorseFrame"].Opens("Subscenable_Cliff_Est_MorseFrame");
        stage["Salt"].HiddenWhen(CliffSuccessesEasyAccess.IsMorseFrameCompleted);
        stage["Tile"].Depicts(Items.GatePiece11);
        stage["Stele"].Opens("Subscenable_Cliff_Est_PortalGridPuzzle");
    }
}
