/*
 * Builds the cliff's west view around small copies of the stained glass and the dresser, each made
 * by its own class's Build, with the pear and screwdriver depicted beside them.
 */
namespace Tamberin.Scenery;

internal static class CliffWest
{
    [Scene(GameConst.SCENE_CLIFF_WEST)]
    private static void Write(Stage stage)
    {
        stage.View(left: "South", right: "North");
        CliffSky.Stirs(stage);

        stage["Window"].Opens("Subscenable_Cliff_West_StainedGlass");
        // The lambda drops the manager that Build returns; only the close-up needs it.
        stage.Copy(CliffStainedGlass.Name, from: "Window", into: stage["WindowArea"], copy => CliffStainedGlass.Build(copy));
        stage["Cactus"].Opens("Subscenable_Cliff_West_PricklyPearTree");
        stage["Pear"].Depicts(Items.PricklyPear);
        stage["Dresser"].Opens("Subscenable_Cliff_West_Dresser");
        stage["Screwdriver"].Depicts(Items.Screwdriver);
        stage.Copy(CliffDresser.Name, from: "DresserArea", into: stage["DresserArea"], CliffDresser.Build);
    }
}
