/*
 * Builds the computer's menu, the screen where the signs' codes are entered, and the monitor that
 * holds three screws. The menu's tiles open the swap puzzle, the codes, the blocks' code and the
 * blocks, and its manager gets covers for the first three. Tiles states the matching conditions as
 * functions, so another view can ask for them at any time. The code screen has one row per sign,
 * made by Row from the sign's own name, code and state.
 */
namespace Tamberin.Scenery;

/// <summary>The computer's menu and its code screen, and the burst monitor that the codes open.</summary>
internal static class MonitoringComputer
{
    public const string Menu = "Subscene_KorvelBasement_MonitoringCenterComputerMonitor";
    public const string Codes = Menu + "Codes";
    public const string CentralMonitor = "Subscene_KorvelBasement_MonitoringCenterCentralMonitor";
    /// <summary>
    /// Each tile appends its ending to this, as the scene names append theirs to Menu: "Codes" here
    /// leads to the scene named by Codes. The endings must agree.
    /// </summary>
    private const string Entry = "Subscenable_KorvelBasement_Back_MonitoringCenterComputerMonitor";

    /// <summary>When each of the menu's covers and its late tile shows, for the terminal seen across the room.</summary>
    public static readonly (string Tile, Func<bool> Shown)[] Tiles =
    [
        ("SignsDone", () => MonitoringSign.All.All(sign => sign.IsFormed())),
        ("CodesDone", () => MonitoringSign.AreAllCodesEntered),
        ("BlocksCodeDone", KorvelBasementSuccessesEasyAccess.IsMonitoringCenterFallingBlocksCodeCompleted),
        ("Blocks", () => KorvelBasementSuccessesEasyAccess.IsMonitoringCenterFallingBlocksCodeCompleted()
            && !KorvelBasementSuccessesEasyAccess.IsMonitoringCenterFallingBlocksGameCompleted()),
    ];

    /// <summary>
    /// The blocks tile gets no cover of its own; by the last entry of Tiles it shows only between
    /// entering the code and finishing the game.
    /// </summary>
    [Scene(Menu)]
    private static void WriteMenu(Stage stage) => stage.Root.Add(new MonitoringCenterMonitorMenuManager
    {
        goToSwapPuzzleCollider = stage["Signs"].Opens(Entry + "Swap"),
        goToCodesCollider = stage["Codes"].Opens(Entry + "Codes"),
        goToFallingBlocksCodeCollider = stage["BlocksCode"].Opens(Entry + "FallingBlocksCode"),
        goToFallingBlocksCollider = stage["Blocks"].Opens(Entry + "FallingBlocks"),
        swapCache = stage["SignsDone"],
        codesCahe = stage["CodesDone"],
        fallingBlocksCodeCache = stage["BlocksCodeDone"],
    });

    [Scene(Codes)]
    private static void WriteCodes(Stage stage) =>
        stage.Root.Add(new MonitoringCenterMonitorCodesManager { rows = [.. MonitoringSign.All.Select(sign => Row(stage, sign))] });

    [Scene(CentralMonitor)]
    private static void WriteCentralMonitor(Stage stage)
    {
        stage["ScrewGreen"].Offers(Items.ScrewGreen);
        stage["ScrewBlue"].Offers(Items.ScrewBlue);
        stage["ScrewYellow"].Offers(Items.ScrewYellow);
    }

    /// <summary>
    /// Layer names are derived from the sign: its name plus "Code" for the wheels and plus "Locked"
    /// for the cover. A new sign in MonitoringSign.All needs both layers in the drawing.
    /// </summary>
    private static MonitoringCenterMonitorCodesManager.Row Row(Stage stage, MonitoringSign sign)
    {
        // IsCodeEntered is called here, so the lock receives the state at the time of building.
        var code = stage.CodeLock(
            "MonitoringCenterCode" + sign.Name, sign.Code, stage[sign.Name + "Code"], BasementParts.Digits, sign.Name, sign.IsCodeEntered());
        code.animationEnabled = false;
        // IsDug is passed uncalled, unlike the state above, so the cover can go when the sign's
        // hole is dug. Its collider goes into the row for the manager.
        return new(sign, code, stage[sign.Name + "Locked"].HiddenWhen(sign.IsDug).Forwards().Collider);
    }
}
