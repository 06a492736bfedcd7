/*
 * Runs the start menu, whose play button starts, resumes or offers to reset the game, depending on
 * the saved scene and on whether the end was reached. OnStart sets the button's text and starts a
 * routine that fills in the percentage once the hint data can be read. A new game and a confirmed
 * reset both go through Begin.
 */
using static Tamberin.Core.GameConst;

namespace Tamberin.Interface;

/// <summary>The start menu: it begins or continues the game, and tells how far the player has come.</summary>
public sealed class MainMenu : MenuScene
{
    public required Label playTextWhite;
    public required Label playTextBlack;
    public required Label progressionPercentage;

    protected override void OnStart()
    {
        if (!GameInitialization.EnsureInitialized())
            return;
        MyLog.Log(Saved.GetLanguageFile());
        if (Saved.GetLanguageFile() == "")
        {
            MyLog.Log(" display languages menu");
            Saved.DisplayLanguagesMenu();
        }
        playTextWhite.Text = playTextBlack.Text = Texts.Of(Saved.IsOpenListeEmpty() ? LOCALIZATION_START_GAME : LOCALIZATION_CONTINUE_GAME);
        StartRoutine(DisplayProgress());
        MyLog.Log("init in app review");
    }

    public void StartGame()
    {
        MyLog.Log();
        AudioManager.instance.PlaySound(SOUND_START_BUTTON_CLICK);
        // A null or empty scene means that there is nothing to resume, so this is tested before
        // the end of the game.
        if (Saved.GetCurrentScene() is not { Length: > 0 } scene)
        {
            Begin();
        }
        else if (KorvelRDCSuccessesEasyAccess.IsEndOfGameReached())
        {
            // A finished game is not resumed. Cancelling only logs, which leaves the player in the
            // menu.
            DialogBoxManager.instance.Confirm(LOCALIZATION_MAINMENU_RESET_AFTER_ENDOFGAME, ResetDialogOK, ResetDialogCancelled);
        }
        else
        {
            MyLog.Log($" load {scene}");
            Saved.ChangeScene(scene);
        }
    }

    public void ResetDialogOK()
    {
        MyLog.Log();
        // Read before the reset and passed into it, so that the player's language is carried over.
        var language = LocalizationManager.LanguageFiles.IndexOf(Saved.GetLanguageFile());
        Saved.ResetGame(ResetManager.NoHint, "", ResetManager.StartChapter.Cliff, true, language);
        Begin();
    }

    public void ResetDialogCancelled() => MyLog.Log();

    public void ShowOptionsMenu()
    {
        Click();
        Saved.DisplayOptionsMenu();
    }

    public void ShowAboutMenu()
    {
        Click();
        Saved.DisplayAboutMenu();
    }

    public void QuitGame() =>
        DialogBoxManager.instance.Show(Texts.Of(LOCALIZATION_QUIT_GAME_CONFIRM), null, QuitDialogBoxYes, QuitDialogBoxNo, null, null);

    public void QuitDialogBoxYes() => Game.Quit();

    public void QuitDialogBoxNo() => MyLog.Log();

    public void LaunchInAppReview() => MyLog.Log();

    private static void Begin()
    {
        MyLog.Log($" load INITIAL_START_SCENE: {INITIAL_START_SCENE}");
        Saved.ChangeScene(INITIAL_START_SCENE);
    }

    private IEnumerator<Wait> DisplayProgress()
    {
        // Waits at least a tenth of a second, then polls until the starter hint is found. Until
        // then the label keeps its old text.
        do
            yield return Wait.Seconds(0.1f);
        while (!Saved.GetHintElementsValue(HINT_STARTER_ID, out _));

        var (hints, total) = (HintsManager.instance, Saved.GetHintElementsCount());
        MyLog.Log($"hintsTotalCount={total}");

        // The last step stays the next one when it is done.
        var done = KorvelRDCSuccessesEasyAccess.IsEndOfGameReached() ? total : hints.FindItemPositionInItemList(hints.FindNextHint()) - 1;
        MyLog.Log($"currentHintPosition={done}");
        // The cast avoids integer division, which would give 0 for any unfinished game. With 8
        // hints and the next at position 2, one is done: 12.5 is shown as 13%, where rounding to
        // even would give 12.
        progressionPercentage.Text = $"{MathF.Round((float)done / total * 100, MidpointRounding.AwayFromZero):n0}%";
    }
}
