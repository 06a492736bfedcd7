using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tamberin.Core;

/// <summary>
/// The files of the data folder, where anything at all may stand in a file's place: a folder, a pipe, a link to a device or to a
/// file elsewhere. None of them may hold the game up or fill its memory, each can be moved out of the way as it is, and nothing is
/// ever written through one.
/// </summary>
public static class DataFile
{
    /// <summary>Far above a whole game's save, which is some 40 KB, and a screenshot, which is some 3 MB.</summary>
    public const int Limit = 32 << 20;

    /// <summary>What stands at a path.</summary>
    public enum Kind
    {
        Nothing,
        File,
        Folder,
        Link,

        /// <summary>A pipe, a socket or a device.</summary>
        Other,
    }

    /// <summary>Moves what stands at a path out of the way, and gives where it now is.</summary>
    public delegate string Aside(string path);

    /// <summary>The whole file, if it is a plain file, or a link to one, of at most <see cref="Limit"/> bytes.</summary>
    /// <exception cref="InvalidDataException">It is something else.</exception>
    /// <exception cref="IOException">It cannot be read.</exception>
    public static byte[] Read(string path)
    {
        // Only a plain file is opened, so that no device is woken and no terminal is taken as the game's own.
        var kind = KindOf(path, followLink: true);
        if (kind is not (Kind.File or Kind.Nothing))
            throw new InvalidDataException($"{path} is not a plain file but {kind}.");
        using var stream = new FileStream(OpenWithoutWaiting(path, ToRead), FileAccess.Read, bufferSize: 0);
        // Whatever was put there after the look, it can neither wait for a writer nor give bytes for ever.
        if (!stream.CanSeek)
            throw new InvalidDataException($"{path} is not a plain file.");
        using var bytes = new MemoryStream();
        var buffer = new byte[1 << 16];
        for (int read; (read = stream.Read(buffer)) > 0;)
        {
            if (bytes.Length + read > Limit)
                throw new InvalidDataException($"{path} is larger than any file of the game's.");
            bytes.Write(buffer, 0, read);
        }
        return bytes.ToArray();
    }

    /// <summary>
    /// Writes a file of the game's own: to a draft first, so that the file is never half written, and then in the file's place, which
    /// the folder keeps through a power cut.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, Aside aside)
    {
        var draft = path + ".tmp";
        WriteNew(draft, bytes, aside);
        try
        {
            Place(draft, path, aside);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            File.Delete(draft);
            throw;
        }
        FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>
    /// Writes a new file at the path, and to the disk. Whatever stood there is no file of the game's and is not followed: a folder is
    /// set aside, anything else is removed.
    /// </summary>
    public static void WriteNew(string path, ReadOnlySpan<byte> bytes, Aside aside)
    {
        MoveFolder(path, aside);
        Remove(path);
        Create(path, bytes);
    }

    /// <summary>Renames a draft to its file's name, in place of whatever stands there: a link is replaced, not followed.</summary>
    public static void Place(string draft, string path, Aside aside)
    {
        MoveFolder(path, aside);
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Whether anything stands at the path, a link to nothing included.</summary>
    public static bool IsThere(string path) => KindOf(path) != Kind.Nothing;

    /// <summary>
    /// What stands at the path; a link is told as a link unless it is to be followed. What cannot be looked at, such as a loop of
    /// links, is none of the game's.
    /// </summary>
    public static Kind KindOf(string path, bool followLink = false)
    {
        // On macOS by what .NET tells: the system's look there is yet to be tried on odd files.
        if (!OperatingSystem.IsLinux())
            return KindByName(path, followLink);
        if (Posix.Identify(path, followLink, out var error) is { } found)
            return found.IsPlainFile ? Kind.File : found.IsFolder ? Kind.Folder : found.IsLink ? Kind.Link : Kind.Other;
        return error switch
        {
            Posix.NothingThere or Posix.NotAFolder => Kind.Nothing,
            _ when error == Posix.NoSuchCall => KindByName(path, followLink),
            _ => Kind.Other,
        };
    }

    /// <summary>Moves whatever stands at the path to the first name of the row that is free, and gives that name.</summary>
    public static string SetAside(string path, Func<int, string> nameOf)
    {
        var kept = Enumerable.Range(1, int.MaxValue).Select(nameOf).First(name => !IsThere(name));
        Move(path, kept);
        return kept;
    }

    /// <summary>Moves a folder that stands where a file of the game's goes to a name beside it, and gives that name.</summary>
    public static string SetAsideBeside(string path) => SetAside(path, number => $"{path}.unreadable{number}");

    /// <summary>Renames whatever stands at the path; a link is renamed, and not what it leads to.</summary>
    public static void Move(string path, string to)
    {
        if (Directory.Exists(path))
            Directory.Move(path, to);
        else
            File.Move(path, to);
    }

    /// <summary>
    /// Gives a file a second name, so that it keeps its bytes when its first name is given to another. Where the disk cannot link
    /// files, such as a memory stick's, the second name is a copy written to the disk.
    /// </summary>
    /// <exception cref="IOException">A folder stands at the second name, or the disk refuses both.</exception>
    public static void KeepAs(string path, string second)
    {
        if (KindOf(second) == Kind.Folder)
            throw new IOException($"A folder stands at {second}.");
        Remove(second);
        var error = Posix.Link(path, second);
        if (error == 0)
            return;
        if (error != Posix.NoSuchCall)
        {
            var refused = Failure(second, error);
            if (!Unlinkable.Contains(error))
                throw refused;
            Log.Warning($"This disk does not link files, so {second} is written as a copy. {refused.Message}");
        }
        Create(second, Read(path));
    }

    /// <summary>
    /// Writes the folder's list of names to the disk, so that a rename in it outlives a power cut. Some file systems cannot, and
    /// the rename stands all the same, so a failure is only logged.
    /// </summary>
    public static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        try
        {
            using var handle = OpenWithoutWaiting(folder, ToRead);
            var error = Posix.Flush(handle);
            if (error != 0 && error != Posix.NoSuchCall)
                throw Failure(folder, error);
        }
        catch (IOException failure)
        {
            Log.Warning($"The folder's names could not be written to the disk. {failure.Message}");
        }
    }

    // Never a wait for a pipe's other end, and never a terminal that becomes the game's own.
    private static readonly int ToRead = Posix.ReadOnly | Posix.NoWait | Posix.NoTerminal | Posix.CloseOnExec;

    // A new file or nothing: a link standing at the name is refused, not followed.
    private static readonly int ToCreate =
        Posix.WriteOnly | Posix.Create | Posix.Exclusive | Posix.NoFollow | Posix.NoTerminal | Posix.CloseOnExec;

    // What link fails with on a file system that has no such thing: EPERM, EXDEV, EMLINK and the two of "not supported", as Linux
    // and macOS number them.
    private static readonly int[] Unlinkable = [1, 18, 31, 45, 95, 102];

    // A folder where a file of the game's goes is the player's, and keeps what it holds.
    private static void MoveFolder(string path, Aside aside)
    {
        if (KindOf(path) == Kind.Folder)
            Log.Warning($"A folder stood where {path} is written, and is kept as {aside(path)}");
    }

    // Takes away what stands at a name that is no folder, without following it. A file left by a run that stopped halfway goes
    // quietly; anything else is told.
    private static void Remove(string path)
    {
        var kind = KindOf(path);
        if (kind is Kind.Link or Kind.Other)
            Log.Warning($"{path} was no file of the game's but {kind}, and is removed without being followed.");
        if (kind != Kind.Nothing)
            File.Delete(path);
    }

    private static void Create(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = new FileStream(CreateNew(path), FileAccess.Write, bufferSize: 0);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    // Where the system has no such look, by what .NET tells, which may take a pipe or a device for a file.
    private static Kind KindByName(string path, bool followLink)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget != null && !followLink)
            return Kind.Link;
        return Directory.Exists(path) ? Kind.Folder : File.Exists(path) ? Kind.File : Kind.Nothing;
    }

    // Refused whatever stands at the name, so that nothing is written through a link that appeared there meanwhile. Elsewhere the
    // new file's rights would not reach open, and .NET's create-new refuses a link all the same.
    private static SafeFileHandle CreateNew(string path)
    {
        if (!OperatingSystem.IsLinux())
            return File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        const int readAndWriteForAll = 0x1b6;
        return OpenWithoutWaiting(path, ToCreate, readAndWriteForAll);
    }

    // A pipe opened as a plain file would wait for a writer for ever.
    private static SafeFileHandle OpenWithoutWaiting(string path, int flags, int mode = 0)
    {
        var handle = Posix.Open(path, flags, out var error, mode);
        if (error == Posix.NoSuchCall)
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return handle ?? throw Failure(path, error);
    }

    private static IOException Failure(string path, int error)
    {
        var message = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error == Posix.NothingThere ? new FileNotFoundException(message, path) : new IOException(message, error);
    }
}
