/*
 * Allocates a two-dimensional texture and keeps it in step with pixels held in memory. The
 * constructor binds the texture, reserves storage without contents, and sets its filter and
 * wrapping. CompareDepths and Upload act on whatever is bound to the active unit, so Bind must
 * come first. Upload sends just the region that the source reports as changed, then rebuilds the
 * mipmaps if the source has them.
 */
using Silk.NET.OpenGL;

namespace Korvane.Engine.Rendering;

/// <summary>The storage of a texture on the device.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL gl;
    private bool isFilled;

    public GpuTexture(GL gl, int width, int height, InternalFormat format, bool repeat = false)
    {
        this.gl = gl;
        Handle = gl.MakeTexture();
        Bind(TextureSlot.Texture);
        // No pixels are passed below, yet OpenGL still requires a layout that suits the format.
        // Formats other than these two are taken for depth.
        var (layout, type) = format switch
        {
            InternalFormat.Rgba8 => (PixelFormat.Rgba, PixelType.UnsignedByte),
            InternalFormat.Rgba32f => (PixelFormat.Rgba, PixelType.Float),
            _ => (PixelFormat.DepthComponent, PixelType.Float),
        };
        gl.TexImage2D(Target, 0, format, (uint)width, (uint)height, 0, layout, type, null);
        // OpenGL's default minifying filter needs mipmaps, and without them the texture would be
        // incomplete until this is set.
        SetFilter(format == InternalFormat.Rgba8 ? GLEnum.Linear : GLEnum.Nearest);
        Set(GLEnum.TextureWrapS, repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public void Bind(TextureSlot slot)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(Target, Handle);
    }

    /// <summary>Makes a bound depth texture answer "is this point lit?", smoothly between texels.</summary>
    public void CompareDepths()
    {
        SetFilter(GLEnum.Linear);
        Set(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
    }

    /// <summary>Brings the bound texture up to date with the pixels.</summary>
    public void Upload(Texture source, float anisotropy)
    {
        // New storage is blank, so its first upload can't rely on a dirty region that may have
        // been taken already.
        if (!isFilled)
            source.MarkDirty();
        isFilled = true;
        var region = source.TakeDirtyRegion();
        if (region.IsEmpty)
            return;
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, source.Width);
        // Points at the region's first pixel: with a width of 100 and a corner at (10, 2), byte (2
        // * 100 + 10) * 4 = 840. The row length set above makes later rows step by the full width.
        fixed (byte* corner = &source.Pixels[(region.Y * source.Width + region.X) * 4])
            gl.TexSubImage2D(
                Target,
                0,
                region.X,
                region.Y,
                (uint)region.Width,
                (uint)region.Height,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                corner
            );
        // This setting belongs to the context, and other uploads, such as that of GpuPoses, expect
        // tightly packed rows.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        if (!source.Mipmaps)
            return;
        gl.GenerateMipmap(Target);
        Set(GLEnum.TextureMinFilter, anisotropy > 1f ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest);
        if (anisotropy > 1f)
            gl.TexParameter(Target, GLEnum.TextureMaxAnisotropy, anisotropy);
    }

    public void Dispose() => gl.FreeTexture(Handle);

    private void SetFilter(GLEnum filter)
    {
        Set(GLEnum.TextureMinFilter, filter);
        Set(GLEnum.TextureMagFilter, filter);
    }

    private void Set(GLEnum parameter, GLEnum value) => gl.TexParameter(Target, parameter, (int)value);
}
