using SkiaSharp;

namespace Korvane.Engine.UI;

/// <summary>Glyphs and their outlines in the atlas, each rasterised for the size at which it is shown.</summary>
internal static class GlyphCache
{
    // Small text is spaced unevenly unless its glyphs can start between pixels.
    private const float SmallText = 36;
    private const int Phases = 3;

    // Above this size glyphs are shared in steps, so that animating a font size does not flood the atlas.
    private const float LargeText = 72;
    private const float LargestText = 512;

    private static readonly Dictionary<Key, Picture> Pictures = [];

    public static Picture Get(FontGlyph glyph, float pixels, float fraction, float outline, float drop)
    {
        var size =
            pixels > LargeText
                ? MathF.Min(LargestText, MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixels) * 6) / 6))
                : MathF.Max(1, MathF.Round(pixels * 2) / 2);
        var phase = pixels < SmallText ? MathF.Floor(fraction * Phases) / Phases : 0;
        var key = new Key(glyph.Font, glyph.Id, size, phase, outline, drop);
        if (!Pictures.TryGetValue(key, out var picture))
            Pictures[key] = picture = Rasterise(key);
        return pixels > LargeText
            ? new Picture(picture.Region, picture.Offset * (pixels / size), picture.Size * (pixels / size))
            : picture;
    }

    public static void Clear() => Pictures.Clear();

    private static Picture Rasterise(Key key)
    {
        using var font = key.Font.At(key.Size);
        using var path = font.GetGlyphPath(key.Id) ?? new SKPath();
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = key.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * key.Outline * key.Size,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var drop = key.Drop * key.Size;
        var bounds = SKRect.Inflate(path.Bounds, paint.StrokeWidth / 2 + 1, paint.StrokeWidth / 2 + 1);
        bounds.Bottom += drop;
        var box = SKRectI.Ceiling(bounds, outwards: true);
        var region = Atlas.Add(
            box.Width,
            box.Height,
            canvas =>
            {
                canvas.Translate(key.Phase - box.Left, -box.Top);
                canvas.DrawPath(path, paint);
                if (key.Outline > 0)
                    FinishOutline(canvas, path, paint, drop);
            }
        );
        return new Picture(region, new Vector2(box.Left, -box.Bottom), new Vector2(box.Width, box.Height));
    }

    // The outline is hollowed so that it does not darken a fading letter; a thin rim stays under the letter's edge.
    private static void FinishOutline(SKCanvas canvas, SKPath path, SKPaint paint, float drop)
    {
        canvas.Translate(0, drop);
        canvas.DrawPath(path, paint);
        canvas.Translate(0, -drop);
        (paint.Style, paint.BlendMode) = (SKPaintStyle.Fill, SKBlendMode.DstOut);
        canvas.DrawPath(path, paint);
        (paint.Style, paint.BlendMode, paint.StrokeWidth) = (SKPaintStyle.Stroke, SKBlendMode.SrcOver, 2);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A rasterised glyph; the offset leads from the pen to its bottom-left corner, in pixels.</summary>
    public readonly record struct Picture(TextureRegion Region, Vector2 Offset, Vector2 Size);

    private readonly record struct Key(Font Font, ushort Id, float Size, float Phase, float Outline, float Drop);
}
