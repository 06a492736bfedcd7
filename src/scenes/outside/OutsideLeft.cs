/*
 * Lays out the left view outside, where the sack and the basement door each swap between a shut
 * and an open look according to a single flag.
 */
using static Tamberin.Core.KorvelOutsideSuccessesEasyAccess;

namespace Tamberin.Scenery;

internal static class OutsideLeft
{
    [Scene(GameConst.SCENE_OUTSIDE_WEST)]
    private static void Write(Stage stage)
    {
        stage.View(left: "Back", right: "Front");
        OutsideNight.Stirs(stage);

        stage["Sack"].Opens("Subscenable_KorvelOutside_Left_SeedBag");
        stage["SackShut"].HiddenWhen(IsSeedBagOpenned);
        stage["SackOpen"].ShownWhen(IsSeedBagOpenned);
        stage["DoorLock"].Opens("Subscenable_KorvelOutside_Left_DoorLock");
        stage["DoorLockOpened"].ShownWhen(IsDoorToBasementOpenned);
        // The lock's open look, the barred door and the stairs share one flag, so the way down
        // appears just as the door stops barring it.
        stage["Door"].BarsUntil(IsDoorToBasementOpenned, "basement_door_locked");
        stage["Stairs"].Opens("Scenable_KorvelOutside_Left_KorvelBasement_Right").ShownWhen(IsDoorToBasementOpenned);
    }
}
