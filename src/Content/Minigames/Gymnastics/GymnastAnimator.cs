using Korvane.Content.Kit.Athletes;
using static Korvane.Content.Kit.Athletes.Side;

namespace Korvane.Content.Minigames.Gymnastics;

/// <summary>
/// The gymnast's clips outside its figures: standing easy, the ready poses shown to the judges, the three landings
/// out of a figure's absorbing crouch, and the reactions to the round's result.
/// </summary>
public static class GymnastAnimator
{
    public const string Ready = "Ready";
    public const string LandingPerfect = "LandingPerfect";
    public const string LandingShaky = "LandingShaky";
    public const string LandingFail = "LandingFail";

    /// <summary>Where a figure's clip leaves the gymnast: deep in the knees, arms forward.</summary>
    private static Pose Crouch => Stances.Standing(0, 0.24f, 12).Arms(90, 24, 14).Hands(0.4f);

    /// <summary>Tall, chest out, both arms up in a V to the judges.</summary>
    private static Pose Salute => Stances.Standing(0, -0.01f, -6).Arms(165, 32, 4).Hands(0.1f).Look(-8);

    public static AnimatorController Controller =>
        field ??= new AnimatorController(fade: 0.2f)
            .State("Idle", Idles.Breathe)
            .On("Reset")
            .State(Ready, ReadyPresent())
            .On("Ready")
            .State(LandingPerfect, Perfect())
            .State(LandingShaky, Shaky())
            .State(LandingFail, Fall())
            .State("Win", Celebrations.NumberOne)
            .On("React", When.True("Victorious"))
            .State("Lose", Disappointments.Disbelief)
            .On("React", When.False("Victorious"))
            .Parameter("Victorious");

    /// <summary>The ready poses that a round draws from, each shown to the judges before the first figure.</summary>
    public static Clip[] ReadyClips => field ??= [ReadyPresent(), ReadyArmsOut(), ReadyFocus()];

    /// <summary>One arm raised high to the judges, then both brought down to the side and the body set.</summary>
    private static Clip ReadyPresent() =>
        new Clip(Ready, 1.8f)
            .Feeling(Mood.Focus)
            .Pose(0, Stances.Stand)
            .Pose(
                0.4f,
                Stances.Standing(0, 0, -6).Arm(Right, 160, 20, 4).Arm(Left, 0, 14, 10).Hands(0.1f).Look(-6, -10)
            )
            .Pose(
                1.1f,
                Stances.Standing(0, 0, -6).Arm(Right, 160, 20, 4).Arm(Left, 0, 14, 10).Hands(0.1f).Look(-6, -10)
            )
            .Pose(1.5f, Stances.Standing(0, 0.05f, 8).Arms(20, 12, 20).Hands(0.4f))
            .Pose(1.8f, Stances.Standing(0, 0.08f, 12).Arms(40, 12, 30).Hands(0.5f));

    private static Clip ReadyArmsOut() =>
        new Clip("ReadyArmsOut", 2.0f)
            .Feeling(Mood.Focus)
            .Pose(0, Stances.Stand)
            .Pose(0.5f, Stances.Standing(0, -0.01f, -4).Arms(90, 80, 0).Hands(0.05f).Look(-4))
            .Pose(1.2f, Stances.Standing(0, -0.01f, -4).Arms(90, 80, 0).Hands(0.05f).Look(-4))
            .Pose(1.6f, Stances.Standing(0, 0.05f, 8).Arms(20, 12, 20).Hands(0.4f))
            .Pose(2.0f, Stances.Standing(0, 0.08f, 12).Arms(40, 12, 30).Hands(0.5f));

    /// <summary>A breath with the eyes shut, hands on the hips, then set.</summary>
    private static Clip ReadyFocus() =>
        new Clip("ReadyFocus", 2.2f)
            .Feeling(Mood.Focus)
            .Pose(0, Stances.Stand)
            .Pose(0.5f, Stances.Standing(0, -0.02f, -8).HandsOnHips().Look(-18))
            .Pose(1.3f, Stances.Standing(0, -0.03f, -10).HandsOnHips().Look(-22))
            .Pose(1.8f, Stances.Standing(0, 0.05f, 8).Arms(20, 12, 20).Hands(0.4f))
            .Pose(2.2f, Stances.Standing(0, 0.08f, 12).Arms(40, 12, 30).Hands(0.5f));

    /// <summary>Up out of the crouch, still, into the salute, held.</summary>
    private static Clip Perfect() =>
        new Clip(LandingPerfect, 2.2f)
            .Feeling(Mood.Joy, 0.5f)
            .Pose(0, Crouch)
            .Pose(0.45f, Stances.Standing(0, 0.04f, 2).Arms(120, 26, 8).Hands(0.2f), Ease.OutQuad)
            .Pose(0.85f, Salute, Ease.OutBack)
            .Pose(2.2f, Salute);

    /// <summary>Up too fast: the arms wheel, a hop back to save it, and a lower salute.</summary>
    private static Clip Shaky() =>
        new Clip(LandingShaky, 2.6f)
            .Feeling(Mood.Effort)
            .Pose(0, Crouch)
            .Pose(
                0.3f,
                Stances.Standing(0, 0.08f, -14).Arm(Left, 120, 60, 10).Arm(Right, 40, 80, 10).Hands(0.2f).Look(10)
            )
            .Pose(0.55f, Stances.Standing(0.6f, 0.12f, -20).Arm(Left, 60, 90, 10).Arm(Right, 150, 40, 10).Look(14, 10))
            .Pose(0.8f, Stances.Standing(-0.5f, 0.1f, 6).Arm(Left, 140, 50, 20).Arm(Right, 60, 85, 10).Look(4, -8))
            .Pose(1.1f, Stances.Standing(0, 0.06f, 2).Arms(60, 30, 20).Hands(0.3f))
            .Pose(1.5f, Stances.Standing(0, 0.01f, -4).Arms(140, 30, 10).Hands(0.2f).Look(-4))
            .Pose(2.6f, Stances.Standing(0, 0.01f, -4).Arms(140, 30, 10).Hands(0.2f).Look(-4))
            .Travel((0, (0, 0, 0)), (0.55f, (0, 0, -0.35f)), (2.6f, (0, 0, -0.35f)));

    /// <summary>The feet go: down onto the seat with the hands behind, a shake of the head, and back up.</summary>
    private static Clip Fall()
    {
        var seat = Pose
            .Rest.Hips(0, -0.78f, -0.2f, -30)
            .Lean(30)
            .Look(10)
            .Leg(Left, 80, 40, -10)
            .Leg(Right, 70, 50, -10)
            .Arms(-50, 20, 10)
            .Hands(0.1f);
        return new Clip(LandingFail, 3.2f)
            .Feeling(Mood.Effort)
            .Pose(0, Crouch)
            .Pose(0.25f, Stances.Standing(0, 0.35f, -20).Arms(100, 40, 10).Look(20))
            .Pose(0.55f, seat, Ease.InQuad)
            .Pose(1.4f, seat.Look(20, -20))
            .Pose(1.8f, seat.Look(20, 20))
            .Pose(2.4f, Stances.Standing(0, 0.3f, 30).HandsOnKnees(), Ease.OutQuad)
            .Pose(3.2f, Stances.Stand)
            .Travel((0, (0, 0, 0)), (0.55f, (0, 0, 0.25f)), (3.2f, (0, 0, 0.25f)));
    }
}
