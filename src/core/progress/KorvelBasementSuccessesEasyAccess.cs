/*
 * Gives the rest of the game named questions and marks for progress in the basement, so that
 * callers need not know the save keys. Each fact is a pair of methods, a reader and a setter,
 * which hold the same literal key and pass it to SavedFlags; the class keeps no state itself. No
 * fact is derived from another and no order is enforced, so whoever marks a step must also mark
 * the facts that go with it. Init is the entry for a fast-forward of this chapter.
 */
using static Tamberin.Core.SavedFlags;

namespace Tamberin.Core;

/// <summary>The facts of progress in the basement. The hint file and saved games hold these names and keys.</summary>
public static class KorvelBasementSuccessesEasyAccess
{
    /// <summary>
    /// A const is copied into the code that uses it when that is compiled, so other assemblies need
    /// a rebuild after a change. The limit differs by chapter: 999 outside, 1999 here, 3000 on the
    /// ground floor.
    /// </summary>
    public const int HINT_NUMBER_MAX = 1999;

    /// <summary>
    /// The location constant is what tells Replay which chapter is meant. The hint number is passed
    /// on as it comes, without a comparison with HINT_NUMBER_MAX.
    /// </summary>
    public static void Init(int hintNumberForDebugPurpose) => Replay(GameConst.HINT_BASEMENT_LOCATION, hintNumberForDebugPurpose);

    /// <summary>
    /// The key starts with a scene name, the same shape that ReplayedValues.SetCliffTitleDisplayed
    /// builds for the cliff, so it must change if the title is to be remembered under another view.
    /// </summary>
    public static bool IsChapterAlreadyDisplayed() => IsQuietly("Scene_KorvelBasement_Right.chapterAlreadyDisplayed", traced: true);
    public static void SetChapterAlreadyDisplayed() => Set("Scene_KorvelBasement_Right.chapterAlreadyDisplayed", traced: true);

    /// <summary>
    /// A lever has a second mark under another key: ReplayedValues.SetArrowLeverPulled writes
    /// HoleTubeLevierArrowManager.isOn, not this one. A fast-forward that needs both must call both
    /// setters. The corner and Q levers work alike.
    /// </summary>
    public static bool IsHoleTubeLevierArrowCompleted() => Is("HoleTubeLevierArrow.Completed");
    public static void SetHoleTubeLevierArrowCompleted() => Set("HoleTubeLevierArrow.Completed");

    public static bool IsHoleTubeLevierCornerCompleted() => Is("HoleTubeLevierCorner.Completed");
    public static void SetHoleTubeLevierCornerCompleted() => Set("HoleTubeLevierCorner.Completed");

    public static bool IsHoleTubeLevierQcompleted() => Is("HoleTubeLevierQ.Completed");
    public static void SetHoleTubeLevierQcompleted() => Set("HoleTubeLevierQ.Completed");

    public static bool IsAquariumSwitchOnCompleted() => Is("AquariumSwitchOn.Completed");
    public static void SetAquariumSwitchOnCompleted() => Set("AquariumSwitchOn.Completed");

    public static bool IsAquariumDoorLockCompleted() => Is("AquariumDoorLock.Completed");
    public static void SetAquariumDoorLockCompleted() => Set("AquariumDoorLock.Completed");

    /// <summary>
    /// Keys end in Completed, puzzleCompleted, codeEnteredOK, Opened or Placed, and the method name
    /// does not tell which. Copy the ending from the pair, because a different text is a different
    /// fact.
    /// </summary>
    public static bool IsAquariumPipesCompleted() => Is("AquariumPipes.puzzleCompleted");
    public static void SetAquariumPipesCompleted() => Set("AquariumPipes.puzzleCompleted");

    public static bool IsAquariumFindFishesCompleted() => Is("AquariumFindFishes.puzzleCompleted");
    public static void SetAquariumFindFishesCompleted() => Set("AquariumFindFishes.puzzleCompleted");

    /// <summary>
    /// This marks the code as entered; the game itself has its own fact in
    /// SetMonitoringCenterFallingBlocksGameCompleted, and neither sets the other.
    /// </summary>
    public static bool IsMonitoringCenterFallingBlocksCodeCompleted() => Is("CodeToFallingBlocksManager.codeEnteredOK");
    public static void SetMonitoringCenterFallingBlocksCodeCompleted() => Set("CodeToFallingBlocksManager.codeEnteredOK");

    /// <summary>
    /// Corner, arrow and Q each have three independent facts: hole opened, sign completed and code
    /// entered. An opened hole therefore says nothing about its sign or code.
    /// </summary>
    public static bool IsMonitoringCenterCornerHoleOpened() => Is("MonitoringCenterCornerHole.Opened");
    public static void SetMonitoringCenterCornerHoleOpened() => Set("MonitoringCenterCornerHole.Opened");

    public static bool IsMonitoringCenterArrowHoleOpened() => Is("MonitoringCenterArrowHole.Opened");
    public static void SetMonitoringCenterArrowHoleOpened() => Set("MonitoringCenterArrowHole.Opened");

    public static bool IsMonitoringCenterQholeOpened() => Is("MonitoringCenterQhole.Opened");
    public static void SetMonitoringCenterQholeOpened() => Set("MonitoringCenterQhole.Opened");

    /// <summary>
    /// Here the key itself begins with Is, and the setter must repeat that prefix to reach the same
    /// value.
    /// </summary>
    public static bool IsMonitoringCenterFallingBlocksGameCompleted() => Is("IsMonitoringCenterFallingBlocksGame.Completed");
    public static void SetMonitoringCenterFallingBlocksGameCompleted() => Set("IsMonitoringCenterFallingBlocksGame.Completed");

    public static bool IsMonitoringCenterCornerSignCompleted() => Is("MonitoringCenterCornerSign.Completed");
    public static void SetMonitoringCenterCornerSignCompleted() => Set("MonitoringCenterCornerSign.Completed");

    public static bool IsMonitoringCenterArrowSignCompleted() => Is("MonitoringCenterArrowSign.Completed");
    public static void SetMonitoringCenterArrowSignCompleted() => Set("MonitoringCenterArrowSign.Completed");

    public static bool IsMonitoringCenterQsignCompleted() => Is("MonitoringCenterQsign.Completed");
    public static void SetMonitoringCenterQsignCompleted() => Set("MonitoringCenterQsign.Completed");

    public static bool IsMonitoringCenterCornerCodeEntered() => Is("MonitoringCenterCodeCorner.codeEnteredOK");
    public static void SetMonitoringCenterCornerCodeEntered() => Set("MonitoringCenterCodeCorner.codeEnteredOK");

    public static bool IsMonitoringCenterArrowCodeEntered() => Is("MonitoringCenterCodeArrow.codeEnteredOK");
    public static void SetMonitoringCenterArrowCodeEntered() => Set("MonitoringCenterCodeArrow.codeEnteredOK");

    public static bool IsMonitoringCenterQcodeEntered() => Is("MonitoringCenterCodeQ.codeEnteredOK");
    public static void SetMonitoringCenterQcodeEntered() => Set("MonitoringCenterCodeQ.codeEnteredOK");

    public static bool IsLibraryCabinetMaskStatuesCompleted() => Is("LibraryCabinetMaskStatues.puzzleCompleted");
    public static void SetLibraryCabinetMaskStatuesCompleted() => Set("LibraryCabinetMaskStatues.puzzleCompleted");

    public static bool IsLibraryCabinetPlaceButtonsCompleted() => Is("LibraryCabinetPlaceButtonsManager.puzzleCompleted");
    public static void SetLibraryCabinetPlaceButtonsCompleted() => Set("LibraryCabinetPlaceButtonsManager.puzzleCompleted");

    /// <summary>
    /// Placing the rotators and solving the puzzle are two stages with different stems, so
    /// completion does not imply that this one is marked.
    /// </summary>
    public static bool IsLibraryCabinetAlignCursorsRotatorsPlaced() => Is("LibraryCabinetAlignCursorsRotators.Placed");
    public static void SetLibraryCabinetAlignCursorsRotatorsPlaced() => Set("LibraryCabinetAlignCursorsRotators.Placed");

    public static bool IsLibraryCabinetAlignCursorsCompleted() => Is("LibraryCabinetAlignCursors.puzzleCompleted");
    public static void SetLibraryCabinetAlignCursorsCompleted() => Set("LibraryCabinetAlignCursors.puzzleCompleted");

    /// <summary>
    /// The four things placed here have no combined fact. A caller that wants to know whether all
    /// are in place must ask all four readers.
    /// </summary>
    public static bool IsEnfumoirHayPlaced() => Is("EnfumoirHay.Placed");
    public static void SetEnfumoirHayPlaced() => Set("EnfumoirHay.Placed");

    public static bool IsEnfumoirSouffletPlaced() => Is("EnfumoirSoufflet.Placed");
    public static void SetEnfumoirSouffletPlaced() => Set("EnfumoirSoufflet.Placed");

    public static bool IsEnfumoirMatchesPlaced() => Is("EnfumoirMatches.Placed");
    public static void SetEnfumoirMatchesPlaced() => Set("EnfumoirMatches.Placed");

    public static bool IsEnfumoirHatPlaced() => Is("EnfumoirHat.Placed");
    public static void SetEnfumoirHatPlaced() => Set("EnfumoirHat.Placed");

    /// <summary>
    /// The level reached is kept apart, as a number under CargoFrameManager.currentLevel, which
    /// ReplayedValues.SetCargoLevelsDone writes.
    /// </summary>
    public static bool IsCargoFrameCompleted() => Is("CargoFrame.puzzleCompleted");
    public static void SetCargoFrameCompleted() => Set("CargoFrame.puzzleCompleted");

    public static bool IsEaselIndicationScratchCompleted() => Is("EaselIndicationScratch.Completed");
    public static void SetEaselIndicationScratchCompleted() => Set("EaselIndicationScratch.Completed");

    public static bool IsBulbsPuzzlePowerCablePlaced() => Is("BulbsPuzzlePowerCable.Placed");
    public static void SetBulbsPuzzlePowerCablePlaced() => Set("BulbsPuzzlePowerCable.Placed");

    /// <summary>
    /// The code that belongs with the bulbs by name is a fact of the ground floor class,
    /// IsBulbsCodeEntered, so this chapter holds only the cable and the puzzle.
    /// </summary>
    public static bool IsBulbsPuzzleCompleted() => Is("BulbsPuzzle.Completed");
    public static void SetBulbsPuzzleCompleted() => Set("BulbsPuzzle.Completed");
}
