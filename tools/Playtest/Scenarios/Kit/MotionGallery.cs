/*
 * Builds a scene of moving things, with trails and wakes behind them, around a basin and a pool.
 * Build puts together the still ground and water and the movers, while Trails can also be called
 * alone for any number of riders. The movement comes from three private components, Lap, Bounce
 * and Swim, which work out a new position each frame from the time passed. Riders share one mesh
 * and markers share one for each radius, with the colour given by each renderer's tint.
 */
using Korvane.Content.Kit.Athletes;
using Korvane.Content.Kit.Models;
using Korvane.Game.AthleteModule;

namespace Korvane.Playtest;

/// <summary>
/// Things that leave marks as they move, by a basin and a pool: trails behind riders, a ball and wheels, a boat that
/// rides the swell with its wake, and a swimmer seen through the pool's water.
/// </summary>
internal static class MotionGallery
{
    /// <summary>
    /// The walls, water and movers are placed from these two points. Swim also reads Pool.Z each
    /// frame, so the pool's parent objects must stay at the origin.
    /// </summary>
    public static readonly Vector3 Basin = new(0, 0, -14);
    public static readonly Vector3 Pool = new(14, 0, 4);

    public static SceneObject Build() =>
        new SceneObject("MotionGallery").WithChildren(
            new SceneObject("Light").With(new SceneLighting(Lighting.Day with { SunYaw = 215, ShadowDistance = 60 })),
            new Backdrop
            {
                Clearing = 70,
                SeaHeading = 200,
                CityHeading = 20,
            }.Build(),
            Grounds(),
            BasinWater(),
            Boat(),
            PoolWater(),
            Trails(6, new Vector3(-8, 0, 6))
        );

    /// <summary>Riders' trails on ovals about a point, a bouncing ball's and a board's two wheels'.</summary>
    /// <param name="figures">Draws the riders, and not only dots where their trails begin.</param>
    public static SceneObject Trails(int riders, Vector3 centre, bool figures = true)
    {
        var trails = new SceneObject("Trails").At(centre);
        // Each rider has a wider oval, a higher speed and a later start than the one before. Rider
        // 0 goes round 5 by 3 at speed 4, and rider 5 round 8 by 5 at 5.5, starting 4 radians on.
        // The trail hangs at 0.33 up and 0.5 back, which is the rear hub in DrawRider.
        for (var i = 0; i < riders; i++)
        {
            var colour = Palette.Festive[i % Palette.Festive.Length];
            trails.WithChildren(
                (figures ? Rider(colour) : Marker(colour))
                    .With(new Lap(new Vector2(5 + i * 0.6f, 3 + i * 0.4f), figures ? 0 : 0.6f, 4 + i * 0.3f, i * 0.8f))
                    .WithChildren(new SceneObject("Hub").At(0, 0.33f, -0.5f).With(Trail(colour, 1.2f, 0.22f)))
            );
        }
        // The lap moves the whole board. The wheels are children 0.12 to either side, so their two
        // trails run beside each other and follow its turns.
        var wheels = new Lap(new Vector2(3, 2), 0.05f, 1.1f, 0) { Upright = false };
        return trails.WithChildren(
            new SceneObject("Ball")
                .At(0, 0, -6)
                .With(new Bounce())
                .With(Trail(Palette.White, 0.8f, 0.12f))
                .WithChildren(Marker(Palette.White, 0.1f)),
            new SceneObject("Board")
                .At(0, 0, -1)
                .With(wheels)
                .WithChildren(Marker(Palette.Purple, 0.12f), Wheel(-0.12f), Wheel(0.12f))
        );

        static SceneObject Wheel(float x) =>
            new SceneObject("Wheel")
                .At(x, 0.01f, 0)
                .With(
                    new TrailRenderer
                    {
                        Horizontal = true,
                        Lifetime = 0.9f,
                        StartWidth = 0.07f,
                        EndWidth = 0.05f,
                        StartColor = Palette.Ink.WithAlpha(0.55f),
                        EndColor = Palette.Ink.WithAlpha(0),
                    }
                );
    }

    /// <summary>A rider on a bicycle bent over the bars, in the kit's colour: one mesh, so that all riders are one draw.</summary>
    private static Mesh RiderMesh => field ??= DrawRider();

    /// <summary>
    /// The shared mesh is painted with tint slots, so three shades of one colour are enough to
    /// dress a rider without making a new mesh.
    /// </summary>
    private static SceneObject Rider(Color colour) =>
        new SceneObject("Rider").With(
            new MeshRenderer(RiderMesh) { Tint = new(colour, colour.Darker(0.3f), colour.Lighter(0.4f)) }
        );

    /// <summary>
    /// Forward is +Z, the way Lap turns its object. One wheel is drawn at z 0.5 and mirrored to
    /// -0.5, and the rods start from those two hubs. Body, legs and helmet use tint slots, while
    /// the arms, head and bicycle have fixed colours that are the same for all riders.
    /// </summary>
    private static Mesh DrawRider()
    {
        var bike = new MeshBuilder().Smooth();
        bike.MirrorZ(wheel => wheel.At(0, 0.33f, 0.5f).Paint(Palette.Ink).Turn(z: 90).Torus(0.33f, 0.03f, 14, 4));
        bike.Paint(Palette.Silver)
            .Rod(new(0, 0.33f, -0.5f), new(0, 0.78f, 0.05f), 0.025f)
            .Rod(new(0, 0.33f, 0.5f), new(0, 0.85f, 0.32f), 0.025f)
            .Rod(new(0, 0.78f, 0.05f), new(0, 0.85f, 0.32f), 0.025f);
        bike.Paint(TintSlot.Primary).Capsule(new(0, 0.95f, -0.1f), new(0, 1.22f, 0.3f), 0.13f);
        bike.MirrorX(side =>
            side.Paint(TintSlot.Secondary).Capsule(new(0.09f, 0.92f, -0.08f), new(0.09f, 0.42f, 0.08f), 0.06f)
        );
        bike.MirrorX(side =>
            side.Paint(Palette.Sand).Capsule(new(0.14f, 1.18f, 0.26f), new(0.16f, 0.88f, 0.36f), 0.045f)
        );
        bike.At(0, 1.34f, 0.42f).Paint(Palette.Sand).Sphere(0.11f, 10);
        bike.At(0, 1.38f, 0.4f).Paint(TintSlot.Accent).Dome(0.125f, sides: 10);
        return bike.ToMesh();
    }

    /// <summary>
    /// Narrows to nothing and fades to a lighter, fully clear colour over its lifetime, so the tail
    /// has no hard end.
    /// </summary>
    public static TrailRenderer Trail(Color colour, float lifetime, float width) =>
        new()
        {
            Lifetime = lifetime,
            StartWidth = width,
            EndWidth = 0,
            StartColor = colour.WithAlpha(0.9f),
            EndColor = colour.Lighter(0.5f).WithAlpha(0),
        };

    /// <summary>
    /// Keyed by the exact float, so a mesh is shared only when the radius is the very same value.
    /// The meshes are kept for later calls.
    /// </summary>
    private static readonly Dictionary<float, Mesh> Markers = [];

    /// <summary>A glossy ball just under where a trail begins; balls of a size share one mesh, and so one draw.</summary>
    private static SceneObject Marker(Color colour, float radius = 0.18f)
    {
        // The sphere is lowered by its own radius, so its top is at the object's origin, where the
        // trail starts. The mesh is built only for the first marker of a size, and the colour
        // comes from the tint.
        if (!Markers.TryGetValue(radius, out var mesh))
            Markers[radius] = mesh = new MeshBuilder()
                .Paint(TintSlot.Primary)
                .Gloss()
                .Up(-radius)
                .Sphere(radius, 10)
                .ToMesh();
        return new SceneObject("Marker").With(new MeshRenderer(mesh) { Tint = new(colour, colour, colour) });
    }

    private static SceneObject Grounds()
    {
        var model = new MeshBuilder().Grounded();
        model.Paint(Palette.Paving).Up(-0.02f).Floor(60, 60);
        // The basin's stone rim, and the pool's tiled edge.
        model.At(Basin).Paint(Palette.Stone).Wall(Outline.Rectangle(30, 16).AtHeight(), 0.4f, 0.8f, closed: true);
        model.At(Pool).Paint(Palette.White).Wall(Outline.Rectangle(8, 12).AtHeight(), 1.6f, 0.3f, closed: true);
        // The pool's floor lies 0.01 above its base and the lane lines another 0.01 above that, so
        // the flat layers do not flicker through each other.
        var floor = model.At(Pool + new Vector3(0, 0.01f, 0));
        floor.Paint(Color.Lerp(Palette.Lagoon, Palette.White, 0.55f)).Floor(8, 12);
        floor.Up(0.01f).Paint(Palette.Navy).Row(3, 2.4f, (lane, _) => lane.Floor(0.2f, 10));
        return model.ToObject("Grounds", castShadows: false);
    }

    /// <summary>
    /// Thirty columns and sixteen rows make cells of one unit, so the surface has points between
    /// its corners. At 0.28 the water stays below the rim, which is 0.4 high.
    /// </summary>
    private static SceneObject BasinWater() =>
        new MeshBuilder()
            .Using(Materials.OpenWater)
            .Paint(Palette.Sea)
            .Floor(30, 16, columns: 30, rows: 16)
            .ToObject("Basin", castShadows: false)
            .At(Basin + new Vector3(0, 0.28f, 0))
            .With(new WaterSurface());

    /// <summary>
    /// The water is at 1.42 inside a wall 1.6 high, and the lane at 1.05, so the swimmer is 0.37
    /// under the surface. The lane starts at -5, the same figure that Swim uses for its near end.
    /// </summary>
    private static SceneObject PoolWater() =>
        new SceneObject("Pool").WithChildren(
            new MeshBuilder()
                .Using(Materials.PoolWater)
                .Paint(Color.Lerp(Palette.Lagoon, Palette.Sea, 0.4f).WithAlpha(0.55f))
                .Floor(8, 12, columns: 8, rows: 12)
                .ToObject("Water", castShadows: false)
                .At(Pool + new Vector3(0, 1.42f, 0))
                .With(new WaterSurface()),
            new SceneObject("Lane").At(Pool + new Vector3(0, 1.05f, -5)).With(new Swim(9, 1.4f))
        );

    /// <summary>
    /// Lap is on the outer object and Floater on the hull inside it. Lap rewrites its object's
    /// height each frame, so the two would overwrite each other on one object. The oval of 10 by
    /// 4.5 keeps within the basin's half size of 15 by 8.
    /// </summary>
    private static SceneObject Boat()
    {
        var hull = new MeshBuilder();
        Vector2[] deck =
        [
            new(0, 2.4f),
            new(0.45f, 1),
            new(0.45f, -1.6f),
            new(0.3f, -2.2f),
            new(-0.3f, -2.2f),
            new(-0.45f, -1.6f),
            new(-0.45f, 1),
        ];
        hull.Up(-0.15f).Paint(Palette.White).Prism(deck, 0.3f, bevel: 0.04f, taper: 1.08f);
        hull.Up(0.15f).Paint(Palette.Red).Box(0.5f, 0.08f, 1.6f);
        return new SceneObject("Boat")
            .At(Basin + new Vector3(0, 0.28f, 0))
            .With(new Lap(new Vector2(10, 4.5f), 0, 2.2f, 0) { Upright = false })
            .With(
                new Wake
                {
                    Width = 0.8f,
                    Spread = 4,
                    Lifetime = 3,
                }
            )
            .WithChildren(hull.ToObject("Hull").With(new Floater { Draft = 0.05f }));
    }

    /// <summary>Goes round an oval at a height, facing the way it goes.</summary>
    private sealed class Lap(Vector2 radii, float height, float speed, float start) : Component
    {
        /// <summary>
        /// In radians, so the start values given to the riders are radians as well.
        /// </summary>
        private float angle = start;
        /// <summary>
        /// Taken from the object's local position on the first update, so the object must be placed
        /// before then. Later moves from outside are overwritten.
        /// </summary>
        private Vector3? centre;

        /// <summary>Leans into the bend as a rider does; a boat or a board stays upright.</summary>
        public bool Upright { get; init; } = true;

        protected override void OnUpdate()
        {
            centre ??= Transform.LocalPosition;
            // Dividing by the mean radius turns speed into an angle: radii of 5 and 3 at speed 4
            // give 4 / 4 = 1 radian a second. On an oval the true speed varies a little round the
            // bend. The radii must not both be zero.
            angle += speed * Frame.DeltaTime / ((radii.X + radii.Y) / 2);
            var (sin, cos) = MathF.SinCos(angle);
            Transform.LocalPosition = centre.Value + new Vector3(cos * radii.X, height, sin * radii.Y);
            // This is the direction in which the position changes as the angle grows. At angle 0
            // the object is at +X and heads for +Z.
            var heading = new Vector3(-sin * radii.X, 0, cos * radii.Y);
            // The roll is multiplied on the right, so it turns about the object's own forward axis
            // and the lean follows the heading.
            Transform.LocalRotation = Quaternion.LookRotation(heading) * Quaternion.Euler(0, 0, Upright ? -12 : 0);
        }
    }

    /// <summary>Bounces along a line as a ball does, each hop lower, then starts again.</summary>
    private sealed class Bounce : Component
    {
        private float time;
        private Vector3? start;

        protected override void OnUpdate()
        {
            start ??= Transform.LocalPosition;
            // Wraps after 4 seconds, which gives four hops of a second each, numbered 0 to 3.
            time = (time + Frame.DeltaTime) % 4;
            var hop = MathF.Floor(time / 1f);
            var within = time - hop;
            // 4 * w * (1 - w) is a parabola that is 0 at both ends of a hop and 1 halfway. Each
            // hop reaches 0.55 of the one before, so the peaks are 2.5, 1.375, about 0.76 and
            // about 0.42.
            var rise = 2.5f * MathF.Pow(0.55f, hop) * 4 * within * (1 - within);
            // Time 0 to 4 runs x from -6 to 6 about the start, and then the ball jumps back.
            Transform.LocalPosition = start.Value + new Vector3(time * 3 - 6, rise + 0.1f, 0);
        }
    }

    /// <summary>A swimmer going up and down a lane below the water, face down, with its wake on the surface above.</summary>
    private sealed class Swim(float length, float speed) : Component
    {
        private SceneObject? swimmer;
        private float travelled;

        protected override void OnFirstFrame()
        {
            // Sets the sport on the shared service, not only for this swimmer, before the athlete
            // is built.
            Services.MinigameService.SetSport(SportType.SwimmingFiftyMeters);
            swimmer = AthleteModel.Build(null, out var customizer, out _).Spawn(Transform);
            // Dresses the athlete in the first element of each kind, so every kind must have at
            // least one for this body type.
            customizer.UpdateVisuals(
                BodyType.Male,
                Enum.GetValues<AthleteCustomizationType>()
                    .ToDictionary(
                        kind => kind,
                        kind => Services.CustomizationService.GetAllCustomizationElements(BodyType.Male, kind)![0]
                    )
            );
            Rig.Apply(
                Pose.Rest.Arms(160, 10, 20).Arm(Side.Right, 20, 12, 40).Lean(-10).Look(-50),
                customizer.BodyMesh.Skeleton
            );
            // A quarter turn about X lays the upright model face down along the lane.
            swimmer.Transform.LocalRotation = Quaternion.Euler(90, 0, 0);
            swimmer.Transform.LocalPosition = new Vector3(0, 0, -0.9f);
            // The wake goes on the lane object, which Update moves and turns, and not on the
            // tilted swimmer.
            Object.Add(
                new Wake
                {
                    Width = 0.6f,
                    Spread = 1.8f,
                    Lifetime = 1.6f,
                }
            );
        }

        protected override void OnUpdate()
        {
            // One round trip is twice the length, and the second half is folded back. With a
            // length of 9, 12 travelled gives 18 - 12 = 6 along, facing 180 degrees, at z 4 - 5 +
            // 6 = 5.
            travelled = (travelled + speed * Frame.DeltaTime) % (2 * length);
            var along = travelled < length ? travelled : 2 * length - travelled;
            // Only Z is replaced, so X and the depth stay as the lane was placed.
            Transform.LocalPosition = Transform.LocalPosition with { Z = Pool.Z - 5 + along };
            Transform.LocalRotation = Quaternion.Euler(0, travelled < length ? 0 : 180, 0);
        }
    }
}
