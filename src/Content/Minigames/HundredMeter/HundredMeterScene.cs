/*
 * Assembles the playable 100 m scene. Build makes the lane starts, finish markers, cameras and
 * intro shots under one root, catching the objects it needs later in out variables, and then wires
 * them into the race handler. The runners head towards smaller x: the starts lie at StartX plus
 * the setback and face -x. IntroShots and StartingBlocks supply parts of the scene at once, while
 * BuildHud and BuildTime are passed on as methods for the handler's HUD fields.
 */
using Korvane.Game.Minigames.HundredMeter;
using static Korvane.Content.Minigames.HundredMeter.HundredMeterVenue;

namespace Korvane.Content.Minigames.HundredMeter;

/// <summary>What the 100 m adds to its stadium: blocks, lines, cameras, the intro and the handler.</summary>
internal static class HundredMeterScene
{
    /// <summary>Nearest to the camera, so that nobody runs between the two.</summary>
    private const int PlayerLane = 7;

    /// <summary>A sprinter's root stands this far behind the line, which leaves room for the hands.</summary>
    private const float Setback = 0.55f;

    public static SceneObject Build()
    {
        // The list must be made once, here. The same objects go into the scene and give the
        // player's start below, whereas a lazy query would create new ones each time it was read.
        var lanes = Enumerable
            .Range(0, LaneCount)
            .Select(lane => new SceneObject($"Lane {lane + 1}").At(StartX + Setback, 0, LaneZ(lane)).Rotated(0, -90, 0))
            .ToList();
        var shots = IntroShots();
        // The out variables are filled while this tree is built, so it has to come before the
        // handler that reads them. Near finish sits at FinishX + 3 because the runners reach
        // larger x first, three units ahead of the line.
        var root = new SceneObject("100 m").WithChildren(
            new SceneObject("Lanes").WithChildren(lanes).As(out var starts),
            new SceneObject("Athletes").As(out var athletes),
            new SceneObject("Near finish").At(FinishX + 3, 0, 0).As(out var nearFinish),
            new SceneObject("Finish").At(FinishX, 0, 0).As(out var finish),
            StartingBlocks(),
            SportCameras.Main(out _),
            SportCameras.Dynamic("Race camera", out var follow, 32),
            SportCameras.Dynamic("Reaction camera", out var reaction, 32),
            shots.Rig
        );

        // The shots last 5.5, 2.5 and 2.5 seconds, 10.5 in all. The qualifying panel's times are
        // fixed numbers within that, coming in just before the last shot at 8.0 and leaving 0.4
        // seconds before the end, so retime them when a shot's length changes.
        var intro = SportIntro.Timeline(
            5.2f,
            shots.Seconds,
            shots.Track,
            new TriggerTrack().During(7.7f, 10.1f, CustomTrackContext.ToggleQualifyingUI)
        );
        // Player and opponents share one template and differ here just in where they start. The
        // director is added to the root inside this initializer, so the handler holds the very one
        // that plays the intro.
        var handler = new HundredMeterMinigameHandler
        {
            playerCharacterPath = SprinterTemplate.Address,
            aiCharacterPath = SprinterTemplate.Address,
            athletesHolder = athletes.Transform,
            startPositionsHolder = starts.Transform,
            playerStartTransform = lanes[PlayerLane].Transform,
            nearFinishLine = nearFinish.Transform,
            finishLine = finish.Transform,
            introHud = Hud.Intro,
            minigameHud = new(BuildHud),
            scoreDisplay = new(BuildTime),
            playableDirector = root.Add(new Director(intro)),
            introCams = [shots.Cameras[0]],
            tabletFOV = 38,
            backgroundAmbience = nameof(AudioID.AMB_Crowd_100mBackgroundLoop),
            crowdOpening = CrowdReactions.Opening,
            stage = new()
            {
                Cameras = { [StageCamera.Play] = follow, [StageCamera.EndOfRound] = reaction },
                Crowd =
                {
                    [CrowdCue.Countdown] = CrowdReactions.Hush,
                    [CrowdCue.PlayStarts] = CrowdReactions.Cheer,
                    [CrowdCue.PlayerFinished] = CrowdReactions.Roar,
                },
            },
        };
        // The cues need the same handler instance that the root carries.
        return root.With(handler).With(SportIntro.Cues(handler));
    }

    /// <summary>Down from over the stadium, along the line-up, and in on the player.</summary>
    private static FlyThrough IntroShots() =>
        new FlyThrough()
            .Shot(5.5f, new(34, 2, -6), [new(-42, 17, 30), new(-8, 10, 16), new(20, 4.5f, 9)], 46)
            .Shot(
                2.5f,
                new(StartX + 1, 1.05f, 0.6f),
                [new(StartX - 8, 1.1f, -5), new(StartX - 8.5f, 1.2f, 0), new(StartX - 7, 1.4f, 4.5f)],
                34
            )
            .Shot(
                2.5f,
                new(StartX + Setback, 1.15f, LaneZ(PlayerLane) + 0.3f),
                [new(StartX - 4.2f, 1, LaneZ(PlayerLane) + 2.4f), new(StartX - 3.4f, 1.25f, LaneZ(PlayerLane) + 1.2f)],
                30
            );

    private static SceneObject StartingBlocks()
    {
        // One builder collects the blocks of the whole line-up, which leave as a single object.
        var model = new MeshBuilder();
        for (var lane = 0; lane < LaneCount; lane++)
        {
            // The pen takes the same spot and turn as the lane's start, so negative z is behind
            // the sprinter. With the setback of 0.55, the front pedal at -0.42 stands 0.97 behind
            // the line and the rear one at -0.7 stands 1.25 behind it.
            var pen = model.At(StartX + Setback, 0.02f, LaneZ(lane)).Turn(0, -90, 0);
            pen.At(0, 0, -0.5f).Paint(Theme.Silver).Block(0.07f, 0.05f, 0.8f, bevel: 0.015f);
            var pedal = pen.Paint(lane == PlayerLane ? Theme.Gold : Theme.Blue);
            pedal.At(-0.12f, 0, -0.42f).Wedge(0.15f, 0.15f, 0.2f);
            pedal.At(0.12f, 0, -0.7f).Wedge(0.15f, 0.15f, 0.2f);
        }
        return model.ToObject("Starting blocks");
    }

    /// <summary>
    /// The cell hands out its two texts, and the score component added to it gets them to write to.
    /// </summary>
    private static SceneObject BuildTime() =>
        Hud.ScoreCell(out var time, out var best)
            .With(
                new ScoreDisplayHundredMeter
                {
                    scoreColor = Hud.ScoreColors,
                    scoreText = time,
                    personalBest = best,
                }
            );

    /// <summary>
    /// The widgets are built as arguments to Hud.Root and hand themselves out on the way, so the
    /// MashHud at the end can take them up. The pace hint and the late-start banner begin at alpha
    /// 0, and their canvas groups are passed along so that they can be shown later. The banner
    /// shares the tap hint's height of 164, so the two must not be visible together.
    /// </summary>
    private static SceneObject BuildHud() =>
        Hud.Root(
                "100 m",
                out var group,
                Hud.TopShade(),
                Hud.NamePlate(out var flag, out var country, out var name)
                    .Anchor(Align.TopLeft, Hud.Margin, -Hud.Margin),
                Hud.FlyingTitle(out var title, out var heat, out var largeHeat),
                Hud.Readout(Icons.Colored("stopwatch"), out var clock, 260).Anchor(Align.Top, 0, -Hud.Margin),
                Hud.Readout(Icons.Colored("high-voltage"), out var speed, 330).Anchor(Align.Bottom, -490, 64),
                Hud.Gauge(out var gauge, LocID.Minigames__100m_Gameplay_Fail)
                    .WithChildren(
                        // What the gauge asks for now, over its left end, in the colour of the fill that asks it.
                        Ui.Text(
                                out var pace,
                                TextStyle.Title with
                                {
                                    Size = 44,
                                },
                                LocID.Minigames__100m_Gameplay_PaceFaster
                            )
                            .OneLine()
                            .Size(420, 60)
                            .CenterOn(Align.TopLeft, 210, 44)
                            .With(new CanvasGroup { Alpha = 0 }, out var paceGroup)
                    )
                    .Anchor(Align.Bottom, 185, 64),
                Hud.TapHint(out var hint, sentence: true).Anchor(Align.Bottom, 185, 164),
                // Low over the track, where the tap hint was, under the sprinter and its place: the hint has gone by
                // the time it shows.
                Ui.Box(Theme.Red, 48)
                    .Named("Late start")
                    .Size(1160, 96)
                    .WithChildren(
                        Ui.Text(LocID.Minigames__100m_Gameplay_LateStart, TextStyle.Title with { Size = 60 })
                            .OneLine()
                            .Stretch(30, 6, 30, 6)
                    )
                    .Anchor(Align.Bottom, 0, 164)
                    .With(new CanvasGroup { Alpha = 0 }, out var late),
                Hud.Commands()
            )
            .With(
                new MashHud
                {
                    canvasGroup = group,
                    powerGauge = gauge,
                    speedometer = speed,
                    raceTimer = clock,
                    tapPrompt = hint,
                    lateStart = late,
                    paceHint = pace,
                    paceHintGroup = paceGroup,
                    fasterColor = Theme.Gold,
                    paceColor = Theme.Green.Lighter(0.25f),
                    easeOffColor = Theme.Red.Lighter(0.2f),
                    matchName = heat,
                    largeMatchName = largeHeat,
                    animator = title,
                    athleteName = name,
                    country = country,
                    countrySprite = flag,
                    failTextInTime = 0.1f,
                    failTextOutTime = 1.2f,
                }
            );
}
