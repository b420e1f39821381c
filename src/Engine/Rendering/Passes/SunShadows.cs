using Silk.NET.OpenGL;

namespace Korvane.Engine.Rendering;

/// <summary>
/// Shadows in two maps. Casters that keep still share a wide map, drawn again only when they change or the view leaves
/// it; those that move get a tight one, drawn every frame.
/// </summary>
internal sealed class SunShadows(GL gl, int settledResolution, int movingResolution) : IDisposable
{
    /// <summary>Moving casters that fill less of the picture's height than this are not worth a shadow.</summary>
    private const float LeastCoverage = 0.02f;

    private readonly ShadowMap settledMap = new(gl, settledResolution);
    private readonly ShadowMap movingMap = new(gl, movingResolution);
    private readonly List<Renderer> settled = [];
    private readonly List<Renderer> moving = [];
    private readonly List<Bounds> movingBoxes = [];
    private long drawnFingerprint;
    private Matrix4x4 toSun;

    /// <summary>
    /// Whether a receiver in this world box can be shadowed by a moving caster. Vertices that sway in the wind and
    /// look-ups lifted off their surface reach a little beyond a box, so a margin is kept.
    /// </summary>
    public bool MovingMayShade(in Bounds receiver)
    {
        var margin = 1f + 4f * movingMap.WorldTexel;
        if (!ShadowMap.Reaches(movingMap.Region, toSun, receiver, margin))
            return false;
        // A moving caster's shadow falls only behind it along the sun's rays, within its outline as the sun sees it.
        var across = receiver.Transformed(toSun);
        foreach (var caster in movingBoxes)
        {
            if (ShadowMap.MayFallOn(caster, across, margin))
                return true;
        }
        return false;
    }

    /// <summary>Whether a receiver in this world box can be shadowed by a settled caster, with the same margin.</summary>
    public bool SettledMayShade(in Bounds receiver) =>
        ShadowMap.Reaches(settledMap.Region, toSun, receiver, 1f + 4f * settledMap.WorldTexel);

    public void Update(SurfaceDrawer drawer, List<Renderer> renderers, in Viewpoint view, ref ViewUniforms uniforms)
    {
        toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(view.Lighting.SunRotation));
        movingBoxes.Clear();
        Bounds? settledBounds = null,
            movingBounds = null;
        long fingerprint = toSun.GetHashCode();
        foreach (var renderer in renderers)
        {
            if (
                renderer
                    is not {
                        CastShadows: true,
                        Material: { Blend: BlendMode.Opaque, Shading: not Shading.Water, AlwaysOnTop: false }
                    }
                || renderer.Opacity * renderer.Color.A < 1f
            )
                continue;
            var bounds = renderer.DrawnBounds.Transformed(toSun);
            if (renderer.IsSettled)
            {
                settled.Add(renderer);
                settledBounds = bounds.Union(settledBounds);
                fingerprint += HashCode.Combine(renderer.Id, renderer.Changes);
            }
            else if (IsShadowNoticed(renderer.DrawnBounds, view))
            {
                moving.Add(renderer);
                movingBoxes.Add(bounds);
                movingBounds = bounds.Union(movingBounds);
            }
        }

        UpdateSettled(drawer, view, Crop(settledBounds, view, toSun), fingerprint);
        UpdateMoving(drawer, view, Crop(movingBounds, view, toSun));
        settled.Clear();
        moving.Clear();

        BindMaps();
        uniforms.WorldToSettledShadow = settledMap.WorldToMap;
        uniforms.WorldToMovingShadow = movingMap.WorldToMap;
        uniforms.ShadowTexels = new Vector4(
            settledMap.WorldTexel,
            movingMap.WorldTexel,
            settledMap.MapTexel,
            movingMap.MapTexel
        );
    }

    /// <summary>Binds the maps for the surfaces that look them up.</summary>
    public void BindMaps()
    {
        settledMap.Bind(TextureSlot.SettledShadow);
        movingMap.Bind(TextureSlot.MovingShadow);
    }

    public void Dispose()
    {
        settledMap.Dispose();
        movingMap.Dispose();
    }

    private static bool IsShadowNoticed(in Bounds caster, in Viewpoint view) =>
        view.Coverage(caster) > LeastCoverage
        && Vector3.Distance(caster.Center, view.Position) < view.Lighting.ShadowDistance + caster.Size.Length() / 2f
        && view.Sees(new Bounds(caster.Center, caster.Size + new Vector3(caster.Size.Y * 2f)));

    /// <summary>The part of the casters' box, in the sun's space, whose shadows can fall within the view.</summary>
    private static Bounds? Crop(Bounds? casters, in Viewpoint view, in Matrix4x4 toSun)
    {
        if (casters is not { } all)
            return null;
        Vector3 min = new(float.MaxValue),
            max = new(float.MinValue);
        for (var i = 0; i < 8; i++)
        {
            var corner = view.PointAt((i & 1) * 2f - 1f, (i & 2) - 1f, i < 4 ? 0f : view.Lighting.ShadowDistance);
            corner = Vector3.Transform(corner, toSun);
            (min, max) = (Vector3.Min(min, corner), Vector3.Max(max, corner));
        }
        min = Vector3.Max(min, all.Min) with { Z = all.Min.Z };
        max = Vector3.Min(max, all.Max) with { Z = all.Max.Z };
        return min.X <= max.X && min.Y <= max.Y ? Bounds.FromMinMax(min, max) : null;
    }

    private static bool Suits(in Bounds region, in Bounds needed) =>
        Vector3.LessThanOrEqualAll(region.Min, needed.Min)
        && Vector3.GreaterThanOrEqualAll(region.Max, needed.Max)
        && region.Size.X < 2f + 2f * MathF.Max(needed.Size.X, needed.Size.Y);

    private void UpdateSettled(SurfaceDrawer drawer, in Viewpoint view, Bounds? needed, long fingerprint)
    {
        if (needed is not { } region)
        {
            settledMap.Empty();
            return;
        }
        if (!Suits(settledMap.Region, region))
            settledMap.Cover(region, 1.2f);
        else if (fingerprint == drawnFingerprint)
            return;
        drawnFingerprint = fingerprint;
        settledMap.Draw(drawer, settled, view, SurfaceMode.DepthOfBothSides);
    }

    private void UpdateMoving(SurfaceDrawer drawer, in Viewpoint view, Bounds? needed)
    {
        if (needed is not { } region)
        {
            movingMap.Empty();
            return;
        }
        movingMap.Cover(region, 1.06f);
        movingMap.Draw(drawer, moving, view, SurfaceMode.Depth);
    }
}
