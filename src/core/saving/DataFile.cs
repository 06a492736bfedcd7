using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Tamberin.Core;

/// <summary>
/// The files of the data folder, where anything at all may stand in a file's place: a folder, a pipe, a link to a device. None of
/// them may hold the game up or fill its memory, and each can be moved out of the way as it is.
/// </summary>
public static unsafe class DataFile
{
    /// <summary>Far above a whole game's save, which is some 40 KB, and a screenshot, which is some 3 MB.</summary>
    public const int Limit = 32 << 20;

    /// <summary>The whole file, if it is a plain file of at most <see cref="Limit"/> bytes.</summary>
    /// <exception cref="InvalidDataException">It is something else.</exception>
    /// <exception cref="IOException">It cannot be read.</exception>
    public static byte[] Read(string path)
    {
        if (Directory.Exists(path))
            throw new InvalidDataException($"{path} is a folder.");
        using var stream = OpenToRead(path);
        // A device that can seek, such as one that gives zeros for ever, reaches the limit.
        if (IsPipe(stream))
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

    /// <summary>Removes a pipe, or a link to one, from where a file is about to be written, since its writer would wait for a reader.</summary>
    public static void ClearPipe(string path)
    {
        if (!File.Exists(path) || Directory.Exists(path))
            return;
        try
        {
            using var stream = OpenToRead(path);
            if (!IsPipe(stream))
                return;
        }
        catch (IOException)
        {
            return;
        }
        File.Delete(path);
    }

    /// <summary>Whether anything stands at the path, a link to nothing included.</summary>
    public static bool IsThere(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget != null;

    /// <summary>Renames whatever stands at the path; a link is renamed, and not what it leads to.</summary>
    public static void Move(string path, string to)
    {
        if (Directory.Exists(path))
            Directory.Move(path, to);
        else
            File.Move(path, to);
    }

    /// <summary>
    /// Writes the folder's list of names to the disk, so that a rename in it outlives a power cut. Some file systems cannot, and
    /// the rename stands all the same, so a failure is only logged.
    /// </summary>
    public static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows() || Function("fsync") is not { } fsync)
            return;
        try
        {
            using var handle = OpenWithoutWaiting(folder);
            if (((delegate* unmanaged<int, int>)fsync)((int)handle.DangerousGetHandle()) != 0)
                throw Failure(folder);
        }
        catch (IOException failure)
        {
            Log.Warning($"The folder's names could not be written to the disk. {failure.Message}");
        }
    }

    private static FileStream OpenToRead(string path) => new(OpenWithoutWaiting(path), FileAccess.Read, bufferSize: 0);

    // A pipe, a socket or a terminal: nothing that can seek.
    private static bool IsPipe(FileStream stream) => !stream.CanSeek;

    // A pipe opened as a plain file would wait for a writer for ever.
    private static SafeFileHandle OpenWithoutWaiting(string path)
    {
        if (OperatingSystem.IsWindows() || Function("open") is not { } open)
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var flags = OperatingSystem.IsMacOS() ? 0x4 | 0x1000000 : 0x800 | 0x80000;
        fixed (byte* name = Encoding.UTF8.GetBytes(path + "\0"))
        {
            var descriptor = ((delegate* unmanaged<byte*, int, int>)open)(name, flags);
            return descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : throw Failure(path);
        }
    }

    private static IOException Failure(string path)
    {
        var error = Marshal.GetLastSystemError();
        var message = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error == 2 ? new FileNotFoundException(message, path) : new IOException(message, error);
    }

    private static nint? Function(string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : null;
}
