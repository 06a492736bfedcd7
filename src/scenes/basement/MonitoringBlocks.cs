/*
 * Builds two of the computer's screens, the code lock and the falling-blocks game behind it, and
 * draws the hints for both. The lock and its hint read the same Code, so they cannot drift apart.
 * The game's screen only gathers buttons and number displays into the manager, and leaves the
 * board itself to FallingBlocks.Build.
 */
namespace Tamberin.Scenery;

/// <summary>The computer's game of falling blocks, which raises the tower, and the code before it.</summary>
internal static class MonitoringBlocks
{
    /// <summary>
    /// The menu in MonitoringComputer opens these scenes by the same endings, "FallingBlocks" and
    /// "FallingBlocksCode", so a rename must be made in both places.
    /// </summary>
    public const string Well = MonitoringComputer.Menu + "FallingBlocks";
    public const string Lock = Well + "Code";

    /// <summary>
    /// The code is two clues joined, the chip frame's digits first and then the easel's. The lock
    /// has as many wheels as both together.
    /// </summary>
    private const string Code = RdcChipFrame.Code + EaselPainting.Code;

    [Scene(Lock)]
    private static void WriteLock(Stage stage)
    {
        // The lock comes first because both components below need it: one returns to the previous
        // scene on success, the other holds its owner beside the collider that shows a message
        // until both clues are found.
        var code = stage.CodeLock("CodeToFallingBlocksManager", Code, stage["Code"], BasementParts.Digits);
        code.animationEnabled = false;
        stage.Root.With(
            new ReturnToPreviousSceneOnCodeSuccess { codeSelectorManager = code },
            new CodeFallingBlocksSceneManager
            {
                colliderToMessage = stage["Locked"].Named("ColliderToMessage").HiddenWhen(CodeFallingBlocksSceneManager.HasBothClues).Forwards().Collider,
                codeSelector = code.Owner,
            });
    }

    [Scene(Well)]
    private static void WriteWell(Stage stage)
    {
        stage.WithoutSwipes();
        // Kept in a variable because it is used twice, as the manager's display and as part of the
        // start dialog. Likewise, start is both the dialog's background and the button that runs
        // the level.
        var goal = Display("Goal");
        var start = stage["Start"].Named("StartLevelDialogBackground").Tappable();
        var game = new FallingBlocksGameManager
        {
            boardWidth = 10,
            leftButton = stage["Left"].Tappable(),
            rightButton = stage["Right"].Tappable(),
            downButton = stage["Down"].Tappable(),
            rotateButton = stage["Rotate"].Tappable(),
            codeDisplayScore = Display("Score"),
            codeDisplayScoreTarget = Display("Target"),
            codeDisplayLevel = Display("Level"),
            codeDisplayScoreTargetStartLevelDialog = goal,
            background = stage["Flash"],
            startLeveldialog = stage.Group("StartLevel_Dialog", start, goal.Owner),
            runLevelbutton = start,
            hintsPassPuzzleDisplayManager = stage.PassButton,
        };
        FallingBlocks.Build(stage.Root, "FallingBlocksGameManager", stage.Art["Well"].Frame, game, stage.Art.Sprites("Cell"), stage["Well"].Depth);

        CodeDisplayManager Display(string id) => stage.NumberDisplay(id + "Display", [stage[id]], BasementParts.Digits);
    }

    [Hints]
    private static void WriteHints(HintBook book)
    {
        var wheels = Spot.Cells("Code", Code.Length, 1);
        // Subtracting '0' turns a digit's character into its index among the digit sprites: '7'
        // gives 7.
        book[2430] = new Sketch(Lock).In(BasementHints.Burst, "Computer").Near("Glass")
            .Each(Code, (it, digit, i) => it.Put(BasementParts.Digits[digit - '0'], wheels[i]));

        // A row that lacks one cell, and the block that fills it.
        var cells = Spot.Cells("Well", 10, 20);
        // With ten cells to a row, 190 to 199 without 194 leave a gap in column 4 of the last row.
        // The block's cells 83, 84, 85 and 94, moved down ten rows, become 183, 184, 185 and 194:
        // its stem fills the gap and its arms rest on free cells.
        book[2440] = new Sketch(Well).Hiding("Start").In(BasementHints.Burst, "Computer").Near("Glass")
            .Each([190, 191, 192, 193, 195, 196, 197, 198, 199, 180, 181, 188], (it, cell, _) => it.Put("Cell1", cells[cell]))
            .Each([83, 84, 85, 94], (it, cell, _) => it.Put("Cell0", cells[cell]))
            .Arrow(cells[114], cells[184]);
    }
}
