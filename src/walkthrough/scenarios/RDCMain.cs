/*
 * Drives the game through the rdc hints in a fixed order: it collects and trades objects, has
 * RDCSub solve the puzzles and checks what they change in the views. No position is stored here,
 * so a step works only from the view where the step before it ended. Several objects are tested on
 * both sides of a puzzle, to show that solving it brought or removed them. Longer stretches lie in
 * methods such as OpenTheTrap, SwitchOnTheHalo and WatchTheEnding, and these must end where the
 * next move begins.
 */
using static Tamberin.Scenery.Items;
using static Tamberin.Walkthrough.Common;
using static Tamberin.Walkthrough.RDCSub;

namespace Tamberin.Walkthrough;

/// <summary>Chapter five, from its title to the end of the game. Each entry plays a stretch and calls the next.</summary>
public static partial class RDCMain
{
    private const string Back = "Scene_KorvelRDC_Back";
    private const string RightView = "Scene_KorvelRDC_Right";
    private const string LeftView = "Scene_KorvelRDC_Left";
    private const string MainPanel = "Subscene_KorvelRDC_HyperbaricChamberMainPanel";
    /// <summary>
    /// An opener is the object in a view that leads to a close-up, while MainPanel above names the
    /// close-up itself. GoSubscene is given the first kind, Return and WaitScene the second.
    /// </summary>
    private const string MainPanelOpener = "Subscenable_KorvelRDC_Right_HyperbaricChamberMainPanel";
    private const string TrapOpener = "Subscenable_KorvelRDC_Right_HyperbaricChamberTrap";
    private const string TrapBoxOpener = "Subscenable_KorvelRDC_Right_HyperbaricChamberTrapWiredBox";
    /// <summary>
    /// Opened twice in the chapter: at hint 2060 to take a balloon piece, and at 2330 to solve the
    /// puzzle in the same close-up.
    /// </summary>
    private const string ChipFrameOpener = "Subscenable_KorvelRDC_Left_SeeDownwardsPuzzleFrame";
    private const string LasersOpener = "Subscenable_KorvelRDC_Back_LaserBeamsPuzzle";
    private const string VanInteriorOpener = "Subscenable_WayToKorvel_Van_VanInterior";
    private const string EaselOpener = "Subscenable_WayToKorvel_FullView_Easel";
    private const string BulbsOpener = "Subscenable_KorvelBasement_Front_BulbsCouplePuzzle";

    /// <summary>
    /// The state expected after the tower code is solved. Just before it, hint 2560 tests the first
    /// three and leaves out HyperbaricOn.
    /// </summary>
    private static readonly string[] PanelLights = ["TowerOn", "LightOn", "HaloOn", "HyperbaricOn"];
    private static readonly string[] BalloonFrames = ["ItemSelectionGroup1", "ItemSelectionGroup2", "ItemSelectionGroup3", "ItemSelectionGroup4"];

    /// <summary>
    /// After repeats the last hint of the stretch before, and In is the view where that stretch
    /// ends. The next entry has After = 2030 because 2030 is the last checkpoint here, so a hint
    /// added at the end of a stretch changes the next attribute too.
    /// </summary>
    [Scenario("rdc", After = 1800, In = Back)]
    public static void Test_RunChapterRDC(Driver driver, bool pass)
    {
        RDCSub.Init(driver, pass);
        PassChapterTitleIfShown(Back);
        ForceSavingToCreateBackups("04_RDCstart");

        Checkpoint(2000, "hexmultibox3_puzzle");
        Map("CliffSouth", from: "RDCback");
        GoSubscene("Subscenable_Cliff_South_HexaMultipleObjectsBox");
        // The plugs must be out of reach until the box's code is entered. Taking them afterwards
        // then proves that the code worked.
        CheckColliderEnable(EarPlug, false);
        SubtestHexMultipleObjectBoxEnterCode();
        Checkpoint(2010, "ear_plugs");
        TakeCollectable(EarPlug);

        Checkpoint(2020, "mr13_power_cable");
        Map("RDCfront", from: "CliffSouth");
        // The plugs go in and the cable comes out. The basement needs that cable at hint 2030, so
        // the trade can't be moved behind it.
        Trade(EarPlug, "Mr13MaskManager", PowerCable);

        Checkpoint(2030, "bulbs puzzle_place_power_cable");
        GoScene("Scenable_KorvelRDC_Front_KorvelOutside_Front");
        Left("Scene_KorvelOutside_Left");
        GoScene("Scenable_KorvelOutside_Left_KorvelBasement_Right");
        Right("Scene_KorvelBasement_Front");
        // Testing for absence first shows that the use below is what places the cable. The
        // collider that received it must vanish as well.
        Absent("PowerCablePlaced");
        UseCollectableOnItem(PowerCable, "PowerCableColliderToPlaceIt", "must_be_powered_on");
        Present("PowerCablePlaced");
        Absent("PowerCableColliderToPlaceIt");
        Test_2040_BulbsPuzzle(driver, pass);
    }

    [Scenario("rdc", After = 2030, In = "Scene_KorvelBasement_Front")]
    public static void Test_2040_BulbsPuzzle(Driver driver, bool pass)
    {
        Begin(driver, pass, "Scene_KorvelBasement_Front");
        Checkpoint(2040, "resolve_bulbs_puzzle");
        GoSubscene(BulbsOpener);
        SubtestBulbsPuzzle();
        WaitScene("Scene_KorvelBasement_Front");
        // The opener leaves the view once the puzzle is solved, so the close-up can't be entered
        // again.
        Absent(BulbsOpener);

        EnterTheBulbsCode();
        Checkpoint(2060, "ballons_puzzle_piece1");
        // Goes back in two steps, to the main panel and then to the right view. EnterTheBulbsCode
        // therefore has to end in a close-up that was opened from that panel.
        Return(MainPanel, RightView);
        // The four views form a ring: turning right leads from Left to Back, Right, Front and Left
        // again. Two turns left from the right view thus pass Back and reach LeftView.
        Left(Back, LeftView);
        GoSubscene(ChipFrameOpener);
        TakeCollectable(BalloonPiece1);

        Checkpoint(2070, "ballons_puzzle_piece4");
        Return(LeftView);
        Right(Back);
        GoSubscene(LasersOpener);
        TakeCollectable(BalloonPiece4);

        // Has to end in the right view, because the map is next opened from RDCright. In the same
        // way OpenTheSafe has to end in the left view.
        OpenTheTrap();
        Checkpoint(2120, "ballons_puzzle_piece9");
        Map("OutsideRight", from: "RDCright");
        GoSubscene("Subscenable_KorvelOutside_Right_BirdsPuzzle");
        TakeCollectable(BalloonPiece9);

        Checkpoint(2130, "ballons_puzzle_piece11");
        Map("BasementFront", from: "OutsideRight");
        GoSubscene("Subscenable_KorvelBasement_Front_Billboards");
        TakeCollectable(BalloonPiece11);

        OpenTheSafe();
        Map("WaytoVan", from: "RDCleft");
        Test_2200_EnterVanBackCode(driver, pass);
    }

    [Scenario("rdc", After = 2190, In = "Scene_WayToKorvel_Van")]
    public static void Test_2200_EnterVanBackCode(Driver driver, bool pass)
    {
        Begin(driver, pass, "Scene_WayToKorvel_Van");
        OpenTheLuggage();
        LightTheTower();

        Checkpoint(2330, "sea_downward_puzzle");
        Return(RightView);
        Right("Scene_KorvelRDC_Front", LeftView);
        GoSubscene(ChipFrameOpener);
        SubtestSeaDownwardPuzzle();
        Return(LeftView);
        Test_2340_AddSubMatrixPuzzle(driver, pass);
    }

    [Scenario("rdc", After = 2330, In = LeftView)]
    public static void Test_2340_AddSubMatrixPuzzle(Driver driver, bool pass)
    {
        Begin(driver, pass, LeftView);
        Checkpoint(2340, "addsub_matrix_puzzle");
        Right(Back);
        GoSubscene("Subscenable_KorvelRDC_Back_MatrixAddSubFullView");
        Action[] levels = [SubtestAddSubMatrixPuzzle1, SubtestAddSubMatrixPuzzle2, SubtestAddSubMatrixPuzzle3];
        // Levels count from 1 in the object names and from 0 in the array. After levels 1 and 2
        // the game falls back to the full view, where the next opener is; after level 3 it returns
        // to Back.
        for (var level = 1; level <= levels.Length; level++)
        {
            GoSubscene($"Subscenable_KorvelRDC_Back_MatrixAddSubLevel{level}");
            levels[level - 1]();
            WaitScene(level < levels.Length ? "Subscene_KorvelRDC_MatrixAddSubFullView" : Back);
        }

        EquipTheEasel();
        Checkpoint(2410, "resolve_easel_basement_table_indication");
        Map("BasementLeft", from: "WaytoFullView");
        GoSubscene("Subscenable_KorvelBasement_Left_EaselIndication");
        SubtestBasementEaselIndicationPuzzle();
        // Begin in the next entry waits for the scene this leads to, the left side of the
        // basement.
        GoReturn();
        Test_2420_EaselPuzzle(driver, pass);
    }

    [Scenario("rdc", After = 2410, In = "Scene_KorvelBasement_Left")]
    public static void Test_2420_EaselPuzzle(Driver driver, bool pass)
    {
        // Also the stem of another name: with Code appended it is the opener of the code's
        // close-up. The blocks' own opener must be missing until that code is entered.
        const string blocksOpener = "Subscenable_KorvelBasement_Back_MonitoringCenterComputerMonitorFallingBlocks";
        Begin(driver, pass, "Scene_KorvelBasement_Left");
        Checkpoint(2420, "resolve_easel_puzzle");
        Map("WaytoFullView", from: "BasementLeft");
        GoSubscene(EaselOpener);
        SubtestEaselPuzzle();

        Checkpoint(2430, "falling_blocks_enter_code");
        Map("BasementBack", from: "WaytoFullView");
        GoSubscene("Subscenable_KorvelBasement_Back_MonitoringCenterComputerMonitor");
        Absent(blocksOpener);
        GoSubscene(blocksOpener + "Code");
        // The figures are taps per wheel: two on the first, four on the second, 36 in all. With 0
        // choices, SubtestEnterCode skips its round through the positions of the wheels.
        SubtestEnterCode([2, 4, 3, 9, 8, 5, 2, 3], 0, "");
        WaitScene("Subscene_KorvelBasement_MonitoringCenterComputerMonitor");

        Checkpoint(2440, "falling_blocks_puzzle_raise_tower");
        GoSubscene(blocksOpener);
        SubtestFallingBlocksPuzzle();
        // The game leaves the monitor by itself, shows the full view and comes back to the
        // basement. Waiting for both in this order keeps the next entry from starting before the
        // return.
        WaitScene("Scene_WayToKorvel_FullView");
        WaitScene("Scene_KorvelBasement_Back");
        Test_2450_LaserBeamsPuzzle(driver, pass);
    }

    [Scenario("rdc", After = 2440, In = "Scene_KorvelBasement_Back")]
    public static void Test_2450_LaserBeamsPuzzle(Driver driver, bool pass)
    {
        Begin(driver, pass, "Scene_KorvelBasement_Back");
        Checkpoint(2450, "laser_beams_puzzle");
        Map("RDCback", from: "BasementBack");
        GoSubscene(LasersOpener);
        SubtestLaserBeamsPuzzle();
        WaitScene(Back);
        // Solving the lock must clear the five beams from the view, not just close the puzzle.
        Absent("LaserBeam1", "LaserBeam2", "LaserBeam3", "LaserBeam4", "LaserBeam5");

        Checkpoint(2460, "eyes_protection");
        Right(RightView);
        GoSubscene(TrapOpener);
        TakeCollectable(EyesProtection);
        Return(RightView);
        Test_2470_GoToTowerCabin(driver, pass);
    }

    [Scenario("rdc", After = 2460, In = RightView)]
    public static void Test_2470_GoToTowerCabin(Driver driver, bool pass)
    {
        Begin(driver, pass, RightView);
        SwitchOnTheHalo();

        Checkpoint(2510, "rdc_hublots_puzzle");
        Map("OutsideLeft", from: "RDCright");
        // The portholes take 5, 4, 7 and 1 taps. They are met by turning left around the building,
        // from its left side past the back to the right.
        TapEach(Enumerable.Repeat("KorvelHublotLeft", 5));
        Left("Scene_KorvelOutside_Back");
        TapEach(Enumerable.Repeat("KorvelHublotBackLeft", 4));
        TapEach(Enumerable.Repeat("KorvelHublotBackRight", 7));
        Left("Scene_KorvelOutside_Right");
        WaitAndTap("KorvelHublotRight");

        Checkpoint(2520, "telescope_sliding_puzzle");
        Map("RDCfront", from: "OutsideRight");
        GoSubscene("Subscenable_KorvelRDC_Front_SlidingPuzzle");
        // The collider must be off until the sliding puzzle is passed, so that the flashlight
        // can't be taken early.
        CheckColliderEnable(Flashlight, false);
        SubtestTelescopeSliddingPuzzle();
        Checkpoint(2530, "mr14_flashlight");
        TakeCollectable(Flashlight);

        Checkpoint(2540, "telescope");
        Map("OutsideBack", from: "RDCfront");
        Trade(Flashlight, "Mr11farMaskManager", Telescope);
        Map("WaytoFullView", from: "OutsideBack");
        Test_2550_UseTelescopeOnTower(driver, pass);
    }

    [Scenario("rdc", After = 2540, In = "Scene_WayToKorvel_FullView")]
    public static void Test_2550_UseTelescopeOnTower(Driver driver, bool pass)
    {
        const string entry = "Subscenable_KorvelRDC_Right_HyperbaricChamberInside";
        Begin(driver, pass, "Scene_WayToKorvel_FullView");
        Checkpoint(2550, "use_telescope_on_tower");
        UseCollectableOnItem(Telescope, "Subscenable_WayToKorvel_FullView_TelescopeView", "too_far_to_see");
        WaitScene("Subscene_WayToKorvel_TelescopeView");

        Checkpoint(2560, "tower_code_puzzle_open_chamber_door");
        Map("RDCright", from: "WaytoFullView");
        // The way into the chamber must not exist before the tower code is solved. The same object
        // is tapped at hint 2570, once the fourth light is on.
        Absent(entry);
        Lit("TowerOn", "LightOn", "HaloOn");
        GoSubscene(MainPanelOpener);
        GoSubscene("Subscenable_KorvelRDC_Left_HyperbaricChamberKorvelTowerCodePuzzle");
        SubtestTowerCodePuzzle();
        Return(MainPanel);
        Lit(PanelLights);

        ForceSavingToCreateBackups("06_RDC2570");
        Checkpoint(2570, "enter_chamber");
        WaitAndTap(entry);
        PassChapterTitle("Subscene_KorvelRDC_HyperbaricChamberInside");
        WatchTheEnding();
    }

    /// <summary>
    /// Lets an entry run alone as well as after the one before it. Init is repeated because a run
    /// may start here, and the wait for the scene stops a start from the wrong view.
    /// </summary>
    private static void Begin(Driver driver, bool pass, string scene)
    {
        RDCSub.Init(driver, pass);
        Sleep(500);
        WaitScene(scene);
    }

    private static void Checkpoint(int hint, string title) => SubtestCheckHints(hint, "rdc", title);

    /// <summary>
    /// In these entries from is the place where the step before ended, so it has to change whenever
    /// that step comes to end elsewhere.
    /// </summary>
    private static void Map(string destination, string from) => Travel(destination, FromChapter.rdc, from);
}
