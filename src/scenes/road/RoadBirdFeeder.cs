/*
 * Sets up the bird feeder's close-up by giving one BirdFeederManager the tray's collider, the bag
 * of seeds it takes, the seeds, the swaying bird and that bird's dispatcher.
 */
namespace Tamberin.Scenery;

internal static class RoadBirdFeeder
{
    [Scene("Subscene_WayToKorvel_BirdFeeder")]
    private static void Write(Stage stage) => stage.Root.Add(new BirdFeederManager
    {
        feeder = stage["Tray"].Named("BirdFeeder_front").Forwards().Collider,
        paperBagFullOfSeedsCollectable = Items.Picture(Items.PaperBagFull),
        bird = stage["Bird"].Named("BirdFeeder_bird").Forwards().Sways(1.5f, speed: 5),
        birdToCollect = stage.Dispatcher(Items.Bird2),
        seeds = stage["Seeds"].Named("BirdFeeder_seeds"),
    });
}
