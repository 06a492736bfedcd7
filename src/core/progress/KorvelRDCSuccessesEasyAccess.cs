/*
 * Holds the progress of the ground floor and the tower up to the end of the game. Most facts are
 * yes or no pairs that share one literal key and go through SavedFlags, but this class also reads
 * four porthole positions as numbers and keeps one scene name as text. The positions have no
 * setter here; ReplayedValues.SetPortholesInPlace writes the same keys in a fast-forward. Facts do
 * not imply one another, so the code that finishes a puzzle marks the puzzle and whatever it opens
 * one by one.
 */
using static Tamberin.Core.SavedFlags;

namespace Tamberin.Core;

/// <summary>The facts of progress on the ground floor and in the tower. The hint file and saved games hold these names and keys.</summary>
public static class KorvelRDCSuccessesEasyAccess
{
    public const int HINT_NUMBER_MAX = 3000;

    /// <summary>
    /// The chapter is chosen by the location constant alone, so a copy of this line for another
    /// class must change it, or the wrong chapter's hints are replayed.
    /// </summary>
    public static void Init(int hintNumberForDebugPurpose) => Replay(GameConst.HINT_RDC_LOCATION, hintNumberForDebugPurpose);

    /// <summary>
    /// The reader passes no traced argument, unlike its counterparts in the other two Korvel
    /// classes, while the setter passes true.
    /// </summary>
    public static bool IsChapterAlreadyDisplayed() => IsQuietly("Scene_KorvelRDC_Back.chapterAlreadyDisplayed");
    public static void SetChapterAlreadyDisplayed() => Set("Scene_KorvelRDC_Back.chapterAlreadyDisplayed", traced: true);

    public static bool IsEndOfGameReached() => Is("EndOfGame.Reached");
    public static void SetEndOfGameReached() => Set("EndOfGame.Reached", traced: true);

    /// <summary>
    /// Method names and keys share the spelling SwithOn. The hint file knows the names and saved
    /// games the keys, so changing either breaks that link.
    /// </summary>
    public static bool IsKorvelHaloSwithOn() => Is("KorvelHalo.SwithOn");
    public static void SetKorvelHaloSwithOn() => Set("KorvelHalo.SwithOn");

    public static bool IsKorvelLightSwithOn() => Is("KorvelLight.SwithOn");
    public static void SetKorvelLightSwithOn() => Set("KorvelLight.SwithOn");

    /// <summary>
    /// A fact of its own beside KorvelLight.SwithOn: setting the light on does not set this, and
    /// the caller marks both when both apply.
    /// </summary>
    public static bool IsKorvelLightSwithOnFirstTime() => Is("KorvelLight.SwithOnFirstTime");
    public static void SetKorvelLightSwithOnFirstTime() => Set("KorvelLight.SwithOnFirstTime");

    /// <summary>
    /// Not computed from the positions below. Portholes turned to the right places still count as
    /// unsolved until this is set.
    /// </summary>
    public static bool IsKorvelHublotsCompleted() => Is("KorvelHublots.Completed");
    public static void SetKorvelHublotsCompleted() => Set("KorvelHublots.Completed");

    /// <summary>
    /// The second argument, 0, is the answer when no position has been saved. After
    /// ReplayedValues.SetPortholesInPlace the four readers give 5 for left, 1 for right, 4 for back
    /// left and 7 for back right.
    /// </summary>
    public static int GetKorvelHublotLeftPosition() => Get("KorvelHublotLeft.currentRotationPosition", 0);
    public static int GetKorvelHublotRightPosition() => Get("KorvelHublotRight.currentRotationPosition", 0);
    public static int GetKorvelHublotBackLeftPosition() => Get("KorvelHublotBackLeft.currentRotationPosition", 0);
    public static int GetKorvelHublotBackRightPosition() => Get("KorvelHublotBackRight.currentRotationPosition", 0);

    /// <summary>
    /// Gives an empty string while no scene has been saved, so callers should test for that before
    /// using the result as a scene name.
    /// </summary>
    public static string GetKorvelRDCSimilarDrawLinePuzzleSourceScene() => Get("KorvelRDCSimilarDrawLinePuzzle.SourceScene", "");
    /// <summary>
    /// Writes through Utility.SaveString because the fact is a text and not a flag. A later call
    /// replaces the scene, so only the last one is remembered.
    /// </summary>
    public static void SetKorvelRDCSimilarDrawLinePuzzleSourceScene(string scene) =>
        Utility.SaveString("KorvelRDCSimilarDrawLinePuzzle.SourceScene", scene);

    public static bool IsCabineWiredDoorOpened() => Is("IsCabineWiredDoor.Opened");
    public static void SetCabineWiredDoorOpened() => Set("IsCabineWiredDoor.Opened");

    public static bool IsEyesProtectionToGoToTowerCabinDone() => Is("EyesProtectionToGoToTowerCabin.Done");
    public static void SetEyesProtectionToGoToTowerCabinDone() => Set("EyesProtectionToGoToTowerCabin.Done");

    /// <summary>
    /// The level counter of this puzzle is a separate number,
    /// LaserBeamsPuzzleSceneManager.currentLevel. A fast-forward past the puzzle needs
    /// ReplayedValues.SetLaserLevelsDone as well as this setter.
    /// </summary>
    public static bool IsLaserBeamsPuzzleCompleted() => Is("LaserBeamsPuzzle.Completed");
    public static void SetLaserBeamsPuzzleCompleted() => Set("LaserBeamsPuzzle.Completed");

    public static bool IsMatrixAddSubCompleted() => Is("MatrixAddSub.Completed");
    public static void SetMatrixAddSubCompleted() => Set("MatrixAddSub.Completed");

    /// <summary>
    /// The three levels are three flags and not one counter. Marking level 3 leaves levels 1 and 2
    /// unmarked, so skipping the whole puzzle takes three calls.
    /// </summary>
    public static bool IsTelescopeSlidingPuzzleLevel1Completed() => Is("TelescopeSlidingPuzzleLevel1.Completed");
    public static void SetTelescopeSlidingPuzzleLevel1Completed() => Set("TelescopeSlidingPuzzleLevel1.Completed");

    public static bool IsTelescopeSlidingPuzzleLevel2Completed() => Is("TelescopeSlidingPuzzleLevel2.Completed");
    public static void SetTelescopeSlidingPuzzleLevel2Completed() => Set("TelescopeSlidingPuzzleLevel2.Completed");

    public static bool IsTelescopeSlidingPuzzleLevel3Completed() => Is("TelescopeSlidingPuzzleLevel3.Completed");
    public static void SetTelescopeSlidingPuzzleLevel3Completed() => Set("TelescopeSlidingPuzzleLevel3.Completed");

    /// <summary>
    /// The safe is described by four facts: door opened, wheel placed, power on and column puzzle
    /// completed. None checks the others, so the order of the steps is up to the callers.
    /// </summary>
    public static bool IsRDCsafeDoorOpened() => Is("RDCsafeDoor.Opened");
    public static void SetRDCsafeDoorOpened() => Set("RDCsafeDoor.Opened");

    public static bool IsRDCsafeWheelPlaced() => Is("RDCsafeWheel.Placed");
    public static void SetRDCsafeWheelPlaced() => Set("RDCsafeWheel.Placed");

    public static bool IsRDCsafeSwapColumnsPuzzlePowerOn() => Is("RDCsafeSwapColumnsPuzzlePower.On");
    public static void SetRDCsafeSwapColumnsPuzzlePowerOn() => Set("RDCsafeSwapColumnsPuzzlePower.On");

    public static bool IsRDCsafeSwapColumnsPuzzleCompleted() => Is("RDCsafeSwapColumnsPuzzle.Completed");
    public static void SetRDCsafeSwapColumnsPuzzleCompleted() => Set("RDCsafeSwapColumnsPuzzle.Completed");

    public static bool IsSeaDownwardsPuzzleSwitchCompleted() => Is("SeaDownwardsPuzzleSwitch.puzzleCompleted");
    public static void SetSeaDownwardsPuzzleSwitchCompleted() => Set("SeaDownwardsPuzzleSwitch.puzzleCompleted");

    public static bool IsStory3Completed() => IsQuietly("Story3.Completed");
    public static void SetStory3Completed() => Set("Story3.Completed");

    /// <summary>
    /// The pieces are 1, 4, 6, 8, 9, 11, 13 and 14. There is no fact for all of them together, so a
    /// check for a full set must ask these eight readers.
    /// </summary>
    public static bool IsBalloonsPuzzlePiece1Placed() => Is("BalloonsPuzzlePiece1.Placed");
    public static void SetBalloonsPuzzlePiece1Placed() => Set("BalloonsPuzzlePiece1.Placed");

    public static bool IsBalloonsPuzzlePiece4Placed() => Is("BalloonsPuzzlePiece4.Placed");
    public static void SetBalloonsPuzzlePiece4Placed() => Set("BalloonsPuzzlePiece4.Placed");

    public static bool IsBalloonsPuzzlePiece6Placed() => Is("BalloonsPuzzlePiece6.Placed");
    public static void SetBalloonsPuzzlePiece6Placed() => Set("BalloonsPuzzlePiece6.Placed");

    public static bool IsBalloonsPuzzlePiece8Placed() => Is("BalloonsPuzzlePiece8.Placed");
    public static void SetBalloonsPuzzlePiece8Placed() => Set("BalloonsPuzzlePiece8.Placed");

    public static bool IsBalloonsPuzzlePiece9Placed() => Is("BalloonsPuzzlePiece9.Placed");
    public static void SetBalloonsPuzzlePiece9Placed() => Set("BalloonsPuzzlePiece9.Placed");

    public static bool IsBalloonsPuzzlePiece11Placed() => Is("BalloonsPuzzlePiece11.Placed");
    public static void SetBalloonsPuzzlePiece11Placed() => Set("BalloonsPuzzlePiece11.Placed");

    public static bool IsBalloonsPuzzlePiece13Placed() => Is("BalloonsPuzzlePiece13.Placed");
    public static void SetBalloonsPuzzlePiece13Placed() => Set("BalloonsPuzzlePiece13.Placed");

    public static bool IsBalloonsPuzzlePiece14Placed() => Is("BalloonsPuzzlePiece14.Placed");
    public static void SetBalloonsPuzzlePiece14Placed() => Set("BalloonsPuzzlePiece14.Placed");

    public static bool IsBulbsCodeEntered() => Is("BulbsCodeManager.codeEnteredOK");
    public static void SetBulbsCodeEntered() => Set("BulbsCodeManager.codeEnteredOK");

    public static bool IsHyperbaricChamberTrapWiredBoxTopRemoved() => Is("HyperbaricChamberTrapWiredBoxTop.Removed");
    public static void SetHyperbaricChamberTrapWiredBoxTopRemoved() => Set("HyperbaricChamberTrapWiredBoxTop.Removed");

    /// <summary>
    /// The key repeats the puzzle's name before .discovered, as does the tower cabin puzzle below.
    /// Both halves are part of the saved key and must stay.
    /// </summary>
    public static bool IsHyperbaricChamberTrapWiredPuzzleCompleted() =>
        Is("HyperbaricChamberTrapWiredPuzzleHyperbaricChamberTrapWiredPuzzle.discovered");
    public static void SetHyperbaricChamberTrapWiredPuzzleCompleted() =>
        Set("HyperbaricChamberTrapWiredPuzzleHyperbaricChamberTrapWiredPuzzle.discovered");

    public static bool IsTowerCabinWiredPuzzleCompleted() => Is("TowerCabinWiredPuzzleTowerCabinWiredPuzzle.discovered");
    public static void SetTowerCabinWiredPuzzleCompleted() => Set("TowerCabinWiredPuzzleTowerCabinWiredPuzzle.discovered");

    /// <summary>
    /// This key has no dot and no ending, unlike its neighbours, and is therefore easy to miss when
    /// keys are searched by ending.
    /// </summary>
    public static bool IsHyperbaricChamberTrapOpenned() => Is("HyperbaricChamberTrapOpenned");
    public static void SetHyperbaricChamberTrapOpenned() => Set("HyperbaricChamberTrapOpenned");

    public static bool IsKorvelTowerCodePuzzleCompleted() => Is("KorvelTowerCodePuzzleManager.puzzleCompleted");
    public static void SetKorvelTowerCodePuzzleCompleted() => Set("KorvelTowerCodePuzzleManager.puzzleCompleted");

    /// <summary>
    /// Marks that the stage was entered, not that the game was finished; the end has its own fact
    /// in SetEndOfGameReached.
    /// </summary>
    public static bool IsHyperbaricChamberFinalStageEntered() => Is("HyperbaricChamberFinalStage.Entered");
    public static void SetHyperbaricChamberFinalStageEntered() => Set("HyperbaricChamberFinalStage.Entered");
}
