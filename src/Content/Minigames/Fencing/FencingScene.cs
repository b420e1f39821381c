using Korvane.Game.Minigames.Fencing;
using Korvane.VFX.FencingLightPoints.scripts;
using static Korvane.Content.Minigames.Fencing.FencingVenue;

namespace Korvane.Content.Minigames.Fencing;

/// <summary>What fencing adds to its hall: the marks, the cameras, the scoring lamps, the intro and the handler.</summary>
internal static class FencingScene
{
    /// <summary>Where each fencer's root stands on guard, either side of the centre line.</summary>
    public const float GuardZ = 1.2f;

    private const float EntranceZ = 6.6f;

    /// <param name="level">The stadium's level, whose hall the cameras keep within.</param>
    public static SceneObject Build(int level)
    {
        var shots = IntroShots(FencingVenue.HallAt(level));
        var root = new SceneObject("Fencing").WithChildren(
            new SceneObject("Athletes").As(out var athletes),
            Mark("Player start", -EntranceZ, 0).As(out var playerStart),
            Mark("Opponent start", EntranceZ, 180).As(out var aiStart),
            Mark("Player on guard", -GuardZ, 0).As(out var playerGuard),
            Mark("Opponent on guard", GuardZ, 180).As(out var aiGuard),
            SportCameras.Main(out var brain),
            Broadcast(out var broadcast),
            // The salute and the versus card: the pair whole and lower in the frame than in play, under the round's
            // title and over the card's names, which the broadcast view would cut across their heads.
            SportCameras.Dynamic("Versus camera", out var versus, 33).At(6.9f, 1.2f, 0).Facing(new(0, 0.92f, 0)),
            HitCamera("Player hit camera", out var playerHit),
            HitCamera("Opponent hit camera", out var aiHit),
            SportCameras.Dynamic("Handshake camera", out var handshake, 30).At(4.6f, 1.45f, 0).Facing(new(0, 1.2f, 0)),
            SportCameras
                .Dynamic("Celebration camera", out var celebration, 34)
                .At(2.3f, 1.55f, -GuardZ + 2.6f)
                .Facing(new(0, 1.15f, -GuardZ)),
            ScoringApparatus(),
            FloorLights(),
            shots.Rig
        );
        brain.DefaultBlend = CameraBlend.Cut;
        brain.SetBlend(broadcast.VirtualCamera, playerHit.VirtualCamera, new CameraBlend(0.5f));
        brain.SetBlend(broadcast.VirtualCamera, aiHit.VirtualCamera, new CameraBlend(0.5f));
        brain.SetBlend(versus.VirtualCamera, broadcast.VirtualCamera, new CameraBlend(0.6f));

        var handler = new FencingMinigameHandler
        {
            playerCharacterPath = FencerTemplate.Address,
            aiCharacterPath = FencerTemplate.Address,
            athletesHolder = athletes.Transform,
            playerStartTransform = playerStart.Transform,
            aiStartTransform = aiStart.Transform,
            playerFencePosition = playerGuard.Transform,
            aiFencePosition = aiGuard.Transform,
            introHud = Hud.Intro,
            minigameHud = new(FencingHudTemplate.Build),
            scoreDisplay = new(FencingScoreRow.Build),
            scoreDisplayHeader = new(FencingScoreRow.Header),
            playableDirector = null!,
            introCams = [shots.Cameras[0]],
            hitCamPlayerFencer = playerHit,
            hitCamAiFencer = aiHit,
            handshakeCam = handshake,
            backgroundAmbience = nameof(AudioID.AMB_Crowd_FencingBackgroundLoop),
            crowdOpening = CrowdReactions.Opening with { CrowdAudio = AudioID.AMB_Crowd_FencingOpening },
            stage = new()
            {
                Cameras =
                {
                    [StageCamera.Athlete] = versus,
                    [StageCamera.Play] = broadcast,
                    [StageCamera.EndOfRound] = celebration,
                },
                Crowd =
                {
                    [CrowdCue.MatchStarts] = CrowdReactions.Hush,
                    [CrowdCue.MatchOver] = CrowdReactions.Cheer with
                    {
                        CrowdAudio = AudioID.AMB_Crowd_Fencing_EndMatch,
                    },
                    [CrowdCue.PlayStarts] = CrowdReactions.Applause,
                    [CrowdCue.Handshake] = CrowdReactions.Applause with
                    {
                        CrowdAudio = AudioID.AMB_Crowd_Fencing_EndRound,
                    },
                },
            },
        };
        var intro = SportIntro.Timeline(5.4f, shots.Seconds, shots.Track).Call(3.6f, handler.PlayIntroWalk);
        handler.playableDirector = root.Add(new Director(intro));
        return root.With(handler).With(SportIntro.Cues(handler));
    }

    /// <summary>
    /// Over the hall, down the piste from the entrance, and along the fencers as they come on: the player on the way
    /// in, then the opponent, who by then has nearly reached the guard line.
    /// </summary>
    private static FlyThrough IntroShots(Hall hall) =>
        new FlyThrough(hall)
            .Shot(4, new(0, 1.5f, 0), [new(-14, 9, -16), new(-9, 6.5f, -4), new(-7, 4.5f, 6)], 44)
            .Shot(2.6f, new(0, 1.2f, -4.5f), [new(3.2f, 1.3f, 1.5f), new(2.6f, 1.25f, -0.5f)], 36)
            .Shot(2.6f, new(0, 1.15f, GuardZ + 0.3f), [new(3.6f, 1.45f, -0.9f), new(3.1f, 1.35f, 0.4f)], 34);

    private static SceneObject Mark(string name, float z, float yaw) =>
        new SceneObject(name).At(0, 0, z).Rotated(0, yaw, 0);

    /// <summary>The television's view across the piste, which follows the player and keeps both fencers in shot.</summary>
    private static SceneObject Broadcast(out DynamicCamera camera)
    {
        var shot = SportCameras.Dynamic("Broadcast camera", out camera, 33).At(5.4f, 1.05f, 0);
        var lens = camera.VirtualCamera;
        lens.FollowOffset = new(5.4f, 0.05f, GuardZ);
        lens.LookAtOffset = new(0, -0.55f, GuardZ);
        lens.Damping = new(0.4f, 0.4f, 0.4f);
        lens.AimDamping = new(0.3f, 0.3f);
        return shot;
    }

    /// <summary>Rides on a fencer: low beside its rear shoulder, towards the other fencer.</summary>
    private static SceneObject HitCamera(string name, out DynamicCamera camera) =>
        SportCameras.Dynamic(name, out camera, 36).At(1.7f, 1.25f, -1.5f).Facing(new(-0.2f, 1.05f, 2.6f));

    /// <summary>The scoring box beside the piste, whose lamps light for every match.</summary>
    private static SceneObject ScoringApparatus()
    {
        var pen = new MeshBuilder();
        pen.At(-1.9f, 0, 0).Paint(Palette.Slate).Cylinder(0.05f, 1.1f, 8);
        pen.At(-1.9f, 0, 0).Paint(Palette.Ink).Cylinder(0.25f, 0.04f, 12);
        pen.At(-1.9f, 1.1f, 0).Paint(Palette.Ink).Box(0.16f, 0.26f, 0.6f, 0.03f);
        var lamps = FencingEquipment
            .Lamps("Box lamps", 0.075f, out var green, out var red)
            .At(-1.78f, 1.24f, 0)
            .Rotated(0, 90, 0);
        var lights = lamps.Add(new FencingPointLightController { greenLight = green, redLight = red });
        return new SceneObject("Scoring apparatus")
            .WithChildren(pen.ToObject("Stand"), lamps)
            .With(new FencingLightPointsSystem { lights = lights });
    }

    /// <summary>Strips along both edges of the piste that flash in the winner's colour.</summary>
    private static SceneObject FloorLights()
    {
        SceneObject Strip(string name, Color color, out Animator animator)
        {
            var pen = new MeshBuilder();
            pen.MirrorX(side =>
                side.At(PisteWidth / 2 + 0.12f, 0.01f, 0).Glow().Paint(color).Box(0.08f, 0.02f, PisteLength, 0.01f)
            );
            var glow = pen.ToObject("Glow", castShadows: false).Inactive();
            return new SceneObject(name)
                .WithChildren(glow)
                .With(
                    new Animator(
                        new Clip("lightOn").On("Glow").Active((0, true), (0.18f, false), (0.3f, true), (1.6f, false))
                    ),
                    out animator
                );
        }

        return new SceneObject("Floor lights")
            .WithChildren(
                Strip("Green", Color.Hex("#44FF7A"), out var green),
                Strip("Red", Color.Hex("#FF4A55"), out var red)
            )
            .With(new FencingLightPointsFloorSystem { greenFloorLightAnimator = green, redFloorLightAnimator = red });
    }
}
