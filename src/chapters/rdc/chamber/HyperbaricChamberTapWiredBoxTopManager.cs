/*
 * Takes the lid off once and keeps it off through a saved flag. OnStart and a tap share Remove,
 * which differs between them only in whether the lid is seen to move.
 */
using static Tamberin.Core.KorvelRDCSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>The lid of the wired box behind the trap, which a tap takes off.</summary>
public sealed class HyperbaricChamberTapWiredBoxTopManager : Component, ColliderObjectReceiveEventsManager
{
    public required GameAnimatableSimple top;
    public Collider? colliderToSubscene;

    protected override void OnStart()
    {
        // Has to come before Remove, which switches this collider on again when the lid is already
        // gone.
        colliderToSubscene?.Switch(false);
        if (IsHyperbaricChamberTrapWiredBoxTopRemoved())
            Remove(withAnimation: false);
    }

    public void OnClicked(SceneObject tapped)
    {
        if (tapped != top.Owner || IsHyperbaricChamberTrapWiredBoxTopRemoved())
            return;
        SetHyperbaricChamberTrapWiredBoxTopRemoved();
        Remove(withAnimation: true);
        AudioManager.instance.PlaySound(GameConst.SOUND_HYPERBARIC_TRAP_WIRED_BOX_TOP);
    }

    private void Remove(bool withAnimation)
    {
        top.StartAnimation(true, withAnimation);
        top.Owner.SwitchColliders(false);
        colliderToSubscene?.Switch(true);
    }
}
