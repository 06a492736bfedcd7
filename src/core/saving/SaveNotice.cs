namespace Tamberin.Core;

/// <summary>What the player is to be told about the save: a text key, and the file that it speaks of, if any.</summary>
public readonly record struct SaveNotice(string Key, string? File = null);
