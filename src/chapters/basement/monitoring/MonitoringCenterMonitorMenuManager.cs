/*
 * Sets the menu's entries from saved progress, once, when the scene starts. Three entries are
 * swapped for their covers when done, while the falling blocks game depends on two results and has
 * no cover.
 */
using static Tamberin.Core.KorvelBasementSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>The computer's menu: an entry that is done gives way to its cover.</summary>
public sealed class MonitoringCenterMonitorMenuManager : Component
{
    public required SceneObject goToSwapPuzzleCollider;
    public required SceneObject goToCodesCollider;
    public required SceneObject goToFallingBlocksCodeCollider;
    public required SceneObject goToFallingBlocksCollider;
    public required SceneObject swapCache;
    public required SceneObject codesCahe;
    public required SceneObject fallingBlocksCodeCache;

    protected override void OnStart()
    {
        var isGameUnlocked = IsMonitoringCenterFallingBlocksCodeCompleted();
        // Done only when all the signs are formed; a single one leaves the entry open.
        Cover(goToSwapPuzzleCollider, swapCache, MonitoringSign.All.All(sign => sign.IsFormed()), "Swap");
        Cover(goToCodesCollider, codesCahe, MonitoringSign.AreAllCodesEntered, "Codes");
        Cover(goToFallingBlocksCodeCollider, fallingBlocksCodeCache, isGameUnlocked, "Falling blocks code");
        // Shown between two results: hidden until the code is completed, and hidden again once the
        // game is.
        goToFallingBlocksCollider.Active = isGameUnlocked && !IsMonitoringCenterFallingBlocksGameCompleted();
    }

    private static void Cover(SceneObject entry, SceneObject cover, bool isDone, string what)
    {
        (entry.Active, cover.Active) = (!isDone, isDone);
        if (isDone)
            MyLog.Log($"{what} done");
    }
}
