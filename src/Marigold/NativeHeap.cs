using System.Runtime.InteropServices;

namespace Marigold;

/// <summary>Has Linux's allocator give freed bitmaps back to the system, where it would keep a pool of them for each thread.</summary>
internal static class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int MaxArenas = -8;

    public static unsafe void Tune()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MmapThreshold, 64 * 1024);
        setOption(MaxArenas, 2);
    }
}
