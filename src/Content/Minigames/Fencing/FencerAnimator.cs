using Korvane.Content.Kit.Athletes;
using Korvane.Game.Minigames.Fencing;
using static Korvane.Content.Kit.Athletes.Side;

namespace Korvane.Content.Minigames.Fencing;

/// <summary>A fencer's clips, from the walk on to the handshake, with the events that the bout waits for.</summary>
public static class FencerAnimator
{
    public const int Variants = 3;

    public static AnimatorController Controller => field ??= Build();

    /// <summary>Side on, knees bent, the foil forward and the rear arm raised behind.</summary>
    public static Pose OnGuard(float sink = 0, float reach = 0, float bounce = 0) =>
        Pose
            .Rest.Hips(0.02f, -0.1f - sink - bounce, 0.02f + reach * 0.1f, 10, -38, 0)
            .Lean(4 + reach * 8, 10, -4)
            .Look(-4, 32, 2)
            .Plant(Right, 0.06f, 0.36f, -6)
            .Plant(Left, -0.1f, -0.28f, -82)
            .Arm(Right, 48 + reach * 30, 12, 40 - reach * 30, 10)
            .Hand(Right, 0.9f)
            // The wrist cocked up, so that the point rises towards the other fencer's mask.
            .Turn(Bone.HandR, -26 + reach * 20, 0, -10)
            .Arm(Left, -40, 55, 95, 80)
            .Hand(Left, 0.4f);

    private static AnimatorController Build()
    {
        var states = new AnimatorController(fade: 0.12f)
            .State(new ClipBlend("Walk", "WalkSpeed", (0, Stand("Waiting")), (1.3f, Idles.Walk)))
            .State(Idle())
            .On("Idle")
            .On("Reset")
            .On("Skip")
            .State("Guard", Guard())
            .From("Idle", When.True("InBattleState"))
            .State(Footwork("Advance", forward: true))
            .On("Advance")
            .Fade(0.05f)
            .Then("Guard")
            .State(Footwork("Retreat", forward: false))
            .On("Retreat")
            .Fade(0.05f)
            .Then("Guard")
            .State(Salute())
            .On("Salute")
            .Then("Idle")
            .State(Hit())
            .On("Hit")
            .Fade(0.05f)
            .Then("Guard")
            .State(PointWon())
            .On("WinPoint")
            .Then("Idle")
            .State(PointLost())
            .On("Lose")
            .Then("Idle")
            .State(Victory())
            .On("Win")
            .Then("Idle")
            .State(Handshake())
            .On("Handshake")
            .Parameter("ShouldReposition");
        for (var id = 0; id < Variants; id++)
        {
            states
                .State(Attack(id))
                .On("Advantage", When.Is("AdvantageId", id))
                .Fade(0.06f)
                .Then("Guard")
                .State(Defence(id))
                .On("Disadvantage", When.Is("DisadvantageId", id))
                .Fade(0.06f)
                .Then("Guard");
        }
        return states;
    }

    private static Clip Stand(string name) =>
        new Clip(name, 4).Cycle(Lowered(Stances.Standing(0.3f)), Lowered(Stances.Standing(-0.2f, 0.01f, 2)));

    /// <summary>At ease, with the foil pointing down by the right foot.</summary>
    private static Pose Lowered(Pose stand) => stand.Arm(Right, 18, 14, 20, 30).Hand(Right, 0.9f, -14);

    private static Clip Idle() =>
        new Clip("Idle", 4)
            .Cycle(Lowered(Stances.Standing(0.3f)), Lowered(Stances.Standing(-0.2f, 0.012f, 2)).Look(0, 8))
            .Event<FencingAthleteController>(0.05f, fencer => fencer.IdleCallback());

    private static Clip Guard() =>
        new Clip("Guard", 0.9f).Cycle(OnGuard(), OnGuard(bounce: 0.025f)).Feeling(Mood.Focus);

    /// <summary>
    /// One step on guard, forward or back: the leading foot goes first forward and the rear one first back, and the
    /// other closes up, while the pair slides along the piste (the bout moves the fencers, not the clip).
    /// </summary>
    private static Clip Footwork(string name, bool forward)
    {
        // Feet apart at the middle of the step: the one that leads has gone, the other has not yet followed.
        var open = OnGuard(0.03f, forward ? 0.15f : 0)
            .Hips(0.02f, -0.14f, forward ? 0.09f : -0.05f, 10, -38, 0)
            .Plant(Right, 0.06f, forward ? 0.5f : 0.36f, -6)
            .Plant(Left, -0.1f, forward ? -0.28f : -0.42f, -82);
        return new Clip(name, 0.42f)
            .Feeling(Mood.Focus)
            .Pose(0, OnGuard())
            .Pose(0.16f, open, Ease.OutQuad)
            .Pose(0.38f, OnGuard(), Ease.InOutQuad);
    }

    /// <summary>Foil up before the face, then swept down and out.</summary>
    private static Clip Salute()
    {
        var upright = Stances.Standing(0, 0, 0, -10);
        return new Clip("Salute", 2.2f)
            .Feeling(Mood.Calm)
            .Pose(0, Lowered(Stances.Stand))
            .Pose(0.55f, upright.Arm(Right, 72, 4, 108, 0).Hand(Right, 0.9f, -12).Look(4))
            .Pose(1.05f, upright.Arm(Right, 72, 4, 108, 0).Hand(Right, 0.9f, -12).Look(4))
            .Pose(1.5f, upright.Arm(Right, 62, 25, 0, 20).Hand(Right, 0.9f, -34), Ease.OutCubic)
            .Pose(2.2f, Lowered(Stances.Stand))
            .Event<FencingAthleteController>(0.3f, _ => AudioManager.Instance.Play(AudioID.SFX_Fencing_SalutesSwing))
            .Event<FencingAthleteController>(2, fencer => fencer.SaluteCallback());
    }

    /// <summary>A lunge of one of three kinds: straight, high over the guard, or low under it.</summary>
    private static Clip Attack(int id)
    {
        var (high, twist) = id switch
        {
            0 => (0f, 0f),
            1 => (12f, -10f),
            _ => (-14f, 8f),
        };
        var lunge = Pose
            .Rest.Hips(0.02f, -0.27f, 0.42f, 14, -42, 0)
            .Lean(12, 14, -4)
            .Look(-6, 34, 2)
            .Plant(Right, 0.06f, 1.02f, -6)
            .Plant(Left, -0.1f, -0.3f, -84)
            .Arm(Right, 86 + high, 8 + twist, 4, 10)
            .Hand(Right, 0.9f, -high * 0.5f)
            .Arm(Left, -48, 34, 10, 60)
            .Hand(Left, 0.2f);
        return new Clip($"Attack{id}", 1.2f)
            .Feeling(Mood.Effort)
            .Pose(0, OnGuard())
            .Pose(0.12f, OnGuard(0.02f, 0.3f))
            .Pose(0.32f, lunge, Ease.OutCubic)
            .Pose(0.58f, lunge.Look(-4, 30))
            .Pose(1.05f, OnGuard(), Ease.InOutQuad)
            .Event<FencingAthleteController>(0.3f, _ => AudioManager.Instance.Play(AudioID.SFX_Fencing_ForwardDash))
            .Event<FencingAthleteController>(0.33f, fencer => BowBlade(fencer, 4, 0.2f))
            .Event<FencingAthleteController>(0.7f, fencer => fencer.CheckRepositionCallback())
            .Event<FencingAthleteController>(0.9f, fencer => fencer.EndMatchAnimCallback())
            .Event<FencingAthleteController>(1.1f, fencer => fencer.AdvantageAnimCallback());
    }

    /// <summary>The point has met the other fencer or the other blade, and the blade bows.</summary>
    private static void BowBlade(FencingAthleteController fencer, float degrees, float seconds) =>
        fencer.rightHandFoil.Get<FoilFlex>()?.Press(degrees, seconds);

    /// <summary>A parry of one of three kinds, with a step back while the attacker recovers.</summary>
    private static Clip Defence(int id)
    {
        var (across, up) = id switch
        {
            0 => (-28f, 10f),
            1 => (-18f, 34f),
            _ => (-34f, -16f),
        };
        var parry = OnGuard(0.04f)
            .Hips(0.02f, -0.15f, -0.1f, 4, -30, 0)
            .Lean(-6, 4)
            .Arm(Right, 56 + up, across, 40, -30)
            .Hand(Right, 0.9f, 10);
        return new Clip($"Defence{id}", 1.2f)
            .Feeling(Mood.Focus)
            .Pose(0, OnGuard())
            .Pose(0.26f, parry, Ease.OutCubic)
            .Pose(0.5f, parry.Look(4, 34))
            .Pose(1.05f, OnGuard(), Ease.InOutQuad)
            .Event<FencingAthleteController>(0.27f, _ => AudioManager.Instance.Play(AudioID.SFX_Fencing_AttackBlocked))
            .Event<FencingAthleteController>(0.55f, fencer => fencer.RepositionCallback(0.35f));
    }

    /// <summary>Touched: the chest caves and the fencer rocks back on the rear leg.</summary>
    private static Clip Hit()
    {
        var struck = OnGuard()
            .Hips(0.02f, -0.08f, -0.16f, -6, -30, 6)
            .Lean(-16, 4, 6)
            .Look(-10, 20)
            .Arm(Right, 30, 30, 60, 10)
            .Arm(Left, 20, 50, 40, 40);
        return new Clip("Hit", 1.4f)
            .Feeling(Mood.Effort)
            .Pose(0, OnGuard())
            .Pose(0.22f, OnGuard(0.02f))
            .Pose(0.38f, struck, Ease.OutQuad)
            .Pose(0.9f, struck.Lean(-10))
            .Pose(1.35f, OnGuard(), Ease.InOutQuad)
            .Event<FencingAthleteController>(0.32f, fencer => fencer.ReceiveHitCallback())
            .Event<FencingAthleteController>(0.34f, _ => AudioManager.Instance.Play(AudioID.SFX_Fencing_AttackHit))
            .Event<FencingAthleteController>(1.1f, fencer => fencer.EndMatchAnimCallback());
    }

    /// <summary>The foil thrust up, twice.</summary>
    private static Clip PointWon()
    {
        var up = Stances
            .Standing(0, 0.02f, -6)
            .Arm(Right, 165, 20, 10, 0)
            .Hand(Right, 0.95f)
            .Arm(Left, 30, 40, 90, 40)
            .Hand(Left, 1);
        var pump = Stances
            .Standing(0, 0.08f, 0)
            .Arm(Right, 130, 25, 40, 0)
            .Hand(Right, 0.95f)
            .Arm(Left, 20, 40, 100, 40)
            .Hand(Left, 1);
        return new Clip("PointWon", 2.2f)
            .Feeling(Mood.Joy, 0.2f)
            .Pose(0, Lowered(Stances.Stand))
            .Pose(0.35f, up, Ease.OutBack)
            .Pose(0.7f, pump)
            .Pose(1.05f, up, Ease.OutBack)
            .Pose(1.7f, up.Look(-6, 20))
            .Pose(2.2f, Lowered(Stances.Stand))
            .Event<FencingAthleteController>(2, fencer => fencer.CelebrationCallback());
    }

    /// <summary>Head down, the foil hanging, a shake of the head.</summary>
    private static Clip PointLost()
    {
        var slump = Lowered(Stances.Standing(0.2f, 0.03f, 10)).Look(-28, 0).Arm(Left, 5, 20, 40);
        return new Clip("PointLost", 2.2f)
            .Feeling(Mood.Sad, 0.2f)
            .Pose(0, Lowered(Stances.Stand))
            .Pose(0.5f, slump, Ease.OutCubic)
            .Pose(0.9f, slump.Look(-26, -16))
            .Pose(1.3f, slump.Look(-26, 16))
            .Pose(1.7f, slump)
            .Pose(2.2f, Lowered(Stances.Stand))
            .Event<FencingAthleteController>(2, fencer => fencer.CelebrationCallback());
    }

    /// <summary>Both arms up, the foil high, a hop of joy.</summary>
    private static Clip Victory()
    {
        var arms = Stances.Standing(0, 0, -10).Arm(Right, 170, 25, 5).Arm(Left, 170, 25, 5).Hands(1).Look(20);
        return new Clip("Victory", 2.6f)
            .Feeling(Mood.Joy, 0.1f)
            .Pose(0, Lowered(Stances.Stand))
            .Pose(0.3f, Stances.Standing(0, 0.14f, 8).Arms(40, 20, 80).Hands(1))
            .Pose(0.6f, arms.Hips(0, 0.12f, 0), Ease.OutQuad)
            .Pose(0.9f, arms, Ease.InQuad)
            .Pose(1.2f, arms.Hips(0, 0.1f, 0), Ease.OutQuad)
            .Pose(1.5f, arms, Ease.InQuad)
            .Pose(2.6f, arms.Look(16, 18))
            .Event<FencingAthleteController>(2.4f, fencer => fencer.CelebrationCallback());
    }

    /// <summary>
    /// How far ahead of each fencer the two right hands meet: half the distance that the bout sets them apart for the
    /// handshake, less the width of a hand.
    /// </summary>
    public const float HandshakeReach = 0.39f;

    /// <summary>
    /// The foil changes hand and points down by the left foot, clear of the other's, and the right hand goes out to meet
    /// the other fencer's half-way, thumb up, and shakes it twice.
    /// </summary>
    private static Clip Handshake()
    {
        Pose Offer(float shake) =>
            Stances
                .Standing(0, 0.01f, 3)
                .Hold(Right, new(0.03f, 1.02f + shake, HandshakeReach), Quaternion.Euler(-80, -6, 0), curl: 0.6f)
                .Arm(Left, -24, 16, 6, 30)
                .Hand(Left, 0.9f, -34);
        return new Clip("Handshake", 2.4f)
            .Feeling(Mood.Joy, 0.3f)
            .Pose(0, Stances.Stand)
            .Pose(0.5f, Offer(0), Ease.OutCubic)
            .Pose(0.8f, Offer(0.04f))
            .Pose(1.1f, Offer(-0.03f))
            .Pose(1.4f, Offer(0))
            .Pose(2.4f, Offer(0).Look(0, 10))
            .Event<FencingAthleteController>(0.1f, fencer => fencer.SwapFoilHand())
            .Event<FencingAthleteController>(2, fencer => fencer.HandshakeCallback());
    }
}
