/*
 * Checks when the game writes its files, what it does with damaged ones and what it leaves alone.
 * A test usually plants files in the data folder, calls StartAndSettle, changes the key "mark",
 * lets time pass with Step or Run, and reads the value back from disk through SaveReader. The
 * order matters, since the save is loaded at the start. GamePersistence handles the saves and
 * ScreenshotFiles the pictures, and both are tried against odd things standing at the names they
 * write.
 */
namespace Tamberin.Tests;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// Holds mark = 1, so that a later 2 or 3 on disk can be told from the save that was there
    /// before.
    /// </summary>
    private static readonly byte[] GoodSave = SaveWriter.Write(new GameData { openList = { ["mark"] = 1 } });

    /// <summary>
    /// Created but not started, so that a test can put files in the folder first. xUnit builds a
    /// new instance of the class for each test, hence a new game too.
    /// </summary>
    private readonly TestGame game = new();

    private string SaveFile => Path.Combine(game.DataFolder, "gameData.dat");

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABurstOfRequestsMakesOneWriteASecondAfterTheFirst()
    {
        StartAndSettle();
        var writes = game.Saved.savesCount;
        // The first request starts a wait of 60 steps that later ones do not extend. The loop uses
        // up 59 without a write; the next step writes the newest value, 58, not the first.
        for (var i = 0; i < 59; i++)
        {
            game.Saved.SaveInt("mark", i);
            game.Step();
        }
        Assert.Equal(writes, game.Saved.savesCount);
        game.Step();
        Assert.Equal(58, MarkOnDisk());

        // Storing the value already held asks for no write, so the count stays at one more than
        // before the burst.
        game.Saved.SaveInt("mark", 58);
        game.Run(2);
        Assert.Equal(writes + 1, game.Saved.savesCount);
    }

    [Fact]
    public void ChangesThatAskForNoWriteAreSavedByAPauseAndByTheTimer()
    {
        StartAndSettle();
        // Setting the dictionary directly goes round SaveInt and so requests no write. The pause,
        // and later the timer within Run(21), must save it regardless.
        game.Saved.gameData.openList["mark"] = 1;
        Game.Pause();
        Assert.Equal(1, MarkOnDisk());

        game.Saved.gameData.openList["mark"] = 2;
        game.Run(21);
        Assert.Equal(2, MarkOnDisk());
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("foreign")]
    public void AnUnreadableSaveGivesAFreshGameAndIsKept(string kind)
    {
        var bytes = kind switch { "empty" => [], "truncated" => GoodSave[..^9], _ => "PK not a saved game at all"u8.ToArray() };
        // The second round damages the save in the same way again and must add a second kept file,
        // not replace the first.
        for (var times = 1; times <= 2; times++)
        {
            File.WriteAllBytes(SaveFile, bytes);
            StartAndSettle();
            Assert.True(game.Saved.dataCorruptedAtLastLoad);
            Assert.True(game.Saved.IsOpenListeEmpty());
            Game.End();

            var kept = Directory.GetFiles(game.DataFolder, "gameData.unreadable*").ToList();
            Assert.Equal(times, kept.Count);
            Assert.All(kept, file => Assert.Equal(bytes, File.ReadAllBytes(file)));
            // The save check below works on files named like this, and a kept file must not be
            // taken for one of them.
            Assert.DoesNotContain(kept, file => file.EndsWith("_gameData.dat"));
        }
    }

    [SkippableFact]
    public void ASaveThatCannotBeOpenedIsSetAsideAndNeverOverwritten()
    {
        File.WriteAllBytes(SaveFile, GoodSave);
        File.SetUnixFileMode(SaveFile, UnixFileMode.None);
        // File modes do not bind the administrator, for whom the save would simply load and the
        // test would prove nothing.
        Skip.If(CanRead(SaveFile), "The administrator reads every file.");

        StartAndSettle();
        game.Saved.SaveInt("mark", 2);
        game.Run(2);
        Game.End();

        var kept = Path.Combine(game.DataFolder, "gameData.unreadable1.dat");
        // The file was set aside with its mode unchanged, so it has to be made readable before its
        // bytes can be compared.
        File.SetUnixFileMode(kept, UnixFileMode.UserRead);
        Assert.Equal(GoodSave, File.ReadAllBytes(kept));
        Assert.Equal(2, MarkOnDisk());
    }

    [Fact]
    public void AFailedWriteLeavesTheOldSaveWholeAndStopsNoLaterOne()
    {
        File.WriteAllBytes(SaveFile, GoodSave);
        StartAndSettle();
        // The folder refuses writes until undo runs. The save from before must still be whole
        // then, and the failure must not keep the next request from being written.
        var undo = Unwritable.Make(game.DataFolder);
        game.Saved.SaveInt("mark", 2);
        game.Run(2);
        undo();
        game.ExpectError("could not be saved");
        Assert.Equal(1, MarkOnDisk());

        game.Saved.SaveInt("mark", 3);
        game.Run(2);
        Assert.Equal(3, MarkOnDisk());
    }

    [Fact]
    public void TheOlderLocationIsReadAndLeftAlone()
    {
        // There is no separator here on purpose: the older file lies beside the data folder, with
        // the folder's name as the start of its own.
        var older = game.DataFolder + "gameData.dat";
        File.WriteAllBytes(older, GoodSave);
        StartAndSettle();

        // The game has loaded the older save and written it to the present location, while the
        // older file keeps its bytes.
        Assert.Equal(1, MarkOnDisk());
        Assert.Equal(GoodSave, File.ReadAllBytes(older));
    }

    /// <summary>
    /// Backslashes are refused on systems where they are ordinary characters too, so a name is
    /// judged alike everywhere.
    /// </summary>
    [Theory]
    [InlineData("../escape.dat")]
    [InlineData(@"..\escape.dat")]
    [InlineData("/tmp/escape.dat")]
    [InlineData("..")]
    public void OnlyPlainFileNamesAreTaken(string name)
    {
        StartAndSettle();
        Assert.Throws<ArgumentException>(() => game.Saved.SaveForTests(name));
        Assert.Throws<ArgumentException>(() => game.Saved.LoadGameDataFromSaveFileForTests(name));
    }

    [Fact]
    public void TheSaveCheckCountsItsFindingsAndPutsTheLiveGameBack()
    {
        StartAndSettle();
        game.Saved.SaveInt("mark", 5);
        // Two files hold a good save and two are empty; of the two with "corrupted" in their
        // names, one is of each sort.
        foreach (var (name, bytes) in new[] { ("good", GoodSave), ("corrupted", []), ("not_corrupted_enough", GoodSave), ("bad", []) })
            File.WriteAllBytes(Path.Combine(game.DataFolder, $"{name}_gameData.dat"), bytes);

        SanityChecksUtils.instance.RunSanityChecks();
        game.Run(2);

        Assert.Contains("Savings error(s): 2 (4 files tested with 2 corrupted)", game.Lines);
        // The check loads other saves into the running game, so the live value must be back
        // afterwards and be what gets written.
        Assert.Equal(5, MarkOnDisk());
        // The four planted files and the save itself make five. The previous save is left out of
        // the count.
        Assert.Equal(5, Directory.GetFiles(game.DataFolder).Except([Path.Combine(game.DataFolder, GameConst.GAME_DATA_PREVIOUS_FILE_NAME)]).Count());
    }

    [Fact]
    public void AKeyKeepsItsKindAndAMissingOneFailsOnlyTheLoadMethods()
    {
        StartAndSettle();
        game.Saved.SaveInt("mark", 1);
        game.Saved.SaveVector3("at", new Vector3(1, 2, 3));
        Assert.Equal(new(1, 2, 3), game.Saved.LoadVector3("at"));
        // A vector is stored as separate numbers under keys such as at.y, so losing one makes the
        // whole vector unavailable.
        game.Saved.RemoveFromSave("at.y");

        Assert.Throws<InvalidCastException>(() => game.Saved.LoadFloat("mark"));
        Assert.Throws<KeyNotFoundException>(() => game.Saved.LoadInt("Mark"));
        Assert.False(game.Saved.TryLoadVector3("at", out _));
        // Keys are case-sensitive, so Mark is missing and gives the default 9. A value of another
        // kind gives the default as well: mark holds an int, and asking for a bool returns true.
        Assert.Equal((1, 9, true), (Utility.LoadOr("mark", 9), Utility.LoadOr("Mark", 9), Utility.LoadOr("mark", true)));
    }

    /// <summary>
    /// Each row gives the value found on disk, the call that stores over it and the value that must
    /// then be on disk.
    /// </summary>
    public static TheoryData<object?, Action<GamePersistence>, object> DamagedValues => new()
    {
        { 1, saved => saved.SaveFloat("mark", 2.5f), 2.5f },
        { new[] { 3 }, saved => saved.SaveIntList("mark", [3]), new List<int> { 3 } },
        { null, saved => saved.SaveBool("mark", false), false },
        { "true", saved => saved.SaveBool("mark", true), true },
    };

    [Theory]
    [MemberData(nameof(DamagedValues))]
    public void AStoreWritesOverAValueOfAnotherKindFromADamagedFile(object? damaged, Action<GamePersistence> store, object stored)
    {
        // The file itself is well formed and loads; just the kind of this one value is not what
        // the store method expects.
        File.WriteAllBytes(SaveFile, SaveWriter.Write(new GameData { openList = { ["mark"] = damaged } }));
        StartAndSettle();

        store(game.Saved);
        game.Run(2);

        Assert.Equal(stored, MarkOnDisk());
    }

    [Theory]
    [InlineData(OddFiles.Pipe)]
    [InlineData(OddFiles.Folder)]
    [InlineData(OddFiles.EndlessZeros)]
    public void AnAlbumSlotHoldingAnythingButAPictureShowsNone(string odd)
    {
        StartAndSettle();
        var slot = ScreenshotFiles.PathOf(0);
        OddFiles.Make(odd, slot);

        Sprite? loaded = null;
        // Opening a pipe that has no writer can block, and the endless file has no last byte, so
        // the load runs under a time limit.
        OddFiles.InTime(() => loaded = ScreenshotFiles.Load(0));
        Assert.Null(loaded);
    }

    /// <summary>
    /// The .dat ending makes the obstacle test below read the result as a save instead of decoding
    /// it as a picture.
    /// </summary>
    private const string CheckSave = "Tamberin_1.0_Linux_01_Waytostart_gameData.dat";

    // Each name that the game writes, with what writes it, and the file that must come of it.
    private static readonly Dictionary<string, (Action Write, string Written)> Writers = new()
    {
        [GameConst.GAME_DATA_SAVE_FILE_NAME + ".tmp"] = (SaveNow, GameConst.GAME_DATA_SAVE_FILE_NAME),
        [GameConst.GAME_DATA_SAVE_FILE_NAME] = (SaveNow, GameConst.GAME_DATA_SAVE_FILE_NAME),
        [GameConst.GAME_DATA_PREVIOUS_FILE_NAME] = (SaveNow, GameConst.GAME_DATA_SAVE_FILE_NAME),
        [CheckSave] = (() => GamePersistence.persistence.SaveForTests(CheckSave), CheckSave),
        [CheckSave + ".tmp"] = (() => GamePersistence.persistence.SaveForTests(CheckSave), CheckSave),
        ["screenshot1"] = (() => Assert.True(ScreenshotFiles.TryCapture(1)), "screenshot1"),
        ["screenshot1.tmp"] = (() => Assert.True(ScreenshotFiles.TryCapture(1)), "screenshot1"),
        ["walk.png"] = (() => ScreenshotFiles.Write("walk.png"), "walk.png"),
        ["walk.png.tmp"] = (() => ScreenshotFiles.Write("walk.png"), "walk.png"),
    };

    /// <summary>
    /// Pairs each name in Writers with each obstacle. The rows carry plain strings, and the test
    /// looks up the action by name, so a new entry in Writers is covered without further change.
    /// </summary>
    public static TheoryData<string, string> NamesAndObstacles()
    {
        var rows = new TheoryData<string, string>();
        foreach (var name in Writers.Keys)
        {
            foreach (var odd in OddFiles.InTheWay)
                rows.Add(name, odd);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(NamesAndObstacles))]
    public void WhateverStandsWhereTheGameWritesIsNotFollowedAndCostsNoFile(string name, string odd) => OddFiles.InTime(() =>
    {
        File.WriteAllBytes(SaveFile, GoodSave);
        StartAndSettle();
        var path = Path.Combine(game.DataFolder, name);
        // The start may have left a file at this name, and it must go before the obstacle can take
        // its place. The obstacle comes after the start, so that it meets the write and not the
        // load.
        File.Delete(path);
        OddFiles.Make(odd, path);
        var (write, written) = Writers[name];
        game.Saved.SaveInt("mark", 2);

        write();

        var file = Path.Combine(game.DataFolder, written);
        // Whatever stood in the way, the name must now hold a regular file with the new content.
        // For a .tmp name, that is the file the draft becomes.
        Assert.Equal(DataFile.Kind.File, DataFile.KindOf(file));
        if (written.EndsWith(".dat", StringComparison.Ordinal))
            Assert.Equal(2, MarkOn(file));
        else
            Assert.NotNull(Texture.Decode(File.ReadAllBytes(file)));
        // A write moves the save it replaces to the previous name, so the mark of GoodSave is
        // found there.
        if (name == GameConst.GAME_DATA_PREVIOUS_FILE_NAME)
            Assert.Equal(1, MarkOn(path));
        if (File.Exists(OddFiles.OutsideFile(path)))
            Assert.Equal("the player's", File.ReadAllText(OddFiles.OutsideFile(path)));
        // The folder may be moved aside but not emptied, so its file is looked for at any depth
        // and must be found exactly once.
        if (odd == OddFiles.Folder)
            Assert.Equal("the player's", File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataFolder, "inside", SearchOption.AllDirectories))));
    });

    [Fact]
    public void ALinkPlantedAtADraftsNameWhileItIsWrittenIsNeverFollowed() => OddFiles.InTime(() =>
    {
        var draft = Path.Combine(game.DataFolder, GameConst.GAME_DATA_SAVE_FILE_NAME + ".tmp");
        var outside = OddFiles.OutsideFile(draft);
        File.WriteAllText(outside, "the player's");
        using var stop = new CancellationTokenSource();
        // Plants the link again as soon as the name is free. CreateSymbolicLink throws IOException
        // while something is there, which is expected here and ignored.
        var planter = Task.Run(() =>
        {
            for (var planted = 0; !stop.IsCancellationRequested; planted++)
            {
                try
                {
                    File.CreateSymbolicLink(draft, outside);
                }
                catch (IOException)
                {
                }
                if (planted % 64 == 0)
                    Thread.Yield();
            }
        });
        var (writes, refused, clock) = (0, 0, System.Diagnostics.Stopwatch.StartNew());
        for (; writes < 20_000 && clock.Elapsed < TimeSpan.FromSeconds(4); writes++)
        {
            try
            {
                // The callback throws, so a write that tried to make a folder would count as
                // refused.
                DataFile.WriteNew(draft, GoodSave, path => throw new IOException($"No folder is made at {path}."));
            }
            catch (IOException)
            {
                refused++;
            }
        }
        stop.Cancel();
        // Waiting ends the planting before the outside file is checked, and brings up any other
        // exception from the task.
        planter.Wait();

        Assert.Equal("the player's", File.ReadAllText(outside));
        // At least one refusal shows that the link did get in the way, and at least one success
        // that writing still worked. Without both, the check above would say little.
        Assert.InRange(refused, 1, writes - 1);
    });

    [Fact]
    public void ARunWhoseFolderWasTakenWritesAndDeletesNothingThereAndSaysSoOnce()
    {
        File.WriteAllBytes(SaveFile, GoodSave);
        StartAndSettle();
        // Gives the two delete calls below something they could remove.
        File.WriteAllBytes(ScreenshotFiles.PathOf(0), [1]);
        var before = Contents();
        game.MayWriteInFolder = false;

        game.Saved.SaveInt("mark", 2);
        // An ordinary save records the failure without throwing, and a capture returns false. The
        // two direct writes throw, and the deletes do nothing.
        SaveNow();
        Assert.Throws<FolderTakenException>(() => game.Saved.SaveForTests(CheckSave));
        Assert.False(ScreenshotFiles.TryCapture(1));
        Assert.Throws<FolderTakenException>(() => ScreenshotFiles.Write("walk.png"));
        ScreenshotFiles.Delete(0);
        ScreenshotFiles.DeleteAllScreenshots();

        SaveNow();

        Assert.True(game.Saved.isSavingFailing);
        Assert.Equal(before, Contents());
        List<string> told = [];
        // Empties the queue of notices: PeekNotice shows the first one and TakeNotice removes it.
        // One text must come out although several writes were refused.
        for (; game.Saved.PeekNotice() is { } notice; game.Saved.TakeNotice())
            told.AddRange(notice.Parts.Select(part => part.Key));
        Assert.Equal([GameConst.LOCALIZATION_DATA_FOLDER_TAKEN], told);
        game.ExpectError("could not be saved");
        game.MayWriteInFolder = true;
    }

    /// <summary>
    /// Maps each entry to its length and last write time, so that an added, removed or rewritten
    /// file shows up as a difference. A folder has no length.
    /// </summary>
    private Dictionary<string, string> Contents() => new DirectoryInfo(game.DataFolder).GetFileSystemInfos().ToDictionary(
        entry => entry.Name, entry => $"{(entry as FileInfo)?.Length} {entry.LastWriteTimeUtc:O}");

    /// <summary>
    /// Writes at once instead of after the 60-step wait. It goes through the static instance
    /// because the static Writers table cannot reach the game field.
    /// </summary>
    private static void SaveNow() => GamePersistence.persistence.SaveGameDataToSaveFile(forceInstantSave: true);

    /// <summary>
    /// Tries the read itself, since the mode alone does not tell what this user may do. Errors
    /// other than a refusal are passed on.
    /// </summary>
    private static bool CanRead(string path)
    {
        try
        {
            File.ReadAllBytes(path);
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Run(2) outlasts the 60-step wait, so writes requested by the start are done before a test
    /// counts or changes anything.
    /// </summary>
    private void StartAndSettle() => game.Start(new(TestGame.View)).Run(2);

    private object? MarkOnDisk() => MarkOn(SaveFile);

    private static object? MarkOn(string file) => SaveReader.Read(File.ReadAllBytes(file)).openList["mark"];
}
