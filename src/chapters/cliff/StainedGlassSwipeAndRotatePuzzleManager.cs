/*
 * Reaches OnSuccess by one of two ways: at once when the saved flag is already set, or later when
 * the rotate-and-swap puzzle raises its completion event. Meanwhile a routine polls the flag for
 * the placed pieces and then shows the pass.
 */
using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>The chapel's window: offers the pass once its pieces are in, and shows the finished glass.</summary>
public sealed class StainedGlassSwipeAndRotatePuzzleManager : Component
{
    public required RotateAndSwapMeltPuzzzleManager rotateAndSwapMeltPuzzzleManager;
    public required SpriteRenderer successImage;

    protected override void OnStart()
    {
        // On a later visit this only restores the finished picture; returning here skips the
        // subscription and the polling.
        if (IsStainedGlassCompleted())
        {
            OnSuccess();
            return;
        }
        successImage.Owner.Active = false;
        rotateAndSwapMeltPuzzzleManager.onPuzzleCompleted += OnPuzzleCompleted;
        StartRoutine(WaitForStainedGlassPiecePlaced());
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so the early return in OnStart needs
    /// no special case.
    /// </summary>
    protected override void OnDisable() => rotateAndSwapMeltPuzzzleManager.onPuzzleCompleted -= OnPuzzleCompleted;

    public void OnPuzzleCompleted() => OnSuccess();

    public void OnSuccess()
    {
        MyLog.Log("SUCCESS");
        successImage.Owner.Active = true;
        SetStainedGlassCompleted();
    }

    public IEnumerator<Wait> WaitForStainedGlassPiecePlaced()
    {
        // The flag is tested before the first wait, so with the pieces already in, the pass
        // appears without the half second.
        while (!IsStainedGlassPlacePiecesCompleted())
            yield return Wait.Seconds(0.5f);
        rotateAndSwapMeltPuzzzleManager.DisplayPasspuzzle();
    }
}
