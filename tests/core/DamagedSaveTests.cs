/*
 * Harms the save file, or the folder around it, in many ways and checks what the game loads, what
 * it tells the player and what is left on disk. Small numbers stored under "mark" show which save
 * was read: 1 from the current save, 0 from the previous one, -1 for none, and 7 or 8 for what is
 * written during play. Most tests prepare the files, go through Play or Begin, and then read the
 * files back directly. Begin starts the game, stores the mark and waits for the toasts; Play also
 * ends the game and names the expected error. Dispose takes back whatever was done to the file
 * system.
 */
using static Tamberin.Core.GameConst;

namespace Tamberin.Tests;

/// <summary>A player starts with a save that something has happened to, and is told what became of it.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    private const string Place = "Scene_Cliff_North";
    /// <summary>
    /// Takes up the rest of the small disk; deleting it makes room for saving again.
    /// </summary>
    private const string Filler = "filler";

    /// <summary>
    /// Static fields are set in the order they are written, and the table of damages takes
    /// PreviousSave as a value, so these two must stay above it.
    /// </summary>
    private static readonly byte[] GoodSave = Save(mark: 1);
    private static readonly byte[] PreviousSave = Save(mark: 0);

    private readonly TestGame game = new();
    /// <summary>
    /// Steps that lift a restriction put on the folder or its files. They run in Dispose, so a
    /// failed assertion does not leave the restriction behind.
    /// </summary>
    private readonly List<Action> undo = [];

    private string SaveFile => Path.Combine(game.DataFolder, GAME_DATA_SAVE_FILE_NAME);
    private string PreviousFile => Path.Combine(game.DataFolder, GAME_DATA_PREVIOUS_FILE_NAME);

    private static string Toast => Scenes.Find("messageOnScreenText")?.Require<Label>().Text ?? "";

    /// <param name="Harm">Does it to the save's path, in a folder that may already hold a previous save.</param>
    /// <param name="Loaded">The mark that the game plays with; none for a new game.</param>
    /// <param name="Told">What the player reads, in this order, the first at the start or at the first write.</param>
    /// <param name="Error">What the log says of it, if it logs an error.</param>
    private sealed record Damage(Action<string> Harm, int? Loaded, string[] Told, string? Error = null, byte[]? Previous = null)
    {
        /// <summary>
        /// Where the player is told that nothing is kept, the mark stored during play cannot be
        /// expected in the file.
        /// </summary>
        public bool KeepsPlay => !Told.Contains(LOCALIZATION_SAVE_NOT_KEPT);
    }

    /// <summary>
    /// One row for each kind of damage, keyed by the name the test run shows. The harm is a
    /// delegate, so nothing is touched until a test calls it with its own path. Without a readable
    /// previous save a new game is expected, so Loaded is null; with one, the expected mark is 0.
    /// The full disk is the exception: its save is sound and loads as 1, but cannot be replaced.
    /// </summary>
    private static readonly Dictionary<string, Damage> Damages = new()
    {
        ["cut to half"] = new(path => File.WriteAllBytes(path, GoodSave[..(GoodSave.Length / 2)]), null, [LOCALIZATION_SAVE_UNREADABLE]),
        ["cut to ten bytes"] = new(path => File.WriteAllBytes(path, GoodSave[..10]), null, [LOCALIZATION_SAVE_UNREADABLE]),
        ["empty"] = new(path => File.WriteAllBytes(path, []), null, [LOCALIZATION_SAVE_UNREADABLE]),
        ["one byte flipped"] = new(path => File.WriteAllBytes(path, Flipped(1)), null, [LOCALIZATION_SAVE_UNREADABLE]),
        ["sixteen bytes flipped"] = new(path => File.WriteAllBytes(path, Flipped(16)), null, [LOCALIZATION_SAVE_UNREADABLE]),
        ["zeros"] = new(path => File.WriteAllBytes(path, new byte[GoodSave.Length]), null, [LOCALIZATION_SAVE_UNREADABLE]),
        ["random bytes"] = new(path => File.WriteAllBytes(path, RandomBytes(5000)), null, [LOCALIZATION_SAVE_UNREADABLE]),
        ["300 MB"] = new(path => Sized(path, 300L << 20), null, [LOCALIZATION_SAVE_UNREADABLE]),
        ["3 GB"] = new(path => Sized(path, 3L << 30), null, [LOCALIZATION_SAVE_UNREADABLE]),
        ["a folder"] = new(Folder, null, [LOCALIZATION_SAVE_UNREADABLE]),
        ["a dangling link"] = new(path => File.CreateSymbolicLink(path, path + ".gone"), null, [LOCALIZATION_SAVE_UNREADABLE]),
        ["a pipe"] = new(Pipe, null, [LOCALIZATION_SAVE_UNREADABLE]),
        ["a full disk"] = new(path => FullDisk(path), 1,
            [LOCALIZATION_SAVE_NOT_KEPT], "could not be saved"),
        ["cut, with a previous save"] = new(path => File.WriteAllBytes(path, GoodSave[..^9]), 0, [LOCALIZATION_SAVE_PREVIOUS_LOADED],
            Previous: PreviousSave),
        ["3 GB, with a previous save"] = new(path => Sized(path, 3L << 30), 0, [LOCALIZATION_SAVE_PREVIOUS_LOADED], Previous: PreviousSave),
        ["a folder, with a previous save"] = new(Folder, 0, [LOCALIZATION_SAVE_PREVIOUS_LOADED], Previous: PreviousSave),
        ["a link to a folder, with a previous save"] = new(path => File.CreateSymbolicLink(path, Directory.CreateDirectory(path + ".folder").FullName), 0,
            [LOCALIZATION_SAVE_PREVIOUS_LOADED], Previous: PreviousSave),
        ["a dangling link, with a previous save"] = new(path => File.CreateSymbolicLink(path, path + ".gone"), 0,
            [LOCALIZATION_SAVE_PREVIOUS_LOADED], Previous: PreviousSave),
        ["a pipe, with a previous save"] = new(Pipe, 0, [LOCALIZATION_SAVE_PREVIOUS_LOADED], Previous: PreviousSave),
        ["a socket, with a previous save"] = new(path => OddFiles.Make(OddFiles.Socket, path), 0, [LOCALIZATION_SAVE_PREVIOUS_LOADED],
            Previous: PreviousSave),
        ["a link to endless zeros, with a previous save"] = new(path => OddFiles.Make(OddFiles.EndlessZeros, path), 0,
            [LOCALIZATION_SAVE_PREVIOUS_LOADED], Previous: PreviousSave),
        ["a link to the null device, with a previous save"] = new(path => OddFiles.Make(OddFiles.Void, path), 0,
            [LOCALIZATION_SAVE_PREVIOUS_LOADED], Previous: PreviousSave),
        ["a link to a file outside the folder, with a previous save"] = new(path => OddFiles.Make(OddFiles.Outside, path), 0,
            [LOCALIZATION_SAVE_PREVIOUS_LOADED], Previous: PreviousSave),
        ["a link to a terminal, with a previous save"] = new(path => File.CreateSymbolicLink(path, "/dev/tty"), 0,
            [LOCALIZATION_SAVE_PREVIOUS_LOADED], Previous: PreviousSave),
        ["empty, with an unreadable previous save"] = new(path => File.WriteAllBytes(path, []), null, [LOCALIZATION_SAVES_UNREADABLE],
            Previous: PreviousSave[..20]),
    };

    /// <summary>
    /// Hands over only the keys, which are plain strings; the test looks the damage itself up in
    /// the table.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Damages.Keys];

    /// <summary>
    /// The order matters: restrictions are lifted first, so the rest can work on the folder; the
    /// game is ended before its disk is released; and the folder's owner is disposed of last.
    /// </summary>
    public void Dispose()
    {
        undo.ForEach(action => action());
        Game.End();
        Disks.Release(game.DataFolder);
        game.Dispose();
    }

    [SkippableTheory]
    [MemberData(nameof(Kinds))]
    public void TheGameStartsKeepsTheDamageAsItIsAndSaysWhatBecameOfTheSave(string kind) => OddFiles.InTime(() =>
    {
        var damage = Damages[kind];
        if (damage.Previous != null)
            File.WriteAllBytes(PreviousFile, damage.Previous);
        damage.Harm(SaveFile);
        // The previous save counts as damaged only if it cannot be read. A readable one may be
        // used up by the game and need not survive in its old form.
        string[] damaged = damage.Previous is { } previous && !Reads(previous) ? [SaveFile, PreviousFile] : [SaveFile];
        var before = damaged.Select(Fingerprint).ToHashSet();

        Play(damage);

        // Each thing found before must still exist afterwards, at its old path or set aside. The
        // comparison is by content and ignores the name, and further files are allowed.
        Assert.Subset(Fingerprints(), before);
        if (damage.KeepsPlay)
            Assert.Equal(7, SaveReader.Read(File.ReadAllBytes(SaveFile)).openList["mark"]);
    });

    [Theory]
    [InlineData(false, "Your saved game could not be read, so a new game begins. The damaged file has been kept here:")]
    [InlineData(true, "Neither your saved game nor the one before it could be read, so a new game begins. The damaged files have been kept here:")]
    public void TheMessageSaysWhereEachUnreadableSaveIsKept(bool withPrevious, string text)
    {
        File.WriteAllBytes(SaveFile, []);
        // A folder at the previous save's path stands for one that cannot be read.
        if (withPrevious)
            Directory.CreateDirectory(PreviousFile);
        game.Start(new(Place, Language: "en"));
        ConfirmTutorials();

        game.Until(() => Toast != "");
        // Files set aside are numbered from 1, the save first and then the previous one. The toast
        // lists one path per line below the text.
        var kept = (withPrevious ? [1, 2] : new[] { 1 }).Select(n => Path.Combine(game.DataFolder, $"gameData.unreadable{n}.dat"));
        Assert.Equal(string.Join('\n', [text, .. kept]), Toast);
    }

    [Fact]
    public void AFolderWhereThePreviousSaveIsKeptIsSetAsideWithAllThatItHolds()
    {
        File.WriteAllBytes(SaveFile, GoodSave);
        Folder(PreviousFile);
        var before = Fingerprint(PreviousFile);

        // The folder was made above, so the harm is empty. The save is sound: mark 1 is loaded and
        // no message is expected.
        Play(new(_ => { }, 1, []));

        Assert.Equal(7, SaveReader.Read(File.ReadAllBytes(SaveFile)).openList["mark"]);
        // The folder has given way to a real previous save. Only the presence of its mark is
        // checked, not its value.
        Assert.NotNull(SaveReader.Read(File.ReadAllBytes(PreviousFile)).openList["mark"]);
        Assert.Equal(before, Fingerprint(Path.Combine(game.DataFolder, "gameData.unreadable1.dat")));
        Assert.Contains(game.Lines, line => line.Contains("A folder stood where", StringComparison.Ordinal));
    }

    [SkippableFact]
    public void SavingThatFailsAndComesBackIsToldBothTimes()
    {
        FullDisk(SaveFile);
        // Uses Begin and not Play, because the game must still be running when space becomes free.
        Begin(Damages["a full disk"]);
        game.ExpectError("could not be saved");

        File.Delete(Path.Combine(game.DataFolder, Filler));
        // Storing a value is what makes the game try the disk again; the toast follows from that
        // save.
        game.Saved.SaveInt("mark", 8);
        game.Until(() => Toast == Texts.Of(LOCALIZATION_SAVE_KEPT_AGAIN));
        Assert.Equal(8, SaveReader.Read(File.ReadAllBytes(SaveFile)).openList["mark"]);
    }

    [Fact]
    public void AReadOnlyFolderPlaysWhatItHoldsAndSaysThatNothingIsKept()
    {
        File.WriteAllBytes(SaveFile, GoodSave);
        // Make returns the step that makes the folder writable again, kept here for Dispose.
        undo.Add(Unwritable.Make(game.DataFolder));

        Play(new(_ => { }, 1, [LOCALIZATION_SAVE_NOT_KEPT], "Nothing can be written"));

        // Two different errors belong to this case: the one named in Play, and this one from the
        // attempt to save.
        game.ExpectError("could not be saved");
        Assert.Equal(GoodSave, File.ReadAllBytes(SaveFile));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADamagedSaveThatCannotBeMovedIsSetAsideOnceTheFolderCanBeWritten(bool previousReads)
    {
        // The save is cut short in both cases. The previous one is either whole or cut to twenty
        // bytes, which decides whether one or two files have to be set aside.
        var (save, previous) = (GoodSave[..^9], previousReads ? PreviousSave : PreviousSave[..20]);
        File.WriteAllBytes(SaveFile, save);
        File.WriteAllBytes(PreviousFile, previous);
        // Kept as a local because the test itself lifts the restriction halfway through.
        var writable = Unwritable.Make(game.DataFolder);
        string[] damaged = previousReads ? [SaveFile] : [SaveFile, PreviousFile];
        // The index starts at zero and the file numbers at 1, hence n + 1.
        var kept = damaged.Select((_, n) => Path.Combine(game.DataFolder, $"gameData.unreadable{n + 1}.dat")).ToArray();
        var (told, left, keptHere) = previousReads
            ? (LOCALIZATION_SAVE_PREVIOUS_LOADED, LOCALIZATION_SAVE_LEFT_AS_IT_IS, LOCALIZATION_SAVE_KEPT_HERE)
            : (LOCALIZATION_SAVES_UNREADABLE, LOCALIZATION_SAVES_LEFT_AS_THEY_ARE, LOCALIZATION_SAVES_KEPT_HERE);

        game.Start(new(Place, Language: "en"));
        ConfirmTutorials();
        // While the folder is locked the toast gives the files' present paths, since they could
        // not be moved. Once it is writable, the toast below gives the new ones.
        Sees([$"{Texts.Of(told)} {Texts.Of(left)}", .. damaged]);
        Sees([Texts.Of(LOCALIZATION_SAVE_NOT_KEPT)]);
        game.Saved.SaveInt("mark", 7);
        game.Run(2);
        // The attempt to store 7 must not have changed a byte of either file.
        Assert.Equal([save, previous], [File.ReadAllBytes(SaveFile), File.ReadAllBytes(PreviousFile)]);

        writable();
        // The next save after the folder opens up moves the damaged files aside first and then
        // writes, so both messages follow in this order.
        game.Saved.SaveInt("mark", 8);
        Sees([Texts.Of(keptHere), .. kept]);
        Sees([Texts.Of(LOCALIZATION_SAVE_KEPT_AGAIN)]);
        // The numbered files must hold the damaged bytes unchanged, in the order of their numbers.
        Assert.Equal(previousReads ? [save] : [save, previous], kept.Select(File.ReadAllBytes));
        game.ExpectError("could not be saved");
        game.Restart();
        // The restart reads the new save from disk, and the damage is no longer reported.
        Assert.Equal(8, Utility.LoadOr("mark", -1));
        Assert.False(game.Saved.dataCorruptedAtLastLoad);
    }

    [SkippableFact]
    public void AnUnreplaceableSaveIsPlayedAndLeftAsItIs()
    {
        File.WriteAllBytes(SaveFile, GoodSave);
        // Skipped, not failed, where the file cannot be made immutable. The undo list is passed
        // along so that the change can be reverted.
        Skip.IfNot(Unwritable.TryMakeImmutable(SaveFile, undo), "This file system, or this user, may not make a file immutable.");

        Play(new(_ => { }, 1, [LOCALIZATION_SAVE_NOT_KEPT], "could not be saved"));

        Assert.Equal(GoodSave, File.ReadAllBytes(SaveFile));
    }

    [Fact]
    public void EveryMessageIsInEveryLanguage()
    {
        string[] keys = [LOCALIZATION_SAVE_UNREADABLE, LOCALIZATION_SAVE_PREVIOUS_LOADED, LOCALIZATION_SAVE_NOT_KEPT, LOCALIZATION_SAVE_KEPT_AGAIN,
            LOCALIZATION_GAME_ALREADY_RUNNING, LOCALIZATION_DATA_FOLDER_UNUSABLE, LOCALIZATION_DATA_FOLDER_HELD_ELSEWHERE, LOCALIZATION_DATA_FOLDER_TAKEN];
        // A game has to be open for LocalizationManager.instance to be used.
        using var played = TestGame.Open();
        foreach (var language in LocalizationManager.LanguageFiles)
        {
            LocalizationManager.instance.LoadLocalizedText(language);
            // A missing text and an empty one both count as a failure, since null is turned into
            // "".
            Assert.All(keys, key => Assert.NotEqual("", LocalizationManager.instance.CheckLocalizedValueExist(key) ?? ""));
        }
    }

    // Starts in a view, stores a mark, reads what the player is told, and quits.
    private void Play(Damage damage)
    {
        Begin(damage);
        Game.End();
        if (damage.Error != null)
            game.ExpectError(damage.Error);
    }

    private void Begin(Damage damage)
    {
        game.Start(new(Place, Language: "en"));
        Assert.Equal(Place, Scenes.Active);
        // The fallback of -1 differs from the marks 0 and 1, so a new game cannot be mistaken for
        // either save.
        Assert.Equal(damage.Loaded ?? -1, Utility.LoadOr("mark", -1));
        // Stored before the toasts are awaited, because some of the messages appear only when the
        // game first tries to write.
        game.Saved.SaveInt("mark", 7);
        ConfirmTutorials();
        // Waits for the messages one after the other, in the order of the list. Only the beginning
        // is compared, as paths may follow the text.
        foreach (var key in damage.Told)
            game.Until(() => Toast.StartsWith(Texts.Of(key), StringComparison.Ordinal), what: key);
        game.Run(2);
    }

    // The toast shows these lines, one under the other.
    private void Sees(string[] lines) => game.Until(() => Toast == string.Join('\n', lines), what: lines[0]);

    // The toast waits for the tutorials that the view shows first.
    private void ConfirmTutorials()
    {
        // Runs half a second before each look, so that the first or the next dialog has time to
        // open, and ends when a look finds none.
        for (game.Run(0.5f); DialogBoxManager.instance.isDisplay; game.Run(0.5f))
            game.Tap("OkButton");
    }

    // What stands at the save's paths and in every file set aside, told apart cheaply even when it is large.
    private HashSet<string> Fingerprints() =>
        [.. Directory.GetFileSystemEntries(game.DataFolder, "gameData.unreadable*").Append(SaveFile).Append(PreviousFile).Select(Fingerprint)];

    private static string Fingerprint(string path)
    {
        var entry = new FileInfo(path);
        // Links come first, because the checks below follow a link and would describe its target.
        // The target's path alone is the fingerprint, so dangling and endless targets are not
        // opened.
        if (entry.LinkTarget != null)
            return "link to " + entry.LinkTarget;
        // A folder is known by the bytes of the files directly in it, so losing or changing one of
        // them shows.
        if (Directory.Exists(path))
            return "folder of " + string.Join(", ", Directory.GetFiles(path).Select(file => Convert.ToHexString(File.ReadAllBytes(file))));
        if (!entry.Exists)
            return "";
        // Asks for the kind before the file is opened, because opening a pipe for reading can
        // block until someone writes to it. An empty file reports itself as "regular empty file",
        // hence only the start is compared.
        if (Processes.Run("stat", "-c", "%F", path).Output.Trim() is var kind && !kind.StartsWith("regular", StringComparison.Ordinal))
            return kind;
        using var stream = File.OpenRead(path);
        // Length and at most the first 4096 bytes keep this cheap for files of several gigabytes.
        // Two files of equal length that differ only further on would look the same.
        var start = new byte[Math.Min(4096, stream.Length)];
        stream.ReadExactly(start);
        return $"{stream.Length} bytes from {Convert.ToHexString(start)}";
    }

    private static byte[] Save(int mark) =>
        SaveWriter.Write(new GameData { openList = { ["mark"] = mark }, languageFile = LOCALIZATION_FILE_ENGLISH });

    private static bool Reads(byte[] save)
    {
        // Only InvalidDataException means "unreadable"; any other exception reaches the test and
        // fails it.
        try
        {
            SaveReader.Read(save);
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    private static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        // The fixed seed gives the same bytes in each run, so a failure can be repeated.
        new Random(7).NextBytes(bytes);
        return bytes;
    }

    private static byte[] Flipped(int count)
    {
        // Works on a copy, as GoodSave is shared by the tests. Each of the first bytes has all its
        // bits inverted: 0x1F becomes 0xE0.
        var bytes = GoodSave.ToArray();
        for (var i = 0; i < count; i++)
            bytes[i] ^= 0xff;
        return bytes;
    }

    // The save's folder is a disk of its own, which the save and one other file fill to the brim.
    private static void FullDisk(string path)
    {
        var folder = Path.GetDirectoryName(path)!;
        // The small disk has to be in place before the save is written, so that the save lies on
        // it and uses up its space.
        Disks.Small(folder, kilobytes: 256);
        File.WriteAllBytes(path, GoodSave);
        // Without a buffer each write goes straight to the disk, so running out of space shows
        // inside the loop and not when the stream is closed. CreateNew stands outside the try, so
        // a filler that already exists is reported and not swallowed.
        using var filler = new FileStream(Path.Combine(folder, Filler), FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            // Has no end condition: the IOException from the full disk is the way out, and is
            // expected.
            for (var block = new byte[4096]; ; filler.Write(block))
            {
            }
        }
        catch (IOException)
        {
        }
    }

    /// <summary>
    /// The folder holds a copy of a good save, so its contents have a fingerprint to be compared
    /// later.
    /// </summary>
    private static void Folder(string path) => File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), GoodSave);

    private static void Pipe(string path) => OddFiles.Make(OddFiles.Pipe, path);

    private static void Sized(string path, long length)
    {
        using var file = File.Create(path);
        // Sets the size without writing data, so even 3 GB is quick to make. The sizes are built
        // from long values because 3 << 30, or 3,221,225,472, does not fit an int, nor could one
        // byte array hold that much.
        file.SetLength(length);
    }
}
