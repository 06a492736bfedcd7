namespace Tamberin.Core;

/// <summary>What a run says when it cannot start a game, before any game starts: in the save's language, or else the system's.</summary>
public static class StartNotice
{
    /// <summary>Another run of the game holds the data folder.</summary>
    public static string AlreadyOpen(string folder) =>
        TextIn(SavedLanguage(folder), GameConst.LOCALIZATION_GAME_ALREADY_RUNNING) ?? "Tamberin is already open on this computer.";

    /// <summary>No run on this computer holds the data folder, but its lock is held: from another computer, or by another account.</summary>
    public static string HeldElsewhere(string folder) =>
        $"{TextIn(SavedLanguage(folder), GameConst.LOCALIZATION_DATA_FOLDER_HELD_ELSEWHERE) ?? "Tamberin's data folder is in use elsewhere:"}\n{folder}";

    /// <summary>The data folder cannot be made or read; it is named below the text.</summary>
    public static string FolderUnusable(string folder) =>
        $"{TextIn(SystemLanguage(), GameConst.LOCALIZATION_DATA_FOLDER_UNUSABLE) ?? "Tamberin cannot use its data folder:"}\n{folder}";

    // Only read, since the folder is another run's; a save that cannot be read has no language.
    private static string SavedLanguage(string folder)
    {
        try
        {
            return SaveReader.Read(DataFile.Read(Path.Combine(folder, GameConst.GAME_DATA_SAVE_FILE_NAME))).languageFile;
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    // As the system's settings name it, such as fr_FR.UTF-8; Chinese is zh there.
    private static string SystemLanguage()
    {
        var setting = new[] { "LC_ALL", "LC_MESSAGES", "LANG" }.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => value is { Length: > 0 });
        var code = setting?.Split('_', '.', '@')[0] ?? "";
        return LocalizationManager.FileOf(code == "zh" ? "ch" : code);
    }

    private static string? TextIn(string languageFile, string key)
    {
        var language = LocalizationManager.LanguageFiles.Contains(languageFile) ? languageFile : GameConst.LOCALIZATION_FILE_ENGLISH;
        return PackagedJson.Read(language, ContentJson.Default.LocalizationData)?.items.FirstOrDefault(item => item.key == key)?.value;
    }
}
