using Korvane.Content.Kit.Athletes;
using static Korvane.Content.Kit.Athletes.Side;

namespace Korvane.Content.Minigames.Cycling;

/// <summary>
/// The rider's clips and the bicycle's, which change state on the same triggers and last alike, so that the feet stay
/// on the pedals as the cranks turn.
/// </summary>
public static class CyclistAnimator
{
    /// <summary>Of one turn of the cranks when seated; out of the saddle at the start they turn faster.</summary>
    public const float Turn = 0.5f;
    private const float ChargeTurn = 0.42f;
    private const int ChargeTurns = 4;
    private const float ThrowSeconds = Turn;

    /// <summary>The crank's angle at rest: the left foot forward and high, ready to push.</summary>
    private const float RestAngle = 60;
    private const int KeysPerTurn = 12;

    public static AnimatorController Rider =>
        field ??= Declare(
            new AnimatorController(fade: 0.2f)
                .State("Waiting", Still("Waiting", Seated(RestAngle, 8, 18, -8), Mood.Calm))
                .State("Idle0", Idle0())
                .From("Waiting", When.Is("IdleSelector", 0))
                .State("Idle1", Idle1())
                .From("Waiting", When.Is("IdleSelector", 1))
                .State("Idle2", Idle2())
                .From("Waiting", When.Is("IdleSelector", 2))
                .State("Ready", Still("Ready", Tucked(RestAngle).Look(-58), Mood.Focus))
                .On("ReadyTrigger")
                .State("Start", Charge(), speedParameter: "AnimSpeed")
                .On("StartTrigger")
                .Fade(0.12f)
                .Then("Pedal")
                .Fade(0.2f),
            Pedalling("Pedal", angle => Tucked(angle), Mood.Effort),
            Throw(),
            // Sitting up, head high and smiling, still on the bars: the hands never leave them on the bicycle.
            Pedalling("Win", angle => Seated(angle, 6, 16, -30), Mood.Joy),
            Pedalling("Lose", angle => Seated(angle, 10, 12, 35), Mood.Sad),
            Still("Back", Seated(RestAngle, 8, 18, -8), Mood.Calm)
        );

    public static AnimatorController Cycle =>
        field ??= Declare(
            new AnimatorController(fade: 0.2f)
                .State("Waiting", Crank("Waiting", 0, RestAngle))
                .State("Idle0", Crank("Idle0", 0, RestAngle))
                .From("Waiting", When.Is("IdleSelector", 0))
                .State("Idle1", Crank("Idle1", 0, RestAngle))
                .From("Waiting", When.Is("IdleSelector", 1))
                .State("Idle2", Crank("Idle2", 0, RestAngle))
                .From("Waiting", When.Is("IdleSelector", 2))
                .State("Ready", Crank("Ready", 0, RestAngle))
                .On("ReadyTrigger")
                .State(
                    "Start",
                    Crank("Start", ChargeTurn * ChargeTurns, RestAngle, ChargeTurns),
                    speedParameter: "AnimSpeed"
                )
                .On("StartTrigger")
                .Fade(0.12f)
                .Then("Pedal")
                .Fade(0.2f),
            Crank("Pedal", Turn, RestAngle).Loop(),
            Crank("Throw", ThrowSeconds, RestAngle),
            Crank("Win", Turn, RestAngle).Loop(),
            Crank("Lose", Turn, RestAngle).Loop(),
            Crank("Back", 0, RestAngle)
        );

    /// <summary>The states that every rider and bicycle share: the loop, the throw at the line, the outros and the reset.</summary>
    private static AnimatorController Declare(
        AnimatorController states,
        Clip pedal,
        Clip cross,
        Clip win,
        Clip lose,
        Clip back
    ) =>
        states
            .State(pedal, speedParameter: "AnimSpeed")
            .State("Throw", cross, speedParameter: "AnimSpeed")
            .On("CrossLineTrigger")
            .Fade(0.08f)
            .Then("Pedal")
            .Fade(0.15f)
            .State(win, speedParameter: "AnimSpeed")
            .On("WinTrigger")
            .Fade(0.35f)
            .State(lose, speedParameter: "AnimSpeed")
            .On("LoseTrigger")
            .Fade(0.35f)
            .State(back)
            .On("ResetTrigger")
            .Fade(0)
            .Then("Waiting")
            .Parameter("AnimSpeed", 1);

    /// <summary>The cranks from the rest angle round as many turns as the clip holds, at an even pace.</summary>
    private static Clip Crank(string name, float seconds, float from, int turns = 1)
    {
        var clip = new Clip(name, MathF.Max(seconds, 0.5f)).On("Crank");
        if (seconds <= 0)
            return clip.Rotate((0, (from, 0, 0)), (0.5f, (from, 0, 0)));

        var steps = turns * 4;
        for (var i = 0; i <= steps; i++)
            clip.Rotate((seconds * i / steps, (from + 90f * i, 0, 0), Ease.Linear));
        return clip;
    }

    private static Clip Still(string name, Pose pose, Mood mood) =>
        new Clip(name, 2).Feeling(mood).Pose(0, pose).Pose(2, pose).Loop();

    private static Clip Pedalling(string name, Func<float, Pose> at, Mood mood)
    {
        var clip = new Clip(name, Turn).Feeling(mood);
        for (var i = 0; i < KeysPerTurn; i++)
            clip.Pose(Turn * i / KeysPerTurn, at(RestAngle + 360f * i / KeysPerTurn));
        return clip.Loop();
    }

    /// <summary>Out of the saddle for the first turns, the bicycle rocking under the rider, then down onto it.</summary>
    private static Clip Charge()
    {
        var clip = new Clip("Start", ChargeTurn * ChargeTurns).Feeling(Mood.Effort);
        var keys = ChargeTurns * KeysPerTurn;
        for (var i = 0; i <= keys; i++)
        {
            var angle = RestAngle + 360f * i / KeysPerTurn;
            var rise = Maths.SmoothStep(1, 0, Maths.InverseLerp(keys * 0.6f, keys, i));
            var rock = MathF.Sin(angle * Maths.Deg2Rad) * 7 * rise;
            clip.Pose(ChargeTurn * i / KeysPerTurn, Pose.Lerp(Tucked(angle), Standing(angle, rock), rise));
        }
        return clip;
    }

    /// <summary>The throw at the line: arms out straight and hips back, the bicycle pushed ahead.</summary>
    private static Clip Throw()
    {
        var clip = new Clip("Throw", ThrowSeconds).Feeling(Mood.Effort);
        for (var i = 0; i <= KeysPerTurn; i++)
        {
            var angle = RestAngle + 360f * i / KeysPerTurn;
            var push = MathF.Sin(MathF.PI * i / KeysPerTurn);
            clip.Pose(ThrowSeconds * i / KeysPerTurn, Pose.Lerp(Tucked(angle), Thrown(angle), push));
        }
        return clip;
    }

    private static Clip Idle0() =>
        new Clip("Idle0", 4)
            .Feeling(Mood.Calm)
            .Cycle(
                Seated(RestAngle, 8, 18, -8),
                Seated(RestAngle, 8, 18, -12).Look(-12, 30),
                Seated(RestAngle, 9, 19, -8),
                Seated(RestAngle, 8, 18, -10).Look(-10, -26)
            );

    /// <summary>Leans in over the bars and looks down the track either way; a lean given after the seat would undo its reach.</summary>
    private static Clip Idle1() =>
        new Clip("Idle1", 3)
            .Feeling(Mood.Focus)
            .Cycle(
                Seated(RestAngle, 12, 20, -14),
                Seated(RestAngle, 16, 22, -20).Look(-20, 14),
                Seated(RestAngle, 12, 20, -14),
                Seated(RestAngle, 16, 22, -20).Look(-20, -14)
            );

    /// <summary>
    /// Sits up a little, looks down at the front wheel, then across at the stands: the hands stay on the bars,
    /// as they do whenever the rider is on the bicycle, so no close-up finds one hanging loose.
    /// </summary>
    private static Clip Idle2() =>
        new Clip("Idle2", 3.2f)
            .Feeling(Mood.Calm)
            .Cycle(
                Seated(RestAngle, 6, 16, -6),
                Seated(RestAngle, 7, 17, 24),
                Seated(RestAngle, 6, 16, -6),
                Seated(RestAngle, 8, 18, -10).Look(-8, -32)
            );

    /// <summary>
    /// Sitting up: hips on the saddle, back tipped forward by this much and a little more, so that the hands reach
    /// the tops of the bars and hold them; the drops are for the race, low over the bars.
    /// </summary>
    private static Pose Seated(float angle, float lean, float pitch, float look) =>
        OnTops(Pose.Rest.Hips(0, 0.055f, -0.28f, pitch + SitUpReach).Lean(lean + SitUpReach).Look(look), angle);

    /// <summary>How much further forward a rider sitting up tips and leans, in degrees, to hold the tops of the bars.</summary>
    private const float SitUpReach = 20;

    /// <summary>The race position: low over the bars, the head up to see the track.</summary>
    private static Pose Tucked(float angle) =>
        OnDrops(Pedals(Pose.Rest.Hips(0, 0.05f, -0.26f, 34).Lean(30).Look(-62), angle));

    private static Pose Standing(float angle, float rock) =>
        OnDrops(Pedals(Pose.Rest.Hips(0, 0.16f, -0.12f, 40, 0, rock).Lean(20, 0, -rock).Look(-50), angle));

    private static Pose Thrown(float angle) =>
        OnDrops(Pedals(Pose.Rest.Hips(0, 0.1f, -0.42f, 48).Lean(28).Look(-55), angle), reach: 0.1f);

    private static Pose OnDrops(Pose pose, float reach = 0) =>
        pose.Hold(Left, Bicycle.Drop + new Vector3(0, 0, reach), Quaternion.Identity, curl: 0.8f)
            .Hold(
                Right,
                Bicycle.Drop with { X = -Bicycle.Drop.X } + new Vector3(0, 0, reach),
                Quaternion.Identity,
                curl: 0.8f
            );

    /// <summary>Where the left hand holds the tops of the bars, beside the stem; the right mirrors it.</summary>
    internal static readonly Vector3 TopLeft = new(-0.15f, 0.85f, 0.46f);

    /// <summary>Hands on the tops of the bars, beside the stem.</summary>
    private static Pose OnTops(Pose pose, float angle) =>
        Pedals(
            pose.Hold(Left, TopLeft, Quaternion.Euler(0, 90, 0), curl: 0.7f)
                .Hold(Right, TopLeft with { X = -TopLeft.X }, Quaternion.Euler(0, -90, 0), curl: 0.7f),
            angle
        );

    /// <summary>Both feet on the pedals at a turn of the cranks, the left pedal up at 0 and forward at 90.</summary>
    private static Pose Pedals(Pose pose, float angle) => pose.Foot(Left, angle).Foot(Right, angle + 180);

    extension(Pose pose)
    {
        private Pose Foot(Side side, float angle)
        {
            var (sin, cos) = MathF.SinCos(angle * Maths.Deg2Rad);
            var pedal =
                Bicycle.BottomBracket
                + new Vector3((int)side * Bicycle.PedalOut, cos * Bicycle.CrankLength, sin * Bicycle.CrankLength);
            // The ball of the foot is on the pedal, and the ankle drops a little as the foot comes round the bottom.
            var ankling = 8 + 14 * (1 - cos) / 2;
            return pose.Step(side, pedal + new Vector3(0, 0.07f, -0.1f), ankling);
        }
    }
}
