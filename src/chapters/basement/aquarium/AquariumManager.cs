/*
 * Turns on a switch whose effect is seen one scene back. A tap on it sets the flag and returns to
 * the previous scene, where OnStart finds the flag set and starts the glass flickering with its
 * sound. BlinkingCompleted ends that sound when the flicker is over.
 */
using static Tamberin.Core.KorvelBasementSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>The aquarium's switch, and the front glass that flickers into light on the next look at it.</summary>
public sealed class AquariumManager : Component, ColliderObjectReceiveEventsManager
{
    public required SceneObject switchOnButton;

    /// <summary>None in the switch's close-up, from which the glass is not seen.</summary>
    public GameBlinkingAnimation? blinkingAquariumFront;
    public Collider? aquariumZoomCollider;

    protected override void OnStart()
    {
        var isOn = IsAquariumSwitchOnCompleted();
        if (isOn || DelegateConfig.IsCopy(Owner))
            switchOnButton.SwitchColliders(false);
        aquariumZoomCollider?.Switch(isOn);
        // An animation already marked as completed is not played again, and the close-up, which
        // has no glass, skips this.
        if (isOn && blinkingAquariumFront is { animationCompleted: false } glass)
        {
            glass.onAnimationCompleted += BlinkingCompleted;
            glass.StartAnimation();
            AudioManager.instance.PlaySound(GameConst.SOUND_AQUARIUM_SWITCH_ON);
        }
    }

    /// <summary>
    /// Leaving during the flicker would otherwise let its sound run on, as BlinkingCompleted might
    /// not come.
    /// </summary>
    protected override void OnDisable() => AudioManager.instance?.StopSound(GameConst.SOUND_AQUARIUM_SWITCH_ON);

    public void OnClicked(SceneObject go)
    {
        if (go.Name != switchOnButton.Name)
            return;
        AudioManager.instance.PlaySound(GameConst.SOUND_AQUARIUM_BUTTON_SWITCH_ON);
        SetAquariumSwitchOnCompleted();
        GamePersistence.persistence.ChangeSceneToPrevious();
    }

    private void BlinkingCompleted()
    {
        AudioManager.instance.StopSound(GameConst.SOUND_AQUARIUM_SWITCH_ON);
        aquariumZoomCollider?.Switch(true);
    }
}
