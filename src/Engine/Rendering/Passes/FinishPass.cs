using Silk.NET.OpenGL;

namespace Korvane.Engine.Rendering;

/// <summary>Holds the picture of the world and puts it in the window with smooth edges, blur, grading and vignette.</summary>
internal sealed class FinishPass(GraphicsDevice device) : IDisposable
{
    /// <summary>A software rasteriser draws the world no larger than this; the interface stays sharp above it.</summary>
    private const float SoftwarePixels = 1600f * 900f;

    /// <summary>The widest blur, as a share of the picture's height.</summary>
    private const float BlurRadius = 0.004f;

    private static readonly PostProcessProfile Plain = new();

    private readonly uint emptyArray = device.Gl.MakeVertexArray();
    private Framebuffer? picture;
    private Framebuffer? canvas;

    /// <summary>Returns what to draw the world into, for a window of this size.</summary>
    public Framebuffer Begin(int windowWidth, int windowHeight, bool multisampled)
    {
        var scale = device.IsSoftware ? MathF.Min(1f, MathF.Sqrt(SoftwarePixels / (windowWidth * windowHeight))) : 1f;
        var (width, height) = ((int)(windowWidth * scale), (int)(windowHeight * scale));
        if (picture is null || (picture.Width, picture.Height, canvas != picture) != (width, height, multisampled))
        {
            ReleaseBuffers();
            picture = Framebuffer.Picture(device.Gl, width, height, withDepth: true);
            canvas = multisampled
                ? Framebuffer.Multisampled(device.Gl, width, height, GraphicsDevice.Samples)
                : picture;
        }
        return canvas!;
    }

    public void End(Camera camera)
    {
        var source = picture ?? throw new InvalidOperationException("No picture has been begun.");
        var profile = camera.Get<PostProcessVolume>() is { Enabled: true, Profile: { } chosen } ? chosen : Plain;
        var focus = camera.Orthographic ? null : profile.DepthOfField;
        var features = focus is null ? ShaderFeatures.None : ShaderFeatures.Blur;
        if (canvas == source)
            features |= ShaderFeatures.SmoothEdges;
        else
            canvas!.ResolveInto(source, withDepth: focus is not null);

        device.BindWindow();
        device.Switch(EnableCap.Blend, false);
        var program = device.Use("Finish", features);
        program.Set("uFilter", new Vector4(profile.Filter.R, profile.Filter.G, profile.Filter.B, profile.Saturation));
        program.Set(
            "uPicture",
            new Vector4(1f / source.Width, 1f / source.Height, profile.Vignette, source.Height * BlurRadius)
        );
        if (focus is not null)
        {
            var lens = camera.Viewpoint.Projection;
            program.Set(
                "uFocus",
                new Vector4(lens.M33, lens.M43, focus.Start, 1f / MathF.Max(focus.End - focus.Start, 0.01f))
            );
            source.Depth!.Bind(TextureSlot.Depth);
        }
        source.Color!.Bind(TextureSlot.Texture);
        device.Gl.BindVertexArray(emptyArray);
        device.Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        RenderStats.CountDraw(1);
    }

    public void Dispose()
    {
        device.Gl.FreeVertexArray(emptyArray);
        ReleaseBuffers();
    }

    private void ReleaseBuffers()
    {
        if (canvas != picture)
            canvas?.Dispose();
        picture?.Dispose();
    }
}
