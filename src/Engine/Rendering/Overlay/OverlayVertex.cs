using System.Runtime.InteropServices;

namespace Korvane.Engine.Rendering;

/// <summary>A corner of a 2D triangle: window pixels from the bottom left, and a colour that is not premultiplied.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct OverlayVertex(Vector2 Position, Vector2 Uv, PackedColor Color);
