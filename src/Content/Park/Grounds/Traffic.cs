/*
 * Makes the boats and walkers that circle without end. AtSea and InThePark lay out closed splines,
 * and Fleet and Walkers spread objects along them, each with a Roamer that carries it round at a
 * steady speed. ParkScenery adds the first group to the exterior and the second to the props. The
 * boat meshes are built on first use and shared, and the tint on each renderer sets one boat apart
 * from another.
 */
using Korvane.Content.Park.Stadiums;
using Korvane.Content.Park.Visitors;
using static Korvane.Content.Park.Layout.ParkMap;

namespace Korvane.Content.Park.Grounds;

/// <summary>What moves between the zones whatever the player has built: boats, and people out for a walk.</summary>
internal static class Traffic
{
    private const float WalkingSpeed = 1.4f;
    /// <summary>
    /// Measured from the waterline. The mast and the separate pennant both depend on it, so they
    /// stay together when it changes.
    /// </summary>
    private const float MastTop = 6.8f;

    private static Mesh SailingBoat => field ??= MeshBuilder.Drawn(DrawSailingBoat).ToMesh();
    private static Mesh SwanBoat => field ??= MeshBuilder.Drawn(DrawSwanBoat).ToMesh();

    /// <summary>Flies from the masthead with the park's breeze, whichever way its boat is sailing.</summary>
    private static Mesh Pennant => field ??= MeshBuilder.Drawn(pen => pen.Scale(0.5f).White.Pennant(0.6f)).ToMesh();

    /// <summary>
    /// Courses must clear the islets in Surroundings: the first spans x from -6 to 34, while the
    /// lighthouse's islet ends near -24 + 7.5 * 1.1 = -15.75.
    /// </summary>
    public static IEnumerable<SceneObject> AtSea() =>
        [
            .. Fleet(SailingBoat, Circuit(new(14, WaterLevel, 74), 20, 9), 3, 1.6f).Select(WithPennant),
            .. Fleet(SailingBoat, Circuit(new(-105, WaterLevel, 100), 36, 14), 2, 1.8f).Select(WithPennant),
            .. Fleet(SailingBoat, Circuit(new(140, WaterLevel, 108), 34, 20), 3, 2).Select(WithPennant),
        ];

    private static SceneObject WithPennant(SceneObject boat) =>
        boat.WithChildren(
            new SceneObject("Pennant")
                .At(0, MastTop, -0.1f)
                .With(new MeshRenderer(Pennant) { CastShadows = false })
                .With(new ForceWorldRotation())
        );

    /// <summary>
    /// Swan boats follow the canal, two rings of walkers circle the plaza, and each walk gets one
    /// walker per whole 32 of its one-way length: a walk of 100 gets three, and one shorter than 32
    /// gets none.
    /// </summary>
    public static IEnumerable<SceneObject> InThePark() =>
        [
            .. Fleet(SwanBoat, ThereAndBack(Canal.AtHeight(WaterLevel), 2.1f), 11, 1.3f),
            .. Walkers(Circuit(Plaza, 9.4f, 9.4f), 4),
            .. Walkers(
                Spline.Loop([
                    .. Enumerable
                        .Reverse(Outline.Circle(15.5f, 10))
                        .Select(point => Plaza + new Vector3(point.X, 0, point.Y)),
                ]),
                6
            ),
            .. Walks.SelectMany(walk => Walkers(ThereAndBack(walk, 1), (int)(Spline.Lines(walk).Length / 32))),
        ];

    private static Spline Circuit(Vector3 centre, float radiusX, float radiusZ) =>
        Spline.Loop([.. Outline.Ellipse(radiusX, radiusZ, 10).AtHeight().Select(point => centre + point)]);

    /// <summary>Out along one side of a line and back along the other.</summary>
    private static Spline ThereAndBack(Vector3[] line, float sideways)
    {
        Vector2[] flat = [.. line.Select(point => point.XZ)];
        // The second side is reversed so that its points carry on from where the first side ends;
        // otherwise the loop would cross itself from end to end.
        Vector2[] loop =
        [
            .. flat.Offset(-sideways, closed: false),
            .. Enumerable.Reverse(flat.Offset(sideways, closed: false)),
        ];
        // The whole loop takes the height of the first point, so the line must be level and hold
        // at least one point.
        return Spline.Loop(loop.AtHeight(line[0].Y));
    }

    /// <summary>
    /// Starts are spaced evenly, at 0.07, 0.4 and 0.73 of the course for three boats, and equal
    /// speed keeps them so. Adding the count to the colour index makes fleets of different sizes
    /// begin on different colours.
    /// </summary>
    private static IEnumerable<SceneObject> Fleet(Mesh boat, Spline course, int count, float speed) =>
        Enumerable
            .Range(0, count)
            .Select(i =>
                new SceneObject("Boat")
                    .With(
                        new MeshRenderer(boat)
                        {
                            CastShadows = false,
                            Tint = Tint.None with { Primary = Palette.Festive[(i + count) % Palette.Festive.Length] },
                        }
                    )
                    .With(new Roamer(course, speed, (i + 0.2f) / count))
            );

    private static IEnumerable<SceneObject> Walkers(Spline round, int count) =>
        Enumerable
            .Range(0, count)
            .Select(i =>
            {
                var walker =
                    i % 2 == 0
                        ? VisitorModels.Woman(out var player, out _, out var walk)
                        : VisitorModels.Man(out player, out _, out walk);
                // A random point in the clip keeps the walkers out of step.
                player.Play(walk, Rng.Value * walk.Duration);
                // The random part stays below 0.7 of a share, so neighbours start at least 0.3 of
                // a share apart: with four walkers, 0.075 of the round.
                return walker.Named("Walker").With(new Roamer(round, WalkingSpeed, (i + Rng.Value * 0.7f) / count));
            });

    /// <summary>
    /// The pen is raised before it is scaled, so the foam lies 0.05 above the water whatever the
    /// length.
    /// </summary>
    private static void DrawWake(MeshBuilder boat, float length) =>
        boat.Up(0.05f)
            .Scale(length)
            .Paint(Palette.Foam)
            .MirrorX(side => side.Face(new(0, 0, 0.42f), new(0.24f, 0, -0.6f), new(0, 0, -0.3f)));

    private static void DrawSailingBoat(MeshBuilder boat)
    {
        DrawWake(boat, 8);
        boat.White.Prism(
            Outline.Of((0, 2.4f), (0.85f, 0.6f), (0.7f, -2), (-0.7f, -2), (-0.85f, 0.6f)),
            0.8f,
            taper: 1.25f,
            underside: false
        );
        // The mast stands on the hull's top at 0.8, so that much is taken off its length to end at
        // MastTop. Each sail is a single triangle, which needs both sides drawn to be seen from
        // either.
        var rig = boat.Up(0.8f).Paint(Palette.WoodDark).Post(MastTop - 0.8f).TwoSided().Glow(0.3f);
        rig.Primary.Face(new(0, 0.7f, -0.1f), new(0, 6, -0.1f), new(1.2f, 0.7f, -2.8f));
        rig.White.Face(new(0.5f, 0.5f, 0.2f), new(0, 5.2f, 0.1f), new(0, 0.3f, 2.8f));
    }

    private static void DrawSwanBoat(MeshBuilder boat)
    {
        DrawWake(boat, 5.5f);
        var swan = boat.Smooth().White.Glow(0.25f);
        swan.Scale(1, 1, 1.5f)
            .Lathe(Outline.Of((0.9f, 0), (1.15f, 0.6f), (0.8f, 0.8f)), 7)
            .Up(0.7f)
            .Primary.Disc(0.9f, 7);
        swan.Tube(
            Paths.Of((0, 0.5f, 1.4f), (0, 1.3f, 1.3f), (0, 1.95f, 1.5f), (0, 1.85f, 2.05f)),
            t => 0.42f - t * 0.18f,
            4
        );
        // Turned 105 degrees about x, the cone points forward and a little down, from just inside
        // the end of the neck, whose radius of 0.24 it shares.
        swan.At(0, 1.85f, 2).Turn(x: 105).Paint(Palette.Orange).Lathe(Outline.Of((0.24f, 0), (0, 0.6f)), 3);
        boat.At(0, 0.2f, -0.3f).Competitor(Palette.Navy);
    }
}
