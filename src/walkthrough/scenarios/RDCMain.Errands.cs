/*
 * Plays the longer runs of steps of the chapter: fetching items, trading them, opening the trap,
 * the safe and the luggage, and lighting the tower. Each method goes through checkpoints with
 * rising numbers and changes the game for the ones after it, so they have to be played in that
 * order. Many start from the place where the player already stands, and the from argument of Map
 * has to name that place. Locks and doors are checked before and after an action, to prove that
 * the action caused the change.
 */
using static Tamberin.Scenery.Items;
using static Tamberin.Walkthrough.Common;
using static Tamberin.Walkthrough.RDCSub;

namespace Tamberin.Walkthrough;

// The longer errands of chapter five.
public static partial class RDCMain
{
    private static void EnterTheBulbsCode()
    {
        const string eagle = "Mr11closeMaskManager";
        Checkpoint(2050, "enter_bulbs_code");
        Right("Scene_KorvelBasement_Left");
        GoScene("Scenable_KorvelBasement_Left_KorvelOutside_Left");
        Right("Scene_KorvelOutside_Front");
        GoScene("Scenable_KorvelOutside_Front_KorvelRDC_Back");
        Right(RightView);

        // This tap opens the speech; the five lines below are each checked before the tap that
        // moves on.
        WaitAndTap(eagle);
        for (var line = 11; line <= 15; line++)
        {
            CheckTextEqualsLocalized("speechDown", $"story_eagle_3_{line}");
            WaitAndTap(eagle);
        }

        GoSubscene(MainPanelOpener);
        // Without arguments it demands that all the panel's lights are off, as the code has not
        // been entered yet.
        Lit();
        GoSubscene("Subscenable_KorvelRDC_Left_HyperbaricChamberBulbsCode");
        SubtestEnterCode(4, 2, 7, 5, 10, "", 500);
    }

    /// <summary>
    /// A chain in which each item gives the next: the horseshoe buys the key, the key opens the
    /// trap, and the box inside holds the balloon piece.
    /// </summary>
    private static void OpenTheTrap()
    {
        const string lockOpener = "Subscenable_KorvelRDC_Right_HyperbaricChamberTrapLock";
        Checkpoint(2080, "horseshoe");
        Map("WaytoFullView", from: "RDCback");
        GoSubscene(VanInteriorOpener);
        GoSubscene("Subscenable_WayToKorvel_Van_VanRetroviseur");
        TakeCollectable(Horseshoe);

        Checkpoint(2090, "mr12_key");
        Map("BasementFront", from: "WaytoFullView");
        Trade(Horseshoe, "Mr12MaskManager", TrapLockKey);

        Checkpoint(2100, "open_hyperbaric_chamber_trap");
        Map("RDCright", from: "BasementFront");
        GoSubscene(lockOpener);
        Absent("HyperbaricChamber_OpennedTrap");
        UseCollectableOnItem(TrapLockKey, "HyperbaricChamber_Lock");
        // Using the key closes the lock's close-up by itself, so no Return is needed before the
        // checks.
        WaitScene(RightView);
        Present("HyperbaricChamber_OpennedTrap");
        Absent("HyperbaricChamber_Lock");
        // The used lock must not be enterable again.
        CheckColliderEnable(lockOpener, false);

        Checkpoint(2105, "open_hyperbaric_trap_wired_box_top");
        GoSubscene(TrapOpener);
        // The box cannot be entered while its top is on. The tap below removes it, and only then
        // does the next step go inside.
        CheckColliderEnable(TrapBoxOpener, false);
        WaitAndTap("HyperbaricChamberTrapWiredBox_Top");

        Checkpoint(2110, "ballons_puzzle_piece6");
        GoSubscene(TrapBoxOpener);
        TakeCollectable(BalloonPiece6);
    }

    /// <summary>
    /// The same object, Safe, reacts differently as the steps go on: it opens the column puzzle,
    /// takes the wheel, swings open and finally leads inside.
    /// </summary>
    private static void OpenTheSafe()
    {
        Checkpoint(2135, "safe_swap_puzzle");
        Map("RDCleft", from: "BasementFront");
        WaitAndTap("Safe");
        WaitScene("Subscene_KorvelRDC_SafeSwapColumnsPuzzle");
        SubtestSafeSwapPuzzle();
        // The solved puzzle leaves its close-up by itself.
        WaitScene(LeftView);

        Checkpoint(2140, "fishing_rod");
        Map("BasementLeft", from: "RDCleft");
        WaitAndTap("FishingRod");
        WaitMessageOnScreen(FishingRod);
        SubtestCheckInventoryItemPresent(FishingRod, true);

        Checkpoint(2150, "safe_handwheel");
        Map("OutsideFront", from: "BasementLeft");
        // The rod is what reaches the wheel; without it the message is "not_reachable".
        Trade(FishingRod, "SafeJandwheelCollectableManager", SafeWheel, "not_reachable");

        Checkpoint(2160, "safe_place_handwheel");
        GoScene("Scenable_KorvelOutside_Front_KorvelRDC_Back");
        Left(LeftView);
        Absent("SafeWheel");
        UseCollectableOnItem(SafeWheel, "Safe", "missing_parts");
        Present("SafeWheel");

        Checkpoint(2170, "open_safe");
        WaitAndTap("Safe");
        Absent("SafeClosedDoor", "RDCsafeSwapColumnsPuzzleManager");
        Present("SafeOpenedDoor");
        // The pieces can be seen through the open door but not taken from here, so the safe has to
        // be entered first.
        CheckColliderEnable(BalloonPiece8, false);
        CheckColliderEnable(BalloonPiece13, false);

        Checkpoint(2180, "ballons_puzzle_piece8");
        LookIntoTheSafe();
        TakeCollectable(BalloonPiece8);
        Checkpoint(2190, "ballons_puzzle_piece13");
        TakeCollectable(BalloonPiece13);
    }

    /// <summary>
    /// The player must stand where the van's interior can be opened, as no journey is made first.
    /// </summary>
    private static void OpenTheLuggage()
    {
        Checkpoint(2200, "entered_van_back_code");
        GoSubscene(VanInteriorOpener);
        GoSubscene("Subscenable_WayToKorvel_Van_VanScreen");
        Absent("CodeBackon");
        // The code entered inside the van opens its back, which the checks after the two returns
        // confirm from outside.
        SubtestEnterCode(6, 3, 5, 9, 0, "CodeBack", 0);
        Present("CodeBackon");

        Checkpoint(2210, "van_trunk_left_lock_puzzle");
        Return("Subscene_WayToKorvel_VanInterior", "Scene_WayToKorvel_Van");
        Present("Van_Back_Opened", "VanTrunkTopClosed");
        Absent("Van_Back_Closed", "VanTrunkTopOpened");
        GoSubscene("Subscenable_WayToKorvel_Van_VanTrunk");
        OpenFromTheTrunk("TrunkLuggageLeftLock");
        SubtestVanTrunkLockPuzzle();

        Checkpoint(2220, "van_trunk_right_lock_puzzle");
        Return("Subscene_WayToKorvel_VanTrunk");
        Present("VanTrunkTopClosed");
        // The right lock is reached from the trunk as the left one was, and its puzzle is solved
        // by the same method. The luggage opens after both.
        OpenFromTheTrunk("TrunkLuggageRightLock");
        SubtestVanTrunkLockPuzzle();

        Checkpoint(2230, "ballons_puzzle_piece14");
        GoReturn();
        OpenFromTheTrunk("VanTrunkInsideLuggage");
        TakeCollectable(BalloonPiece14);

        // Completes the opener's name from the close-up's, and first makes sure that the van's
        // back has stayed open.
        static void OpenFromTheTrunk(string closeUp)
        {
            Absent("Van_Back_Closed");
            Present("Van_Back_Opened");
            GoSubscene("Subscenable_WayToKorvel_Van_" + closeUp);
        }
    }

    private static void LightTheTower()
    {
        foreach (var (i, piece) in new[] { 1, 4, 6, 8, 9, 11, 13, 14 }.Index())
        {
            if (piece == 13)
                ForceSavingToCreateBackups("05_RDC2300");
            // Eight pieces take the checkpoints 2240 to 2310 in tens. Piece 13 has index 6 and so
            // falls on 2300, the number in the backup's name above.
            Checkpoint(2240 + 10 * i, $"place_ballons_puzzle_piece{piece}");
            // Only the first round travels to the puzzle; the others place their pieces in the
            // same close-up.
            if (i == 0)
            {
                Map("RDCright", from: "WaytoVan");
                GoSubscene(MainPanelOpener);
                Lit();
                GoSubscene("Subscenable_KorvelRDC_Left_HyperbaricChamberBallonsPuzzle");
            }
            // The frames stay hidden until the last piece is in place, so this holds before each
            // of the eight.
            Absent(BalloonFrames);
            UseCollectableOnItem($"Collectable_KorvelRDC_BalloonsPuzzle_piece{piece}", "Background", "missing_parts");
        }
        Present(BalloonFrames);

        Checkpoint(2320, "balloons_puzzle_switch_on_light");
        SubtestBalloonsPiecesPuzzle();
        // The game moves to the cabin and back by itself after the solution, and both scenes are
        // awaited in that order.
        WaitScene(GameConst.SUBSCENE_RDC_INSIDE_CABINE);
        WaitScene(GameConst.SUBSCENE_RDC_HYPERBARIC_BALLOONS_PUZZLE);
        Absent(BalloonFrames);
        Return(MainPanel);
        Lit("LightOn");
    }

    /// <summary>
    /// Starts where the palette lies, in the back view, since the first journey leaves from there.
    /// </summary>
    private static void EquipTheEasel()
    {
        Checkpoint(2350, "easel_palette");
        TakeCollectable(Palette);

        Checkpoint(2360, "easel_brush");
        Map("RDCleft", from: "RDCback");
        LookIntoTheSafe();
        TakeCollectable(Brush);

        Checkpoint(2370, "easel_color_tubes");
        Map("BasementLeft", from: "RDCleft");
        GoSubscene("Subscenable_KorvelBasement_Left_Enfumoir");
        TakeCollectable(Colors);

        Checkpoint(2380, "place_easel_palette");
        Map("WaytoFullView", from: "BasementLeft");
        GoSubscene(EaselOpener);
        Lay(Palette, 0);
        Checkpoint(2390, "place_easel_brush");
        Lay(Brush, 1);
        Checkpoint(2400, "place_easel_color_tubes");
        Lay(Colors, 2);

        // The second argument is the number of tools already on the easel. With 1, the brush and
        // colours must be absent before, and the palette and brush present afterwards.
        static void Lay(string item, int laidBefore)
        {
            string[] tools = ["pallet", "easeBrush", "colors"];
            Absent(tools[laidBefore..]);
            UseCollectableOnItem(item, "ColliderForCollectables");
            Present(tools[..(laidBefore + 1)]);
        }
    }

    private static void SwitchOnTheHalo()
    {
        const string cabinBoxOpener = "Subscenable_KorvelRDC_Back_InsideCabineWiredBox";
        Checkpoint(2470, "go_to_tower_cabin");
        Left(Back);
        // Using the protection on the opener is itself the way in; without it the message forbids
        // entering.
        UseCollectableOnItem(EyesProtection, "Subscenable_KorvelRDC_Back_InsideCabine", "go_to_tower_without_protection");
        WaitScene(GameConst.SUBSCENE_RDC_INSIDE_CABINE);

        Checkpoint(2475, "open_cabin_wired_box_door");
        // The box's opener does not exist until the closed door has been tapped away.
        Absent(cabinBoxOpener);
        WaitAndTap("WiredBoxClosedDoor");
        Absent("WiredBoxClosedDoor");
        Present("KorvelTowerCabineWiredBoxDoor");

        Checkpoint(2480, "cabin_wired_puzzle");
        GoSubscene(cabinBoxOpener);
        SubtestWirePuzzle();

        Checkpoint(2500, "hyperbaric_trap_wired_puzzle_halo_on");
        // Leaves the box and then the cabin, because the second wire puzzle is inside the trap, on
        // the right.
        Return(GameConst.SUBSCENE_RDC_INSIDE_CABINE, Back);
        Right(RightView);
        GoSubscene(TrapOpener);
        GoSubscene(TrapBoxOpener);
        SubtestWirePuzzle();
        // The game shows the cabin for a while and then returns to the box, so both waits are
        // needed in this order.
        WaitScene(GameConst.SUBSCENE_RDC_INSIDE_CABINE);
        WaitScene(GameConst.SUBSCENE_RDC_TRAP_WIRED_BOX);
    }

    private static void WatchTheEnding()
    {
        // The fifth tap falls on the ending's first speech.
        Hear("Down", "Up", "Down", "Up", "Up");
        WaitScene("Subscene_KorvelRDC_FinalScene");
        Hear("Down", "Up", "Down", "Up", "Down");
        WaitAndTapMessageOnFullScreen("story_hero_final_1");
        WaitAndTapMessageOnFullScreen("story_hero_final_2");
        Hear("Down", "Up", "Down", "Down");
        // The end is polled as text and has its own timeout, as it comes some time after the last
        // tap.
        I.WaitFor("The end of the game is reached", "true", () => Accessor(nameof(AccessorForTests.IsEndOfGameReached)), timeout: 60_000);
        SubtestGoBackToStartMenu();

        // A balloon must be gone after its tap, so that a panel named twice in a row, as in
        // "Down", "Down", is tapped for a new speech and not for the old one.
        static void Hear(params string[] panels)
        {
            foreach (var panel in panels)
            {
                WaitAndTap("SpeechBalloonPanel" + panel);
                Absent("SpeechBalloonPanel" + panel);
            }
        }
    }

    /// <summary>
    /// Works only once the safe is open, since before that the same tap leads elsewhere.
    /// </summary>
    private static void LookIntoTheSafe()
    {
        WaitAndTap("Safe");
        WaitScene("Subscene_KorvelRDC_SafeInside");
    }

    /// <summary>Exactly these of the panel's lights are on.</summary>
    private static void Lit(params string[] lights)
    {
        // The rest of the panel is checked too, so Lit("LightOn") fails if a further light is on.
        Present(lights);
        Absent([.. PanelLights.Except(lights)]);
    }

    /// <summary>
    /// The taker must give the new item at once; an empty refusal names no message to expect.
    /// </summary>
    private static void Trade(string given, string taker, string got, string refusal = "")
    {
        UseCollectableOnItem(given, taker, refusal);
        SubtestCheckInventoryItemPresent(got, true);
    }
}
