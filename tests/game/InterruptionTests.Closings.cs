using static Tamberin.Walkthrough.Common;

namespace Tamberin.Tests;

/// <summary>A puzzle that plays out after its winning move, reached from a view after the step before its own and solved as the walkthrough does.</summary>
/// <param name="Way">What is tapped from the view to open each close-up, the last of which is the puzzle.</param>
/// <param name="Again">
/// What wins it again once it is opened anew, after a win that had not yet taken effect: a level that counts only once its lights have stopped,
/// or a wheel that had not stopped turning. Nothing where opening it is enough.
/// </param>
/// <param name="Scene">The puzzle's scene, where the last of the way does not name it.</param>
public sealed record Closing(int Step, string View, string[] Way, Action Solve, Action? Again = null, string? Scene = null)
{
    public string Puzzle => Scene ?? Opened(Way[^1]);

    /// <summary>Where the player stands before the puzzle, and may see its reward.</summary>
    public string Before => Way.Length > 1 ? Opened(Way[^2]) : View;

    private static string Opened(string subscenable) => $"Subscene_{subscenable.Split('_')[1]}_{subscenable.Split('_')[3]}";
}

public sealed partial class InterruptionTests
{
    private const string Iguana = "Subscenable_Cliff_South_Iguana";
    private const string Computer = "Subscenable_KorvelBasement_Back_MonitoringCenterComputerMonitor";
    private const string MainPanel = "Subscenable_KorvelRDC_Right_HyperbaricChamberMainPanel";

    /// <summary>The puzzles whose win plays out for a while, a third of a second or more, before the player has all that it gives.</summary>
    private static readonly Closing[] Closings =
    [
        new(30, "Scene_Cliff_South", [Iguana, "Subscenable_Cliff_South_IguanaMemoryPuzzle"], () =>
        {
            WaitAndTapOKbuttonDialogBox(GameConst.LOCALIZATION_TUTO_PASS_PUZZLE);
            CliffSub.SubtestIguanaMemoryPuzzle();
        }),
        new(60, "Scene_Cliff_West", ["Subscenable_Cliff_West_Dresser", "Subscenable_Cliff_West_DresserCode"],
            () => SubtestEnterCode(9, 2, 5, 9, numberOfChoice: 0, digitNamePrefix: "", waitTime: 500), () => WaitAndTap("Digit3")),
        new(100, "Scene_Cliff_South", ["Subscenable_Cliff_South_Bench", "Subscenable_Cliff_South_Cendar"], CliffSub.SubtestCendarPuzzle),
        new(520, "Scene_WayToKorvel_Van", ["Subscenable_WayToKorvel_Van_VanDoorHandle"], WaytoSub.SubtestVanDoorHandlePuzzle),
        new(850, "Scene_KorvelOutside_Left", ["Subscenable_KorvelOutside_Left_DoorLock"], OutsideSub.SubtestOpenBasementDoorPuzzle,
            OutsideSub.SubtestDrawLastDoorLockFigure),
        new(1010, "Scene_KorvelOutside_Front", ["Subscenable_KorvelOutside_Back_FishFishing"], BasementSub.SubtestFishFishingPuzzle),
        new(1190, "Scene_KorvelBasement_Right", ["Subscenable_KorvelBasement_Right_FindFishes"], BasementSub.SubtestAquariumFindFishesPuzzle,
            () => Pass()),
        new(1240, "Scene_KorvelBasement_Left", ["Subscenable_KorvelBasement_Left_CargoFrame", "Subscenable_KorvelBasement_Left_CargoPuzzle"],
            BasementSub.SubtestCargoFramePuzzle),
        new(1280, "Scene_Cliff_West", ["Subscenable_Cliff_West_StainedGlass"], BasementSub.SubtestStainedGlassPuzzle, () => WaitAndTap("Rotator1")),
        new(1620, "Scene_KorvelOutside_Front", ["Subscenable_KorvelOutside_Front_FrontDoorLock", "Subscenable_KorvelOutside_Front_FrontDoorLockPuzzle"],
            BasementSub.SubtestFrontDoorLockPuzzle),
        new(2135, "Scene_KorvelRDC_Left", ["Safe"], RDCSub.SubtestSafeSwapPuzzle, Scene: "Subscene_KorvelRDC_SafeSwapColumnsPuzzle"),
        new(2320, "Scene_KorvelRDC_Right", [MainPanel, "Subscenable_KorvelRDC_Left_HyperbaricChamberBallonsPuzzle"], RDCSub.SubtestBalloonsPiecesPuzzle),
        new(2440, "Scene_KorvelBasement_Back", [Computer, Computer + "FallingBlocks"], RDCSub.SubtestFallingBlocksPuzzle),
        new(2500, "Scene_KorvelRDC_Right",
            ["Subscenable_KorvelRDC_Right_HyperbaricChamberTrap", "Subscenable_KorvelRDC_Right_HyperbaricChamberTrapWiredBox"], RDCSub.SubtestWirePuzzle),
        new(2520, "Scene_KorvelRDC_Front", ["Subscenable_KorvelRDC_Front_SlidingPuzzle"], RDCSub.SubtestTelescopeSliddingPuzzle),
    ];

    private static readonly Lazy<int[]> Steps = new(() =>
    {
        using var game = TestGame.Open();
        return [.. HintsManager.instance.RetrieveHintItem(GameConst.HINT_STARTER_ID)!.Onwards().Select(step => step.id)];
    });

    public static TheoryData<int, string> ClosingPuzzles()
    {
        TheoryData<int, string> puzzles = [];
        foreach (var closing in Closings)
            puzzles.Add(closing.Step, closing.Puzzle);
        return puzzles;
    }

    [Theory]
    [MemberData(nameof(ClosingPuzzles))]
    public void Leaving_or_quitting_a_puzzle_that_plays_out_keeps_its_reward(int step, string puzzle)
    {
        var closing = Closings.Single(closing => closing.Step == step && closing.Puzzle == puzzle);
        string[] scenes = [closing.Before, puzzle];
        var (moves, wait, lasting, patientSave) = PlayOut(closing);
        Assert.True(wait + lasting >= 0.3f * Time.FramesPerSecond, $"{puzzle} is at rest {wait + lasting} frames after its winning move.");
        var patient = scenes.ToDictionary(scene => scene, scene => Outlook(patientSave, scene));

        List<string> losses = [];
        foreach (var frames in (int[])[0, (wait + lasting) / 2])
        {
            foreach (var leaves in (bool[])[false, true])
            {
                var (way, hasty) = Interrupt(closing, moves, frames, leaves);
                var what = $"{puzzle}, {way} {frames} frames after the winning move";
                if (scenes.Any(scene => patient[scene].Except(Outlook(hasty, scene)).Any()))
                    (what, hasty) = ($"{what} and opening it again", SolveAgain(closing, hasty));
                foreach (var scene in scenes)
                    Compare($"{what}, then in {scene}", patient[scene], Outlook(hasty, scene), losses);
            }
        }
        Assert.True(losses.Count == 0, string.Join('\n', losses));
    }

    /// <summary>
    /// Solves the puzzle and waits. Gives the moves up to the last that changed anything in the puzzle, the frames until that change showed, the
    /// frames that the changes went on until the puzzle was left or at rest, and the save at rest.
    /// </summary>
    private static (int Moves, int Wait, int Lasting, byte[] Save) PlayOut(Closing closing)
    {
        using var game = Open(closing);
        List<long> moved = [];
        List<long> changed = [];
        var last = "";
        Drive(game, closing, untilMoves: null, moved: () => moved.Add(Time.Frame), frame: Watch);
        for (var frame = 0; frame < LongestAnimation * Time.FramesPerSecond; frame++)
        {
            game.Step();
            Watch();
        }
        Settle(game);
        var moves = moved.Count(frame => frame <= changed[^1]);
        var shown = changed.First(frame => frame > moved[moves - 1]);
        return (moves, (int)(shown - moved[moves - 1]), (int)(changed[^1] - shown), SaveWriter.Write(game.Saved.gameData));

        void Watch()
        {
            var now = $"{Scenes.Active} {DisableAllActivatablesManager.IsSceneFrozen} {SceneTransitionManager.instance.alpha > 0} "
                + $"{Scenes.FindAll<Collider>().Count(collider => collider.Enabled)} {Convert.ToBase64String(SaveWriter.Write(game.Saved.gameData))}";
            // Once the puzzle is left, what changes belongs to the way back; leaving it is the last change of its closing.
            if (now != last && (Scenes.Active == closing.Puzzle || changed.Count == 0 || last.StartsWith(closing.Puzzle + ' ')))
                changed.Add(Time.Frame);
            last = now;
        }
    }

    /// <summary>Solves the puzzle anew, waits so many frames after the winning move, then leaves it or quits. Gives the way out and the save left.</summary>
    private static (string Way, byte[] Save) Interrupt(Closing closing, int moves, int frames, bool leaves)
    {
        using var game = Open(closing);
        Drive(game, closing, untilMoves: moves);
        game.Step(frames);
        if (!leaves)
            return ("quitting", SaveWriter.Write(game.Saved.gameData));

        // The closing may have taken the player elsewhere for a while: the way back is left from there.
        var way = $"returning from {Scenes.Active}";
        if (Scenes.Find("ReturnButton") is { } back && TestGame.Reaches(back))
        {
            game.Tap(back);
        }
        else if (Scenes.Find(GameConst.OPTIONS_BUTTON) is { } options && TestGame.Reaches(options))
        {
            way = $"going to the menu from {Scenes.Active}";
            game.Tap(GameConst.OPTIONS_BUTTON);
            game.Until(() => Scenes.Active == GameConst.MAIN_MENU_SCENE_NAME && !SceneTransitionManager.instance.onAnimation);
            game.Tap("Play");
        }
        else
        {
            way = $"finding no way out of {Scenes.Active}";
        }
        Settle(game);
        Assert.True(TestGame.TakesInput, $"{closing.Puzzle}: after {way} {frames} frames after the winning move, {Scenes.Active} takes no input.");
        return (way, SaveWriter.Write(game.Saved.gameData));
    }

    /// <summary>A win that had not yet taken effect may cost a visit to the puzzle and its last move or level, as long as they win it again.</summary>
    private static byte[] SolveAgain(Closing closing, byte[] save)
    {
        using var game = Resume(save, closing.View);
        Recording.Drive(game, () =>
        {
            Array.ForEach(closing.Way[..^1], OpenCloseUp);
            WaitAndTap(closing.Way[^1]);
            closing.Again?.Invoke();
        }, usePass: false);
        game.Run(LongestAnimation);
        Settle(game);
        return SaveWriter.Write(game.Saved.gameData);
    }

    private static void OpenCloseUp(string opener)
    {
        if (opener.StartsWith("Subscenable_"))
            GoSubscene(opener);
        else
            WaitAndTap(opener);
    }

    private static TestGame Open(Closing closing)
    {
        var game = new TestGame { IsDebug = false };
        game.Catalog.Add(typeof(AccessorForTests).Assembly);
        return game.Start(new(closing.View, Steps.Value[Array.IndexOf(Steps.Value, closing.Step) - 1]));
    }

    /// <summary>Opens the puzzle and solves it, or stops just after so many moves.</summary>
    private static void Drive(TestGame game, Closing closing, int? untilMoves, Action? moved = null, Action? frame = null)
    {
        var (moves, lastMoved) = (0, false);
        Recording.Drive(game, () =>
        {
            Array.ForEach(closing.Way, OpenCloseUp);
            closing.Solve();
        }, usePass: false, asking: request =>
        {
            if (lastMoved)
                moved?.Invoke();
            if (moves == untilMoves)
                throw new OperationCanceledException();
            lastMoved = Recording.TargetOf(request) != null || request.Operation is "lift" or "touch";
            moves += lastMoved ? 1 : 0;
        }, frame);
        if (lastMoved)
            moved?.Invoke();
    }
}
