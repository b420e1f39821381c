using Silk.NET.OpenGL;

namespace Korvane.Engine.Rendering;

/// <summary>The depth of some casters as the sun sees them, over a square region across its rays.</summary>
internal sealed class ShadowMap(GL gl, int resolution) : IDisposable
{
    /// <summary>Room behind the farthest caster for the ground that its shadow falls on.</summary>
    private const float DepthMargin = 20f;

    /// <summary>Sends every point outside the map.</summary>
    private static readonly Matrix4x4 Nowhere = new()
    {
        M41 = -1f,
        M42 = -1f,
        M44 = 1f,
    };

    private readonly Framebuffer buffer = Framebuffer.ShadowMap(gl, resolution);
    private readonly DrawQueue queue = new();

    /// <summary>In the sun's space.</summary>
    public Bounds Region { get; private set; }
    public Matrix4x4 WorldToMap { get; private set; } = Nowhere;
    public float WorldTexel => Region.Size.X / resolution;
    public float MapTexel => 1f / resolution;

    /// <summary>Covers a box of the sun's space, in steps of size and place that keep shadows from crawling.</summary>
    public void Cover(in Bounds needed, float margin)
    {
        var side = MathF.Max(MathF.Max(needed.Size.X, needed.Size.Y) * margin, 2f);
        side = MathF.Pow(2f, MathF.Ceiling(MathF.Log2(side) * 4f) / 4f);
        var texel = side / resolution;
        Region = new Bounds(
            Vector3.Round(needed.Center / texel) * texel,
            new Vector3(side, side, needed.Size.Z + 2f * DepthMargin)
        );
    }

    public void Empty() => (WorldToMap, Region) = (Nowhere, default);

    /// <summary>
    /// Whether a map over <paramref name="region"/> of the sun's space can shade anything in <paramref name="box"/>:
    /// whether the box, seen along the sun's rays, comes within <paramref name="margin"/> of the region.
    /// </summary>
    public static bool Reaches(in Bounds region, in Matrix4x4 toSun, in Bounds box, float margin)
    {
        if (region.Size.X <= 0f)
            return false;
        var across = box.Transformed(toSun);
        var gap = Vector3.Abs(across.Center - region.Center) - (across.Size + region.Size) / 2f;
        return gap.X < margin && gap.Y < margin;
    }

    /// <summary>
    /// Whether a caster's shadow can fall on a receiver, both boxes in the sun's space: within the caster's outline
    /// across the rays, and farther along them than its nearest point to the sun, give or take
    /// <paramref name="margin"/>.
    /// </summary>
    public static bool MayFallOn(in Bounds caster, in Bounds receiver, float margin)
    {
        var gap = Vector3.Abs(receiver.Center - caster.Center) - (receiver.Size + caster.Size) / 2f;
        return gap.X < margin && gap.Y < margin && receiver.Max.Z + margin > caster.Min.Z;
    }

    public void Draw(SurfaceDrawer drawer, List<Renderer> casters, in Viewpoint view, SurfaceMode mode)
    {
        var sun = view.Lighting.SunRotation;
        var reach = Region.Size.Z / 2f;
        var fromSun = new Viewpoint(
            sun * Region.Center,
            sun,
            Viewpoint.Orthographic(Region.Size.X / 2f, 1f, -reach, reach),
            view.Lighting
        );
        WorldToMap = fromSun.WorldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        foreach (var caster in casters)
        {
            if (fromSun.Sees(caster.DrawnBounds) && caster.ShadowMeshFor(view) is { TriangleCount: > 0 } mesh)
                queue.AddOpaque(new DrawItem(caster, mesh));
        }

        buffer.Bind();
        buffer.Clear(null);
        var uniforms = new ViewUniforms(fromSun);
        uniforms.ToSunAndWind.W = 0f;
        drawer.Begin(uniforms);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.8f, 3f);
        drawer.Draw(queue, mode);
        gl.Disable(EnableCap.PolygonOffsetFill);
        queue.Clear();
    }

    public void Bind(TextureSlot slot) => buffer.Depth!.Bind(slot);

    public void Dispose() => buffer.Dispose();
}
