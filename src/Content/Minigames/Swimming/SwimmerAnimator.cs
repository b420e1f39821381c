using Korvane.Content.Kit.Athletes;
using static Korvane.Content.Kit.Athletes.Side;

namespace Korvane.Content.Minigames.Swimming;

/// <summary>
/// A swimmer's clips, from the block to the end of the heat. The swimmer's root never turns: it lies at the hips,
/// at swimming depth, and a length back is the same crawl with the body turned about the hips.
/// </summary>
public static class SwimmerAnimator
{
    /// <summary>Standing, the hips are this high over the root; lying in the water they are at the root.</summary>
    private const float HipHeight = 0.9f;

    /// <summary>One arm's stroke and its mirror: the crawl's cycle.</summary>
    private const float Stroke = 1.25f;

    public static AnimatorController Controller =>
        field ??= new AnimatorController(fade: 0.2f)
            .WaitingIdles("IdleId")
            .State(Ready())
            .On("ReadyTrigger")
            .State(Set())
            .On("SetTrigger")
            .Fade(0.12f)
            .State(Dive())
            .On("GoTrigger")
            .Fade(0.05f)
            .State(Glide())
            .On("InWaterTrigger")
            .Fade(0.15f)
            .Then("Crawl")
            .Fade(0.25f)
            .State(Crawl("Crawl", back: false, breathe: false))
            .State(Crawl("Breath", back: false, breathe: true))
            .From("Crawl", "BreathTrigger")
            .Fade(0.2f)
            .Then("Crawl")
            .Fade(0.2f)
            .State(Turn())
            .On("WallTurnTrigger")
            .Fade(0.2f)
            .Then("CrawlBack")
            .Fade(0.3f)
            .State(Crawl("CrawlBack", back: true, breathe: false))
            .State(Crawl("BreathBack", back: true, breathe: true))
            .From("CrawlBack", "BreathTrigger")
            .Fade(0.2f)
            .Then("CrawlBack")
            .Fade(0.2f)
            .State(Touch())
            .On("RaceFinishedTrigger")
            .Fade(0.15f)
            .Then("Tread")
            .Fade(0.4f)
            .State(Tread())
            .State(Victory("Victory0", joy: 0))
            .From("Tread", "IdleBreakTrigger", When.True("Victory"), When.Is("VictoryId", 0))
            .Then("Tread")
            .State(Victory("Victory1", joy: 1))
            .From("Tread", "IdleBreakTrigger", When.True("Victory"), When.Is("VictoryId", 1))
            .Then("Tread")
            .State(Defeat())
            .From("Tread", "IdleBreakTrigger", When.True("Defeat"), When.Is("DefeatId", 0))
            .Then("Tread")
            .Parameter("Victory")
            .Parameter("Defeat")
            .Parameter("VictoryId")
            .Parameter("DefeatId");

    /// <summary>Lying face down at the root's height, the arms as given.</summary>
    private static Pose Prone(float roll = 0, float pitch = 90, bool back = false, float yaw = 0) =>
        Pose.Rest.Hips(0, -HipHeight, 0, pitch, (back ? 180 : 0) + yaw, roll).Look(-35).Hands(0.1f);

    /// <summary>Arms stretched past the head, hands together: the shape of the dive, the glide and the push-off.</summary>
    private static Pose Streamline(Pose body) => body.Arms(178, 4, 4).Hands(0.05f).Look(-10).Legs(0, 0);

    /// <summary>Behind the block, then up on it: one foot forward, bent down, fingers round the front edge.</summary>
    private static Clip Ready()
    {
        var crouch = Stances.Standing(0, 0.26f, 48).Arms(92, 6, 8).Hands(0.55f).Look(-28);
        return new Clip("Ready")
            .Feeling(Mood.Focus)
            .Pose(0, Stances.Stand)
            .Pose(0.35f, Stances.Standing(0, 0.04f, 8).Arms(30, 12, 20))
            .Pose(0.8f, crouch.Leg(Right, -24, 30, 10))
            .Pose(1.2f, crouch.Leg(Right, -26, 34, 14))
            .Event(1.2f, "AthleteInReadyPosition")
            .Pose(1.6f, crouch.Leg(Right, -26, 34, 14).Look(-34));
    }

    private static Clip Set() =>
        new Clip("Set")
            .Pose(0, Stances.Standing(0, 0.26f, 48).Arms(92, 6, 8).Hands(0.55f).Leg(Right, -26, 34, 14).Look(-34))
            .Pose(0.4f, Stances.Standing(0, 0.3f, 56).Arms(96, 6, 6).Hands(0.6f).Leg(Right, -30, 40, 16).Look(-40));

    /// <summary>
    /// Off the block: arms thrown forward, the body out long, and head first into the water. The face keeps the block's
    /// focus down the pool: a new look is painted afresh, and eight of them at the start would stall the dive.
    /// </summary>
    private static Clip Dive() =>
        new Clip("Dive")
            .Pose(0, Stances.Standing(0, 0.3f, 56).Arms(96, 6, 6).Hands(0.6f).Leg(Right, -30, 40, 16).Look(-40))
            .Pose(0.12f, Pose.Rest.Hips(0, -0.2f, 0.15f, 38).Arms(150, 8, 10).Leg(Left, -15, 30).Leg(Right, -30, 20))
            .Pose(0.32f, Streamline(Pose.Rest.Hips(0, -0.5f, 0.2f, 78)))
            .Pose(0.62f, Streamline(Pose.Rest.Hips(0, -HipHeight, 0, 106)), Ease.InQuad);

    /// <summary>Under water after the entry, a few dolphin kicks, and up into the stroke.</summary>
    private static Clip Glide() =>
        new Clip("Glide", 0.9f)
            .Pose(0, Streamline(Prone(pitch: 104)))
            .Pose(0.3f, Streamline(Prone(pitch: 94)).Legs(14, 20))
            .Pose(0.55f, Streamline(Prone(pitch: 90)).Legs(-10, 5))
            .Event(0.6f, "OnPostDiveResurface")
            .Pose(0.9f, Streamline(Prone()).Legs(8, 12))
            .Event(0.9f, "OnCrawlAnimStart");

    /// <summary>
    /// The crawl: one arm enters long as the other pulls under the body and comes out past the hip, the body rolls to
    /// the pulling side, and the legs kick six times a cycle. A breathing stroke turns the face out of the water.
    /// </summary>
    private static Clip Crawl(string name, bool back, bool breathe)
    {
        var reach = Prone(-26, back: back).Arm(Right, 176, 6, 6).Arm(Left, 20, 14, 30).Hands(0.15f).Legs(10, 6);
        var pull = Prone(-8, back: back).Arm(Right, 110, 10, 55).Arm(Left, 70, 70, 100).Legs(-10, 6);
        var push = Prone(14, back: back).Arm(Right, 40, 12, 30).Arm(Left, 150, 40, 60).Legs(10, 6);
        if (breathe)
            (reach, pull) = (reach.Look(-20, -70, 10), pull.Look(-25, -80, 14));
        var clip = new Clip(name, Stroke).Stride(reach, pull, push);
        clip.Event(0.02f, "PlayRightHandSplash").Event(Stroke / 2 + 0.02f, "PlayLeftHandSplash");
        return clip;
    }

    /// <summary>
    /// An open turn: a last stroke in, the hand reaching for the wall (where the turn waits until the swimmer is
    /// there), the knees tucked as the body swings round, and the push-off the other way.
    /// </summary>
    private static Clip Turn()
    {
        var tuck = Prone(0, 40, yaw: 90).Arm(Right, 120, 30, 60).Arm(Left, 60, 30, 90).Legs(-95, 120);
        return new Clip("Turn")
            .Pose(0, Prone(-20).Arm(Right, 170, 6, 6).Arm(Left, 30, 14, 30).Legs(8, 6))
            .Pose(0.5f, Prone(-10).Arm(Right, 178, 6, 0).Arm(Left, 170, 10, 10).Legs(-8, 6))
            .Event(0.55f, "OnTurnAroundWaitingForWall")
            .Pose(0.8f, Prone(0, 70).Arm(Right, 150, 10, 40).Arm(Left, 175, 10, 10).Legs(-60, 80))
            .Pose(1.15f, tuck)
            .Pose(1.45f, Prone(0, 70, back: true).Arms(120, 20, 60).Legs(-90, 115))
            .Pose(1.8f, Streamline(Prone(back: true)).Legs(-20, 30), Ease.OutQuad)
            .Event(1.8f, "OnTurnAroundComplete")
            .Pose(2.1f, Streamline(Prone(back: true)).Legs(6, 8));
    }

    /// <summary>The last stroke, both hands on the wall, head up, then across to the lane rope.</summary>
    private static Clip Touch()
    {
        var upright = Pose.Rest.Hips(0, -1.25f, 0.1f, 12, 180).Look(10);
        return new Clip("Touch")
            .Feeling(Mood.Effort)
            .Pose(0, Streamline(Prone(back: true)).Legs(10, 6))
            .Pose(0.35f, Streamline(Prone(pitch: 80, back: true)).Legs(-10, 6))
            .Pose(0.8f, upright.Arms(120, 20, 20).Legs(-20, 40))
            .Pose(1.3f, upright.Arms(60, 40, 80).Legs(-10, 60).Look(0, 30))
            .Event(1.3f, "OnSwimToLaneRope")
            .Travel((1.3f, (0f, 0f, 0f)), (2.2f, (0.7f, 0f, 0.2f)))
            .Pose(2.2f, upright.Arm(Right, 80, 70, 40).Arm(Left, 20, 30, 60).Legs(-10, 50))
            .Event(2.25f, "OnLaneRopeReached");
    }

    /// <summary>Treading water with the head and shoulders out, one arm over the lane rope.</summary>
    private static Clip Tread() =>
        new Clip("Tread", 3)
            .Event(0, "OnIdleStart")
            .Cycle(Treading(0, -20), Treading(0.02f, 10).Look(0, 20), Treading(-0.01f, -10).Look(0, -10));

    private static Pose Treading(float bob, float kick) =>
        Pose
            .Rest.Hips(0, -1.25f + bob, 0.1f, 8, 180)
            .Arm(Right, 85, 75, 35)
            .Arm(Left, 35, 45, 70)
            .Hands(0.3f)
            .Leg(Left, kick + 20, 60)
            .Leg(Right, -kick + 10, 50);

    /// <summary>Joy in the water: both arms up, or a fist slammed down in a splash.</summary>
    private static Clip Victory(string name, int joy)
    {
        var up = Pose.Rest.Hips(0, -1.1f, 0.1f, 4, 180).Arms(165, 30, 10).Hands(1).Look(-20).Legs(-20, 60);
        var slam = Pose.Rest.Hips(0, -1.2f, 0.1f, 14, 180).Arm(Right, 150, 20, 60).Arm(Left, 40, 40, 60).Hands(1);
        var clip = new Clip(name, 2.6f).Feeling(Mood.Joy, 0.1f).Pose(0, Treading(0, 0));
        return joy == 0
            ? clip.Pose(0.4f, up).Pose(0.9f, up.Hips(0, -1.0f, 0.1f, 2, 180)).Pose(1.6f, up).Pose(2.6f, Treading(0, 0))
            : clip.Pose(0.5f, slam)
                .Pose(0.8f, slam.Arm(Right, 20, 20, 20))
                .Pose(1.2f, slam)
                .Pose(1.5f, slam.Arm(Right, 20, 20, 20))
                .Pose(2.6f, Treading(0, 0));
    }

    /// <summary>Head down, a hand wiping the face, a look up at the board.</summary>
    private static Clip Defeat() =>
        new Clip("Defeat", 3)
            .Feeling(Mood.Sad, 0.2f)
            .Pose(0, Treading(0, 0))
            .Pose(0.6f, Treading(-0.05f, 0).Arm(Left, 120, 10, 140).Look(40))
            .Pose(1.6f, Treading(-0.05f, 0).Arm(Left, 110, 10, 150).Look(45, 10))
            .Pose(2.3f, Treading(0, 0).Look(-20, -30))
            .Pose(3, Treading(0, 0));

    /// <summary>A flutter kick from the hips: one leg up and one down, with a little knee.</summary>
    private static Pose Legs(this Pose pose, float kick, float knee) =>
        pose.Leg(Left, kick, knee, 60).Leg(Right, -kick, knee, 60);
}
