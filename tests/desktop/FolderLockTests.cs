/*
 * Sets two or more holders of a FolderLock on one data folder and checks what each is told at its
 * start and whose save is on the disk at the end. The large theory crosses a table of cases with
 * the ways to reach the folder and with one or two runtime folders. Each row lets two Run objects
 * save in turn, and every save that succeeds is noted in a list that the test reads afterwards.
 * The smaller tests call Take directly and compare the answers. Changes that would hinder the
 * clean-up go into an undo list, which Dispose runs before it disposes of the folders.
 */
using Tamberin.Dev;

namespace Tamberin.Tests;

/// <summary>
/// Two runs on one data folder, however each reaches it, whatever stands in the lock's place and whatever becomes of the folder:
/// one alone writes, and once another run has held the folder, the first never writes there again.
/// </summary>
public sealed class FolderLockTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for every row, so the folders, the undo list and the
    /// list of writes start fresh each time.
    /// </summary>
    private readonly ScratchFolder data = new();
    private readonly ScratchFolder elsewhere = new();

    // Runtime folders of the test's own, one a machine, so that no lock is left in the user's.
    private readonly ScratchFolder thisMachine = new();
    private readonly ScratchFolder otherMachine = new();
    /// <summary>
    /// Dispose runs these from last to first. MakeUnwritable puts its action at the front instead,
    /// so the cases can find it at undo[0].
    /// </summary>
    private readonly List<Action> undo = [];
    /// <summary>
    /// Entries such as "first 1", added only after the file was written, so the last entry is what
    /// the save file must contain.
    /// </summary>
    private readonly List<string> writes = [];

    private string LockFile => Path.Combine(data.Path, FolderLock.FileName);
    private string SaveFile => Path.Combine(data.Path, "gameData.dat");

    public void Dispose()
    {
        // Called as a static method because the list's own Reverse works in place and returns
        // nothing. Mounts and immutable files have to be undone before the folders can be deleted.
        Enumerable.Reverse(undo).ToList().ForEach(action => action());
        data.Dispose();
        elsewhere.Dispose();
        thisMachine.Dispose();
        otherMachine.Dispose();
    }

    /// <summary>What is done to the folder before the first run takes it, before the second begins, and once it has begun.</summary>
    private sealed record Case(Func<FolderLockTests, bool> Before, Action<FolderLockTests> During, Action<FolderLockTests>? OnceSecondBegan = null);

    /// <summary>
    /// The table is static, so each step is given the test it acts on. A Before that returns false
    /// skips the row. The theory compares some of these names as text, so a renamed case must be
    /// renamed there too.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["a plain folder"] = new(_ => true, _ => { }),
        ["a folder in the lock's place"] = new(test => Directory.CreateDirectory(test.LockFile).Exists, _ => { }),
        ["a pipe in the lock's place"] = new(test => Processes.Run("mkfifo", test.LockFile).Status == 0, _ => { }),
        ["a link in the lock's place"] = new(test =>
        {
            // Nothing is made at the target, so the link dangles, and opening it for creation
            // would make a file in the other folder.
            File.CreateSymbolicLink(test.LockFile, Path.Combine(test.elsewhere.Path, "theirs"));
            return true;
        }, _ => { }),
        ["a lock file that cannot be written"] = new(test =>
        {
            // The file has to exist before it can be made immutable; where that is not possible,
            // false skips the row.
            File.WriteAllText(test.LockFile, "");
            return Unwritable.TryMakeImmutable(test.LockFile, test.undo);
        }, _ => { }),
        ["a lock file open to others"] = new(test =>
        {
            File.WriteAllText(test.LockFile, "");
            // C# has no octal literals: 0x1a4 is 644 in octal, so the owner reads and writes and
            // others only read.
            File.SetUnixFileMode(test.LockFile, (UnixFileMode)0x1a4);
            return true;
        }, _ => { }),
        ["a folder that could not be written when the first run began"] = new(test => test.MakeUnwritable(), test => test.undo[0]()),
        ["the folder made read-only in play, and writable again"] = new(_ => true, test => test.MakeUnwritable(), test => test.undo[0]()),
        ["the lock file deleted"] = new(_ => true, test => File.Delete(test.LockFile)),
        ["the lock file renamed"] = new(_ => true, test => File.Move(test.LockFile, test.LockFile + ".old")),
        ["the lock file replaced by a copy"] = new(_ => true, test =>
        {
            // The new file has the old path but is another file, so a handle the first run still
            // has open no longer belongs to what stands at the path.
            File.Delete(test.LockFile);
            File.WriteAllText(test.LockFile, "");
        }),
        ["a folder put in the lock's place"] = new(_ => true, test =>
        {
            // The file must go first, since CreateDirectory throws where a file has that name.
            File.Delete(test.LockFile);
            Directory.CreateDirectory(test.LockFile);
        }),
        ["the folder deleted"] = new(_ => true, test => Directory.Delete(test.data.Path, recursive: true)),
    };

    private static readonly string[] Ways = ["as typed", "with a separator at its end", "by a link", "by a relative path", "by a bind mount"];

    /// <summary>
    /// Gives 13 cases by 5 ways by 2, or 130 rows. The last number is how many runtime folders the
    /// two runs use: 1 for the same machine, 2 for different ones.
    /// </summary>
    public static TheoryData<string, string, int> Rows()
    {
        TheoryData<string, string, int> rows = [];
        foreach (var name in Cases.Keys)
        {
            foreach (var way in Ways)
            {
                rows.Add(name, way, 1);
                rows.Add(name, way, 2);
            }
        }
        return rows;
    }

    /// <summary>
    /// The saves of the two runs are interleaved, and only those after the second began are judged.
    /// Either run may be the one that writes, but not both, and a row where neither writes fails
    /// too.
    /// </summary>
    [SkippableTheory]
    [MemberData(nameof(Rows))]
    public void Of_two_runs_one_alone_writes_and_none_rolls_back_the_other(string name, string way, int runtimeFolders)
    {
        // Before is not only a question: it prepares the folder, so it has to run ahead of the
        // first Take.
        Skip.IfNot(Cases[name].Before(this), "This file system, or this user, may not make a file immutable.");
        using var first = new Run("first", this, data.Path, thisMachine.Path);
        first.Save();
        // Counted and not assumed to be 1, because in a folder that cannot be written the first
        // save leaves no entry.
        var beforeSecond = writes.Count;
        Cases[name].During(this);
        // A run that starts makes the folder where it is gone.
        Directory.CreateDirectory(data.Path);
        // Not a using declaration, because this run must end in the middle of the test: the first
        // then saves again and must not take the folder back.
        var second = new Run("second", this, Reached(way), runtimeFolders == 1 ? thisMachine.Path : otherMachine.Path);
        Cases[name].OnceSecondBegan?.Invoke(this);
        // A copy on the same computer finds the first open there, by any way to the folder, unless the folder is another now.
        if (runtimeFolders == 1 && name != "the folder deleted")
            Assert.Equal(FolderHold.OpenHere, second.AtStart);

        second.Save();
        first.Save();
        second.Save();
        second.Dispose();
        first.Save();
        // Not even once the lock that the second left is gone too, where it can go.
        if (name != "a lock file that cannot be written")
            File.Delete(LockFile);
        first.Save();

        // The first word of an entry is the run's name. If the first keeps the folder, the list is
        // "first 1" to "first 4"; one is skipped and the rest give the single name "first".
        var writers = writes.Skip(beforeSecond).Select(write => write.Split(' ')[0]).Distinct().ToList();
        Assert.True(writers.Count == 1, $"Once the second run began, {string.Join(" and ", writers.DefaultIfEmpty("none"))} wrote: {string.Join(", ", writes)}.");
        // A write that went to some other folder, or one that was not noted, would show here as a
        // difference.
        Assert.Equal(writes[^1], File.ReadAllText(SaveFile));
    }

    [Theory]
    [InlineData(1, "a fresh folder")]
    [InlineData(2, "a fresh folder")]
    [InlineData(1, "a folder in the lock's place")]
    [InlineData(2, "a folder in the lock's place")]
    public void Of_two_runs_that_begin_together_one_plays(int runtimeFolders, string folder)
    {
        // A race shows only by chance, so one try would prove little.
        const int Tries = 400;
        List<string> seen = [];
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            using var fresh = new ScratchFolder();
            if (folder != "a fresh folder")
                Directory.CreateDirectory(Path.Combine(fresh.Path, FolderLock.FileName));
            // The data folder is new at each try but the runtime folders are shared by all of
            // them, so both runs must be disposed of before the next try begins.
            var runs = TakeTogether(fresh.Path, runtimeFolders == 1 ? [thisMachine.Path, thisMachine.Path] : [thisMachine.Path, otherMachine.Path]);
            if (runs.Count(run => run.AtStart == FolderHold.Held) != 1)
                seen.Add(string.Join(" and ", runs.Select(run => run.AtStart)));
            Array.ForEach(runs, run => run.Dispose());
        }
        Assert.True(seen.Count == 0, $"In {seen.Count} of {Tries} tries, not exactly one of the two runs played: {string.Join(", ", seen.Distinct())}.");
    }

    /// <summary>
    /// The run turned away stays undisposed to the end. Had it kept a lock in its runtime folder,
    /// the next run on that machine would be told OpenHere and not Held.
    /// </summary>
    [Fact]
    public void A_run_turned_away_holds_nothing_while_it_says_so()
    {
        var onAnotherMachine = Take(data.Path, otherMachine.Path);
        using var turnedAway = Take(data.Path, thisMachine.Path);
        Assert.Equal(FolderHold.HeldElsewhere, turnedAway.AtStart);
        onAnotherMachine.Dispose();

        using var next = Take(data.Path, thisMachine.Path);
        Assert.Equal(FolderHold.Held, next.AtStart);
        using var onThisMachine = Take(data.Path, thisMachine.Path);
        Assert.Equal(FolderHold.OpenHere, onThisMachine.AtStart);
    }

    [Fact]
    public void A_folder_made_again_during_play_is_held_again()
    {
        using var first = Take(data.Path, thisMachine.Path);
        Directory.Delete(data.Path, recursive: true);
        Directory.CreateDirectory(data.Path);

        // The lock file went with the folder, so MayWrite has to make and lock a new one before it
        // answers true.
        Assert.True(InTime(first.MayWrite));
        // Opening with FileShare.None fails while another handle has the file locked.
        // Assert.Throws wants exactly IOException, so a missing file, which throws the derived
        // FileNotFoundException, fails the test as well.
        Assert.Throws<IOException>(() => new FileStream(LockFile, FileMode.Open, FileAccess.Read, FileShare.None));
        using var second = Take(data.Path, otherMachine.Path);
        Assert.Equal(FolderHold.HeldElsewhere, second.AtStart);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_link_in_the_locks_place_is_set_aside_and_never_followed(bool toAFile)
    {
        var theirs = Path.Combine(elsewhere.Path, "theirs");
        if (toAFile)
            File.WriteAllText(theirs, "");
        File.CreateSymbolicLink(LockFile, theirs);

        using (var first = Take(data.Path, thisMachine.Path))
        using (var second = Take(data.Path, otherMachine.Path))
        {
            Assert.Equal((FolderHold.Held, FolderHold.HeldElsewhere), (first.AtStart, second.AtStart));
            // This open would throw if either run had locked the target through the link.
            if (toAFile)
                new FileStream(theirs, FileMode.Open, FileAccess.Read, FileShare.None).Dispose();
        }
        // The target is neither created where it was missing nor removed where it was there.
        Assert.Equal(toAFile, File.Exists(theirs));
        Assert.Equal(theirs, new FileInfo(LockFile + ".unreadable1").LinkTarget);
        Assert.Equal((UnixFileMode)0x180, File.GetUnixFileMode(LockFile));
    }

    public static TheoryData<string> OddThings => [.. OddFiles.InTheWay];

    [Theory]
    [MemberData(nameof(OddThings))]
    public void Whatever_stands_in_the_locks_place_is_set_aside_as_it_is_and_the_lock_made(string odd)
    {
        // One folder down, so that what lies outside it is the test's.
        var folder = Directory.CreateDirectory(Path.Combine(data.Path, "saves")).FullName;
        var lockFile = Path.Combine(folder, FolderLock.FileName);
        OddFiles.Make(odd, lockFile);
        // Read before any run touches the path, to compare with what is found under the name it
        // was set aside by.
        var kind = DataFile.KindOf(lockFile);

        using var first = Take(folder, thisMachine.Path);
        using var second = Take(folder, otherMachine.Path);

        Assert.Equal((FolderHold.Held, FolderHold.HeldElsewhere), (first.AtStart, second.AtStart));
        Assert.Equal(DataFile.Kind.File, DataFile.KindOf(lockFile));
        Assert.Equal(kind, DataFile.KindOf(lockFile + ".unreadable1"));
        if (File.Exists(OddFiles.OutsideFile(lockFile)))
            Assert.Equal("the player's", File.ReadAllText(OddFiles.OutsideFile(lockFile)));
    }

    [SkippableTheory]
    [InlineData("a lock file of the player's that others may read")]
    [InlineData("a lock file that another account made in a folder open to all")]
    [InlineData("a lock file that another account made its own alone in a folder open to all")]
    public void Another_account_that_holds_the_folders_lock_keeps_no_one_out(string lockFile)
    {
        Skip.IfNot(OtherAccount.CanBeUsed, "Only the administrator may start a program as another account.");
        if (lockFile.Contains("open to all"))
        {
            // 0x1ff is 777 in octal: every account may make files here, but the sticky bit keeps
            // ordinary accounts from removing or renaming those of others.
            File.SetUnixFileMode(data.Path, (UnixFileMode)0x1ff | UnixFileMode.StickyBit);
            // touch asks for mode 666, so umask 077 leaves 600 and umask 022 leaves 644. The shell
            // takes the argument after the script as $0, which spares quoting the path.
            Assert.Equal(0, OtherAccount.Run("sh", "-c", $"umask {(lockFile.Contains("alone") ? "077" : "022")}; touch \"$0\"", LockFile));
        }
        else
        {
            File.SetUnixFileMode(data.Path, (UnixFileMode)0x1ed);
            File.WriteAllText(LockFile, "");
            File.SetUnixFileMode(LockFile, (UnixFileMode)0x1a4);
        }
        // Held through both Takes, so the first must get the folder although the other account has
        // the old file locked.
        using var holder = OtherAccount.Holding(LockFile);

        using var held = Take(data.Path, thisMachine.Path);
        using var next = Take(data.Path, otherMachine.Path);

        Assert.Equal((FolderHold.Held, FolderHold.HeldElsewhere), (held.AtStart, next.AtStart));
        Assert.Equal((UnixFileMode)0x180, File.GetUnixFileMode(LockFile));
        // With -n flock gives up at once, so a status other than 0 means that the other account
        // could not get this lock.
        Assert.NotEqual(0, OtherAccount.Run("flock", "-n", LockFile, "true"));
    }

    [SkippableTheory]
    [InlineData("open to all")]
    [InlineData("of another account")]
    public void A_runtime_folder_that_is_not_the_players_alone_holds_no_lock(string whose)
    {
        Skip.IfNot(whose == "open to all" || OtherAccount.CanBeUsed, "Only the administrator may give a folder to another account.");
        if (whose == "open to all")
            File.SetUnixFileMode(otherMachine.Path, (UnixFileMode)0x1ff | UnixFileMode.StickyBit);
        else
            OtherAccount.Give(otherMachine.Path);

        // The folder's own lock is enough to be Held; the runtime folder must be left empty.
        using var held = Take(data.Path, otherMachine.Path);

        Assert.Equal(FolderHold.Held, held.AtStart);
        Assert.Empty(Directory.GetFileSystemEntries(otherMachine.Path));
    }

    [Fact]
    public void The_folder_is_named_by_its_real_path()
    {
        using var held = Take(Reached("by a link") + "/./", thisMachine.Path);

        Assert.Equal(data.Path, held.Folder);
    }

    // Each on a thread of its own, released at one instant.
    private static FolderLock[] TakeTogether(string folder, string[] runtimeFolders)
    {
        // Without the barrier one task could be done before the other had started, and there would
        // be no race to test.
        using var start = new Barrier(runtimeFolders.Length);
        var runs = runtimeFolders.Select(runtime => Task.Run(() =>
        {
            start.SignalAndWait();
            return FolderLock.Take(folder, runtime);
        })).ToArray();
        Assert.True(Task.WaitAll(runs, TimeSpan.FromSeconds(10)), "A lock waited for good.");
        return [.. runs.Select(run => run.Result)];
    }

    // First of what the test undoes, since it is undone in play too, and making it writable twice does no harm.
    private bool MakeUnwritable()
    {
        // At the front it is undone last, after any bind mount that was added later.
        undo.Insert(0, Unwritable.Make(data.Path));
        return true;
    }

    private static FolderLock Take(string folder, string runtimeFolder) => InTime(() => FolderLock.Take(folder, runtimeFolder));

    // On a thread of its own, so that an open that waits for good fails the test and does not hang the run.
    private static T InTime<T>(Func<T> work)
    {
        var working = Task.Run(work);
        Assert.True(working.Wait(TimeSpan.FromSeconds(10)), "The lock waited for good.");
        return working.Result;
    }

    private string Reached(string way)
    {
        var link = Path.Combine(elsewhere.Path, "saves");
        switch (way)
        {
            case "as typed":
                return data.Path;
            case "with a separator at its end":
                return data.Path + "/";
            case "by a relative path":
                return Path.GetRelativePath(Environment.CurrentDirectory, data.Path);
            case "by a link":
                if (!Directory.Exists(link))
                    File.CreateSymbolicLink(link, data.Path);
                return link;
            default:
                // Added at the end, so Dispose undoes the mount first, before the folder behind it
                // or the one that contains it is disposed of.
                undo.Add(Disks.Bind(data.Path, link));
                return link;
        }
    }

    /// <summary>One run of the game, as far as its folder goes: at each save it writes its progress, if its lock lets it.</summary>
    private sealed class Run(string name, FolderLockTests test, string folder, string runtimeFolder) : IDisposable
    {
        private readonly FolderLock held = Take(folder, runtimeFolder);
        private int step;

        public FolderHold AtStart => held.AtStart;

        public void Save()
        {
            // Counted even when the save is refused, so the number in an entry tells which attempt
            // it was.
            step++;
            // A run told anything else at its start never asks MayWrite and never writes.
            if (held.AtStart is not (FolderHold.Held or FolderHold.Unguarded) || !InTime(held.MayWrite))
                return;
            try
            {
                // Goes to the folder as the lock names it, not as it was typed. The entry follows
                // the write, so a save that throws in an unwritable folder is not counted.
                File.WriteAllText(Path.Combine(held.Folder, "gameData.dat"), $"{name} {step}");
                test.writes.Add($"{name} {step}");
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
            }
        }

        public void Dispose() => held.Dispose();
    }
}
