using System.Runtime.InteropServices;

namespace Tamberin.Desktop;

/// <summary>
/// Gives each closed standard stream the null device. Left closed, its number would go to the next file that the program opens, a
/// save among others, and whatever the runtime or a library prints there would land in that file.
/// </summary>
internal static unsafe class StandardStreams
{
    private const int GetDescriptorFlags = 1;
    private const int ReadAndWrite = 2;

    public static void Fill()
    {
        if (Function("fcntl") is not { } fcntl || Function("open") is not { } open)
            return;
        fixed (byte* nowhere = "/dev/null\0"u8)
        {
            // A file opened takes the lowest free number, which is the closed stream's once those before it are filled.
            for (var stream = 0; stream <= 2; stream++)
            {
                if (((delegate* unmanaged<int, int, int>)fcntl)(stream, GetDescriptorFlags) == -1)
                    ((delegate* unmanaged<byte*, int, int>)open)(nowhere, ReadAndWrite);
            }
        }
    }

    private static nint? Function(string name) =>
        !OperatingSystem.IsWindows() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : null;
}
