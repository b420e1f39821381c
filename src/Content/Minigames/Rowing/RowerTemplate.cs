using Korvane.Content.Kit.Athletes;
using Korvane.Game.Minigames.Rowing;

namespace Korvane.Content.Minigames.Rowing;

/// <summary>
/// A sculler in a single scull on its lane. The lane's follower moves the root; under it the hull floats on the swell,
/// carrying the rower, the oars and the spray; the cameras' anchors and the marker ride the root, level.
/// </summary>
internal static class RowerTemplate
{
    public const string Address = "Minigames/Rowing/Rower";

    public static SceneObject Build()
    {
        var rower = AthleteModel.Build(RowerAnimator.Rower, out var customizer, out var animator);
        rower.Rotated(0, 180, 0);
        var colour = SportLook.Of(SportType.Rowing).Color;
        var scull = Scull
            .Build(Palette.White, colour, out var oarLeft, out var oarRight)
            .With(new Animator { Controller = RowerAnimator.Boat }, out var boatAnimator);
        var bowSpray = Spray("Bow spray", looping: true).At(0, 0.05f, Scull.Bow - 0.4f);
        scull.WithChildren(bowSpray);
        var (leftSplash, leftTrail) = BladeEffects(oarLeft, left: true);
        var (rightSplash, rightTrail) = BladeEffects(oarRight, left: false);

        var root = new SceneObject("Rower")
            .With(new SplineController(), out var follower)
            .With(
                new Wake
                {
                    Width = 0.5f,
                    Spread = 2.4f,
                    Lifetime = 3,
                }
            );
        var skull = rower.Transform.FindDescendant(nameof(Socket.Skull))!;
        root.WithChildren(
            new SceneObject("Hull")
                .With(new Floater { Draft = 0.04f, Tilt = 0.6f })
                .WithChildren(scull, rower)
                .WithChildren(
                    new SceneObject("Body").With(
                        new BoxCollider { Center = new(0, 0.1f, 0), Size = new(0.4f, 0.4f, 8) },
                        out var body
                    )
                ),
            // The race camera rides on the stand's side as a bank camera does, a little ahead of the boat and looking
            // back across the lanes: the player's boat near, right of the middle, and the water behind it, where the
            // chasing field rows, fills the rest of the view, so that a leader sees who follows rather than empty water.
            Anchor("Race camera anchor", new(7.5f, 2.8f, 3.5f), new(-10, -0.3f, -6.5f)).As(out var follow),
            Anchor("Reaction camera anchor", new(-1.6f, 1.45f, -3.6f), new(1.7f, 0.8f, 0.2f)).As(out var reaction),
            Anchor("Checkpoint camera anchor", new(2.4f, 0.8f, -5.6f), new(0, 1.05f, 0.6f)).As(out var checkpoint),
            Hud.PlayerMarker(out var place).With(new HoverAbove(skull, 0.45f)).With(Indicator(), out var indicator)
        );

        var controller = new RowingAthleteController
        {
            animator = animator,
            athleteCustomizer = customizer,
            podiumController = AthleteAnimators.Podium,
            controller = body,
            splineController = follower,
            boatController = new RowingBoatController
            {
                animator = boatAnimator,
                boatSplashes = bowSpray.Get<ParticleSystem>()!,
            },
            followCamAnchor = follow.Transform,
            reactionCamAnchor = reaction.Transform,
            checkpointCamAnchor = checkpoint.Transform,
            playerIndicator = indicator,
            position = place,
            athleteModel = rower,
            rightOarSplash = rightSplash,
            leftOarSplash = leftSplash,
            rightOarTrail = rightTrail,
            leftOarTrail = leftTrail,
        };
        scull.With(controller.boatController);
        animator.On("PlayOarSplashes", () => Catch(controller)).On("PlayBreathAudio", controller.PlayBreathAudio);
        return root.With(controller);
    }

    /// <summary>The blades go in: spray for every boat, and the splash heard from the player's.</summary>
    private static void Catch(RowingAthleteController rower)
    {
        rower.PlayOarSplashes();
        if (rower.IsPlayer)
            AudioManager.Instance.Play(AudioID.SFX_Rowing_Row);
    }

    /// <summary>Shown, then faded out at the line; shown again at the next lane set-up.</summary>
    private static Animator Indicator() =>
        new()
        {
            Controller = new AnimatorController()
                .State("Shown", new Clip("Shown", 0.2f).Alpha((0, 1), (0.2f, 1)))
                .State(
                    "FadeOut",
                    new Clip("FadeOut", 0.4f)
                        .Alpha((0, 1), (0.4f, 0))
                        .Event<RowingAthleteController>(0.4f, rower => rower.playerIndicator.Object.SetActive(false))
                )
                .On(RowingAthleteController.INDICATOR_FADE_OUT_TRIGGER),
        };

    /// <summary>At the blade: a burst of drops as it goes in, and a swirl left on the water.</summary>
    private static (ParticleSystem Splash, ParticleSystem Trail) BladeEffects(SceneObject oar, bool left)
    {
        var blade = new Vector3(Scull.SideSign(left) * (Scull.Outboard - 0.2f), -0.05f, 0);
        var splash = Spray("Splash", looping: false).At(blade);
        var trail = new SceneObject("Puddle")
            .At(blade)
            .With(
                new ParticleSystem
                {
                    Material = ParticleMaterials.Foam,
                    PlayOnEnable = false,
                    Loop = false,
                    WorldSpace = true,
                    Horizontal = true,
                    Duration = 0.3f,
                    Burst = 2,
                    MaxParticles = 6,
                    Lifetime = new(1.2f, 1.6f),
                    StartSpeed = 0,
                    StartSize = new(0.35f, 0.5f),
                    SizeOverLife = Curve.Smooth((0, 0.6f), (1, 1.8f)),
                    StartColors = [Color.White.WithAlpha(0.7f)],
                }
            );
        oar.Transform.Children[0].Object.WithChildren(splash, trail);
        return (splash.Get<ParticleSystem>()!, trail.Get<ParticleSystem>()!);
    }

    private static SceneObject Spray(string name, bool looping) =>
        new SceneObject(name).With(
            new ParticleSystem
            {
                Material = ParticleMaterials.Soft,
                PlayOnEnable = false,
                Loop = looping,
                WorldSpace = true,
                Duration = looping ? 1 : 0.3f,
                EmissionRate = looping ? 14 : 0,
                Burst = looping ? 0 : 14,
                MaxParticles = 40,
                Direction = Vector3.Up,
                Spread = 40,
                Gravity = Vector3.Down * 7,
                Lifetime = new(0.3f, 0.55f),
                StartSpeed = new(0.8f, 1.8f),
                StartSize = new(0.05f, 0.11f),
                StartColors = [Color.White.WithAlpha(0.85f), Color.Hex("#CDEBFF").WithAlpha(0.8f)],
            }
        );

    private static SceneObject Anchor(string name, Vector3 position, Vector3 subject) =>
        new SceneObject(name).At(position).Facing(subject);
}
