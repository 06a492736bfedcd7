/*
 * Collects log lines in one shared linked list, where adding at the front and dropping from the
 * back both avoid moving other entries. GetContentAsString joins them for display, and the end of
 * the game empties the list.
 */
namespace Tamberin.Core;

/// <summary>The newest lines of the log, newest first, for the in-game viewer.</summary>
public sealed class DebugLogStorageManager
{
    public const int CONTENT_MAX_ENTRIES = 1000;

    private static readonly DebugLogStorageManager instance = new();
    private readonly LinkedList<string> contentStorage = [];

    private DebugLogStorageManager() => Game.Ended += contentStorage.Clear;

    public static DebugLogStorageManager GetInstance() => instance;

    public void AddContent(string newContentToBeAdded)
    {
        contentStorage.AddFirst(newContentToBeAdded);
        // Each call adds one line, so one removal is enough: 1001 goes back to 1000.
        if (contentStorage.Count > CONTENT_MAX_ENTRIES)
            contentStorage.RemoveLast();
    }

    public string GetContentAsString() => string.Concat(contentStorage.Select(line => $">{line}{Environment.NewLine}"));
}
