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
                if (!Project(bounds.Corner(i), view.WorldToClip, ref min, ref max))
                    return new(0, 0, width, height);
            }
        }
        // Upside down: the view's top is the picture's first row.
        return Enclosing(new(min.X, -max.Y), new(max.X, -min.Y), width, height);
    }

    /// <summary>
    /// The pixels of a view that some points of the world cover, with rows from the bottom as the window's: the whole
    /// view when one lies behind it.
    /// </summary>
    public static PixelRect Around(ReadOnlySpan<Vector3> points, in Matrix4x4 worldToClip, int width, int height)
    {
        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        foreach (var point in points)
        {
            if (!Project(point, worldToClip, ref min, ref max))
                return new(0, 0, width, height);
        }
        return Enclosing(min, max, width, height);
    }

    /// <summary>Widens a box of the view's -1 to 1 by a point; false if the point lies behind the view.</summary>
    private static bool Project(Vector3 point, in Matrix4x4 worldToClip, ref Vector2 min, ref Vector2 max)
    {
        var clip = Vector4.Transform(new Vector4(point, 1f), worldToClip);
        if (clip.W <= 1e-4f)
            return false;
        var seen = new Vector2(clip.X, clip.Y) / clip.W;
        (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        return true;
    }

    /// <summary>The pixels round a box of the view's -1 to 1, with the margin, within the picture.</summary>
    private static PixelRect Enclosing(Vector2 min, Vector2 max, int width, int height)
    {
        if (min.X > max.X)
            return default;
        var left = Math.Max(0, (int)MathF.Floor((min.X + 1f) / 2f * width) - Margin);
        var right = Math.Min(width, (int)MathF.Ceiling((max.X + 1f) / 2f * width) + Margin);
        var first = Math.Max(0, (int)MathF.Floor((min.Y + 1f) / 2f * height) - Margin);
        var last = Math.Min(height, (int)MathF.Ceiling((max.Y + 1f) / 2f * height) + Margin);
        return right > left && last > first ? new(left, first, right - left, last - first) : default;
    }
}
