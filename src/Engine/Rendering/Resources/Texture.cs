using SkiaSharp;
using Rectangle = System.Drawing.Rectangle;

namespace Korvane.Engine.Rendering;

/// <summary>
/// A picture in premultiplied RGBA, uploaded when first drawn. Rows run from the top, so (0, 0) is the top left corner
/// in pixels and in texture coordinates.
/// </summary>
public class Texture(int width, int height)
{
    private byte[]? pixels;
    private Rectangle dirty;

    /// <summary>Takes the pixels from the pinned heap, where they never move, so that a canvas can be kept over them.</summary>
    private protected Texture(int width, int height, bool pinned)
        : this(width, height)
    {
        if (pinned)
            pixels = GC.AllocateArray<byte>(width * height * 4, pinned: true);
    }

    public int Width { get; } = width;
    public int Height { get; } = height;
    public bool Repeat { get; init; }

    /// <summary>Keeps the picture smooth when seen small or at a slant; for surfaces in the world.</summary>
    public bool Mipmaps { get; init; }

    /// <summary>Four bytes a pixel. Call <see cref="MarkDirty(int, int, int, int)"/> after writing to them.</summary>
    public byte[] Pixels => pixels ??= new byte[Width * Height * 4];

    /// <summary>Whether the pixels are in memory: they are made at first use, and a texture let go gives them up.</summary>
    internal bool HoldsPixels => pixels is not null;

    /// <summary>Makes a mipmapped texture from a drawing.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> draw, bool repeat = false)
    {
        var texture = new Texture(width, height) { Mipmaps = true, Repeat = repeat };
        texture.Draw(0, 0, width, height, draw);
        return texture;
    }

    /// <summary>Draws over a region, on a canvas whose origin is the region's top left corner.</summary>
    public virtual unsafe void Draw(int x, int y, int width, int height, Action<SKCanvas> draw)
    {
        MarkDirty(x, y, width, height);
        fixed (byte* corner = &Pixels[(y * Width + x) * 4])
        {
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info, (nint)corner, Width * 4);
            draw(surface.Canvas);
        }
    }

    public void MarkDirty() => MarkDirty(0, 0, Width, Height);

    /// <summary>
    /// Gives up the pixels of a texture that is no longer used, though something may still point at it; should it be
    /// drawn after all, <see cref="Pixels"/> makes them afresh.
    /// </summary>
    private protected void ReleasePixels() => pixels = null;

    public void MarkDirty(int x, int y, int width, int height)
    {
        var region = new Rectangle(x, y, width, height);
        if (!new Rectangle(0, 0, Width, Height).Contains(region))
            throw new ArgumentException($"{region} lies outside a texture of {Width} x {Height}.");
        dirty = dirty.IsEmpty ? region : Rectangle.Union(dirty, region);
    }

    /// <summary>The region changed since the last call; empty when nothing has.</summary>
    internal Rectangle TakeDirtyRegion()
    {
        var region = dirty;
        dirty = Rectangle.Empty;
        return region;
    }
}
