/*
 * Shows the central monitor whole or broken when the scene starts. If the blinking has already
 * completed, the broken state appears at once and without sound. If it has not and all codes are
 * entered, the blinking starts, and its completion shows the broken state and plays the sound.
 */
namespace Tamberin.Chapters;

/// <summary>The central monitor, which flickers and bursts on the first look at it after the three codes.</summary>
public sealed class MonitoringCenterBrokenMonitorManager : Component
{
    public required GameBlinkingAnimation backgroungBlinkingAnimation;
    public required SceneObject smokeAnimation;
    public required SceneObject brokenScreen;
    public required Collider colliderToSubscene;
    public required Collider colliderForZoomable;
    public required SceneObject oldFilterEffect;

    protected override void OnStart()
    {
        brokenScreen.Active = false;
        colliderForZoomable.Switch(true);
        colliderToSubscene.Switch(false);
        if (backgroungBlinkingAnimation.animationCompleted)
        {
            DisplayBroken();
        }
        else if (MonitoringSign.AreAllCodesEntered)
        {
            // Hooked before the start, so that the completion cannot be missed.
            backgroungBlinkingAnimation.onAnimationCompleted += OnBackgroundAnimationCompleted;
            backgroungBlinkingAnimation.StartAnimation();
        }
    }

    private void OnBackgroundAnimationCompleted()
    {
        backgroungBlinkingAnimation.onAnimationCompleted -= OnBackgroundAnimationCompleted;
        DisplayBroken();
        AudioManager.instance.PlaySound(GameConst.SOUND_MONITORING_MONITOR_BRAKE);
    }

    private void DisplayBroken()
    {
        smokeAnimation.Active = brokenScreen.Active = true;
        oldFilterEffect.Active = false;
        colliderForZoomable.Switch(false);
        // Once broken, the monitor leads to its subscene instead of the zoom, except in a copy,
        // where both colliders stay off.
        colliderToSubscene.Switch(!DelegateConfig.IsCopy(Owner));
    }
}
