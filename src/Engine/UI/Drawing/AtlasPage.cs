using System.Runtime.InteropServices;
using Korvane.Engine.Rendering;
using SkiaSharp;

namespace Korvane.Engine.UI;

/// <summary>One texture of the atlas, packed in shelves of pictures of similar height.</summary>
internal sealed class AtlasPage : Texture, IDisposable
{
    private const int Side = 2048;
    private const int Gutter = 1;
    private const int WhiteSide = 4;

    private static readonly Rect WhiteSpot = new(
        1f / Side,
        1f / Side,
        (WhiteSide - 2f) / Side,
        (WhiteSide - 2f) / Side
    );

    private readonly List<(int Top, int Height, int Used)> shelves = [];

    // Few pictures are opaque anywhere, and only they are noted, by their corner: glyphs never are.
    private readonly Dictionary<Vector2, Rect> solids = new(64);

    // Kept for the page's life: a surface made for each picture cost more than many a glyph's drawing.
    private readonly SKSurface surface;
    private readonly SKCanvas canvas;
    private int nextTop = WhiteSide;

    public AtlasPage()
        : base(Side, Side, pinned: true)
    {
        surface = SKSurface.Create(
            new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul),
            Marshal.UnsafeAddrOfPinnedArrayElement(Pixels, 0),
            Side * 4
        );
        canvas = surface.Canvas;
        Draw(0, 0, WhiteSide, WhiteSide, white => white.Clear(SKColors.White));
    }

    public bool IsEmpty => shelves.Count == 0;

    /// <summary>A white spot, which lets plain colour be drawn in the same call as this page's pictures.</summary>
    public TextureRegion Blank => new(this, new Vector2(WhiteSide / 2f / Side), new Vector2(WhiteSide / 2f / Side));

    /// <summary>
    /// The part of a picture of this page, in texture coordinates, whose texels are all opaque, with a texel's room
    /// for filtering: empty when not known to be any.
    /// </summary>
    public Rect SolidOf(in TextureRegion region) =>
        region.UvMin == region.UvMax ? WhiteSpot : solids.GetValueOrDefault(region.UvMin);

    /// <param name="middle">For a sliced picture, its border in pixels: the middle may be opaque where the rest is not.</param>
    public TextureRegion? TryAdd(int width, int height, Action<SKCanvas> paint, Edges middle = default)
    {
        var (slotWidth, slotHeight) = (width + 2 * Gutter, height + 2 * Gutter);
        var index = FindShelf(slotWidth, slotHeight);
        if (index < 0)
        {
            var shelfHeight = (slotHeight + 7) / 8 * 8;
            if (nextTop + shelfHeight > Side)
                return null;
            index = shelves.Count;
            shelves.Add((nextTop, shelfHeight, 0));
            nextTop += shelfHeight;
        }

        var shelf = shelves[index];
        shelves[index] = shelf with { Used = shelf.Used + slotWidth };
        Draw(
            shelf.Used,
            shelf.Top,
            slotWidth,
            slotHeight,
            canvas =>
            {
                canvas.Clear();
                canvas.Translate(Gutter, Gutter);
                canvas.ClipRect(new SKRect(0, 0, width, height));
                paint(canvas);
            }
        );
        var corner = new Vector2(shelf.Used + Gutter, shelf.Top + Gutter);
        var region = new TextureRegion(
            this,
            (corner + new Vector2(0, height)) / Side,
            (corner + new Vector2(width, 0)) / Side
        );
        if (SolidPart(new Rect(corner, new Vector2(width, height)), middle) is { IsEmpty: false } solid)
            solids[region.UvMin] = solid;
        return region;
    }

    /// <summary>
    /// The part of a picture, in texture coordinates, where a filtered texel is opaque: all of it but half a texel's
    /// rim (the gutter around it is clear), or else a sliced picture's middle, whose neighbours are checked too.
    /// </summary>
    private Rect SolidPart(Rect picture, Edges middle)
    {
        var (x, y, width, height) = ((int)picture.X, (int)picture.Y, (int)picture.Width, (int)picture.Height);
        if (IsOpaque(x, y, width, height))
            return Scaled(new Rect(picture.Min + Vector2.One, picture.Size - new Vector2(2)));
        if (middle == default)
            return default;
        // Rows run down the page, so the middle's top margin is nearer the first row.
        var inner = Rect.FromMinMax(
            picture.Min + new Vector2(middle.Left, middle.Top),
            picture.Max - new Vector2(middle.Right, middle.Bottom)
        );
        if (inner.Width < 2 || inner.Height < 2)
            return default;
        var (left, top) = ((int)MathF.Floor(inner.X) - 1, (int)MathF.Floor(inner.Y) - 1);
        var (right, bottom) = ((int)MathF.Ceiling(inner.XMax) + 1, (int)MathF.Ceiling(inner.YMax) + 1);
        (left, top) = (Math.Max(left, x), Math.Max(top, y));
        (right, bottom) = (Math.Min(right, x + width), Math.Min(bottom, y + height));
        return IsOpaque(left, top, right - left, bottom - top) ? Scaled(inner) : default;

        static Rect Scaled(Rect pixels) => new(pixels.Min / Side, pixels.Size / Side);
    }

    private bool IsOpaque(int x, int y, int width, int height)
    {
        if (width <= 0 || height <= 0)
            return false;
        for (var row = y; row < y + height; row++)
        {
            var line = Pixels.AsSpan((row * Side + x) * 4, width * 4);
            for (var i = 3; i < line.Length; i += 4)
            {
                if (line[i] != 255)
                    return false;
            }
        }
        return true;
    }

    /// <summary>Draws over a region, on the page's own canvas with its origin at the region's top left corner.</summary>
    public override void Draw(int x, int y, int width, int height, Action<SKCanvas> draw)
    {
        MarkDirty(x, y, width, height);
        var saved = canvas.Save();
        canvas.ClipRect(SKRect.Create(x, y, width, height));
        canvas.Translate(x, y);
        draw(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Lets the page go. A picture that was shown from it and has not been drawn since still holds its region, until
    /// it is next drawn; its 16 MB go at once all the same.
    /// </summary>
    public void Dispose()
    {
        surface.Dispose();
        ReleasePixels();
    }

    private int FindShelf(int slotWidth, int slotHeight)
    {
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (shelf.Height >= slotHeight && shelf.Height <= slotHeight * 1.4f + 8 && shelf.Used + slotWidth <= Side)
                return i;
        }
        return -1;
    }

    public void Clear()
    {
        shelves.Clear();
        solids.Clear();
        nextTop = WhiteSide;
    }
}
