/*
 * Keeps this chapter's progress in the saved game as flags and one level. Each Is method reads its
 * key through SavedFlags, giving false when it was never set, and its Set partner stores true;
 * nothing here turns a flag off again. Utility looks such methods up by class and method name, so
 * a step that tests IsVanDoorUnlocked is replayed by calling SetVanDoorUnlocked. Partners must
 * therefore share the rest of their name, and an overload would clash in that lookup.
 */
using static Tamberin.Core.SavedFlags;

namespace Tamberin.Core;

/// <summary>The facts of progress on the road and in the van. The hint file and saved games hold these names and keys.</summary>
public static class WayToKorvelSuccessesEasyAccess
{
    public const int HINT_NUMBER_MAX = 699;

    /// <summary>
    /// With ResetManager.NoHint nothing is replayed. Otherwise this location's steps run in stored
    /// order up to and with the one of that number; if no step has it, they all run.
    /// </summary>
    public static void Init(int hintNumberForDebugPurpose) => Replay(GameConst.HINT_WAYTO_LOCATION, hintNumberForDebugPurpose);

    /// <summary>
    /// Read quietly, so a flag not yet set adds no "not present" line, though the call itself is
    /// traced.
    /// </summary>
    public static bool IsChapterAlreadyDisplayed() => IsQuietly("Scene_WayToKorvel_Van.chapterAlreadyDisplayed", traced: true);
    public static void SetChapterAlreadyDisplayed() => Set("Scene_WayToKorvel_Van.chapterAlreadyDisplayed", traced: true);

    public static bool IsTelescopeOnKorvelTowerDone() => Is("TelescopeOnKorvelTower.Done");
    public static void SetTelescopeOnKorvelTowerDone() => Set("TelescopeOnKorvelTower.Done");

    public static bool IsEaselPaintingCompleted() => Is("EaselPainting.Completed");
    public static void SetEaselPaintingCompleted() => Set("EaselPainting.Completed");

    public static bool IsEaselPalletCompleted() => Is("EaselPallet.Completed");
    public static void SetEaselPalletCompleted() => Set("EaselPallet.Completed");

    public static bool IsEaselBrushCompleted() => Is("EaselBrush.Completed");
    public static void SetEaselBrushCompleted() => Set("EaselBrush.Completed");

    /// <summary>
    /// The key differs from the method's name, and must stay as it is or existing saves lose this
    /// flag.
    /// </summary>
    public static bool IsEaselColorsCompleted() => Is("EaselPincil.Completed");
    public static void SetEaselColorsCompleted() => Set("EaselPincil.Completed");

    public static bool IsBirdFeederSeedsCompleted() => Is("BirdFeederSeeds.Completed");
    public static void SetBirdFeederSeedsCompleted() => Set("BirdFeederSeeds.Completed");

    public static bool IsVanTrunkLeftLockPuzzleCompleted() => Is("VanBackTrunkLeftLockPuzzleManager.puzzleCompleted");
    public static void SetVanTrunkLeftLockPuzzleCompleted() => Set("VanBackTrunkLeftLockPuzzleManager.puzzleCompleted");

    public static bool IsVanTrunkRightLockPuzzleCompleted() => Is("VanBackTrunkRightLockPuzzleManager.puzzleCompleted");
    public static void SetVanTrunkRightLockPuzzleCompleted() => Set("VanBackTrunkRightLockPuzzleManager.puzzleCompleted");

    public static bool IsVanScreenStartCodeCompleted() => Is("VanScreenStartCode.Completed");
    public static void SetVanScreenStartCodeCompleted() => Set("VanScreenStartCode.Completed");

    public static bool IsVanScreenGloveBoxCodeCompleted() => Is("VanScreenGloveBoxCode.Completed");
    public static void SetVanScreenGloveBoxCodeCompleted() => Set("VanScreenGloveBoxCode.Completed");

    public static bool IsVanScreenBackCodeCompleted() => Is("VanScreenBackCode.Completed");
    public static void SetVanScreenBackCodeCompleted() => Set("VanScreenBackCode.Completed");

    public static bool IsVanDoorKeyInserted() => Is("VanDoorKey.Inserted");
    public static void SetVanDoorKeyInserted() => Set("VanDoorKey.Inserted");

    /// <summary>
    /// Separate from the inserted key: setting either flag leaves the other alone.
    /// </summary>
    public static bool IsVanDoorUnlocked() => Is("VanDoor.Unlocked");
    public static void SetVanDoorUnlocked() => Set("VanDoor.Unlocked");

    public static bool IsRucheEnfumoirPlaced() => Is("RucheSceneManager.isSuccessful");
    public static void SetRucheEnfumoirPlaced() => Set("RucheSceneManager.isSuccessful");

    public static bool IsRuchePuzzleCompleted() => Is("RuchePuzzle.Completed");
    public static void SetRuchePuzzleCompleted() => Set("RuchePuzzle.Completed");

    public static bool IsVanRetrovisorCompleted() => Is("VanRetrovisor.Completed");
    public static void SetVanRetrovisorCompleted() => Set("VanRetrovisor.Completed");

    public static bool IsWindshieldPathCompleted() => Is("WindshieldPath.puzzleCompleted");
    public static void SetWindshieldPathCompleted() => Set("WindshieldPath.puzzleCompleted");

    /// <summary>
    /// Gives 1 until a level has been stored.
    /// </summary>
    public static int GetWindshieldPathLevelCompleted() => Get("WindshieldPath.level", 1);
    /// <summary>
    /// Stores the level as given, without comparing, so a lower one replaces a higher. A hint step
    /// cannot call this by name, since steps pass no arguments.
    /// </summary>
    public static void SetWindshieldPathLevelCompleted(int level) => Utility.SaveInt("WindshieldPath.level", level);

    public static bool IsWindshieldPathToKorvelTakenOnce() => Is("WindshieldPathToKorvel.TakenOnce");
    public static void SetWindshieldPathToKorvelTakenOnce() => Set("WindshieldPathToKorvel.TakenOnce");
}
