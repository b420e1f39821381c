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

    public override string ToString() => $"{Width}x{Height}";
}
