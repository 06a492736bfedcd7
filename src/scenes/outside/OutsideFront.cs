/*
 * Lays out the front view outside: the ways out of it, the close-ups its layers open, and the
 * layers that come and go with the player's progress. Progress checks are handed over as methods
 * instead of being called here, so building the view does not fix what it shows. The eagle's
 * speeches go to one manager, together with the layers that speak them.
 */
using static Tamberin.Core.KorvelOutsideSuccessesEasyAccess;

namespace Tamberin.Scenery;

internal static class OutsideFront
{
    [Scene(GameConst.SCENE_OUTSIDE_FRONT)]
    private static void Write(Stage stage)
    {
        stage.View(left: "Left", right: "Right").ReturnsTo(GameConst.SCENE_WAYTO_VIEWALL);
        OutsideNight.Stirs(stage);

        // The drawing's cage is the cage as it is first found, for the hints; the view shows the cage as it stands.
        stage["CageBack"].Opens("Subscenable_KorvelOutside_Front_BirdsCage").Renderer.Enabled = false;
        // Left visible, these would show together with the live cage that the next step copies
        // into CageWhole.
        Array.ForEach([stage["CageBars"], stage["CageBird"], stage["CageFront"]], layer => layer.Hidden());
        stage.Copy(OutsideBirdCage.Name, from: "Whole", into: stage["CageWhole"], OutsideBirdCage.Build);
        stage["Pool"].Opens("Subscenable_KorvelOutside_Back_FishFishing");
        stage["PoolHatch"].HiddenWhen(IsFrontDoorLockDoorToCloseTheLockCompleted);
        // HiddenWhen applies to the door, since Carries has already closed around the lock.
        // DoorOpen below follows the same flag the other way round, so one of the two doors shows
        // at a time.
        stage["DoorClosed"].Carries(stage["DoorLock"].Opens("Subscenable_KorvelOutside_Front_FrontDoorLock")).HiddenWhen(IsFrontDoorOpenned);
        stage["DoorClosed"].Carries(stage["LockBroken"].HiddenWhen(IsFrontDoorLockTopRightScrewUnscrewCompleted),
            stage["LockSolved"].ShownWhen(IsFrontDoorLockPuzzleCompleted),
            stage["LockPanel"].ShownWhen(IsFrontDoorLockDoorToCloseTheLockPlaced));
        stage["DoorOpen"].Opens("Scenable_KorvelOutside_Front_KorvelRDC_Back").ShownWhen(IsFrontDoorOpenned);
        stage["LockTop"].Offers(Items.LockTop).ShownWhen(IsFrontDoorLockPuzzleCompleted);

        stage.Root.Add(new Story2Manager
        {
            chapterCaller = stage.Title("chapter_outside", hidden: true),
            mr11close = stage["EagleFirst"],
            mr11close2 = stage["EagleSecond"],
            mr11closeMaskManager = stage["EagleFirst"].Named("Mr11closeMaskManager")
                .Declaims("story_eagle_2_1", "story_eagle_2_2", "story_eagle_2_3", "story_eagle_2_4", "story_eagle_2_5"),
            mr11closeMaskManager2 = stage["EagleSecond"].Named("Mr11closeMaskManager2").Declaims("story_eagle_2_9", "story_eagle_2_10"),
        });
    }
}
