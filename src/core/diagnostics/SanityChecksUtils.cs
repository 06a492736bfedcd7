/*
 * Loads each prefixed save file in the save folder and counts the results that differ from what
 * the file's name promises. RunSanityChecks does this at once through RunSavingsSanityChecks, then
 * starts a routine that waits a frame, raises the completed flag and logs the totals. The counters
 * are shared by all these steps and are never reset, so a second run adds to the first.
 */
namespace Tamberin.Core;

/// <summary>Test-loads the backup saves that walkthroughs leave. The scenes are checked outside the game, by <c>./dev check</c>.</summary>
public sealed class SanityChecksUtils : Service<SanityChecksUtils>
{
    /// <summary>
    /// Only the summary reads these names: it prints a line for each and runs no scene check.
    /// </summary>
    private static readonly string[] SceneChecks =
    [
        "LeftTopRightButtonsManager missing", "ScreenRotioAdapatorDelegate", "Null object", "Component", "Automation runner",
        "Null property", "Event trigger", "Sprite name missing", "Localized value missing",
    ];

    private bool completed;

    /// <summary>
    /// Counts findings, not saves: an empty folder or a failed run adds one too.
    /// </summary>
    public int savingsCount { get; private set; }
    public int savingsFilesCount { get; private set; }
    public int savingsFilesCorruptedCount { get; private set; }

    protected override void OnStart() => Register();

    public bool IsSanityChecksCompleted() => completed;

    public void RunSanityChecks()
    {
        MyLog.Log();
        RunSavingsSanityChecks();
        StartRoutine(RunAllScenesSanityChecksRoutine());
    }

    public void RunSavingsSanityChecks()
    {
        var game = GamePersistence.persistence;
        var live = game.gameData;
        MyLog.Log(game.GetSaveFileLocation());
        try
        {
            // The underscore is part of the pattern, so a file bearing just the constant's name is
            // not tested.
            var files = Directory.GetFiles(game.GetSaveFileLocation(), "*_" + GameConst.GAME_DATA_SAVE_FILE_NAME);
            if (files.Length == 0)
                Report("there is no save files to test!");
            Log.Info($"The number of files is {files.Length}");
            Array.ForEach(files, TestLoad);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // The failure ends the loop, so files after the one that threw stay untested.
            Report($"The process failed: {failure}");
        }
        finally
        {
            // A test load becomes the running game, which the next write would put over the player's.
            game.gameData = live;
        }
    }

    private void TestLoad(string path)
    {
        var name = Path.GetFileName(path);
        savingsFilesCount++;
        Log.Info($"load save files:{path}");
        Log.Info($"load save files:{name}");
        var loaded = GamePersistence.persistence.LoadGameDataFromSaveFileForTests(name);
        var mustFail = name.Contains("corrupted");
        if (mustFail)
            savingsFilesCorruptedCount++;
        // Equality is the bad case: a "corrupted" file that loads (true, true) or an ordinary one
        // that does not (false, false).
        if (loaded == mustFail)
            Report(loaded ? $"load corrupted save file but went well! file={path}" : $"load save file  but did not went well! file={path}");
    }

    private void Report(string finding)
    {
        Log.Info($"SEARCHERROR: {finding}");
        savingsCount++;
    }

    private IEnumerator<Wait> RunAllScenesSanityChecksRoutine()
    {
        MyLog.Log();
        yield return Wait.Frame;
        completed = true;
        Log.Info("");
        Log.Info("-===================SUMMARY===================-");
        Log.Info($"Savings error(s): {savingsCount} ({savingsFilesCount} files tested with {savingsFilesCorruptedCount} corrupted)");
        foreach (var check in SceneChecks)
            Log.Info($"{check} error(s): run only in editor");
        Log.Info("-=============================================-");
        Log.Info("");
    }
}
