/*
 * Sets up the prickly pear's close-up, where the cactus takes the garden gloves once,
 * PricklyPearToInventory is given both cactus and pear, and a plate that can be zoomed shows part
 * of the Morse table.
 */
namespace Tamberin.Scenery;

internal static class CliffCactus
{
    [Scene("Subscene_Cliff_PricklyPearTree")]
    private static void Write(Stage stage)
    {
        stage["Butterfly"].Floats(across: 70, up: 30, tilt: 14, speed: 3);
        stage["Plate"].Named("MorseAlphabet_Indications1").Carries(MorseTables.ShowSignals(stage["Table"], firstSign: 8)).Zooms();

        var cactus = stage["Cactus"].Named("PricklyPearTree_Actionnable");
        stage.Root.Add(new PricklyPearToInventory
        {
            actionnable = cactus.Needs(Items.GardenGloves, refusal: "Cliff_PricklyPearTree_ouch").Once(),
            pricklyPearObject = stage["Pear"].Depicts(Items.PricklyPear).Add<ItemSelectionManager>(),
        });
    }
}
