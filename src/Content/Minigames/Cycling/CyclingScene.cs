/*
 * Assembles the cycling scene as one object tree and attaches the handler that runs the sport.
 * Build places the two lanes, the starts, the trigger gates and the cameras on points worked out
 * by VelodromeTrack, then gives the handler references to them, so a new track shape carries
 * through. Distances run along the track from the line at 0. The gates send the switches between
 * tapping and balancing as the player rides through them.
 */
using Korvane.Content.Kit.Venues;
using Korvane.Game.Minigames.Cycling;
using static Korvane.Content.Minigames.Cycling.VelodromeTrack;

namespace Korvane.Content.Minigames.Cycling;

/// <summary>What cycling adds to its velodrome: the two lanes, the switches of the balance sections, the cameras, the intro and the handler.</summary>
internal static class CyclingScene
{
    /// <summary>The balance sections keep clear of the ends of each bend, where the banking is still rising.</summary>
    private const float IntoBend = 6;
    private const float OutOfBend = 4;

    public static SceneObject Build()
    {
        var shots = IntroShots();
        // Both riders start at distance 0, each on the surface of its own lane, turned 90 degrees
        // so that they face +x.
        var start = Surface(0, PlayerLane);
        var root = new SceneObject("Cycling").WithChildren(
            new SceneObject("Athletes").As(out var athletes),
            Lane("Player lane", PlayerLane, out var playerLane),
            Lane("Opponent lane", OpponentLane, out var opponentLane),
            new SceneObject("Player start").At(start).Rotated(0, 90, 0).As(out var playerStart),
            new SceneObject("Opponent start").At(Surface(0, OpponentLane)).Rotated(0, 90, 0).As(out var opponentStart),
            Switches(),
            SportCameras.Main(out _),
            SportCameras.Dynamic("Race camera", out var mash, 46),
            SportCameras.Dynamic("Balance camera", out var balance, 46),
            SportCameras.Dynamic("End of round camera", out var endRound, 36),
            SportCameras.Dynamic("Outro camera", out var outro, 34).At(Surface(-16, -2.6f) + new Vector3(0, 1.6f, 0)),
            new SceneObject("Bracket camera")
                .At(-8, 17, -Radius - 40)
                .Facing(new(4, 0, 0))
                .With(new VirtualCamera { FieldOfView = 48 }, out var bracketCam),
            shots.Rig
        );
        endRound.VirtualCamera.FollowMode = FollowMode.TargetYaw;
        // With the follow mode on the target's yaw, the offset turns with the rider's heading: 4.6
        // ahead and 3.2 to the left, so the camera looks back at the face.
        endRound.VirtualCamera.FollowOffset = new(-3.2f, 1.5f, 4.6f);
        endRound.VirtualCamera.Damping = new(0.4f, 0.4f, 0.4f);
        // Aimed low, so that the rider and the whole bicycle stand clear of the result band at the bottom, yet not so
        // low that the helmet goes under the clock and the laps along the top.
        endRound.VirtualCamera.LookAtOffset = new(0, 0.55f, 0);
        outro.VirtualCamera.FollowMode = FollowMode.TargetYaw;
        // The same side as the end-of-round camera but further off, 9 ahead rather than 4.6, with
        // slower damping.
        outro.VirtualCamera.FollowOffset = new(-4, 1.3f, 9);
        outro.VirtualCamera.Damping = new(0.6f, 0.6f, 0.6f);
        outro.VirtualCamera.LookAtOffset = new(0, 0.9f, 0);
        outro.lookAtPlayer = true;

        // The timeline takes its length and camera track from the shots, so editing IntroShots is
        // enough to retime it.
        var intro = SportIntro.Timeline(5.2f, shots.Seconds, shots.Track);
        // The race and end-of-round cameras go in through the stage, while the balance, outro and
        // bracket cameras have fields of their own. The HUD is passed as the Build method, not as
        // a built object.
        var handler = new CyclingMinigameHandler
        {
            playerCharacterPath = CyclistTemplate.Address,
            aiCharacterPath = CyclistTemplate.Address,
            athletesHolder = athletes.Transform,
            playerStartTransform = playerStart.Transform,
            aiStartTransform = opponentStart.Transform,
            introHud = Hud.Intro,
            minigameHud = new(CyclingHudLayout.Build),
            scoreDisplay = Hud.TotalScore,
            playableDirector = root.Add(new Director(intro)),
            introCams = [shots.Cameras[0]],
            backgroundAmbience = nameof(AudioID.AMB_Cycling_BackgroundAMB),
            crowdOpening = CrowdReactions.Opening,
            stage = new()
            {
                Cameras = { [StageCamera.Play] = mash, [StageCamera.EndOfRound] = endRound },
                Crowd =
                {
                    [CrowdCue.Countdown] = CrowdReactions.Hush,
                    [CrowdCue.PlayStarts] = CrowdReactions.Cheer,
                    [CrowdCue.PlayerFinished] = CrowdReactions.Roar,
                },
            },
            playerSpline = playerLane,
            aiSpline = opponentLane,
            balanceGameCam = balance,
            outroCam = outro,
            endIntroCam = bracketCam,
        };
        return root.With(handler).With(SportIntro.Cues(handler));
    }

    private static SceneObject Lane(string name, float across, out SplinePath path)
    {
        // The class name is needed, because this method hides the imported one. The knots and the
        // lean come from one call and describe the same lane, so they must stay paired.
        var (knots, lean) = VelodromeTrack.Lane(across);
        return new SceneObject(name)
            .With(new SplinePath(Spline.Loop(knots)), out path)
            .With(new BankedLane { lean = lean });
    }

    /// <summary>Gates across the track: into and out of each bend's balance section, the second bend being the last before the line.</summary>
    private static SceneObject Switches()
    {
        // If a bend ran from 40 to 100, its balance section would run from 46 to 96. Only the gate
        // out of the second bend carries the last-curve mark. The gate at 4 lies just ahead of the
        // starts at 0, so it is met early in a lap.
        var (first, second) = (FirstBend, SecondBend);
        return new SceneObject("Switches").WithChildren(
            Gate("Into the first bend", first.Start + IntoBend, CyclingEvents.BalanceGauge, false),
            Gate("Out of the first bend", first.End - OutOfBend, CyclingEvents.MashGauge, false),
            Gate("Into the last bend", second.Start + IntoBend, CyclingEvents.BalanceGauge, false),
            Gate("Out of the last bend", second.End - OutOfBend, CyclingEvents.MashGauge, true),
            Gate("Past the line", 4, CyclingEvents.EndOutro, false)
        );
    }

    /// <summary>
    /// Sets an invisible trigger across the track at the given distance, which carries its event
    /// and the last-curve mark for whoever enters.
    /// </summary>
    private static SceneObject Gate(string name, float distance, CyclingEvents events, bool isLastCurve)
    {
        var (_, _, ahead) = Edge(distance);
        // Half the width across puts the box midway over the banking. Its 3 of overhang at each
        // side, and 4 above and below, cover the slope from edge to edge.
        var middle = Surface(distance, Width / 2);
        // Facing the direction of travel turns the box's thin side, 0.5 deep, along the track. The
        // mask takes the player's layer alone, so the opponent does not set off the switches.
        return new SceneObject(name)
            .At(middle)
            .Facing(middle + ahead)
            .With(
                new BoxCollider
                {
                    IsTrigger = true,
                    Size = new(Width + 6, 8, 0.5f),
                    Mask = SceneLayer.Mask(CyclingLayers.Player),
                }
            )
            .With(new GameplaySwitchCollider { events = events, isLastCurve = isLastCurve });
    }

    /// <summary>Down over the velodrome, low along the home straight, and in on the two riders at the line.</summary>
    private static FlyThrough IntroShots()
    {
        // The last two shots are offsets from the player's start, which faces +x: the second comes
        // up from 26 behind to 12, and the third closes in from 5.5 ahead to 3.6. The three last
        // 5.5 + 2.6 + 2.6 = 10.7 seconds.
        var line = Surface(0, PlayerLane);
        return new FlyThrough()
            .Shot(5.5f, new(0, 0, 0), [new(-72, 42, -70), new(-30, 33, -52), new(20, 26, -38)], 46)
            .Shot(
                2.6f,
                line + new Vector3(0, 1, 0),
                [line + new Vector3(-26, 2.6f, -2.5f), line + new Vector3(-12, 1.9f, -2.2f)],
                36
            )
            .Shot(
                2.6f,
                line + new Vector3(0.2f, 1.1f, 0.8f),
                [line + new Vector3(5.5f, 1.7f, -2.6f), line + new Vector3(3.6f, 1.4f, -1.4f)],
                32
            );
    }
}
