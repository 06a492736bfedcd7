namespace Tamberin.Core;

// Reading and writing the file. No failure here may cost the player a save, and none goes untold.
public sealed partial class GamePersistence
{
    private const float WriteDelay = 1;

    private readonly Queue<SaveNotice> notices = [];

    private Routine? realSaveRoutine;

    // A save that could not be read nor set aside may still be good, and is never written over.
    private bool mustSpareSaveFile;

    public bool dataCorruptedAtLastLoad { get; private set; }
    public int savesCount { get; private set; }

    /// <summary>The requests that joined a write which was already pending.</summary>
    public int savesSavedCount { get; private set; }

    /// <summary>Progress is not being kept for now, and the player has been told so.</summary>
    public bool isSavingFailing { get; private set; }

    private string SaveFilePath => PathOf(GameConst.GAME_DATA_SAVE_FILE_NAME);
    private string PreviousFilePath => PathOf(GameConst.GAME_DATA_PREVIOUS_FILE_NAME);

    public string GetSaveFileLocation() => Game.DataFolder;

    /// <summary>The oldest thing that the player has yet to be told, which stays until it is taken.</summary>
    public SaveNotice? PeekNotice() => notices.Count > 0 ? notices.Peek() : null;

    public void TakeNotice() => notices.Dequeue();

    public void LoadGameDataFromSaveFile()
    {
        var path = SaveFilePath;
        MyLog.Log($"SAVE_DATA_FILE_NAME={path}");
        if (!DataFile.IsThere(path))
        {
            MyLog.Log($"New save file path + filename does not exits: + {path}");
            path = GetSaveFileLocation() + GameConst.GAME_DATA_SAVE_FILE_NAME;
            MyLog.Log($"Load from old format: + {path}");
        }
        if (!DataFile.IsThere(path))
            MyLog.Log("No save file found");
        else if (!LoadGameDataFromSaveFile(path))
            Recover(path);
        if (mustSpareSaveFile || !CanWriteInFolder())
            FailSaving();
    }

    /// <summary>Makes the file the running game, or a fresh game when it is no saved game.</summary>
    public bool LoadGameDataFromSaveFile(string path)
    {
        Log.Info($"fileName={path}");
        dataCorruptedAtLastLoad = false;
        try
        {
            gameData = SaveReader.Read(DataFile.Read(path));
        }
        catch (Exception failure) when (failure is InvalidDataException || IsFileFailure(failure))
        {
            dataCorruptedAtLastLoad = true;
            MyLog.LogWarning(" LoadData did not load correctly. Has GameData been changed?");
            MyLog.LogWarning(failure.ToString());
            gameData = new GameData();
        }
        MyLog.Log(dataCorruptedAtLastLoad ? " GameData loaded with errors" : " GameData loaded");
        return !dataCorruptedAtLastLoad;
    }

    public bool LoadGameDataFromSaveFileForTests(string fileName)
    {
        MyLog.Log($"SAVE_DATA_FILE_NAME={PathOf(fileName)}");
        return LoadGameDataFromSaveFile(PathOf(fileName));
    }

    /// <summary>Asks for a write. All requests of a burst join one, made a second after the first.</summary>
    public void SaveGameDataToSaveFile(bool forceInstantSave = false)
    {
        MyLog.Log();
        if (forceInstantSave)
        {
            MyLog.Log("Instant save");
            SaveOrReport();
        }
        else if (realSaveRoutine is { IsRunning: true })
        {
            savesSavedCount++;
        }
        else
        {
            realSaveRoutine = StartRoutine(RealSaveRoutine());
        }
    }

    public void Save() => Save(GameConst.GAME_DATA_SAVE_FILE_NAME);

    public void Save(string fileName)
    {
        var path = PathOf(fileName);
        if (mustSpareSaveFile && path == SaveFilePath)
            return;
        MyLog.Log("Real save!");
        savesCount++;
        MyLog.Log($"save number={savesCount} saveDataFileName={path}");

        // The old file stays whole until the new one is on the disk.
        var draft = path + ".tmp";
        MakeFolder();
        DataFile.ClearPipe(draft);
        using (var stream = File.Create(draft))
        {
            stream.Write(SaveWriter.Write(gameData));
            stream.Flush(flushToDisk: true);
        }
        if (path != SaveFilePath || !File.Exists(path) || !TryReplaceKeepingPrevious(draft, path))
            File.Move(draft, path, overwrite: true);
        DataFile.FlushFolder(GetSaveFileLocation());
    }

    // A folder deleted during play is made again. Whether made again or not, this run must hold the folder that stands there now
    // before it writes: another run may have made it, or taken its lock since.
    private void MakeFolder()
    {
        Directory.CreateDirectory(GetSaveFileLocation());
        if (!Game.Host.HoldDataFolder())
            throw new IOException($"Another run of the game holds {GetSaveFileLocation()} now.");
    }

    public void SaveForTests(string fileName)
    {
        MyLog.Log();
        Save(fileName);
    }

    private IEnumerator<Wait> RealSaveRoutine()
    {
        yield return Wait.Seconds(WriteDelay);
        SaveOrReport();
    }

    private void SaveOrReport()
    {
        if (mustSpareSaveFile)
            return;
        try
        {
            Save();
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"The game could not be saved. {failure.Message}");
            FailSaving();
            return;
        }
        if (!isSavingFailing)
            return;
        isSavingFailing = false;
        Tell(GameConst.LOCALIZATION_SAVE_KEPT_AGAIN);
    }

    // The save that is about to be replaced keeps its bytes under the previous name, without a copy that would need room of its own.
    // The save comes first: where that cannot be done, the new one still takes its place.
    private bool TryReplaceKeepingPrevious(string draft, string path)
    {
        try
        {
            File.Replace(draft, path, PreviousFilePath, ignoreMetadataErrors: true);
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Warning($"The save before this one could not be kept as {PreviousFilePath}. {failure.Message}");
            return false;
        }
    }

    // The unreadable save goes aside, and the one before it, if it reads, takes its place.
    private void Recover(string path)
    {
        var kept = path == SaveFilePath ? SetAside(path) : path;
        var previous = PreviousFilePath;
        if (!DataFile.IsThere(previous))
            Tell(GameConst.LOCALIZATION_SAVE_UNREADABLE, kept);
        else if (LoadGameDataFromSaveFile(previous))
            Tell(GameConst.LOCALIZATION_SAVE_PREVIOUS_LOADED, kept);
        else
            Tell(GameConst.LOCALIZATION_SAVES_UNREADABLE, kept, SetAside(previous));
        dataCorruptedAtLastLoad = true;
    }

    /// <summary>Moves an unreadable file out of the way of the next write, and gives where it now is.</summary>
    private string SetAside(string path)
    {
        var kept = Enumerable.Range(1, int.MaxValue).Select(n => PathOf($"gameData.unreadable{n}.dat")).First(name => !DataFile.IsThere(name));
        try
        {
            DataFile.Move(path, kept);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            // Written over, it would be lost for good.
            mustSpareSaveFile = true;
            Log.Error($"The saved game could not be read, nor moved aside, and is left as it is. {failure.Message}");
            return path;
        }
        Log.Warning($"The saved game could not be read, and is kept as {kept}");
        return kept;
    }

    private void FailSaving()
    {
        if (isSavingFailing)
            return;
        isSavingFailing = true;
        Tell(GameConst.LOCALIZATION_SAVE_NOT_KEPT);
    }

    private void Tell(string key, params string[] files) => notices.Enqueue(new(key, files));

    private bool CanWriteInFolder()
    {
        try
        {
            File.Create(PathOf(Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"Nothing can be written in {GetSaveFileLocation()}, and this game will not be saved. {failure.Message}");
            return false;
        }
    }

    private string PathOf(string fileName) =>
        fileName is "" or "." or ".." || fileName.AsSpan().ContainsAny("/\\:\0")
            ? throw new ArgumentException($"\"{fileName}\" is not a plain file name.", nameof(fileName))
            : GetSaveFileLocation() + GameConst.FOLDER_SEPARATOR + fileName;

    private static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
