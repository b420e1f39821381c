using Korvane.Game.Minigames.Golf;

namespace Korvane.Content.Minigames.Golf;

/// <summary>
/// The greens, each a hole of its own: a true surface with its slopes, mown in stripes, with its fringe and the rough
/// beyond, the cup with its flag, the magnet round the cup, the ball's lie and the plane that a pull is read on.
/// The green lies round the origin; the ball is out of bounds past <see cref="LimitRadius"/>.
/// </summary>
public static class GolfGreens
{
    public const float GreenRadius = 10.5f;
    public const float FringeRadius = 12;
    public const float LimitRadius = 13;
    public const float CupRadius = 0.13f;

    /// <summary>The cup's trigger, across: the cup and a ball's radius round it.</summary>
    public const float CupReach = 2 * (CupRadius + GolfBall.Radius) + 0.02f;

    /// <summary>
    /// The magnet round the cup at the first level: only just past the lip, so that it takes in a putt that was read
    /// and shaves the cup, never one that the green has bent away. The athlete's levels widen it a little.
    /// </summary>
    public const float MagnetRadius = 0.18f;

    public const float MagnetForce = 1.2f;

    /// <summary>
    /// How much the grass holds a rolling ball back, shared by the ball and the green: a quick green, on which a
    /// slowing ball takes the slope most in its last metres, so that the break round the cup has to be read.
    /// </summary>
    public const float RollingResistance = 0.04f;

    /// <summary>How far out the green's slopes have died away in the rough, and it lies level.</summary>
    public const float Reach = FringeRadius + 4;

    /// <summary>The half width of the green's square of ground, which reaches out past <see cref="Reach"/>.</summary>
    public const float Edge = Size / 2;

    private const float Size = 34;
    private const int Cells = 40;

    /// <summary>The layer of the plane that a pull is read on, which nothing rolls on.</summary>
    public const string PullLayer = "HitDetection";

    private static readonly Color Stripe = Color.Hex("#6DBB45");
    private static readonly Color StripeLight = Color.Hex("#93DB63");
    private static readonly Color Fringe = Color.Hex("#5FAE3E");

    /// <summary>The rough round the fringe, which the land round the green wears too.</summary>
    internal static readonly Color Rough = Color.Hex("#4C9436");

    /// <summary>A green: its address, its surface, and where the ball starts and the cup lies.</summary>
    public sealed record Design(string Name, Func<float, float, float> Height, Vector2 Start, Vector2 Hole)
    {
        public string Address => $"Minigames/Golf/Greens/{Name}";

        public float Distance => Vector2.Distance(Start, Hole);

        public Vector3 At(Vector2 point) => new(point.X, Height(point.X, point.Y), point.Y);
    }

    /// <summary>
    /// Level; a steady fall of 1.4 degrees across the line; a raised tier at the back; a ridge down the middle on a
    /// gentle rise; a wide bowl beside the line whose sides steepen to 1.7 degrees; a camber of 1.7 degrees; a side-hill
    /// of 1.75 degrees that falls right across a level line, where only a read putt comes near the cup; a lea of 0.7
    /// degrees, the first event's green, which breaks but forgives a putt that runs past (in eighty holes an average
    /// hand took six putts at most on it, where on the camber it took eight to twelve three times). The steady
    /// fall runs the whole length of a long putt, and on greens this quick a ball that missed on its high side ran on
    /// downhill for metres at 1.7 degrees: an expert took four putts there one hole in three.
    /// </summary>
    public static IReadOnlyList<Design> All { get; } =
    [
        new("Meadow", (_, _) => 0, new(0, -5), new(0.6f, 4)),
        new("Slope", (x, _) => 0.025f * x, new(-2, -6.5f), new(1.2f, 6)),
        new("Terrace", (_, z) => 0.3f * SmoothStep((z + 0.5f) / 3.5f), new(0.5f, -7), new(-1, 5)),
        new(
            "Ridge",
            (x, z) => 0.085f * MathF.Exp(-(x - 1.4f) * (x - 1.4f) / 6) + 0.018f * z,
            new(2.6f, -3),
            new(-1.8f, 4.2f)
        ),
        new(
            "Bowl",
            (x, z) => 0.03f * MathF.Sqrt((x - 1.6f) * (x - 1.6f) + (z - 0.5f) * (z - 0.5f) + 4),
            new(-3.5f, -8),
            new(0.4f, 2.5f)
        ),
        new("Camber", (x, z) => 0.025f * x + 0.016f * z, new(3.2f, -1.5f), new(1.6f, 3.4f)),
        new("Brae", (x, z) => -0.028f * x + 0.012f * z, new(-3.5f, -3), new(-1, 3)),
        new("Lea", (x, z) => 0.012f * x + 0.006f * z, new(2, -3.2f), new(-0.4f, 3)),
    ];

    public static void Register()
    {
        foreach (var design in All)
            Assets.RegisterTemplate(design.Address, () => Build(design));
    }

    /// <summary>The green's own slopes, dying away in the rough so that it meets the land round it.</summary>
    public static float Settled(Design design, float x, float z)
    {
        var r = MathF.Sqrt(x * x + z * z);
        return design.Height(x, z) * (1 - SmoothStep((r - FringeRadius) / (Reach - FringeRadius)));
    }

    internal static float SmoothStep(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Mown stripes on the green, the fringe a collar round it, and the rough beyond.</summary>
    private static Color Grass(Vector3 point)
    {
        var radius = new Vector2(point.X, point.Z).Length();
        if (radius > FringeRadius)
            return Rough;
        return radius > GreenRadius ? Fringe : Stripe;
    }

    /// <summary>How far the light stripes lie over the green, in metres: the green's grid and theirs are one.</summary>
    private const float StripeLift = 0.002f;

    /// <summary>
    /// The light stripes of the mowing, each one cell of the surface wide and lying on its cells, so that their edges
    /// are sharp: painted at the surface's corners, the stripes blurred into one soft green, and the foot of the
    /// aiming view, where the pull needs room, showed nothing but grass.
    /// </summary>
    private static MeshBuilder Stripes(Design design)
    {
        var stripes = new MeshBuilder();
        const float cell = Size / Cells;
        for (var column = 1; column < Cells; column += 2)
        {
            var (left, right) = (-Size / 2 + column * cell, -Size / 2 + (column + 1) * cell);
            var outer = MathF.Max(MathF.Abs(left), MathF.Abs(right));
            if (outer >= GreenRadius)
                continue;
            var reach = MathF.Sqrt(GreenRadius * GreenRadius - outer * outer);
            // The rows of the surface's own grid inside the green, and the green's edge at either end.
            float[] rows =
            [
                reach,
                .. Enumerable
                    .Range(0, Cells + 1)
                    .Select(row => Size / 2 - row * cell)
                    .Where(z => MathF.Abs(z) < reach - cell / 4),
                -reach,
            ];
            stripes
                .Paint(StripeLight)
                .Surface(
                    1,
                    rows.Length - 1,
                    (u, v) =>
                    {
                        var (x, z) = (left + u * cell, rows[(int)MathF.Round(v * (rows.Length - 1))]);
                        return new Vector3(x, Settled(design, x, z) + StripeLift, z);
                    }
                );
        }
        return stripes;
    }

    // A green is made again for every hole it is played on: its surface is drawn once.
    private static readonly Dictionary<string, (Mesh Surface, MeshBuilder Cup, MeshBuilder Stripes)> Drawn = [];

    /// <summary>The green hides the land and the backdrop under it: it is drawn before them.</summary>
    private static SceneObject OverGround(SceneObject model)
    {
        model.Get<MeshRenderer>()!.OverGround = true;
        return model;
    }

    public static SceneObject Build(Design design)
    {
        var hole = design.At(design.Hole);
        if (!Drawn.TryGetValue(design.Name, out var drawn))
        {
            var surface = new MeshBuilder();
            surface.Paint(Grass).Terrain(Size, Size, Cells, Cells, (x, z) => Settled(design, x, z));
            var marks = new MeshBuilder();
            marks.At(hole + new Vector3(0, 0.006f, 0)).Paint(Palette.Ink).Disc(CupRadius, 18);
            marks.At(hole + new Vector3(0, 0.004f, 0)).Paint(Palette.White).Disc(CupRadius + 0.025f, 18);
            Drawn[design.Name] = drawn = (surface.ToMesh(), marks, Stripes(design));
        }
        var mesh = drawn.Surface;
        var ground = new SceneObject("Surface")
            .With(new MeshRenderer(mesh, Material.Lit) { CastShadows = false, OverGround = true })
            .With(
                new MeshCollider
                {
                    Mesh = mesh,
                    Friction = 0,
                    RollingResistance = RollingResistance,
                    Bounce = 0.1f,
                }
            );

        var start = design.At(design.Start);
        var toward = new Vector3(hole.X, start.Y + GolfBall.Radius, hole.Z);

        // The golfer walks on up the line behind the ball, to where it stands at the ball: half a metre to its left.
        var ahead = Vector3.Normalize(new Vector3(hole.X - start.X, 0, hole.Z - start.Z));
        var left = new Vector2(-ahead.Z, ahead.X);
        var walkFrom =
            design.Start + left * 0.5f - new Vector2(ahead.X, ahead.Z) * (0.05f + GolferAnimator.EntranceDistance);
        var flag = GolfFlagModel.Build(out var flagController);
        var trigger = new SceneObject("Cup")
            .At(hole + new Vector3(0, 0.03f, 0))
            // The trigger reaches a ball's radius past the lip: the cup judges each ball whose centre comes over it.
            .With(new BoxCollider { Size = new(CupReach, 0.12f, CupReach), IsTrigger = true })
            .With(new GolfHole { cupRadius = CupRadius }, out var cupTrigger)
            .WithChildren(GolfEffects.Sparkle(out var sparkle));
        cupTrigger.ballEnterHoleVFX = sparkle;
        var magnet = new SceneObject("Magnet")
            .At(hole + new Vector3(0, 0.05f, 0))
            .With(
                new CapsuleCollider
                {
                    Radius = MagnetRadius,
                    Height = 0.6f,
                    IsTrigger = true,
                }
            )
            .With(new GolfMagnet { attractionForce = MagnetForce }, out var pull);
        var plane = new SceneObject("Pull plane")
            .At(0, start.Y, 0)
            .With(
                new BoxCollider
                {
                    Size = new(80, 0.01f, 80),
                    QueryOnly = true,
                    Mask = SceneLayer.Mask(PullLayer),
                }
            );
        plane.Layer = SceneLayer.Named(PullLayer);

        var root = new SceneObject($"Green {design.Name}").WithChildren(
            ground,
            drawn.Cup.ToObject("Cup marks", castShadows: false),
            OverGround(drawn.Stripes.ToObject("Stripes", castShadows: false)),
            flag.At(hole),
            trigger,
            magnet,
            plane,
            new SceneObject("Start")
                .At(start + new Vector3(0, GolfBall.Radius, 0))
                .Facing(toward)
                .As(out var startAnchor),
            new SceneObject("Entrance")
                .At(design.At(walkFrom))
                .Facing(design.At(walkFrom) + ahead)
                .As(out var entrance),
            new SceneObject("Hole").At(hole).As(out var holeAnchor)
        );
        flagController.holePosition = holeAnchor.Transform;
        return root.With(
            new GolfGreen
            {
                startPosition = startAnchor.Transform,
                entrencePosition = entrance.Transform,
                holePosition = holeAnchor.Transform,
                flag = flagController,
                holeMagnet = pull,
                holeTrigger = cupTrigger,
                slingshotTerrain = plane.Transform,
            }
        );
    }
}
