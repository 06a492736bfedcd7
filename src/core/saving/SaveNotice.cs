namespace Tamberin.Core;

/// <summary>What the player is to be told about the save: a text key, and the files that it speaks of, if any.</summary>
public readonly record struct SaveNotice(string Key, params IReadOnlyList<string> Files);
