using Korvane.Content.Kit.Athletes;
using static Korvane.Content.Kit.Athletes.Side;

namespace Korvane.Content.Minigames.Skateboard;

/// <summary>
/// The skater's body on the board. The skater faces +z, across the board, with the left foot forward towards the nose
/// at -x; the model's origin is on the deck. Each pose keeps the feet where the board's anchors are, so that the foot
/// reach has little to mend.
/// </summary>
internal static class SkaterPoses
{
    public const float FrontYaw = -20;
    public const float BackYaw = 5;

    /// <summary>Riding: knees soft, hips over the board, shoulders turned a little towards the nose, arms out.</summary>
    public static Pose Ride(float sink = 0.12f, float reach = 0) =>
        OnBoard(Pose.Rest, sink)
            .Lean(12 + sink * 40, -14)
            .Look(-4, -38)
            .Arm(Left, 25 + reach, 40, 25)
            .Arm(Right, 10 + reach, 35, 20)
            .Hands(0.3f);

    /// <summary>Wound low before a pop.</summary>
    public static Pose Crouch => OnBoard(Pose.Rest, 0.3f).Lean(30, -18).Look(-18, -42).Arms(40, 30, 60).Hands(0.5f);

    /// <summary>Tall in the air, knees drawn up as the board rises to the feet.</summary>
    public static Pose Tuck(float lift = 0.18f) =>
        Pose
            .Rest.Hips(0.02f, -0.18f + lift * 0.5f, 0, 22)
            .Step(Left, new(Skateboard.FrontFoot, Rig.AnkleHeight + lift, 0.03f), 0, FrontYaw)
            .Step(Right, new(Skateboard.BackFoot, Rig.AnkleHeight + lift, 0.05f), 0, BackYaw)
            .Lean(18, -12)
            .Look(-12, -40)
            .Arm(Left, 60, 55, 40)
            .Arm(Right, 20, 60, 30)
            .Hands(0.4f);

    /// <summary>The front foot flicks off the nose's edge to spin the board, the back foot high.</summary>
    public static Pose Flick =>
        Pose
            .Rest.Hips(0.02f, -0.06f, 0, 14)
            .Step(Left, new(Skateboard.FrontFoot - 0.12f, Rig.AnkleHeight + 0.22f, 0.2f), -20, FrontYaw - 20)
            .Step(Right, new(Skateboard.BackFoot, Rig.AnkleHeight + 0.28f, 0.02f), 0, BackYaw)
            .Lean(10, -10)
            .Look(-25, -30)
            .Arm(Left, 70, 60, 20)
            .Arm(Right, 30, 70, 20)
            .Hands(0.4f);

    /// <summary>Grabbing the tail in the air: folded deep over the board, the back hand down on the tail's edge.</summary>
    public static Pose Grab =>
        OnBoard(Pose.Rest, 0.42f)
            .Lean(44, 12)
            .Look(-34, -25)
            .Reach(Right, new(Skateboard.BackFoot + 0.1f, 0.12f, 0.09f), new(0.5f, 0.4f, -0.8f))
            .Hand(Right, 0.9f)
            .Arm(Left, 100, 75, 15)
            .Hand(Left, 0.3f);

    /// <summary>Balanced on a rail or ledge, arms wide, the weight on the front foot.</summary>
    public static Pose Slide(float sway = 0) =>
        OnBoard(Pose.Rest, 0.16f, sway * 0.03f).Lean(16, -22, sway * 6).Look(-10, -55).Arms(30, 70, 15).Hands(0.2f);

    /// <summary>Arms thrown up, the landing caught deep in the knees.</summary>
    public static Pose Land => OnBoard(Pose.Rest, 0.26f).Lean(26, -10).Look(-6, -35).Arms(55, 45, 35).Hands(0.4f);

    /// <summary>Both feet on the deck at the anchors, the hips sunk between them.</summary>
    private static Pose OnBoard(Pose pose, float sink, float sway = 0) =>
        pose.Hips(0.02f + sway, -sink, -sink * 0.4f, sink * 60)
            .Step(Left, new(Skateboard.FrontFoot, Rig.AnkleHeight, 0), 0, FrontYaw)
            .Step(Right, new(Skateboard.BackFoot, Rig.AnkleHeight, 0.02f), 0, BackYaw);
}
