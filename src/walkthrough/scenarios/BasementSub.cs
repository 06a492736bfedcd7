/*
 * Solves or skips the basement puzzles by tapping, dragging and turning game objects found by
 * name. Init hands the driver to Common and comes before any puzzle. Many puzzles go through
 * PassOrPlay, where one flag chooses between Pass, told how many levels to skip, and a fixed list
 * of moves. Three aquarium puzzles are passed whatever the flag says, while the door lock and the
 * hexagon box are played whatever it says. Strings of digits end in TapNumbered, which makes one
 * object name of each digit.
 */
using static Tamberin.Walkthrough.Common;

namespace Tamberin.Walkthrough;

/// <summary>The puzzles of the basement chapter, each from within its close-up: passed, or played by its solution.</summary>
public static class BasementSub
{
    /// <summary>The moves of each cargo level as pairs of stacks. A lone stack is tapped again, which puts its crate back.</summary>
    private static readonly string[] CargoMoves =
    [
        "35 5 62 2 23 23 56",
        "54 53 63 45 65 36 36",
        "13 63 25 65 65 46 74 73 73 27 26 42 42 12 16 15 47 47",
        "14 24 16 16 21 26 52 51 35 32 82 35 73 81 86 83 78 58 58 58 74 74 53",
        "54 94 16 76 96 85 19 81 27 58 58 56 85 85 85 28 98 98 92 19 19 39 39 14 34 23 23 72 72 73 72",
    ];

    /// <summary>Where the hive's four plates stand for each of its signs.</summary>
    private static readonly float[][] HivePlates =
        [[8, 1, 10, -7.75f], [0, -4.75f, -9, 10.5f], [6.25f, 9.75f, -6.25f, 1.25f], [-6.75f, -9.5f, 0.5f, 4.75f]];

    /// <summary>
    /// The class name is needed in the call: a bare Init would make this method call itself without
    /// end.
    /// </summary>
    public static void Init(Driver driver, bool usePass) => Common.Init(driver, usePass);

    public static void SubtestFishFishingPuzzle() => Pass();

    public static void SubtestAquariumPipePuzzle() => Pass();

    public static void SubtestAquariumFindFishesPuzzle() => Pass(levels: 5);

    /// <summary>First a wrong order, then the right one.</summary>
    public static void SubtestAquariumDoorLock()
    {
        foreach (var order in (string[])["521894736", "251894736"])
        {
            foreach (var button in order)
            {
                WaitAndTap($"AquariumDoorLockPuzzleButton{button}");
                // No pressed state is awaited after the last button, which completes the order.
                // The digits of an order all differ, so comparing by value skips that one button
                // alone, the 6 in both orders.
                if (button != order[^1])
                    WaitObject($"PortalGridButtonDown{button}");
            }
        }
    }

    public static void SubtestLibraryMaskPuzzle() => PassOrPlay(levels: 1, () =>
    {
        // Each drag picks up the mask that the drag before it used as its target, so the four form
        // a chain and must stay in this order.
        SubtestDragObjectToObject("MouflonMask", "PinguinMask");
        SubtestDragObjectToObject("PinguinMask", "PinkMask");
        SubtestDragObjectToObject("PinkMask", "BirdMask");
        SubtestDragObjectToObject("BirdMask", "CowMask");
    });

    public static void SubtestLibraryPlaceButtonsPuzzle() =>
        PassOrPlay(levels: 1, () => TapNumbered("LibraryCabinetPlaceButtons_piece", "352764852764327643267582675763456"));

    public static void SubtestLibraryAlignCursorsPuzzle() => PassOrPlay(levels: 1, () =>
    {
        // The turns are split into equal steps of 21 degrees: knob 2 gets four, 84 in all, knob 3
        // gets two the other way, -42, and knob 1 gets one.
        foreach (var (knob, degrees) in ((int, int)[])[(2, 21), (2, 21), (2, 21), (2, 21), (3, -21), (3, -21), (1, 21)])
            forceGameRotationDraggingObjectPhysics($"LibraryCabinetDigit{knob}RotatorControler", degrees);
    });

    public static void SubtestMonitoringSwapCornerPuzzle() => FormSign("87412574125");

    public static void SubtestMonitoringSwapArrowPuzzle() => FormSign("874123687412368");

    public static void SubtestMonitoringSwapQpuzzle() => FormSign("85236231");

    public static void SubtestCargoFramePuzzle() => PassOrPlay(CargoMoves.Length, () =>
    {
        foreach (var (level, moves) in CargoMoves.Index())
        {
            // The stacks have the same names on all levels, so only this wait keeps the first tap
            // from falling before the new level is in place. Index counts from 0 and the names
            // from 1.
            WaitUntilRisen($"SortColorsPuzzleManager_level{level + 1}");
            foreach (var move in moves.Split(' '))
            {
                // The pattern matches a move of exactly two characters: "35" becomes stacks 3 and
                // 5, while "5" falls through to a single tap.
                if (move is [var from, var to])
                    SubtestCargoFramePuzzleSwap(from - '0', to - '0');
                else
                    TapNumbered("SortColorsPuzzleStack", move);
            }
        }
    });

    /// <summary>
    /// Both numbers must be single digits, because the joined text is split into characters again:
    /// 10 would be tapped as 1 and then 0.
    /// </summary>
    public static void SubtestCargoFramePuzzleSwap(int column1, int column2) => TapNumbered("SortColorsPuzzleStack", $"{column1}{column2}");

    public static void SubtestStainedGlassPuzzle() => PassOrPlay(levels: 1, () =>
    {
        foreach (var rotator in "2233111")
        {
            WaitAndTap($"Rotator{rotator}");
            Sleep(500);
        }
    });

    public static void SubtestHexMultipleObjectBoxEnterCode()
    {
        // These are numbers and not a digit string because TapNumbered would take 33 as two taps
        // on button 3.
        foreach (var button in (int[])[33, 32, 12, 20, 19, 22, 21, 18, 8, 11, 23, 29, 4, 6])
            WaitAndTap($"HexaMultipleObjectsBoxButton{button}");
    }

    public static void SubtestRuchPuzzle() => PassOrPlay(HivePlates.Length, () =>
    {
        // Index starts again at 0 for each sign, so the fifth drag moves Ruche_plaque1 once more,
        // now to x = 0. The height is the same for all.
        foreach (var (plate, x) in HivePlates.SelectMany(sign => sign.Index()))
            SubtestDragObjectToWorldPosition($"Ruche_plaque{plate + 1}", x, 1.31f);
    });

    public static void SubtestFrontDoorLockPuzzle() => PassOrPlay(levels: 2, () =>
    {
        DragPieces("top", (6, 7), (7, 3), (5, 1), (4, 1), (1, 0));
        DragPieces("bottom", (10, 2), (9, 2), (8, 7), (7, 0), (6, 2), (5, 2), (4, 2), (3, 1), (2, 0));

        static void DragPieces(string half, params (int Piece, int Onto)[] drags)
        {
            foreach (var (piece, onto) in drags)
                SubtestDragObjectToObject(half + piece, half + onto);
        }
    });

    /// <summary>What comes out of the ship's hold cannot be tapped until it has stopped.</summary>
    public static void WaitUntilRisen(string name)
    {
        // NaN differs from every number, so there are at least two readings, 200 ms apart. Heights
        // of 1, 2, 2 end the loop at the third. An object that keeps moving keeps the loop going.
        for (var y = float.NaN; WaitObject(name).WorldY is var now && now != y; y = now)
            Sleep(200);
    }

    private static void FormSign(string pieces) => PassOrPlay(levels: 1, () =>
    {
        // The taps are a fixed sequence that fits one starting arrangement, so the reset has to
        // come before them.
        WaitAndTap("reset");
        TapNumbered("MonitoringCenterMonitorSwap_piece", pieces);
    });

    private static void TapNumbered(string prefix, string digits) => TapEach(digits.Select(digit => prefix + digit));

    /// <summary>
    /// The levels count matters only when passing; it has to agree with the number of levels that
    /// play goes through.
    /// </summary>
    private static void PassOrPlay(int levels, Action play)
    {
        if (usePassPuzzleAndAvoidIntensiveTests)
            Pass(levels);
        else
            play();
    }
}
