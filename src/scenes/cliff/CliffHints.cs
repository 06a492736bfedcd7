namespace Tamberin.Scenery;

internal static class CliffHints
{
    [Hints]
    private static void Write(HintBook book)
    {
        var dresser = new Sketch(CliffDresser.Name).In(GameConst.SCENE_CLIFF_WEST, "DresserArea");
        var box = new Sketch("Subscene_Cliff_SpotlightBox").In(GameConst.SCENE_CLIFF_NORTH, "Compartment");

        book[10] = dresser.Take("Screwdriver");
        book[20] = box.Use(Items.Screwdriver, on: "Hatch");
    }
}
