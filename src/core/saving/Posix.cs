using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Tamberin.Core;

/// <summary>
/// The few calls of the system's C library that .NET does not offer, on Linux and on macOS: opening a file with flags that keep
/// it from waiting, following a link or taking a terminal, locking, linking, flushing it and setting its rights, and asking what a
/// path or an open file is. A call that the library lacks, as Windows lacks them all, fails with <see cref="NoSuchCall"/>.
/// </summary>
public static unsafe class Posix
{
    private static readonly bool IsMac = OperatingSystem.IsMacOS();
    private static readonly bool IsArm = RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64;

    // The flags of open, as Linux numbers them, Linux on Arm where it differs, and macOS.
    public const int ReadOnly = 0, WriteOnly = 1, ReadWrite = 2;
    public static readonly int Create = IsMac ? 0x200 : 0x40;
    public static readonly int Exclusive = IsMac ? 0x800 : 0x80;
    public static readonly int NoFollow = IsMac ? 0x100 : IsArm ? 0x8000 : 0x20000;
    public static readonly int NoWait = IsMac ? 0x4 : 0x800;
    public static readonly int NoTerminal = IsMac ? 0x20000 : 0x100;
    public static readonly int CloseOnExec = IsMac ? 0x1000000 : 0x80000;

    // The system's errors that callers tell apart.
    public const int NothingThere = 2, AlreadyThere = 17, NotAFolder = 20;
    public static readonly int WouldBlock = IsMac ? 35 : 11;
    public static readonly int NoSuchCall = IsMac ? 78 : 38;

    private static readonly nint? open = Function("open"), flock = Function("flock"), link = Function("link"), fsync = Function("fsync");
    private static readonly nint? fchmod = Function("fchmod");
    private static readonly nint? realpath = Function("realpath"), free = Function("free"), geteuid = Function("geteuid");

    // Linux's statx has one layout on every processor; macOS has stat with 64-bit inodes, which x64 names apart.
    private static readonly nint? statx = IsMac ? null : Function("statx");
    private static readonly nint? fstat = IsMac ? Function("fstat$INODE64") ?? Function("fstat") : null;
    private static readonly nint? lstat = IsMac ? Function("lstat$INODE64") ?? Function("lstat") : null;
    private static readonly nint? stat = IsMac ? Function("stat$INODE64") ?? Function("stat") : null;

    /// <summary>Whether the calls that hold a folder are there: open, lock, the real path, the user and a look at files.</summary>
    public static bool IsThere => open != null && flock != null && realpath != null && geteuid != null
        && (statx != null || (fstat != null && lstat != null));

    public static uint EffectiveUser => ((delegate* unmanaged<uint>)geteuid!.Value)();

    /// <summary>
    /// Opens a file with the flags above; null with the system's error where it cannot. <paramref name="newMode"/>, the rights of a
    /// file that <see cref="Create"/> makes, is one of open's optional arguments, which Apple's Arm wants where a plain call does
    /// not put them: there it reaches no file.
    /// </summary>
    public static SafeFileHandle? Open(string path, int flags, out int error, int newMode = 0)
    {
        error = NoSuchCall;
        if (open == null)
            return null;
        fixed (byte* name = Terminated(path))
        {
            var descriptor = ((delegate* unmanaged<byte*, int, int, int>)open.Value)(name, flags, newMode);
            error = descriptor < 0 ? Marshal.GetLastSystemError() : 0;
            return descriptor < 0 ? null : new SafeFileHandle(descriptor, ownsHandle: true);
        }
    }

    /// <summary>
    /// Takes the file's lock for this open file alone, at once: 0, <see cref="WouldBlock"/> where another holds it, or the system's
    /// error.
    /// </summary>
    public static int Lock(SafeFileHandle file)
    {
        const int Alone = 2, AtOnce = 4;
        return flock == null ? NoSuchCall : Outcome(((delegate* unmanaged<int, int, int>)flock.Value)(Descriptor(file), Alone | AtOnce));
    }

    /// <summary>Gives the file a second name: 0 or the system's error.</summary>
    public static int Link(string path, string second)
    {
        if (link == null)
            return NoSuchCall;
        fixed (byte* from = Terminated(path), to = Terminated(second))
            return Outcome(((delegate* unmanaged<byte*, byte*, int>)link.Value)(from, to));
    }

    /// <summary>Writes what the system holds of the open file to the disk: 0 or the system's error.</summary>
    public static int Flush(SafeFileHandle file) =>
        fsync == null ? NoSuchCall : Outcome(((delegate* unmanaged<int, int>)fsync.Value)(Descriptor(file)));

    /// <summary>Gives the open file these rights: 0 or the system's error.</summary>
    public static int SetRights(SafeFileHandle file, int mode) =>
        fchmod == null ? NoSuchCall : Outcome(((delegate* unmanaged<int, int, int>)fchmod.Value)(Descriptor(file), mode));

    /// <summary>The path with every link followed, without . or .., and with no separator at its end; null where it leads nowhere.</summary>
    public static string? RealPath(string path)
    {
        fixed (byte* name = Terminated(path))
        {
            var real = ((delegate* unmanaged<byte*, byte*, byte*>)realpath!.Value)(name, null);
            if (real == null)
                return null;
            var named = Marshal.PtrToStringUTF8((nint)real);
            ((delegate* unmanaged<byte*, void>)free!.Value)(real);
            return named;
        }
    }

    /// <summary>What the open file is.</summary>
    public static FileIdentity? Identify(SafeFileHandle file) => Identify("", Descriptor(file), followLink: false, out _);

    /// <summary>What stands at the path itself, a link as a link.</summary>
    public static FileIdentity? Identify(string path) => Identify(path, followLink: false, out _);

    /// <summary>
    /// What stands at the path, a link as a link unless it is to be followed; null with the system's error where it cannot tell.
    /// </summary>
    public static FileIdentity? Identify(string path, bool followLink, out int error) => Identify(path, -1, followLink, out error);

    private static FileIdentity? Identify(string path, int descriptor, bool followLink, out int error)
    {
        fixed (byte* name = Terminated(path))
            return statx != null ? Statx(name, descriptor, followLink, out error) : Stat(name, descriptor, followLink, out error);
    }

    // Linux's look, at the open file or at the name in the current folder.
    private static FileIdentity? Statx(byte* name, int descriptor, bool followLink, out int error)
    {
        const int CurrentFolder = -100, NoLinkFollowing = 0x100, EmptyPath = 0x1000, Basics = 0x7ff;
        var (at, flags) = descriptor >= 0 ? (descriptor, EmptyPath) : (CurrentFolder, followLink ? 0 : NoLinkFollowing);
        var status = stackalloc byte[256];
        error = Outcome(((delegate* unmanaged<int, byte*, int, uint, byte*, int>)statx!.Value)(at, name, flags, Basics, status));
        if (error != 0)
            return null;
        var device = ((ulong)*(uint*)(status + 136) << 32) | *(uint*)(status + 140);
        return new(device, *(ulong*)(status + 32), *(ushort*)(status + 28), *(uint*)(status + 20));
    }

    // macOS's look, at the open file, at the name or at what it leads to.
    private static FileIdentity? Stat(byte* name, int descriptor, bool followLink, out int error)
    {
        var call = descriptor >= 0 ? fstat : followLink ? stat : lstat;
        var status = stackalloc byte[256];
        error = call == null ? NoSuchCall : Outcome(descriptor >= 0
            ? ((delegate* unmanaged<int, byte*, int>)call.Value)(descriptor, status)
            : ((delegate* unmanaged<byte*, byte*, int>)call.Value)(name, status));
        if (error != 0)
            return null;
        return new(*(uint*)status, *(ulong*)(status + 8), *(ushort*)(status + 4), *(uint*)(status + 16));
    }

    // The C library's way: 0 for done, else the error it left.
    private static int Outcome(int returned) => returned == 0 ? 0 : Marshal.GetLastSystemError();

    private static int Descriptor(SafeFileHandle file) => (int)file.DangerousGetHandle();

    private static byte[] Terminated(string path) => Encoding.UTF8.GetBytes(path + "\0");

    private static nint? Function(string name) => !OperatingSystem.IsWindows()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : null;
}
