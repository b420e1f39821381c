namespace Korvane.Engine.Rendering;

/// <summary>A rectangle of a picture's pixels, from its first row as stored.</summary>
internal readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    /// <summary>Room around what is drawn for its smoothed edges.</summary>
    private const int Margin = 2;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public PixelRect Union(PixelRect other)
    {
        if (IsEmpty || other.IsEmpty)
            return IsEmpty ? other : this;
        var (x, y) = (Math.Min(X, other.X), Math.Min(Y, other.Y));
        return new(
            x,
            y,
            Math.Max(X + Width, other.X + other.Width) - x,
            Math.Max(Y + Height, other.Y + other.Height) - y
        );
    }

    /// <summary>
    /// The pixels of a picture, drawn upside down as pictures for the interface are, that the renderers may cover from
    /// the view: empty when none is seen, and the whole picture when one reaches behind the view.
    /// </summary>
    public static PixelRect Covered(List<Renderer> renderers, in Viewpoint view, int width, int height)
    {
        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        foreach (var renderer in renderers)
        {
            var bounds = renderer.DrawnBounds;
            if (renderer.Opacity <= 0f || !view.Sees(bounds))
                continue;
            for (var i = 0; i < 8; i++)
            {
                var clip = Vector4.Transform(new Vector4(bounds.Corner(i), 1f), view.WorldToClip);
                if (clip.W <= 1e-4f)
                    return new(0, 0, width, height);
                var point = new Vector2(clip.X, clip.Y) / clip.W;
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }
        if (min.X > max.X)
            return default;
        var left = Math.Max(0, (int)MathF.Floor((min.X + 1f) / 2f * width) - Margin);
        var right = Math.Min(width, (int)MathF.Ceiling((max.X + 1f) / 2f * width) + Margin);
        var top = Math.Max(0, (int)MathF.Floor((1f - max.Y) / 2f * height) - Margin);
        var bottom = Math.Min(height, (int)MathF.Ceiling((1f - min.Y) / 2f * height) + Margin);
        return right > left && bottom > top ? new(left, top, right - left, bottom - top) : default;
    }
}
