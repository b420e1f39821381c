/*
 * Paints white shapes into small textures and wraps them in unlit, double-sided materials. All but
 * Solid are made when first asked for and then kept, so effects share one instance and a change to
 * it shows wherever it is used. Sprite prepares a canvas that runs from -1 to 1 both ways, and
 * DrawBlur and DrawStar work in those units. Foam paints in plain pixels instead, and Solid has no
 * texture.
 */
using SkiaSharp;

namespace Korvane.Engine.Rendering;

/// <summary>White sprites for particles and trails, to be coloured by the effect.</summary>
public static class ParticleMaterials
{
    private const int Size = 64;

    /// <summary>A blurred dot: smoke, dust, spray.</summary>
    public static Material Soft => field ??= Sprite(BlendMode.Alpha, DrawBlur);

    /// <summary>A blurred dot that adds light: flames, halos.</summary>
    public static Material Glow => field ??= Sprite(BlendMode.Additive, DrawBlur);
    /// <summary>
    /// The radius stops short of 1 to leave 0.06 * 32, about two pixels, between the rim and the
    /// texture's edge.
    /// </summary>
    public static Material Disc =>
        field ??= Sprite(BlendMode.Alpha, (canvas, paint) => canvas.DrawCircle(0f, 0f, 0.94f, paint));
    public static Material Star =>
        field ??= Sprite(BlendMode.Alpha, (canvas, paint) => DrawStar(canvas, paint, 5, 0.5f));
    public static Material Leaf =>
        field ??= Sprite(BlendMode.Alpha, (canvas, paint) => canvas.DrawOval(0f, 0f, 0.94f, 0.45f, paint));

    /// <summary>A plain square or band: confetti, shards, trails.</summary>
    public static Material Solid { get; } =
        new()
        {
            Shading = Shading.Unlit,
            Blend = BlendMode.Alpha,
            DoubleSided = true,
        };

    /// <summary>
    /// A band that is bright at both edges and thin between them: the foam of a wake, whose edges spread as a V. It is
    /// drawn after the water that it lies on, however near that is.
    /// </summary>
    public static Material Foam =>
        field ??= new()
        {
            Shading = Shading.Unlit,
            Blend = BlendMode.Alpha,
            DoubleSided = true,
            Order = 1,
            Texture = Texture.Paint(
                4,
                Size,
                canvas =>
                {
                    // Opacity from one edge to the other, mirrored about the middle.
                    SKColor[] across =
                    [
                        SKColors.White.WithAlpha(40),
                        SKColors.White,
                        SKColors.White.WithAlpha(90),
                        SKColors.White.WithAlpha(70),
                        SKColors.White.WithAlpha(90),
                        SKColors.White,
                        SKColors.White.WithAlpha(40),
                    ];
                    // One position for each colour above, in rising order, so the two lists must
                    // change together. The solid white falls near pixels 8 and 56 of the 64.
                    float[] at = [0, 0.12f, 0.3f, 0.5f, 0.7f, 0.88f, 1];
                    // Runs down the height only, so the four pixels of the width are alike.
                    using var shader = SKShader.CreateLinearGradient(
                        new(0, 0),
                        new(0, Size),
                        across,
                        at,
                        SKShaderTileMode.Clamp
                    );
                    using var paint = new SKPaint { Shader = shader };
                    canvas.DrawRect(0, 0, 4, Size, paint);
                }
            ),
        };

    /// <summary>A four-pointed glint that adds light: camera flashes, glitter.</summary>
    public static Material Sparkle =>
        field ??= Sprite(
            BlendMode.Additive,
            (canvas, paint) =>
            {
                // The star must come first: DrawBlur leaves its gradient in the paint, and the
                // scale, which cuts the blur's radius to 0.7, would shrink the star too.
                DrawStar(canvas, paint, 4, 0.18f);
                canvas.Scale(0.7f);
                DrawBlur(canvas, paint);
            }
        );

    private static Material Sprite(BlendMode blend, Action<SKCanvas, SKPaint> draw) =>
        new()
        {
            Shading = Shading.Unlit,
            Blend = blend,
            DoubleSided = true,
            Texture = Texture.Paint(
                Size,
                Size,
                canvas =>
                {
                    using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
                    // Scaling before moving makes the move count in scaled units: (x, y) lands on
                    // pixel ((x + 1) * 32, (y + 1) * 32), so the origin is the centre at (32, 32).
                    canvas.Scale(Size / 2f);
                    canvas.Translate(1f, 1f);
                    draw(canvas, paint);
                }
            ),
        };

    private static void DrawBlur(SKCanvas canvas, SKPaint paint)
    {
        SKColor[] falloff =
        [
            SKColors.White,
            SKColors.White.WithAlpha(200),
            SKColors.White.WithAlpha(60),
            SKColors.White.WithAlpha(0),
        ];
        // Without positions the four colours are spaced evenly, at 0, 1/3, 2/3 and 1 of the
        // radius. The last is clear, so the circle shows no rim.
        using var shader = SKShader.CreateRadialGradient(default, 1f, falloff, SKShaderTileMode.Clamp);
        paint.Shader = shader;
        canvas.DrawCircle(0f, 0f, 1f, paint);
    }

    /// <summary>
    /// Tips and notches alternate around the centre; waist is the distance of the notches, so a
    /// smaller one gives thinner points.
    /// </summary>
    private static void DrawStar(SKCanvas canvas, SKPaint paint, int points, float waist)
    {
        var corners = Enumerable
            .Range(0, points * 2)
            .Select(i =>
            {
                // Each step is half the angle between tips, 36 degrees for five points. Corner 0
                // is (0, -0.98), straight up because the canvas's y grows downwards; corner 1 is
                // the first notch.
                var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
                var radius = i % 2 == 0 ? 0.98f : waist;
                return new SKPoint(sin * radius, -cos * radius);
            });
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. corners], true);
        using var path = outline.Detach();
        canvas.DrawPath(path, paint);
    }
}
