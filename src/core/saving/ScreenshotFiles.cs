namespace Tamberin.Core;

/// <summary>The album's files, which lie beside the saved game.</summary>
public static class ScreenshotFiles
{
    public static void DeleteAllScreenshots()
    {
        if (!Directory.Exists(Game.DataFolder))
            return;
        foreach (var file in new DirectoryInfo(Game.DataFolder).GetFiles().Where(file => file.Name.Contains(GameConst.SCREENSHOT_FILE_PREFIX)))
        {
            MyLog.Log(file.FullName);
            try
            {
                file.Delete();
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // One stubborn picture must not stop a new game halfway.
                MyLog.LogError(failure.Message);
            }
        }
    }
}
