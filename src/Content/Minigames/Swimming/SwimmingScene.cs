using Korvane.Game.CameraBlendUtils;
using static Korvane.Content.Minigames.Swimming.SwimmingVenue;

namespace Korvane.Content.Minigames.Swimming;

/// <summary>What the race adds to the hall: the lanes' points, the markers before the walls, the shots and their triggers, the intro and the handler.</summary>
internal static class SwimmingScene
{
    /// <summary>A middle lane, where the best-placed swimmer of a heat swims.</summary>
    public const int PlayerLane = 4;

    /// <summary>The turn begins this far before the hips reach the wall; the touch this far before the finish.</summary>
    private const float TurnAhead = 2.4f;
    private const float TouchAhead = 1.6f;

    private static float PlayerX => LaneX(PlayerLane);
    private static float LaneEnd => WallZ - HipsFromWall;

    public static SceneObject Build()
    {
        var blocks = Enumerable
            .Range(0, LaneCount)
            .Select(lane =>
                new SceneObject($"Block {lane + 1}").At(LaneX(lane), BlockHeight, WallZ + 0.3f).Rotated(0, 180, 0)
            )
            .ToList();
        var bounds = Enumerable
            .Range(0, LaneCount)
            .Select(lane =>
                (
                    Start: new SceneObject($"Lane {lane + 1} start").At(LaneX(lane), SwimY, LaneEnd),
                    End: new SceneObject($"Lane {lane + 1} end").At(LaneX(lane), SwimY, -LaneEnd)
                )
            )
            .ToList();
        var shots = IntroShots();
        var root = new SceneObject("Swimming").WithChildren(
            new SceneObject("Blocks").WithChildren(blocks).As(out var starts),
            // Swimmers face along their local yaw of 90 in it: along -z.
            new SceneObject("Athletes")
                .Rotated(0, 90, 0)
                .As(out var athletes),
            new SceneObject("Lanes").WithChildren(bounds.SelectMany(lane => new[] { lane.Start, lane.End })),
            new SceneObject("Swim depth").At(0, SwimY, 0).As(out var depth),
            new SceneObject("Markers").WithChildren(
                Marker("Turn out", -LaneEnd + TurnAhead, -1).As(out var turnOut),
                Marker("Turn back", LaneEnd - TurnAhead, 1).As(out var turnBack),
                Marker("Touch out", -LaneEnd + TouchAhead, -1).As(out var touchOut),
                Marker("Touch back", LaneEnd - TouchAhead, 1).As(out var touchBack)
            ),
            Trigger("Follow cut", 5.5f, out var followCut),
            Trigger("Follow blend", -LaneEnd + 3, out var followBlend),
            Trigger("Wall shot", -6.5f, out var wallShot),
            Trigger("Finish shot", 6.5f, out var finishShot),
            SportCameras
                .Main(out var brain)
                .With(new CameraBlendStateDispatcher())
                .WithChildren(Bubbles(out var bubbles))
                .As(out var main),
            Camera(
                "Pre-dive",
                out var preDive,
                42,
                new(PoolX(3.4f), 2.4f, WallZ + 3.4f),
                new(PlayerX - 2, 0.9f, WallZ)
            ),
            // High over the lanes ahead of the blocks, so that the field passes far under it as it dives.
            Camera(
                "Dive",
                out var dive,
                42,
                new(PlayerX + 2, 4.4f, WallZ - 8.5f),
                new(PlayerX - 0.3f, 0.1f, WallZ - 1.2f)
            ),
            SportCameras.Dynamic("Swim forward", out var forward, 44),
            SportCameras.Dynamic("Swim backward", out var backward, 44),
            // Low on the far wall in the player's own lane, looking back up it: the swimmer comes on and turns over
            // the lens, the wall behind it, and the next lanes' swimmers pass well off to the sides.
            Camera(
                "Approaching wall",
                out var wall,
                54,
                new(PlayerX + 0.6f, FloorY + 0.25f, -WallZ + 0.3f),
                new(PlayerX, SwimY, -WallZ + 6)
            ),
            Camera(
                "Near finish",
                out var nearFinish,
                40,
                new(PlayerX + 2.6f, 3.6f, WallZ + 1.4f),
                new(PlayerX, SwimY, WallZ - 7)
            ),
            // The player on the left of the picture, clear of the results, which take the right half; nearer the
            // wall than the backstroke flags, which would hang across the lens.
            Camera(
                "End of heat",
                out var end,
                38,
                new(PlayerX + 0.3f, 2.6f, WallZ - 4.3f),
                new(PlayerX + 1.0f, -0.2f, WallZ - 0.9f)
            ),
            shots.Rig
        );
        wall.lookAtPlayer = true;
        wall.VirtualCamera.AimDamping = new(0.2f, 0.2f);
        brain.SetBlend(wall.VirtualCamera, backward.VirtualCamera, new CameraBlend(1.4f));
        brain.SetBlend(preDive.VirtualCamera, dive.VirtualCamera, new CameraBlend(0.8f));

        var intro = SportIntro.Timeline(
            5.2f,
            shots.Seconds,
            shots.Track,
            new TriggerTrack().During(7.7f, 10.1f, CustomTrackContext.ToggleQualifyingUI)
        );
        var handler = new SwimmingMinigameHandler
        {
            playerCharacterPath = SwimmerTemplate.Address,
            aiCharacterPath = SwimmerTemplate.Address,
            athletesHolder = athletes.Transform,
            startPositionsHolder = starts.Transform,
            playerStartTransform = blocks[PlayerLane].Transform,
            poolBounds = [.. bounds.Select(lane => new PoolBounds(lane.Start.Transform, lane.End.Transform))],
            poolSwimDepth = depth.Transform,
            bubblesVFX = bubbles,
            cameraBrainTransform = main.Transform,
            wallTurns = [turnOut.Transform, turnBack.Transform],
            finishLines = [touchOut.Transform, touchBack.Transform],
            preDiveCam = preDive,
            diveCam = dive,
            swimCamForward = forward,
            swimCamBackward = backward,
            approachingWallCam = wall,
            nearFinishLineCam = nearFinish,
            endRoundCam = end,
            followCamCutTrigger = followCut,
            followCamBlendTrigger = followBlend,
            wallShotTrigger = wallShot,
            finishLineShotTrigger = finishShot,
            introHud = Hud.Intro,
            minigameHud = new(SwimmingHudLayout.Build),
            scoreDisplay = new(SwimmingHudLayout.BuildTime),
            playableDirector = root.Add(new Director(intro)),
            introCams = [shots.Cameras[0]],
            backgroundAmbience = nameof(AudioID.AMB_Swimming_PoolGameplayLoop),
            crowdOpening = CrowdReactions.Opening,
            stage = new()
            {
                Crowd =
                {
                    [CrowdCue.Countdown] = CrowdReactions.Hush,
                    [CrowdCue.PlayStarts] = CrowdReactions.Cheer,
                    [CrowdCue.NearFinish] = CrowdReactions.Roar,
                    [CrowdCue.RoundOver] = CrowdReactions.Applause,
                },
            },
        };
        return root.With(handler).With(SportIntro.Cues(handler));
    }

    private static float PoolX(float beyond) => LaneCount * LaneWidth / 2 + beyond;

    /// <summary>Down from the roof, along the blocks, and in on the player's lane.</summary>
    private static FlyThrough IntroShots() =>
        new FlyThrough()
            .Shot(5.5f, new(0, -0.5f, 0), [new(-17, 8.5f, -20), new(-15, 7, -6), new(-12, 5, 8)], 50)
            .Shot(
                2.5f,
                // The swimmers whole on their blocks, heads and all, with the stands behind them.
                new(0, 1.7f, WallZ + 0.3f),
                [new(-PoolX(1), 1.5f, WallZ - 4.5f), new(0, 1.7f, WallZ - 5.5f), new(PoolX(1), 1.5f, WallZ - 4.5f)],
                36
            )
            .Shot(
                2.5f,
                new(PlayerX, 1.6f, WallZ + 0.3f),
                [new(PlayerX - 2.6f, 1.7f, WallZ - 4.2f), new(PlayerX - 1.4f, 1.8f, WallZ - 3.4f)],
                34
            );

    /// <summary>A marker before a wall, facing the way that a swimmer goes to meet it.</summary>
    private static SceneObject Marker(string name, float z, int way) =>
        new SceneObject(name).At(0, SwimY, z).Rotated(0, way > 0 ? 0 : 180, 0);

    /// <summary>A volume across every lane that tells the handler when the player's swimmer enters it.</summary>
    private static SceneObject Trigger(string name, float z, out CollisionTriggerCallback callback) =>
        new SceneObject(name)
            .At(0, SwimY, z)
            .OnLayer(SceneLayer.Named(SwimmerTemplate.Layer))
            .With(
                new BoxCollider
                {
                    IsTrigger = true,
                    Size = new(LaneCount * LaneWidth + 2, 3, 0.5f),
                    Mask = SceneLayer.Mask(SwimmerTemplate.Layer),
                }
            )
            .With(new CollisionTriggerCallback(), out callback);

    private static SceneObject Camera(
        string name,
        out DynamicCamera camera,
        float fieldOfView,
        Vector3 at,
        Vector3 watching
    ) => SportCameras.Dynamic(name, out camera, fieldOfView).At(at).Facing(watching);

    /// <summary>Bubbles rising before the lens while the camera is under water.</summary>
    private static SceneObject Bubbles(out ParticleSystem bubbles) =>
        new SceneObject("Bubbles")
            .At(0, -0.4f, 1.6f)
            .With(
                new ParticleSystem
                {
                    Material = ParticleMaterials.Soft,
                    PlayOnEnable = false,
                    Loop = true,
                    EmissionRate = 26,
                    MaxParticles = 90,
                    Shape = EmitterShape.Sphere,
                    ShapeScale = new(1.2f, 0.4f, 0.6f),
                    Direction = Vector3.Up,
                    Spread = 20,
                    Lifetime = new(1, 1.8f),
                    StartSpeed = new(0.3f, 0.7f),
                    StartSize = new(0.02f, 0.07f),
                    StartColors = [new Color(0.9f, 0.98f, 1, 0.6f)],
                },
                out bubbles
            );
}
