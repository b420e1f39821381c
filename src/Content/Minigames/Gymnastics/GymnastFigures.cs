using Korvane.Content.Kit.Athletes;
using Korvane.Core.Timelines;
using Korvane.Game.Minigames.Gymnastics;
using static Korvane.Content.Kit.Athletes.Side;

namespace Korvane.Content.Minigames.Gymnastics;

/// <summary>
/// The floor routine's figures. Each is a timeline: a run-up along the floor's diagonal, the take-off, the flight with
/// its saltos and twists, slowed for the notes, and the touch-down into a deep absorbing crouch, from which the
/// gymnast's landing takes over. The whole way is root motion, so the gymnast ends where it landed.
/// </summary>
public static class GymnastFigures
{
    public const string Folder = "Minigames/Gymnastics/Figures";

    /// <summary>Of timeline time: the run-up, from the first step to the take-off.</summary>
    private const float RunUp = 1.1f;
    private const float RunDistance = 3.6f;

    /// <summary>Seconds of flight at full speed; the slow motion stretches most of it.</summary>
    private const float Flight = 1.0f;
    private const float FlightDistance = 2.4f;
    private const float Absorb = 0.45f;
    private const float EaseSeconds = 0.12f;

    /// <summary>How the body is held in the air.</summary>
    public enum Shape
    {
        Tuck,
        Pike,
        Layout,
    }

    /// <param name="Saltos">Whole turns head over heels.</param>
    /// <param name="Twists">Turns about the body's length, with the round-off's half turn where there is one: the
    /// gymnast always lands facing the way it ran.</param>
    /// <param name="RoundOff">Starts from a round-off onto the hands, turning to fly backward.</param>
    public sealed record Figure(string Name, int Saltos, bool Forward, float Twists, Shape Body, bool RoundOff = false);

    /// <summary>The seven figures, by the names that the tuning data gives their addresses.</summary>
    public static IReadOnlyList<Figure> All { get; } =
    [
        new("BackwardSalto", 1, Forward: false, 0, Shape.Tuck),
        new("ForwardSalto", 1, Forward: true, 0, Shape.Tuck),
        new("RoundOffTwist", 1, Forward: false, 1.5f, Shape.Layout, RoundOff: true),
        new("Salto360Twist", 1, Forward: false, 1, Shape.Layout),
        new("DoubleSaltoOneTwist", 2, Forward: false, 1, Shape.Tuck),
        new("FrontLayoutFrontPike", 2, Forward: true, 0, Shape.Pike),
        new("DoubleBackflipTripleTwist", 2, Forward: false, 2.5f, Shape.Layout, RoundOff: true),
    ];

    /// <summary>When the notes may start: the end of the slow motion's ease-in.</summary>
    public static float GameplayStart => RunUp + EaseSeconds;

    public static float TakeOff => RunUp;
    public static float TouchDown => RunUp + Flight;
    public static float Length => TouchDown + Absorb;

    public static string Address(string name) => $"{Folder}/{name}";

    public static void Register()
    {
        foreach (var figure in All)
            Assets.Register(Address(figure.Name), () => Build(figure));
    }

    public static Timeline Build(Figure figure)
    {
        var slow = new TimeDilationAsset
        {
            Start = TakeOff,
            Duration = Flight,
            EaseIn = EaseSeconds,
            EaseOut = EaseSeconds,
        };
        var sounds = new AudioSignalTrack();
        var dust = new Track { Name = "Dust" };
        for (var step = 0; step < 4; step++)
        {
            var at = step * RunUp / 4 + 0.1f;
            sounds.Play(at, AudioID.SFX_Gymnastics_Footstep);
            dust.Mark(
                new SignalEmitter(step % 2 == 0 ? GymnasticsSignals.LeftDust : GymnasticsSignals.RightDust)
                {
                    Time = at,
                }
            );
        }
        sounds
            .Play(TakeOff - 0.05f, AudioID.SFX_Gymnastics_Bounce)
            .Play(
                TakeOff + 0.05f,
                figure.Saltos > 1 ? AudioID.SFX_Gymnastics_SlowFlipLong
                    : figure.Twists > 0 ? AudioID.SFX_Gymnastics_SlowFlipMedium
                    : AudioID.SFX_Gymnastics_SlowFlipShort
            )
            .Play(TouchDown, AudioID.SFX_Gymnastics_Bounce);
        dust.Mark(new SignalEmitter(GymnasticsSignals.BothDust) { Time = TakeOff - 0.04f });
        dust.Mark(new SignalEmitter(GymnasticsSignals.LandingDust) { Time = TouchDown });
        var play = new Track { Name = "Play" }.Mark(
            new SignalEmitter(new StartGameplaySignal()) { Time = GameplayStart }
        );
        return new Timeline(
            new AnimationTrack().Play(0, Clip(figure)),
            sounds,
            play,
            dust,
            new TimeDilationTrack { Name = "Slow motion" }.Add(slow)
        );
    }

    /// <summary>The figure's clip: run-up, take-off, flight and touch-down, travelling the whole way.</summary>
    public static Clip Clip(Figure figure)
    {
        var clip = new Clip(figure.Name, Length).Feeling(Mood.Focus).Feeling(Mood.Effort, TakeOff - 0.2f);
        // Strides at the run's own pace, so that the feet keep to the floor as the root travels.
        var run = Gait.Jog;
        const int runKeys = 12;
        for (var key = 0; key < runKeys; key++)
        {
            var time = key * (RunUp - 0.25f) / runKeys;
            clip.Pose(time, run.At(time / run.Seconds, lean: 6));
        }

        // The hurdle: a punch off both feet with the arms thrown up.
        clip.Pose(RunUp - 0.12f, Stances.Standing(0, 0.16f, 14).Arms(60, 10, 20).Hands(0.4f));
        if (figure.RoundOff)
        {
            clip.Pose(
                RunUp - 0.06f,
                Pose.Rest.Hips(0, -0.35f, 0.1f, 70, 90).Arms(175, 10, 0).Leg(Left, -40).Leg(Right, 30)
            );
            clip.Pose(RunUp, Pose.Rest.Hips(0, -0.1f, 0, 20, 180).Arms(170, 12, 5).Hands(0.2f));
        }
        else
            clip.Pose(RunUp, Stances.Standing(0, 0.02f, -6).Arms(175, 12, 5).Hands(0.2f));

        // The flight: a key for every quarter turn of the saltos, the twists shared out along them.
        var quarters = 4 * figure.Saltos;
        var start = figure.RoundOff ? 180 : 0;
        for (var quarter = 1; quarter <= quarters; quarter++)
        {
            var share = (float)quarter / (quarters + 1);
            var t = TakeOff + share * Flight;
            var height = 1.6f * 4 * share * (1 - share) + (figure.Saltos > 1 ? 0.3f : 0);
            var pitch = (figure.Forward ? 1 : -1) * 90 * quarter;
            var yaw = start + 360 * figure.Twists * quarter / quarters;
            clip.Pose(t, InTheAir(figure.Body, height, pitch, yaw, share));
        }

        // Touch-down on both feet, arms forward, sinking deep to take the fall.
        clip.Pose(TouchDown, Stances.Standing(0, 0.06f, 4).Arms(120, 16, 10).Hands(0.3f));
        clip.Pose(TouchDown + Absorb * 0.6f, Stances.Standing(0, 0.3f, 16).Arms(95, 20, 14).Hands(0.4f), Ease.OutQuad);
        clip.Pose(Length, Stances.Standing(0, 0.24f, 12).Arms(90, 24, 14).Hands(0.4f));

        return clip.Travel(
            (0, Vector3.Zero),
            (RunUp, new Vector3(0, 0, RunDistance)),
            (TouchDown, new Vector3(0, 0, RunDistance + FlightDistance)),
            (TouchDown + Absorb * 0.6f, new Vector3(0, 0, RunDistance + FlightDistance + 0.2f)),
            (Length, new Vector3(0, 0, RunDistance + FlightDistance + 0.22f))
        );
    }

    private static Pose InTheAir(Shape body, float height, float pitch, float yaw, float share)
    {
        var pose = Pose.Rest.Hips(0, 0.1f + height, 0, pitch, yaw).Look(-10);
        // The body opens out for the last part of the flight, ready to land.
        var open = share > 0.78f;
        return body switch
        {
            Shape.Tuck when !open => pose.Leg(Left, 115, 135, 30)
                .Leg(Right, 115, 135, 30)
                .Arms(55, 14, 95)
                .Hands(0.9f)
                .Lean(30),
            Shape.Pike when !open => pose.Leg(Left, 105, 0, 40)
                .Leg(Right, 105, 0, 40)
                .Arms(100, 8, 4)
                .Hands(0.5f)
                .Lean(40),
            Shape.Layout when !open => pose.Leg(Left, 0, 0, 40)
                .Leg(Right, 0, 0, 40)
                .Arms(10, 4, 60)
                .Hands(0.8f)
                .Lean(-6),
            _ => pose.Leg(Left, 20, 20, 20).Leg(Right, 20, 20, 20).Arms(150, 20, 10).Hands(0.3f),
        };
    }
}
