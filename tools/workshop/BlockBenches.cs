/*
 * Fills three benches with block puzzles. Fit-in and sliding turn a list of boards into five
 * levels, hand these to a scene manager and let the lamps follow the saved level. Falling blocks
 * gathers its buttons and displays in one game manager, then builds the well round it.
 */
namespace Tamberin.Workshop;

/// <summary>The three puzzles of blocks on a grid.</summary>
public static class BlockBenches
{
    public const string FitInName = "Workshop_Kits_FitIn";
    public const string Sliding = "Workshop_Kits_SlidingBlocks";
    public const string Falling = "Workshop_Kits_FallingBlocks";

    /// <summary>
    /// Rows are split by line breaks, and a letter in either case names the piece that covers the
    /// cell: in "Aab" over "abB", A and B cover three cells each. Each letter is a capital once per
    /// board.
    /// </summary>
    private static readonly string[] FitInBoards = ["Aab\nabB", "aAa\nbaB\nbbb", "Aaa\nbBa", "Abb\naaB\nabb", "aAb\nabB\nabb"];

    private static Sprite[] Cells => Resources.Art("CliffParts").Sprites("Block");

    [Scene(FitInName)]
    private static void WriteFitIn(Stage stage) => stage.Try(set =>
    {
        var chain = set.Group("WorkshopFitIn");
        var kit = new FitIn(chain, set["Board"].Depth, Resources.Art("CliffParts").Sprite("Socket"), Cells, Dragging.Held, set.PassButton);
        // The index starts at 0 but names and level numbers at 1, so the first board becomes
        // FitIn1, level 1. ToArray builds the levels here and once, before the manager takes them.
        var levels = FitInBoards.Select((solved, i) =>
            kit.Level($"FitIn{i + 1}", i + 1, new(Cell: 0.6f, Corner: new(-2.8f, -0.4f), "A B", [(-3, 2), (6, 0)], solved))).ToArray();
        chain.Add(new FitInPuzzleSceneManager { level1 = levels[0], level2 = levels[1], level3 = levels[2], level4 = levels[3], level5 = levels[4] });
        // With nothing saved the level counts as 1 and no lamp is lit; with 3 saved, the first two
        // are.
        set.CountsLevels("WorkshopFitIn.currentLevel");
    });

    [Scene(Sliding)]
    private static void WriteSliding(Stage stage) => stage.Try(set =>
    {
        var kit = new UnlockTheBox(set.Root, set.Art["Board"].Frame, set["Board"].Depth, set.PassButton);
        var vehicles = Resources.Art("Subscene_WayToKorvel_UnlockTheBox");
        // Dress is called back for the name and picture of a block. It asks for the vehicles of
        // level 2 on every board, so a letter and length look the same throughout.
        var levels = RouteLevels.Boards.Select((jam, i) => kit.Level($"Jam{i + 1}", i + 1, new(jam), Dress)).ToArray();
        set.Root.Add(new UnlockTheBoxPuzzleSceneManager
        {
            resetButton = set["Reset"].Forwards(),
            level1 = levels[0],
            level2 = levels[1],
            level3 = levels[2],
            level4 = levels[3],
            level5 = levels[4],
        });
        set.CountsLevels("WindshieldPath.level");

        (string, Sprite) Dress(SlidingBlocks.Block block) =>
            ($"Block{block.Letter}", vehicles.Sprite(RouteLevels.Vehicle(level: 2, block.Letter, block.Length)));
    });

    [Scene(Falling)]
    private static void WriteFalling(Stage stage) => stage.Try(set =>
    {
        // This kit has no display-only mode.
        if (set.IsCopy)
            return;
        // Made ahead of the game because it is used twice: as the target shown in the start
        // dialog, and as the thing which that dialog carries with it.
        var goal = Display("Goal");
        var game = new FallingBlocksGameManager
        {
            boardWidth = 8,
            leftButton = set["Left"].Tappable(),
            rightButton = set["Right"].Tappable(),
            downButton = set["Down"].Tappable(),
            rotateButton = set["Rotate"].Tappable(),
            codeDisplayScore = Display("Score"),
            codeDisplayScoreTarget = Display("Target"),
            codeDisplayLevel = Display("Level"),
            codeDisplayScoreTargetStartLevelDialog = goal,
            background = set["Flash"],
            startLeveldialog = set["Start"].Carries(goal.Owner),
            runLevelbutton = set["Start"].Tappable(),
            hintsPassPuzzleDisplayManager = set.PassButton,
        };
        FallingBlocks.Build(set.Root, "WorkshopWell", set.Art["Well"].Frame, game, Cells, set["Well"].Depth);

        // Each display has a single window, the piece of that id, and takes its figures from the
        // code lock's drawing, so renaming them there affects this bench too.
        CodeDisplayManager Display(string id) => set.NumberDisplay(id + "Display", [set[id]], Resources.Art(CodeLockBench.Name).Sprites("Figure"));
    });
}
