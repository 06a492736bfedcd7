/*
 * Holds one language's texts in a dictionary that each load replaces. On creation it asks
 * GamePersistence, which must already exist, for the saved file name, and loads that file if
 * LanguageFiles lists it. A load that succeeds records the name there and sets loadDone. Lookups
 * read only the dictionary, and a missing key gives an empty text or null, depending on the
 * method.
 */
using System.Collections.Immutable;

namespace Tamberin.Core;

/// <summary>The texts of the chosen language, by key. There is no fallback language.</summary>
public sealed partial class LocalizationManager : Service<LocalizationManager>
{
    public const string MISSING_TEXT = "";

    /// <summary>In the order of the language numbers that a reset takes.</summary>
    public static readonly ImmutableArray<string> LanguageCodes = ["en", "fr", "ch", "it", "ru", "pt"];

    /// <summary>
    /// Must stay below LanguageCodes: static fields are initialised in textual order, and an
    /// ImmutableArray not yet set throws when enumerated. Both share their indexes, so a file's
    /// index here is its language number.
    /// </summary>
    public static readonly ImmutableArray<string> LanguageFiles = [.. LanguageCodes.Select(FileOf)];

    /// <summary>
    /// Null until a first load is tried, then empty if that load fails.
    /// </summary>
    private Dictionary<string, string>? localizedText;

    /// <summary>Whether any language has been loaded in this run.</summary>
    public bool loadDone { get; private set; }

    public IReadOnlyDictionary<string, string> Texts => localizedText ?? [];

    public static string FileOf(string languageCode) => $"localizedText_{languageCode}.json";

    protected override void OnCreate()
    {
        var saved = GamePersistence.persistence.GetLanguageFile();
        if (!Register())
            return;
        if (LanguageFiles.Contains(saved))
        {
            LoadLocalizedText(saved);
        }
        else if (saved != "")
        {
            // Unknown here, it would leave every text blank; the player is asked again instead.
            MyLog.LogWarning($"The saved language \"{saved}\" is unknown.");
            // With the name cleared, the next start finds no saved language and skips this
            // warning.
            GamePersistence.persistence.SetLanguageFile("");
        }
    }

    public void LoadLocalizedTextEnglish() => LoadLocalizedText(GameConst.LOCALIZATION_FILE_ENGLISH);
    public void LoadLocalizedTextFrench() => LoadLocalizedText(GameConst.LOCALIZATION_FILE_FRENCH);
    public void LoadLocalizedTextChinese() => LoadLocalizedText(GameConst.LOCALIZATION_FILE_CHINESE);
    public void LoadLocalizedTextItalian() => LoadLocalizedText(GameConst.LOCALIZATION_FILE_ITALIAN);
    public void LoadLocalizedTextRussian() => LoadLocalizedText(GameConst.LOCALIZATION_FILE_RUSSIAN);
    public void LoadLocalizedTextPortuguese() => LoadLocalizedText(GameConst.LOCALIZATION_FILE_PORTUGUESE);

    /// <summary>Loads a language at once, and records it as the chosen one.</summary>
    public void LoadLocalizedText(string fileName)
    {
        MyLog.Log(fileName);
        // Emptied before the read, so a failed load leaves no texts, while loadDone and the saved
        // language stay as they were.
        localizedText = [];
        if (PackagedJson.Read(fileName, ContentJson.Default.LocalizationData) is not { } language)
            return;
        foreach (var (key, value) in language.items)
        {
            // The first of two equal keys wins; the second is only logged.
            if (!localizedText.TryAdd(key, value))
                MyLog.LogError($"{fileName} holds the key {key} twice");
        }
        MyLog.Log($"Data loaded, dictionnary contains: {localizedText.Count}");
        GamePersistence.persistence.SetLanguageFile(fileName);
        loadDone = true;
    }

    public string GetLocalizedValue(string key, bool logErrorIfNotFound = true)
    {
        // Before any load this returns without logging, even when the caller wants errors logged.
        if (localizedText == null)
            return MISSING_TEXT;
        if (localizedText.TryGetValue(key, out var text))
            return text;
        if (logErrorIfNotFound)
            MyLog.LogError($"{Name} -> localizedText text not found for key:{key}", this);
        else
            MyLog.Log(key);
        return MISSING_TEXT;
    }

    /// <summary>
    /// Null means the key is absent, which tells it from a key whose text is empty;
    /// GetLocalizedValue gives "" for both.
    /// </summary>
    public string? CheckLocalizedValueExist(string key)
    {
        if (localizedText == null)
            MyLog.LogError("localizedText not initialized!");
        return localizedText?.GetValueOrDefault(key);
    }
}
