namespace Korvane.Content.Kit.Models;

/// <summary>Shapes with flat sides. They stand on the pen, centred over it.</summary>
public static class Solids
{
    extension(MeshBuilder pen)
    {
        /// <summary>12 triangles, or 44 with a bevel.</summary>
        public MeshBuilder Box(float width, float height, float depth, float bevel = 0f)
        {
            bevel = MathF.Min(bevel, MathF.Min(width, MathF.Min(height, depth)) * 0.49f);
            var (side, end) = BevelRings(width, depth, bevel);
            return pen.Loft([
                end.AtHeight(0f),
                side.AtHeight(bevel),
                side.AtHeight(height - bevel),
                end.AtHeight(height),
            ]);
        }

        /// <summary>A box for standing on something, with no underside: 10 triangles, or 30 with a bevel.</summary>
        public MeshBuilder Block(float width, float height, float depth, float bevel = 0f)
        {
            bevel = MathF.Min(bevel, MathF.Min(height, MathF.Min(width, depth) * 0.49f));
            var (side, end) = BevelRings(width, depth, bevel);
            return new Shell(pen)
                .AddRows([side.AtHeight(0f), side.AtHeight(height - bevel), end.AtHeight(height)], closed: true)
                .Add(end.AtHeight(height))
                .Draw();
        }

        /// <summary>A ramp that is low at the front and high at the back.</summary>
        public MeshBuilder Wedge(float width, float height, float depth)
        {
            var floor = Outline.Rectangle(width, depth).AtHeight();
            return pen.Flat().Loft([floor, [.. floor.Select(p => new Vector3(p.X, height, -depth / 2f))]]).Then(pen);
        }

        /// <summary>A pitched roof with its ridge along x; a hip of half the width makes a pyramid.</summary>
        public MeshBuilder Roof(float width, float height, float depth, float hip = 0f)
        {
            var eaves = Outline.Rectangle(width, depth).AtHeight();
            return pen.Flat()
                .Loft([eaves, [.. eaves.Select(p => new Vector3(p.X - MathF.Sign(p.X) * hip, height, 0f))]])
                .Then(pen);
        }

        /// <summary>Raises any outline, with its top edge bevelled and its top scaled by the taper.</summary>
        public MeshBuilder Prism(
            Vector2[] outline,
            float height,
            float bevel = 0f,
            float taper = 1f,
            bool underside = true
        )
        {
            var foot = outline.Clockwise();
            Vector2[] shoulder = [.. foot.Select(point => point * taper)];
            var top = bevel > 0f ? shoulder.Offset(-bevel) : shoulder;
            var shell = new Shell(pen, 50f)
                .AddRows([foot.AtHeight(0f), shoulder.AtHeight(height - bevel), top.AtHeight(height)], closed: true)
                .AddCap(top, point => new Vector3(point.X, height, point.Y));
            return (
                underside ? shell.AddCap(foot, point => new Vector3(point.X, 0f, point.Y), flipped: true) : shell
            ).Draw();
        }

        /// <summary>A skin over convex rings of equally many points, each clockwise seen from the next.</summary>
        public MeshBuilder Loft(IReadOnlyList<Vector3[]> rings, bool capped = true)
        {
            var shell = new Shell(pen).AddRows(rings, closed: true);
            return (capped ? shell.Add([.. Enumerable.Reverse(rings[0])]).Add(rings[^1]) : shell).Draw();
        }

        /// <summary>A bar of rectangular section between two points.</summary>
        public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height) =>
            pen.Sweep(Outline.Rectangle(width, height), [from, to]);
    }

    private static (Vector2[] Side, Vector2[] End) BevelRings(float width, float depth, float bevel)
    {
        var end = Outline.Rectangle(width - 2f * bevel, depth - 2f * bevel);
        return (
            [.. end.SelectMany((corner, i) => Outline.Arc(bevel, i * 90f, i * 90f + 90f, 1, corner))],
            [.. end.SelectMany(corner => new[] { corner, corner })]
        );
    }
}
