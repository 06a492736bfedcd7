/*
 * Follows the flags of both locks. The top lock's flag opens the door and the way to the subscene,
 * the middle lock's flag decides the light at the start, and solving the swap puzzle sets that
 * second flag and leaves the scene.
 */
using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>The gate's second lock, wherever it is seen: shut away until the top lock is undone, and lit once it is solved.</summary>
public sealed class CliffGridPortalMiddleLockManager : Component
{
    public GameAnimatableSimple? door;
    public required SceneObject lightOn;
    public SceneObject? goToSubscene;
    public required SwapPuzzleManager swapPuzzle;

    protected override void OnStart()
    {
        swapPuzzle.onSwapPuzzleCompleted += OnSwapPuzzleCompleted;
        lightOn.Active = IsGridPortalMiddleLockCompleted();
        // The top lock was undone before this scene started, so the door is put in its open state
        // without the motion.
        if (IsGridPortalTopLockCompleted())
            door?.StartAnimation(true, false);
    }

    protected override void OnFrame()
    {
        var isReachable = MyLog.Quietly(IsGridPortalTopLockCompleted);
        // Runs on each frame, so a door that is moving or already open must be left alone or its
        // animation would start over and over.
        if (isReachable && door is { animationOnGoing: false } && !door.IsOn())
            door.StartAnimation(true);
        goToSubscene?.Active = isReachable && Scenes.Active == GameConst.SUBSCENE_CLIFF_MAIN_GRID;
    }

    public void OnSwapPuzzleCompleted()
    {
        SetGridPortalMiddleLockCompleted();
        GamePersistence.persistence.ChangeSceneToPrevious();
    }
}
