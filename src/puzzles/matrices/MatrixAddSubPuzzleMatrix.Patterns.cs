/*
 * Defines the patterns that inputs step through, the three targets, and the helpers that build
 * grids of 0 and 1. The text form of Grid turns each string into a rule for the other form, which
 * makes the array. PatternOf finds a type's grid by its number. The MAP_ arrays are shared and
 * their cells can be written to, so a matrix copies a pattern into its own map before changing
 * anything.
 */
namespace Tamberin.Puzzles;

// Each pattern is written as its rows from the top.
public sealed partial class MatrixAddSubPuzzleMatrix
{
    /// <summary>
    /// The text format depends on this too, so another value would need every pattern string
    /// rewritten.
    /// </summary>
    public const int Side = 5;

    /// <summary>
    /// The patterns run from 1 to 32 without a gap, and each number less one is an index into
    /// Patterns. A new pattern must go to the same place in both, or the types after it show the
    /// wrong grid.
    /// </summary>
    public enum Type
    {
        /// <summary>
        /// Gives index -2, outside Patterns, so PatternOf falls back to MAP_EMPTY. A matrix without
        /// a list has this type.
        /// </summary>
        empty = -1,
        map_linev1 = 1, map_linev2, map_linev3, map_linev4, map_linev5, map_lineh1, map_lineh2, map_lineh3, map_lineh4, map_lineh5,
        map_diag1, map_diag2, map_plus1, map_plus2, map_o1, map_o2, map_corner1, map_corner2, map_corner3, map_corner4,
        map_random1, map_random2, map_full, map_halfright, map_halfleft, map_halftop, map_halfbottom, map_cross, map_dot,
        map_star, map_column, map_tiret,
    }

    /// <summary>
    /// Static fields are set in the order in which they are written, so the patterns must stay
    /// above Patterns, which would otherwise gather nulls.
    /// </summary>
    public static readonly int[,] MAP_EMPTY = Grid("00000 00000 00000 00000 00000");
    public static readonly int[,] MAP_LINEV1 = Grid("10000 10000 10000 10000 10000");
    public static readonly int[,] MAP_LINEV2 = Grid("01000 01000 01000 01000 01000");
    public static readonly int[,] MAP_LINEV3 = Grid("00100 00100 00100 00100 00100");
    public static readonly int[,] MAP_LINEV4 = Grid("00010 00010 00010 00010 00010");
    public static readonly int[,] MAP_LINEV5 = Grid("00001 00001 00001 00001 00001");
    public static readonly int[,] MAP_LINEH1 = Grid("11111 00000 00000 00000 00000");
    public static readonly int[,] MAP_LINEH2 = Grid("00000 11111 00000 00000 00000");
    public static readonly int[,] MAP_LINEH3 = Grid("00000 00000 11111 00000 00000");
    public static readonly int[,] MAP_LINEH4 = Grid("00000 00000 00000 11111 00000");
    public static readonly int[,] MAP_LINEH5 = Grid("00000 00000 00000 00000 11111");
    public static readonly int[,] MAP_DIAG1 = Grid("10000 01000 00100 00010 00001");
    public static readonly int[,] MAP_DIAG2 = Grid("00001 00010 00100 01000 10000");
    public static readonly int[,] MAP_PLUS1 = Grid("00000 00100 01110 00100 00000");
    public static readonly int[,] MAP_PLUS2 = Grid("00100 00100 11111 00100 00100");
    public static readonly int[,] MAP_O1 = Grid("00000 01110 01010 01110 00000");
    public static readonly int[,] MAP_O2 = Grid("11111 10001 10001 10001 11111");
    /// <summary>
    /// The corners are numbered clockwise from the top left.
    /// </summary>
    public static readonly int[,] MAP_CORNER1 = Grid("11000 11000 00000 00000 00000");
    public static readonly int[,] MAP_CORNER2 = Grid("00011 00011 00000 00000 00000");
    public static readonly int[,] MAP_CORNER3 = Grid("00000 00000 00000 00011 00011");
    public static readonly int[,] MAP_CORNER4 = Grid("00000 00000 00000 11000 11000");
    public static readonly int[,] MAP_RANDOM1 = Grid("01000 00101 00100 10000 00001");
    public static readonly int[,] MAP_RANDOM2 = Grid("01100 00001 10010 00010 01000");
    public static readonly int[,] MAP_FULL = Grid("11111 11111 11111 11111 11111");
    /// <summary>
    /// Each half takes in the middle line, so opposite halves overlap there.
    /// </summary>
    public static readonly int[,] MAP_HALFRIGHT = Grid("00111 00111 00111 00111 00111");
    public static readonly int[,] MAP_HALFLEFT = Grid("11100 11100 11100 11100 11100");
    public static readonly int[,] MAP_HALFTOP = Grid("11111 11111 11111 00000 00000");
    public static readonly int[,] MAP_HALFBOTTOM = Grid("00000 00000 11111 11111 11111");
    public static readonly int[,] MAP_CROSS = Grid("10001 01010 00100 01010 10001");
    public static readonly int[,] MAP_DOT = Grid("00000 01110 01110 01110 00000");
    public static readonly int[,] MAP_STAR = Grid("10101 01110 11111 01110 10101");
    public static readonly int[,] MAP_COLUMN = Grid("01110 01110 01110 01110 01110");
    public static readonly int[,] MAP_TIRET = Grid("00000 11111 11111 11111 00000");

    // The targets of the three levels.
    public static readonly int[,] MAP_RESULT1 = Grid("10101 01010 10101 01010 10101");
    /// <summary>
    /// The same cells as MAP_CROSS. In the solution the middle lamp comes from the top row alone:
    /// MAP_O2 leaves it lit, while MAP_STAR and MAP_PLUS2 take it away.
    /// </summary>
    public static readonly int[,] MAP_RESULT2 = Grid("10001 01010 00100 01010 10001");
    public static readonly int[,] MAP_RESULT3 = Grid("11111 10001 10001 10001 11011");

    /// <summary>In the order of <see cref="Type"/>, from 1.</summary>
    private static readonly int[][,] Patterns =
    [
        MAP_LINEV1, MAP_LINEV2, MAP_LINEV3, MAP_LINEV4, MAP_LINEV5, MAP_LINEH1, MAP_LINEH2, MAP_LINEH3, MAP_LINEH4, MAP_LINEH5,
        MAP_DIAG1, MAP_DIAG2, MAP_PLUS1, MAP_PLUS2, MAP_O1, MAP_O2, MAP_CORNER1, MAP_CORNER2, MAP_CORNER3, MAP_CORNER4,
        MAP_RANDOM1, MAP_RANDOM2, MAP_FULL, MAP_HALFRIGHT, MAP_HALFLEFT, MAP_HALFTOP, MAP_HALFBOTTOM, MAP_CROSS, MAP_DOT,
        MAP_STAR, MAP_COLUMN, MAP_TIRET,
    ];

    internal static int[,] PatternOf(Type type) => Patterns.ElementAtOrDefault((int)type - 1) ?? MAP_EMPTY;

    /// <summary>A new grid, whose cell at a row and a column is on where the rule says so.</summary>
    internal static int[,] Grid(Func<int, int, bool> isOn)
    {
        var grid = new int[Side, Side];
        // One counter walks the grid row by row: cell 7 is row 1, column 2.
        for (var cell = 0; cell < grid.Length; cell++)
            grid[cell / Side, cell % Side] = isOn(cell / Side, cell % Side) ? 1 : 0;
        return grid;
    }

    /// <summary>
    /// Each row takes six characters with its space, so row 2, column 2 is at index 2 * 6 + 2 = 14.
    /// A string needs 29 characters; a shorter one throws while the class is being initialised.
    /// </summary>
    private static int[,] Grid(string rows) => Grid((row, column) => rows[row * (Side + 1) + column] == '1');
}
