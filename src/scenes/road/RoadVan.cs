/*
 * Builds the view of the van, from which its door, trunk, bird feeder and beehive are reached.
 * What it shows follows saved progress through conditions, such as the door's two layers, which
 * share one test so that just one of them is there at a time. The van's back comes from
 * VanTrunk.Tailgate, which the trunk's close-up uses too.
 */
using static Tamberin.Core.WayToKorvelSuccessesEasyAccess;

namespace Tamberin.Scenery;

internal static class RoadVan
{
    public const string InteriorOpener = "Subscenable_WayToKorvel_Van_VanInterior";

    [Scene(GameConst.SCENE_WAYTO_VAN)]
    private static void Write(Stage stage)
    {
        stage.View().ReturnsTo(GameConst.SCENE_CLIFF_SOUTH);
        stage.Title("chapter_wayto");
        stage["Clouds"].Drifts();
        DistantKorvel.Stands(stage);
        // The rotors take different times for a turn, so they drift out of step; all three line up
        // again only after 54,600 frames.
        stage.Root.Add(new EoliennesManager { gas1 = Rotor("Rotor1", 420), gas2 = Rotor("Rotor2", 520), gas3 = Rotor("Rotor3", 600) });

        stage["Door"].Opens("Subscenable_WayToKorvel_Van_VanDoorHandle").HiddenWhen(IsVanDoorUnlocked);
        stage["DoorAjar"].Opens(InteriorOpener).ShownWhen(IsVanDoorUnlocked);
        stage["Trunk"].Opens("Subscenable_WayToKorvel_Van_VanTrunk");
        VanTrunk.Tailgate(stage);
        stage.Root.Add(new VanManager { trunkTopClosed = stage["SuitcaseShut"], trunkTopOpened = stage["SuitcaseOpen"] });

        stage["Feeder"].Opens("Subscenable_WayToKorvel_Van_BirdFeeder");
        stage["FeederSeeds"].ShownWhen(IsBirdFeederSeedsCompleted);
        // The bird is there only between the filling of the feeder and the taking of the bird.
        stage["FeederBird"].Named("BirdFeeder_bird").ShownWhen(() => IsBirdFeederSeedsCompleted() && !Progress.Took(Items.Bird2));

        // The opener of the hive's close-up is freed only by using the smoker, which also brings
        // the smoke and removes the extra bees; until then a tap gets the refusal.
        stage["Hive"].Named("RucheSceneManager").With(new WaytoBeesAudioManager())
            .Needs(Items.Smoker, refusal: "ruche_bees_donttouch").Once()
            .Shows(stage["Smoke"].Floats(across: 10, up: 8)).Hides(stage["MoreBees"])
            .Frees(stage["HiveOpener"].Opens("Subscenable_WayToKorvel_Van_Ruche"));
        stage["Bees"].Floats(across: 16, up: 12, tilt: 12, speed: 7);
        stage["MoreBees"].Floats(across: 26, up: 18, tilt: 20, speed: 11);

        GameAnimatableSimple Rotor(string layer, int framesATurn)
        {
            var turn = stage[layer].Motion(turn: 360, frames: framesATurn);
            // A full turn ends at the angle where it began, so the loop repeats without a jump.
            turn.loopInfinite = true;
            return turn;
        }
    }
}
