/*
 * Solves the levels in order, by the pass or by drawing. EachLaserLevel checks which level is
 * showing and hands its index to the solver. DrawLaserLevel takes the starting boxes from
 * LaserLines and the routes from RdcLasers, and moves one touch along them while it calls the
 * press and release handlers itself.
 */
using static Tamberin.Walkthrough.Common;

namespace Tamberin.Walkthrough;

// The laser lock, whose five levels are drawn with one touch.
public static partial class RDCSub
{
    private const string LaserBoard = nameof(ConnectLinesPuzzleManager);

    /// <summary>The box from which each line of each level is drawn.</summary>
    private static readonly string[] LaserLines =
    [
        "Grey1 Red1 Blue1 Green2 Cyan1 Yellow1",
        "Blue2 Grey2 Cyan1 Red1 Yellow2 Green2",
        "Green1 Red2 Blue2 Yellow1 Grey1",
        "Red2 Grey1 Blue2 Green2 Yellow1",
        "Red2 Grey1 Yellow1 Green2 Blue2",
    ];

    public static void SubtestLaserBeamsPuzzle()
    {
        Present(LaserLevel(0));
        if (usePassPuzzleAndAvoidIntensiveTests)
            EachLaserLevel(level => SubTestUsePassPuzzle(level == LaserLines.Length - 1));
        else
            WithTouch("BoxGrey1", () => EachLaserLevel(DrawLaserLevel));
    }

    private static string LaserLevel(int level) => $"LaserBeamsPuzzleManager_Level{level + 1}";

    /// <summary>
    /// At index 2, managers 1 and 2 must be gone and manager 3 present before the solver runs. At
    /// index 0 the list of absent ones is empty.
    /// </summary>
    private static void EachLaserLevel(Action<int> solve)
    {
        for (var level = 0; level < LaserLines.Length; level++)
        {
            Absent([.. Enumerable.Range(0, level).Select(LaserLevel)]);
            Present(LaserLevel(level));
            solve(level);
        }
    }

    private static void DrawLaserLevel(int level)
    {
        var starts = LaserLines[level].Split(' ');
        // The last line is recognised by its text, so a start may occur only once in its level.
        foreach (var start in starts)
        {
            var boxes = LaserLine(RdcLasers.Levels[level], start);
            MoveTouchTo(boxes[0]);
            CallPressed(LaserLevel(level), LaserBoard);
            MoveTouchTo(boxes[1..]);
            // The last line takes its level away with it.
            if (start != starts[^1])
                CallReleased(LaserLevel(level), LaserBoard);
        }
    }

    /// <summary>The names of a line's boxes, as the level's solution has them.</summary>
    private static List<string> LaserLine(string grid, string start)
    {
        // Grey is A in the grids, since it would otherwise share its G with Green.
        var (colour, letter) = (start[..^1], start.StartsWith("Grey", StringComparison.Ordinal) ? 'A' : start[0]);
        var (cells, line) = (string.Concat(grid.Split()), RdcLasers.Beam(grid, letter));
        // A line begun at end 2 follows the same boxes backwards.
        if (start[^1] == '2')
            line.Reverse();
        return line.ConvertAll(NameOf);

        // Ends hold the capital letter and are numbered in reading order. Other boxes are numbered
        // by the lowercase cells before them: none gives BoxEmpty1, three give BoxEmpty1 (3).
        string NameOf(int cell) => cells[cell] == letter
            ? $"Box{colour}{(cell == cells.IndexOf(letter) ? 1 : 2)}"
            : cells[..cell].Count(char.IsLower) is > 0 and var before ? $"BoxEmpty1 ({before})" : "BoxEmpty1";
    }
}
