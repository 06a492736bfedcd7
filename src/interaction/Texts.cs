namespace Tamberin.Interaction;

public static class Texts
{
    /// <summary>The text of a key in the player's language. A missing one is logged, and empty.</summary>
    public static string Of(string key) => LocalizationManager.instance.GetLocalizedValue(key);
}
