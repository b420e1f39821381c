namespace Korvane.Engine.Rendering;

/// <summary>What the last drawn frame cost, over all its passes. Zero without a window.</summary>
public static class RenderStats
{
    public static int DrawCalls { get; private set; }
    public static int Triangles { get; private set; }

    /// <summary>Counts up with each frame that is drawn; on a slow machine, fewer are drawn than run.</summary>
    public static int FramesDrawn { get; private set; }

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
