namespace Tamberin.Core;

// Reading and writing the file. No failure here may cost the player a save, and none goes untold.
public sealed partial class GamePersistence
{
    private const float WriteDelay = 1;

    private readonly Queue<SaveNotice> notices = [];

    private Routine? realSaveRoutine;

    // Saves that could not be read nor set aside: each may still be good, and is never written over until it is set aside.
    private readonly List<string> damaged = [];

    public bool dataCorruptedAtLastLoad { get; private set; }
    public int savesCount { get; private set; }

    /// <summary>The requests that joined a write which was already pending.</summary>
    public int savesSavedCount { get; private set; }

    /// <summary>Progress is not being kept for now, and the player has been told so.</summary>
    public bool isSavingFailing { get; private set; }

    /// <summary>Another run has taken the data folder: nothing is kept from now on, and the player has been told so.</summary>
    public bool isFolderLost { get; private set; }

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
        if (damaged.Contains(SaveFilePath) || !CanWriteInFolder())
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
        DataFolder.Claim();
        if (path == SaveFilePath)
            SetAsideWhatIsDamaged();
        MyLog.Log("Real save!");
        savesCount++;
        MyLog.Log($"save number={savesCount} saveDataFileName={path}");

        // The old file stays whole until the new one is on the disk.
        var draft = path + ".tmp";
        DataFile.WriteNew(draft, SaveWriter.Write(gameData), SetAsideOddFile);
        if (path == SaveFilePath && DataFile.KindOf(path) == DataFile.Kind.File && !damaged.Contains(PreviousFilePath))
            TryKeepPrevious(path);
        DataFile.Place(draft, path, SetAsideOddFile);
        DataFile.FlushFolder(GetSaveFileLocation());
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
        if (isFolderLost)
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

    // The save that is about to be replaced keeps its bytes under the previous name, by a second name where the disk allows.
    // The save comes first: where that cannot be done, the new one still takes its place.
    private void TryKeepPrevious(string path)
    {
        try
        {
            if (DataFile.KindOf(PreviousFilePath) == DataFile.Kind.Folder)
                Log.Warning($"A folder stood where {PreviousFilePath} is kept, and is kept as {SetAsideOddFile(PreviousFilePath)}");
            DataFile.KeepAs(path, PreviousFilePath);
        }
        catch (Exception failure) when (IsFileFailure(failure) || failure is InvalidDataException)
        {
            Log.Warning($"The save before this one could not be kept as {PreviousFilePath}. {failure.Message}");
        }
    }

    // The unreadable save goes aside, and the one before it, if it reads, takes its place. The player is told only what was done.
    private void Recover(string path)
    {
        var previous = PreviousFilePath;
        var (told, unreadable) = !DataFile.IsThere(previous) ? (GameConst.LOCALIZATION_SAVE_UNREADABLE, new[] { path })
            : LoadGameDataFromSaveFile(previous) ? (GameConst.LOCALIZATION_SAVE_PREVIOUS_LOADED, [path])
            : (GameConst.LOCALIZATION_SAVES_UNREADABLE, [path, previous]);
        dataCorruptedAtLastLoad = true;

        // The older location lies outside the folder, and is never written, nor moved.
        var moved = unreadable.Select(file => file == path && path != SaveFilePath ? null : SetAside(file)).ToList();
        notices.Enqueue(new([new(told), .. Files(moved.OfType<string>(), GameConst.LOCALIZATION_SAVE_KEPT_HERE, GameConst.LOCALIZATION_SAVES_KEPT_HERE),
            .. Files(unreadable.Where((_, n) => moved[n] == null), GameConst.LOCALIZATION_SAVE_LEFT_AS_IT_IS, GameConst.LOCALIZATION_SAVES_LEFT_AS_THEY_ARE)]));
    }

    private static IEnumerable<SaveNotice.Part> Files(IEnumerable<string> files, string one, string several) => files.ToList() switch
    {
        [] => [],
        [var file] => [new(one, file)],
        var all => [new(several, all)],
    };

    // What could not be set aside at the start may be now that the folder can be written: the save is written only then. A file that
    // has gone meanwhile has nothing left to spare.
    private void SetAsideWhatIsDamaged()
    {
        var tried = damaged.Where(DataFile.IsThere).ToList();
        damaged.Clear();
        var moved = tried.Select(SetAside).OfType<string>().ToList();
        if (moved.Count > 0)
            notices.Enqueue(new([.. Files(moved, GameConst.LOCALIZATION_SAVE_KEPT_HERE, GameConst.LOCALIZATION_SAVES_KEPT_HERE)]));
        if (damaged.Contains(SaveFilePath))
            throw new IOException($"{SaveFilePath} could not be read, nor moved aside, and is not written over.");
    }

    /// <summary>Moves an unreadable save out of the way of the next write, and gives where it now is; none if it could not be moved.</summary>
    private string? SetAside(string path)
    {
        try
        {
            var kept = DataFile.SetAside(path, UnreadableName);
            Log.Warning($"The saved game could not be read, and is kept as {kept}");
            return kept;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            // Written over, it would be lost for good.
            damaged.Add(path);
            Log.Warning($"The saved game could not be read, nor moved aside, and is left as it is. {failure.Message}");
            return null;
        }
    }

    // A folder where the game writes one of its files holds no save, but whatever it holds is the player's.
    private string SetAsideOddFile(string path) => DataFile.SetAside(path, UnreadableName);

    private string UnreadableName(int number) => PathOf($"gameData.unreadable{number}.dat");

    /// <summary>Tells the player once that another copy of the game keeps the progress now, and nothing of this one's.</summary>
    public void LoseFolder()
    {
        if (isFolderLost)
            return;
        (isFolderLost, isSavingFailing) = (true, true);
        Tell(GameConst.LOCALIZATION_DATA_FOLDER_TAKEN);
    }

    private void FailSaving()
    {
        if (isSavingFailing)
            return;
        isSavingFailing = true;
        Tell(GameConst.LOCALIZATION_SAVE_NOT_KEPT);
    }

    private void Tell(string key) => notices.Enqueue(new([new(key)]));

    // A file of a name of its own, made and deleted as every file of the game's is, while this run holds the folder.
    private bool CanWriteInFolder()
    {
        try
        {
            DataFolder.Claim();
            var probe = PathOf(Path.GetRandomFileName());
            DataFile.WriteNew(probe, [], SetAsideOddFile);
            File.Delete(probe);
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
