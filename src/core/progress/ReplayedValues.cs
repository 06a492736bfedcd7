/*
 * Writes the finished state of puzzles, doors and levers straight into the saved values, so that a
 * jump ahead finds them as if they had been played. The public methods take no arguments, which
 * lets them be called by name alone. They do not touch the flags of the Korvel chapter classes, so
 * a replayed step may need a call to both.
 */
namespace Tamberin.Core;

/// <summary>What play leaves in the saved game besides the chapter flags. The hint file calls these by name in a fast-forward.</summary>
public static class ReplayedValues
{
    /// <summary>
    /// The counter names the level to play next: with levels 1 to 5 finished it stands at 6.
    /// </summary>
    private const int AfterFiveLevels = 6;

    // A title is remembered under the name of the view that showed it.
    public static void SetCliffTitleDisplayed() => Utility.SaveBool(GameConst.START_SCENE_CLIFF + ".chapterAlreadyDisplayed", true);

    /// <summary>
    /// This key has no dot before currentSequenceLevel, and the value is a plain 5, not
    /// AfterFiveLevels.
    /// </summary>
    public static void SetIguanaSequencesDone() => Utility.SaveInt("IguanaMemoryPuzzleManagercurrentSequenceLevel", 5);

    public static void SetSpotlightLevelsDone() => Utility.SaveInt("Cliff_SpotlightScreenPuzzleManager.currentLevel", AfterFiveLevels);

    public static void SetBinocularLevelsDone() => Utility.SaveInt("BinocularScreenPuzzleManager.currentLevel", AfterFiveLevels);

    public static void SetBenchStripsSorted() => Utility.SaveBool("CliffBenchStrips.puzzleResolved", true);

    public static void SetGateTilesSorted() => Utility.SaveBool("CliffGridPortal_MiddleLock_Manager.puzzleCompleted", true);

    /// <summary>
    /// Goes through the chapter class, which owns the key, instead of repeating it here.
    /// </summary>
    public static void SetWindshieldLevelsDone() => WayToKorvelSuccessesEasyAccess.SetWindshieldPathLevelCompleted(AfterFiveLevels);

    public static void SetBirdCageOpened()
    {
        // Five parts on two sides give ten values, for example BirdCageEarTopLeft.isOn and
        // BirdCageEarTopRight.isOn.
        foreach (var part in new[] { "EarTop", "EarBottom", "Foot", "Corner", "Trap" })
        {
            Utility.SaveBool($"BirdCage{part}Left.isOn", true);
            Utility.SaveBool($"BirdCage{part}Right.isOn", true);
        }
        // Bars count from 0 to 9, which makes twenty values in all with the parts above.
        for (var bar = 0; bar < 10; bar++)
            Utility.SaveBool($"BirdCageBar{bar}.isOn", true);
    }

    public static void SetBirdsBoxOpened() => Utility.SaveBool("BirdsPuzzleBoxDoor.isOn", true);

    public static void SetDoorLockLevelsDone() => Utility.SaveInt("DoorLockOneLinePuzzleSceneManager.currentLevel", AfterFiveLevels);

    public static void SetAquariumLit() => Utility.SaveBool("AquariumFrontGlassSwitchOff.animationCompleted", true);

    public static void SetCabinetBottomDoorOpen() => SetMoved("LibraryCabinetDoorBottom");

    public static void SetCabinetUpperDoorsOpen() => SetMoved("LibraryCabinetDoorMiddleBottom", "LibraryCabinetDoorTop");

    public static void SetCabinetWingsParted() => SetMoved("LibraryCabinetLeftWing", "LibraryCabinetRightWing");

    public static void SetCornerLeverPulled() => SetMoved("HoleTubeLevierCornerManager");

    public static void SetArrowLeverPulled() => SetMoved("HoleTubeLevierArrowManager");

    public static void SetQleverPulled() => SetMoved("HoleTubeLevierQManager");

    /// <summary>
    /// Passes a ready sequence instead of separate names; it yields FindFishesBlind0 to
    /// FindFishesBlind4.
    /// </summary>
    public static void SetBlindsOpen() => SetMoved(Enumerable.Range(0, 5).Select(blind => $"FindFishesBlind{blind}"));

    public static void SetCentralMonitorBurst() => Utility.SaveBool("MonitoringCenterCentralFlash.animationCompleted", true);

    public static void SetHiveSignsFound()
    {
        // Signs count from 1 to 4, unlike the bars and blinds, which start at 0.
        for (var sign = 1; sign <= 4; sign++)
            Utility.SaveBool($"RuchePuzzleSuccess{sign}.completed", true);
    }

    public static void SetCargoLevelsDone() => Utility.SaveInt("CargoFrameManager.currentLevel", AfterFiveLevels);

    public static void SetMatrixLevelsDone() => Utility.SaveInt("MatrixAddSubPuzzleManager.currentLevel", 4);

    public static void SetFallingLevelsDone() => Utility.SaveInt("FallingBlocksGameManager.FallingBlocksGameManager.currentLevel", 3);

    public static void SetLaserLevelsDone() => Utility.SaveInt("LaserBeamsPuzzleSceneManager.currentLevel", AfterFiveLevels);

    public static void SetPortholesInPlace()
    {
        // The names must match the keys read by KorvelRDCSuccessesEasyAccess, so Left gives
        // KorvelHublotLeft.currentRotationPosition. KorvelHublots.Completed is not set here.
        foreach (var (porthole, position) in new[] { ("Left", 5), ("BackLeft", 4), ("BackRight", 7), ("Right", 1) })
            Utility.SaveInt($"KorvelHublot{porthole}.currentRotationPosition", position);
    }

    /// <summary>
    /// Accepts single names or one whole sequence, and adds .isOn itself, so callers pass the bare
    /// name. An empty sequence saves nothing.
    /// </summary>
    private static void SetMoved(params IEnumerable<string> things)
    {
        foreach (var thing in things)
            Utility.SaveBool(thing + ".isOn", true);
    }
}
