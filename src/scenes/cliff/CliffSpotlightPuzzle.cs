/*
 * Holds the boards of the spotlight's fit-in puzzle and builds it as a close-up and as a small
 * copy on other screens. Write and ShowIn both go through Build, so they show the same levels.
 * Build turns each board into a level with the FitIn kit and hands the levels to the scene
 * manager, while the chain's due level drives the lamps and the pass button.
 */
using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Scenery;

public static class CliffSpotlightPuzzle
{
    public const string Name = "Subscene_Cliff_SpoghtlightScreenPuzzle";

    public const string Chain = "Cliff_SpotlightScreenPuzzleManager";

    /// <summary>
    /// Each board lists its piece names, one position for each name, and a map with one letter for
    /// each piece, so the three must agree in number. The first has seven names, seven positions
    /// and the letters a to g, each of them a capital in just one cell.
    /// </summary>
    public static readonly FitIn.Board[] Boards =
    [
        new(Cell: 0.95f, Corner: new(-2.25f, -1.55f), "I L1 L2 T Z2 - Lsmall", [(9, 0), (-2, 4), (-3, -1), (8, 4), (-3, 2), (6, -1), (7, 2)], """
            aeEbb
            aceeB
            AcCcb
            adFfG
            dDdgg
            """),
        new(Cell: 0.95f, Corner: new(-2.55f, -0.4f), "tbig Cbig Lsmall Z2 - 5b C Z3 I2",
            [(-4, -2), (-2, 2), (7, 0), (3, -2), (9, -2), (0, -2), (-2, -3), (7, 4), (6, -3)], """
            ccdDbb
            CieddB
            aIEHbb
            aaahhh
            AfFgGh
            """),
        new(Cell: 1, Corner: new(-6.5f, 1.5f), "cross Lbig2 Lsmall Z2 5b C Z4 corner1",
            [(13, -3), (4, -4), (3, -3), (2, -4), (10, 1), (12, 0), (6, -2), (10, -3)], """
            hgGaaffBb
            hdggAfcce
            HddDaFfCE
            """),
        new(Cell: 0.85f, Corner: new(-6.35f, -0.9f), "cross45 Lbig29 C Z2 5b12 C12 Z41 I23 -",
            [(13, 0), (3, -3), (14, 3), (8, 3), (10, 4), (10, -1), (9, -2), (12, 2), (11, -3)], """
            aaggGff
            AgghiIf
            acchDFf
            aachdee
            bCcHdeE
            bbBbdde
            """),
        new(Cell: 0.95f, Corner: new(-6.62f, 0.6f), "cross45 Lbig29 C Z2 5b12 C12 Z41 I23 -",
            [(12, 1), (2, -4), (14, -4), (11, -4), (12, -2), (13, 2), (6, -4), (1, -2), (6, -2)], """
            dDggIiacc
            GggffaaAc
            eeHhFfbac
            eeEbbBbcC
            """),
    ];

    [Scene(Name)]
    private static void Write(Stage stage)
    {
        stage.WithoutSwipes();
        Build(stage);
        stage.CountsLevelsOf(Chain);
        stage["Done"].ShownWhen(IsSpotlightScreenPuzzleCompleted);
    }

    /// <summary>Shows the board that is being played on a smaller screen, for so long as there is one.</summary>
    public static void ShowIn(Stage stage, SceneObject screen) => stage.Copy(Name, from: "ScreenArea", into: screen, Build)
        .Named("Cliff_SpotlightScreenPuzzleDelegate").ShownWhen(() => IsSpotlightBatteryInserted() && !IsSpotlightScreenPuzzleCompleted());

    private static void Build(Set set)
    {
        var chain = set.Group(Chain);
        var (socket, blocks) = (CliffParts.Art.Sprite("Socket"), CliffParts.Art.Sprites("Block"));
        var kit = new FitIn(chain, set["ScreenArea"].Depth, socket, blocks, Dragging.Held, set.PassButton);
        // Levels are named and numbered from 1, so Boards[0] becomes the one ending in "Level1".
        var levels = Boards.Select((board, i) => kit.Level($"{Chain}Level{i + 1}", i + 1, board)).ToArray();
        // Skipped when the set has no pass button. With five boards, a due level of 4 still counts
        // as a stage and 5, the last, does not.
        set.PassButton?.isStage = () => DueLevel.Of(Chain) < Boards.Length;
        // The levels are handed over by index, so Boards needs at least five entries or levels[4]
        // throws. A sixth would be built but not passed on without a field for it.
        set.Root.Add(new Cliff_SpotlightScreenPuzzleSceneManager
        {
            fitInSceneManager = chain.Add(new FitInPuzzleSceneManager
            {
                level1 = levels[0],
                level2 = levels[1],
                level3 = levels[2],
                level4 = levels[3],
                level5 = levels[4],
                SceneBackOnSuccess = true,
            }),
        });
    }
}
