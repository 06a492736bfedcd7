/*
 * Holds the network of lamp grids for the three levels and the cell arithmetic that runs through
 * it. Levels ties each level to its final result, its target and its inputs with their solving
 * taps, while Junctions lists each sum with its sources and result. Displaying the junctions in
 * list order carries the input patterns to the results; level 1's final result feeds level 2, and
 * level 2's feeds level 3. Both lists are built on first access and then kept, so the matrices and
 * operators must be set before that.
 */
using static Tamberin.Puzzles.MatrixAddSubPuzzleMatrix;

namespace Tamberin.Puzzles;

// What is wired to what, and the arithmetic. An operator that is true adds its matrices; a false one takes the second from the first.
public sealed partial class MatrixAddSubPuzzleManager
{
    /// <summary>For each level, the taps that take each input from its first pattern to the right one.</summary>
    internal static readonly int[][] SolutionTaps = [[2, 0, 1, 1], [2, 0, 3], [1, 3, 2, 3, 2]];

    public required SceneObject Level1Parent, Level2Parent, Level3Parent;

    public required MatrixAddSubPuzzleMatrix
        matrixLevel1Line1Top, matrixLevel1Line1Center, matrixLevel1Line1Bottom,
        matrixLevel1Line2Top, matrixLevel1Line2Center, matrixLevel1Line2Bottom, matrixLevel1Line3Center,
        matrixLevel2Line1Top, matrixLevel2Line1Center, matrixLevel2Line1Bottom,
        matrixLevel2Line2Top, matrixLevel2Line2Center, matrixLevel2Line2Bottom, matrixLevel2Line3Center,
        matrixLevel3Line1Top, matrixLevel3Line1Center, matrixLevel3Line1Bottom,
        matrixLevel3Line2Top, matrixLevel3Line2Center, matrixLevel3Line2Bottom, matrixLevel3Line3Top, matrixLevel3Line3Bottom,
        matrixLevel3Line4Top, matrixLevel3Line4Bottom, matrixLevel3Line5Center;

    /// <summary>
    /// Each value is copied into its junction when Junctions is first read, so a later change has
    /// no effect. Despite IsAnd in the names, true lights a cell that is on in either source.
    /// </summary>
    public bool operatorLevel1Line1TopIsAnd = true, operatorLevel1Line1BottomIsAnd, operatorLevel1Line2CenterIsAnd = true;
    /// <summary>
    /// Left at false, these make each row of level 2 a part of level 1's result: an input can put
    /// lamps out but light none.
    /// </summary>
    public bool operatorLevel2Line0TopIsAnd, operatorLevel2Line0CenterIsAnd, operatorLevel2Line0BottomIsAnd;
    public bool operatorLevel2Line2CenterIsAnd = true;
    public bool operatorLevel3Line0TopIsAnd = true, operatorLevel3Line0CenterIsAnd, operatorLevel3Line0BottomIsAnd = true;
    public bool operatorLevel3Line2TopIsAnd, operatorLevel3Line2BottomIsAnd, operatorLevel3Line4CenterIsAnd = true;

    /// <summary>
    /// Solve pairs inputs and taps by position, so both must keep one order: in level 1, Line1Top
    /// takes 2 taps and Line1Center 0. The index is the level number less one.
    /// </summary>
    public Level[] Levels => field ??=
    [
        new(Level1Parent, matrixLevel1Line3Center, MAP_RESULT1, SolutionTaps[0],
            matrixLevel1Line1Top, matrixLevel1Line1Center, matrixLevel1Line1Bottom, matrixLevel1Line2Bottom),
        new(Level2Parent, matrixLevel2Line3Center, MAP_RESULT2, SolutionTaps[1],
            matrixLevel2Line1Top, matrixLevel2Line1Center, matrixLevel2Line1Bottom),
        new(Level3Parent, matrixLevel3Line5Center, MAP_RESULT3, SolutionTaps[2],
            matrixLevel3Line1Top, matrixLevel3Line1Center, matrixLevel3Line1Bottom, matrixLevel3Line3Top, matrixLevel3Line3Bottom),
    ];

    /// <summary>In the order in which they are computed.</summary>
    internal Junction[] Junctions => field ??=
    [
        new(matrixLevel1Line2Top, operatorLevel1Line1TopIsAnd, matrixLevel1Line1Center, matrixLevel1Line1Top),
        new(matrixLevel1Line2Center, operatorLevel1Line1BottomIsAnd, matrixLevel1Line1Bottom, matrixLevel1Line2Bottom),
        new(matrixLevel1Line3Center, operatorLevel1Line2CenterIsAnd, matrixLevel1Line2Top, matrixLevel1Line2Center),

        new(matrixLevel2Line2Top, operatorLevel2Line0TopIsAnd, matrixLevel1Line3Center, matrixLevel2Line1Top),
        new(matrixLevel2Line2Center, operatorLevel2Line0CenterIsAnd, matrixLevel1Line3Center, matrixLevel2Line1Center),
        new(matrixLevel2Line2Bottom, operatorLevel2Line0BottomIsAnd, matrixLevel1Line3Center, matrixLevel2Line1Bottom),
        new(matrixLevel2Line3Center, operatorLevel2Line2CenterIsAnd, matrixLevel2Line2Top, matrixLevel2Line2Center, matrixLevel2Line2Bottom),

        new(matrixLevel3Line2Top, operatorLevel3Line0TopIsAnd, matrixLevel2Line3Center, matrixLevel3Line1Top),
        new(matrixLevel3Line2Center, operatorLevel3Line0CenterIsAnd, matrixLevel2Line3Center, matrixLevel3Line1Center),
        new(matrixLevel3Line2Bottom, operatorLevel3Line0BottomIsAnd, matrixLevel2Line3Center, matrixLevel3Line1Bottom),
        new(matrixLevel3Line4Top, operatorLevel3Line2TopIsAnd, matrixLevel3Line2Top, matrixLevel3Line3Top),
        new(matrixLevel3Line4Bottom, operatorLevel3Line2BottomIsAnd, matrixLevel3Line2Bottom, matrixLevel3Line3Bottom),
        new(matrixLevel3Line5Center, operatorLevel3Line4CenterIsAnd, matrixLevel3Line4Top, matrixLevel3Line2Center, matrixLevel3Line4Bottom),
    ];

    /// <summary>
    /// Fills a new grid and leaves both operands as they are. Cells stay 0 or 1: 1 plus 1 gives 1,
    /// and 0 minus 1 gives 0. In level 1's solution, the middle row of MAP_PLUS2 less that of
    /// MAP_DOT is 11111 less 01110, or 10001.
    /// </summary>
    public static int[,] CalculateResultTwoMatrix(int[,] first, int[,] second, bool isUnion) => Grid((row, column) =>
        isUnion ? first[row, column] == 1 || second[row, column] == 1 : first[row, column] == 1 && second[row, column] == 0);

    /// <summary>
    /// Adding lights a cell that is on in any of the three, whichever pair is taken first. Both
    /// junctions with three sources add by default.
    /// </summary>
    public static int[,] CalculateResultThreeMatrix(int[,] first, int[,] second, int[,] third, bool isUnion) =>
        CalculateResultTwoMatrix(third, CalculateResultTwoMatrix(first, second, isUnion), isUnion);

    /// <summary>
    /// Compares the cells as one flat run, row by row, and ignores the dimensions, so it relies on
    /// both grids having the same shape.
    /// </summary>
    public static bool AreMatrixSimilar(int[,] one, int[,] other) => one.Cast<int>().SequenceEqual(other.Cast<int>());

    public static void DisplayResultTwoMatrix(
        MatrixAddSubPuzzleMatrix first, MatrixAddSubPuzzleMatrix second, MatrixAddSubPuzzleMatrix result, bool isUnion) =>
        result.SetMatrixMap(CalculateResultTwoMatrix(first.GetMatrixMap(), second.GetMatrixMap(), isUnion));

    public static void DisplayResultThreeMatrix(
        MatrixAddSubPuzzleMatrix first, MatrixAddSubPuzzleMatrix second, MatrixAddSubPuzzleMatrix third,
        MatrixAddSubPuzzleMatrix result, bool isUnion) =>
        result.SetMatrixMap(CalculateResultThreeMatrix(first.GetMatrixMap(), second.GetMatrixMap(), third.GetMatrixMap(), isUnion));

    public sealed record Level(
        SceneObject Parent, MatrixAddSubPuzzleMatrix Final, int[,] Target, int[] Taps, params MatrixAddSubPuzzleMatrix[] Inputs)
    {
        /// <summary>
        /// Compares the live map, so after an input changes the answer is out of date until the
        /// junctions have been displayed.
        /// </summary>
        public bool IsSolved => AreMatrixSimilar(Final.GetMatrixMap(), Target);
    }

    /// <summary>
    /// The order of the sources matters twice: a subtraction of two takes the second away, and
    /// MatrixPanel looks at the second to tell whether the sum has an input.
    /// </summary>
    internal sealed record Junction(MatrixAddSubPuzzleMatrix Result, bool IsUnion, params MatrixAddSubPuzzleMatrix[] Sources)
    {
        public void Display()
        {
            // Only exactly three sources match here; otherwise the first two are used, so a
            // junction needs at least two.
            if (Sources is [var first, var second, var third])
                DisplayResultThreeMatrix(first, second, third, Result, IsUnion);
            else
                DisplayResultTwoMatrix(Sources[0], Sources[1], Result, IsUnion);
        }
    }
}
