namespace Tamberin.Core;

// Reading and writing the file. No failure here may cost the player a save, and none goes untold.
public sealed partial class GamePersistence
{
    private const float WriteDelay = 1;

    private readonly Queue<SaveNotice> notices = [];

    private Routine? realSaveRoutine;

    // A save that could not be opened or set aside may be perfectly good.
    private bool mustSpareSaveFile;

    public bool dataCorruptedAtLastLoad { get; private set; }
    public int savesCount { get; private set; }

    /// <summary>The requests that joined a write which was already pending.</summary>
    public int savesSavedCount { get; private set; }

    /// <summary>Progress is not being kept for now, and the player has been told so.</summary>
    public bool isSavingFailing { get; private set; }

    private string SaveFilePath => PathOf(GameConst.GAME_DATA_SAVE_FILE_NAME);
    private string PreviousFilePath => PathOf(GameConst.GAME_DATA_PREVIOUS_FILE_NAME);

    // Another run of the game owns the folder, and writes there itself.
    private static bool IsFolderInUse => Game.Host.IsDataFolderInUse;

    public string GetSaveFileLocation() => Game.DataFolder;

    /// <summary>The oldest thing that the player has yet to be told, which stays until it is taken.</summary>
    public SaveNotice? PeekNotice() => notices.Count > 0 ? notices.Peek() : null;

    public void TakeNotice() => notices.Dequeue();

    public void LoadGameDataFromSaveFile()
    {
        var path = SaveFilePath;
        MyLog.Log($"SAVE_DATA_FILE_NAME={path}");
        if (!File.Exists(path) && !IsBlocked(path))
        {
            MyLog.Log($"New save file path + filename does not exits: + {path}");
            path = GetSaveFileLocation() + GameConst.GAME_DATA_SAVE_FILE_NAME;
            MyLog.Log($"Load from old format: + {path}");
        }
        try
        {
            if (IsBlocked(path))
                SpareSaveFile(path, "It is not a file.");
            else if (!File.Exists(path))
                MyLog.Log("No save file found");
            else if (!LoadGameDataFromSaveFile(path))
                Recover(path);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            SpareSaveFile(path, failure.Message);
        }
        if (IsFolderInUse)
            TellInUse();
        else if (mustSpareSaveFile || !CanWriteInFolder())
            FailSaving();
    }

    /// <summary>Makes the file the running game, or a fresh game when it is no saved game.</summary>
    public bool LoadGameDataFromSaveFile(string path)
    {
        Log.Info($"fileName={path}");
        dataCorruptedAtLastLoad = false;
        try
        {
            gameData = SaveReader.Read(File.ReadAllBytes(path));
        }
        catch (InvalidDataException failure)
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
        if (IsFolderInUse || mustSpareSaveFile && path == SaveFilePath)
            return;
        MyLog.Log("Real save!");
        savesCount++;
        MyLog.Log($"save number={savesCount} saveDataFileName={path}");

        // The old file stays whole until the new one is on the disk.
        var draft = path + ".tmp";
        Directory.CreateDirectory(GetSaveFileLocation());
        using (var stream = File.Create(draft))
        {
            stream.Write(SaveWriter.Write(gameData));
            stream.Flush(flushToDisk: true);
        }
        if (path == SaveFilePath && File.Exists(path))
            KeepAsPrevious(path);
        File.Move(draft, path, overwrite: true);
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
        if (IsFolderInUse || mustSpareSaveFile)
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

    // The save that is about to be replaced stays whole beside the new one, for the day when the new one cannot be read.
    private void KeepAsPrevious(string path)
    {
        var draft = PreviousFilePath + ".tmp";
        File.Copy(path, draft, overwrite: true);
        File.Move(draft, PreviousFilePath, overwrite: true);
    }

    // The unreadable save goes aside, and the one before it, if it reads, takes its place.
    private void Recover(string path)
    {
        var kept = path == SaveFilePath ? SetAside(path) : path;
        var previous = PreviousFilePath;
        if (File.Exists(previous) && LoadGameDataFromSaveFile(previous))
        {
            Tell(GameConst.LOCALIZATION_SAVE_PREVIOUS_LOADED, kept);
        }
        else
        {
            if (File.Exists(previous))
                SetAside(previous);
            Tell(GameConst.LOCALIZATION_SAVE_UNREADABLE, kept);
        }
        dataCorruptedAtLastLoad = true;
    }

    /// <summary>Moves an unreadable file out of the way of the next write, and gives where it now is.</summary>
    private string SetAside(string path)
    {
        if (IsFolderInUse)
            return path;
        var kept = Enumerable.Range(1, int.MaxValue).Select(n => PathOf($"gameData.unreadable{n}.dat")).First(name => !Path.Exists(name));
        try
        {
            File.Move(path, kept);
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

    private void SpareSaveFile(string path, string reason)
    {
        mustSpareSaveFile = true;
        Log.Error($"{path} is out of reach. It is left as it is, and this game will not be saved. {reason}");
    }

    private void FailSaving()
    {
        if (isSavingFailing)
            return;
        isSavingFailing = true;
        Tell(GameConst.LOCALIZATION_SAVE_NOT_KEPT);
    }

    // The game goes on in a run that only says so and ends; without a chosen language it speaks English.
    private void TellInUse()
    {
        if (!LocalizationManager.LanguageFiles.Contains(gameData.languageFile))
            gameData.languageFile = GameConst.LOCALIZATION_FILE_ENGLISH;
        notices.Clear();
        Tell(GameConst.LOCALIZATION_GAME_ALREADY_RUNNING);
    }

    private void Tell(string key, string? file = null) => notices.Enqueue(new(key, file));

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

    // A folder, or a link to nothing, where the save should be: what it stands for is not this game's to replace.
    private static bool IsBlocked(string path) => !File.Exists(path) && (Directory.Exists(path) || new FileInfo(path).LinkTarget != null);

    private string PathOf(string fileName) =>
        fileName is "" or "." or ".." || fileName.AsSpan().ContainsAny("/\\:\0")
            ? throw new ArgumentException($"\"{fileName}\" is not a plain file name.", nameof(fileName))
            : GetSaveFileLocation() + GameConst.FOLDER_SEPARATOR + fileName;

    private static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
