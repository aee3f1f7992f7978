using System.Runtime.InteropServices;

namespace Marigold;

/// <summary>Has Linux's allocator give freed memory back to the system, where it would keep it for the next allocation.</summary>
internal static class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int MaxArenas = -8;

    /// <summary>How often the heaps are combed for whole pages that nothing uses.</summary>
    private static readonly TimeSpan TrimInterval = TimeSpan.FromSeconds(0.5);

    public static unsafe void Tune()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MmapThreshold, 64 * 1024);
        setOption(MaxArenas, 2);

        // Drawing on several threads leaves the heaps riddled with freed pages, which the allocator only gives back from a heap's top.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            new Thread(() => Trim((delegate* unmanaged<nuint, int>)trim)) { IsBackground = true, Name = "Heap trimmer", Priority = ThreadPriority.BelowNormal }.Start();
    }

    private static unsafe void Trim(delegate* unmanaged<nuint, int> trim)
    {
        while (true)
        {
            Thread.Sleep(TrimInterval);
            trim(0);
        }
    }
}
