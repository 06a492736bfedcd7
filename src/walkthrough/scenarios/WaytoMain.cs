/*
 * Takes the walk from the key on the cliff through the van to Korvel, with the puzzles solved by
 * WaytoSub. Progress is proved by openers: one that a puzzle unlocks must be missing before it,
 * and one that is used up must be missing after it. The entries repeat Init and wait for the van,
 * so a run can start at each of them. The last one hands over to OutsideSub for the eagle story.
 */
using static Tamberin.Walkthrough.Common;

namespace Tamberin.Walkthrough;

/// <summary>Chapter two, from its title to Korvel's door. Each entry plays a stretch and calls the next.</summary>
public static class WaytoMain
{
    /// <summary>
    /// Internal because other classes need some of these names: WaytoSub opens the route's close-up
    /// and waits for the interior between its levels.
    /// </summary>
    internal const string Van = GameConst.SCENE_WAYTO_VAN;
    internal const string Interior = GameConst.SUBSCENE_WAYTO_VAN_INTERIOR;
    internal const string InteriorOpener = "Subscenable_WayToKorvel_Van_VanInterior";
    internal const string ScreenOpener = "Subscenable_WayToKorvel_Van_VanScreen";
    internal const string RouteOpener = "Subscenable_WayToKorvel_Van_UnlockTheBox";

    private const string HandleOpener = "Subscenable_WayToKorvel_Van_VanDoorHandle";

    [Scenario("wayto", After = 320, In = Van)]
    public static void Test_RunChapterWayto(Driver driver, bool usePass)
    {
        WaytoSub.Init(driver, usePass);
        PassChapterTitleIfShown(Van);
        ForceSavingToCreateBackups("01_Waytostart");

        SubtestCheckHints(500, "wayto", "van_door_key");
        Return(GameConst.SCENE_CLIFF_SOUTH);
        // The explanation doesn't come up in every run, so it is closed only if it is there.
        DismissIfShown("tuto_mapmenu");
        // The key can't be taken from the cliff view; its collider is expected to be off until the
        // bench is opened.
        CheckColliderEnable(Items.VanDoorKey, false);
        GoSubscene("Subscenable_Cliff_South_Bench");
        TakeCollectable(Items.VanDoorKey);

        SubtestCheckHints(510, "wayto");
        Return(GameConst.SCENE_CLIFF_SOUTH);
        GoScene("Scenable_Cliff_South_WayToKorvel_Van");
        // The interior can't be entered until the door is unlocked and its handle puzzle solved.
        // Afterwards the handle's opener must be gone instead.
        WaitNotObject(InteriorOpener);
        GoSubscene(HandleOpener);
        UseCollectableOnItem(Items.VanDoorKey, "KeySlot", "locked");

        SubtestCheckHints(520, "wayto");
        WaytoSub.SubtestVanDoorHandlePuzzle();
        WaitScene(Interior);
        Return(Van);
        WaitNotObject(HandleOpener);
        Test_530_VanRetrovisorPuzzle(driver, usePass);
    }

    [Scenario("wayto", After = 520, In = Van)]
    public static void Test_530_VanRetrovisorPuzzle(Driver driver, bool usePass)
    {
        WaytoSub.Init(driver, usePass);
        WaitScene(Van);
        SubtestCheckHints(530, "wayto");
        GoSubscene(InteriorOpener);
        GoSubscene("Subscenable_WayToKorvel_Van_VanRetroviseur");
        WaytoSub.SubtestVanRetrovisorPuzzle();

        SubtestCheckHints(540, "wayto");
        Return(Interior);
        // The route has no opener before the start code is entered on the screen.
        WaitNotObject(RouteOpener);
        GoSubscene(ScreenOpener);
        WaytoSub.SubtestDashboardCode("CodeStart", VanCodes.Start);
        Return(Interior, Van);
        Test_550_VanWindshieldPuzzle(driver, usePass);
    }

    [Scenario("wayto", After = 540, In = Van)]
    public static void Test_550_VanWindshieldPuzzle(Driver driver, bool usePass)
    {
        WaytoSub.Init(driver, usePass);
        WaitScene(Van);
        SubtestCheckHints(550, "wayto");
        GoSubscene(InteriorOpener);
        // KorvelParent appears only when the whole route is solved, and the way to the full view
        // is taken after that.
        WaitNotObject("KorvelParent");
        WaytoSub.SubtestVanWindshieldPuzzle();
        WaitObject("KorvelParent");

        SubtestCheckHints(560, "wayto");
        GoScene("Scenable_WayToKorvel_VanInterior_WayToKorvel_FullView");
        GoScene("Scenable_WayToKorvel_FullView_KorvelOutside_Front");
        OutsideSub.SubtestEagleStory();
    }
}
