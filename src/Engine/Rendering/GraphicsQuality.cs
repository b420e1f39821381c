namespace Korvane.Engine.Rendering;

/// <summary>How much the device is asked to do for each picture.</summary>
public static class GraphicsQuality
{
    /// <summary>From 0 to 2. At 0, edges are smoothed by the cheap filter instead of by multisampling.</summary>
    public static int Level { get; set; } = 2;
}
