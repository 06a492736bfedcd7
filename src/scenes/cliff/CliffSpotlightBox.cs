/*
 * Sets up the spotlight box's close-up as two item uses in a row: the screwdriver swaps the hatch
 * for the open compartment, which then takes the battery and shows it with the lit screen.
 */
namespace Tamberin.Scenery;

internal static class CliffSpotlightBox
{
    [Scene("Subscene_Cliff_SpotlightBox")]
    private static void Write(Stage stage)
    {
        stage["Hatch"].Named("CliffSpotlight_Trap_actionnable")
            .Needs(Items.Screwdriver, refusal: "Cliff_Spotlight_closedtrap").Rattles()
            .Hides(stage["Hatch"]).Shows(stage["HatchRemoved"], stage["Compartment"]);
        stage["Compartment"].Named("CliffActionnable_trap_hole_actionnable")
            .Needs(Items.Battery, refusal: "missing_parts").Once()
            .Shows(stage["Battery"].Named("battery_part"), stage["ScreenLit"]);
        stage["Tile"].Pickup(Items.GatePiece14);
    }
}
