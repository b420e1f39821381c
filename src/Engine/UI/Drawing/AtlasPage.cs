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

    private readonly List<(int Top, int Height, int Used)> shelves = [];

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

    public TextureRegion? TryAdd(int width, int height, Action<SKCanvas> paint)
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
        return new TextureRegion(
            this,
            (corner + new Vector2(0, height)) / Side,
            (corner + new Vector2(width, 0)) / Side
        );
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

    public void Dispose() => surface.Dispose();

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
        nextTop = WhiteSide;
    }
}
