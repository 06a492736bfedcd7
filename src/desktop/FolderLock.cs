using System.Security.Cryptography;
using System.Text;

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
/// the folder, which also keeps out a run on another machine that shares it, and in the user's runtime folder, which stands even
/// where the folder cannot be written. The system lets go of both when the program ends, however it ends.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "gameData.lock";

    // What a lock that another process holds fails with: EWOULDBLOCK on Linux and on macOS, a sharing violation on Windows.
    private static readonly int[] HeldElsewhereFaults = [11, 35, unchecked((int)0x80070020)];

    private readonly string folder;
    private readonly FileStream? onMachine;
    private FileStream? inFolder;

    private FolderLock(string folder)
    {
        this.folder = folder;
        var (inFolderHeld, onMachineHeld) = (Lock(InFolder, out inFolder), Lock(OnMachine(folder), out onMachine));
        Hold = !inFolderHeld || !onMachineHeld ? FolderHold.HeldElsewhere
            : inFolder != null || onMachine != null ? FolderHold.Held
            : FolderHold.Unguarded;
    }

    public FolderHold Hold { get; private set; }

    private string InFolder => Path.Combine(folder, FileName);

    public static FolderLock Take(string folder) => new(folder);

    /// <summary>Locks the folder anew once it has been made again, and answers whether this run still holds it.</summary>
    public bool TakeAgain()
    {
        inFolder?.Dispose();
        if (!Lock(InFolder, out inFolder))
            Hold = FolderHold.HeldElsewhere;
        return Hold != FolderHold.HeldElsewhere;
    }

    public void Dispose()
    {
        inFolder?.Dispose();
        onMachine?.Dispose();
    }

    // Answers false when another run holds the file. A lock needs no right to write, so a file that cannot be written is read.
    private static bool Lock(string path, out FileStream? held)
    {
        held = null;
        foreach (var (mode, access) in new[] { (FileMode.OpenOrCreate, FileAccess.ReadWrite), (FileMode.Open, FileAccess.Read) })
        {
            try
            {
                held = new FileStream(path, mode, access, FileShare.None);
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

    // Named after the folder's whole path, in the folder that the system gives each user for such files.
    private static string OnMachine(string folder)
    {
        var name = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Path.GetFullPath(folder))))[..32];
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 } given ? given : Path.GetTempPath();
        return Path.Combine(runtime, $"tamberin-{name}.lock");
    }
}
