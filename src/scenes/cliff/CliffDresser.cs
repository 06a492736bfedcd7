namespace Tamberin.Scenery;

internal static class CliffDresser
{
    public const string Name = "Subscene_Cliff_Dresser";

    public static readonly int[] Code = [9, 2, 5, 9];

    [Scene(Name)]
    private static void Write(Stage stage) => Build(stage);

    /// <summary>The dresser, for its close-up and for the west view.</summary>
    public static void Build(Set set)
    {
        set["Screwdriver"].Pickup(Items.Screwdriver);
        set["Drawer0"].Named("DresserDrawer0").Carries(Shut("PaperBag", Items.PaperBag));
        set["Drawer1"].Named("DresserDrawer1").Carries(set["CodeLock"], Shut("Battery", Items.Battery), Shut("Gloves", Items.GardenGloves));
        set["Drawer2"].Named("DresserDrawer2").Carries(Shut("Bellows", Items.SmokerBellows)).Needs(Items.DresserKey, refusal: "locked");

        SceneObject Shut(string layer, string item) => set[layer].Pickup(item).Tappable(false);
    }
}
