/*
 * Walks through the chapter from one hint number to the next, collecting birds, seeds, a pocket
 * watch and a keycard on the way to the basement. Each scenario can be started by itself after the
 * step in its attribute, and is also called at the end of the one before it. It therefore sets up
 * OutsideSub and waits for its scene itself, and the caller must leave the player in that scene.
 * The hint check before each step confirms that the game has counted the previous one.
 */
using static Tamberin.Walkthrough.Common;

namespace Tamberin.Walkthrough;

/// <summary>Chapter three, from the eagle's greeting to the basement. Each entry plays a stretch and calls the next.</summary>
public static class OutsideMain
{
    private const string Front = GameConst.SCENE_OUTSIDE_FRONT;
    private const string LeftView = GameConst.SCENE_OUTSIDE_WEST;
    private const string FullView = GameConst.SCENE_WAYTO_VIEWALL;
    private const string SeedBagOpener = "Subscenable_KorvelOutside_Left_SeedBag";
    private const string FeederOpener = "Subscenable_WayToKorvel_Van_BirdFeeder";

    /// <summary>
    /// Starts after step 560 although the first hint here is 700, so the eagle's story may still
    /// lie ahead.
    /// </summary>
    [Scenario("outside", After = 560, In = Front)]
    public static void Test_RunChapterOutside(Driver driver, bool usePass)
    {
        OutsideSub.Init(driver, usePass);
        WaitScene(Front);

        // The chapter before ends with the same story.
        if (IsPresent("Mr11closeMaskManager"))
            OutsideSub.SubtestEagleStory();
        // Saved once the story is over, whether it was played here or before, so the backup starts
        // at the same point either way.
        ForceSavingToCreateBackups("02_Outsidestart");

        SubtestCheckHints(700, "outside", "bird_cage_puzzle");
        GoSubscene("Subscenable_KorvelOutside_Front_BirdsCage");
        OutsideSub.SubtestBirdCagePuzzle();

        SubtestCheckHints(710, "outside");
        // The bird must leave the cage, be announced by a message and be in the inventory; the
        // three checks below follow it in that order.
        SubtestDragObjectToObject("BirdCage", Items.Bird1, Items.Bird1);
        WaitNotObject(Items.Bird1);
        WaitMessageOnScreen(Items.Bird1);
        SubtestCheckInventoryItemPresent(Items.Bird1, true);

        SubtestCheckHints(720, "outside");
        Return(Front);
        Left(LeftView);
        // The seed bag is only looked at here. It is cut open in the next scenario, once the knife
        // has been taken.
        GoSubscene(SeedBagOpener);
        Return(LeftView);
        Right(Front);
        Return(FullView);
        GoSubscene(WaytoMain.InteriorOpener);
        GoSubscene(WaytoMain.ScreenOpener);
        WaytoSub.SubtestDashboardCode("CodeGloveBox", VanCodes.GloveBox);
        // Closes the screen and then the van, ending in the scene where the next scenario starts.
        Return(WaytoMain.Interior, FullView);
        Test_730_SeedBagKnifePuzzle(driver, usePass);
    }

    /// <summary>
    /// Plays hints 730 to 780: the knife opens the seed bag, the paper bag carries the seeds, and
    /// the seeds bring the second bird to the feeder.
    /// </summary>
    [Scenario("outside", After = 720, In = FullView)]
    public static void Test_730_SeedBagKnifePuzzle(Driver driver, bool usePass)
    {
        OutsideSub.Init(driver, usePass);
        WaitScene(FullView);
        SubtestCheckHints(730, "outside");
        GoSubscene(WaytoMain.InteriorOpener);
        TakeCollectable(Items.Knife);

        SubtestCheckHints(740, "outside");
        Return(FullView);
        GoScene("Scenable_WayToKorvel_FullView_KorvelOutside_Front");
        Left(LeftView);
        GoSubscene(SeedBagOpener);
        // The last argument is the message for an item that is still missing. The closed bag must
        // then give way to the opened one, which is the target for the paper bag later.
        UseCollectableOnItem(Items.Knife, "seedBag_closed", "tool_needed");
        WaitNotObject("seedBag_closed");
        WaitObject("seedBag_opened");

        SubtestCheckHints(750, "outside");
        Travel(MAP_FAST_MOVE_OUTSIDE_FRONT, FromChapter.outside, from: MAP_FAST_MOVE_OUTSIDE_LEFT);
        Return(FullView);
        GoSubscene(WaytoMain.InteriorOpener);
        // The next journey names the van as its starting place, so the player has to step from the
        // interior to the van first.
        GoScene("Scenable_WayToKorvel_VanInterior_WayToKorvel_Van");
        Travel(MAP_FAST_MOVE_CLIFF_WEST, FromChapter.outside, from: MAP_FAST_MOVE_WAYTO_VAN);
        GoSubscene("Subscenable_Cliff_West_Dresser");
        WaitAndTap("DresserDrawer0");
        TakeCollectable(Items.PaperBag);

        SubtestCheckHints(760, "outside");
        Travel(MAP_FAST_MOVE_OUTSIDE_LEFT, FromChapter.outside, from: MAP_FAST_MOVE_CLIFF_WEST);
        GoSubscene(SeedBagOpener);
        UseCollectableOnItem(Items.PaperBag, "seedBag_opened", "something_needed_to_carry_the_seeds");
        // The empty bag comes back as another item, and it is the full one that the feeder takes.
        SubtestCheckInventoryItemPresent(Items.PaperBagFull, true);

        SubtestCheckHints(770, "outside");
        Travel(MAP_FAST_MOVE_WAYTO_VAN, FromChapter.outside, from: MAP_FAST_MOVE_OUTSIDE_LEFT);
        GoSubscene(FeederOpener);
        UseCollectableOnItem(Items.PaperBagFull, "BirdFeeder_front", "seeds_needed");
        WaitObject("BirdFeeder_seeds");
        // The bird does not come while the feeder is being watched. The close-up is left and
        // opened again before the bird can be tapped.
        WaitNotObject("BirdFeeder_bird");

        SubtestCheckHints(780, "outside");
        Return(WaytoMain.Van);
        WaitObject("BirdFeeder_bird");
        GoSubscene(FeederOpener);
        WaitAndTap("BirdFeeder_bird");
        SubtestCheckInventoryItemPresent(Items.Bird2, true);
        Return(WaytoMain.Van);
        Test_790_UseBird1(driver, usePass);
    }

    /// <summary>
    /// Needs both birds in the inventory, and ends with the journey to the left view, where the
    /// keycard is used.
    /// </summary>
    [Scenario("outside", After = 780, In = WaytoMain.Van)]
    public static void Test_790_UseBird1(Driver driver, bool usePass)
    {
        OutsideSub.Init(driver, usePass);
        WaitScene(WaytoMain.Van);
        SubtestCheckHints(790, "outside");
        Travel(MAP_FAST_MOVE_OUTSIDE_RIGHT, FromChapter.outside, from: MAP_FAST_MOVE_WAYTO_VAN);
        GoSubscene("Subscenable_KorvelOutside_Right_BirdsPuzzle");
        // Both birds go to the same collider, one hint each, and the puzzle is played only when
        // both are in place.
        UseCollectableOnItem(Items.Bird1, "MissingBirdsCollider", "something_missing_birds");

        SubtestCheckHints(800, "outside");
        UseCollectableOnItem(Items.Bird2, "MissingBirdsCollider", "something_missing_birds");

        SubtestCheckHints(810, "outside");
        OutsideSub.SubtestBirdsPuzzle();

        SubtestCheckHints(820, "outside");
        TakeCollectable(Items.PocketWatch);

        SubtestCheckHints(830, "outside");
        Travel(MAP_FAST_MOVE_CLIFF_NORTH, FromChapter.outside, from: MAP_FAST_MOVE_OUTSIDE_RIGHT);
        // The watch is handed over without a refusal message to check, and the keycard is what
        // comes back for it.
        UseCollectableOnItem(Items.PocketWatch, "Mr10MaskManager");
        SubtestCheckInventoryItemPresent(Items.Keycard, true);
        Travel(MAP_FAST_MOVE_OUTSIDE_LEFT, FromChapter.outside, from: MAP_FAST_MOVE_CLIFF_NORTH);
        Test_840_UseKeyCard(driver, usePass);
    }

    /// <summary>
    /// Last stretch of the chapter: the card uncovers the door lock's puzzle, and solving it opens
    /// the way to the basement.
    /// </summary>
    [Scenario("outside", After = 830, In = LeftView)]
    public static void Test_840_UseKeyCard(Driver driver, bool usePass)
    {
        OutsideSub.Init(driver, usePass);
        WaitScene(LeftView);
        SubtestCheckHints(840, "outside");
        GoSubscene("Subscenable_KorvelOutside_Left_DoorLock");
        WaitObject("InsertCard");
        UseCollectableOnItem(Items.Keycard, "OutsideLeftCardSlotActionable", "card_needed");
        // The lock's puzzle appears only once the card is in the slot, so this wait must come
        // before the figures are drawn.
        WaitObject("DoorLockOneLinePuzzleSceneManager");

        SubtestCheckHints(850, "outside");
        OutsideSub.SubtestOpenBasementDoorPuzzle();
        WaitObject("DoorLock_ScreenOpened");
        Return(LeftView);
        // Tapped directly and not through GoScene, because the chapter's title comes before the
        // basement scene.
        WaitAndTap("Scenable_KorvelOutside_Left_KorvelBasement_Right");
        PassChapterTitle("Scene_KorvelBasement_Right");
    }
}
