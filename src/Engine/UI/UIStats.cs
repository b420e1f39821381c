namespace Korvane.Engine.UI;

/// <summary>Running totals of the interface's costly work; they stand still while nothing changes.</summary>
public static class UIStats
{
    public static int Layouts { get; internal set; }
    public static int TextLayouts { get; internal set; }
    public static int Meshes { get; internal set; }
    public static int Rasterisations { get; internal set; }

    /// <summary>The pixels of every picture and glyph drawn into the atlas.</summary>
    public static long RasterisedPixels { get; internal set; }
}
