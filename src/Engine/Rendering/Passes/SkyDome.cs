/*
 * Paints a strip of clouds in code and wraps it round a sphere of directions, which Draw submits
 * to fill the pixels that solid surfaces left uncovered. Mesh and texture are made once with the
 * object, so a frame only binds them. ScenePass calls Draw after SurfaceDrawer.Begin and the
 * opaque queue, and before the blended one, which has to lie over the sky.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Korvane.Engine.Rendering;

/// <summary>Fills what the world leaves uncovered with a gradient and a drifting band of clouds.</summary>
internal sealed class SkyDome(GraphicsDevice device)
{
    private const int Segments = 24;
    private const int CloudsWidth = 2048;
    private const int CloudsHeight = 512;
    private const float CloudsTop = 40f;

    /// <summary>
    /// Degrees, in rising order, because BuildDome joins each ring to the one before it.
    /// </summary>
    private static readonly float[] Elevations = [-90f, -30f, 0f, 10f, 20f, 30f, CloudsTop, 60f, 90f];

    private readonly Mesh dome = BuildDome();
    private readonly Texture clouds = PaintClouds();

    public void Draw()
    {
        device.Use("Sky", ShaderFeatures.None);
        device.Bind(dome);
        device.Bind(clouds);
        device.Switch(EnableCap.DepthTest, true);
        device.Switch(EnableCap.CullFace, false);
        device.Switch(EnableCap.Blend, false);
        // The sky is tested against the world's depth but leaves none, so blended surfaces drawn
        // next are not hidden by it.
        device.Gl.DepthMask(false);
        device.DrawTriangles(0, dome.Indices.Length);
    }

    private static Mesh BuildDome()
    {
        var mesh = new Mesh();
        foreach (var elevation in Elevations)
        {
            for (var i = 0; i <= Segments; i++)
            {
                var direction = Quaternion.Euler(-elevation, 360f * i / Segments, 0f) * Vector3.UnitZ;
                // The strip goes round twice, as u runs from 0 to 2, hence the repeating texture;
                // v is 1 at the horizon, 0.5 at 20 degrees and 0 at CloudsTop.
                var uv = new Vector2(2f * i / Segments, 1f - elevation / CloudsTop);
                var index = mesh.AddVertex(new Vertex(direction, -direction, PackedColor.White, uv));
                // A ring has Segments + 1 vertices, its last repeating the first direction with u
                // at 2, so index - 25 is the same column one ring down.
                if (i > 0 && index > Segments)
                    mesh.AddQuad(index - 1, index, index - Segments - 1, index - Segments - 2);
            }
        }
        return mesh;
    }

    private static Texture PaintClouds()
    {
        var texture = new Texture(CloudsWidth, CloudsHeight) { Repeat = true };
        texture.Draw(
            0,
            0,
            CloudsWidth,
            CloudsHeight,
            canvas =>
            {
                // The fixed seed repeats the same sky; the rows share its sequence, so changing
                // one row's count alters those after it.
                var random = new Random(11);
                PaintRow(canvas, random, count: 12, baseline: 465f, width: 80f, alpha: 170);
                PaintRow(canvas, random, count: 7, baseline: 385f, width: 140f, alpha: 235);
                PaintRow(canvas, random, count: 5, baseline: 255f, width: 190f, alpha: 250);
            }
        );
        return texture;
    }

    private static void PaintRow(SKCanvas canvas, Random random, int count, float baseline, float width, byte alpha)
    {
        for (var i = 0; i < count; i++)
        {
            var size = width * (0.7f + 0.55f * random.NextSingle());
            var slot = (float)CloudsWidth / count;
            canvas.Save();
            // At most 1.25 widths, a cloud is narrower than its slot in all three rows, so no
            // outline crosses the texture's side edges.
            canvas.Translate(
                slot * i + (slot - size) * random.NextSingle(),
                baseline + (random.NextSingle() - 0.5f) * width * 0.55f
            );
            canvas.Scale(size);
            // The canvas scale multiplies the blur too, so dividing by size keeps it at 1.1 pixels
            // for every cloud.
            PaintCloud(canvas, random, alpha, softness: 1.1f / size);
            canvas.Restore();
        }
    }

    /// <summary>Puffs on a flat base, one unit wide, a little blue underneath.</summary>
    private static void PaintCloud(SKCanvas canvas, Random random, byte alpha, float softness)
    {
        using var outline = new SKPathBuilder();
        outline.AddRoundRect(new SKRect(0.02f, -0.11f, 0.98f, 0f), 0.055f, 0.055f);
        var puffs = random.Next(4, 6);
        for (var i = 0; i < puffs; i++)
        {
            // Four or five puffs, so the divisor is never zero, spread from 0.17 to 0.83.
            var along = 0.17f + 0.66f * i / (puffs - 1);
            var radius = 0.03f + MathF.Sin(along * MathF.PI) * (0.09f + 0.07f * random.NextSingle());
            outline.AddCircle(along, -radius - 0.015f, radius);
        }
        using var path = outline.Detach();
        using var shade = SKShader.CreateLinearGradient(
            new SKPoint(0f, -0.15f),
            default,
            [SKColors.White, new SKColor(0xDC, 0xEC, 0xFF)],
            SKShaderTileMode.Clamp
        );
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White.WithAlpha(alpha),
            Shader = shade,
            MaskFilter = blur,
        };
        canvas.DrawPath(path, paint);
    }
}
