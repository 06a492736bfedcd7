/*
 * Lets the player pick a language and then returns to the scene that opened the menu. Each
 * language button goes through Choose, which loads the texts, saves and leaves by ReturnToCaller.
 */
namespace Tamberin.Interface;

/// <summary>The choice of a language. There is no way back from it until one has been chosen.</summary>
public sealed class LanguagesMenu : MenuScene
{
    /// <summary>
    /// Set by DisplayLanguagesMenu before the scene changes, and static so that it outlives that
    /// change. When null, the main menu is used.
    /// </summary>
    public static string? sceneCalling;

    /// <summary>The labels of the buttons, in the order of <see cref="LocalizationManager.LanguageFiles"/>.</summary>
    public required Label[] languageTexts;
    public required SceneObject back;

    protected override void OnStart()
    {
        MyLog.Log();
        if (!GameInitialization.EnsureInitialized())
            return;
        back.Active = Saved.GetLanguageFile() != "";
        MyLog.Log(back.Active ? "game on-going, language already selected" : "new game: language not yet selected");
        // A file that is not in the list gives index -1, which ElementAtOrDefault turns into null,
        // as it does an index past the last label. No label is marked then.
        if (languageTexts.ElementAtOrDefault(LocalizationManager.LanguageFiles.IndexOf(Saved.GetLanguageFile())) is { } current)
            SetSelected(current);
    }

    public void SetSelected(Label label) => label.Text = "➜ " + label.Text;

    public void ChangeLocalizationToEnglish() => Choose(GameConst.LOCALIZATION_FILE_ENGLISH);

    public void ChangeLocalizationToFrench() => Choose(GameConst.LOCALIZATION_FILE_FRENCH);

    public void ChangeLocalizationToChinese() => Choose(GameConst.LOCALIZATION_FILE_CHINESE);

    public void ChangeLocalizationToItalian() => Choose(GameConst.LOCALIZATION_FILE_ITALIAN);

    public void ChangeLocalizationToRussian() => Choose(GameConst.LOCALIZATION_FILE_RUSSIAN);

    public void ChangeLocalizationToPortuguese() => Choose(GameConst.LOCALIZATION_FILE_PORTUGUESE);

    public void ReturnToCaller()
    {
        Click();
        Saved.ChangeScene(sceneCalling ?? GameConst.MAIN_MENU_SCENE_NAME);
    }

    /// <summary>
    /// The save follows the load, and leaving comes last because it changes the scene.
    /// </summary>
    private void Choose(string file)
    {
        MyLog.Log(file);
        LocalizationManager.instance.LoadLocalizedText(file);
        Saved.SaveGameDataToSaveFile();
        ReturnToCaller();
    }
}
