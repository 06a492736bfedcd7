namespace Tamberin.Core;

/// <summary>The album's files, which lie beside the saved game.</summary>
public static class ScreenshotFiles
{
    /// <summary>The album's pictures, each in a file of its own.</summary>
    public const int Slots = 6;

    public static string PathOf(int slot) => PathOf(NameOf(slot));

    /// <summary>Writes the screen under another name first, so that a slot never holds half a picture.</summary>
    public static bool TryCapture(int slot) => Try(() =>
    {
        MyLog.Log($"pathToSave={PathOf(slot)}");
        Write(NameOf(slot));
    });

    /// <summary>Writes what the screen shows to a file of that name in the data folder.</summary>
    public static void Write(string name)
    {
        DataFolder.Claim();
        DataFile.Write(PathOf(name), Screen.Capture(), DataFile.SetAsideBeside);
    }

    /// <summary>None for a file that is missing or is not a picture.</summary>
    public static Sprite? Load(int slot)
    {
        MyLog.Log($"screenshotIndex={slot}");
        Texture? pixels = null;
        if (DataFile.IsThere(PathOf(slot)))
            Try(() => pixels = Texture.Decode(DataFile.Read(PathOf(slot))));
        return pixels == null ? null : new(NameOf(slot), pixels);
    }

    public static void Delete(int slot) => Try(() =>
    {
        DataFolder.Claim();
        File.Delete(PathOf(slot));
    });

    /// <summary>Deletes the album's files and their drafts, and nothing else: the folder may hold files of the player's own.</summary>
    public static void DeleteAllScreenshots()
    {
        if (!Try(DataFolder.Claim))
            return;
        foreach (var file in Enumerable.Range(0, Slots).Select(PathOf).SelectMany<string, string>(slot => [slot, slot + ".tmp"]))
        {
            if (DataFile.KindOf(file) is DataFile.Kind.Nothing or DataFile.Kind.Folder)
                continue;
            MyLog.Log(file);
            Try(() => File.Delete(file));
        }
    }

    private static string NameOf(int slot) => $"{GameConst.SCREENSHOT_FILE_PREFIX}{slot}";

    private static string PathOf(string name) => $"{Game.DataFolder}{GameConst.FOLDER_SEPARATOR}{name}";

    // One stubborn file must not stop the album, or a new game, halfway.
    private static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            MyLog.LogWarning(failure.Message);
            return false;
        }
    }
}
