namespace Korvane.Engine;

/// <summary>The surface that the game is drawn on, in pixels, with its origin at the bottom left.</summary>
public static class Display
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    public const float StandardDpi = 96;

    public static int Width { get; private set; } = DefaultWidth;
    public static int Height { get; private set; } = DefaultHeight;
    public static float Dpi { get; private set; } = StandardDpi;
    public static Vector2 Size => new(Width, Height);

    /// <summary>For the host.</summary>
    public static void Resize(int width, int height, float dpi = StandardDpi) =>
        (Width, Height, Dpi) = (Math.Max(width, 1), Math.Max(height, 1), dpi);

    internal static void Reset() => Resize(DefaultWidth, DefaultHeight);
}
