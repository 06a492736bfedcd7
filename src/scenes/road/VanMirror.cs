/*
 * Builds the mirror's close-up, where scratching off the dirt bares the start code for the
 * dashboard, and where the horseshoe is taken, its loop vanishing with it.
 */
namespace Tamberin.Scenery;

internal static class VanMirror
{
    [Scene("Subscene_WayToKorvel_VanRetroviseur")]
    private static void Write(Stage stage)
    {
        stage.WithoutSwipes();
        stage["Code"].Reads(VanCodes.Start, RoadDigits.Lit);
        stage["Horseshoe"].Offers(Items.Horseshoe);
        stage["Loop"].HiddenWhen(() => Progress.Took(Items.Horseshoe));
        stage.Root.Add(new VanRetroScratchSceneManager
        {
            scratchManager = stage["Dirt"].Named("Van_retroviseur_scratchimage").Scratches(stage["Stamp"]),
        });
    }
}
