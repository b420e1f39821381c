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
    private Action<byte[]>? painting;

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
    public byte[] Pixels
    {
        get
        {
            pixels ??= new byte[Width * Height * 4];
            if (painting is { } paint)
            {
                painting = null;
                paint(pixels);
            }
            return pixels;
        }
    }

    /// <summary>Whether the pixels are in memory: they are made at first use, and a texture let go gives them up.</summary>
    internal bool HoldsPixels => pixels is not null;

    /// <summary>Makes a mipmapped texture from a drawing.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> draw, bool repeat = false)
    {
        var texture = new Texture(width, height) { Mipmaps = true, Repeat = repeat };
        texture.Draw(0, 0, width, height, draw);
        return texture;
    }

    /// <summary>
    /// As <see cref="Paint"/>, for a drawing that depends on nothing that may change: once a renderer has been made it
    /// is painted at once; until then, when its pixels are first read, as a renderer's upload reads them. A process that
    /// plays without a window never reads them, and so paints none.
    /// </summary>
    public static Texture PaintWhenDrawn(int width, int height, Action<SKCanvas> draw, bool repeat = false)
    {
        if (FrameRenderer.AnyMade)
            return Paint(width, height, draw, repeat);
        var texture = new Texture(width, height) { Mipmaps = true, Repeat = repeat };
        texture.PaintWhenRead(pixels => DrawOn(pixels, width, height, draw));
        return texture;
    }

    private static unsafe void DrawOn(byte[] pixels, int width, int height, Action<SKCanvas> draw)
    {
        fixed (byte* corner = pixels)
        {
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info, (nint)corner, width * 4);
            draw(surface.Canvas);
        }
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

    /// <summary>
    /// Leaves a painting of the whole picture until its pixels are next read, as when a renderer uploads them: for a
    /// picture that nothing may ever draw. A later painting takes the place of one still waiting, so it must paint
    /// every pixel.
    /// </summary>
    public void PaintWhenRead(Action<byte[]> paint)
    {
        painting = paint;
        MarkDirty();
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
