using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Tamberin.Desktop;

/// <summary>What stands at a path: which file it is, of what kind, and whose.</summary>
internal readonly record struct FileIdentity(ulong Device, ulong Inode, int Mode, uint Owner)
{
    private const int KindMask = 0xf000;

    public bool IsPlainFile => (Mode & KindMask) == 0x8000;
    public bool IsFolder => (Mode & KindMask) == 0x4000;

    /// <summary>Rights for the group or for others.</summary>
    public bool IsShared => (Mode & 0x3f) != 0;

    public bool IsSameFile(FileIdentity other) => (Device, Inode) == (other.Device, other.Inode);
}

/// <summary>
/// The few calls of the system's C library that .NET does not offer, on Linux and on macOS: opening a file without waiting and
/// without following a link, locking it, and asking what a path or an open file is.
/// </summary>
internal static unsafe class Posix
{
    public const int WouldBlock = -1;

    private static readonly bool IsMac = OperatingSystem.IsMacOS();
    private static readonly bool IsArm = RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64;

    private static readonly int ReadOnly = 0, ReadWrite = 2;
    private static readonly int NoFollow = IsMac ? 0x100 : IsArm ? 0x8000 : 0x20000;
    private static readonly int NoWait = IsMac ? 0x4 : 0x800;
    private static readonly int NoTerminal = IsMac ? 0x20000 : 0x100;
    private static readonly int CloseOnExec = IsMac ? 0x1000000 : 0x80000;

    private static readonly nint? open = Function("open"), flock = Function("flock"), realpath = Function("realpath"), free = Function("free");
    private static readonly nint? geteuid = Function("geteuid");

    // Linux's statx has one layout on every processor; macOS has stat with 64-bit inodes, which x64 names apart.
    private static readonly nint? statx = IsMac ? null : Function("statx");
    private static readonly nint? fstat = IsMac ? Function("fstat$INODE64") ?? Function("fstat") : null;
    private static readonly nint? lstat = IsMac ? Function("lstat$INODE64") ?? Function("lstat") : null;

    public static bool IsThere => !OperatingSystem.IsWindows() && open != null && flock != null && realpath != null && geteuid != null
        && (statx != null || (fstat != null && lstat != null));

    public static uint EffectiveUser => ((delegate* unmanaged<uint>)geteuid!.Value)();

    /// <summary>
    /// Opens a file that is there, without following a link at its name and without waiting for a pipe's other end or taking a
    /// terminal; null with the system's error where it cannot.
    /// </summary>
    public static SafeFileHandle? Open(string path, bool toWrite, out int error)
    {
        var flags = (toWrite ? ReadWrite : ReadOnly) | NoFollow | NoWait | NoTerminal | CloseOnExec;
        fixed (byte* name = Terminated(path))
        {
            var descriptor = ((delegate* unmanaged<byte*, int, int>)open!.Value)(name, flags);
            error = descriptor < 0 ? Marshal.GetLastSystemError() : 0;
            return descriptor < 0 ? null : new SafeFileHandle(descriptor, ownsHandle: true);
        }
    }

    /// <summary>Takes the file's lock for this open file alone, at once: 0, <see cref="WouldBlock"/> where another holds it, or the system's error.</summary>
    public static int Lock(SafeFileHandle file)
    {
        const int Exclusive = 2, Now = 4;
        if (((delegate* unmanaged<int, int, int>)flock!.Value)((int)file.DangerousGetHandle(), Exclusive | Now) == 0)
            return 0;
        var error = Marshal.GetLastSystemError();
        return error == (IsMac ? 35 : 11) ? WouldBlock : error;
    }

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
    public static FileIdentity? Identify(SafeFileHandle file) => Identify("", (int)file.DangerousGetHandle());

    /// <summary>What stands at the path itself, a link as a link.</summary>
    public static FileIdentity? Identify(string path) => Identify(path, -1);

    private static FileIdentity? Identify(string path, int descriptor)
    {
        var status = stackalloc byte[256];
        fixed (byte* name = Terminated(path))
        {
            if (statx != null)
            {
                const int CurrentFolder = -100, NoLinkFollowing = 0x100, EmptyPath = 0x1000, Basics = 0x7ff;
                var (at, flags) = descriptor >= 0 ? (descriptor, EmptyPath) : (CurrentFolder, NoLinkFollowing);
                if (((delegate* unmanaged<int, byte*, int, uint, byte*, int>)statx.Value)(at, name, flags, Basics, status) != 0)
                    return null;
                var device = ((ulong)*(uint*)(status + 136) << 32) | *(uint*)(status + 140);
                return new(device, *(ulong*)(status + 32), *(ushort*)(status + 28), *(uint*)(status + 20));
            }
            var failed = descriptor >= 0
                ? ((delegate* unmanaged<int, byte*, int>)fstat!.Value)(descriptor, status)
                : ((delegate* unmanaged<byte*, byte*, int>)lstat!.Value)(name, status);
            return failed != 0 ? null : new((ulong)*(uint*)status, *(ulong*)(status + 8), *(ushort*)(status + 4), *(uint*)(status + 16));
        }
    }

    private static byte[] Terminated(string path) => Encoding.UTF8.GetBytes(path + "\0");

    private static nint? Function(string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : null;
}
