using System.Runtime.InteropServices;

namespace Tamberin.Desktop;

/// <summary>
/// Linux's allocator, set for pictures: each picture's pixels are a mapping of their own, given back whole when it is let go,
/// so that pictures of all sizes coming and going do not leave the heap full of holes; and the heap gives back what is left
/// over only when asked. Elsewhere this does nothing.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int MostArenas = -8;

    public static void MapLargeBlocks()
    {
        if (Function("mallopt") is not { } address)
            return;
        var set = (delegate* unmanaged<int, int, int>)address;
        set(MostArenas, 1);
        set(MmapThreshold, 256 << 10);
        set(TrimThreshold, 128 << 20);
    }

    public static void Trim()
    {
        if (Function("malloc_trim") is { } address)
            ((delegate* unmanaged<nuint, int>)address)(0);
    }

    private static nint? Function(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : null;
}
