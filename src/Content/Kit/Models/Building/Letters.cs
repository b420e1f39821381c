using SkiaSharp;

namespace Korvane.Content.Kit.Models;

/// <summary>Lettering in the display font: about 20 triangles a letter when flat, and 60 when raised.</summary>
public static class Letters
{
    private const float FontSize = 100f;

    /// <summary>Points that stray less than this from a straight line are dropped; a share of the capitals' height.</summary>
    private const float Tolerance = 0.014f;

    extension(MeshBuilder pen)
    {
        /// <summary>One line centred on the pen, with capitals of a height; use an upright pen for a sign.</summary>
        public MeshBuilder Lettering(string text, float height, float thickness = 0f)
        {
            var contours = Contours(text);
            var solids = contours
                .Where(contour => contour.Area * contours.MaxBy(other => MathF.Abs(other.Area))!.Area > 0f)
                .ToList();
            var shell = new Shell(pen.Scale(height, 1f, height), 40f);
            foreach (var solid in solids)
            {
                var holes = contours.Except(solids).Where(hole => Encloses(solid, hole)).ToList();
                shell.AddCap(solid, point => new Vector3(point.X, thickness, point.Y), holes: holes);
                foreach (
                    var edge in holes
                        .Select(hole => Enumerable.Reverse(hole.Clockwise()).ToArray())
                        .Append(solid.Clockwise())
                )
                    shell.AddRows([edge.AtHeight(0f), edge.AtHeight(thickness)], closed: true);
            }
            return shell.Draw().Then(pen);
        }
    }

    private static bool Encloses(Vector2[] outer, Vector2[] inner) =>
        Vector2.LessThanOrEqualAll(outer.Aggregate(Vector2.Min), inner.Aggregate(Vector2.Min))
        && Vector2.GreaterThanOrEqualAll(outer.Aggregate(Vector2.Max), inner.Aggregate(Vector2.Max));

    /// <summary>The outlines of a text, centred, with capitals one unit high.</summary>
    private static List<Vector2[]> Contours(string text)
    {
        using var font = Fonts.Display.At(FontSize);
        using var capital = font.GetTextPath("H", default(SKPoint));
        using var path = font.GetTextPath(text, default(SKPoint));
        var (middle, capitalHeight) = (path.TightBounds.MidX, capital.TightBounds.Height);

        List<Vector2[]> contours = [];
        using var measure = new SKPathMeasure(path, forceClosed: true);
        do
        {
            Vector2[] points =
            [
                .. Enumerable
                    .Range(0, (int)measure.Length)
                    .Select(distance => measure.GetPosition(distance))
                    .Select(point => new Vector2((point.X - middle) / capitalHeight, -point.Y / capitalHeight - 0.5f)),
            ];
            if (points.Length > 2)
                contours.Add([.. Simplify([.. points, points[0]])]);
        } while (measure.NextContour());
        return contours;
    }

    /// <summary>Keeps the first point and those that shape the line, but not the last.</summary>
    private static IEnumerable<Vector2> Simplify(Vector2[] points)
    {
        var (start, chord) = (points[0], points[^1] - points[0]);
        var (farthest, distance) = points
            .Select(point =>
                chord == Vector2.Zero
                    ? Vector2.Distance(point, start)
                    : MathF.Abs(Vector2.Cross(point - start, chord)) / chord.Length()
            )
            .Index()
            .MaxBy(entry => entry.Item);
        return distance < Tolerance ? [start] : Simplify(points[..(farthest + 1)]).Concat(Simplify(points[farthest..]));
    }
}
