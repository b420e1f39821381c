namespace Korvane.Engine.Rendering;

/// <summary>Where a part of a picture that a camera drew falls on the window, as the interface shows the picture.</summary>
internal static class PictureArea
{
    /// <summary>
    /// The window's pixels that show <paramref name="region"/> of the picture, with a pixel's room for the filtering
    /// of its edge: empty for an empty region, and null unless the triangles show the picture upright, as a stretched
    /// rectangle.
    /// </summary>
    public static Rect? OnWindow(
        ReadOnlySpan<OverlayVertex> vertices,
        ReadOnlySpan<int> indices,
        RenderTexture target,
        PixelRect region
    )
    {
        var (x, y, width, height) = region;
        if (width <= 0 || height <= 0)
            return default(Rect);
        if (indices.IsEmpty)
            return null;

        // Upright and stretched, each axis of the window follows one axis of the picture.
        var (first, corner) = (vertices[indices[0]], vertices[indices[0]]);
        foreach (var index in indices)
        {
            var vertex = vertices[index];
            if (Vector2.Distance(vertex.Position, first.Position) > Vector2.Distance(corner.Position, first.Position))
                corner = vertex;
        }
        var span = corner.Position - first.Position;
        var uvSpan = corner.Uv - first.Uv;
        if (
            MathF.Abs(span.X) < 1
            || MathF.Abs(span.Y) < 1
            || MathF.Abs(uvSpan.X) < 1e-6f
            || MathF.Abs(uvSpan.Y) < 1e-6f
        )
            return null;
        var scale = span / uvSpan;
        foreach (var index in indices)
        {
            var vertex = vertices[index];
            if (Vector2.Distance(first.Position + (vertex.Uv - first.Uv) * scale, vertex.Position) > 0.5f)
                return null;
        }

        // A pixel of room for the filtering of the picture's edge.
        var size = new Vector2(target.Width, target.Height);
        var from = first.Position + (new Vector2(x - 1, y - 1) / size - first.Uv) * scale;
        var to = first.Position + (new Vector2(x + width + 1, y + height + 1) / size - first.Uv) * scale;
        return Rect.FromMinMax(Vector2.Min(from, to), Vector2.Max(from, to));
    }
}
