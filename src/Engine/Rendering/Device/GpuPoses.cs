/*
 * Lays a set's poses out in a float texture and rebuilds it whole when the number of poses differs
 * from the last upload, the only change it looks for.
 */
using Silk.NET.OpenGL;

namespace Korvane.Engine.Rendering;

/// <summary>The baked poses of a <see cref="VertexAnimationSet"/> as a texture, three texels a bone.</summary>
internal sealed class GpuPoses(GL gl) : IDisposable
{
    /// <summary>
    /// ShaderProgram also hands the shaders this number's base-two logarithm as a shift, so it must
    /// stay a power of two.
    /// </summary>
    public const int PerRow = 256;

    private GpuTexture? texture;
    private int uploadedCount;

    public void Bind(VertexAnimationSet set)
    {
        if (texture is null || uploadedCount != set.Poses.Count)
        {
            Dispose();
            uploadedCount = set.Poses.Count;
            // The extra row takes the remainder: 300 poses give 300 / 256 + 1 = 2 rows. An empty
            // set still gets one.
            var rows = uploadedCount / PerRow + 1;
            var padded = new AffineRows[rows * PerRow];
            set.Poses.CopyTo(padded);
            texture = new GpuTexture(gl, PerRow * 3, rows, InternalFormat.Rgba32f);
            gl.TexSubImage2D<AffineRows>(
                TextureTarget.Texture2D,
                0,
                0,
                0,
                PerRow * 3,
                (uint)rows,
                PixelFormat.Rgba,
                PixelType.Float,
                padded
            );
        }
        texture.Bind(TextureSlot.Poses);
    }

    public void Dispose() => texture?.Dispose();
}
