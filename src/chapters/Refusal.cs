namespace Tamberin.Chapters;

internal static class Refusal
{
    /// <summary>Tells the player why a tap did nothing, by the toast of this key and the sound that goes with it.</summary>
    public static void Say(string key)
    {
        MessageOnScreenManager.instance.DisplayLocalized(key);
        AudioManager.instance.PlaySound(GameConst.SOUND_DEFAULT_TAP_NO_ACTION);
    }
}
