namespace Korvane.Desktop;

/// <summary>The size of a window, written as WxH.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    private const int Largest = 16384;

    public static WindowSize Default => new(Display.DefaultWidth, Display.DefaultHeight);
    public static WindowSize Smallest => new(640, 360);

    public static bool TryParse(string text, out WindowSize size)
    {
        size =
            text.Split('x', 'X') is [var w, var h] && int.TryParse(w, out int width) && int.TryParse(h, out int height)
                ? new(width, height)
                : default;
        return size.Width >= Smallest.Width
            && size.Height >= Smallest.Height
            && Math.Max(size.Width, size.Height) <= Largest;
    }

    /// <summary>This size, or the largest of its shape that fits in the given space, but never below the smallest.</summary>
    public WindowSize FitIn(int width, int height)
    {
        if (width <= 0 || height <= 0 || (Width <= width && Height <= height))
            return this;
        double scale = Math.Min((double)width / Width, (double)height / Height);
        return new(Math.Max(Smallest.Width, (int)(Width * scale)), Math.Max(Smallest.Height, (int)(Height * scale)));
    }

    public override string ToString() => $"{Width}x{Height}";
}
