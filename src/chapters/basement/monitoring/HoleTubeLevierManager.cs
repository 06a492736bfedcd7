/*
 * Records the lever as pulled on its sign, then plays the sound and the animation. The pull is
 * therefore set before the lever has finished moving, and the completion handler has only to
 * switch the colliders off and stop the sound.
 */
namespace Tamberin.Chapters;

/// <summary>The lever in a hole, which lets the water through to the find-fishes machine.</summary>
public sealed class HoleTubeLevierManager : Component
{
    public required MonitoringSign sign;

    private GameAnimatableSimple levier = null!;

    protected override void OnStart()
    {
        levier = Owner.Require<GameAnimatableSimple>();
        levier.onAnimationCompleted += LevierAnimationCompleted;
    }

    protected override void OnTap() => OnClicked();

    public void OnClicked()
    {
        sign.SetLeverPulled();
        AudioManager.instance.PlaySound(GameConst.SOUND_MONITORING_HOLE_LEVIER);
        levier.StartAnimation(true);
    }

    private void LevierAnimationCompleted(bool isOn)
    {
        Owner.SwitchColliders(false);
        AudioManager.instance.StopSound(GameConst.SOUND_MONITORING_HOLE_LEVIER);
    }
}
