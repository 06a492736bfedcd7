namespace Tamberin.Scenery;

internal static class OutsideBack
{
    [Scene(GameConst.SCENE_OUTSIDE_BACK)]
    private static void Write(Stage stage)
    {
        stage.View(left: "Right", right: "Left");
        OutsideNight.Stirs(stage);

        stage["Shovel"].Pickup(Items.Shovel);
    }
}
