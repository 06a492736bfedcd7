namespace Tamberin.Scenery;

/// <summary>Where a new player meets each explanation: one to a scene, since the dialog box shows one thing at a time.</summary>
internal static class FirstSteps
{
    [Scene(GameConst.SCENE_CLIFF_NORTH)]
    private static void Hints(Stage stage) => stage.Root.Add<DisplayHintTutoManager>();

    [Scene(GameConst.SCENE_CLIFF_WEST)]
    private static void Swipes(Stage stage) => stage.Root.Add<DisplaySwipeTutoManager>();

    [Scene(CliffDresser.Name)]
    private static void WayBack(Stage stage) => stage.Root.Add<DisplaySwipeBackTutoManager>();

    [Scene(GameConst.SCENE_CLIFF_SOUTH)]
    private static void Map(Stage stage) => stage.Root.Add<DisplayMapMenuTutoManager>();
}
