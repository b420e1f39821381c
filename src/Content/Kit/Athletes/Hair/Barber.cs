namespace Korvane.Content.Kit.Athletes;

/// <summary>
/// The pieces that hairdos are made of, drawn about the middle of the head. A place on the scalp is a heading from the
/// nose, an angle down from the crown, and a height above the skin.
/// </summary>
internal static class Barber
{
    /// <summary>How far down the hair reaches, every 18 degrees from the forehead to the nape.</summary>
    public static readonly float[] ShortHairline = [54, 54, 56, 68, 102, 88, 104, 120, 128, 132, 132];
    public static readonly float[] PartedHairline = [44, 56, 66, 80, 98, 90, 104, 120, 128, 132, 132];

    /// <summary>A pen in the renderer's hair colour, lighter towards the crown.</summary>
    public static MeshBuilder Pen() =>
        new MeshBuilder()
            .Paint(point => Color.White.Darker(0.26f * Maths.InverseLerp(1.82f, 1.5f, point.Y)))
            .Tinted(TintSlot.Primary)
            .Gloss(0.22f)
            .Smooth()
            .Bone((int)Bone.Head)
            .At(Rig.HeadCentre);

    public static Vector3 Scalp(float heading, float down, float lift = 0)
    {
        var (way, slope) = (Outline.Heading(heading), Outline.Heading(down));
        return new Vector3(way.X * slope.X, slope.Y, way.Y * slope.X) * (HeadMesh.Radii + new Vector3(lift));
    }

    extension(MeshBuilder pen)
    {
        /// <summary>Covers the scalp down to a hairline. Hair that hangs falls straight from the head's widest part.</summary>
        public MeshBuilder Cap(
            float[] hairline,
            float lift,
            float crown = 0,
            float grooves = 0.005f,
            bool hangs = false
        )
        {
            float[] rows = hangs
                ? [1, 0.93f, 0.7f, 0.52f, 0.38f, 0.25f, 0.12f, 0]
                : [1, 0.9f, 0.72f, 0.54f, 0.36f, 0.18f, 0];
            var columns = (hairline.Length - 1) * 2;
            return pen.Rings(
                rows.Select(row => Enumerable.Range(0, columns).Select(column => Point(column, row)).ToArray())
            );

            Vector3 Point(int column, float row)
            {
                var (heading, down) = (360f * column / columns, hairline[Math.Min(column, columns - column)] * row);
                var height =
                    row == 1
                        ? -0.004f
                        : lift
                            + crown * Maths.InverseLerp(95, 20, down)
                            + (row > 0.3f && column % 2 == 0 ? grooves : 0);
                if (!hangs || down <= 90)
                    return Scalp(heading, down, height);
                var drop = (down - 90) * Maths.Deg2Rad * HeadMesh.Radii.Y;
                return Scalp(heading, 90, height - drop * drop * 0.3f).WithY(-drop);
            }
        }

        /// <summary>A curved tuft that swells and comes to a point.</summary>
        public MeshBuilder Lock(Vector3 root, Vector3 bend, Vector3 tip, float radius, int steps = 4, int sides = 5) =>
            pen.Tube(
                [
                    .. Enumerable
                        .Range(0, steps + 1)
                        .Select(i => (float)i / steps)
                        .Select(t => Vector3.Lerp(Vector3.Lerp(root, bend, t), Vector3.Lerp(bend, tip, t), t)),
                ],
                t => radius * MathF.Sqrt(MathF.Max(0, MathF.Sin(MathF.PI * (0.14f + 0.86f * t)))) * (1 - 0.25f * t),
                sides
            );

        /// <summary>A fringe combed from a parting to one temple.</summary>
        public MeshBuilder Fringe() =>
            pen.Lock(Scalp(-34, 30), Scalp(14, 52, 0.06f), Scalp(64, 84, 0.008f), 0.05f, 5, 6)
                .Lock(Scalp(-30, 32), Scalp(-52, 54, 0.05f), Scalp(-68, 90, 0.006f), 0.04f);

        /// <summary>What follows swings behind the head.</summary>
        public MeshBuilder Swinging(float from = 0.08f) =>
            pen.Bones((int)Bone.Head, (int)Bone.Tail, new(0, from, -0.16f), new(0, from - 0.1f, -0.26f));

        public MeshBuilder Tie(Vector3 at, float radius) =>
            pen.Paint(Color.Hex("#FF5A7A"))
                .At(at)
                .Turn(Quaternion.FromToRotation(Vector3.Up, at))
                .Up(-0.012f)
                .Cylinder(radius, 0.028f, 6)
                .Then(pen);
    }
}
