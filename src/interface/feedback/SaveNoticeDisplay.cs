namespace Tamberin.Interface;

/// <summary>
/// Tells the player what became of the save, in the chosen language: by the toast where the scene has one, so that play goes on,
/// and else by the dialog box.
/// </summary>
public sealed class SaveNoticeDisplay : Service<SaveNoticeDisplay>
{
    // Long enough for a panel that a scene opens as it starts, such as a tutorial, to come first.
    private const float Calm = 1;

    private float calmFor;

    private static GamePersistence Saved => GamePersistence.persistence;

    protected override void OnCreate() => Register();

    protected override void OnFrame()
    {
        calmFor = IsCalm() ? calmFor + Time.Delta : 0;
        if (calmFor >= Calm && Saved.PeekNotice() is { } notice && Show(notice))
            Saved.TakeNotice();
    }

    // Answers whether it is shown; if not, it waits for the toast or the dialog box to be free.
    private static bool Show(SaveNotice notice)
    {
        var text = TextOf(notice);
        var (toast, dialog) = (MessageOnScreenManager.instance, DialogBoxManager.instance);
        if (!toast.Exists())
        {
            if (!dialog.Exists() || !dialog.IsReadyToDisplay() || dialog.isDisplay)
                return false;
            dialog.Show(text, Nothing, null, null, null, null);
            return true;
        }
        if (toast.IsShowing)
            return false;
        toast.Display(text);
        return true;
    }

    // A part that names no file runs on into the next, as one sentence follows another, with no space after a full-width stop as in
    // Chinese; each file stands on a line of its own.
    private static string TextOf(SaveNotice notice)
    {
        var text = "";
        foreach (var part in notice.Parts)
        {
            var said = Texts.Of(part.Key);
            text += text == "" || text.EndsWith('\n') || text.EndsWith('。') ? said : " " + said;
            text += string.Concat(part.Files.Select(file => "\n" + file)) + (part.Files.Count > 0 ? "\n" : "");
        }
        return text.TrimEnd('\n');
    }

    // No fade, and no other panel that the player is reading.
    private static bool IsCalm() => GameInitialization.alreadyDone && LocalizationManager.instance.loadDone && !Saved.IsChangingScene
        && !SceneTransitionManager.instance.onAnimation && !DisableAllActivatablesManager.IsSceneFrozen;

    private static void Nothing()
    {
    }

    [Scene(GameConst.PERSISTENT_SCENE_NAME)]
    private static void Write() => PersistentScene.Add<SaveNoticeDisplay>();
}
