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
    private Taken? taken;

    /// <summary>Returns what to draw the world into, for a window of this size.</summary>
    /// <param name="multisampled">Whether to draw with smooth edges through multisampled buffers.</param>
    /// <param name="keepSamples">
    /// Whether the window's multisampled buffers stay made even while <paramref name="multisampled"/> is off. They are
    /// the device's largest (28 MB at 1280 x 720), and pictures of the window's size (the athlete's stage) draw through
    /// the same ones: made and freed with each such picture, they would come and go with every visit, and a software
    /// driver may hold on to freed buffers for a long while, until it happens to reuse what drew with them last.
    /// </param>
    public Framebuffer Begin(int windowWidth, int windowHeight, bool multisampled, bool keepSamples)
    {
        var scale = device.IsSoftware ? MathF.Min(1f, MathF.Sqrt(SoftwarePixels / (windowWidth * windowHeight))) : 1f;
        var (width, height) = ((int)(windowWidth * scale), (int)(windowHeight * scale));
        if (picture is null || (picture.Width, picture.Height) != (width, height))
        {
            picture?.Dispose();
            picture = Framebuffer.Picture(device.Gl, width, height, withDepth: true);
        }
        // Asked for in every frame, so that the device keeps them.
        var samples = multisampled || keepSamples ? device.SampleBuffers[(width, height)] : null;
        canvas = multisampled ? samples! : picture;
        return canvas;
    }

    /// <summary>
    /// Takes what the finish needs of the camera, now, for a <see cref="Draw"/> that may come after the game has
    /// stepped on. A multisampled picture is resolved at once, since the samples are shared with stage pictures.
    /// </summary>
    public void Take(Camera camera)
    {
        var source = picture ?? throw new InvalidOperationException("No picture has been begun.");
        var profile = camera.Get<PostProcessVolume>() is { Enabled: true, Profile: { } chosen } ? chosen : Plain;
        var focus = camera.Orthographic ? null : profile.DepthOfField;
        var features = focus is null ? ShaderFeatures.None : ShaderFeatures.Blur;
        if (canvas == source)
            features |= ShaderFeatures.SmoothEdges | (IsWindowSized(source) ? ShaderFeatures.SameSize : 0);
        else
            canvas!.ResolveInto(source, withDepth: focus is not null);
        var lens = camera.Viewpoint.Projection;
        taken = new Taken(
            features,
            new Vector4(profile.Filter.R, profile.Filter.G, profile.Filter.B, profile.Saturation),
            new Vector4(1f / source.Width, 1f / source.Height, profile.Vignette, source.Height * BlurRadius),
            focus is null
                ? null
                : new Vector4(lens.M33, lens.M43, focus.Start, 1f / MathF.Max(focus.End - focus.Start, 0.01f))
        );
    }

    /// <summary>Draws the picture into the window as last taken.</summary>
    public void Draw()
    {
        var source = picture ?? throw new InvalidOperationException("No picture has been begun.");
        var (features, filter, frame, focus) = taken ?? throw new InvalidOperationException("No camera was taken.");
        taken = null;
        device.BindWindow();
        device.Switch(EnableCap.Blend, false);
        var program = device.Use("Finish", features);
        program.Set("uFilter", filter);
        program.Set("uPicture", frame);
        if (focus is { } lens)
        {
            program.Set("uFocus", lens);
            source.Depth!.Bind(TextureSlot.Depth);
        }
        source.Color!.Bind(TextureSlot.Texture);
        device.Gl.BindVertexArray(emptyArray);
        device.Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        RenderStats.CountDraw(1);
    }

    private readonly record struct Taken(ShaderFeatures Features, Vector4 Filter, Vector4 Picture, Vector4? Focus);

    /// <summary>Whether the picture is as large as the window, so that each pixel reads its own texel.</summary>
    private static bool IsWindowSized(Framebuffer source) =>
        (source.Width, source.Height) == (Display.Width, Display.Height);

    public void Dispose()
    {
        device.Gl.FreeVertexArray(emptyArray);
        picture?.Dispose();
    }
}
