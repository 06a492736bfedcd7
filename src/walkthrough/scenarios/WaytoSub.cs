/*
 * Solves the van's puzzles for WaytoMain, which opens their close-ups, except for the route, whose
 * levels are opened here one by one. A route level is either passed or played as block moves,
 * fixed for level 1 and computed by SlidingBlocks for the rest.
 */
using static Tamberin.Walkthrough.Common;

namespace Tamberin.Walkthrough;

/// <summary>The puzzles of the van.</summary>
public static class WaytoSub
{
    public static void Init(Driver driver, bool usePass) => Common.Init(driver, usePass);

    public static void SubtestVanDoorHandlePuzzle() => SubTestUsePassPuzzle(false);

    public static void SubtestVanRetrovisorPuzzle() => Scratch("Van_retroviseur_scratchimage");

    /// <summary>
    /// The lamp, named with on at its end, must be missing before and present after. Subtracting
    /// '0' makes the character '7' the number 7, which is its count of taps.
    /// </summary>
    public static void SubtestDashboardCode(string name, string code)
    {
        WaitNotObject(name + "on");
        SubtestEnterCode([.. code.Select(digit => digit - '0')], 10, name);
        WaitObject(name + "on");
    }

    /// <summary>From the van's interior, and back to it after each level.</summary>
    public static void SubtestVanWindshieldPuzzle()
    {
        for (var level = 1; level <= RouteLevels.Count; level++)
        {
            WaitOnly("VanMini", level, RouteLevels.Count);
            GoSubscene(WaytoMain.RouteOpener);
            WaitOnly("UnlockTheBoxPuzzle_Level", level, RouteLevels.Count);
            if (usePassPuzzleAndAvoidIntensiveTests)
                SubTestUsePassPuzzle(false);
            else
                Moves(level).ForEach(move => TranslatePiece(RouteLevels.BlockName(level, move.Block), move.Right, move.Up));
            WaitScene(WaytoMain.Interior);
        }
        // Level 0 matches none of the minis, so none may be left after the last level.
        WaitOnly("VanMini", 0, RouteLevels.Count);
    }

    /// <summary>
    /// A case is one world unit: a block at x = 2 moved by -2 is released at 0. The pause lets it
    /// come to rest before the next block is looked up.
    /// </summary>
    public static void TranslatePiece(string block, int nbrXcases, int nbrYcases)
    {
        var found = WaitObject(block);
        SubtestDragObjectToWorldPosition(block, found.WorldX + nbrXcases, found.WorldY + nbrYcases);
        Sleep(200);
    }

    /// <summary>
    /// Boards counts from 0, so level 2 reads Boards[1]. A board for which Solve gives null stops
    /// the run instead of playing nothing.
    /// </summary>
    private static List<SlidingBlocks.Move> Moves(int level) => level == 1
        ? [new('B', 1, 0), new('C', 0, 1), new('D', -2, 0), new('E', -2, 0), new('F', 0, -1), new('G', 0, -2), new('A', 4, 0)]
        : new SlidingBlocks(RouteLevels.Boards[level - 1]).Solve() ?? throw new WalkException($"Level {level} of the route has no solution.");
}
