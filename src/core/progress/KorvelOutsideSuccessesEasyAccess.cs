/*
 * Records and answers what the player has done around the lighthouse, from the birds and the front
 * door lock to the door to the basement and the tower. Reader and setter of a fact share one
 * literal key and reach the saved values through SavedFlags, so an edit to a key must be made in
 * both. Much of the class is the front door lock, where single pieces and screws have facts of
 * their own next to the facts for whole stages. Those stage facts are stored, not computed from
 * the parts, and the caller has to mark them. Init starts a fast-forward by handing the chapter's
 * location and a hint number to Replay.
 */
using static Tamberin.Core.SavedFlags;

namespace Tamberin.Core;

/// <summary>The facts of progress around the lighthouse. The hint file and saved games hold these names and keys.</summary>
public static class KorvelOutsideSuccessesEasyAccess
{
    /// <summary>
    /// The value belongs to this chapter only; the basement and ground floor classes have a
    /// constant of the same name with other values, so qualify it with the right class.
    /// </summary>
    public const int HINT_NUMBER_MAX = 999;

    /// <summary>
    /// Since the setters are known to the hint file by name, renaming one still compiles but leaves
    /// the file pointing at a method that is gone.
    /// </summary>
    public static void Init(int hintNumberForDebugPurpose) => Replay(GameConst.HINT_OUTSIDE_LOCATION, hintNumberForDebugPurpose);

    /// <summary>
    /// Reader and setter both pass traced: true here, which the other pairs in this class do not.
    /// </summary>
    public static bool IsChapterAlreadyDisplayed() => IsQuietly("Scene_KorvelOutside_Front.chapterAlreadyDisplayed", traced: true);
    public static void SetChapterAlreadyDisplayed() => Set("Scene_KorvelOutside_Front.chapterAlreadyDisplayed", traced: true);

    /// <summary>
    /// Each missing bird has its own fact, and BirdsPuzzle.Completed is a third one. Marking both
    /// birds does not complete the puzzle.
    /// </summary>
    public static bool IsBirdsPuzzleMissingBird1Completed() => Is("BirdsPuzzleMissingBird1.Completed");
    public static void SetBirdsPuzzleMissingBird1Completed() => Set("BirdsPuzzleMissingBird1.Completed");

    public static bool IsBirdsPuzzleMissingBird2Completed() => Is("BirdsPuzzleMissingBird2.Completed");
    public static void SetBirdsPuzzleMissingBird2Completed() => Set("BirdsPuzzleMissingBird2.Completed");

    public static bool IsBirdsPuzzleCompleted() => Is("BirdsPuzzle.Completed");
    public static void SetBirdsPuzzleCompleted() => Set("BirdsPuzzle.Completed");

    /// <summary>
    /// From this pair down to the bird cage the readers use IsQuietly, while the setters use the
    /// same Set as elsewhere. The choice affects reading only; keep it when copying a pair.
    /// </summary>
    public static bool IsStory2Completed() => IsQuietly("Story2.Completed");
    public static void SetStory2Completed() => Set("Story2.Completed");

    /// <summary>
    /// The spelling of the key is what saved games hold. With any other spelling, a door opened in
    /// an existing save would no longer be found under it.
    /// </summary>
    public static bool IsFrontDoorOpenned() => IsQuietly("FrontDoor.Opeened");
    public static void SetFrontDoorOpenned() => Set("FrontDoor.Opeened");

    /// <summary>
    /// Easily confused with the screw facts further down: this key is
    /// FrontDoorLockTopRightScrewUnscrew.Completed, while the screw put in at the same corner uses
    /// FrontDoorLockScrewTopRight.Placed and FrontDoorLockScrewTopRight.Screwed.
    /// </summary>
    public static bool IsFrontDoorLockTopRightScrewUnscrewCompleted() => IsQuietly("FrontDoorLockTopRightScrewUnscrew.Completed");
    public static void SetFrontDoorLockTopRightScrewUnscrewCompleted() => Set("FrontDoorLockTopRightScrewUnscrew.Completed");

    /// <summary>
    /// Placed and Completed share one stem for this small door and differ only in the ending, so
    /// they are two steps that are marked separately.
    /// </summary>
    public static bool IsFrontDoorLockDoorToCloseTheLockPlaced() => IsQuietly("FrontDoorLockDoorToCloseTheLock.Placed");
    public static void SetFrontDoorLockDoorToCloseTheLockPlaced() => Set("FrontDoorLockDoorToCloseTheLock.Placed");

    public static bool IsFrontDoorLockDoorToCloseTheLockCompleted() => IsQuietly("FrontDoorLockDoorToCloseTheLock.Completed");
    public static void SetFrontDoorLockDoorToCloseTheLockCompleted() => Set("FrontDoorLockDoorToCloseTheLock.Completed");

    /// <summary>
    /// Stored on its own, not worked out from the eleven piece facts below. Code that places the
    /// last piece, or a fast-forward that places them all, has to set this as well.
    /// </summary>
    public static bool IsFrontDoorLockPuzzleAllPiecesPlaced() => IsQuietly("FrontDoorLockPuzzleAllPieces.Placed");
    public static void SetFrontDoorLockPuzzleAllPiecesPlaced() => Set("FrontDoorLockPuzzleAllPieces.Placed");

    public static bool IsFrontDoorLockPuzzleCompleted() => IsQuietly("FrontDoorLockPuzzle.Completed");
    public static void SetFrontDoorLockPuzzleCompleted() => Set("FrontDoorLockPuzzle.Completed");

    /// <summary>
    /// The numbers identify pieces and are not a running count: the top has 1, 2, 4, 6 and 7. A
    /// loop from the lowest to the highest would ask for keys that have no pair here, such as piece
    /// 3.
    /// </summary>
    public static bool IsFrontDoorLockPuzzleTopPiece1placed() => IsQuietly("FrontDoorLockPuzzleTopPiece1.Placed");
    public static void SetFrontDoorLockPuzzleTopPiece1placed() => Set("FrontDoorLockPuzzleTopPiece1.Placed");

    public static bool IsFrontDoorLockPuzzleTopPiece2placed() => IsQuietly("FrontDoorLockPuzzleTopPiece2.Placed");
    public static void SetFrontDoorLockPuzzleTopPiece2placed() => Set("FrontDoorLockPuzzleTopPiece2.Placed");

    public static bool IsFrontDoorLockPuzzleTopPiece4placed() => IsQuietly("FrontDoorLockPuzzleTopPiece4.Placed");
    public static void SetFrontDoorLockPuzzleTopPiece4placed() => Set("FrontDoorLockPuzzleTopPiece4.Placed");

    public static bool IsFrontDoorLockPuzzleTopPiece6placed() => IsQuietly("FrontDoorLockPuzzleTopPiece6.Placed");
    public static void SetFrontDoorLockPuzzleTopPiece6placed() => Set("FrontDoorLockPuzzleTopPiece6.Placed");

    public static bool IsFrontDoorLockPuzzleTopPiece7placed() => IsQuietly("FrontDoorLockPuzzleTopPiece7.Placed");
    public static void SetFrontDoorLockPuzzleTopPiece7placed() => Set("FrontDoorLockPuzzleTopPiece7.Placed");

    /// <summary>
    /// The bottom pieces are 0, 3, 4, 6, 8 and 9. Numbers 4 and 6 also occur at the top, so Top or
    /// Bottom in the key is what keeps the two apart.
    /// </summary>
    public static bool IsFrontDoorLockPuzzleBottomPiece0placed() => IsQuietly("FrontDoorLockPuzzleBottomPiece0.Placed");
    public static void SetFrontDoorLockPuzzleBottomPiece0placed() => Set("FrontDoorLockPuzzleBottomPiece0.Placed");

    public static bool IsFrontDoorLockPuzzleBottomPiece3placed() => IsQuietly("FrontDoorLockPuzzleBottomPiece3.Placed");
    public static void SetFrontDoorLockPuzzleBottomPiece3placed() => Set("FrontDoorLockPuzzleBottomPiece3.Placed");

    public static bool IsFrontDoorLockPuzzleBottomPiece4placed() => IsQuietly("FrontDoorLockPuzzleBottomPiece4.Placed");
    public static void SetFrontDoorLockPuzzleBottomPiece4placed() => Set("FrontDoorLockPuzzleBottomPiece4.Placed");

    public static bool IsFrontDoorLockPuzzleBottomPiece6placed() => IsQuietly("FrontDoorLockPuzzleBottomPiece6.Placed");
    public static void SetFrontDoorLockPuzzleBottomPiece6placed() => Set("FrontDoorLockPuzzleBottomPiece6.Placed");

    public static bool IsFrontDoorLockPuzzleBottomPiece8placed() => IsQuietly("FrontDoorLockPuzzleBottomPiece8.Placed");
    public static void SetFrontDoorLockPuzzleBottomPiece8placed() => Set("FrontDoorLockPuzzleBottomPiece8.Placed");

    public static bool IsFrontDoorLockPuzzleBottomPiece9placed() => IsQuietly("FrontDoorLockPuzzleBottomPiece9.Placed");
    public static void SetFrontDoorLockPuzzleBottomPiece9placed() => Set("FrontDoorLockPuzzleBottomPiece9.Placed");

    /// <summary>
    /// Each of the four screws goes through two facts, Placed and then Screwed. The setters do not
    /// check that order, and setting Screwed leaves Placed as it was.
    /// </summary>
    public static bool IsFrontDoorLockScrewTopLeftPlaced() => IsQuietly("FrontDoorLockScrewTopLeft.Placed");
    public static void SetFrontDoorLockScrewTopLeftPlaced() => Set("FrontDoorLockScrewTopLeft.Placed");

    public static bool IsFrontDoorLockScrewTopRightPlaced() => IsQuietly("FrontDoorLockScrewTopRight.Placed");
    public static void SetFrontDoorLockScrewTopRightPlaced() => Set("FrontDoorLockScrewTopRight.Placed");

    public static bool IsFrontDoorLockScrewBottomLeftPlaced() => IsQuietly("FrontDoorLockScrewBottomLeft.Placed");
    public static void SetFrontDoorLockScrewBottomLeftPlaced() => Set("FrontDoorLockScrewBottomLeft.Placed");

    public static bool IsFrontDoorLockScrewBottomRightPlaced() => IsQuietly("FrontDoorLockScrewBottomRight.Placed");
    public static void SetFrontDoorLockScrewBottomRightPlaced() => Set("FrontDoorLockScrewBottomRight.Placed");

    public static bool IsFrontDoorLockScrewTopLeftScrewed() => IsQuietly("FrontDoorLockScrewTopLeft.Screwed");
    public static void SetFrontDoorLockScrewTopLeftScrewed() => Set("FrontDoorLockScrewTopLeft.Screwed");

    public static bool IsFrontDoorLockScrewTopRightScrewed() => IsQuietly("FrontDoorLockScrewTopRight.Screwed");
    public static void SetFrontDoorLockScrewTopRightScrewed() => Set("FrontDoorLockScrewTopRight.Screwed");

    public static bool IsFrontDoorLockScrewBottomLeftScrewed() => IsQuietly("FrontDoorLockScrewBottomLeft.Screwed");
    public static void SetFrontDoorLockScrewBottomLeftScrewed() => Set("FrontDoorLockScrewBottomLeft.Screwed");

    public static bool IsFrontDoorLockScrewBottomRightScrewed() => IsQuietly("FrontDoorLockScrewBottomRight.Screwed");
    public static void SetFrontDoorLockScrewBottomRightScrewed() => Set("FrontDoorLockScrewBottomRight.Screwed");

    public static bool IsFishFishingCompleted() => IsQuietly("FishFishing.Completed");
    public static void SetFishFishingCompleted() => Set("FishFishing.Completed");

    /// <summary>
    /// The cage parts also have isOn values, written by ReplayedValues.SetBirdCageOpened under keys
    /// with another word order, such as BirdCageEarBottomLeft.isOn. That method does not set this
    /// fact.
    /// </summary>
    public static bool IsBirdCageLeftBottomEarCompleted() => IsQuietly("BirdCageLeftBottomEar.Completed");
    public static void SetBirdCageLeftBottomEarCompleted() => Set("BirdCageLeftBottomEar.Completed");

    public static bool IsBirdCageRightBottomEarCompleted() => IsQuietly("BirdCageRightBottomEar.Completed");
    public static void SetBirdCageRightBottomEarCompleted() => Set("BirdCageRightBottomEar.Completed");

    /// <summary>
    /// One fact for all the bars together. The single bars are saved as BirdCageBar0.isOn to
    /// BirdCageBar9.isOn, and neither side updates the other.
    /// </summary>
    public static bool IsBirdCageAllBarsRemoved() => IsQuietly("BirdCageAllBars.Removed");
    public static void SetBirdCageAllBarsRemoved() => Set("BirdCageAllBars.Removed");

    public static bool IsSeedBagOpenned() => Is("SeedBag.Openned");
    public static void SetSeedBagOpenned() => Set("SeedBag.Openned");

    /// <summary>
    /// Opening the bag and taking the seeds are separate, so the state between them, open but still
    /// full, survives in a saved game.
    /// </summary>
    public static bool IsSeedBagSeedsTaken() => Is("SeedBagSeeds.Taken");
    public static void SetSeedBagSeedsTaken() => Set("SeedBagSeeds.Taken");

    public static bool IsDoorToBasementOpenned() => Is("DoorToBasement.Openned");
    public static void SetDoorToBasementOpenned() => Set("DoorToBasement.Openned");

    /// <summary>
    /// The key is named after the card slot and ends in isSuccessful, so a search for the method's
    /// words will not find it. An inserted card does not mark the door as opened.
    /// </summary>
    public static bool IsDoorToBasementLockCardInserted() => Is("OutsideLeftCardSlotActionable.isSuccessful");
    public static void SetDoorToBasementLockCardInserted() => Set("OutsideLeftCardSlotActionable.isSuccessful");

    public static bool IsKorvelTowerRaised() => Is("KorvelTower.Raised");
    public static void SetKorvelTowerRaised() => Set("KorvelTower.Raised");
}
