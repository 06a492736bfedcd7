/*
 * Keeps the solutions as lists of names, counts and positions, and turns them into taps, drags and
 * touch strokes through a few private helpers. Many puzzles go through PassOr, which chooses
 * between the pass and real play when the puzzle is called. Others ignore that choice: the box's
 * code and the balloons are tapped in both modes, while the falling blocks and the sliding puzzle
 * are passed in both. The caller must have opened the right close-up first.
 */
using static Tamberin.Walkthrough.Common;

namespace Tamberin.Walkthrough;

/// <summary>The puzzles of the last chapter, each from within its close-up: passed, or played by its solution.</summary>
public static partial class RDCSub
{
    private const string BulbPanel = "BulbsPuzzleManager";
    private const int BulbCouples = 14;

    /// <summary>Long enough for a switch, a pour or a change of level to have ended.</summary>
    private const int Settle = 1000;

    public static void Init(Driver driver, bool usePass) => Common.Init(driver, usePass);

    /// <summary>
    /// The order of the fifteen taps is the code itself, so the numbers must not be sorted.
    /// </summary>
    public static void SubtestHexMultipleObjectBoxEnterCode() =>
        TapEach(Numbered("HexaMultipleObjectsBoxButton", 7, 17, 18, 9, 19, 26, 22, 38, 39, 29, 25, 5, 6, 41, 40));

    public static void SubtestBulbsPuzzle() => PassOr(() =>
    {
        for (var number = 1; number <= BulbCouples; number++)
            BulbCoupleSelection(number);
    });

    /// <summary>
    /// Both bulbs of a couple carry the same number. Fourteen couples make 28 selections, and the
    /// last of them closes the puzzle.
    /// </summary>
    public static void BulbCoupleSelection(int number)
    {
        BulbSelection($"BulbFemale{number}");
        BulbSelection($"BulbMale{number}");
    }

    /// <summary>Scrolls the bulb to the middle, selects it by a drag of no length, and scrolls back.</summary>
    public static void BulbSelection(string bulbName)
    {
        // The height is kept from before the scroll because the way back needs it, while the bulb
        // is looked up again since it has moved. For a height of 3 the panel is dragged by -3, and
        // at the end by 3.
        var height = WaitObject(bulbName).WorldY;
        SubtestDragObjectFromWordPositionToWorldPosition(BulbPanel, 0, 0, 0, -height);
        var bulb = WaitObject(bulbName);
        SubtestDragObjectFromWordPositionToWorldPosition(BulbPanel, bulb.WorldX, -bulb.WorldY, bulb.WorldX, -bulb.WorldY);
        // Only the scroll back may fail, and only when the basement view has already returned. A
        // failure in another scene goes on to the caller.
        try
        {
            SubtestDragObjectFromWordPositionToWorldPosition(BulbPanel, 0, 0, 0, height);
        }
        catch (WalkException) when (I.GetCurrentScene() == GameConst.SCENE_BASEMENT_FRONT)
        {
            // The last bulb has solved the puzzle, and its close-up has closed.
        }
    }

    public static void SubtestSafeSwapPuzzle() => PassOr(() => TapSlowly("3to1button", "2to1button", "1to3button", "3to2button", "2to1button"));

    public static void SubtestVanTrunkLockPuzzle() => PassOr(() => PlacePieces(columns: [-5, -3.5f, -2, 0, 2, 4], rows: [-3, -1, 2, 4]));

    public static void SubtestTowerCodePuzzle() => PassOr(() => PlacePieces(columns: [-3, -1, 1, 3], rows: [-2, 0, 2, 4]));

    /// <summary>Drags a tile to a point of the world, and turns it upright.</summary>
    public static void PlacePiece(string name, float x, float y)
    {
        // The last tiles may have fallen into place with the others, and solved the puzzle.
        if (!UtilsIsColliderEnabled(name))
            return;
        SubtestDragObjectToWorldPosition(name, x, y);
        // Counts a quarter turn per tap: an angle of 270 gives three taps, and one below 90 gives
        // none.
        TapEach(Enumerable.Repeat(name, (int)WaitObject(name).Angle / 90));
    }

    public static void SubtestBalloonsPiecesPuzzle() => TapEach(Numbered("BalloonsPuzzleSprites_", 4, 9, 2, 15));

    public static void SubtestSeaDownwardPuzzle() => PassOr(() => TapEach(Numbered("SeeDownwardsBarquePuzzleFrame_switch", 2, 5, 6)));

    /// <summary>
    /// Pairs a cell with its number of taps. This level takes four, the first two on
    /// Matrix_Level1Line1Top.
    /// </summary>
    public static void SubtestAddSubMatrixPuzzle1() => Matrix(1, ("1Top", 2), ("1Bottom", 1), ("2Bottom", 1));

    public static void SubtestAddSubMatrixPuzzle2() => Matrix(2, ("1Top", 2), ("1Bottom", 3));

    public static void SubtestAddSubMatrixPuzzle3() => Matrix(3, ("1Top", 1), ("1Center", 3), ("1Bottom", 2), ("3Top", 3), ("3Bottom", 2));

    public static void SubtestBasementEaselIndicationPuzzle() => Scratch("EaselIndicationScratchimage");

    /// <summary>
    /// A palette colour applies to the parts tapped after it, up to the next palette colour. Parts
    /// may change places within a group but not between groups.
    /// </summary>
    public static void SubtestEaselPuzzle() => PassOr(() => TapEach(
        "paletteColor4", "ray2Color",
        "paletteColor3", "ray1Color", "boatVoileRightColor",
        "paletteColor2", "butterflyEyeColor", "ray3Color", "seaColor",
        "paletteColor1", "sunColor", "butterflyWingTopColor", "boatVoileLeftColor",
        "paletteColor5", "ray4Color", "butterflyWingBottomColor"));

    public static void SubtestFallingBlocksPuzzle()
    {
        // The blocks are not played in either mode. A level starts behind a dialog that has to be
        // tapped away before the pass, and levels 1 and 2 also check that it has gone.
        for (var level = 1; level <= 3; level++)
        {
            Present("StartLevel_Dialog");
            WaitAndTap("StartLevelDialogBackground");
            if (level < 3)
                Absent("StartLevel_Dialog");
            Pass();
        }
    }

    public static void SubtestWirePuzzle() => PassOr(() => WithTouch("ConnectionFixedNode4", () =>
    {
        // Joins each node to its twin, such as ConnectionFixedNode4 to ConnectionFixedNode4bis.
        // Both handlers are called on the first node, so the release relies on the touch having
        // reached the twin.
        foreach (var node in Numbered("ConnectionFixedNode", 4, 1, 3, 2, 5))
        {
            MoveTouchTo(node);
            CallPressed(node, nameof(NodeToCreateLines));
            MoveTouchTo(node + "bis");
            CallReleased(node, nameof(NodeToCreateLines));
        }
    }));

    public static void SubtestTelescopeSliddingPuzzle() => Pass(levels: 3);

    /// <summary>
    /// In pass mode the play isn't run at all, so its names and positions are tested only in the
    /// other mode.
    /// </summary>
    private static void PassOr(Action play) => (usePassPuzzleAndAvoidIntensiveTests ? () => Pass() : play)();

    private static IEnumerable<string> Numbered(string stem, params int[] numbers) => numbers.Select(number => stem + number);

    private static void TapSlowly(params IEnumerable<string> names)
    {
        // The pause follows the last tap too, so that its effect has ended before the caller goes
        // on.
        foreach (var name in names)
        {
            WaitAndTap(name);
            Sleep(Settle);
        }
    }

    private static void Matrix(int level, params (string Cell, int Taps)[] moves) =>
        PassOr(() => TapEach(moves.SelectMany(move => Enumerable.Repeat($"Matrix_Level{level}Line{move.Cell}", move.Taps))));

    private static void PlacePieces(float[] columns, float[] rows)
    {
        // Pieces fill a column before going on to the next. With the tower's four rows, piece 6
        // has column 6 / 4 = 1 and row 6 % 4 = 2, which puts it at x = -1, y = 2.
        for (var k = 0; k < columns.Length * rows.Length; k++)
            PlacePiece($"Piece{k}_swappuzzle", columns[k / rows.Length], rows[k % rows.Length]);
    }
}
