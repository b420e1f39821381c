/*
 * Owns an OpenGL framebuffer together with the storage attached to it. Static factories build a
 * multisampled target, a picture or a depth-only shadow map. The constructor leaves the new
 * framebuffer bound, and the attach helpers and the shadow map's buffer settings act on that
 * binding, so nothing else may be bound until a factory is done. Samples cannot be read as a
 * texture here; ResolveInto copies them into a target that has textures.
 */
using Silk.NET.OpenGL;

namespace Korvane.Engine.Rendering;

/// <summary>Something to draw into: textures, or multisampled buffers that are resolved into textures.</summary>
internal sealed class Framebuffer : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly List<uint> renderbuffers = [];

    private Framebuffer(GL gl, int width, int height)
    {
        (this.gl, Width, Height) = (gl, width, height);
        handle = gl.MakeFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
    }

    public int Width { get; }
    public int Height { get; }
    /// <summary>
    /// Null on a shadow map, and on a multisampled target, whose storage is in renderbuffers.
    /// </summary>
    public GpuTexture? Color { get; private set; }
    public GpuTexture? Depth { get; private set; }

    public static Framebuffer Multisampled(GL gl, int width, int height, uint samples)
    {
        var target = new Framebuffer(gl, width, height);
        target.AttachSamples(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        // The same depth format as in Picture, since OpenGL refuses to blit depth between
        // differing formats.
        target.AttachSamples(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        return target;
    }

    public static Framebuffer Picture(GL gl, int width, int height, bool withDepth)
    {
        var target = new Framebuffer(gl, width, height);
        target.Color = target.AttachTexture(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        if (withDepth)
            target.Depth = target.AttachTexture(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        target.Bind();
        // A default colour is still a colour, not null, so this clears the colour to transparent
        // as well as the depth.
        target.Clear(default(Color));
        return target;
    }

    public static Framebuffer ShadowMap(GL gl, int size)
    {
        var target = new Framebuffer(gl, size, size);
        target.Depth = target.AttachTexture(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent16);
        target.Depth.CompareDepths();
        // There is no colour attachment, and some OpenGL versions call such a framebuffer
        // incomplete unless both buffers are off.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return target;
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Clears the bound buffer's depth, and its colour too when one is given.</summary>
    public void Clear(Color? color)
    {
        // A clear obeys the depth mask, so a pass that had turned depth writing off would
        // otherwise keep the old depth.
        gl.DepthMask(true);
        // The colour is stored premultiplied: red 1 at alpha 0.5 clears to red 0.5.
        if (color is { } c)
            gl.ClearColor(c.R * c.A, c.G * c.A, c.B * c.A, c.A);
        gl.Clear(ClearBufferMask.DepthBufferBit | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    /// <param name="region">Null for the whole picture.</param>
    public void ResolveInto(Framebuffer target, bool withDepth, PixelRect? region = null)
    {
        // Afterwards this buffer stays bound for reading and the target for drawing, with the
        // viewport unchanged, so call Bind before drawing on.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.handle);
        var buffers = ClearBufferMask.ColorBufferBit | (withDepth ? ClearBufferMask.DepthBufferBit : 0);
        var (x, y, width, height) = region ?? new PixelRect(0, 0, Width, Height);
        // Both rectangles are the same, as a multisampled resolve cannot scale, and depth allows
        // only Nearest. A region at 10, 20 sized 30 by 40 spans 10, 20 to 40, 60.
        gl.BlitFramebuffer(
            x,
            y,
            x + width,
            y + height,
            x,
            y,
            x + width,
            y + height,
            buffers,
            BlitFramebufferFilter.Nearest
        );
    }

    public void Dispose()
    {
        gl.FreeFramebuffer(handle);
        renderbuffers.ForEach(gl.FreeRenderbuffer);
        Color?.Dispose();
        Depth?.Dispose();
    }

    private GpuTexture AttachTexture(FramebufferAttachment attachment, InternalFormat format)
    {
        var texture = new GpuTexture(gl, Width, Height, format);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture.Handle, 0);
        return texture;
    }

    private void AttachSamples(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        var buffer = gl.MakeRenderbuffer();
        renderbuffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
