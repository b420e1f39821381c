namespace Korvane.Engine.Rendering;

/// <summary>Everything enabled that takes part in drawing.</summary>
internal static class RenderWorld
{
    public static List<Renderer> Renderers { get; } = [];
    public static List<Camera> Cameras { get; } = [];
    public static List<SceneLighting> Lights { get; } = [];
    public static Dictionary<Transform, RenderStage> Stages { get; } = [];

    /// <summary>Counts the renderers that have come into the world, so that a change of scene can be told.</summary>
    public static long Arrivals { get; private set; }

    public static void Add(Renderer renderer)
    {
        Arrivals++;
        renderer.Slot = Renderers.Count;
        Renderers.Add(renderer);
    }

    public static void Remove(Renderer renderer)
    {
        var slot = renderer.Slot;
        if (slot >= Renderers.Count || Renderers[slot] != renderer)
            return;
        Renderers[slot] = Renderers[^1];
        Renderers[slot].Slot = slot;
        Renderers.RemoveAt(Renderers.Count - 1);
    }

    /// <summary>Raises the visibility events; runs once the cameras have moved, with or without a window.</summary>
    public static void Step()
    {
        // Backwards, because a listener may disable renderers.
        for (var i = Renderers.Count - 1; i >= 0; i = Math.Min(i, Renderers.Count) - 1)
            Renderers[i].ReportVisibility();
    }

    public static void Reset()
    {
        Renderers.Clear();
        Cameras.Clear();
        Lights.Clear();
        Stages.Clear();
        RenderStage.Changes++;
        OverlayDrawList.Screen.Clear();
        RenderStats.Reset();
        TrailBatch.Reset();
        WaterSurface.Reset();
    }
}
