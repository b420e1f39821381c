using Silk.NET.OpenGL;

namespace Korvane.Engine.Rendering;

/// <summary>The OpenGL context, and the device's copies of whatever has been drawn lately.</summary>
internal sealed class GraphicsDevice : IDisposable
{
    public const uint Samples = 4;

    private const int DrawsBetweenSweeps = 600;

    private static readonly string[] SoftwareRasterisers =
    [
        "llvmpipe",
        "softpipe",
        "SwiftShader",
        "Software",
        "Basic Render",
    ];

    private readonly ResourceCache<(string Name, ShaderFeatures Features), ShaderProgram> programs;
    private readonly DeviceCopies<Mesh, GpuGeometry> meshes;
    private readonly DeviceCopies<Texture, GpuTexture> textures;
    private readonly float anisotropy;
    private ShaderProgram? currentProgram;
    private int draws;
    private int releasesSeen;

    /// <param name="show">Shows the window's finished picture, as a swap of its buffers does.</param>
    /// <param name="handOver">
    /// Whether a picture waits to be shown until the next frame draws into the window; by default, on a software
    /// rasteriser only.
    /// </param>
    public GraphicsDevice(GL gl, Action? show = null, bool? handOver = null)
    {
        Gl = gl;
        var name = gl.GetStringS(StringName.Renderer) ?? "";
        IsSoftware = SoftwareRasterisers.Any(software => name.Contains(software, StringComparison.OrdinalIgnoreCase));
        anisotropy = !IsSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic") ? 8f : 1f;
        programs = new(key => new ShaderProgram(
            gl,
            key.Name,
            key.Features | (IsSoftware ? ShaderFeatures.Reduced : 0)
        ));
        meshes = new(_ => new GpuGeometry(gl));
        textures = new(texture => new GpuTexture(
            gl,
            texture.Width,
            texture.Height,
            InternalFormat.Rgba8,
            texture.Repeat
        ));
        Clock = new PhaseClock(gl);
        HandOver = new WindowHandOver(gl, Clock, show, handOver ?? IsSoftware);
        Poses = new(_ => new GpuPoses(gl));
        Targets = new(CreateTarget);
        SampleBuffers = new(size => Framebuffer.Multisampled(gl, size.Width, size.Height, Samples));

        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Dither);
    }

    public GL Gl { get; }

    /// <summary>Whether the processor does the drawing, so that effects must take their cheaper forms.</summary>
    public bool IsSoftware { get; }
    public DeviceCopies<VertexAnimationSet, GpuPoses> Poses { get; }

    /// <summary>Splits frames into their parts while <see cref="RenderTimings.Enabled"/>.</summary>
    public PhaseClock Clock { get; }
    public DeviceCopies<RenderTexture, Framebuffer> Targets { get; }

    /// <summary>Multisampled buffers to draw in, shared by all pictures of one size.</summary>
    public ResourceCache<(int Width, int Height), Framebuffer> SampleBuffers { get; }

    /// <summary>Thumbnails that have been asked for and are still blank.</summary>
    public Queue<Thumbnail> BlankThumbnails { get; } = new();

    public ShaderProgram Use(string shader, ShaderFeatures features)
    {
        var program = programs[(shader, features)];
        if (program != currentProgram)
            Gl.UseProgram(program.Handle);
        return currentProgram = program;
    }

    public void Bind(Mesh mesh)
    {
        if (!meshes[mesh].Bind(mesh.Version, mesh.Vertices, mesh.Indices))
            return;
        GpuGeometry.Describe<Vertex>(Gl, 0, 3, 0);
        GpuGeometry.Describe<Vertex>(Gl, 1, 3, 12);
        GpuGeometry.Describe<Vertex>(Gl, 2, 4, 24, AttributeFormat.Color);
        GpuGeometry.Describe<Vertex>(Gl, 3, 2, 28);
        GpuGeometry.Describe<Vertex>(Gl, 4, 4, 36, AttributeFormat.Byte);
        GpuGeometry.Describe<Vertex>(Gl, 5, 3, 40, AttributeFormat.Byte);
    }

    public void Bind(Texture texture)
    {
        if (texture is RenderTexture target)
        {
            Targets[target].Color!.Bind(TextureSlot.Texture);
            return;
        }
        var copy = textures[texture];
        copy.Bind(TextureSlot.Texture);
        copy.Upload(texture, anisotropy);
    }

    /// <summary>Leaves no picture bound to the units that the finish and the interface read.</summary>
    public void UnbindPictures()
    {
        foreach (var slot in (ReadOnlySpan<TextureSlot>)[TextureSlot.Texture, TextureSlot.Depth])
        {
            Gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
            Gl.BindTexture(TextureTarget.Texture2D, 0);
        }
    }

    /// <summary>The window's last picture, shown when the next is about to be drawn over it.</summary>
    public WindowHandOver HandOver { get; }

    /// <summary>While set, what is drawn for the window goes here instead.</summary>
    public Framebuffer? WindowStandIn { get; set; }

    /// <summary>Prepares for flat drawing into the window, once the picture that it holds has been shown.</summary>
    public void BindWindow()
    {
        if (WindowStandIn is { } standIn)
            standIn.Bind();
        else
        {
            HandOver.ShowWaiting();
            Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            Gl.Viewport(0, 0, (uint)Display.Width, (uint)Display.Height);
        }
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    public unsafe void DrawTriangles(int firstIndex, int indexCount, int instances = 1)
    {
        Gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)indexCount,
            DrawElementsType.UnsignedInt,
            (void*)(firstIndex * sizeof(int)),
            (uint)instances
        );
        RenderStats.CountDraw(indexCount / 3 * instances);
    }

    public void EndFrame()
    {
        var isSweep = ++draws % DrawsBetweenSweeps == 0;
        var wasReleased = releasesSeen != Memory.Releases;
        releasesSeen = Memory.Releases;
        if (!isSweep && !wasReleased)
            return;
        var held = GpuCensus.HeldInAll;
        if (isSweep)
        {
            meshes.Sweep();
            textures.Sweep();
            Poses.Sweep();
            Targets.Sweep();
            SampleBuffers.Sweep();
        }
        else
        {
            // What the world let go of between scenes is gone for good, and need not wait for a sweep.
            meshes.FreeOrphans();
            textures.FreeOrphans();
            Poses.FreeOrphans();
            Targets.FreeOrphans();
        }
        // The driver's copies come out of the C library's heap, which keeps what they freed unless asked.
        if (GpuCensus.HeldInAll < held)
            NativeHeap.Trim();
    }

    public void Dispose()
    {
        foreach (
            var owned in (IDisposable[])[HandOver, Clock, programs, meshes, textures, Poses, Targets, SampleBuffers, Gl]
        )
            owned.Dispose();
    }

    private Framebuffer CreateTarget(RenderTexture texture)
    {
        if (texture is Thumbnail thumbnail)
            BlankThumbnails.Enqueue(thumbnail);

        // A material may be the first to ask, in the middle of a pass.
        Span<int> viewport = stackalloc int[4];
        Gl.GetInteger(GetPName.Viewport, viewport);
        var bound = (uint)Gl.GetInteger(GetPName.DrawFramebufferBinding);
        var target = Framebuffer.Picture(Gl, texture.Width, texture.Height, withDepth: false);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, bound);
        Gl.Viewport(0, 0, (uint)viewport[2], (uint)viewport[3]);
        return target;
    }
}
