namespace Tamberin.Chapters;

/// <summary>The steps of which the story's sequences are made.</summary>
internal static class CutScene
{
    /// <summary>Hides the HUD's buttons and freezes the view. Gives the blocker that will let it go again.</summary>
    public static DisableAllActivatablesManager Begin(Component director)
    {
        DisplayHideUImanager.instance.HideAll(hideInventory: false);
        var blocker = DisableAllActivatablesManager.CreateFor(director);
        blocker.DisableAllSceneColliders(disableOptionsButton: true);
        return blocker;
    }

    public static Wait FadeOut() => Fade(SceneTransitionManager.ToOpaque, alpha: 1);

    public static Wait FadeIn() => Fade(SceneTransitionManager.ToClear, alpha: 0);

    /// <summary>Shows these texts on the full screen, each until the player has read it.</summary>
    public static Wait Narrate(params string[] keys) => Wait.For(Narration(keys));

    /// <summary>Shows the speaker's next line, until its time or a tap closes the balloon: a tap on it, or any that nothing else takes.</summary>
    public static Wait Speak(SpeechBalloonCaller speaker) => Wait.For(Speaking(speaker));

    private static Wait Fade(int direction, float alpha)
    {
        SceneTransitionManager.instance.BeginFade(direction);
        return Wait.Until(() => SceneTransitionManager.instance.alpha == alpha);
    }

    private static IEnumerator<Wait> Speaking(SpeechBalloonCaller speaker)
    {
        var backdrop = Backdrop.Behind($"{speaker.Name}.Backdrop", SpeechBalloonManager.instance.Close);
        speaker.Display();
        backdrop.Enabled = true;
        yield return Wait.While(() => SpeechBalloonManager.instance.isDisplay);
        backdrop.Owner.Destroy();
    }

    private static IEnumerator<Wait> Narration(string[] keys)
    {
        foreach (var key in keys)
        {
            MessageOnFullScreenManager.instance.Display(Texts.Of(key), closeSelfManaged: true);
            yield return Wait.Until(() => MessageOnFullScreenManager.instance.readyToDisplay);
        }
    }
}
