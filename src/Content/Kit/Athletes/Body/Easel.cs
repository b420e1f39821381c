/*
 * Draws simple shapes on a canvas that the caller owns. Each stroke goes through Use, which makes
 * a paint for that stroke alone and disposes of it afterwards. At and Within change the canvas
 * only while their callback runs, so they can be nested.
 */
using SkiaSharp;

namespace Korvane.Content.Kit.Athletes;

/// <summary>The few strokes that faces and kits are painted with. A clear colour wipes what is there.</summary>
internal sealed class Easel(SKCanvas canvas)
{
    /// <summary>
    /// SKRect takes its smaller y second; here that is the bottom, as y rises upwards.
    /// </summary>
    public void Box(Color color, float left, float bottom, float right, float top, float corner = 0) =>
        Use(color, paint => canvas.DrawRoundRect(new SKRect(left, bottom, right, top), corner, corner, paint));

    /// <summary>Across the whole picture.</summary>
    public void Band(Color color, float bottom, float top) => Box(color, -1000, bottom, 1000, top);

    /// <summary>
    /// Width and height are radii: a width of 10 spans 20.
    /// </summary>
    public void Oval(Color color, float x, float y, float width, float height, float blur = 0) =>
        Use(
            color,
            paint =>
            {
                using var soft = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
                paint.MaskFilter = soft;
                canvas.DrawOval(x, y, width, height, paint);
            }
        );

    /// <summary>Fills a path in SVG notation, or strokes it if given a width.</summary>
    public void Path(Color color, FormattableString data, float width = 0) =>
        Use(
            color,
            paint =>
            {
                (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (
                    width > 0,
                    width,
                    SKStrokeCap.Round,
                    SKStrokeJoin.Round
                );
                using var path = Parse(data);
                canvas.DrawPath(path, paint);
            }
        );

    /// <summary>
    /// The points are already text when Path receives them, so they need invariant formatting here
    /// too.
    /// </summary>
    public void Star(Color color, float radius) =>
        Path(
            color,
            $"M{string.Join(' ', Outline.Star(radius).Select(point => FormattableString.Invariant($"{point.X:F2} {point.Y:F2}")))}Z"
        );

    /// <summary>Draws with the origin moved to a point, and the axes scaled and turned.</summary>
    public void At(float x, float y, Action draw, float scaleX = 1, float scaleY = 1, float turn = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        // Points are turned first, then scaled, then moved. With turn 90, scaleX 2 and x 10, the
        // point (1, 0) lands on (10, 1); scaling before turning would give (10, 2).
        canvas.Scale(scaleX, scaleY);
        canvas.RotateDegrees(turn);
        draw();
    }

    public void Within(FormattableString outline, Action draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var path = Parse(outline);
        // Clips intersect, so a nested outline can only narrow the area.
        canvas.ClipPath(path, antialias: true);
        draw();
    }

    /// <summary>
    /// Invariant formatting keeps 1.5 from becoming "1,5", which SVG reads as two numbers.
    /// </summary>
    private static SKPath Parse(FormattableString data) => SKPath.ParseSvgPathData(FormattableString.Invariant(data));

    /// <summary>
    /// Only an alpha of exactly 0 erases, since blending a clear colour normally would leave no
    /// mark.
    /// </summary>
    private static void Use(Color color, Action<SKPaint> draw)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            ColorF = new(color.R, color.G, color.B, color.A),
            BlendMode = color.A == 0 ? SKBlendMode.Clear : SKBlendMode.SrcOver,
        };
        draw(paint);
    }
}
