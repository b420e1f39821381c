namespace Korvane.Core.Extensions;

/// <summary>Where a box of the world lies on the screen.</summary>
public static class BoundsExtensions
{
    /// <summary>The smallest rectangle, in pixels, that holds all eight corners.</summary>
    public static Rect ToScreenSpace(this Bounds bounds, Camera camera)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var corner = 0; corner < 8; corner++)
        {
            var side = new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2);
            var point = camera.WorldToScreenPoint(bounds.Min + bounds.Size * side).XY;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return Rect.FromMinMax(min, max);
    }
}
