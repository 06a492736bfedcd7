namespace Tamberin.Core;

/// <summary>A way into the game past the start menu, for the workbench and the tests.</summary>
/// <param name="Scene">None for the saved current scene, or else the one where a new game opens.</param>
/// <param name="Hint">Begins a new game, fast-forwarded to and with this step.</param>
/// <param name="Language">A code such as "fr". None keeps the saved language, or else takes English.</param>
/// <param name="From">The scene to which a close-up returns.</param>
public sealed record Shortcut(string? Scene = null, int? Hint = null, string? Language = null, string? From = null)
{
    /// <summary>Called when the saved game is ready and the scene not yet loaded.</summary>
    public Action? Prepare { get; init; }

    internal void Take()
    {
        var game = GamePersistence.persistence;
        var language = Language != null ? LocalizationManager.FileOf(Language)
            : LocalizationManager.instance.loadDone ? game.GetLanguageFile()
            : GameConst.LOCALIZATION_FILE_ENGLISH;
        if (Hint is { } hint)
        {
            game.ResetGame(hint, "", ResetManager.StartChapter.Free, true, LocalizationManager.LanguageFiles.IndexOf(language));
        }
        else
        {
            LocalizationManager.instance.LoadLocalizedText(language);
            HintsManager.instance.InitHints();
        }
        Prepare?.Invoke();

        var scene = Scene ?? game.GetCurrentScene() ?? GameConst.INITIAL_START_SCENE;
        game.RecordMove(From, scene);
        Scenes.Load(scene);
    }
}
