/*
 * Gathers placed sprites in a list and paints them in the order they were added. Put, Heap and
 * Glints append to that list and return the same object, so an arrangement reads as one chain of
 * calls. ToSprite hands over Paint bound to this object, so the list is read when the sprite is
 * painted, not when ToSprite is called.
 */
using SkiaSharp;

namespace Korvane.Content.Shopping;

/// <summary>Arranges sprites, from back to front, into one picture 256 units square with y down.</summary>
internal sealed class StillLife
{
    public const float Middle = 128;
    public const float Floor = 226;

    private readonly List<(Sprite Sprite, Vector2 Centre, float Width, float Turn)> pieces = [];

    public StillLife Put(Sprite sprite, float x, float y, float width, float turn = 0)
    {
        pieces.Add((sprite, new Vector2(x, y), width, turn));
        return this;
    }

    /// <summary>An untidy pyramid that stands on <paramref name="bottom"/>, with <paramref name="across"/> in its lowest row.</summary>
    public StillLife Heap(Sprite sprite, float x, float bottom, int across, float size)
    {
        // Runs from the top row down, so lower rows overlap the ones above. With 3 across, the
        // rows hold 1, 2 and 3 pieces, 6 in total.
        for (var row = across - 1; row >= 0; row--)
        {
            var count = across - row;
            for (var place = 0; place < count; place++)
            {
                // A sine of the indices instead of a random number, so the heap looks the same
                // every time. It stays within -1 and 1, which limits the shift to 2 units across
                // and 3 down, and the turn to 24 degrees.
                var wobble = MathF.Sin(row * 5.3f + place * 2.4f + across);
                Put(
                    sprite,
                    x + (place - (count - 1) / 2f) * size * 0.66f + wobble * 2,
                    bottom - size * (0.5f + row * 0.46f) + wobble * 3,
                    size,
                    wobble * 24
                );
            }
        }
        return this;
    }

    public StillLife Glints(int count)
    {
        (float X, float Y, float Size)[] spots =
        [
            (206, 62, 32),
            (46, 84, 24),
            (230, 122, 18),
            (72, 36, 18),
            (22, 142, 16),
        ];
        // The slice throws when count is above 5.
        foreach (var (x, y, size) in spots[..count])
            Put(Shapes.Sparkle, x, y, size);
        return this;
    }

    public Sprite ToSprite() => new(new Vector2(2 * Middle), Paint);

    private void Paint(SKCanvas canvas)
    {
        // Each piece's own shadow is what tells one coin from the next.
        using var shadow = SKImageFilter.CreateDropShadow(0, 2, 1.4f, 1.4f, Theme.Ink.WithAlpha(0.5f).ToSkia());
        using var paint = new SKPaint { ImageFilter = shadow };
        foreach (var (sprite, centre, width, turn) in pieces)
        {
            // Width sets the scale and the height follows the sprite's proportions: the 160 by 140
            // sack at width 156 gets a half size of 78 by 68.25. The reach is the half diagonal,
            // about 104, plus 4 for the shadow, so the layer holds the piece at any turn.
            var half = sprite.Size * (width / sprite.Size.X / 2);
            var reach = half.Length() + 4;
            // The layer opens before the canvas is turned, so shadows fall straight down however a
            // piece is tilted.
            var saved = canvas.SaveLayer(
                new SKRect(centre.X - reach, centre.Y - reach, centre.X + reach, centre.Y + reach),
                paint
            );
            canvas.Translate(centre.X, centre.Y);
            canvas.RotateDegrees(turn);
            sprite.Paint(canvas, new SKRect(-half.X, -half.Y, half.X, half.Y));
            canvas.RestoreToCount(saved);
        }
    }
}
