/*
 * Holds a colour as four floats and converts it to and from hex text, bytes and vectors. Hex text
 * becomes one 32-bit number, then four bytes, then channels. Blending and multiplying go through
 * Vector4, so alpha is treated like the other channels, while Difference goes through ToLab, which
 * leaves alpha out. The channels are not clamped here, so a product or a vector outside 0..1 stays
 * outside.
 */
using System.Globalization;

namespace Korvane.Engine;

/// <summary>An sRGB colour with straight alpha, each channel in 0..1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public float R = R;
    public float G = G;
    public float B = B;
    public float A = A;

    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Clear => default;

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text) =>
        TryParseHex(text, out Color color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        text = text.TrimStart('#');
        // The hex style accepts digits alone, without sign, space or 0x prefix, so the length
        // settles which layout the text has.
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out uint bits))
            return false;

        // Six digits carry no alpha, so they move up one byte and an opaque one fills the gap:
        // FF8000 becomes FF8000FF.
        if (text.Length == 6)
            bits = bits << 8 | 0xFF;
        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color FromVector(Vector4 vector) => new(vector.X, vector.Y, vector.Z, vector.W);

    /// <summary>
    /// Blends the stored sRGB values, not linear light. From 1 on it returns the end colour itself,
    /// free of rounding; below 0 it stays at the start.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        t >= 1 ? to : FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), MathF.Max(t, 0)));

    public static Color operator *(Color left, Color right) => FromVector(left.ToVector() * right.ToVector());

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    public readonly Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public readonly Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public readonly Vector4 ToVector() => new(R, G, B, A);

    /// <summary>
    /// How different two colours look to the eye, whatever their alpha: their distance in CIE L*a*b* under daylight,
    /// where about 2 is the least that an eye tells apart, 10 is plain at a glance and two far-apart hues stand over 60.
    /// </summary>
    public static float Difference(Color left, Color right) => Vector3.Distance(left.ToLab(), right.ToLab());

    private readonly Vector3 ToLab()
    {
        var (r, g, b) = (Linear(R), Linear(G), Linear(B));
        var x = Root((0.4124f * r + 0.3576f * g + 0.1805f * b) / 0.95047f);
        var y = Root(0.2126f * r + 0.7152f * g + 0.0722f * b);
        var z = Root((0.0193f * r + 0.1192f * g + 0.9505f * b) / 1.08883f);
        // White brings x, y and z to about 1, which gives roughly (100, 0, 0); black brings them
        // to 16/116, which gives zeros.
        return new(116 * y - 16, 500 * (x - y), 200 * (y - z));

        static float Linear(float channel) =>
            channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);

        // The straight piece meets the cube root at the threshold, where both are about 0.207, so
        // the result does not jump.
        static float Root(float t) => t > 0.008856f ? MathF.Cbrt(t) : 7.787f * t + 16f / 116;
    }
}
