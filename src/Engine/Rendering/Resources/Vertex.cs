using System.Runtime.InteropServices;

namespace Korvane.Engine.Rendering;

/// <summary>One corner of a mesh, laid out as the graphics device reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, PackedColor Color, Vector2 Uv = default)
{
    public Vector3 Position = Position;
    public Vector3 Normal = Normal;
    public PackedColor Color = Color;
    public Vector2 Uv = Uv;

    /// <summary>Which of the renderer's tint colours multiplies <see cref="Color"/>.</summary>
    public TintSlot Tint;

    /// <summary>How far the wind moves the vertex; 255 is about half a metre.</summary>
    public byte Sway;

    /// <summary>How much the vertex ignores light and shadow.</summary>
    public byte Glow;

    /// <summary>How strongly the sun glints on the vertex.</summary>
    public byte Gloss;

    public byte Bone;
    public byte SecondBone;

    /// <summary>The share of <see cref="SecondBone"/>, from 0 to 255.</summary>
    public byte SecondBoneWeight;
}
