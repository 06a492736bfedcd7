using System.Reflection;

namespace Tamberin.Dev;

/// <summary>The checks of <c>./dev check</c> that concern no one scene. A game must be running.</summary>
public static class ContentCheck
{
    /// <summary>Keys that the code names or another language has, and characters that no font can show.</summary>
    public static IEnumerable<string> Texts()
    {
        var tables = LocalizationManager.LanguageFiles.ToDictionary(file => file, file =>
        {
            LocalizationManager.instance.LoadLocalizedText(file);
            return LocalizationManager.instance.Texts;
        });
        var named = Constants(name => name.StartsWith("LOCALIZATION_") && !name.Contains("_FILE_") || name.EndsWith("_LOCALISATION"));
        var keys = named.Union(tables.Values.SelectMany(table => table.Keys)).ToList();
        foreach (var (file, table) in tables)
        {
            foreach (var key in keys.Where(key => table.GetValueOrDefault(key, "") == ""))
                yield return $"{file}: no text for \"{key}\"";
            foreach (var character in string.Concat(table.Values).EnumerateRunes().Distinct().Where(rune => !Font.Default.HasGlyph(rune)))
                yield return $"{file}: no glyph for '{character}'";
        }
    }

    /// <summary>The steps of these chapters: their hint pictures, and the picture and name of each item that they give.</summary>
    public static IEnumerable<string> Steps(IReadOnlyList<string> chapters)
    {
        var first = HintsManager.instance.RetrieveHintItem(GameConst.HINT_STARTER_ID);
        var items = (first?.Onwards() ?? []).Where(step => chapters.Contains(step.location))
            .SelectMany(step => step.comp3.Replace(GameConst.HINT_IN, "").Split(':').Append(step.comp1))
            .Where(name => name.StartsWith(GameConst.GAME_ITEM_TYPE_COLLECTABLE)).Distinct().ToList();
        return HintChainCheck.Faults(first, chapters).Concat(HintChainCheck.UnusedPictures())
            .Concat(items.Where(item => Utility.LoadSpriteFromResource(item) == null).Select(item => $"no picture of {item}"))
            .Concat(items.Where(item => !LocalizationManager.instance.Texts.ContainsKey(item)).Select(item => $"no name for {item}"))
            .Select(finding => $"{GameConst.HINTS_FILE}: {finding.Trim()}");
    }

    public static IEnumerable<string> Constants(Func<string, bool> isWanted) => typeof(GameConst)
        .GetFields(BindingFlags.Public | BindingFlags.Static).Where(field => isWanted(field.Name))
        .Select(field => field.GetValue(null)).OfType<string>();
}
