/*
 * Gathers the values in which one renderer's copy of a mesh differs, read once at construction,
 * into an 80-byte element of an instance buffer. Describe gives the byte offsets by hand, so field
 * order and sizes must change together with it.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Korvane.Engine.Rendering;

/// <summary>What differs between the copies of a mesh within one draw call.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct Instance(Renderer renderer)
{
    private const uint FirstLocation = 6;
    private const uint LastLocation = 13;

    public readonly AffineRows MeshToWorld = new(renderer.DrawnMatrix);
    public readonly Color Color = renderer.Color * renderer.Material.Color * new Color(1f, 1f, 1f, renderer.Opacity);
    public readonly PackedColor Primary = renderer.Tint.Primary;
    public readonly PackedColor Secondary = renderer.Tint.Secondary;
    public readonly PackedColor Accent = renderer.Tint.Accent;
    public readonly float Pose = renderer is VertexAnimationPlayer { Current: { } clip } player
        ? clip.PoseAt(player.Time)
        : 0f;

    /// <summary>Points the instance attributes at an element of the array buffer that is bound.</summary>
    public static unsafe void Describe(GL gl, int first)
    {
        // In bytes: with first = 3, reading starts at 240.
        var start = first * sizeof(Instance);
        // Locations 6 to 8 read the matrix rows and 9 the colour, 16 bytes each.
        for (var i = 0; i < 4; i++)
            GpuGeometry.Describe<Instance>(gl, FirstLocation + (uint)i, 4, start + i * 16);
        for (var i = 0; i < 3; i++)
            GpuGeometry.Describe<Instance>(
                gl,
                FirstLocation + 4 + (uint)i,
                4,
                start + 64 + i * 4,
                AttributeFormat.Color
            );
        GpuGeometry.Describe<Instance>(gl, LastLocation, 1, start + 76);
        // Divisor 1 steps these attributes once per instance; at 0 they would step with each
        // vertex.
        for (var location = FirstLocation; location <= LastLocation; location++)
            gl.VertexAttribDivisor(location, 1);
    }
}
