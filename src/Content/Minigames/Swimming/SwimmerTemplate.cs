using Korvane.Content.Kit.Athletes;

namespace Korvane.Content.Minigames.Swimming;

/// <summary>
/// A swimmer in cap, goggles and suit, with the anchors of the two cameras that ride with the player's, the point
/// over which the HUD puts its marker, and the water it throws up: splashes, the wake and the push-off's burst.
/// </summary>
internal static class SwimmerTemplate
{
    public const string Address = "Minigames/Swimming/Swimmer";

    /// <summary>The layer that the pool's trigger volumes hear.</summary>
    public const string Layer = "Swimmer";

    /// <summary>How far ahead of the hips, along the body, the place tag stands.</summary>
    private const float PlaceAnchorAhead = 0.5f;

    /// <summary>
    /// The place tag's tip over the hips, which swim under half a metre down: the tip some 0.35 m over the water, clear of
    /// the splashes, and the whole tag well under the backstroke pennants, which hang from 1.75 m up.
    /// </summary>
    private const float PlaceClearance = 0.8f;

    public static SceneObject Build()
    {
        var model = AthleteModel.Build(SwimmerAnimator.Controller, out var customizer, out var animator);
        var hand = model.Transform.FindDescendant(nameof(Bone.HandR))!;
        var otherHand = model.Transform.FindDescendant(nameof(Bone.HandL))!;
        // The point that the place tag stands over: where the shoulders lie along the lane, which the swim carries
        // straight on, while the head swings from side to side with every stroke and leads the body down at the dive.
        // It turns with the effects at each wall, to stay ahead of the hips.
        var placeAnchor = new SceneObject("Place anchor").At(0, 0, PlaceAnchorAhead);

        model
            .WithChildren(
                // The root lies at the hips in the water and looks along -z in the pool; forward (+z) here.
                new SceneObject("Indicator anchor")
                    .At(0, 1.2f, 0)
                    .As(out var indicator),
                // The player's place through the swim, as the other races tag their athlete; clear of the splashes.
                Hud.PlayerMarker(out var place)
                    .With(new HoverAbove(placeAnchor.Transform, PlaceClearance))
                    .Inactive()
                    .As(out var placeTag),
                new SceneObject("Forward camera anchor")
                    .At(1.8f, 3.2f, -5.5f)
                    .Facing(new(0, -0.2f, 5))
                    .As(out var forward),
                new SceneObject("Backward camera anchor")
                    .At(1.8f, 3.2f, 5.5f)
                    .Facing(new(0, -0.2f, -5))
                    .As(out var backward),
                new SceneObject("Body")
                    .At(0, 0, 0.4f)
                    .OnLayer(SceneLayer.Named(Layer))
                    .With(new SphereCollider { Radius = 0.35f, Mask = SceneLayer.Mask(Layer) }),
                new SceneObject("Effects")
                    .WithChildren(
                        Splash("Wake forward", 0.9f, Vector3.UnitZ * -0.6f, trail: true).As(out var trailForward),
                        Splash("Wake back", 0.9f, Vector3.UnitZ * 0.6f, trail: true).As(out var trailBack),
                        Splash("Hand splash", 0.4f, Vector3.UnitZ * 1.1f).As(out var handSplash),
                        Splash("Feet splash", 0.5f, Vector3.UnitZ * -1).As(out var feetSplash),
                        Splash("Speed lines", 0.6f, Vector3.Zero, trail: true).As(out var speed),
                        Splash("Impulse", 1.2f, Vector3.UnitZ * -0.5f).As(out var release),
                        Splash("Ripple", 0.8f, Vector3.Zero, trail: true).As(out var ripple),
                        placeAnchor
                    )
                    .As(out var pivot)
            )
            .With(
                new Wake
                {
                    Width = 0.5f,
                    Spread = 1.6f,
                    Lifetime = 1.6f,
                }
            );
        hand.Object.WithChildren(Splash("Right hand", 0.25f, Vector3.Zero).As(out var right));
        otherHand.Object.WithChildren(Splash("Left hand", 0.25f, Vector3.Zero).As(out var left));

        model.With(
            new SwimmingAthleteController
            {
                animator = animator,
                athleteCustomizer = customizer,
                podiumController = AthleteAnimators.Podium,
                indicatorAnchor = indicator.Transform,
                placeTag = placeTag,
                place = place,
                forwardCamAnchor = forward.Transform,
                backwardCamAnchor = backward.Transform,
                vfxPivot = pivot.Transform,
                waterTrailForward = trailForward.Get<ParticleSystem>(),
                waterTrailBackward = trailBack.Get<ParticleSystem>(),
                waterHandSplash = handSplash.Get<ParticleSystem>(),
                waterFeetSplashes = feetSplash.Get<ParticleSystem>(),
                speedLines = speed.Get<ParticleSystem>(),
                rightHandSplash = right.Get<ParticleSystem>(),
                leftHandSplash = left.Get<ParticleSystem>(),
                impulseRelease = release.Get<ParticleSystem>(),
                idleRipple = ripple.Get<ParticleSystem>(),
            },
            out var swimmer
        );
        animator
            .On("AthleteInReadyPosition", swimmer.AthleteInReadyPosition)
            .On("OnTurnAroundWaitingForWall", swimmer.OnTurnAroundWaitingForWall)
            .On("OnTurnAroundComplete", swimmer.OnTurnAroundComplete)
            .On("OnPostDiveResurface", swimmer.OnPostDiveResurface)
            .On("OnCrawlAnimStart", swimmer.OnCrawlAnimStart)
            .On("PlayRightHandSplash", swimmer.PlayRightHandSplash)
            .On("PlayLeftHandSplash", swimmer.PlayLeftHandSplash)
            .On("OnSwimToLaneRope", swimmer.OnSwimToLaneRope)
            .On("OnLaneRopeReached", swimmer.OnLaneRopeReached)
            .On("OnIdleStart", swimmer.OnIdleStart);
        return model;
    }

    /// <summary>White water: a burst, or with a trail a steady spray left behind on the surface.</summary>
    private static SceneObject Splash(string name, float size, Vector3 at, bool trail = false) =>
        new SceneObject(name)
            .At(at + Vector3.UnitY * 0.15f)
            .With(
                new ParticleSystem
                {
                    Material = ParticleMaterials.Soft,
                    PlayOnEnable = false,
                    Loop = trail,
                    WorldSpace = true,
                    Duration = 0.4f,
                    EmissionRate = trail ? 18 : 0,
                    Burst = trail ? 0 : 14,
                    // A burst of 14, or a spray of 18 a second that lives under a second: room for either.
                    MaxParticles = 24,
                    Shape = EmitterShape.Sphere,
                    ShapeScale = new(size * 0.4f),
                    Direction = Vector3.Up,
                    Spread = 50,
                    Gravity = new(0, -6, 0),
                    Lifetime = new(0.3f, 0.7f),
                    StartSpeed = new(0.6f, 1.8f),
                    StartSize = new(size * 0.15f, size * 0.35f),
                    StartColors = [new Color(1, 1, 1, 0.8f)],
                }
            );
}
