/*
 * Reads the saved result on start: a finished puzzle is hidden at once, an unfinished one is
 * listened to until its chain reports completion, which saves the result and hides it.
 */
using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>Records the five boards of the spotlight's screen, and takes them away when they are done.</summary>
public sealed class Cliff_SpotlightScreenPuzzleSceneManager : Component
{
    public required FitInPuzzleSceneManager fitInSceneManager;

    protected override void OnStart()
    {
        if (IsSpotlightScreenPuzzleCompleted())
        {
            MyLog.Log("puzzle already completed");
            fitInSceneManager.Owner.Active = false;
        }
        else if (!DelegateConfig.IsCopy(Owner))
        {
            // A copy does not subscribe, so its boards record nothing through this handler.
            MyLog.Log("register on listener");
            fitInSceneManager.onPuzzlesCompleted += onPuzzleCompleted;
        }
    }

    public void onPuzzleCompleted(FitInPuzzleSceneManager chain)
    {
        SetSpotlightScreenPuzzleCompleted();
        chain.Owner.Active = false;
    }
}
