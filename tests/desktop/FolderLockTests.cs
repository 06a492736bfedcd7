using Tamberin.Dev;

namespace Tamberin.Tests;

/// <summary>Two runs on one data folder, however each names it, whatever stands in the lock's place and whatever becomes of the folder.</summary>
public sealed class FolderLockTests : IDisposable
{
    private readonly ScratchFolder data = new();
    private readonly ScratchFolder elsewhere = new();
    private readonly ScratchFolder otherMachine = new();
    private readonly List<Action> undo = [];

    private string LockFile => Path.Combine(data.Path, FolderLock.FileName);

    public void Dispose()
    {
        undo.ForEach(action => action());
        data.Dispose();
        elsewhere.Dispose();
        otherMachine.Dispose();
    }

    /// <summary>What is done to the folder before the first run takes it, and then while it holds it.</summary>
    private sealed record Case(Func<FolderLockTests, bool> Before, Action<FolderLockTests> During, bool AnotherMachineCanTell = true);

    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["a plain folder"] = new(_ => true, _ => { }),
        ["a lock file that cannot be written"] = new(test =>
        {
            File.WriteAllText(test.LockFile, "");
            return Unwritable.TryMakeImmutable(test.LockFile, test.undo);
        }, _ => { }),
        ["a folder in the lock's place"] = new(test => Directory.CreateDirectory(test.LockFile).Exists, _ => { }, AnotherMachineCanTell: false),
        ["a pipe in the lock's place"] = new(test => Processes.Run("mkfifo", test.LockFile).Status == 0, _ => { }, AnotherMachineCanTell: false),
        ["a folder that cannot be written"] = new(test =>
        {
            test.undo.Add(Unwritable.Make(test.data.Path));
            return true;
        }, _ => { }, AnotherMachineCanTell: false),
        ["a folder made writable once the first run began"] = new(test =>
        {
            test.undo.Add(Unwritable.Make(test.data.Path));
            return true;
        }, test => test.undo[^1]()),
        ["the lock file deleted"] = new(_ => true, test => File.Delete(test.LockFile)),
        ["the lock file renamed"] = new(_ => true, test => File.Move(test.LockFile, test.LockFile + ".old")),
        ["the folder deleted"] = new(_ => true, test => Directory.Delete(test.data.Path, recursive: true)),
    };

    private static readonly string[] Spellings = ["as typed", "with a separator at its end", "by a link", "by a relative path"];

    public static TheoryData<string, string> OnThisMachine => Rows(Cases.Keys);

    public static TheoryData<string, string> OnAnotherMachine => Rows(Cases.Keys.Where(name => Cases[name].AnotherMachineCanTell));

    [SkippableTheory]
    [MemberData(nameof(OnThisMachine))]
    public void A_second_run_finds_the_folder_held_however_it_names_it(string name, string spelling)
    {
        var (first, second) = Begin(name, spelling, secondRuntime: null);
        using (first)
        using (second)
        {
            Assert.Equal((FolderHold.Held, FolderHold.HeldElsewhere), (first.Hold, second.Hold));
            Assert.True(InTime(first.Holds));
        }

        using var third = Take(Spelled(spelling));
        Assert.Equal(FolderHold.Held, third.Hold);
    }

    [SkippableTheory]
    [MemberData(nameof(OnAnotherMachine))]
    public void Of_two_runs_on_two_machines_one_alone_may_write(string name, string spelling)
    {
        var (first, second) = Begin(name, spelling, otherMachine.Path);
        using (first)
        {
            using (second)
                Assert.Equal(1, new[] { InTime(first.Holds), second.Hold == FolderHold.Held }.Count(holds => holds));

            Assert.True(InTime(first.Holds));
            using var third = Take(Spelled(spelling), otherMachine.Path);
            Assert.Equal(FolderHold.HeldElsewhere, third.Hold);
        }
    }

    [Fact]
    public void A_run_turned_away_holds_nothing_while_it_says_so()
    {
        var onAnotherMachine = Take(data.Path, otherMachine.Path);
        using var turnedAway = Take(data.Path);
        Assert.Equal(FolderHold.HeldElsewhere, turnedAway.Hold);
        onAnotherMachine.Dispose();

        using var next = Take(data.Path);
        Assert.Equal(FolderHold.Held, next.Hold);
    }

    [Fact]
    public void A_folder_made_again_during_play_is_held_again()
    {
        using var first = Take(data.Path);
        Directory.Delete(data.Path, recursive: true);
        Directory.CreateDirectory(data.Path);

        Assert.True(InTime(first.Holds));
        Assert.Throws<IOException>(() => new FileStream(LockFile, FileMode.Open, FileAccess.Read, FileShare.None));
        using var second = Take(data.Path, otherMachine.Path);
        Assert.Equal(FolderHold.HeldElsewhere, second.Hold);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_link_in_the_locks_place_is_never_followed(bool toAFile)
    {
        var theirs = Path.Combine(elsewhere.Path, "theirs");
        if (toAFile)
            File.WriteAllText(theirs, "");
        File.CreateSymbolicLink(LockFile, theirs);

        using (var first = Take(data.Path))
        using (var second = Take(data.Path))
        {
            Assert.Equal((FolderHold.Held, FolderHold.HeldElsewhere), (first.Hold, second.Hold));
            if (toAFile)
                new FileStream(theirs, FileMode.Open, FileAccess.Read, FileShare.None).Dispose();
        }
        Assert.Equal(toAFile, File.Exists(theirs));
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

        using var held = Take(data.Path, otherMachine.Path);

        Assert.Equal(FolderHold.Held, held.Hold);
        Assert.Empty(Directory.GetFileSystemEntries(otherMachine.Path));
    }

    [Fact]
    public void The_folder_is_named_by_its_real_path()
    {
        using var held = Take(Spelled("by a link") + "/./");

        Assert.Equal(data.Path, held.Folder);
    }

    // The second run makes the folder again where it is gone, as a run that starts does.
    private (FolderLock First, FolderLock Second) Begin(string name, string spelling, string? secondRuntime)
    {
        Skip.IfNot(Cases[name].Before(this), "This file system, or this user, may not make a file immutable.");
        var first = Take(data.Path);
        Cases[name].During(this);
        Directory.CreateDirectory(data.Path);
        return (first, secondRuntime == null ? Take(Spelled(spelling)) : Take(Spelled(spelling), secondRuntime));
    }

    private static FolderLock Take(string folder) => InTime(() => FolderLock.Take(folder));

    private static FolderLock Take(string folder, string runtimeFolder) => InTime(() => FolderLock.Take(folder, runtimeFolder));

    // On a thread of its own, so that an open that waits for good fails the test and does not hang the run.
    private static T InTime<T>(Func<T> work)
    {
        var working = Task.Run(work);
        Assert.True(working.Wait(TimeSpan.FromSeconds(10)), "The lock waited for good.");
        return working.Result;
    }

    private static TheoryData<string, string> Rows(IEnumerable<string> names)
    {
        TheoryData<string, string> rows = [];
        foreach (var name in names)
        {
            foreach (var spelling in Spellings)
                rows.Add(name, spelling);
        }
        return rows;
    }

    private string Spelled(string spelling)
    {
        var link = Path.Combine(elsewhere.Path, "saves");
        if (spelling == "by a link" && !Directory.Exists(link))
            File.CreateSymbolicLink(link, data.Path);
        return spelling switch
        {
            "as typed" => data.Path,
            "with a separator at its end" => data.Path + "/",
            "by a link" => link,
            _ => Path.GetRelativePath(Environment.CurrentDirectory, data.Path),
        };
    }
}
