/*
 * Holds the repeated errands of the basement chapter and the short helpers that its entries share.
 * Test_1080 calls DigTheThreeHoles, Test_1400 calls GatherTheLockPieces and Test_1660 calls
 * ScrewTheLockShut, each after handing its driver to BasementSub.Init. Each errand assumes the
 * scene where its caller stands and leaves the player where the caller's next move starts. The
 * tables of pieces and screws fix both the order of play and the checkpoint numbers worked out
 * from it.
 */
using static Tamberin.Scenery.Items;
using static Tamberin.Walkthrough.BasementSub;
using static Tamberin.Walkthrough.Common;

namespace Tamberin.Walkthrough;

// The stretches that repeat one errand, and the chapter's shorthand.
public static partial class BasementMain
{
    /// <summary>
    /// Also the stem of two deeper openers, made by adding "Swap" or "Codes".
    /// </summary>
    private const string Computer = "Subscenable_KorvelBasement_Back_MonitoringCenterComputerMonitor";
    /// <summary>
    /// With "Puzzle" added it opens the puzzle inside the lock.
    /// </summary>
    private const string FrontDoorLock = "Subscenable_KorvelOutside_Front_FrontDoorLock";
    private const string ArrowHole = "Subscenable_KorvelOutside_Back_MonitoringCenterHoleArrow";
    private const string QHole = "Subscenable_Cliff_West_MonitoringCenterHoleQ";

    /// <summary>
    /// The order must match the Gather calls in GatherTheLockPieces. Eleven pieces give steps 1400
    /// to 1500 for gathering and 1510 to 1610 for placing; a twelfth would make the ranges overlap
    /// and run into 1620.
    /// </summary>
    private static readonly (string Item, string Title)[] LockPieces =
    [
        (LockBottomPiece0, "bottom_piece0"), (LockBottomPiece3, "bottom_piece3"), (LockBottomPiece4, "bottom_piece4"),
        (LockBottomPiece6, "bottom_piece6"), (LockBottomPiece8, "bottom_piece8"), (LockBottomPiece9, "bottom_piece9"),
        (LockTopPiece1, "top_piece1"), (LockTopPiece2, "top_piece2"), (LockTopPiece4, "top_piece4"),
        (LockTopPiece6, "top_piece6"), (LockTopPiece7, "top_piece7"),
    ];

    /// <summary>
    /// Four screws fill steps 1710 to 1740 for placing and 1750 to 1780 for tightening. The last
    /// row is where the hex key is used up.
    /// </summary>
    private static readonly (string Item, string Hole, string Title)[] Screws =
    [
        (ScrewGreen, "TopLeftGreen", "green"), (ScrewBlue, "BottomLeftBlue", "blue"),
        (ScrewYellow, "BottomRightYellow", "yellow"), (ScrewRed, "TopRightRed", "red"),
    ];

    /// <summary>
    /// Starts in Scene_KorvelBasement_Back and ends inside the Q hole at the cliff. For each hole
    /// the sign is formed first, then the hole is dug, then its lever is tapped.
    /// </summary>
    private static void DigTheThreeHoles()
    {
        Checkpoint(1090, "monitoringcenter_swap_corner");
        FormSign("MonitoringCenterMonitor3Corner", SubtestMonitoringSwapCornerPuzzle);

        Checkpoint(1100, "monitoringcenter_shovel");
        Left("Scene_KorvelBasement_Left");
        GoScene("Scenable_KorvelBasement_Left_KorvelOutside_Left");
        Left("Scene_KorvelOutside_Back");
        // Checked in passing, before the arrow sign is formed. The corner hole had the same check
        // in Test_1050.
        HoleUnseen(ArrowHole);
        TakeCollectable(Shovel);

        Checkpoint(1110, "dig_corner_hole");
        Left("Scene_KorvelOutside_Right", "Scene_KorvelOutside_Front");
        Return("Scene_WayToKorvel_FullView");
        Map("WaytoVan", from: "WaytoFullView");
        Dig(shovelStays: true);
        Checkpoint(1120, "corner_tube_levier");
        GoSubscene("Subscenable_WayToKorvel_Van_MonitoringCenterHoleCorner");
        WaitAndTap("HoleTubeLevierCornerManager");

        Checkpoint(1130, "monitoringcenter_swap_arrow");
        Map("BasementBack", from: "WaytoVan");
        FormSign("MonitoringCenterMonitor2Arrow", SubtestMonitoringSwapArrowPuzzle);
        Checkpoint(1140, "dig_arrow_hole");
        Map("OutsideBack", from: "BasementBack");
        Dig(shovelStays: true);
        Checkpoint(1150, "arrow_tube_levier");
        GoSubscene(ArrowHole);
        WaitAndTap("HoleTubeLevierArrowManager");

        Checkpoint(1160, "monitoringcenter_swap_q");
        Map("CliffWest", from: "OutsideBack");
        // The reason for this trip to the cliff: the hole must be seen undug before its sign is
        // formed back in the basement.
        HoleUnseen(QHole);
        Map("BasementBack", from: "CliffWest");
        FormSign("MonitoringCenterMonitor8Q", SubtestMonitoringSwapQpuzzle);
        Checkpoint(1170, "dig_q_hole");
        Map("CliffWest", from: "BasementBack");
        // The last dig, so the shovel must leave the inventory here.
        Dig(shovelStays: false);
        Checkpoint(1180, "q_tube_levier");
        GoSubscene(QHole);
        WaitAndTap("HoleTubeLevierQManager");
    }

    /// <summary>
    /// Must start in Scene_KorvelBasement_Back. The monitor can't be clicked until the puzzle is
    /// solved, and the puzzle itself leads back to the scene.
    /// </summary>
    private static void FormSign(string monitor, Action puzzle)
    {
        Dead(monitor);
        GoSubscene(Computer);
        GoSubscene(Computer + "Swap");
        puzzle();
        WaitScene("Scene_KorvelBasement_Back");
        CheckColliderEnable(monitor, true);
        ZoomInAndOut(monitor);
    }

    /// <summary>
    /// The opposite of what Dig leaves behind: nothing to dig, no way in, and neither soil nor
    /// hole.
    /// </summary>
    private static void HoleUnseen(string opener)
    {
        Dead("ColliderToDig");
        Dead(opener);
        Absent("Soil", "Hole");
    }

    private static void Dig(bool shovelStays)
    {
        UseCollectableOnItem(Shovel, "ColliderToDig", collectableStayInInventory: shovelStays);
        Present("Soil", "Hole");
    }

    /// <summary>
    /// Starts in front of the house and ends in the pipe puzzle's subscene, which is why Test_1400
    /// then travels from "BasementRight".
    /// </summary>
    private static void GatherTheLockPieces()
    {
        var gathered = 0;
        Gather("Subscenable_KorvelOutside_Back_FishFishing");
        Return("Scene_KorvelOutside_Front");
        Left("Scene_KorvelOutside_Left");
        Gather("Subscenable_KorvelOutside_Left_DoorLock");
        Return("Scene_KorvelOutside_Left");
        Left("Scene_KorvelOutside_Back");
        Gather(ArrowHole);
        Return("Scene_KorvelOutside_Back");
        Right("Scene_KorvelOutside_Left");
        Gather("Subscenable_KorvelOutside_Left_SeedBag");

        Map("BasementRight", from: "OutsideLeft");
        Gather("Subscenable_KorvelBasement_Right_AquariumZoomSwitchOn");
        Return("Scene_KorvelBasement_Right");
        Left("Scene_KorvelBasement_Back", "Scene_KorvelBasement_Left");
        Gather("Subscenable_KorvelBasement_Left_CargoFrame");
        // The tutorial's dialog must be closed after the sixth piece, before the way back is
        // taken.
        WaitAndTapOKbuttonDialogBox(GameConst.LOCALIZATION_TUTO_SWIPE_INVENTORY);
        Return("Scene_KorvelBasement_Left");
        Gather("Subscenable_KorvelBasement_Left_EaselIndication");

        Map("BasementRight", from: "BasementLeft");
        Gather("Subscenable_KorvelBasement_Right_FindFishes");
        Return("Scene_KorvelBasement_Right");
        Left("Scene_KorvelBasement_Back");
        Gather("Subscenable_KorvelBasement_Back_LibraryCabinetAlignCursors");
        Return("Scene_KorvelBasement_Back");
        Gather("Subscenable_KorvelBasement_Back_LibraryCabinetPlaceButtons");
        Return("Scene_KorvelBasement_Back");
        Right("Scene_KorvelBasement_Right");
        Gather("Subscenable_KorvelBasement_Right_PipePuzzle");

        void Gather(string opener)
        {
            var (piece, title) = LockPieces[gathered];
            // The piece was read above with the old index; the increment here readies the next
            // call. The third call, for example, has index 2 and checks step 1420.
            Checkpoint(1400 + 10 * gathered++, "front_door_lock_" + title);
            // The piece must be out of reach until its subscene is open.
            Dead(piece);
            GoSubscene(opener);
            TakeCollectable(piece);
        }
    }

    private static void ScrewTheLockShut()
    {
        const string Hole = "FrontDoorLockTopScrewToScrew";
        foreach (var (i, screw) in Screws.Index())
        {
            Checkpoint(1710 + 10 * i, "place_front_door_lock_screw_" + screw.Title);
            UseCollectableOnItem(screw.Item, Hole + screw.Hole, "screw_needed");
        }
        // A second pass, so tightening starts only when all four screws are in place.
        foreach (var (i, screw) in Screws.Index())
        {
            Checkpoint(1750 + 10 * i, "screw_front_door_lock_screw_" + screw.Title);
            // The tuples are compared by value, so the key stays for green, blue and yellow and
            // goes with red.
            UseCollectableOnItem(HexKey, Hole + screw.Hole, "tool_needed", collectableStayInInventory: screw != Screws[^1]);
        }
    }

    private static void Checkpoint(int step, string title) => SubtestCheckHints(step, "basement", title);

    /// <summary>
    /// The from argument must name the place where the player stands, even when a subscene of it is
    /// open.
    /// </summary>
    private static void Map(string destination, string from) => Travel(destination, FromChapter.basement, from);

    /// <summary>
    /// Only checks that the collider is off; it does not switch it off.
    /// </summary>
    private static void Dead(string name) => CheckColliderEnable(name, false);
}
