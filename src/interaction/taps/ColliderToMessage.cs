/*
 * Shows the toast for localizedValue on a tap or a direct call to OnClicked, and adds the sound of
 * a wrong action when failedSound is set.
 */
namespace Tamberin.Interaction;

/// <summary>Answers a tap with a toast.</summary>
public sealed class ColliderToMessage : Component
{
    public string localizedValue = "";
    public bool failedSound;

    protected override void OnTap() => OnClicked();

    public void OnClicked()
    {
        MessageOnScreenManager.instance.DisplayLocalized(localizedValue);
        if (failedSound)
            AudioManager.instance.PlaySound(GameConst.SOUND_TRIGGER_WRONG_DEFAULT);
    }
}
