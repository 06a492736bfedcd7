namespace Tamberin.Interaction;

/// <summary>A door that a tap swings open or shut. Its state is that of its scaling animation, which must start before it.</summary>
public sealed class DoorOpeningManager : Component
{
    /// <summary>Whether it asks if it stands in a display-only copy, and then answers taps only in the real close-up.</summary>
    public bool reactToDelegate = true;

    /// <summary>Makes it answer only in a copy instead.</summary>
    public bool inverseDelegate;
    public ActivateColliders? activateColliders;
    public DeactivateColliders? deactivateColliders;
    public GameAnimatableScaling? scalingAnim;

    private bool isDelegate;

    private GameAnimatableScaling Swing => scalingAnim ??= Owner.Require<GameAnimatableScaling>();

    protected override void OnStart()
    {
        Swing.onAnimationCompleted += OnSwung;
        if (Swing.IsOn())
            activateColliders?.Activate();
        else
            deactivateColliders?.Deactivate();
        isDelegate = reactToDelegate && DelegateConfig.IsCopy(Owner);
    }

    protected override void OnDestroy() => scalingAnim?.onAnimationCompleted -= OnSwung;

    protected override void OnTap()
    {
        if (!reactToDelegate)
            deactivateColliders?.Deactivate();
        else if (isDelegate == inverseDelegate)
            activateColliders?.Activate();
        else
            return;

        AudioManager.instance.PlaySound(GameConst.SOUND_DOOR_OPEN);
        Owner.Require<Collider>().Switch(false);
        Swing.StartAnimation(!Swing.IsOn(), true);
    }

    private void OnSwung(bool isOn)
    {
        AudioManager.instance.StopSound(GameConst.SOUND_DOOR_OPEN, false);
        Owner.Require<Collider>().Switch(true);
    }
}
