namespace Korvane.Engine;

/// <summary>Gives back to the system what the game has let go of, at a moment when a pause goes unseen.</summary>
public static class Memory
{
    /// <summary>How many times memory has been released, so that the renderer can free its copies of what went.</summary>
    internal static int Releases { get; private set; }

    /// <summary>
    /// Compacts the managed heap, its large pictures and meshes included, and returns what it and the C library have
    /// free to the system. Between scenes, the large blocks that one scene let go of otherwise leave holes that the
    /// next scene's blocks do not fit, and the process grows with every scene it has seen. It takes a few tens of
    /// milliseconds, and the interface's pictures are drawn again as they are next shown, so call it behind a loading
    /// view, never in play.
    /// </summary>
    public static void Release()
    {
        // The interface's atlas holds the pictures of every screen shown since it last emptied itself.
        UI.Atlas.Release();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
        Releases++;
    }
}
