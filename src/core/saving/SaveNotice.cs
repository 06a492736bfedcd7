namespace Tamberin.Core;

/// <summary>What the player is to be told about the save, in parts that are read one under the other.</summary>
public readonly record struct SaveNotice(IReadOnlyList<SaveNotice.Part> Parts)
{
    /// <summary>A text key, and the files that it speaks of, if any.</summary>
    public readonly record struct Part(string Key, params IReadOnlyList<string> Files);
}
