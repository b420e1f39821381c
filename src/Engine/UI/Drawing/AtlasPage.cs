using Korvane.Engine.Rendering;
using SkiaSharp;

namespace Korvane.Engine.UI;

/// <summary>One texture of the atlas, packed in shelves of pictures of similar height.</summary>
internal sealed class AtlasPage : Texture
{
    private const int Side = 2048;
    private const int Gutter = 1;
    private const int WhiteSide = 4;

    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int nextTop = WhiteSide;

    public AtlasPage()
        : base(Side, Side) => Draw(0, 0, WhiteSide, WhiteSide, canvas => canvas.Clear(SKColors.White));

    public bool IsEmpty => shelves.Count == 0;

    /// <summary>A white spot, which lets plain colour be drawn in the same call as this page's pictures.</summary>
    public TextureRegion Blank => new(this, new Vector2(WhiteSide / 2f / Side), new Vector2(WhiteSide / 2f / Side));

    public TextureRegion? TryAdd(int width, int height, Action<SKCanvas> paint)
    {
        var (slotWidth, slotHeight) = (width + 2 * Gutter, height + 2 * Gutter);
        var index = shelves.FindIndex(s =>
            s.Height >= slotHeight && s.Height <= slotHeight * 1.4f + 8 && s.Used + slotWidth <= Side
        );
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

    public void Clear()
    {
        shelves.Clear();
        nextTop = WhiteSide;
    }
}
