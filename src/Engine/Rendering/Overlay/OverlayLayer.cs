namespace Korvane.Engine.Rendering;

/// <summary>
/// A picture of the window's size that holds the still part of the interface: its triangles are drawn into it when
/// they change, and in every other frame the window shows the picture instead of drawing them all again.
/// </summary>
public sealed class OverlayLayer(int width, int height) : RenderTexture(width, height)
{
    /// <summary>What the picture shows, drawn into it as into the window.</summary>
    public OverlayDrawList Content { get; } = new();

    /// <summary>Goes up whenever <see cref="Content"/> has changed, so that the picture must be drawn again.</summary>
    public int Revision { get; private set; }

    // What the picture holds: the content of this revision, drawn into this copy on the device.
    internal int DrawnRevision { get; set; } = -1;
    internal object? DrawnInto { get; set; }

    public void Changed() => Revision++;
}
