/*
 * Gives the JSON shape {"items":[{"key":"...","value":"..."}]}.
 */
namespace Tamberin.Core;

/// <summary>A language file.</summary>
public sealed record LocalizationData(LocalizationItem[] items);

public sealed record LocalizationItem(string key, string value);
