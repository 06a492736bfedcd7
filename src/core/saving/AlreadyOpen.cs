namespace Tamberin.Core;

/// <summary>What a run says when another run of the game holds its data folder: before any game starts, in the save's language.</summary>
public static class AlreadyOpen
{
    public static string Message(string folder) =>
        TextIn(SavedLanguage(folder)) ?? TextIn(GameConst.LOCALIZATION_FILE_ENGLISH) ?? "Tamberin is already open on this computer.";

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

    private static string? TextIn(string languageFile) =>
        LocalizationManager.LanguageFiles.Contains(languageFile)
            ? PackagedJson.Read(languageFile, ContentJson.Default.LocalizationData)?.items
                .FirstOrDefault(item => item.key == GameConst.LOCALIZATION_GAME_ALREADY_RUNNING)?.value
            : null;
}
