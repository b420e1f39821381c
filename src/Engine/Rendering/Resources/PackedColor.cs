namespace Korvane.Engine.Rendering;

/// <summary>A colour in four bytes, as vertices and pixels store it.</summary>
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public static readonly PackedColor White = new(255, 255, 255, 255);

    public static implicit operator PackedColor(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public Color Unpack() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    /// <summary>Maps 0..1 onto 0..255, clamping what lies outside.</summary>
    public static byte ToByte(float value) => (byte)(Math.Clamp(value, 0f, 1f) * 255f + 0.5f);
}
