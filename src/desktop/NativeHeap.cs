using System.Runtime.InteropServices;

namespace Tamberin.Desktop;

/// <summary>
/// Linux's allocator, set for pictures: fresh pages cost more than decoding does, so one scene's blocks should serve the next,
/// and what is then left over should go back. Elsewhere this does nothing.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int MostArenas = -8;

    public static void ReuseLargeBlocks()
    {
        if (Function("mallopt") is not { } address)
            return;
        var set = (delegate* unmanaged<int, int, int>)address;
        set(MostArenas, 1);
        set(MmapThreshold, 32 << 20);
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
