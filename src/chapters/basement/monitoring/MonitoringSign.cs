/*
 * Bundles what differs between the signs, constants as well as the flags of each stage, so that a
 * caller can work on any sign through one object without branching on which it is. The flag
 * members hold methods of the imported success class, not their results, so each call reads or
 * writes the state of that moment and nothing is cached here. The three instances are built once
 * by static initialisers and then collected in a shared array.
 */
using static Tamberin.Core.KorvelBasementSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>One of the monitoring centre's three signs, with the facts of its errand: form it, dig, pull the lever, enter the code.</summary>
public sealed class MonitoringSign
{
    /// <summary>
    /// In a grid numbered 0 to 8, cells 0, 3 and 6 are the left column and 6, 7 and 8 the bottom
    /// row. PassSockets leaves cell 4 as the gap. Its entries 0, 1, 3, 4 and 7 are 0, 3, 6, 7 and
    /// 8, which is exactly Shape, so those five pieces form the sign and the other three fill the
    /// rest.
    /// </summary>
    public static readonly MonitoringSign Corner = new()
    {
        Name = "Corner",
        Code = "1785",
        Shape = [0, 3, 6, 7, 8],
        PassSockets = [0, 3, 1, 6, 7, 2, 5, 8],
        PuzzleHint = GameConst.PUZZLE_HINT_MONITORING_MONITOR_SWAP_PUZZLE_CORNER,
        IsFormed = IsMonitoringCenterCornerSignCompleted,
        SetFormed = SetMonitoringCenterCornerSignCompleted,
        IsDug = IsMonitoringCenterCornerHoleOpened,
        SetDug = SetMonitoringCenterCornerHoleOpened,
        IsLeverPulled = IsHoleTubeLevierCornerCompleted,
        SetLeverPulled = SetHoleTubeLevierCornerCompleted,
        IsCodeEntered = IsMonitoringCenterCornerCodeEntered,
    };

    /// <summary>
    /// The same five entries of PassSockets give 2, 4, 3, 6 and 7, again equal to Shape, and the
    /// gap is cell 5.
    /// </summary>
    public static readonly MonitoringSign Arrow = new()
    {
        Name = "Arrow",
        Code = "6319",
        Shape = [2, 4, 3, 6, 7],
        PassSockets = [2, 4, 0, 3, 6, 1, 8, 7],
        PuzzleHint = GameConst.PUZZLE_HINT_MONITORING_MONITOR_SWAP_PUZZLE_ARROW,
        IsFormed = IsMonitoringCenterArrowSignCompleted,
        SetFormed = SetMonitoringCenterArrowSignCompleted,
        IsDug = IsMonitoringCenterArrowHoleOpened,
        SetDug = SetMonitoringCenterArrowHoleOpened,
        IsLeverPulled = IsHoleTubeLevierArrowCompleted,
        SetLeverPulled = SetHoleTubeLevierArrowCompleted,
        IsCodeEntered = IsMonitoringCenterArrowCodeEntered,
    };

    /// <summary>
    /// Cells 1, 3, 5 and 7 make the ring and 8 the tail; the gap is cell 4.
    /// </summary>
    public static readonly MonitoringSign Q = new()
    {
        Name = "Q",
        Code = "2558",
        Shape = [1, 3, 5, 7, 8],
        PassSockets = [1, 3, 0, 5, 7, 2, 6, 8],
        PuzzleHint = GameConst.PUZZLE_HINT_MONITORING_MONITOR_SWAP_PUZZLE_Q,
        IsFormed = IsMonitoringCenterQsignCompleted,
        SetFormed = SetMonitoringCenterQsignCompleted,
        IsDug = IsMonitoringCenterQholeOpened,
        SetDug = SetMonitoringCenterQholeOpened,
        IsLeverPulled = IsHoleTubeLevierQcompleted,
        SetLeverPulled = SetHoleTubeLevierQcompleted,
        IsCodeEntered = IsMonitoringCenterQcodeEntered,
    };

    /// <summary>
    /// Must stay below the three signs: static initialisers run in textual order, so higher up it
    /// would collect nulls.
    /// </summary>
    public static readonly MonitoringSign[] All = [Corner, Arrow, Q];

    /// <summary>
    /// Asks the flags afresh at each read and stops at the first sign whose code is missing.
    /// </summary>
    public static bool AreAllCodesEntered => Array.TrueForAll(All, sign => sign.IsCodeEntered());

    public required string Name { get; init; }

    /// <summary>Painted in its hole.</summary>
    public required string Code { get; init; }

    /// <summary>The cells that it fills in a grid of three by three, numbered row by row.</summary>
    public required int[] Shape { get; init; }

    /// <summary>Where a pass puts each of the eight pieces.</summary>
    public required int[] PassSockets { get; init; }
    public required string PuzzleHint { get; init; }
    public required Func<bool> IsFormed { get; init; }
    public required Action SetFormed { get; init; }
    public required Func<bool> IsDug { get; init; }
    public required Action SetDug { get; init; }
    public required Func<bool> IsLeverPulled { get; init; }
    public required Action SetLeverPulled { get; init; }
    /// <summary>
    /// Has no setter beside it, unlike the other stages: through this class the flag can only be
    /// read.
    /// </summary>
    public required Func<bool> IsCodeEntered { get; init; }
}
