/*
 * Plays the cliff's puzzles by driving touches, drags and component calls, or skips them through
 * the pass button. Init hands the choice to Common, and the flag read from there decides between
 * the two ways in Passes and PassesLevels. Most puzzles ask one of these first and return when it
 * answers true, so the real solution below runs only in the intensive mode. Puzzles with several
 * levels wait for the right board or lamp before they touch anything, because input meant for one
 * level would otherwise land on another.
 */
using static Tamberin.Walkthrough.Common;

namespace Tamberin.Walkthrough;

/// <summary>The solutions of the cliff's puzzles, each played in its close-up, or passed.</summary>
public static class CliffSub
{
    /// <summary>
    /// Only the front of a tile's name: the lock puzzle appends the tile number and "_swappuzzle",
    /// as in 14_swappuzzle.
    /// </summary>
    internal const string Tile = "Collectable_Cliff_MainGrid_MiddleLockPuzzlePiece";

    /// <summary>
    /// Shared by the memory, spotlight and binocular puzzles. BlockDrops and the binocular strokes
    /// must hold this many entries, since their index picks the board to wait for.
    /// </summary>
    private const int Levels = 5;

    /// <summary>
    /// One inner array for each board, in playing order, with world coordinates for the drops.
    /// Names get "Block" in front. The second board lists "C" twice, so BlockC is dragged twice, to
    /// y 0.5 and then to y -0.5.
    /// </summary>
    private static readonly (string Block, float X, float Y)[][] BlockDrops =
    [
        [
            ("I", -2, 0.1f), ("L1", 1.75f, 1.5f), ("L2", -0.2f, 0.4f), ("T", -1.2f, -1.4f), ("Z2", -0.24f, 2.5f), ("-", -0.28f, -0.53f),
            ("Lsmall", 1.78f, -0.53f),
        ],
        [
            ("tbig", -2.5f, -0.5f), ("Cbig", 2.3f, 2.4f), ("Lsmall", -2.6f, 2.4f), ("Z2", 0.34f, 3.5f), ("-", -0.75f, 1.45f),
            ("5b", -0.75f, -0.52f), ("C", 1.3f, 0.5f), ("C", 1.3f, -0.5f), ("Z3", 0.31f, 1.46f), ("I2", -1.65f, 1.5f),
        ],
        [
            ("cross", -2.5f, 2.5f), ("Lbig2", 0.5f, 3.5f), ("Lsmall", 0.5f, 1.5f), ("Z2", -3.5f, 1.5f), ("5b", 1.5f, 1.5f),
            ("C", -1.5f, 1.5f), ("Z4", -4.5f, 3.5f), ("corner1", -6.5f, 1.5f),
        ],
        [
            ("cross45", -6.5f, 2.5f), ("Lbig29", -4.5f, -1), ("C", -5.5f, -0.2f), ("Z2", -3, 1.5f), ("5b12", -1.2f, -0.2f),
            ("C12", -2, 1.5f), ("Z41", -3, 3.5f), ("I23", -3.8f, -0.2f), ("-", -2, 2.5f),
        ],
        [
            ("cross45", -0.2f, 2.75f), ("Lbig29", -1.8f, 0.45f), ("C", 0.6f, 0.45f), ("Z2", -5.7f, 3.75f), ("5b12", -5, 0.45f),
            ("C12", -2.5f, 1.25f), ("Z41", -6.5f, 2.75f), ("I23", -5, 1.25f), ("-", -2.5f, 3.61f),
        ],
    ];

    public static void Init(Driver driver, bool usePass) => Common.Init(driver, usePass);

    public static void SubtestIguanaMemoryPuzzle()
    {
        const string Lamps = "Iguana_MemorySuccessLights";
        // Counting starts at 0 here because the lamps tell how many levels are solved, while the
        // boards of the other puzzles are numbered from 1.
        if (PassesLevels(Lamps, first: 0))
            return;

        // Each sequence is entered twice: the second time it is wrong for the next level, and must change nothing.
        (string Buttons, int Level)[] tries =
        [
            ("362", 0), ("3602", 1), ("3602", 1), ("0246420", 2), ("0246420", 2), ("5234561", 3), ("5234561", 3), ("22545236", 4),
            ("22545236", 4), ("24150306240", 5),
        ];
        // No level may count as solved before the first try. The table's Level is the count
        // expected after a try, so "362" with 0 is a try that must fail.
        WaitOnly(Lamps, 0, Levels);
        foreach (var (i, (buttons, level)) in tries.Index())
        {
            WaitAndTap("Iguana_MemoryStartButton");
            // Only the tries at index 8 and 9 of the ten pause for five seconds between the start
            // button and the first tap.
            if (i >= tries.Length - 2)
                Sleep(5000);
            // A string is walked character by character, so "3602" taps Iguana_MemoryButton3, 6, 0
            // and 2 in that order.
            TapEach(buttons.Select(button => $"Iguana_MemoryButton{button}"));
            // The last try carries level 5, which equals Levels, so the method ends without
            // waiting for a lamp.
            if (level < Levels)
                WaitOnly(Lamps, level, Levels);
        }
    }

    public static void SubtestIguanaFailedAndRetry()
    {
        if (Passes())
            return;
        // Button2 follows each row. After "3154" and "31" it comes too early and must put the lit
        // buttons out; after "31540" it completes the row and the method returns.
        foreach (var (lit, isWhole) in new[] { ("3154", false), ("31", false), ("31540", true) })
        {
            foreach (var button in lit)
            {
                WaitAndTap($"Button{button}");
                WaitLights("Iguana_FailAndRetryButtons", $"{button}", on: true);
            }
            WaitAndTap("Button2");
            if (isWhole)
                return;
            Sleep(2000);
            WaitLights("Iguana_FailAndRetryButtons", lit, on: false);
        }
    }

    /// <summary>
    /// Each entry holds a tap and the lights it must switch. Button 8 lights 0 and 7, then button 1
    /// lights 2 and puts 0 out, leaving 2 and 7. After eight taps 1 and 3 are still dark, and the
    /// last tap, on 2, has empty strings, so nothing is waited for after it.
    /// </summary>
    public static void SubtestLightOnAllPuzzle()
    {
        if (Passes())
            return;
        (int Button, string On, string Off)[] taps =
            [(8, "07", ""), (1, "2", "0"), (2, "13", ""), (3, "4", "2"), (4, "5", "34"), (5, "46", ""), (0, "8", "1"), (1, "02", ""), (2, "", "")];
        foreach (var (button, on, off) in taps)
        {
            WaitAndTap($"Button{button}");
            WaitLights("Iguana_LightOnAllButtons", off, on: false);
            WaitLights("Iguana_LightOnAllButtons", on, on: true);
        }
    }

    public static void SubtestSpothLightScreenPuzzle()
    {
        const string Boards = "Cliff_SpotlightScreenPuzzleManagerLevel";
        if (PassesLevels(Boards, first: 1))
            return;
        foreach (var (i, drops) in BlockDrops.Index())
        {
            // The index starts at 0 and the boards at 1. Dragging before the new board is up would
            // look for blocks of the wrong one.
            WaitOnly(Boards, i + 1, Levels);

            // A board that has just been shown starts with the next frame.
            Sleep(100);
            foreach (var (block, x, y) in drops)
                SubtestDragObjectToWorldPosition($"Block{block}", x, y);
        }
    }

    public static void SubtestCendarPuzzle()
    {
        CheckColliderEnable("Collectable_Cliff_Binocular_Coin", false);
        // This puzzle is passed in both modes, without asking the flag. The coin's collider must
        // be off before the pass and on after it.
        SubTestUsePassPuzzle(true);
        CheckColliderEnable("Collectable_Cliff_Binocular_Coin", true);
    }

    public static void SubtestBinocularScreenPuzzle()
    {
        const string Boards = "SelectAllInOneGoPuzzleManagerLevel";
        if (PassesLevels(Boards, first: 1))
            return;

        (int First, int Last)[] strokes = [(2, 32), (1, 21), (1, 36), (1, 36), (1, 36)];
        WithTouch("Box2", () =>
        {
            foreach (var (i, (first, last)) in strokes.Index())
            {
                MoveTouchTo($"Box{first}");
                // The press is called on the board's manager and not on a box, so the touch is
                // moved to the starting box beforehand.
                CallPressed(Boards + (i + 1), "SelectAllInOneGoPuzzleManager");
                // The second argument of Range is a count, not an end: for (2, 32) it gives the 30
                // boxes from 3 to 32, as Box2 is already under the touch.
                MoveTouchTo(Enumerable.Range(first + 1, last - first).Select(box => $"Box{box}"));
                CallReleased(Boards + (i + 1), "SelectAllInOneGoPuzzleManager");
                // The solved board must be gone before the next round addresses the manager with
                // the next number.
                WaitNotObject(Boards + (i + 1));
            }
        });
    }

    public static void SubtestMorseFramePuzzle() => Scratch("MorseFrame_scratchimage");

    public static void SubtestBenchPuzzle()
    {
        WaitNotObject("ZoomOnSymbols");
        // No early return here, unlike in the other puzzles, because the zoom must appear at the
        // end whichever way the bench was solved.
        if (!Passes())
        {
            // World x for each piece, where the index is the piece's number: Piece0 goes to -6.9
            // and Piece11 to 5.6.
            float[] targets = [-6.9f, -5.8f, -4.6f, -3.5f, -2.3f, -1.1f, -0.1f, 1.1f, 2.2f, 3.4f, 4.5f, 5.6f];
            WithTouch("Piece0", () =>
            {
                foreach (var (strip, x) in targets.Index())
                    MovePiece($"Piece{strip}", x);
            });
        }
        WaitObject("ZoomOnSymbols");
    }

    /// <summary>
    /// Drags one strip sideways by calling its drag handler in eight equal steps, while the touch
    /// stays where the strip was found.
    /// </summary>
    public static void MovePiece(string pieceName, float posxTarget)
    {
        const string Component = "SortPiecesPuzzlePiece";
        const int Steps = 8;
        var strip = WaitObject(pieceName);
        I.MoveTouch(new(strip.X, strip.Y));
        CallPressed(pieceName, Component);
        for (var step = 1; step <= Steps; step++)
        {
            // The cast keeps the division from being done in integers, which would give 0 until
            // the last step. From 1.1 to -6.9 the steps are 0.1, -0.9 and so on, and step 8 lands
            // on the target.
            var x = float.Lerp(strip.WorldX, posxTarget, (float)step / Steps);
            CallComponentMethod(strip, Component, "OnDraggedWorldPos", GetStringFromFloat(x), "0.16");
            Sleep(100);
        }
        I.MoveTouch(new(strip.X, strip.Y));
        CallReleased(pieceName, Component);
    }

    /// <summary>
    /// Codes 0 and 1 enter three signs of four signals each after the twelve long taps. Another
    /// number gives no signs, so only the long taps are made.
    /// </summary>
    public static void SubtestSpotlightEnterMorseCode(int codeNumber)
    {
        TapEach(Enumerable.Repeat("Button_long", 12));
        string[] signs = codeNumber switch { 0 => ["-..-", "..-.", "----"], 1 => ["---.", "--.-", ".-.-"], _ => [] };
        foreach (var (place, signals) in signs.Index())
        {
            foreach (var signal in signals)
            {
                WaitAndTap(signal == '-' ? "Button_long" : "Button_short");
                // Each signal must show its flash before the next one is tapped.
                WaitObject("Spotlight_Flash");
            }
            GetComponentPropertyValue($"MorseSign{place}", "SpriteRenderer", "Sprite");
        }
        Sleep(2000);
    }

    public static void SubtestHexMultipleObjectBoxEnterCode() =>
        TapEach(new[] { 7, 43, 16, 18, 20, 13, 32, 12, 14, 22, 21, 24, 35, 4, 1, 6, 42 }.Select(button => $"HexaMultipleObjectsBoxButton{button}"));

    public static void SubtestPortalMiddleLockPuzzle()
    {
        if (Passes())
            return;
        // Tiles fill one column after another, four to a column. Tile 14 has 14 / 4 = 3 and 14 % 4
        // = 2, so it goes to x -1 and y 1.5.
        float[] columns = [-6, -5, -3.5f, -1, 1.5f, 3.5f, 5, 7], rows = [-3, -1, 1.5f, 3.5f];

        // The last tiles may fall into place by themselves, and the solved lock leaves.
        for (var tile = 0; tile < columns.Length * rows.Length && !IsSolved(); tile++)
            PlacePiece($"{Tile}{tile}_swappuzzle", columns[tile / rows.Length], rows[tile % rows.Length]);

        // The pass button is on screen as long as the puzzle is, so its absence tells that the
        // lock has opened.
        static bool IsSolved() => !IsPresent("PassPuzzleButton");
    }

    /// <summary>
    /// The row parameter is used as world x and col as world y; the caller hands in a value from
    /// its columns first. The angle is read after the drop, and the piece is then tapped upright.
    /// </summary>
    public static void PlacePiece(string name, float row, float col)
    {
        SubtestDragObjectToWorldPosition(name, row, col);
        TapEach(Enumerable.Repeat(name, TapsToUpright(WaitObject(name).Angle)));
    }

    /// <summary>
    /// Counts one tap for each quarter turn: 90 gives 1, 270 gives 3, and 360 gives 4 % 4 = 0.
    /// Rounding absorbs small errors, so 89.9 still gives 1. The angle must not be negative, since
    /// -90 gives -1 and Enumerable.Repeat throws on that.
    /// </summary>
    public static int TapsToUpright(float angle) => (int)MathF.Round(angle / 90) % 4;

    /// <summary>
    /// True means the puzzle has been passed and the caller must not play it; false means nothing
    /// was touched.
    /// </summary>
    private static bool Passes()
    {
        if (usePassPuzzleAndAvoidIntensiveTests)
            SubTestUsePassPuzzle(true);
        return usePassPuzzleAndAvoidIntensiveTests;
    }

    /// <summary>
    /// With first 1 it waits for board 1, passes four times and waits for boards 2 to 5 in between.
    /// Passes then makes the fifth pass, the only one with true.
    /// </summary>
    private static bool PassesLevels(string name, int first)
    {
        if (!usePassPuzzleAndAvoidIntensiveTests)
            return false;
        WaitOnly(name, first, Levels);
        for (var passed = 1; passed < Levels; passed++)
        {
            SubTestUsePassPuzzle(false);
            WaitOnly(name, first + passed, Levels);
        }
        return Passes();
    }

    /// <summary>
    /// Each character is one light's number, and an empty string waits for nothing.
    /// </summary>
    private static void WaitLights(string name, string numbers, bool on)
    {
        foreach (var number in numbers)
            WaitSpriteRendererEnable(name + number, on, 2000);
    }
}
