/*
 * Plays the cliff chapter as a chain of entries, each ending with a call to the next, so a run
 * started at any of them goes on to the van. Every entry sets up the driver itself: the first
 * through CliffSub.Init, the later ones through Begin. The steps move between four views and their
 * close-ups, collect items, use them and solve puzzles through CliffSub, with a Checkpoint on the
 * hints before each stage. The position is not stored anywhere, so each step relies on the view in
 * which the one before it ended.
 */
using static Tamberin.Walkthrough.Common;

namespace Tamberin.Walkthrough;

/// <summary>Plays the first chapter, from the glass room to the van. Each entry may also be started on a game that stands before it.</summary>
public static class CliffMain
{
    /// <summary>
    /// Turning left goes from Est to North, West, South and back to Est, and turning right goes the
    /// other way. Left and Right take the view reached by each turn, so Left(West, South) from
    /// North is two turns.
    /// </summary>
    private const string North = "Scene_Cliff_North", West = "Scene_Cliff_West", South = "Scene_Cliff_South", Est = "Scene_Cliff_Est";
    private const string Screwdriver = "Collectable_Cliff_SpotLight_Screwdriver";
    private const string Battery = "Collectable_Cliff_SpotLight_Battery";
    private const string Coin = "Collectable_Cliff_Binocular_Coin";
    private const string YellowKey = "Collectable_Cliff_MainGrid_KeyYellow";
    private const string RedKey = "Collectable_Cliff_MainGrid_KeyRed";
    private const string Gloves = "Collectable_Cliff_PricklyPear_GardenGloves";
    private const string Pear = "Collectable_Cliff_PricklyPear_PricklyPear";
    /// <summary>
    /// A tile's item name is this text with its number added; the chapter uses 3, 7, 11 and 14.
    /// </summary>
    private const string Tile = CliffSub.Tile;

    /// <summary>
    /// After is the last hint number checked before the entry begins, and In is the view it begins
    /// in. Both must be kept in step when checkpoints or moves are added at the end of the entry
    /// before.
    /// </summary>
    [Scenario("cliff", After = 0, In = "Scene_Cliff_BehindTheGlassDoor")]
    public static void Test_RunChapterCliff(Driver driver, bool usePass)
    {
        CliffSub.Init(driver, usePass);
        WaitScene("Scene_Cliff_BehindTheGlassDoor");
        // The way out must not exist until the first two lines have been read and the scene
        // tapped.
        WaitNotObject("Scenable_Cliff_BehindTheGlassDoor_Cliff_Est");
        Read(1, 2);
        WaitAndTap("CliffBehindTheGlassDoorSceneManager");
        GoScene("Scenable_Cliff_BehindTheGlassDoor_Cliff_Est");

        // The story lines are numbered through both speakers: 1 and 2 are the hero's, 3 and 4 the
        // eagle's, and so on up to 15.
        Hear("Mr11closeMaskManager", 3, 4);
        Read(5, 6, 7, 8, 9, 10);
        Hear("Mr11closeMaskManager2", 11, 12);
        Read(13, 14, 15);
        WaitObjectAndGetText("chapterText");
        Go("Panel", Est);

        Checkpoint(10, "spotlight_screw_driver");
        Left(North);
        WaitAndTapOKbuttonDialogBox(GameConst.LOCALIZATION_TUTO_HINT);
        Left(West);
        WaitAndTapOKbuttonDialogBox(GameConst.LOCALIZATION_TUTO_SWIPE);
        GoSubscene("Subscenable_Cliff_West_Dresser");
        WaitAndTapOKbuttonDialogBox(GameConst.LOCALIZATION_TUTO_SWIPE_BACK);
        TakeCollectable(Screwdriver);

        Checkpoint(20, "unscrew_spotlight_box");
        Return(West);
        Right(North);
        GoSubscene("Subscenable_Cliff_North_SpotlightBox");
        Use(Screwdriver, "CliffSpotlight_Trap_actionnable", "Cliff_Spotlight_closedtrap");
        WaitObject("CliffActionnable_trap_hole_actionnable");
        GoReturn();
        Test_30_IguanaMemoryPuzzle(driver, usePass);
    }

    [Scenario("cliff", After = 20, In = North)]
    public static void Test_30_IguanaMemoryPuzzle(Driver driver, bool usePass)
    {
        Begin(driver, usePass);
        Checkpoint(30, "iguana_memory_puzzle");
        WaitScene(North);
        Left(West, South);
        WaitAndTapOKbuttonDialogBox(GameConst.LOCALIZATION_TUTO_MAP_MENU);
        GoSubscene("Subscenable_Cliff_South_Iguana");
        // No reward may show before the first puzzle; each of the three puzzles then moves the
        // check up by one.
        CheckIguanaReward(0);
        GoSubscene("Subscenable_Cliff_South_IguanaMemoryPuzzle");
        WaitAndTapOKbuttonDialogBox(GameConst.LOCALIZATION_TUTO_PASS_PUZZLE);
        CliffSub.SubtestIguanaMemoryPuzzle();
        AwaitIguanaReward(1);
        Return(South);
        Test_40_IguanaFailedAndRetry(driver, usePass);
    }

    [Scenario("cliff", After = 30, In = South)]
    public static void Test_40_IguanaFailedAndRetry(Driver driver, bool usePass)
    {
        Begin(driver, usePass);
        Checkpoint(40, "iguana_failandretry_puzzle");
        GoSubscene("Subscenable_Cliff_South_Iguana");
        GoSubscene("Subscenable_Cliff_South_IguanaFailedAndRetryPuzzle");
        CliffSub.SubtestIguanaFailedAndRetry();
        AwaitIguanaReward(2);

        Checkpoint(50, "iguana_lightonall_puzzle");
        GoSubscene("Subscenable_Cliff_South_IguanaLightOnAllPuzzle");
        CliffSub.SubtestLightOnAllPuzzle();
        AwaitIguanaReward(3);
        // The success picture is tapped once for each tutorial, and the order matters: taking a
        // screenshot is explained before previewing one.
        foreach (var tutorial in new[] { GameConst.LOCALIZATION_TUTO_TAKE_SCREENSHOT, GameConst.LOCALIZATION_TUTO_PREVIEW_SCREENSHOT })
        {
            WaitAndTap("SuccessZoom");
            WaitAndTapOKbuttonDialogBox(tutorial);
        }
        WaitScene("Subscene_Cliff_Iguana");

        Checkpoint(60, "dresser_code");
        Map(from: South, to: West);
        // The battery lies in the dresser but must not react to taps, neither from the view nor in
        // the close-up, until the code is entered and the drawer opened.
        CheckColliderEnable(Battery, false);
        GoSubscene("Subscenable_Cliff_West_Dresser");
        CheckColliderEnable(Battery, false);
        GoSubscene("Subscenable_Cliff_West_DresserCode");
        SubtestEnterCode(9, 2, 5, 9, numberOfChoice: 10, digitNamePrefix: "", waitTime: 500);

        Checkpoint(70, "spotlight_battery");
        WaitScene("Subscene_Cliff_Dresser");
        WaitAndTap("DresserDrawer1");
        TakeCollectable(Battery);

        Checkpoint(80, "set_spotlight_battery");
        Map(from: West, to: North);
        // Without the battery the spotlight screen is off and cannot be entered. The next entry
        // checks that the battery brings the screen on, while the Morse button stays away until
        // the screen puzzle is solved.
        WaitNotObject("Cliff_SpotlightScreenPuzzleDelegate");
        WaitNotObject("bouton_morse");
        WaitNotObject("CliffSpotlightScreenOn");
        GoSubscene("Subscenable_Cliff_North_SpotlightBox");
        Use(Battery, "CliffActionnable_trap_hole_actionnable", "missing_parts");
        WaitObject("battery_part");
        GoReturn();
        Test_90_SpothlightScreen(driver, usePass);
    }

    [Scenario("cliff", After = 80, In = North)]
    public static void Test_90_SpothlightScreen(Driver driver, bool usePass)
    {
        Begin(driver, usePass);
        Checkpoint(90, "spotlight_screen_puzzle");
        WaitScene(North);
        WaitObject("Cliff_SpotlightScreenPuzzleDelegate");
        WaitObject("CliffSpotlightScreenOn");
        WaitNotObject("bouton_morse");
        OpenSpotlightScreen();
        WaitNotObject("bouton_morse");
        WaitObject("CliffSpotlightScreenOn");
        GoSubscene("Subscenable_Cliff_North_SpoghtlightScreenPuzzle");
        CliffSub.SubtestSpothLightScreenPuzzle();
        // The end of the puzzle is not awaited by name here, so this pause is what separates it
        // from opening the map.
        Sleep(2000);
        Map(from: North, to: South);
        Test_100_Cendar(driver, usePass);
    }

    [Scenario("cliff", After = 90, In = South)]
    public static void Test_100_Cendar(Driver driver, bool usePass)
    {
        Begin(driver, usePass);
        Checkpoint(100, "coin_cendar");
        WaitScene(South);
        GoSubscene("Subscenable_Cliff_South_Bench");
        GoSubscene("Subscenable_Cliff_South_Cendar");
        CliffSub.SubtestCendarPuzzle();

        Checkpoint(110, "binocular_coin");
        TakeCollectable(Coin);
        Return("Subscene_Cliff_Bench", South);

        Checkpoint(120, "insert_binocular_coin");
        Left(Est, North);
        GoSubscene("Subscenable_Cliff_North_BinocularZoom");
        // Until the coin is in, the binocular screen is off and the zoom does not open, so these
        // checks must stand before the coin is used.
        WaitObject("Binoculars_screenOff");
        WaitNotObject("Binoculars_screenOn");
        WaitNotObject("Subscene_Cliff_BinocularZoom");
        // The coin may already be selected, and choosing it again would then unselect it; the
        // argument prevents that.
        SubtestSelectInventoryItem(Coin, ifAlreadySelectedDoNotUnselect: true);
        WaitAndTap("BinocularCoinActionnable");
        WaitObject("Binoculars_screenOn");

        Checkpoint(130, "binocular_screen");
        WaitAndTap("Subscenable_Cliff_North_BinocularScreen");
        WaitNotObject("Subscenable_Cliff_North_BinocularScreen");
        CliffSub.SubtestBinocularScreenPuzzle();
        Sleep(2000);
        Map(from: North, to: Est);
        Test_140_MorseFrame(driver, usePass);
    }

    [Scenario("cliff", After = 130, In = Est)]
    public static void Test_140_MorseFrame(Driver driver, bool usePass)
    {
        Begin(driver, usePass);
        WaitScene(Est);
        Checkpoint(140, "morse_frame");
        GoSubscene("Subscenable_Cliff_Est_MorseFrame");
        CliffSub.SubtestMorseFramePuzzle();
        Return(Est);

        Checkpoint(145, "bench_puzzle");
        Right(South);
        GoSubscene("Subscenable_Cliff_South_Bench");
        CliffSub.SubtestBenchPuzzle();
        ZoomInAndOut("ZoomOnSymbols");
        WaitScene("Subscene_Cliff_Bench");
        Return(South);

        Checkpoint(160, "morse_from_ballon0_morse");
        Right(West);
        GoSubscene("Subscenable_Cliff_West_PricklyPearTree");
        ZoomInAndOut("MorseAlphabet_Indications1");
        Return(West);
        Right(North);
        LookAtBalloons(answered: 0);
        // The zoom is run back and forth in uneven bursts. Counted from the start it stands at 2,
        // 1, 8, 5, 6 and -1, so the last burst asks for one step further out than where it began.
        foreach (var (button, times) in new[] { ("In", 2), ("Out", 1), ("In", 7), ("Out", 3), ("In", 1), ("Out", 7) })
            TapEach(Enumerable.Repeat($"Zoom{button}Button", times));
        LeaveBalloons();

        // Answer starts from the North view and ends in the balloon close-up, so LeaveBalloons has
        // to follow before the next Answer or turn. The hint for the second balloon is checked
        // while still in the close-up.
        Answer(balloon: 0);
        Checkpoint(180, "morse_from_ballon1_morse");
        LeaveBalloons();
        Answer(balloon: 1);
        LeaveBalloons();
        Left(West, South);
        Test_190_HexMultiboxPuzzle2(driver, usePass);
    }

    [Scenario("cliff", After = 180, In = South)]
    public static void Test_190_HexMultiboxPuzzle2(Driver driver, bool usePass)
    {
        Begin(driver, usePass);
        WaitScene(South);
        Checkpoint(190, "hexmultibox2_puzzle");
        GoSubscene("Subscenable_Cliff_South_HexaMultipleObjectsBox");
        CliffSub.SubtestHexMultipleObjectBoxEnterCode();
        Checkpoint(200, "portal_key1");
        TakeCollectable(YellowKey);

        // Starts in the box close-up and ends in the grid puzzle of the Est view, which is why the
        // next move is a return to Est.
        EarnRedKey();
        Checkpoint(260, "portal_top_lock");
        Return(Est);
        Right(South);
        GoSubscene("Subscenable_Cliff_South_MainGrid");
        WaitNotObject("Lock1_LightOn");
        // Both keys go into the same lock. The check at the top of the loop runs again after the
        // yellow key, so it proves that one key does not open the middle lock.
        foreach (var key in new[] { YellowKey, RedKey })
        {
            WaitNotObject("Subscene_Cliff_MainGridMiddleLock");
            Use(key, "CliffGridPortal_TopLock", "locked");
        }
        WaitObject("Lock1_LightOn");
        WaitObject("Subscenable_Cliff_South_MainGridMiddleLock");

        GatherTiles();
        Test_310_GridMiddleLockPlaceAllPieces(driver, usePass);
    }

    [Scenario("cliff", After = 300, In = North)]
    public static void Test_310_GridMiddleLockPlaceAllPieces(Driver driver, bool usePass)
    {
        Begin(driver, usePass);
        WaitScene(North);
        Checkpoint(310, "portal_middle_lock_all_pieces");
        Map(from: North, to: South);
        GoSubscene("Subscenable_Cliff_South_MainGrid");
        GoSubscene("Subscenable_Cliff_South_MainGridMiddleLock");
        WaitNotObject("Lock2_LightOn");
        foreach (var tile in new[] { 3, 7, 11, 14 })
            Use(Tile + tile, "MiddleLock_PuzzleBackground", "missing_parts");
        // Placing the four tiles is not enough to light the second lock; only the solved puzzle
        // below does that.
        WaitNotObject("Lock2_LightOn");

        Checkpoint(320, "portal_middle_lock");
        CliffSub.SubtestPortalMiddleLockPuzzle();
        // Solving the lock leads straight back to the South view, not to the grid close-up, so no
        // Return is needed.
        WaitScene(South);
        WaitObject("Lock2_LightOn");

        WaitAndTap("Scenable_Cliff_South_WayToKorvel_Van");
        PassChapterTitle("Scene_WayToKorvel_Van");
    }

    private static void EarnRedKey()
    {
        Checkpoint(210, "gardener_gloves");
        Return(South);
        Right(West);
        GoSubscene("Subscenable_Cliff_West_Dresser");
        // The gloves are in the drawer that held the battery, and it has to be tapped again after
        // the dresser has been left.
        WaitAndTap("DresserDrawer1");
        TakeCollectable(Gloves);

        Checkpoint(220, "pricklypear");
        Return(West);
        GoSubscene("Subscenable_Cliff_West_PricklyPearTree");
        Use(Gloves, "PricklyPearTree_Actionnable", "Cliff_PricklyPearTree_ouch");
        // The pear goes straight into the inventory when the gloves are used, so it is checked
        // there and not picked up.
        SubtestCheckInventoryItemPresent(Pear, true);

        Checkpoint(230, "mr11_pricklypear");
        Map(from: West, to: Est);
        // The grid puzzle cannot be opened until the pear has been handed over, so the order of
        // these two stages is fixed.
        CheckColliderEnable("Subscenable_Cliff_Est_PortalGridPuzzle", false);
        Use(Pear, "Mr11farMaskManager", refusal: "");

        Checkpoint(240, "portalgrid_puzzle");
        GoSubscene("Subscenable_Cliff_Est_PortalGridPuzzle");
        // The key can be seen as an object before the puzzle is solved but must not react; the ten
        // buttons below switch its collider on.
        CheckColliderEnable(RedKey, false);
        TapEach(new[] { 3, 5, 6, 7, 8, 10, 11, 13, 15, 16 }.Select(button => $"PortalGridPuzzleButton ({button})"));
        CheckColliderEnable(RedKey, true);

        Checkpoint(250, "portal_key2");
        TakeCollectable(RedKey);
    }

    /// <summary>
    /// Starts in the grid close-up of the South view and ends in the North view, where the next
    /// entry expects to begin.
    /// </summary>
    private static void GatherTiles()
    {
        Checkpoint(270, "portal_middle_lock_piece3");
        Return(South);
        Left(Est, North);
        GoSubscene("Subscenable_Cliff_North_BinocularZoom");
        TakeCollectable(Tile + 3);

        // Each Fetch leaves from the view in which the one before it arrived, so the calls cannot
        // be reordered without changing their from and to.
        Fetch(280, tile: 7, from: North, to: South, "Subscenable_Cliff_South_HexaMultipleObjectsBox");
        Fetch(290, tile: 11, from: South, to: Est, "Subscenable_Cliff_Est_MorseFrame");
        Fetch(300, tile: 14, from: Est, to: North, "Subscenable_Cliff_North_SpotlightBox");
        Return(North);

        static void Fetch(int hint, int tile, string from, string to, string opener)
        {
            Checkpoint(hint, $"portal_middle_lock_piece{tile}");
            Map(from, to);
            GoSubscene(opener);
            TakeCollectable(Tile + tile);
        }
    }

    private static void Answer(int balloon)
    {
        OpenSpotlightScreen();
        WaitObject("bouton_morse");
        CliffSub.SubtestSpotlightEnterMorseCode(balloon);
        Return(North);
        LookAtBalloons(answered: balloon + 1);
    }

    private static void LookAtBalloons(int answered)
    {
        GoSubscene("Subscenable_Cliff_North_BinocularZoom");
        GoSubscene("Subscenable_Cliff_North_HotAirBalloons");
        string[] banners = ["SuccessImage0", "SuccessImage1"];
        // The first answered banners must show and the rest must not: 0 gives none and two, 1
        // gives one and one, 2 gives two and none. A count outside 0 to 2 makes the slice throw.
        Present(banners[..answered]);
        Absent(banners[answered..]);
    }

    private static void LeaveBalloons() => Return("Subscene_Cliff_BinocularZoom", North);

    private static void OpenSpotlightScreen() => Go("CliffSpotlightScreenSubscenableManager", "Subscene_Cliff_SpotlightScreen");

    private static void AwaitIguanaReward(int solved)
    {
        WaitScene("Subscene_Cliff_Iguana");
        // The pause gives the reward time to change before its sprites are read.
        Sleep(2000);
        CheckIguanaReward(solved);
    }

    private static void CheckIguanaReward(int solved)
    {
        // Rewards replace one another: with solved = 2 only the second sprite is enabled and the
        // first is off again, and with 0 all three are off.
        for (var reward = 1; reward <= 3; reward++)
            CheckSpriteRendererEnable($"Iguana_Success{reward}", reward == solved);
    }

    private static void Read(params int[] lines) => Array.ForEach(lines, line => WaitAndTapMessageOnFullScreen($"story_hero_1_{line}"));

    private static void Hear(string figure, params int[] lines)
    {
        // The first tap starts the speech, and each later tap dismisses the line just checked, so
        // two lines take three taps.
        WaitAndTap(figure);
        foreach (var line in lines)
        {
            CheckTextEqualsLocalized("speechDown", $"story_eagle_1_{line}");
            WaitAndTap(figure);
        }
    }

    /// <summary>
    /// Sets the driver up again even in a chained run, because the entry cannot tell whether it was
    /// called by the one before it or started alone.
    /// </summary>
    private static void Begin(Driver driver, bool usePass)
    {
        CliffSub.Init(driver, usePass);
        Sleep(500);
    }

    /// <summary>
    /// The hint numbers rise through the chapter but not evenly, as with 145 between 140 and 160,
    /// so they cannot be worked out by adding ten.
    /// </summary>
    private static void Checkpoint(int hint, string title) => SubtestCheckHints(hint, GameConst.HINT_CLIFF_LOCATION, title);

    private static void Use(string item, string target, string refusal) => UseCollectableOnItem(item, target, refusal, false);

    /// <summary>
    /// Travel takes the destination first, the reverse of the order here. The map can be opened
    /// from a close-up, and from then names the view that the close-up belongs to.
    /// </summary>
    private static void Map(string from, string to) => Travel(MapPicture(to), FromChapter.cliff, MapPicture(from));

    /// <summary>
    /// The prefix must go before the underscores, or it would no longer match: Scene_Cliff_North
    /// becomes Cliff_North and then CliffNorth.
    /// </summary>
    private static string MapPicture(string view) => view.Replace("Scene_", "").Replace("_", "");

    private static void Go(string thing, string scene)
    {
        WaitAndTap(thing);
        WaitScene(scene);
    }
}
