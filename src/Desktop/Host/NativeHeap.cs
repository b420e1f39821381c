using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>
/// Has the C library on Linux give large blocks (the software renderer's textures and buffers, painted pictures) their
/// own mappings, so that what is freed on leaving a sport goes back to the system. Left to itself it raises that limit
/// after each large free, and the blocks that follow pile up in its main heap, which then only grows.
/// </summary>
internal static class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlock = 128 * 1024;

    public static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(MmapThreshold, LargeBlock);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with an allocator of its own.
        }
    }

    [DllImport("libc")]
    private static extern int mallopt(int parameter, int value);
}
