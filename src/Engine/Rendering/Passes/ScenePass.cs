using Silk.NET.OpenGL;

namespace Korvane.Engine.Rendering;

/// <summary>Draws renderers from one viewpoint: shadows, solid surfaces, the sky, then see-through surfaces.</summary>
internal sealed class ScenePass(GraphicsDevice device) : IDisposable
{
    private readonly SurfaceDrawer drawer = new(device);
    private readonly SkyDome sky = new(device);
    private readonly SunShadows windowShadows = new(
        device.Gl,
        device.IsSoftware ? 3072 : 4096,
        device.IsSoftware ? 1024 : 2048
    );
    private readonly SunShadows textureShadows = new(device.Gl, 1024, 512);
    private readonly DrawQueue opaque = new();
    private readonly DrawQueue blended = new();

    private ViewUniforms? shadowed;

    /// <summary>Draws the window's shadow maps for this view ahead of its world, which then uses them as they are.</summary>
    public void DrawShadowsAhead(List<Renderer> renderers, in Viewpoint view)
    {
        shadowed = null;
        if (view.Lighting.ShadowStrength <= 0f)
            return;
        var uniforms = new ViewUniforms(view);
        windowShadows.Update(drawer, renderers, view, ref uniforms);
        shadowed = uniforms;
    }

    /// <summary>Drops maps drawn ahead for a world that was not drawn after all.</summary>
    public void ForgetShadowsAhead() => shadowed = null;

    public void Draw(
        List<Renderer> renderers,
        in Viewpoint view,
        Framebuffer target,
        CameraBackground background,
        Color backgroundColor,
        bool forTexture,
        PixelRect? region = null
    )
    {
        var uniforms = new ViewUniforms(view);
        var mode = view.Lighting.ShadowStrength > 0f ? SurfaceMode.ShadedWithShadows : SurfaceMode.Shaded;
        var shadows = forTexture ? textureShadows : windowShadows;
        if (mode == SurfaceMode.ShadedWithShadows && !forTexture && shadowed is { } ahead)
            uniforms = ahead with { };
        else if (mode == SurfaceMode.ShadedWithShadows)
            shadows.Update(drawer, renderers, view, ref uniforms);
        if (!forTexture && shadowed is not null)
        {
            windowShadows.BindMaps();
            shadowed = null;
        }
        if (!forTexture)
            device.Clock.Enter(RenderPhase.World);
        Enqueue(renderers, view);

        target.Bind();
        if (region is { } only)
        {
            device.Gl.Enable(EnableCap.ScissorTest);
            device.Gl.Scissor(only.X, only.Y, (uint)only.Width, (uint)only.Height);
        }
        target.Clear(
            background switch
            {
                CameraBackground.Sky => view.Lighting.Horizon,
                CameraBackground.Color => backgroundColor,
                _ => null,
            }
        );
        drawer.Begin(uniforms, upsideDown: forTexture, mode == SurfaceMode.ShadedWithShadows ? shadows : null);
        drawer.SplitsPhases = !forTexture;
        drawer.Draw(opaque, mode);
        // Within a closed hall the world covers every pixel, and the sky's each pixel would only fail the depth test.
        if (background == CameraBackground.Sky && !(view.Lighting.Enclosure is { } hall && view.IsWithin(hall)))
            DrawSky(view, target, forTexture, region);
        drawer.Draw(blended, mode);
        drawer.SplitsPhases = false;
        device.Gl.Disable(EnableCap.ScissorTest);
        opaque.Clear();
        blended.Clear();
    }

    /// <summary>
    /// Draws the sky where the world leaves the picture uncovered. Over open ground, a window's picture draws it only
    /// within the rows that the ground may leave, since below them each of its pixels would only fail the depth test.
    /// </summary>
    private void DrawSky(in Viewpoint view, Framebuffer target, bool forTexture, PixelRect? region)
    {
        if (!forTexture && region is null && view.Lighting.Ground is { Count: > 0 } ground)
        {
            var rows = view.RowsPastGround(ground, target.Width, target.Height);
            if (rows.IsEmpty)
                return;
            device.Gl.Enable(EnableCap.ScissorTest);
            device.Gl.Scissor(rows.X, rows.Y, (uint)rows.Width, (uint)rows.Height);
        }
        if (!forTexture)
            device.Clock.Enter(RenderPhase.Sky);
        sky.Draw();
        if (region is null)
            device.Gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        drawer.Dispose();
        windowShadows.Dispose();
        textureShadows.Dispose();
    }

    private void Enqueue(List<Renderer> renderers, in Viewpoint view)
    {
        foreach (var renderer in renderers)
        {
            if (
                renderer.Opacity <= 0f
                || !view.Sees(renderer.DrawnBounds)
                || renderer.MeshFor(view) is not { TriangleCount: > 0 } mesh
            )
                continue;
            var item = new DrawItem(renderer, mesh);
            if (item.IsBlended)
                blended.AddBlended(item, view);
            else
                opaque.AddOpaque(item);
        }
    }
}
