using System.Security.Cryptography;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Tamberin.Desktop;

/// <summary>Whether this run of the program may write in its data folder.</summary>
public enum FolderHold
{
    /// <summary>This run holds it.</summary>
    Held,

    /// <summary>Another run holds it, and this one must leave it alone.</summary>
    HeldElsewhere,

    /// <summary>No lock can be made for it on this machine, so nothing tells whether another run uses it.</summary>
    Unguarded,
}

/// <summary>
/// Holds a data folder for one run of the program, so that two runs never write over each other's save. It is locked twice: in
/// the user's runtime folder, which stands even where the folder cannot be written, and in the folder, which also keeps out a run
/// on another machine that shares it. Both are named after the folder's real path, so that every spelling of one folder meets
/// the same locks. The system lets go of both when the program ends, however it ends.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "gameData.lock";

    // What a lock that another process holds fails with, where .NET takes it: EWOULDBLOCK on Linux and on macOS, a sharing
    // violation on Windows.
    private static readonly int[] HeldElsewhereFaults = [11, 35, unchecked((int)0x80070020)];

    // The system's errors where a file is there but may not be written.
    private static readonly int[] MayNotWrite = [1, 13, 30];

    // A lock file is opened without following a link at its name, without waiting for a pipe's other end and without taking a terminal.
    private static readonly int LockFileFlags = Posix.NoFollow | Posix.NoWait | Posix.NoTerminal | Posix.CloseOnExec;

    private static readonly UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private SafeFileHandle? onMachine;
    private SafeFileHandle? inFolder;

    // One after the other, and at the first that another run holds this run lets go of all.
    private FolderLock(string folder, string? runtimeFolder)
    {
        Folder = RealPath(folder);
        var free = (runtimeFolder == null || !IsOwn(runtimeFolder) || TryLock(Path.Combine(runtimeFolder, $"tamberin-{Hash(Folder)}.lock"), out onMachine))
            && TryLock(InFolder, out inFolder);
        if (!free)
            Dispose();
        Hold = !free ? FolderHold.HeldElsewhere : onMachine != null || inFolder != null ? FolderHold.Held : FolderHold.Unguarded;
    }

    /// <summary>The folder by its real path, links followed: the one name that this run gives it.</summary>
    public string Folder { get; }

    public FolderHold Hold { get; }

    private string InFolder => Path.Combine(Folder, FileName);

    /// <summary>Locks the folder, in the user's own runtime folder as well.</summary>
    public static FolderLock Take(string folder) => new(folder, UsersRuntimeFolder());

    /// <summary>Locks the folder, in <paramref name="runtimeFolder"/> as well, where it is the user's own and no one else's.</summary>
    public static FolderLock Take(string folder, string? runtimeFolder) => new(folder, runtimeFolder);

    /// <summary>
    /// Before each write: whether this run still holds the folder that stands at its path now. The lock file that this run holds
    /// may have been deleted, or the folder made anew; then its lock is taken again, unless another run holds it.
    /// </summary>
    public bool Holds()
    {
        if (Hold == FolderHold.HeldElsewhere)
            return false;
        if (inFolder != null && StillStands(inFolder, InFolder))
            return true;
        inFolder?.Dispose();
        return TryLock(InFolder, out inFolder);
    }

    public void Dispose()
    {
        inFolder?.Dispose();
        onMachine?.Dispose();
        (inFolder, onMachine) = (null, null);
    }

    // False where another run holds the file, and no file held where none is to be had. Only a plain file of the game's own is
    // locked: never what a link leads to, never a pipe, which could keep the start waiting.
    private static bool TryLock(string path, out SafeFileHandle? held)
    {
        if (!Posix.IsThere)
            return TryLockPortably(path, out held);
        held = Posix.Open(path, Posix.ReadWrite | LockFileFlags, out var error);
        if (error == Posix.NothingThere && MakeNew(path))
            held = Posix.Open(path, Posix.ReadWrite | LockFileFlags, out error);
        // A lock needs no right to write, so a file that cannot be written is read.
        if (MayNotWrite.Contains(error))
            held = Posix.Open(path, Posix.ReadOnly | LockFileFlags, out error);
        var locked = held != null && Posix.Identify(held) is { IsPlainFile: true } ? Posix.Lock(held) : int.MinValue;
        if (locked == 0)
            return true;
        held?.Dispose();
        held = null;
        return locked != Posix.WouldBlock;
    }

    // Where the system's calls are missing, a file that none may share is the lock.
    private static bool TryLockPortably(string path, out SafeFileHandle? held)
    {
        held = null;
        foreach (var (mode, access) in new[] { (FileMode.OpenOrCreate, FileAccess.ReadWrite), (FileMode.Open, FileAccess.Read) })
        {
            try
            {
                held = File.OpenHandle(path, mode, access, FileShare.None);
                return true;
            }
            catch (IOException fault) when (HeldElsewhereFaults.Contains(fault.HResult))
            {
                return false;
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
            }
        }
        return true;
    }

    // A new file that nothing stood at, a link included.
    private static bool MakeNew(string path)
    {
        try
        {
            new FileStream(path, new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, UnixCreateMode = OwnerOnly }).Dispose();
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // The same file, and not another made since at its name. Elsewhere a held file cannot be deleted.
    private static bool StillStands(SafeFileHandle held, string path) =>
        !Posix.IsThere || (Posix.Identify(held) is { } holding && Posix.Identify(path) is { } standing && holding.IsSameFile(standing));

    // Another user who could write in it could lock any name there, and keep the player's game from starting.
    private static bool IsOwn(string folder) =>
        !Posix.IsThere || (Posix.Identify(folder) is { IsFolder: true, IsShared: false } found && found.Owner == Posix.EffectiveUser);

    // The one that the system gives the user, or else one of the user's own in the shared temporary folder.
    private static string? UsersRuntimeFolder()
    {
        if (!Posix.IsThere)
            return Path.GetTempPath();
        if (Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 } given && IsOwn(given))
            return given;
        var own = Path.Combine(Path.GetTempPath(), $"tamberin-{Posix.EffectiveUser}");
        try
        {
            Directory.CreateDirectory(own, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
        }
        return IsOwn(own) ? own : null;
    }

    private static string RealPath(string folder)
    {
        if (Posix.IsThere)
            return Posix.RealPath(folder) ?? throw new DirectoryNotFoundException($"{folder} leads to no folder.");
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        return new DirectoryInfo(full).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? full;
    }

    private static string Hash(string folder) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(folder)))[..32];
}
