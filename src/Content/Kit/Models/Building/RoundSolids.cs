namespace Korvane.Content.Kit.Models;

/// <summary>Shapes turned about the pen's y axis. Balls and rings are centred on the pen; the rest stand on it.</summary>
public static class RoundSolids
{
    extension(MeshBuilder pen)
    {
        /// <summary>Turns a profile of (radius, height) points, listed from the bottom up. A radius of 0 closes an end.</summary>
        public MeshBuilder Lathe(Vector2[] profile, int sides = 12, float from = 0f, float to = 360f) =>
            new Shell(pen)
                .AddRows(
                    [.. profile.Select(point => Outline.Arc(point.X, from, to, sides).AtHeight(point.Y))],
                    closed: false
                )
                .Draw();

        public MeshBuilder Cylinder(
            float radius,
            float height,
            int sides = 12,
            float? topRadius = null,
            float bevel = 0f
        )
        {
            var top = topRadius ?? radius;
            return pen.Loft([
                Outline.Circle(radius, sides).AtHeight(0f),
                Outline.Circle(top, sides).AtHeight(height - bevel),
                Outline.Circle(top - bevel, sides).AtHeight(height),
            ]);
        }

        public MeshBuilder Cone(float radius, float height, int sides = 12) => pen.Cylinder(radius, height, sides, 0f);

        /// <summary>About sides x sides triangles.</summary>
        public MeshBuilder Sphere(float radius, int sides = 10) =>
            pen.Lathe(Outline.Arc(radius, 180f, 0f, sides / 2 + 1), sides);

        /// <summary>Takes the three radii.</summary>
        public MeshBuilder Ellipsoid(float x, float y, float z, int sides = 10) =>
            pen.Scale(x, y, z).Sphere(1f, sides).Then(pen);

        /// <summary>The upper half of a ball, open underneath.</summary>
        public MeshBuilder Dome(float radius, float? height = null, int sides = 12) =>
            pen.Scale(radius, height ?? radius, radius)
                .Lathe(Outline.Arc(1f, 90f, 0f, Math.Max(2, sides / 4)), sides)
                .Then(pen);

        /// <summary>A limb with round ends about two points.</summary>
        public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8)
        {
            var end = new Vector2(0f, Vector3.Distance(from, to));
            var steps = Math.Max(2, sides / 4);
            return pen.At(from)
                .Turn(Quaternion.FromToRotation(Vector3.Up, to - from))
                .Lathe(
                    [
                        .. Outline.Arc(radius, 180f, 90f, steps),
                        .. Outline.Arc(endRadius ?? radius, 90f, 0f, steps, end),
                    ],
                    sides
                )
                .Then(pen);
        }

        /// <summary>A ring lying flat, or the part of one between two headings.</summary>
        public MeshBuilder Torus(
            float radius,
            float tubeRadius,
            int sides = 16,
            int tubeSides = 6,
            float from = 0f,
            float to = 360f
        ) => pen.Lathe(Outline.Arc(tubeRadius, 360f, 0f, tubeSides, new Vector2(radius, 0f)), sides, from, to);

        /// <summary>An uneven ball for foliage and rocks, different for each seed.</summary>
        public MeshBuilder Lump(float radius, int seed = 0, float roughness = 0.12f, int sides = 7)
        {
            var random = new Random(seed);
            Vector3[][] rings =
            [
                .. Outline
                    .Arc(radius, 180f, 0f, sides / 2 + 1)
                    .Select(
                        (ring, row) =>
                            Outline
                                .Arc(ring.X, row * 180f / sides, row * 180f / sides + 360f, sides)[..^1]
                                .AtHeight(ring.Y)
                                .Select(point =>
                                    point
                                    * (
                                        ring.X < radius * 0.01f
                                            ? 0.94f
                                            : 1f + roughness * (random.NextSingle() * 2f - 1f)
                                    )
                                )
                                .ToArray()
                    ),
            ];
            return new Shell(pen, Shell.NoCrease).AddRows(rings, closed: true).Draw();
        }
    }
}
