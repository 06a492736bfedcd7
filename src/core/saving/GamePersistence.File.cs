namespace Tamberin.Core;

// Reading and writing the file. No failure here may cost the player a save.
public sealed partial class GamePersistence
{
    private const float WriteDelay = 1;

    private Routine? realSaveRoutine;

    // A save that could not be opened or set aside may be perfectly good.
    private bool mustSpareSaveFile;

    public bool dataCorruptedAtLastLoad { get; private set; }
    public int savesCount { get; private set; }

    /// <summary>The requests that joined a write which was already pending.</summary>
    public int savesSavedCount { get; private set; }

    private string SaveFilePath => PathOf(GameConst.GAME_DATA_SAVE_FILE_NAME);

    public string GetSaveFileLocation() => Game.DataFolder;

    public void LoadGameDataFromSaveFile()
    {
        var path = SaveFilePath;
        MyLog.Log($"SAVE_DATA_FILE_NAME={path}");
        if (!File.Exists(path))
        {
            MyLog.Log($"New save file path + filename does not exits: + {path}");
            path = GetSaveFileLocation() + GameConst.GAME_DATA_SAVE_FILE_NAME;
            MyLog.Log($"Load from old format: + {path}");
        }
        try
        {
            if (File.Exists(path))
                LoadGameDataFromSaveFile(path);
            else
                MyLog.Log("No save file found");
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            mustSpareSaveFile = true;
            Log.Error($"{path} is out of reach. It is left as it is, and this game will not be saved. {failure.Message}");
        }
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
            if (path == SaveFilePath)
                SetSaveFileAside();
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
        Directory.CreateDirectory(GetSaveFileLocation());
        using (var stream = File.Create(draft))
        {
            stream.Write(SaveWriter.Write(gameData));
            stream.Flush(flushToDisk: true);
        }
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
        try
        {
            Save();
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"The game could not be saved. {failure.Message}");
        }
    }

    private void SetSaveFileAside()
    {
        var kept = Enumerable.Range(1, int.MaxValue).Select(n => PathOf($"gameData.unreadable{n}.dat")).First(path => !Path.Exists(path));
        File.Move(SaveFilePath, kept);
        Log.Warning($"The saved game could not be read, and is kept as {kept}");
    }

    private string PathOf(string fileName) =>
        fileName is "" or "." or ".." || fileName.AsSpan().ContainsAny("/\\:\0")
            ? throw new ArgumentException($"\"{fileName}\" is not a plain file name.", nameof(fileName))
            : GetSaveFileLocation() + GameConst.FOLDER_SEPARATOR + fileName;

    private static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
