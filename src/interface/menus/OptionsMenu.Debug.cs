/*
 * Holds the debug half of the options menu: chapter resets, a font choice, logging and checks.
 * OnCreate in the other half calls SetUpDebugTools last, which either hides tools or fills the
 * lists and attaches their handlers. Both resets here go through the shared Reset and then leave
 * for the main menu.
 */
namespace Tamberin.Interface;

// The developer's tools, which only a debug run shows.
public sealed partial class OptionsMenu
{
    private const string LOG_ALL_TEST = "Log all";

    /// <summary>Whether the start of a chapter also begins a fresh saved game.</summary>
    public required Toggle resetGameDataToggle;
    public required Dropdown resetOption;
    public required Dropdown fontOption;
    public required InputField resetWithHint;
    public required SceneObject searchForObjectsInScenesButton;
    public required SceneObject sanityChecksButton;
    public required SceneObject generateTranslation;
    public required SceneObject logAll;

    public void ResetOptionValueChanged(int newOption)
    {
        MyLog.Log($"newOption = {newOption}");
        // The list index is cast straight to the enum. This holds only while the enum's values run
        // from 0 without gaps and the dropdown has no entries before SetUpDebugTools adds the
        // names.
        Reset((ResetManager.StartChapter)newOption, freshSave: resetGameDataToggle.IsOn);
        ReturnToMainMenu();
    }

    public void ResetGameWithHint()
    {
        // Text that is not a whole number is ignored, and the menu stays open.
        if (!int.TryParse(resetWithHint.Text, out var hint))
            return;
        MyLog.Log($"GameConst.RESET_FREE_HINT_NUMBER={hint}");
        Reset(ResetManager.StartChapter.Free, hint);
        ReturnToMainMenu();
    }

    public void ChangeFontValueChanged(int newOption)
    {
        MyLog.Log($"newOption = {newOption}");
        // The index is valid because the dropdown was filled from this same list.
        TextInit.SetFont(TextInit.GetAvailableFonts()[newOption]);
    }

    public void LogAll()
    {
        MyLog.logAll = !MyLog.logAll;
        ShowLogAll();
    }

    public void GenerateTranslation() => LocalizationManager.instance.GenerateRobotTranslation();

    public void SearchForObjectsInScenes() => SearchScenesUtils.instance.FindObjectInScenes();

    public void SanityChecks() => SanityChecksUtils.instance.RunSanityChecks();

    private void ShowLogAll() => logAll.GetInChildren<Label>()!.Text = $"{LOG_ALL_TEST} {MyLog.logAll}";

    private void SetUpDebugTools()
    {
        MyLog.Log(Utility.IsDebugMode() ? "debug mode" : "no debug mode");
        if (!Utility.IsDebugMode())
        {
            resetGameDataToggle.Owner.Active = resetOption.Owner.Active = resetWithHint.Owner.Active = false;
            searchForObjectsInScenesButton.Active = sanityChecksButton.Active = logAll.Active = generateTranslation.Active = false;
            return;
        }
        resetOption.Options.AddRange(Enum.GetNames<ResetManager.StartChapter>());
        resetOption.Changed += ResetOptionValueChanged;
        fontOption.Options.AddRange(TextInit.GetAvailableFonts());
        // Set before the handler is attached, so that showing the current font does not count as a
        // choice.
        fontOption.Value = fontOption.Options.IndexOf(TextInit.FONT);
        fontOption.Changed += ChangeFontValueChanged;
        resetWithHint.Text = "";
        ShowLogAll();
    }
}
