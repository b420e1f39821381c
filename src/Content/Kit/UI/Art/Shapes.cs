/*
 * Builds the plain white shapes that the interface tints, either drawn with Skia or parsed from
 * SVG. Fixed shapes are made once as static properties, while rectangles and rings depend on
 * parameters and are cached by them. The rounded variants and outlines all go through Rectangle,
 * whose border lets one small sprite serve many sizes. Painted supplies the paint for circles,
 * rings and faded shapes, and FadeOutwards gives the last their radial gradient.
 */
using SkiaSharp;

namespace Korvane.Content.Kit.UI;

/// <summary>White shapes, to be tinted by the image that shows them.</summary>
public static class Shapes
{
    private const float Side = 128;
    private const float Half = Side / 2;

    /// <summary>
    /// Keys are the exact numbers asked for, so a radius that varies from frame to frame would add
    /// a new sprite each time.
    /// </summary>
    private static readonly Dictionary<(float Top, float Bottom, float Stroke), Sprite> Rectangles = [];
    private static readonly Dictionary<float, Sprite> Rings = [];

    public static Sprite Circle { get; } = Painted((canvas, paint) => canvas.DrawCircle(Half, Half, Half, paint));

    /// <summary>A rectangle whose short sides are half circles, at any size.</summary>
    public static Sprite Pill => Rounded(256);

    /// <summary>A soft spot of light or shade.</summary>
    public static Sprite Glow { get; } =
        Painted((canvas, paint) => FadeOutwards(paint, () => canvas.DrawPaint(paint), 0.35f), maxPixels: 128);

    /// <summary>
    /// Wedges from the centre, fading to nothing at the rim.
    /// </summary>
    public static Sprite Rays { get; } = Painted(DrawRays, maxPixels: 768);

    public static Sprite Star { get; } =
        Svg(
            "Star",
            """<path d="M64 12l16.5 31.5L116 50 91 76l5 36-32-16-32 16 5-36-25-26 35.5-6.5z" stroke="#fff" stroke-width="18" stroke-linejoin="round"/>"""
        );

    public static Sprite Sparkle { get; } =
        Svg("Sparkle", """<path d="M64 0q8 56 64 64-56 8-64 64-8-56-64-64 56-8 64-64z"/>""");

    /// <summary>A tick, for what is won or done.</summary>
    public static Sprite Tick { get; } =
        Svg(
            "Tick",
            """<path d="M24 68l26 26 54-58" fill="none" stroke="#fff" stroke-width="22" stroke-linecap="round" stroke-linejoin="round"/>"""
        );

    /// <summary>Points down, like the tail of a speech bubble.</summary>
    public static Sprite Triangle { get; } =
        Svg("Triangle", """<path d="M12 24h104l-52 80z" stroke="#fff" stroke-width="20" stroke-linejoin="round"/>""");

    /// <summary>A banner with folded tails, which stretches sideways.</summary>
    public static Sprite Ribbon { get; } =
        Sliced(
            Sprites.FromSvgBody(
                "Ribbon",
                new Vector2(260, 128),
                """
                <path d="M4 32h96v92H4l30-46zM256 32h-96v92h96l-30-46z" fill="#c4c4c4" stroke="#c4c4c4" stroke-width="8" stroke-linejoin="round"/>
                <path d="M66 100h38v28zM194 100h-38v28z" fill="#858585"/>
                <rect x="62" width="136" height="104" rx="14" fill="#dedede"/><rect x="62" width="136" height="96" rx="14" fill="#fff"/>
                """
            ),
            new Edges(120, 64)
        );

    public static Sprite Rounded(float radius) => Rectangle(radius, radius, 0);

    public static Sprite RoundedTop(float radius) => Rectangle(radius, 0, 0);

    public static Sprite RoundedBottom(float radius) => Rectangle(0, radius, 0);

    /// <summary>
    /// The thickness is in the same units as the radius, unlike that of Ring, and lies wholly
    /// inside the edge.
    /// </summary>
    public static Sprite Outline(float radius, float thickness) => Rectangle(radius, radius, thickness);

    /// <param name="thickness">As a fraction of the diameter.</param>
    public static Sprite Ring(float thickness) =>
        Rings.TryGetValue(thickness, out var ring)
            ? ring
            : Rings[thickness] = Painted(
                (canvas, paint) =>
                {
                    paint.IsStroke = true;
                    paint.StrokeWidth = thickness * Side;
                    // A stroke straddles its path, so the radius is drawn in by half the width. At
                    // thickness 0.1 the stroke is 12.8 wide on a radius of 57.6, and its outer
                    // edge meets the sprite's at 64.
                    canvas.DrawCircle(Half, Half, Half - paint.StrokeWidth / 2, paint);
                }
            );

    private static Sprite Rectangle(float top, float bottom, float stroke)
    {
        if (Rectangles.TryGetValue((top, bottom, stroke), out var known))
            return known;
        // The border must hold the whole corner and the whole stroke, or stretching would distort
        // them. The second case matters when the stroke is thicker than the radius.
        var border = MathF.Max(MathF.Max(top, bottom), stroke + 2);
        // Leaves a middle strip between the two borders even at radius 0. Outline(34, 14) has a
        // border of 34 and a side of 80.5, so 12.5 is left to stretch.
        var side = 2.25f * border + 4;
        return Rectangles[(top, bottom, stroke)] = new Sprite(
            new Vector2(side),
            canvas =>
            {
                using var paint = new SKPaint
                {
                    Color = SKColors.White,
                    IsAntialias = true,
                    IsStroke = stroke > 0,
                    StrokeWidth = stroke,
                };
                using var shape = new SKRoundRect();
                // Radii run clockwise from the top left: two for the top corners, then two for the
                // bottom.
                shape.SetRectRadii(
                    new SKRect(0, 0, side, side),
                    [new(top, top), new(top, top), new(bottom, bottom), new(bottom, bottom)]
                );
                // Insets the path by half the stroke so that its outer edge stays within the
                // sprite. A filled shape has stroke 0 and keeps its size.
                shape.Deflate(stroke / 2, stroke / 2);
                canvas.DrawRoundRect(shape, paint);
            }
        )
        {
            Border = border,
            IsHollow = stroke > 0,
        };
    }

    /// <summary>
    /// The group's white fill is inherited by elements that set none; Tick overrides it with "none"
    /// to stay a bare line.
    /// </summary>
    private static Sprite Svg(string name, string body) =>
        Sprites.FromSvgBody(name, new Vector2(Side), $"""<g fill="#fff">{body}</g>""");

    /// <summary>
    /// Repaints the sprite inside a new one in order to give it a border. The ribbon's 120 at each
    /// end leaves 20 of its 260 width to stretch.
    /// </summary>
    private static Sprite Sliced(Sprite sprite, Edges border) =>
        new(sprite.Size, canvas => sprite.Paint(canvas, new SKRect(0, 0, sprite.Size.X, sprite.Size.Y)))
        {
            Border = border,
        };

    /// <summary>
    /// Each painting gets a fresh paint, so the draw action may change its stroke or shader freely.
    /// </summary>
    private static Sprite Painted(Action<SKCanvas, SKPaint> draw, int maxPixels = 1024) =>
        new(
            new Vector2(Side),
            canvas =>
            {
                using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
                draw(canvas, paint);
            }
        )
        {
            MaxPixels = maxPixels,
        };

    private static void DrawRays(SKCanvas canvas, SKPaint paint)
    {
        const int Count = 14;
        FadeOutwards(
            paint,
            () =>
            {
                // Each wedge takes half of its share of the circle: one starts every 25.7 degrees
                // and spans 12.9, leaving an equal gap.
                for (var i = 0; i < Count; i++)
                    canvas.DrawArc(
                        new SKRect(0, 0, Side, Side),
                        i * 360f / Count,
                        180f / Count,
                        useCenter: true,
                        paint
                    );
            },
            0.6f
        );
    }

    /// <summary>
    /// The three colours are evenly spaced: opaque at the centre, halfwayAlpha at radius 32 and
    /// clear from 64 outwards. A value under 0.5, like Glow's 0.35, gathers the light in the
    /// middle, and Rays' 0.6 carries it further out. The drawing comes as an action so that it runs
    /// once the shader is on the paint.
    /// </summary>
    private static void FadeOutwards(SKPaint paint, Action draw, float halfwayAlpha)
    {
        SKColor[] colors = [SKColors.White, Color.White.WithAlpha(halfwayAlpha).ToSkia(), SKColors.White.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(new SKPoint(Half, Half), Half, colors, SKShaderTileMode.Clamp);
        paint.Shader = shader;
        draw();
    }
}
