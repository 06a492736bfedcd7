namespace Tamberin.Core;

public sealed partial class GamePersistence
{
    /// <summary>Starts the game again. All is done on return, unless no language has ever been loaded: then it goes on once one is.</summary>
    /// <param name="startScene">"" for the chapter's own.</param>
    /// <param name="languageToForce">A position in <see cref="LocalizationManager.LanguageFiles"/>; any other keeps the language.</param>
    public void ResetGame(int hintNumberToStartFrom, string startScene, ResetManager.StartChapter forceStartChapter, bool resetGameData,
        int languageToForce)
    {
        MyLog.Log($"hintNumberToStartFrom={hintNumberToStartFrom} startScene={startScene} forceStartChapter={forceStartChapter}"
            + $" resetGameData:{resetGameData} languageToForce={languageToForce}");
        if (resetGameData)
        {
            gameData = new GameData();
            ScreenshotFiles.DeleteAllScreenshots();
        }
        SetCurrentScene(null);

        // First, because the hint chain waits for a language.
        if (LocalizationManager.LanguageFiles.ElementAtOrDefault(languageToForce) is { } language)
            LocalizationManager.instance.LoadLocalizedText(language);
        HintsManager.instance.InitHints();
        StartRoutine(ResetGameRoutine(hintNumberToStartFrom, startScene, forceStartChapter));
    }

    private IEnumerator<Wait> ResetGameRoutine(int hintNumber, string startScene, ResetManager.StartChapter chapter)
    {
        while (!IsHintElementsInitialized())
        {
            MyLog.Log(" wait for IsHintElementsInitialized()");
            yield return Wait.Seconds(HintsManager.PollSeconds);
        }
        MyLog.Log(" hints initialized");
        ResetManager.instance.Reset(hintNumber, startScene, chapter);
        SaveGameDataToSaveFile();
    }
}
