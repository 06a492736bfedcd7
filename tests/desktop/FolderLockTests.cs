using Tamberin.Dev;

namespace Tamberin.Tests;

/// <summary>Two runs on one data folder, whatever stands in the lock's place and whatever becomes of the folder.</summary>
public sealed class FolderLockTests : IDisposable
{
    private readonly ScratchFolder data = new();
    private readonly List<Action> undo = [];

    private string LockFile => Path.Combine(data.Path, FolderLock.FileName);

    public void Dispose()
    {
        undo.ForEach(action => action());
        data.Dispose();
    }

    public static TheoryData<string> Cases => [.. Harms.Keys];

    /// <summary>Each answers whether the system lets the test do it.</summary>
    private static readonly Dictionary<string, Func<FolderLockTests, bool>> Harms = new()
    {
        ["a plain folder"] = _ => true,
        ["a lock file that cannot be written"] = test =>
        {
            File.WriteAllText(test.LockFile, "");
            return Unwritable.TryMakeImmutable(test.LockFile, test.undo);
        },
        ["a folder in the lock's place"] = test => Directory.CreateDirectory(test.LockFile).Exists,
        ["a folder that cannot be written"] = test =>
        {
            test.undo.Add(Unwritable.Make(test.data.Path));
            return true;
        },
    };

    [SkippableTheory]
    [MemberData(nameof(Cases))]
    public void A_second_run_finds_the_folder_held(string harm)
    {
        Skip.IfNot(Harms[harm](this), "This file system, or this user, may not make a file immutable.");

        using var first = FolderLock.Take(data.Path);
        using (var second = FolderLock.Take(data.Path))
            Assert.Equal((FolderHold.Held, FolderHold.HeldElsewhere), (first.Hold, second.Hold));

        first.Dispose();
        using var third = FolderLock.Take(data.Path);
        Assert.Equal(FolderHold.Held, third.Hold);
    }

    [Fact]
    public void A_folder_that_could_not_be_written_when_the_first_run_began_is_still_held_once_it_can()
    {
        var writable = Unwritable.Make(data.Path);
        using var first = FolderLock.Take(data.Path);
        writable();

        using var second = FolderLock.Take(data.Path);
        Assert.Equal((FolderHold.Held, FolderHold.HeldElsewhere), (first.Hold, second.Hold));
    }

    [Fact]
    public void A_folder_made_again_during_play_is_held_again()
    {
        using var first = FolderLock.Take(data.Path);
        Directory.Delete(data.Path, recursive: true);
        Directory.CreateDirectory(data.Path);

        Assert.True(first.TakeAgain());
        Assert.Throws<IOException>(() => new FileStream(LockFile, FileMode.Open, FileAccess.Read, FileShare.None));
        using var second = FolderLock.Take(data.Path);
        Assert.Equal(FolderHold.HeldElsewhere, second.Hold);
    }
}
