namespace Korvane.Content.Kit.Models;

/// <summary>Surfaces and markings. They lie at the pen, facing up, unless it is <see cref="MeshBuilder.Upright"/>.</summary>
public static class FlatShapes
{
    extension(MeshBuilder pen)
    {
        /// <summary>One convex face, seen from the side where its corners run clockwise.</summary>
        public MeshBuilder Face(params ReadOnlySpan<Vector3> corners) => new Shell(pen).Add(corners).Draw();

        /// <summary>A rectangle that shows the whole of a texture, unless the pen is mapped otherwise.</summary>
        public MeshBuilder Floor(float width, float depth, int columns = 1, int rows = 1) =>
            pen.Terrain(width, depth, columns, rows, (_, _) => 0f);

        /// <summary>An upright rectangle centred on the pen, facing +z.</summary>
        public MeshBuilder Panel(float width, float height, int columns = 1, int rows = 1) =>
            pen.Upright().Floor(width, height, columns, rows).Then(pen);

        /// <summary>Ground whose height is a function of x and z.</summary>
        public MeshBuilder Terrain(float width, float depth, int columns, int rows, Func<float, float, float> height)
        {
            var mapped = pen.Brush.Uv is null
                ? pen.Mapped(point => new Vector2(0.5f + point.X / width, 0.5f - point.Z / depth))
                : pen;
            return mapped
                .Surface(
                    columns,
                    rows,
                    (u, v) =>
                    {
                        var (x, z) = ((u - 0.5f) * width, (0.5f - v) * depth);
                        return new Vector3(x, height(x, z), z);
                    }
                )
                .Then(pen);
        }

        /// <summary>Any curved sheet over u and v from 0 to 1, seen from the side where u runs right and v down.</summary>
        public MeshBuilder Surface(int columns, int rows, Func<float, float, Vector3> point) =>
            new Shell(pen)
                .AddRows(
                    [
                        .. Enumerable
                            .Range(0, rows + 1)
                            .Select(row => Paths.Sample(columns, u => point(u, (float)row / rows))),
                    ],
                    closed: false
                )
                .Draw();

        public MeshBuilder Fill(Vector2[] outline, params Vector2[][] holes) =>
            new Shell(pen).AddCap(outline, point => new Vector3(point.X, 0f, point.Y), holes: holes).Draw();

        public MeshBuilder Disc(float radius, int sides = 20) => pen.Face(Outline.Circle(radius, sides).AtHeight());

        public MeshBuilder Ring(
            float innerRadius,
            float outerRadius,
            int sides = 24,
            float from = 0f,
            float to = 360f
        ) => pen.Lathe(Outline.Of((outerRadius, 0f), (innerRadius, 0f)), sides, from, to);

        public MeshBuilder Line(float fromX, float fromZ, float toX, float toZ, float width) =>
            pen.Ribbon([new(fromX, 0f, fromZ), new(toX, 0f, toZ)], width);

        /// <summary>A line around an outline.</summary>
        public MeshBuilder Border(Vector2[] outline, float width) =>
            pen.Ribbon(outline.AtHeight(), width, closed: true);

        /// <summary>A patch of shade that fades outwards, to ground a model where the sun casts no shadow.</summary>
        public MeshBuilder Shade(float radius, float darkness = 0.3f)
        {
            var centre = pen.Matrix.Translation;
            var reach = Vector3.TransformNormal(Vector3.Right * radius, pen.Matrix).Length();
            return pen.Using(Materials.Decal)
                .Paint(point =>
                    Palette.Ink.WithAlpha(
                        darkness * Maths.InverseLerp(reach, reach / 2f, Vector3.Distance(point, centre))
                    )
                )
                .Lathe(Outline.Of((radius, 0f), (radius / 2f, 0f), (0f, 0f)))
                .Then(pen);
        }
    }
}
