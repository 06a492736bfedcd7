namespace Tamberin.Core;

/// <summary>The album's files, which lie beside the saved game.</summary>
public static class ScreenshotFiles
{
    public static string PathOf(int slot) => $"{Game.DataFolder}{GameConst.FOLDER_SEPARATOR}{GameConst.SCREENSHOT_FILE_PREFIX}{slot}";

    /// <summary>Writes the screen under another name first, so that a slot never holds half a picture.</summary>
    public static bool TryCapture(int slot) => Try(() =>
    {
        MyLog.Log($"pathToSave={PathOf(slot)}");
        var unfinished = PathOf(slot) + ".tmp";
        DataFile.ClearPipe(unfinished);
        Screen.Capture(unfinished);
        File.Move(unfinished, PathOf(slot), overwrite: true);
    });

    /// <summary>None for a file that is missing or is not a picture.</summary>
    public static Sprite? Load(int slot)
    {
        MyLog.Log($"screenshotIndex={slot}");
        Texture? pixels = null;
        if (File.Exists(PathOf(slot)))
            Try(() => pixels = Texture.Decode(DataFile.Read(PathOf(slot))));
        return pixels == null ? null : new(Path.GetFileName(PathOf(slot)), pixels);
    }

    public static void Delete(int slot) => Try(() => File.Delete(PathOf(slot)));

    public static void DeleteAllScreenshots()
    {
        if (!Directory.Exists(Game.DataFolder))
            return;
        foreach (var file in new DirectoryInfo(Game.DataFolder).GetFiles().Where(file => file.Name.Contains(GameConst.SCREENSHOT_FILE_PREFIX)))
        {
            MyLog.Log(file.FullName);
            Try(file.Delete);
        }
    }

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
