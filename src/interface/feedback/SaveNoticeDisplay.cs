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
        var text = string.Join('\n', notice.Parts.SelectMany(part => part.Files.Prepend(Texts.Of(part.Key))));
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

    // No fade, and no other panel that the player is reading.
    private static bool IsCalm() => GameInitialization.alreadyDone && LocalizationManager.instance.loadDone && !Saved.IsChangingScene
        && !SceneTransitionManager.instance.onAnimation && !DisableAllActivatablesManager.IsSceneFrozen;

    private static void Nothing()
    {
    }

    [Scene(GameConst.PERSISTENT_SCENE_NAME)]
    private static void Write() => PersistentScene.Add<SaveNoticeDisplay>();
}
