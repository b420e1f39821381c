using Korvane.Content.Kit.Athletes;
using Korvane.Game.Minigames.Golf;

namespace Korvane.Content.Minigames.Golf;

/// <summary>The flag in the cup, with its distance that floats beside it.</summary>
internal static class GolfFlagModel
{
    public const float PoleHeight = 2.2f;

    public static SceneObject Build(out GolfFlag controller)
    {
        var pen = new MeshBuilder();
        pen.Paint(Palette.White).Rod(default, Vector3.Up * PoleHeight, 0.022f, 6);
        pen.Up(PoleHeight - 0.02f).Paint(Palette.Gold).Gloss().Smooth().Sphere(0.04f, 4);
        Cloth(pen.Up(PoleHeight - 0.55f).Paint(Palette.Red));
        var model = pen.ToObject("Flag");
        var text = Ui.Billboard(
            0.006f,
            Ui.Text(out var distance, TextStyle.Title with { Size = 60 }, LocID.Minigames__Golf_Distance)
                .OneLine()
                .Size(260, 80)
        );
        var root = new SceneObject("Pin").WithChildren(
            model,
            text.With(new CanvasGroup { Alpha = 0 }, out var group),
            new SceneObject("Far").At(0, PoleHeight + 0.45f, 0).As(out var far),
            new SceneObject("Close").At(0, 0.9f, 0).As(out var close)
        );
        controller = new GolfFlag
        {
            modelRenderer = model.Get<MeshRenderer>()!,
            holePosition = root.Transform,
            distanceText = distance,
            distanceGroup = group,
            farAnchor = far.Transform,
            closeAnchor = close.Transform,
            height = PoleHeight + 0.04f,
        };
        return root.With(controller);
    }

    private const float ClothWidth = 0.75f;
    private const float ClothHeight = 0.5f;

    /// <summary>How far the cloth's folds stand out of its plane, in metres, and how many waves run along it.</summary>
    private const float FoldDepth = 0.09f;

    private const float Folds = 1.25f;

    /// <summary>
    /// The cloth off the pole, rippled in folds that grow from the pole to its free end: the flag turns with the wind
    /// alone, and a flat cloth seen along the wind from the ball stood edge-on as a red line; a fold shows a face
    /// from any side.
    /// </summary>
    private static void Cloth(MeshBuilder pen) =>
        pen.Sway(point => MathF.Sqrt(MathF.Abs(point.X) / ClothWidth) * 0.675f)
            .TwoSided()
            .Smooth()
            .Surface(
                12,
                2,
                (u, v) =>
                    new Vector3(
                        -u * ClothWidth,
                        (0.5f - v) * ClothHeight,
                        FoldDepth * MathF.Sqrt(u) * MathF.Sin(u * Folds * 2 * MathF.PI)
                    )
            );
}

/// <summary>The puff of grass where the ball is struck, and the sparkle of a ball that drops.</summary>
internal static class GolfEffects
{
    public static readonly Template Strike = new(() =>
        new SceneObject("Strike")
            .With(
                Burst(
                    ParticleMaterials.Solid,
                    count: 14,
                    seconds: 0.5f,
                    spread: 70,
                    fall: 6,
                    lifetime: new(0.25f, 0.45f),
                    speed: new(0.6f, 1.4f),
                    size: new(0.015f, 0.03f),
                    [Color.Hex("#93DB63"), Color.Hex("#6DBB45"), Color.White]
                )
            )
            .With(new SpentEffect())
    );

    public static SceneObject Sparkle(out ParticleSystem sparkle)
    {
        sparkle = Burst(
            ParticleMaterials.Glow,
            count: 30,
            seconds: 1,
            spread: 40,
            fall: 3,
            lifetime: new(0.5f, 0.9f),
            speed: new(1.2f, 2.6f),
            size: new(0.03f, 0.07f),
            [Theme.Gold, Color.Hex("#FFF3B0"), Color.White]
        );
        sparkle.PlayOnEnable = false;
        return new SceneObject("Sparkle").With(sparkle);
    }

    /// <summary>One burst of bits thrown up from where it is, which fall back as they fade.</summary>
    private static ParticleSystem Burst(
        Material material,
        int count,
        float seconds,
        float spread,
        float fall,
        FloatRange lifetime,
        FloatRange speed,
        FloatRange size,
        Color[] colors
    ) =>
        new()
        {
            Material = material,
            Loop = false,
            WorldSpace = true,
            Duration = seconds,
            EmissionRate = 0,
            Burst = count,
            MaxParticles = count * 4 / 3,
            Direction = Vector3.Up,
            Spread = spread,
            Gravity = Vector3.Down * fall,
            Lifetime = lifetime,
            StartSpeed = speed,
            StartSize = size,
            StartColors = colors,
        };
}

/// <summary>The ball: white and dimpled, rolling true on the green with a short trail and a puff where it is struck.</summary>
internal static class GolfBall
{
    public const string Address = "Minigames/Golf/Ball";
    public const float Radius = 0.06f;
    public const string Layer = "GolfBall";

    public static SceneObject Build()
    {
        var skin = new MeshBuilder();
        skin.Smooth().Paint(Palette.White).Sphere(Radius, 12);
        skin.Smooth().Paint(Color.Hex("#D9DEE8")).Torus(Radius * 1.004f, 0.0025f, 20, 3);
        var model = skin.ToObject("Skin");
        var trail = new SceneObject("Trail").With(
            new TrailRenderer
            {
                Lifetime = 0.7f,
                StartWidth = 0.07f,
                EndWidth = 0,
                StartColor = Color.White.WithAlpha(0.55f),
                EndColor = Color.White.WithAlpha(0),
                Horizontal = true,
                MinVertexDistance = 0.05f,
            }
        );
        var ball = new SceneObject("Golf ball")
            .WithChildren(
                model,
                trail,
                new SceneObject("Athlete anchor").At(-0.5f, -Radius, -0.05f).As(out var athlete),
                // Behind the ball and a little to its right, looking down the line past it: the golfer, who
                // stands to the ball's left, takes the left of the frame and leaves the line to the flag clear.
                // Low, near and narrow, so that the ball is the thing to putt, the line runs up the picture from it
                // to the flag, and the venue stands behind the flag rather than a field of grass; looking down just
                // far enough that the whole pull back from the ball lies in the picture below it.
                new SceneObject("Aim camera anchor")
                    .At(0.3f, 0.55f, -1.5f)
                    .Facing(new Vector3(-0.3f, -0.55f - Radius, 2.1f))
                    .As(out var aim),
                new SceneObject("Close camera anchor")
                    .At(0.45f, 0.9f, -2.4f)
                    .Facing(new Vector3(-0.45f, -0.9f - Radius, 3.6f))
                    .As(out var close),
                new SceneObject("Overview anchor")
                    .At(3.5f, 6.5f, -4.5f)
                    .Facing(new Vector3(0, 0, 5))
                    .As(out var overview)
            )
            .With(
                new RigidBody
                {
                    Mass = 1,
                    IsKinematic = true,
                    Drag = 0.02f,
                },
                out var body
            )
            .With(
                new SphereCollider
                {
                    Radius = Radius,
                    Friction = 0,
                    RollingResistance = GolfGreens.RollingResistance,
                    Bounce = 0.2f,
                }
            );
        ball.Layer = SceneLayer.Named(Layer);
        return ball.With(
            new GolfBallController
            {
                rigidbody = body,
                athleteAnchor = athlete.Transform,
                cameraHitAnchor = aim.Transform,
                camCloseAnchor = close.Transform,
                terrainCam = overview.Transform,
                ballTrail = trail,
                hitVfx = GolfEffects.Strike,
                model = model.Transform,
                distanceRaycast = Radius + 0.08f,
                groundMask = Physics.DefaultMask & ~SceneLayer.Mask(GolfGreens.PullLayer) & ~SceneLayer.Mask(Layer),
            }
        );
    }
}

/// <summary>The gauge that lies at the ball: a band back to a ring under the pull, arrows behind, and the aim ahead.</summary>
internal static class GolfGauge
{
    public const string Address = "Minigames/Golf/Gauge";

    public static readonly Gradient Power = new(
        (0, Color.Hex("#9BE7FF")),
        (0.45f, Theme.Green),
        (0.8f, Theme.Gold),
        (1, Theme.Red)
    );

    public static readonly Gradient Close = new((0, Color.Hex("#C9F3FF")), (0.5f, Theme.Green), (1, Theme.Gold));

    private static readonly Material Flat = new() { Shading = Shading.Unlit, DoubleSided = true };

    public static SceneObject Build()
    {
        var band = Piece("Band", pen => pen.At(0, 0.012f, -0.5f).Floor(1, 1));
        var stretch = new SceneObject("Stretch").WithChildren(band).Scaled(new Vector3(0.05f, 1, 0));
        var marker = Piece("Marker", pen => pen.Up(0.013f).Ring(0.07f, 0.1f, 20));
        var arrows = new List<SceneObject>();
        for (var i = 0; i < 3; i++)
            arrows.Add(Piece($"Back arrow {i + 1}", Chevron).At(0, 0, -0.2f - 0.13f * i).Rotated(0, 180, 0));
        var origin = new SceneObject("Origin").WithChildren([stretch, marker, .. arrows]);
        return new SceneObject("Swing gauge")
            .WithChildren(origin)
            .With(
                new GolfSwingGaugeController3D
                {
                    pointOfOrigin = origin.Transform,
                    gaugeStreatch = stretch.Transform,
                    fillGauge = band.Get<MeshRenderer>()!,
                    dragMarker = marker.Transform,
                    dragMarkerImg = marker.Get<MeshRenderer>()!,
                    gaugeGradient = Power,
                    closeGaugeGradient = Close,
                    backArrows = [.. arrows.Select(each => (Renderer)each.Get<MeshRenderer>()!)],
                    arrowColor = Theme.Gold,
                    uniteToSprite = 1,
                    gaugeScaleMin = 0.05f,
                    gaugeScaleMax = 0.09f,
                    timeBetweenArrow = 0.25f,
                }
            );
    }

    /// <summary>The aim ahead of the ball: a trail of arrows that reaches further with a harder pull.</summary>
    public static SceneObject AimArrow(out GolfSwingAimArrow arrow)
    {
        var arrows = new List<SceneObject>();
        for (var i = 0; i < 8; i++)
            arrows.Add(Piece($"Front arrow {i + 1}", Chevron).At(0.25f + 0.3f * i, 0, 0).Rotated(0, 90, 0));
        // The trail runs along the frame's x, which the frame turns to point ahead of the ball.
        var fade = new SceneObject("Fade");
        var along = new SceneObject("Along").Rotated(0, -90, 0).WithChildren([.. arrows, fade]);
        var root = new SceneObject("Aim arrow").WithChildren(along).Inactive();
        arrow = new GolfSwingAimArrow
        {
            pointOfOrigin = root.Transform,
            fadeDist = fade.Transform,
            fadeSpeed = 0.6f,
            fadeMaxPos = 2.6f,
            frontArrows = [.. arrows.Select(each => (Renderer)each.Get<MeshRenderer>()!)],
            timeBetweenArrow = 0.06f,
            color = Color.White,
        };
        return root.With(arrow);
    }

    private static void Chevron(MeshBuilder pen) =>
        pen.Up(0.014f)
            .Fill(Outline.Of((-0.09f, -0.03f), (-0.05f, -0.06f), (0, 0), (0.05f, -0.06f), (0.09f, -0.03f), (0, 0.06f)));

    private static SceneObject Piece(string name, Action<MeshBuilder> draw)
    {
        var pen = new MeshBuilder();
        draw(pen.Using(Flat).Paint(Color.White));
        return pen.ToObject(name, castShadows: false);
    }
}
