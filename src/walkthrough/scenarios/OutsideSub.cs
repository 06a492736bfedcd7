/*
 * Plays the eagle's story and the puzzles in front of the building, either through the pass button
 * or by real input. The door lock is a series of figures, each drawn as one stroke with a single
 * touch kept for the whole series. EachFigure runs the series for both ways of solving it and is
 * given only the step that differs.
 */
using static Tamberin.Walkthrough.Common;

namespace Tamberin.Walkthrough;

/// <summary>The story and the puzzles at the foot of Korvel.</summary>
public static class OutsideSub
{
    /// <summary>
    /// The level's number is appended, starting with 1; waiting for 0 means that no figure is left.
    /// </summary>
    private const string Figure = "DoorLockOneLinePuzzleManagerLevel";
    private const string Node = nameof(NodeToCreateContinuousLines);

    public static void Init(Driver driver, bool usePass) => Common.Init(driver, usePass);

    /// <summary>Up to and across the chapter's title.</summary>
    public static void SubtestEagleStory()
    {
        Hear("Mr11closeMaskManager", 1, 2, 3, 4, 5);
        for (var line = 6; line <= 8; line++)
            WaitAndTapMessageOnFullScreen($"story_hero_2_{line}");
        Hear("Mr11closeMaskManager2", 9, 10);
        PassChapterTitle(GameConst.SCENE_OUTSIDE_FRONT);

        // The first tap opens the speech and each further tap follows a checked line, so five
        // lines take six taps.
        static void Hear(string figure, params int[] lines)
        {
            WaitAndTap(figure);
            foreach (var line in lines)
            {
                CheckTextEqualsLocalized("speechDown", $"story_eagle_2_{line}");
                WaitAndTap(figure);
            }
        }
    }

    public static void SubtestBirdCagePuzzle() => Pass(levels: 2);

    public static void SubtestBirdsPuzzle()
    {
        if (usePassPuzzleAndAvoidIntensiveTests)
        {
            SubTestUsePassPuzzle(true);
            return;
        }
        Sleep(1000);
        TapEach(OutsideBirds.Swaps);
    }

    public static void SubtestOpenBasementDoorPuzzle()
    {
        var count = DoorLockFigure.All.Length;
        // The argument is true only for the last figure, the one whose pass ends the puzzle.
        if (usePassPuzzleAndAvoidIntensiveTests)
            EachFigure((level, _) => SubTestUsePassPuzzle(level == count));
        else
            WithTouch("Node3", () => EachFigure((_, figure) => Draw([.. figure.Stroke.Select(node => $"Node{node}")])));

        // Waits for each figure before solving it, since node names do not carry the level and a
        // stroke drawn too early would hit the previous figure.
        void EachFigure(Action<int, DoorLockFigure> solve)
        {
            for (var level = 1; level <= count; level++)
            {
                WaitOnly(Figure, level, count);
                solve(level, DoorLockFigure.All[level - 1]);
            }
            WaitOnly(Figure, 0, count);
        }
    }

    /// <summary>Draws the figure of the door lock's last level, which leaving during its blinking costs.</summary>
    public static void SubtestDrawLastDoorLockFigure()
    {
        var count = DoorLockFigure.All.Length;
        WaitOnly(Figure, count, count);
        WithTouch("Node3", () => Draw([.. DoorLockFigure.All[^1].Stroke.Select(node => $"Node{node}")]));
    }

    /// <summary>
    /// Needs at least one node. Press and release are both called on the first node, although the
    /// touch has moved to the last one by then.
    /// </summary>
    private static void Draw(string[] nodes)
    {
        MoveTouchTo(nodes[0]);
        CallPressed(nodes[0], Node);
        MoveTouchTo(nodes[1..]);
        CallReleased(nodes[0], Node);
    }
}
