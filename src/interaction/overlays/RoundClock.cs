namespace Tamberin.Interaction;

/// <summary>
/// The time of a round that the player must watch or catch: it stands still while anything covers the scene, the HUD's panels,
/// the pass box or the dialog box, so that nothing of the round passes unseen.
/// </summary>
public static class RoundClock
{
    private static readonly Func<bool> Held = () => IsHeld;

    public static bool IsHeld => DisableAllActivatablesManager.IsSceneFrozen;

    /// <summary>The next frame that nothing covers.</summary>
    public static Wait Frame => Wait.Frames(1, Held);

    public static Wait Seconds(float seconds) => Wait.Seconds(seconds, Held);
}
