using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>Opens the gate, a wing after the other, when the player comes to it with both locks undone.</summary>
public sealed class CliffGridPortalManager : Component
{
    /// <summary>The first setting of the config above the one gate that may open. The others only show its state.</summary>
    public const string CanBeOpened = "portal_can_be_openned";

    public required GameAnimatableSimple leftDoor;
    public required GameAnimatableSimple rightDoor;
    public SceneObject? goToWaytoCollider;

    protected override void OnStart()
    {
        MyLog.Log();
        if (IsGridPortalOpenned())
        {
            // The player may have left before the second wing moved.
            rightDoor.StartAnimation(true, false);
            leftDoor.StartAnimation(true, false);
        }
        else if (Owner.GetInParents<DelegateConfig>()?.config1 == CanBeOpened && IsGridPortalTopLockCompleted() && IsGridPortalMiddleLockCompleted())
        {
            OnSuccess();
        }
    }

    public void OnSuccess()
    {
        MyLog.Log();
        SetGridPortalOpenned();
        goToWaytoCollider?.Active = true;
        rightDoor.onAnimationCompleted += OnRightDoorAnimationCompleted;
        leftDoor.onAnimationCompleted += OnLeftDoorAnimationCompleted;
        Swing(rightDoor);
    }

    public void OnRightDoorAnimationCompleted(bool isOn) => Swing(leftDoor);

    public void OnLeftDoorAnimationCompleted(bool isOn) => GamePersistence.persistence.ChangeSceneToPrevious();

    private static void Swing(GameAnimatableSimple wing)
    {
        AudioManager.instance.PlaySound(GameConst.SOUND_CLIFF_GRID_OPENNING);
        wing.StartAnimation(true);
    }
}
