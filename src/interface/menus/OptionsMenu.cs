/*
 * Connects the options screen to the saved game and the audio manager. OnCreate copies the stored
 * settings into the widgets, and the handlers write changes back. The reset runs from ResetGame
 * through a second tap and a dialog to ResetDialogOK, or to ResetDialogCancelled, which confirms
 * that nothing was reset.
 */
using static Tamberin.Core.GameConst;

namespace Tamberin.Interface;

/// <summary>The options: sound and music, the way to the languages, and a reset that asks three times.</summary>
public sealed partial class OptionsMenu : MenuScene
{
    private const float SecondTapSeconds = 2;
    /// <summary>
    /// Passed to ResetGame in place of a language index. The main menu passes the index of the
    /// current language instead.
    /// </summary>
    private const int AnyLanguage = -1;

    /// <summary>
    /// Set by DisplayOptionsMenu, and static so that it survives a trip to the languages menu,
    /// which comes back to this scene.
    /// </summary>
    public static string? sceneCalling;

    public required Slider themeVolume;
    public required Slider ambientAndSoundsVolume;
    public required Label version;

    private Routine? resetGameRoutine;

    protected override void OnCreate()
    {
        if (!GameInitialization.EnsureInitialized())
            return;
        version.Text = Game.Version + (Game.IsDebug ? " DEBUG" : "");
        themeVolume.Value = AudioManager.instance.GetThemeVolume();
        ambientAndSoundsVolume.Value = AudioManager.instance.GetAmbienceAndSoundsVolume();
        MyLog.Log(" Initialise the volunme and music toggle");
        // A toggle that is not found is skipped.
        Owner.Find(soundToggleName)?.Require<Toggle>().IsOn = IsSoundOn();
        Owner.Find(musicToggleName)?.Require<Toggle>().IsOn = IsMusicOn();
        Owner.Find("resetButtonText")?.Require<Label>().Text = "Reset Game";
        SetUpDebugTools();
    }

    public bool IsMusicOn() => Saved.IsMusicOn();

    public bool IsSoundOn() => Saved.IsSoundOn();

    public void SetSound(Toggle toggle)
    {
        MyLog.Log($" to {toggle.IsOn}");
        // Stored before the click, so that the click is played under the new setting.
        Saved.SetSoundOn(toggle.IsOn);
        Click();
    }

    public void SetMusic(Toggle toggle)
    {
        MyLog.Log($" to {toggle.IsOn}");
        Click();
        Saved.SetMusicOn(toggle.IsOn);
    }

    public void SetThemeVolume()
    {
        MyLog.Log($"themeVolume.value={themeVolume.Value}");
        AudioManager.instance.SetThemeVolume(themeVolume.Value);
    }

    public void SetAmbientAndSoundsVolume()
    {
        MyLog.Log($"ambientAndSoundsVolume.value={ambientAndSoundsVolume.Value}");
        AudioManager.instance.SetAmbientAndSoundsVolume(ambientAndSoundsVolume.Value);
    }

    public void ShowLanguagesMenu()
    {
        Click();
        Saved.DisplayLanguagesMenu();
    }

    public void ChangeLocalizationToEnglish() => LocalizationManager.instance.LoadLocalizedTextEnglish();

    public void ChangeLocalizationToFrench() => LocalizationManager.instance.LoadLocalizedTextFrench();

    public void ChangeLocalizationToChinese() => LocalizationManager.instance.LoadLocalizedTextChinese();

    public void ReturnToCaller()
    {
        Click();
        Saved.ChangeScene(sceneCalling ?? MAIN_MENU_SCENE_NAME);
    }

    public void QuitGame()
    {
        MyLog.Log();
        Click();
        Game.Quit();
    }

    /// <summary>The first tap asks on the button itself, and a second one soon after it opens the dialog.</summary>
    public void ResetGame(Label resetButtonText)
    {
        MyLog.Log(resetButtonText.Text);
        Click();
        // The button's text is the only record of how far the question has got, so the two texts
        // must differ.
        var (atRest, sure) = (Texts.Of(LOCALIZATION_OPTIONS_RESET), Texts.Of(LOCALIZATION_OPTIONS_RESET_SURE));
        if (resetButtonText.Text == atRest)
        {
            resetButtonText.Text = sure;
            // A timer from an earlier round may still be running, because the second tap does not
            // stop it. With taps at 0, 0.5 and 1 second, the first timer would withdraw the new
            // question at 2 seconds instead of 3.
            resetGameRoutine?.Stop();
            resetGameRoutine = StartRoutine(GoBackToRest());
        }
        else if (resetButtonText.Text == sure)
        {
            // Put back before the dialog opens, so that a cancelled reset leaves the button ready
            // to ask again. The timer still running then only writes the same text.
            resetButtonText.Text = atRest;
            DialogBoxManager.instance.Confirm(LOCALIZATION_OPTIONS_RESET_REALLY_SURE, ResetDialogOK, ResetDialogCancelled);
        }

        IEnumerator<Wait> GoBackToRest()
        {
            yield return Wait.Seconds(SecondTapSeconds);
            resetButtonText.Text = atRest;
        }
    }

    /// <summary>Resets without a question, and stays in the menu.</summary>
    public void ResetGame(Button button)
    {
        button.Owner.GetAllInChildren<Component>().ForEach(part => MyLog.Log($"{part} {part.Name}"));
        Reset(ResetManager.StartChapter.StartGame);
    }

    public void ResetDialogOK()
    {
        MyLog.Log();
        Reset(ResetManager.StartChapter.StartGame);
        ReturnToMainMenu();
    }

    public void ResetDialogCancelled()
    {
        MyLog.Log();
        StartRoutine(Reassure());
    }

    public void ResetDialogConfirmDoneOrNot() => MyLog.Log();

    /// <summary>
    /// The one way to a reset for both halves of this class. By default it gives no hint number and
    /// begins a fresh save.
    /// </summary>
    private static void Reset(ResetManager.StartChapter start, int hint = ResetManager.NoHint, bool freshSave = true) =>
        Saved.ResetGame(hint, "", start, freshSave, AnyLanguage);

    private IEnumerator<Wait> Reassure()
    {
        // The cancel handler can run while the question is still on display, so the next message
        // waits until that dialog has gone.
        yield return Wait.While(() => DialogBoxManager.instance.isDisplay);
        DialogBoxManager.instance.Tell(LOCALIZATION_OPTIONS_RESET_CANCELLED, ResetDialogConfirmDoneOrNot);
    }
}
