using System.Runtime.InteropServices;

namespace Korvane.Engine;

/// <summary>
/// Keeps the C library's heap on Linux from holding on to what the renderer and the painted pictures have freed. Left
/// to itself it raises its limit for own mappings after each large free, and the blocks that follow pile up in its
/// main heap, which then only grows; and the small blocks freed in the middle of that heap stay resident.
/// </summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int LargeBlock = 128 * 1024;

    /// <summary>
    /// How much free memory a heap's top keeps before it gives it back by itself. A fixed limit for own mappings fixes
    /// this one too, at 128 KB, and a software renderer frees and takes again some megabytes in every frame: given
    /// back each time, they came back as fresh pages that the system had to clear, some six hundred a frame in
    /// breaking. <see cref="Trim"/>, after a sweep that freed copies and behind each loading view, still gives back all
    /// that is free.
    /// </summary>
    private const int KeptOnTop = 64 * 1024 * 1024;

    private static bool isOtherLibrary = !OperatingSystem.IsLinux();

    /// <summary>Has large blocks (the software renderer's textures and buffers, pictures) mapped on their own.</summary>
    public static void KeepLargeBlocksApart()
    {
        Call(() => mallopt(MmapThreshold, LargeBlock));
        Call(() => mallopt(TrimThreshold, KeptOnTop));
    }

    /// <summary>Returns the free pages of the heap to the system, wherever they lie in it.</summary>
    public static void Trim() => Call(() => malloc_trim(0));

    private static void Call(Func<int> call)
    {
        if (isOtherLibrary)
            return;
        try
        {
            call();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with an allocator of its own.
            isOtherLibrary = true;
        }
    }

    [DllImport("libc")]
    private static extern int mallopt(int parameter, int value);

    [DllImport("libc")]
    private static extern int malloc_trim(nuint pad);
}
