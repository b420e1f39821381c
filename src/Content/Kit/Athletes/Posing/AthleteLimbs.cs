namespace Korvane.Content.Kit.Athletes;

/// <summary>The limbs by which an athlete reaches as the game runs: its feet to a board, its hands to a bar.</summary>
public static class AthleteLimbs
{
    public static string Foot(Side side) => Bone.FootL.On(side).ToString();

    public static string Hand(Side side) => Bone.HandL.On(side).ToString();

    /// <summary>A reach for the rig's four limbs, all at weight 0 until a goal is given: knees forward, elbows back.</summary>
    public static LimbReach Reach()
    {
        var reach = new LimbReach();
        foreach (var side in Sculpting.Sides)
        {
            reach
                .AddLimb(Foot(side), Name(Bone.ThighL, side), Name(Bone.ShinL, side), Foot(side), Vector3.UnitZ)
                .AddLimb(
                    Hand(side),
                    Name(Bone.ArmL, side),
                    Name(Bone.ForearmL, side),
                    Hand(side),
                    new((int)side * 0.6f, -0.7f, -0.6f)
                );
        }
        return reach;
    }

    private static string Name(Bone left, Side side) => left.On(side).ToString();
}
