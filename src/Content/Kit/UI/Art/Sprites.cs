using SkiaSharp;

namespace Korvane.Content.Kit.UI;

/// <summary>Makes sprites from drawings and from other sprites. Keep the result: each one takes room in the atlas.</summary>
public static class Sprites
{
    private const float Side = 128;

    /// <summary>A sprite of SVG elements drawn in a space of <paramref name="size"/>.</summary>
    public static Sprite FromSvgBody(string name, Vector2 size, string body) =>
        Sprite.FromSvg(
            name,
            size,
            () =>
                FormattableString.Invariant(
                    $"""<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="{size.X}" height="{size.Y}" viewBox="0 0 {size.X} {size.Y}">{body}</svg>"""
                )
        );

    /// <summary>A sprite of an SVG file in this project.</summary>
    public static Sprite FromSvgFile(string path, float width, float height) =>
        Sprite.FromSvg(path, new Vector2(width, height), () => ContentFiles.ReadText(path));

    /// <summary>Square sprites stacked from back to front about one centre, each tinted and scaled.</summary>
    public static Sprite Layered(params (Sprite Sprite, Color Tint, float Scale)[] layers) =>
        new(
            new Vector2(Side),
            canvas =>
            {
                foreach (var (sprite, tint, scale) in layers)
                {
                    var margin = Side * (1 - scale) / 2;
                    PaintBlended(
                        canvas,
                        sprite,
                        new SKRect(margin, margin, Side - margin, Side - margin),
                        tint,
                        SKBlendMode.Modulate
                    );
                }
            }
        );

    /// <summary>The sprite's outline filled with one colour.</summary>
    public static Sprite Silhouette(Sprite sprite, Color color) =>
        new(sprite.Size, canvas => PaintBlended(canvas, sprite, Whole(sprite), color, SKBlendMode.SrcIn));

    public static Sprite Mirrored(Sprite sprite) =>
        new(
            sprite.Size,
            canvas =>
            {
                canvas.Scale(-1, 1, sprite.Size.X / 2, 0);
                sprite.Paint(canvas, Whole(sprite));
            }
        );

    /// <summary>Rounds the sprite's corners and edges it faintly, so that a white flag shows on a white row.</summary>
    public static Sprite Framed(Sprite sprite) =>
        new(
            sprite.Size,
            canvas =>
            {
                using var outline = new SKRoundRect(Whole(sprite), sprite.Size.Y * 0.12f);
                using var edge = new SKPaint
                {
                    Color = Theme.Ink.WithAlpha(0.16f).ToSkia(),
                    IsAntialias = true,
                    IsStroke = true,
                    StrokeWidth = sprite.Size.Y * 0.06f,
                };
                canvas.ClipRoundRect(outline, antialias: true);
                sprite.Paint(canvas, Whole(sprite));
                canvas.DrawRoundRect(outline, edge);
            }
        )
        {
            Name = sprite.Name,
        };

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private static SKRect Whole(Sprite sprite) => new(0, 0, sprite.Size.X, sprite.Size.Y);

    private static void PaintBlended(SKCanvas canvas, Sprite sprite, SKRect area, Color color, SKBlendMode mode)
    {
        using var filter = SKColorFilter.CreateBlendMode(color.ToSkia(), mode);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(paint);
        sprite.Paint(canvas, area);
        canvas.Restore();
    }
}
