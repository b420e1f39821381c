namespace Korvane.Engine.Rendering;

/// <summary>What the last drawn frame cost, over all its passes. Zero without a window.</summary>
public static class RenderStats
{
    public static int DrawCalls { get; private set; }
    public static int Triangles { get; private set; }

    /// <summary>Counts up with each frame that is drawn; on a slow machine, fewer are drawn than run.</summary>
    public static int FramesDrawn { get; private set; }

    /// <summary>The renderers that are enabled in the world, drawn or not.</summary>
    public static int Renderers => RenderWorld.Renderers.Count;

    /// <summary>How many of a kind of device object are held now: made and not yet freed.</summary>
    public static int Held(GpuResource kind) => GpuCensus.Held(kind);

    internal static void BeginFrame()
    {
        Reset();
        FramesDrawn++;
    }

    internal static void Reset() => (DrawCalls, Triangles) = (0, 0);

    internal static void CountDraw(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }
}
