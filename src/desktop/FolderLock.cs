using System.Security.Cryptography;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Tamberin.Desktop;

/// <summary>What a run of the program found of its data folder when it began.</summary>
public enum FolderHold
{
    /// <summary>This run holds it.</summary>
    Held,

    /// <summary>Another run on this computer holds it, and this one must leave it alone.</summary>
    OpenHere,

    /// <summary>No run on this computer holds it, but its own lock is held: by a run on another computer, or of another account.</summary>
    HeldElsewhere,

    /// <summary>No lock can be made for it on this machine, so nothing tells whether another run uses it.</summary>
    Unguarded,
}

/// <summary>
/// Holds a data folder for one run of the program, so that two runs never write over each other's save. It is locked twice: in
/// the user's runtime folder, which stands even where the folder cannot be written, under the folder's device and number, so that
/// every path to one folder meets one lock; and in the folder, which also keeps out a run on another machine that shares it. The
/// system lets go of both when the program ends, however it ends. Once another run has taken the folder, this run has lost it
/// until it ends.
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

    private const int OwnerOnly = 0x180;

    // How often what stands at a lock's name is looked at again after it was set aside, or changed under the look.
    private const int Looks = 8;

    private SafeFileHandle? onMachine;
    private SafeFileHandle? inFolder;

    // This run's own mark, written in the folder's lock while it holds it, so that a lock file that another run has held is told
    // from one that was only deleted, renamed or copied back.
    private readonly string mark = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));

    // The mark that the folder's lock bore when this run began: any other but its own is another run's, which held the folder since.
    private string markSeen = "";

    private bool isLost;

    // One after the other, and at the first that another run holds this run lets go of all.
    private FolderLock(string folder, string? runtimeFolder)
    {
        Folder = RealPath(folder);
        AtStart = Begin(runtimeFolder);
        if (AtStart is FolderHold.OpenHere or FolderHold.HeldElsewhere)
            Dispose();
    }

    /// <summary>What a try at a lock file came to.</summary>
    private enum Outcome
    {
        Locked,
        HeldByAnother,

        /// <summary>Nothing there can be locked, such as in a folder that cannot be written.</summary>
        NoLock,

        /// <summary>What stood at the name was set aside, or changed under the look: look again.</summary>
        Changed,
    }

    /// <summary>The folder by its real path, links followed: the name that the player reads.</summary>
    public string Folder { get; }

    /// <summary>What this run found when it began. Only a run that holds the folder, or that nothing can guard, plays.</summary>
    public FolderHold AtStart { get; }

    private string InFolder => Path.Combine(Folder, FileName);

    /// <summary>Locks the folder, in the user's own runtime folder as well.</summary>
    public static FolderLock Take(string folder) => new(folder, UsersRuntimeFolder());

    /// <summary>Locks the folder, in <paramref name="runtimeFolder"/> as well, where it is the user's own and no one else's.</summary>
    public static FolderLock Take(string folder, string? runtimeFolder) => new(folder, runtimeFolder);

    /// <summary>
    /// Asked before each write or delete: whether this run may write in the folder that stands at its path now. Where the lock file
    /// that it holds is gone, or the folder was made anew, the lock that stands there now is taken; but once another run has held
    /// it, the folder was that run's, and this run writes nothing there again.
    /// </summary>
    public bool MayWrite()
    {
        if (AtStart is FolderHold.OpenHere or FolderHold.HeldElsewhere || isLost)
            return false;
        if (!Posix.IsThere || (inFolder != null && StillStands(inFolder, InFolder)))
            return true;
        inFolder?.Dispose();
        inFolder = null;
        isLost = !TakeAgain();
        return !isLost;
    }

    public void Dispose()
    {
        inFolder?.Dispose();
        onMachine?.Dispose();
        (inFolder, onMachine) = (null, null);
    }

    private FolderHold Begin(string? runtimeFolder)
    {
        if (!Posix.IsThere)
        {
            var free = (runtimeFolder == null || TryLockPortably(Path.Combine(runtimeFolder, RuntimeName()), out onMachine))
                && TryLockPortably(InFolder, out inFolder);
            return !free ? FolderHold.HeldElsewhere : onMachine != null || inFolder != null ? FolderHold.Held : FolderHold.Unguarded;
        }
        if (runtimeFolder != null && IsOwn(runtimeFolder) && Lock(Path.Combine(runtimeFolder, RuntimeName()), out onMachine) == Outcome.HeldByAnother)
            return FolderHold.OpenHere;
        if (Lock(InFolder, out inFolder) == Outcome.HeldByAnother)
            return FolderHold.HeldElsewhere;
        markSeen = inFolder != null ? MarkOn(inFolder) : MarkOn(InFolder);
        Stamp();
        return onMachine != null || inFolder != null ? FolderHold.Held : FolderHold.Unguarded;
    }

    // False where another run holds the folder's lock now, or has held it since this run last did.
    private bool TakeAgain()
    {
        var outcome = Lock(InFolder, out inFolder);
        if (outcome == Outcome.Locked && MarkOn(inFolder!) is { Length: > 0 } other && other != mark && other != markSeen)
            outcome = Let(ref inFolder, Outcome.HeldByAnother);
        Stamp();
        return outcome != Outcome.HeldByAnother;
    }

    // Where something was set aside, or another run made the lock file meanwhile, what stands there now is looked at again.
    private static Outcome Lock(string path, out SafeFileHandle? held)
    {
        var outcome = Outcome.Changed;
        held = null;
        for (var look = 0; look < Looks && outcome == Outcome.Changed; look++)
            outcome = LockOnce(path, out held);
        if (outcome != Outcome.Changed)
            return outcome;
        Log.Warning($"{path} is no lock of the game's, and cannot be moved aside, so no lock stands there.");
        return Outcome.NoLock;
    }

    // Only a plain file of the player's own, and the player's alone, is locked: never what a link leads to, never a pipe, which
    // could keep the start waiting, and never a file that another account could hold. Anything else at the name is set aside. A
    // new lock file is made and opened in one call, so that two runs that begin together open the same one.
    private static Outcome LockOnce(string path, out SafeFileHandle? held)
    {
        held = Posix.Open(path, Posix.ReadWrite | Posix.Create | LockFileFlags, out var error, OwnerOnly);
        // A lock needs no right to write, so a file that cannot be written is read.
        if (MayNotWrite.Contains(error))
            held = Posix.Open(path, Posix.ReadOnly | LockFileFlags, out error);
        if (held == null)
        {
            // Where the player's own plain file stands now, it was put there since the open: it is opened at the next look.
            return error == Posix.NothingThere ? Outcome.NoLock : Posix.Identify(path) switch
            {
                null => Outcome.Changed,
                { IsPlainFile: true } file when file.Owner == Posix.EffectiveUser => Outcome.Changed,
                var other => SetAside(path, other.Value),
            };
        }
        var found = Posix.Identify(held);
        if (found is not { IsPlainFile: true } own || own.Owner != Posix.EffectiveUser)
            return Let(ref held, found is { } odd ? SetAside(path, odd) : Outcome.NoLock);
        // What others could open, they could hold: once it is the player's alone, no other account can open it again.
        if (own.IsShared)
            Posix.SetRights(held, OwnerOnly);
        var locked = Posix.Lock(held);
        if (locked == 0)
            return StillStands(held, path) ? Outcome.Locked : Let(ref held, Outcome.Changed);
        if (locked != Posix.WouldBlock)
            return Let(ref held, Outcome.NoLock);
        // A run of the game makes its lock the player's alone as it opens it; one that others could open is held by no such run.
        var heldOpenToOthers = own.IsShared && Posix.Identify(held) is { IsShared: false };
        return Let(ref held, heldOpenToOthers ? SetAside(path, own) : Outcome.HeldByAnother);
    }

    // The folder's lock bears this run's mark while this run holds it, where it can be written.
    private void Stamp()
    {
        if (inFolder == null)
            return;
        try
        {
            var bytes = Encoding.ASCII.GetBytes(mark);
            RandomAccess.Write(inFolder, bytes, 0);
            RandomAccess.SetLength(inFolder, bytes.Length);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or NotSupportedException)
        {
        }
    }

    // Of a lock that this run could not take, such as in a folder that cannot be written yet.
    private static string MarkOn(string path)
    {
        try
        {
            return DataFile.KindOf(path) == DataFile.Kind.File ? Encoding.ASCII.GetString(DataFile.Read(path)).Trim() : "";
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return "";
        }
    }

    private static string MarkOn(SafeFileHandle held)
    {
        try
        {
            var bytes = new byte[64];
            return Encoding.ASCII.GetString(bytes, 0, RandomAccess.Read(held, bytes, 0)).Trim();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return "";
        }
    }

    // Moves what was looked at out of the way, to be looked at again. Another run that began at the same
    // instant may have put its own lock in its place meanwhile, and that is put back as it was.
    private static Outcome SetAside(string path, FileIdentity looked)
    {
        string kept;
        try
        {
            kept = DataFile.SetAsideBeside(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Gone already, or another run took the same name beside it first.
            Log.Info($"{path} could not be moved aside. {fault.Message}");
            return Outcome.Changed;
        }
        if (Posix.Identify(kept) is { IsPlainFile: true } moved && !moved.IsSameFile(looked))
        {
            if (Posix.Link(kept, path) == 0)
                File.Delete(kept);
            return Outcome.Changed;
        }
        Log.Warning($"{path} was no lock of the game's, and is kept as {kept}");
        return Outcome.Changed;
    }

    private static Outcome Let(ref SafeFileHandle? held, Outcome outcome)
    {
        held?.Dispose();
        held = null;
        return outcome;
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

    // A path names a folder only as far as the links and separators in it go; a folder mounted at a second place is the same
    // device and number there.
    private string RuntimeName() => Posix.IsThere && Posix.Identify(Folder, followLink: true, out _) is { } folder
        ? $"tamberin-{folder.Device:x}-{folder.Inode:x}.lock"
        : $"tamberin-{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Folder)))[..32]}.lock";

    private static string RealPath(string folder)
    {
        if (Posix.IsThere)
            return Posix.RealPath(folder) ?? throw new DirectoryNotFoundException($"{folder} leads to no folder.");
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        return new DirectoryInfo(full).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? full;
    }
}
