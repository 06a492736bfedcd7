/*
 * Plays the basement chapter as a chain of scenarios, each of which ends by calling the next, so
 * starting at one plays on to the chapter's end. An entry's After is the last checkpoint before
 * its stretch and its In is the scene it starts from, so each stretch must end in the scene that
 * the next one names. Within a stretch, Checkpoint checks the hints for a step before the step is
 * played, and the steps count up in tens. Many steps also check that an item or an opener is out
 * of reach before the action that should free it. The longer errands and the shared names are in
 * the class's other part.
 */
using static Tamberin.Scenery.Items;
using static Tamberin.Walkthrough.BasementSub;
using static Tamberin.Walkthrough.Common;

namespace Tamberin.Walkthrough;

/// <summary>Chapter four, from its title to the ground floor. Each entry plays a stretch and calls the next.</summary>
public static partial class BasementMain
{
    /// <summary>
    /// The first checkpoint here is 1000, so After points back to a step before this chapter's own
    /// numbers.
    /// </summary>
    [Scenario("basement", After = 850, In = "Scene_KorvelBasement_Right")]
    public static void Test_RunChapterBasement(Driver driver, bool usePass)
    {
        BasementSub.Init(driver, usePass);
        // The title may be absent, so this passes it only if it shows; the chapter's end, by
        // contrast, expects one.
        PassChapterTitleIfShown("Scene_KorvelBasement_Right");
        ForceSavingToCreateBackups("03_Basementstart");

        Checkpoint(1000, "aquarium_switchon_button");
        // The button must not answer from the scene itself, only once the zoom is open.
        Dead("SwitchOnbutton");
        GoSubscene("Subscenable_KorvelBasement_Right_AquariumZoomSwitchOn");
        WaitAndTap("SwitchOnbutton");
        WaitScene("Scene_KorvelBasement_Right");
        // Leaves four seconds between the return to the scene and the check that the switched-off
        // glass is no longer drawn.
        Sleep(4000);
        CheckSpriteRendererEnable("AquariumFrontGlassSwitchOff", false);

        Checkpoint(1010, "fish_fishing_puzzle");
        Left("Scene_KorvelBasement_Back");
        GoLeft();
        GoScene("Scenable_KorvelBasement_Left_KorvelOutside_Left");
        Right("Scene_KorvelOutside_Front");
        GoSubscene("Subscenable_KorvelOutside_Back_FishFishing");
        SubtestFishFishingPuzzle();

        Checkpoint(1020, "aquarium_door_lock");
        Map("BasementRight", from: "OutsideFront");
        // Exactly one of the two door objects should be there: the closed one before the lock is
        // solved, the opened one after it.
        WaitObject("pipes_frame_door_closed");
        WaitNotObject("pipes_frame_door_opened");
        GoSubscene("Subscenable_KorvelBasement_Right_AquariumDoorLock");
        SubtestAquariumDoorLock();
        WaitScene("Scene_KorvelBasement_Right");
        WaitNotObject("pipes_frame_door_closed");
        WaitObject("pipes_frame_door_opened");

        Checkpoint(1030, "aquarium_pipes_puzzle");
        GoSubscene("Subscenable_KorvelBasement_Right_PipePuzzle");
        SubtestAquariumPipePuzzle();
        WaitScene("Scene_KorvelBasement_Right");
        // The player now stands in the scene that the next entry's In names.
        Test_1040_LibraryMasksPuzzle(driver, usePass);
    }

    /// <summary>
    /// Covers step 1040 alone, starting by the aquarium and ending in front of the library.
    /// </summary>
    [Scenario("basement", After = 1030, In = "Scene_KorvelBasement_Right")]
    public static void Test_1040_LibraryMasksPuzzle(Driver driver, bool usePass)
    {
        // Repeated in each entry, because a run may start here without the entries before it.
        BasementSub.Init(driver, usePass);
        WaitScene("Scene_KorvelBasement_Right");
        Checkpoint(1040, "library_mask_puzzle");
        GoLeft();
        GoSubscene("Subscenable_KorvelBasement_Back_LibraryCabinetMaskStatues");
        SubtestLibraryMaskPuzzle();
        WaitScene("Scene_KorvelBasement_Back");
        Test_1050_LibraryPlaceButtonsPuzzle(driver, usePass);
    }

    /// <summary>
    /// Covers steps 1050 to 1070: the buttons, then the trip to the van for the rotators, then
    /// fitting them in the library.
    /// </summary>
    [Scenario("basement", After = 1040, In = "Scene_KorvelBasement_Back")]
    public static void Test_1050_LibraryPlaceButtonsPuzzle(Driver driver, bool usePass)
    {
        BasementSub.Init(driver, usePass);
        WaitScene("Scene_KorvelBasement_Back");
        Checkpoint(1050, "library_place_buttons_puzzle");
        GoSubscene("Subscenable_KorvelBasement_Back_LibraryCabinetPlaceButtons");
        SubtestLibraryPlaceButtonsPuzzle();
        WaitScene("Scene_KorvelBasement_Back");

        Checkpoint(1060, "library_get_library_rotators");
        Map("WaytoVan", from: "BasementBack");
        // The van is visited here anyway, so the corner hole is seen undug now, well before
        // DigTheThreeHoles digs it at step 1110.
        HoleUnseen("Subscenable_WayToKorvel_Van_MonitoringCenterHoleCorner");
        GoSubscene("Subscenable_WayToKorvel_Van_VanInterior");
        TakeCollectable(Rotators);

        Checkpoint(1070, "Library_place_rotators");
        Map("BasementBack", from: "WaytoVan");
        GoSubscene("Subscenable_KorvelBasement_Back_LibraryCabinetAlignCursors");
        // Gives LibraryCabinetDigit1RotatorControler and the same for 2 and 3. The same array is
        // used before and after the rotators are placed, so the two checks can't drift apart.
        string[] knobs = [.. "123".Select(knob => $"LibraryCabinetDigit{knob}RotatorControler")];
        Absent(knobs);
        UseCollectableOnItem(Rotators, "PlaceRotatorsCollider", "missing_parts");
        // Once the rotators are in, their collider must be off, and all three knobs must show.
        Dead("PlaceRotatorsCollider");
        Present(knobs);
        Return("Scene_KorvelBasement_Back");
        Test_1080_LibraryAlignCursorsPuzzle(driver, usePass);
    }

    /// <summary>
    /// Covers steps 1080 to 1230, with 1090 to 1180 played by DigTheThreeHoles, and ends at the
    /// cliff's north side.
    /// </summary>
    [Scenario("basement", After = 1070, In = "Scene_KorvelBasement_Back")]
    public static void Test_1080_LibraryAlignCursorsPuzzle(Driver driver, bool usePass)
    {
        BasementSub.Init(driver, usePass);
        Checkpoint(1080, "library_align_cursors_puzzle");
        // The computer stays shut until the cursors are aligned; DigTheThreeHoles opens it
        // straight afterwards.
        Dead(Computer);
        GoSubscene("Subscenable_KorvelBasement_Back_LibraryCabinetAlignCursors");
        SubtestLibraryAlignCursorsPuzzle();
        WaitScene("Scene_KorvelBasement_Back");
        DigTheThreeHoles();

        Checkpoint(1190, "aquarium_find_fishes_puzzle");
        // DigTheThreeHoles ended in the Q hole, which belongs to the cliff's west side.
        Map("BasementRight", from: "CliffWest");
        GoSubscene("Subscenable_KorvelBasement_Right_FindFishes");
        // The start button must already be green before the puzzle is played.
        WaitNotObject("StartButtonRed");
        WaitObject("StartButtonGreen");
        // The key is in sight of this check but can't be taken until the fishes are found.
        Dead(DresserKey);
        SubtestAquariumFindFishesPuzzle();

        Checkpoint(1200, "cliff_dresser_drawer3_key");
        TakeCollectable(DresserKey);

        Checkpoint(1210, "open_dresser_drawer3");
        Map("CliffWest", from: "BasementRight");
        GoSubscene("Subscenable_Cliff_West_Dresser");
        UseCollectableOnItem(DresserKey, "DresserDrawer2", "locked");

        Checkpoint(1220, "enfumoir_soufflet");
        // The key only unlocks the drawer. The bellows stay out of reach until the tap below opens
        // it.
        Dead(SmokerBellows);
        WaitAndTap("DresserDrawer2");
        TakeCollectable(SmokerBellows);

        Checkpoint(1230, "enfumoir_top");
        Return("Scene_Cliff_West");
        Right("Scene_Cliff_North");
        TakeCollectable(SmokerHat);
        Test_1240_CargoFramePuzzle(driver, usePass);
    }

    /// <summary>
    /// Covers steps 1240 to 1260, from the cliff to the back of the basement.
    /// </summary>
    [Scenario("basement", After = 1230, In = "Scene_Cliff_North")]
    public static void Test_1240_CargoFramePuzzle(Driver driver, bool usePass)
    {
        BasementSub.Init(driver, usePass);
        WaitScene("Scene_Cliff_North");
        Checkpoint(1240, "cargo_frame_puzzle");
        Map("BasementLeft", from: "CliffNorth");
        // Checked at three depths, in the scene, in the frame and in the puzzle, so that the
        // matchbox can't be taken early from any of them.
        Dead(Matchbox);
        GoSubscene("Subscenable_KorvelBasement_Left_CargoFrame");
        Dead(Matchbox);
        GoSubscene("Subscenable_KorvelBasement_Left_CargoPuzzle");
        Dead(Matchbox);
        SubtestCargoFramePuzzle();

        Checkpoint(1250, "enfumoir_matches");
        // Solving the puzzle does not put the matchbox in reach at once; it has to finish rising
        // before it is taken.
        WaitUntilRisen(Matchbox);
        TakeCollectable(Matchbox);

        Checkpoint(1260, "stained_glass_pieces");
        // Names both levels to climb, since the puzzle lies inside the frame's subscene.
        Return("Subscene_KorvelBasement_CargoFrame", "Scene_KorvelBasement_Left");
        Right("Scene_KorvelBasement_Back");
        TakeCollectable(GlassPieces);
        Test_1270_StainedGlassPlacePieces(driver, usePass);
    }

    /// <summary>
    /// Covers steps 1270 to 1360: the stained glass, the hay from the box, then putting the smoker
    /// together and using it.
    /// </summary>
    [Scenario("basement", After = 1260, In = "Scene_KorvelBasement_Back")]
    public static void Test_1270_StainedGlassPlacePieces(Driver driver, bool usePass)
    {
        BasementSub.Init(driver, usePass);
        WaitScene("Scene_KorvelBasement_Back");
        Checkpoint(1270, "stained_glass_place_pieces");
        Map("CliffWest", from: "BasementBack");
        GoSubscene("Subscenable_Cliff_West_StainedGlass");
        UseCollectableOnItem(GlassPieces, "StainedGlassPlacePiecesActionnable", "missing_parts");

        Checkpoint(1280, "stained_glass_puzzle");
        // Absent before the puzzle and present after it, so the second wait proves that this play
        // solved it.
        WaitNotObject("RotateAndSwapPuzzleSuccess");
        SubtestStainedGlassPuzzle();
        WaitObject("RotateAndSwapPuzzleSuccess");

        Checkpoint(1290, "hexmultibox1_puzzle");
        Return("Scene_Cliff_West");
        Left("Scene_Cliff_South");
        GoSubscene("Subscenable_Cliff_South_HexaMultipleObjectsBox");
        // The hay must be locked away until the box's code has been entered.
        Dead(Hay);
        SubtestHexMultipleObjectBoxEnterCode();
        Checkpoint(1300, "enfumoir_hay");
        TakeCollectable(Hay);

        Checkpoint(1310, "enfumoir_place_hay");
        Map("BasementLeft", from: "CliffSouth");
        GoSubscene("Subscenable_KorvelBasement_Left_Enfumoir");
        // The hay goes first because the bellows and the matches are used on
        // Ruche_enfumoir_pot_foin, while the hay and the hat are used on the plain pot. The
        // finished smoker is taken only after all four.
        UseCollectableOnItem(Hay, "Ruche_enfumoir_pot");
        Checkpoint(1320, "enfumoir_place_soufflet");
        UseCollectableOnItem(SmokerBellows, "Ruche_enfumoir_pot_foin");
        Checkpoint(1330, "enfumoir_place_matches");
        UseCollectableOnItem(Matchbox, "Ruche_enfumoir_pot_foin");
        Checkpoint(1340, "enfumoir_place_hat");
        UseCollectableOnItem(SmokerHat, "Ruche_enfumoir_pot");
        Checkpoint(1350, "enfumoir_full");
        TakeCollectable(Smoker);

        Checkpoint(1360, "ruch_use_enfumoir");
        Map("WaytoVan", from: "BasementLeft");
        // The way into the hive is shut until the smoker has been used; Test_1370 then goes
        // through it.
        Dead("Subscenable_WayToKorvel_Van_Ruche");
        UseCollectableOnItem(Smoker, "RucheSceneManager", "ruche_bees_donttouch");
        Test_1370_RuchPuzzle(driver, usePass);
    }

    /// <summary>
    /// Covers steps 1370 to 1390, from the hive to the broken lock on the front door.
    /// </summary>
    [Scenario("basement", After = 1360, In = "Scene_WayToKorvel_Van")]
    public static void Test_1370_RuchPuzzle(Driver driver, bool usePass)
    {
        BasementSub.Init(driver, usePass);
        WaitScene("Scene_WayToKorvel_Van");
        Checkpoint(1370, "ruch_puzzle");
        GoSubscene("Subscenable_WayToKorvel_Van_Ruche");
        // The hex key must be out of reach until the hive's puzzle is solved.
        Dead(HexKey);
        SubtestRuchPuzzle();
        Checkpoint(1380, "front_door_lock_6pans");
        TakeCollectable(HexKey);

        Checkpoint(1390, "front_door_lock_open");
        Map("OutsideFront", from: "WaytoVan");
        GoSubscene(FrontDoorLock);
        WaitObject("LockTopBroken");
        // The key stays in the inventory because ScrewTheLockShut needs it for four more screws.
        UseCollectableOnItem(HexKey, "FrontDoorLockTopScrewToUnscrewTopRightRed", "tool_needed", collectableStayInInventory: true);
        WaitNotObject("LockTopBroken");
        Return("Scene_KorvelOutside_Front");
        Test_1400_FrontDoorLockBottomPieces(driver, usePass);
    }

    /// <summary>
    /// Covers steps 1400 to 1610: all eleven pieces are gathered first, then placed in the same
    /// order.
    /// </summary>
    [Scenario("basement", After = 1390, In = "Scene_KorvelOutside_Front")]
    public static void Test_1400_FrontDoorLockBottomPieces(Driver driver, bool usePass)
    {
        BasementSub.Init(driver, usePass);
        WaitScene("Scene_KorvelOutside_Front");
        GatherTheLockPieces();
        foreach (var (i, (piece, title)) in LockPieces.Index())
        {
            Checkpoint(1510 + 10 * i, "place_front_door_lock_" + title);
            // The trip to the lock belongs to step 1510, so its hints are checked while the player
            // is still in the basement. Later pieces need no travel, as the puzzle stays open.
            if (i == 0)
            {
                Map("OutsideFront", from: "BasementRight");
                GoSubscene(FrontDoorLock);
                GoSubscene(FrontDoorLock + "Puzzle");
            }
            // Every piece goes to the same target, so the order of placing comes from the table
            // alone.
            UseCollectableOnItem(piece, "ColliderForMissingPuzzlePieces", "missing_parts");
        }
        Return("Subscene_KorvelOutside_FrontDoorLock", "Scene_KorvelOutside_Front");
        Test_1620_FrontDoorLockPuzzle(driver, usePass);
    }

    /// <summary>
    /// After is 1610, the step of the eleventh piece: 1510 + 10 * 10.
    /// </summary>
    [Scenario("basement", After = 1610, In = "Scene_KorvelOutside_Front")]
    public static void Test_1620_FrontDoorLockPuzzle(Driver driver, bool usePass)
    {
        BasementSub.Init(driver, usePass);
        WaitScene("Scene_KorvelOutside_Front");
        Checkpoint(1620, "front_door_lock_puzzle");
        GoSubscene(FrontDoorLock);
        GoSubscene(FrontDoorLock + "Puzzle");
        SubtestFrontDoorLockPuzzle();
        // The solved puzzle closes only itself and leaves the player at the lock, one level below
        // the scene.
        WaitScene("Subscene_KorvelOutside_FrontDoorLock");

        Checkpoint(1630, "enter_corner_code");
        Map("BasementBack", from: "OutsideFront");
        GoSubscene(Computer);
        GoSubscene(Computer + "Codes");
        // The three codes are entered one after another without reopening the screen. The way back
        // to the scene is awaited only after the third.
        SubtestEnterCode(1, 7, 8, 5, numberOfChoice: 0, "Corner", 500);
        Checkpoint(1640, "enter_arrow_code");
        SubtestEnterCode(6, 3, 1, 9, numberOfChoice: 0, "Arrow", 500);
        Checkpoint(1650, "enter_q_code");
        SubtestEnterCode(2, 5, 5, 8, numberOfChoice: 0, "Q", 500);
        WaitScene("Scene_KorvelBasement_Back");
        Test_1660_FrontDoorLockScrewPieces(driver, usePass);
    }

    /// <summary>
    /// Covers steps 1660 to 1800, the last stretch, and calls no further entry.
    /// </summary>
    [Scenario("basement", After = 1650, In = "Scene_KorvelBasement_Back")]
    public static void Test_1660_FrontDoorLockScrewPieces(Driver driver, bool usePass)
    {
        BasementSub.Init(driver, usePass);
        WaitScene("Scene_KorvelBasement_Back");
        Checkpoint(1660, "front_door_lock_screw_green");
        // Green, blue and yellow are all taken from this one subscene, so there is no travel
        // between their steps.
        GoSubscene("Subscenable_KorvelBasement_Back_MonitoringCenterCentralMonitor");
        TakeCollectable(ScrewGreen);
        Checkpoint(1670, "front_door_lock_screw_blue");
        TakeCollectable(ScrewBlue);
        Checkpoint(1680, "front_door_lock_screw_yellow");
        TakeCollectable(ScrewYellow);

        Checkpoint(1690, "front_door_lock_door");
        Map("OutsideFront", from: "BasementBack");
        // The lock's top is picked up in the scene itself, so this must come before the lock is
        // opened.
        TakeCollectable(LockTop);
        Checkpoint(1700, "place_front_door_lock_door");
        GoSubscene(FrontDoorLock);
        UseCollectableOnItem(LockTop, "LockTopToCloseTheLock", "lock_panel_needed");
        // Plays steps 1710 to 1780 and uses up the hex key.
        ScrewTheLockShut();

        Checkpoint(1790, "front_door_lock_key");
        Return("Scene_KorvelOutside_Front");
        // The door key can't be reached from the scene; the fishing subscene has to be open first.
        Dead(FrontDoorKey);
        GoSubscene("Subscenable_KorvelOutside_Back_FishFishing");
        TakeCollectable(FrontDoorKey);

        Checkpoint(1800, "open_front_door_lock");
        Return("Scene_KorvelOutside_Front");
        GoSubscene(FrontDoorLock);
        UseCollectableOnItem(FrontDoorKey, "FrontDoorLockPuzzleKeyHole", "front_door_lock_wants_key");
        // Tapped straight from the lock's subscene, without a Return. It leads into the next
        // chapter, whose title is passed below.
        WaitAndTap("Scenable_KorvelOutside_Front_KorvelRDC_Back");
        PassChapterTitle("Scene_KorvelRDC_Back");
    }
}
