using Korvane.Game.Minigames.Archery;
using static Korvane.Content.Minigames.Archery.ArcheryVenue;

namespace Korvane.Content.Minigames.Archery;

/// <summary>What the player's arrows meet: the scoring face with its ring volumes, the plane that aims take, and the miss zones.</summary>
public static class ArcheryRange
{
    public const int RingCount = 10;

    /// <summary>The radius of the arrow's tip; the ring volumes are that much smaller, so that the tip's centre decides.</summary>
    public const float TipRadius = 0.005f;

    /// <summary>From the target's centre to the front of the butt, which stands a little proud of the painted face.</summary>
    public const float FaceDepth = 0.02f;
    private const float ButtThickness = 0.3f;

    /// <summary>The colour of each ring, the innermost first; the tutorial's drawing of the face paints the same.</summary>
    internal static readonly Color[] RingColors =
    [
        Palette.Yellow,
        Palette.Yellow,
        Palette.Red,
        Palette.Red,
        Palette.Blue,
        Palette.Blue,
        Palette.Ink,
        Palette.Ink,
        Palette.White,
        Palette.White,
    ];

    /// <summary>The outer edge of a ring, innermost first.</summary>
    public static float RingRadius(int ring) => FaceRadius * (ring + 1) / RingCount;

    /// <summary>The player's target, at <see cref="ArcheryVenue.TargetCentre"/>, facing the shooting line.</summary>
    public static SceneObject Target(out ArcheryTargetController target)
    {
        var centre = new SceneObject("Centre").Rotated(0, 180, 0);
        var rings = Enumerable
            .Range(0, RingCount)
            .Select(ring =>
                new SceneObject($"Ring {RingCount - ring}")
                    .At(0, 0, FaceDepth - TipRadius)
                    .OnLayer(SceneLayer.IgnoreRaycast)
                    .With(new SphereCollider { Radius = RingRadius(ring) - TipRadius, IsTrigger = true })
            )
            .ToList();
        var butt = new SceneObject("Butt")
            .OnLayer(SceneLayer.IgnoreRaycast)
            .With(
                new BoxCollider
                {
                    Size = new(ButtSize, ButtSize, ButtThickness),
                    Center = new(0, 0, FaceDepth + ButtThickness / 2),
                }
            );
        var aimMark = AimMark();
        target = new ArcheryTargetController
        {
            targetCenter = centre.Transform,
            scoreTargets = [],
            aimMark = aimMark,
        };
        var scoring = target;
        target.scoreTargets =
        [
            .. rings.Select(ring => ring.With(new ScoreTarget { targetController = scoring }).Get<ScoreTarget>()!),
        ];
        var frame = new SceneObject("Frame")
            .OnLayer(SceneLayer.IgnoreRaycast)
            .With(
                new BoxCollider
                {
                    Size = new(ButtSize + 0.16f, ButtSize + 0.16f, ButtThickness),
                    Center = new(0, -0.08f, FaceDepth + 0.06f + ButtThickness / 2),
                }
            )
            .With(new ArcheryTargetMissZone { targetController = scoring });

        return new SceneObject("Target")
            .At(TargetCentre)
            .WithChildren([centre, butt.With(scoring), frame, .. rings, Face(), aimMark, AimPlane(), .. MissZones()]);
    }

    /// <summary>A plane behind the target that fills far more than the crosshair's disc, so that every aim has a point to take.</summary>
    private static SceneObject AimPlane() =>
        new SceneObject("Aim plane")
            .At(0, 0, 0.6f)
            .OnLayer(ArcheryLayers.AimPlane)
            .With(new BoxCollider { Size = new(8, 8, 0.05f), QueryOnly = true });

    /// <summary>Behind and around the butt: an arrow that passes it is out of play at once.</summary>
    private static IEnumerable<SceneObject> MissZones() =>
        [
            MissZone("Behind", new(0, 0, 4), new(40, 30, 4)),
            MissZone("Below", new(0, -TargetCentre.Y - 1.5f, -20), new(40, 2, 60)),
        ];

    private static SceneObject MissZone(string name, Vector3 at, Vector3 size) =>
        new SceneObject($"Miss zone {name}")
            .At(at)
            .OnLayer(SceneLayer.IgnoreRaycast)
            .With(new BoxCollider { Size = size, IsTrigger = true })
            .With(new MissZone());

    /// <summary>A white ring edged in ink around where the sight was, standing just proud of the face.</summary>
    private static SceneObject AimMark()
    {
        var mark = new MeshBuilder().Turn(y: 180).At(0, 0, -0.012f).Upright().Up(0.012f).Glow(0.6f);
        mark.Paint(Palette.Ink).Ring(0.022f, 0.036f, 24);
        mark.Up(0.002f).Paint(Palette.White).Ring(0.026f, 0.032f, 24);
        mark.Paint(Palette.White).Ring(0, 0.005f, 8);
        return mark.ToObject("Aim mark", castShadows: false).OnLayer(SceneLayer.IgnoreRaycast).Inactive();
    }

    /// <summary>Ten rings of five colours, with thin lines between them and a cross at the middle.</summary>
    private static SceneObject Face()
    {
        var face = new MeshBuilder().Turn(y: 180).At(0, 0, -0.012f).Upright().Glow(0.45f);
        for (var ring = 0; ring < RingCount; ring++)
            face.Paint(RingColors[ring]).Ring(ring == 0 ? 0 : RingRadius(ring - 1), RingRadius(ring), 36);
        var lines = face.Up(0.002f).Paint(Palette.Ink.Lighter(0.25f));
        for (var ring = 0; ring < RingCount; ring++)
            (ring == 6 || ring == 7 ? face.Up(0.002f).Paint(Palette.White.Darker(0.25f)) : lines).Ring(
                RingRadius(ring) - 0.0035f,
                RingRadius(ring),
                36
            );
        face.Up(0.004f).Paint(Palette.Ink).Ring(0.008f, 0.012f, 12);
        return face.ToObject("Face", castShadows: false);
    }

    /// <summary>An arrow whose origin is its tip, with fletches in the sport's colour.</summary>
    public static SceneObject Arrow()
    {
        var model = ArrowModel(Palette.Green).ToObject("Shaft", castShadows: true);
        var shockwave = new ParticleSystem
        {
            PlayOnEnable = false,
            Loop = false,
            Duration = 0.1f,
            Burst = 18,
            MaxParticles = 24,
            Direction = Vector3.Back,
            Spread = 70,
            Lifetime = (0.25f, 0.45f),
            StartSpeed = (0.6f, 1.4f),
            StartSize = (0.02f, 0.045f),
            StartColors = [Palette.Cream, Palette.Yellow, Color.White],
            Drag = 3,
            WorldSpace = true,
        };
        var trail = new ParticleSystem
        {
            PlayOnEnable = false,
            Loop = true,
            EmissionRate = 40,
            MaxParticles = 40,
            Spread = 15,
            Lifetime = (0.35f, 0.6f),
            StartSpeed = (0.3f, 0.5f),
            StartSize = (0.01f, 0.016f),
            Stretch = 0.6f,
            StartColors = [Color.White, Palette.Cream],
            Shape = EmitterShape.Box,
            ShapeScale = new(0.02f, 0.02f, 0.7f),
        };
        return new SceneObject("Arrow")
            .OnLayer(ArcheryLayers.Arrow)
            .WithChildren(
                model,
                new SceneObject("Hit").With(shockwave),
                new SceneObject("Wind trail").At(0, 0, -0.35f).With(trail)
            )
            .With(new RigidBody { UseGravity = false }, out var body)
            .With(new SphereCollider { Radius = TipRadius }, out var tip)
            .With(
                new ArrowController
                {
                    rb = body,
                    boxCollider = tip,
                    hitShockwave = shockwave,
                    windTrail = trail,
                }
            );
    }

    /// <summary>The shaft behind the tip, along -z: a steel point, a carbon shaft, a nock and three vanes.</summary>
    public static MeshBuilder ArrowModel(Color fletching, MeshBuilder? pen = null)
    {
        const float Length = 0.74f;
        var arrow = (pen ?? new MeshBuilder()).Gloss(0.4f);
        arrow.Paint(Palette.Steel).Rod(new(0, 0, 0), new(0, 0, -0.035f), 0.0035f, 5);
        arrow.Paint(Palette.Ink.Lighter(0.15f)).Rod(new(0, 0, -0.03f), new(0, 0, -Length), 0.0028f, 5);
        arrow.Paint(fletching.Lighter(0.3f)).Rod(new(0, 0, -Length), new(0, 0, -Length - 0.012f), 0.004f, 5);
        for (var vane = 0; vane < 3; vane++)
            arrow
                .Turn(z: vane * 120)
                .Paint(vane == 0 ? Palette.White : fletching)
                .TwoSided()
                .Face(
                    new(0, 0.003f, -Length + 0.02f),
                    new(0, 0.017f, -Length + 0.04f),
                    new(0, 0.014f, -Length + 0.1f),
                    new(0, 0.003f, -Length + 0.12f)
                );
        return arrow;
    }
}
