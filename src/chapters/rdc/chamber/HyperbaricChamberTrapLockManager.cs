/*
 * Opens the trap with its key and remembers it in a flag, from which OnStart shows either the lock
 * or the open trap. The colliders leading to the lock and to the trap are optional and switch
 * oppositely, so only one way on is offered.
 */
using static Tamberin.Core.KorvelRDCSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>The padlocked trap in the chamber's side.</summary>
public sealed class HyperbaricChamberTrapLockManager : Component, ColliderObjectReceiveEventsManager
{
    public required SceneObject lockGO;
    public required Sprite keyCollectable;
    public required SceneObject trapOpenned;
    public Collider? colliderToLockSubscene;
    public Collider? colliderToTrapSubscene;

    protected override void OnStart()
    {
        var isOpen = IsHyperbaricChamberTrapOpenned();
        lockGO.Active = !isOpen;
        trapOpenned.Active = isOpen;
        colliderToLockSubscene?.Switch(!isOpen);
        colliderToTrapSubscene?.Switch(isOpen);
    }

    public void OnClicked(SceneObject tapped)
    {
        // The key is tried only when the lock itself is tapped; any other object, or a missing
        // key, just shakes the lock.
        if (tapped != lockGO || !HeldItem.TryUse(keyCollectable))
        {
            lockGO.Require<GameAnimatableLooping>().Animate();
            AudioManager.instance.PlaySound(GameConst.SOUND_DEFAULT_TAP_NO_ACTION);
            return;
        }
        // Set before the scene changes, so that a view started afterwards finds the trap open.
        SetHyperbaricChamberTrapOpenned();
        AudioManager.instance.PlaySound(GameConst.SOUND_HYPERBARIC_TRAP_LOCK_OPEN);
        SuccessEffectManager.instance.ShowSuccessEffect("");
        GamePersistence.persistence.ChangeSceneToPrevious();
    }
}
