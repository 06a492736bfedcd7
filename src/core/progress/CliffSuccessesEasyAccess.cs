/*
 * Gives each fact of the cliff chapter a reader and a writer over one text key, with SavedFlags
 * doing the storing. The two halves of a pair must spell the key alike, or the reader asks for a
 * fact that its writer never records. Method names matter as well, since HintsManager finds an
 * action's test by the class and method names in the hint data. Chapter.All takes the highest hint
 * number and Init from here.
 */
using static Tamberin.Core.SavedFlags;

namespace Tamberin.Core;

/// <summary>The facts of progress on the cliff, and the tutorials seen. The hint file and saved games hold these names and keys.</summary>
public static class CliffSuccessesEasyAccess
{
    /// <summary>
    /// Becomes LastHint of the cliff in Chapter.All, so 499 is the last number that the chapter
    /// owns and 500 lies beyond it.
    /// </summary>
    public const int HINT_NUMBER_MAX = 499;

    /// <summary>
    /// Chapter.All holds this as the cliff's Replay. It adds only the chapter's location word to
    /// the number it is given.
    /// </summary>
    public static void Init(int hintNumberForDebugPurpose)
    {
        MyLog.Log($"hintNumberForDebugPurpose={hintNumberForDebugPurpose}");
        Replay(GameConst.HINT_CLIFF_LOCATION, hintNumberForDebugPurpose);
    }

    /// <summary>
    /// Chapter.All does not ask this for the cliff, which counts as reached from the start; the
    /// other chapters do pass their own version. It also reads through IsQuietly, where the other
    /// tests here use Is.
    /// </summary>
    public static bool IsChapterAlreadyDisplayed() => IsQuietly("Scene_Cliff_West.chapterAlreadyDisplayed", traced: true);
    public static void SetChapterAlreadyDisplayed() => Set("Scene_Cliff_West.chapterAlreadyDisplayed", traced: true);

    /// <summary>
    /// The key is built from the argument: "Cliff" gives "Cliff_ReviewAsked.done". Reader and
    /// writer must therefore be given the same word, and each word has a flag of its own.
    /// </summary>
    public static bool IsReviewAsked(string chapter) => Is(chapter + "_ReviewAsked.done", traced: true);
    public static void SetReviewAsked(string chapter) => Set(chapter + "_ReviewAsked.done", traced: true);

    /// <summary>
    /// One answer serves all chapters, unlike the question above, which is kept per chapter.
    /// </summary>
    public static bool IsUserAnswerYesForReview() => Is("UserAnswerYesForReview.done", traced: true);
    public static void SetUserAnswerYesForReview() => Set("UserAnswerYesForReview.done", traced: true);

    public static bool IsPreviewScreenshotsTutoDone() => Is("previewScreenshotsTuto.done", traced: true);
    public static void SetPreviewScreenshotsTutoDone() => Set("previewScreenshotsTuto.done", traced: true);

    public static bool IsMapMenuTutoDone() => Is("mapMenuTuto.done", traced: true);
    public static void SetMapMenuTutoDone() => Set("mapMenuTuto.done", traced: true);

    /// <summary>
    /// Separate from mapMenuTuto: the two keys differ only by "Panel", and each tutorial is
    /// recorded by itself.
    /// </summary>
    public static bool IsMapMenuPanelTutoDone() => Is("mapMenuPanelTuto.done", traced: true);
    public static void SetMapMenuPanelTutoDone() => Set("mapMenuPanelTuto.done", traced: true);

    public static bool IsPassPuzzleTutoDone() => Is("passPuzzleTuto.done", traced: true);
    public static void SetPassPuzzleTutoDone() => Set("passPuzzleTuto.done", traced: true);

    public static bool IsTakeScreenshotTutoDone() => Is("takeScreenshotTuto.done", traced: true);
    public static void SetTakeScreenshotTutoDone() => Set("takeScreenshotTuto.done", traced: true);

    /// <summary>
    /// The key has "Screenshot" without the s of the method's name, which also sets it apart from
    /// "previewScreenshotsTuto.done".
    /// </summary>
    public static bool IsPreviewScreenshotsUITutoDone() => Is("previewScreenshotUITuto.done", traced: true);
    public static void SetPreviewScreenshotsUITutoDone() => Set("previewScreenshotUITuto.done", traced: true);

    public static bool IsHintTutoDone() => Is("hintTuto.done", traced: true);
    public static void SetHintTutoDone() => Set("hintTuto.done", traced: true);

    public static bool IsSwipeTutoDone() => Is("swipeTuto.done", traced: true);
    public static void SetSwipeTutoDone() => Set("swipeTuto.done", traced: true);

    public static bool IsSwipeInventoryTutoDone() => Is("swipeInventoryTuto.done", traced: true);
    public static void SetSwipeInventoryTutoDone() => Set("swipeInventoryTuto.done", traced: true);

    public static bool IsSwipeBackTutoDone() => Is("swipeBackTuto.done", traced: true);
    public static void SetSwipeBackTutoDone() => Set("swipeBackTuto.done", traced: true);

    public static bool IsBinocularCoinInserted() => Is("BinocularCoinActionnable.isSuccessful");
    public static void SetBinocularCoinInserted() => Set("BinocularCoinActionnable.isSuccessful");

    /// <summary>
    /// The trap's key and the battery's below look alike. This one begins with
    /// "CliffSpotlight_Trap", while the battery's names the trap hole and not the battery.
    /// </summary>
    public static bool IsSpotlightTrapedRemoved() => Is("CliffSpotlight_Trap_actionnable.isSuccessful");
    public static void SetSpotlightTrapedRemoved() => Set("CliffSpotlight_Trap_actionnable.isSuccessful");

    public static bool IsSpotlightBatteryInserted() => Is("CliffActionnable_trap_hole_actionnable.isSuccessful");
    public static void SetSpotlightBatteryInserted() => Set("CliffActionnable_trap_hole_actionnable.isSuccessful");

    public static bool IsSpotlightScreenPuzzleCompleted() => Is("SpotlightScreenPuzzleCompleted.completed");
    public static void SetSpotlightScreenPuzzleCompleted() => Set("SpotlightScreenPuzzleCompleted.completed");

    /// <summary>
    /// These two keys have no dot or ending, so a key cannot be worked out from a pattern and has
    /// to be copied whole.
    /// </summary>
    public static bool IsBallon0MorseCompleted() => Is("Ballon0MorseCompleted");
    public static void SetBallon0MorseCompleted() => Set("Ballon0MorseCompleted");

    public static bool IsBallon1MorseCompleted() => Is("Ballon1MorseCompleted");
    public static void SetBallon1MorseCompleted() => Set("Ballon1MorseCompleted");

    public static bool IsBinocularScreenPuzzleCompleted() => Is("BinocularScreenPuzzleManager.puzzlesCompleted");
    public static void SetBinocularScreenPuzzleCompleted() => Set("BinocularScreenPuzzleManager.puzzlesCompleted");

    public static bool IsBenchPuzzleCompleted() => Is("CliffBench.puzzleCompleted");
    public static void SetBenchPuzzleCompleted() => Set("CliffBench.puzzleCompleted");

    /// <summary>
    /// The iguana has three independent facts, this one and the two after it, each under its own
    /// key.
    /// </summary>
    public static bool IsIguanaMemoryCompleted() => Is("IguanaMemory.isCompleted");
    public static void SetIguanaMemoryCompleted() => Set("IguanaMemory.isCompleted");

    public static bool IsIguanaFailedAndRetryCompleted() => Is("IguanaFailedAndRetry.isCompleted");
    public static void SetIguanaFailedAndRetryCompleted() => Set("IguanaFailedAndRetry.isCompleted");

    public static bool IsIguanaLightOnAllCompleted() => Is("IguanaLightOnAll.isCompleted");
    public static void SetIguanaLightOnAllCompleted() => Set("IguanaLightOnAll.isCompleted");

    public static bool IsGridPortalTopLockCompleted() => Is("CliffGridPortal_TopLock.isSuccessful");
    public static void SetGridPortalTopLockCompleted() => Set("CliffGridPortal_TopLock.isSuccessful");

    /// <summary>
    /// Pieces in place and lock completed are two facts. The keys differ by "_Manager" and by their
    /// endings, so a hint that waits for the one is not answered by the other.
    /// </summary>
    public static bool IsGridPortalMiddleLockAllPiecesPlaces() => Is("CliffGridPortal_MiddleLock_Manager.allPiecesInPlace");
    public static void SetGridPortalMiddleLockAllPiecesPlaces() => Set("CliffGridPortal_MiddleLock_Manager.allPiecesInPlace");

    public static bool IsGridPortalMiddleLockCompleted() => Is("CliffGridPortal_MiddleLock.completed");
    public static void SetGridPortalMiddleLockCompleted() => Set("CliffGridPortal_MiddleLock.completed");

    public static bool IsGridPortalOpenned() => Is("GridPortal.Openned");
    public static void SetGridPortalOpenned() => Set("GridPortal.Openned");

    /// <summary>
    /// The digit in the method's name matches the digit in the key, which adds "Puzzle" before
    /// "Success". Three numbered successes are kept apart this way.
    /// </summary>
    public static bool IsHexaMultipleObjectsBoxSuccess1Completed() => Is("HexaMultipleObjectsBoxPuzzleSuccess1.isCompleted");
    public static void SetHexaMultipleObjectsBoxSuccess1Completed() => Set("HexaMultipleObjectsBoxPuzzleSuccess1.isCompleted");

    public static bool IsHexaMultipleObjectsBoxSuccess2Completed() => Is("HexaMultipleObjectsBoxPuzzleSuccess2.isCompleted");
    public static void SetHexaMultipleObjectsBoxSuccess2Completed() => Set("HexaMultipleObjectsBoxPuzzleSuccess2.isCompleted");

    public static bool IsHexaMultipleObjectsBoxSuccess3Completed() => Is("HexaMultipleObjectsBoxPuzzleSuccess3.isCompleted");
    public static void SetHexaMultipleObjectsBoxSuccess3Completed() => Set("HexaMultipleObjectsBoxPuzzleSuccess3.isCompleted");

    public static bool IsCendarCoinCompleted() => Is("CendarCoin.isCompleted");
    public static void SetCendarCoinCompleted() => Set("CendarCoin.isCompleted");

    /// <summary>
    /// The key itself begins with "Set", in the reader as well as in the writer.
    /// </summary>
    public static bool IsGridPortalButtonsPuzzleCompleted() => Is("SetGridPortalButtonsPuzzle.isCompleted");
    public static void SetGridPortalButtonsPuzzleCompleted() => Set("SetGridPortalButtonsPuzzle.isCompleted");

    public static bool IsIntroCompleted() => Is("Intro.isCompleted");
    public static void SetIntroCompleted() => Set("Intro.isCompleted");

    /// <summary>
    /// "Completed" has a capital here and no "is", unlike most of its neighbours.
    /// </summary>
    public static bool IsMorseFrameCompleted() => Is("MorseFrame.Completed");
    public static void SetMorseFrameCompleted() => Set("MorseFrame.Completed");

    public static bool IsPricklyPearGrabedCompleted() => Is("PricklyPearGrabed.isCompleted");
    public static void SetPricklyPearGrabedCompleted() => Set("PricklyPearGrabed.isCompleted");

    /// <summary>
    /// The code is kept under "DrawerCode" and the key below under "DresserDrawer2", though both
    /// methods speak of the dresser. Only the code's pair passes traced.
    /// </summary>
    public static bool IsDresserCodeCompleted() => Is("DrawerCode.codeEnteredOK", traced: true);
    public static void SetDresserCodeCompleted() => Set("DrawerCode.codeEnteredOK", traced: true);

    public static bool IsDresserKeyCompleted() => Is("DresserDrawer2.isSuccessful");
    public static void SetDresserKeyCompleted() => Set("DresserDrawer2.isSuccessful");

    /// <summary>
    /// A different fact from the grabbing of the prickly pear above, with its own key.
    /// </summary>
    public static bool IsMr11PricklyPearCompleted() => Is("Mr11PricklyPear.isCompleted");
    public static void SetMr11PricklyPearCompleted() => Set("Mr11PricklyPear.isCompleted");

    /// <summary>
    /// Placing the pieces and completing the glass, just below, are recorded separately, so code
    /// that needs both must ask both.
    /// </summary>
    public static bool IsStainedGlassPlacePiecesCompleted() => Is("StainedGlassPlacePiecesActionnable.isSuccessful");
    public static void SetStainedGlassPlacePiecesCompleted() => Set("StainedGlassPlacePiecesActionnable.isSuccessful");

    public static bool IsStainedGlassCompleted() => Is("CliffStainedGlass.isCompleted");
    public static void SetStainedGlassCompleted() => Set("CliffStainedGlass.isCompleted");
}
