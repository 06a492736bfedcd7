/*
 * Keeps the key untouchable until the buttons puzzle is solved, then opens the door and makes the
 * key available. A puzzle solved on an earlier visit takes the same path through FreeKey, but
 * without animation, sound or success effect.
 */
using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>Frees the red key when the stele's buttons match the gate's rosettes.</summary>
public sealed class PortalButtonsPuzzleManager : Component
{
    public required ButtonsPuzzleManager buttonsPuzzleManager;
    public required SceneObject gridKey;
    public required GameAnimatableSimple door;

    protected override void OnStart()
    {
        // Comes before the check, so that only FreeKey can make the key tappable.
        gridKey.Require<Collider>().Switch(false);
        if (IsGridPortalButtonsPuzzleCompleted())
            FreeKey(animated: false);
        else
            buttonsPuzzleManager.onPuzzleSuccessful += OnButtonsPuzzleManagerSuccessful;
    }

    public void OnButtonsPuzzleManagerSuccessful()
    {
        MyLog.Log();
        SetGridPortalButtonsPuzzleCompleted();
        SuccessEffectManager.instance.ShowSuccessEffect("");
        FreeKey(animated: true);
        AudioManager.instance.PlaySound(GameConst.SOUND_PORTAL_GRID_PUZZLE_DOOR);
    }

    private void FreeKey(bool animated)
    {
        // A key that was already collected must not reappear when the solved scene is entered
        // again.
        gridKey.Active = !GamePersistence.persistence.WasCollected(gridKey.Name);
        // In a copy of the scene the key can be seen but not tapped.
        gridKey.Require<Collider>().Switch(!DelegateConfig.IsCopy(Owner));
        door.StartAnimation(true, animated);
    }
}
