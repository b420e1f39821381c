using Korvane.Content.Kit.Athletes;
using Korvane.Core.Timelines;
using Korvane.Game.Minigames.Skateboard;

namespace Korvane.Content.Minigames.Skateboard;

/// <summary>
/// The runs of the park, each a timeline: the skater and the board ride one of the park's lines, their clips play the
/// trick, the foot weights let the feet leave the board where the trick asks, a camera watches the trick from the
/// side, and a slow-motion clip holds the trick while the player traces. The tracks come in the order that the
/// handler binds them: the skater's line then the board's; the skater's, the board's, the weights' and the anchors'
/// clips; then the camera, the sounds, the signals and the slow motion.
/// </summary>
public static class SkateboardRuns
{
    public const string Folder = "Minigames/Skateboard/Runs";
    public const string EndingAddress = Folder + "/Ending";

    /// <summary>Each run by name: the line it rides and when its trick comes.</summary>
    internal static readonly IReadOnlyList<RunShape> All =
    [
        new("Kickflip", ParkLines.Stairs, Seconds: 5.6f, Pop: 2.6f, Window: 0.55f, Land: 3.55f, Trick.Flip),
        new("Boardslide", ParkLines.Rail, Seconds: 6.4f, Pop: 1.9f, Window: 1.1f, Land: 4.1f, Trick.Slide),
        new("FrontsideGrind", ParkLines.Ledge, Seconds: 6.4f, Pop: 1.9f, Window: 1.1f, Land: 4.1f, Trick.Grind),
        new("TailGrab", ParkLines.Kicker, Seconds: 6.2f, Pop: 2.55f, Window: 0.8f, Land: 3.95f, Trick.Grab),
        new("Spin720", ParkLines.Kicker, Seconds: 6.2f, Pop: 2.55f, Window: 0.8f, Land: 3.95f, Trick.Spin),
    ];

    /// <summary>The cameras that watch each line's trick, by name, for the scene to place.</summary>
    public static string TrickCamera(string line) => $"Trick camera: {line}";

    public const string EndingCamera = "Ending camera: wide";

    public static string Address(string run) => $"{Folder}/{run}";

    public static void Register()
    {
        foreach (var run in All)
            Assets.Register(Address(run.Name), () => Build(run));
        Assets.Register(EndingAddress, Ending);
    }

    internal enum Trick
    {
        Flip,
        Slide,
        Grind,
        Grab,
        Spin,
    }

    /// <summary>A run's timing in timeline seconds: it pops at <c>Pop</c>, its window lasts <c>Window</c>, it lands at <c>Land</c>.</summary>
    internal readonly record struct RunShape(
        string Name,
        string Line,
        float Seconds,
        float Pop,
        float Window,
        float Land,
        Trick Trick
    )
    {
        public const float EaseIn = 0.25f;
        public const float EaseOut = 0.3f;

        public float WindowStart => Pop + EaseIn;
        public float WindowEnd => WindowStart + Window;
    }

    private static Timeline Build(RunShape run)
    {
        var (skaterLine, boardLine) = Lines(run.Line, run.Seconds);
        var weights = new AnimationTrack().Play(0, FootWeights(run), run.Seconds);
        var sounds = new AudioSignalTrack()
            .Play(0.1f, AudioID.SFX_Skateboard_RollOnGround)
            .Play(run.Pop, AudioID.SFX_Skateboard_Ollie);
        switch (run.Trick)
        {
            case Trick.Slide or Trick.Grind:
                sounds
                    .Play(run.WindowStart - 0.1f, AudioID.SFX_Skateboard_LandOnRail)
                    .Play(run.WindowEnd + 0.2f, AudioID.SFX_Skateboard_GrindOnRail);
                break;
            case Trick.Spin:
                sounds.Play(run.WindowEnd, AudioID.SFX_Skateboard_SlowFlipLong);
                break;
            default:
                sounds.Play(run.WindowEnd, AudioID.SFX_Skateboard_SlowFlipMedium);
                break;
        }
        sounds
            .Play(run.Land, AudioID.SFX_Skateboard_LandOnGround)
            .Stop(run.Seconds - 0.05f, AudioID.SFX_Skateboard_RollOnGround);

        var signals = new Track { Name = "Signals" }
            .Mark(new SignalEmitter(new TimelineStartSignal()) { Time = 0 })
            .Mark(new SignalEmitter(new FadeInSignal()) { Time = 0.05f })
            .Mark(new SignalEmitter(SkateboardMinigameHandler.TrailsOn) { Time = run.Pop })
            .Mark(new SignalEmitter(new StartGameplaySignal()) { Time = run.WindowStart })
            .Mark(new SignalEmitter(new EndGameplaySignal()) { Time = run.WindowEnd })
            .Mark(new SignalEmitter(SkateboardMinigameHandler.TrailsOff) { Time = run.Land + 0.3f })
            .Mark(new SignalEmitter(new FadeOutSignal()) { Time = run.Seconds - 0.45f });
        var slowMotion = new TimeDilationTrack().Add(
            new TimeDilationAsset
            {
                Start = run.Pop,
                Duration = RunShape.EaseIn + run.Window + RunShape.EaseOut,
                EaseIn = RunShape.EaseIn,
                EaseOut = RunShape.EaseOut,
            }
        );
        var camera = new CameraTrack().Shot(
            run.Pop - 0.9f,
            run.Land + 0.9f,
            TrickCamera(run.Line),
            easeIn: 0.5f,
            easeOut: 0.5f
        );

        return new Timeline(
            skaterLine,
            boardLine,
            new AnimationTrack().Play(0, SkaterClip(run), run.Seconds),
            new AnimationTrack().Play(0, BoardClip(run), run.Seconds),
            weights,
            new AnimationTrack().Play(0, AnchorsAtRest(), run.Seconds),
            camera,
            sounds,
            signals,
            slowMotion
        );
    }

    /// <summary>After the last run: the skater rolls in to a stop before the crowd.</summary>
    private static Timeline Ending()
    {
        const float seconds = 2.6f;
        var (skaterLine, boardLine) = Lines(
            ParkLines.Ending,
            seconds,
            new Curve(new Keyframe(0, 0, 1.8f, 1.8f), new Keyframe(1, 1, 0, 0))
        );
        var skater = new Clip("Roll in", seconds)
            .Pose(0, SkaterPoses.Ride(0.12f))
            .Pose(1.6f, SkaterPoses.Ride(0.08f, 10))
            .Pose(seconds, SkaterPoses.Ride(0.04f, 4))
            .Feeling(Mood.Focus);
        return new Timeline(
            skaterLine,
            boardLine,
            new AnimationTrack().Play(0, skater),
            new AnimationTrack().Play(0, new Clip("Board still", seconds).Rotate((0, (0, 0, 0)))),
            new AnimationTrack().Play(0, Weights(new Clip("Weights held", seconds), (0, 1))),
            new AnimationTrack().Play(0, AnchorsAtRest()),
            new CameraTrack().Shot(0, seconds, EndingCamera),
            new AudioSignalTrack()
                .Play(0.05f, AudioID.SFX_Skateboard_RollOnGround)
                .Stop(seconds - 0.2f, AudioID.SFX_Skateboard_RollOnGround),
            new Track { Name = "Signals" }
                .Mark(new SignalEmitter(new TimelineStartSignal()) { Time = 0 })
                .Mark(new SignalEmitter(new FadeInSignal()) { Time = 0.05f })
        );
    }

    /// <summary>The skater rides the line with the board under its feet, facing across the way; both at a steady pace.</summary>
    private static (PositionOnSplineTrack Skater, PositionOnSplineTrack Board) Lines(
        string line,
        float seconds,
        Curve? pace = null
    )
    {
        PositionOnSplineTrack Along(float lift) =>
            (PositionOnSplineTrack)
                new PositionOnSplineTrack { RotationOffset = new(0, 180, 0), PositionOffset = new(0, lift, 0) }.Add(
                    new PositionOnSplineAsset(
                        new PositionOnSplineBehaviour(line) { NormalizedT = pace ?? Curve.Linear((0, 0), (1, 1)) }
                    )
                    {
                        Start = 0,
                        Duration = seconds,
                    }
                );
        return (Along(Skateboard.DeckTop), Along(0));
    }

    private static Clip SkaterClip(RunShape run)
    {
        var clip = new Clip(run.Name, run.Seconds)
            .Pose(0, SkaterPoses.Ride(0.12f))
            .Pose(run.Pop - 0.9f, SkaterPoses.Ride(0.16f, 6))
            .Pose(run.Pop - 0.3f, SkaterPoses.Crouch, Ease.InOutQuad)
            .Feeling(Mood.Focus);
        var (start, end) = (run.WindowStart, run.WindowEnd);
        switch (run.Trick)
        {
            case Trick.Flip:
                clip.Pose(run.Pop + 0.08f, SkaterPoses.Flick, Ease.OutQuad)
                    .Pose(start + 0.1f, SkaterPoses.Tuck(0.22f))
                    .Pose(end, SkaterPoses.Tuck(0.2f))
                    .Pose(run.Land - 0.1f, SkaterPoses.Tuck(0.06f), Ease.InQuad);
                break;
            case Trick.Slide or Trick.Grind:
                clip.Pose(run.Pop + 0.15f, SkaterPoses.Tuck(0.1f), Ease.OutQuad)
                    .Pose(start, SkaterPoses.Slide())
                    .Pose((start + end) / 2, SkaterPoses.Slide(1))
                    .Pose(end, SkaterPoses.Slide(-0.5f))
                    .Pose(run.Land - 0.2f, SkaterPoses.Tuck(0.06f));
                break;
            case Trick.Grab:
                clip.Pose(run.Pop + 0.1f, SkaterPoses.Tuck(0.12f), Ease.OutQuad)
                    .Pose(start + 0.1f, SkaterPoses.Grab)
                    .Pose(end, SkaterPoses.Grab)
                    .Pose(run.Land - 0.15f, SkaterPoses.Tuck(0.05f));
                break;
            case Trick.Spin:
                SpinTwice(
                    clip.Pose(run.Pop + 0.1f, SkaterPoses.Tuck(0.12f), Ease.OutQuad)
                        .Pose(start, SkaterPoses.Tuck(0.1f))
                        .Pose(end, SkaterPoses.Tuck(0.1f))
                        .Pose(run.Land - 0.15f, SkaterPoses.Tuck(0.04f)),
                    run
                );
                break;
        }
        return clip.Pose(run.Land, SkaterPoses.Land, Ease.OutQuad)
            .Pose(run.Land + 0.7f, SkaterPoses.Ride(0.14f, 8), Ease.InOutQuad)
            .Pose(run.Seconds, SkaterPoses.Ride(0.12f));
    }

    private static Clip BoardClip(RunShape run)
    {
        var (start, end) = (run.WindowStart, run.WindowEnd);
        var clip = new Clip(run.Name + " board", run.Seconds);
        return run.Trick switch
        {
            // Spun a whole turn about its length under the rising feet, caught before the landing; it rises with the
            // tucked feet, a hand under their soles, rather than flipping on the line far below them.
            Trick.Flip => clip.Rotate(
                    (0, (0, 0, 0)),
                    (run.Pop + 0.05f, (0, 0, 0)),
                    (start, (60, 0, 0)),
                    (start + run.Window * 0.5f, (200, 0, 0)),
                    (end, (330, 0, 0)),
                    (end + 0.15f, (360, 0, 0)),
                    (run.Seconds, (360, 0, 0))
                )
                .MoveY(
                    (0, 0),
                    (run.Pop + 0.05f, 0),
                    (start, 0.16f),
                    (start + run.Window * 0.5f, 0.22f),
                    (end, 0.2f),
                    (run.Land - 0.08f, 0),
                    (run.Seconds, 0)
                ),
            // Turned across the rail for the slide, back along the way for the landing.
            Trick.Slide => clip.Rotate(
                (0, (0, 0, 0)),
                (run.Pop, (0, 0, 0)),
                (start - 0.1f, (0, 85, 0)),
                (end, (0, 90, 0)),
                (end + 0.25f, (0, 0, 0)),
                (run.Seconds, (0, 0, 0))
            ),
            // Along the ledge, tipped onto its back truck.
            Trick.Grind => clip.Rotate(
                (0, (0, 0, 0)),
                (run.Pop, (0, 0, 0)),
                (start - 0.1f, (0, 0, -7)),
                (end, (0, 0, -9)),
                (end + 0.25f, (0, 0, 0)),
                (run.Seconds, (0, 0, 0))
            ),
            // Tipped nose-up under the grab.
            Trick.Grab => clip.Rotate(
                (0, (0, 0, 0)),
                (run.Pop, (0, 0, 0)),
                (start + 0.1f, (0, 0, -22)),
                (end, (0, 0, -18)),
                (run.Land - 0.05f, (0, 0, 0)),
                (run.Seconds, (0, 0, 0))
            ),
            // Two whole turns with the skater on it.
            _ => SpinTwice(clip, run),
        };
    }

    /// <summary>The spin's two whole turns about the upright, the same for the skater and the board under them.</summary>
    private static Clip SpinTwice(Clip clip, RunShape run)
    {
        var (start, end) = (run.WindowStart, run.WindowEnd);
        return clip.Rotate(
            (0, (0, 0, 0)),
            (run.Pop, (0, 0, 0)),
            (start, (0, 60, 0)),
            (start + run.Window * 0.35f, (0, 300, 0)),
            (start + run.Window * 0.7f, (0, 540, 0)),
            (end + 0.2f, (0, 720, 0)),
            (run.Seconds, (0, 720, 0))
        );
    }

    /// <summary>The feet let go of the board while it flips, and take it again before the landing.</summary>
    private static Clip FootWeights(RunShape run)
    {
        var clip = new Clip(run.Name + " weights", run.Seconds);
        return run.Trick == Trick.Flip
            ? Weights(
                clip,
                (0, 1),
                (run.Pop + 0.05f, 1),
                (run.Pop + 0.2f, 0),
                (run.WindowEnd + 0.05f, 0),
                (run.Land - 0.08f, 1),
                (run.Seconds, 1)
            )
            : Weights(clip, (0, 1), (run.Seconds, 1));
    }

    private static Clip Weights(Clip clip, params (float Time, float Weight)[] keys)
    {
        Key<float>[] frames = [.. keys.Select(key => new Key<float>(key.Time, key.Weight))];
        foreach (
            var weight in (ReadOnlySpan<string>)
                [
                    nameof(IKWeightController.leftFootPositionWeight),
                    nameof(IKWeightController.rightFootPositionWeight),
                    nameof(IKWeightController.leftFootRotationWeight),
                    nameof(IKWeightController.rightFootRotationWeight),
                ]
        )
            IKWeightController.Keys(clip, weight, frames);
        return clip;
    }

    /// <summary>The anchors where the board's model puts them.</summary>
    private static Clip AnchorsAtRest() => new Clip("Anchors", 0.1f);
}
