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

    // The whole frame in order, without the layer, made only when needed.
    private readonly OverlayDrawList whole = new();
    private Action<OverlayDrawList>? makeWhole;

    // Each picture that pieces held in the layer lie beside, and the part of it that they leave room for.
    private readonly List<(RenderTexture Picture, PixelRect Within)> assumed = new(8);

    public void Changed() => Revision++;

    internal bool HasAssumptions => assumed.Count > 0;

    /// <summary>Gives the means to make this frame's <see cref="Whole"/>, while the layer has assumptions.</summary>
    internal void MakeWholeWith(Action<OverlayDrawList>? make) => makeWhole = make;

    /// <summary>
    /// The whole frame in order, without the layer, for a frame in which a picture that a camera draws shows beyond
    /// where the layer's order allowed for: the pieces over it are in the layer only where it was not.
    /// </summary>
    internal OverlayDrawList Whole()
    {
        whole.Clear();
        makeWhole?.Invoke(whole);
        return whole;
    }

    internal void ClearAssumptions() => assumed.Clear();

    /// <summary>Notes that the pieces held in this frame leave room for the picture's drawing only within a part.</summary>
    internal void Assume(RenderTexture picture, PixelRect within) => assumed.Add((picture, within));

    /// <summary>Whether every picture that the layer's pieces lie beside drew only where they left room for it.</summary>
    internal bool Holds()
    {
        foreach (var (picture, within) in assumed)
        {
            var drawn = picture.DrawnRegion;
            if (
                !drawn.IsEmpty
                && (
                    drawn.X < within.X
                    || drawn.Y < within.Y
                    || drawn.X + drawn.Width > within.X + within.Width
                    || drawn.Y + drawn.Height > within.Y + within.Height
                )
            )
                return false;
        }
        return true;
    }
}
