namespace Korvane.Content.Kit.Athletes;

/// <summary>Poses that many clips start from or pass through.</summary>
public static class Stances
{
    /// <summary>At ease, with soft knees.</summary>
    public static Pose Stand { get; } = Standing();

    internal static Pose Mannequin { get; } = Pose.Rest.Hips(0, -0.005f, 0).Planted().Arms(0, 17, 10).Hands(0.15f);

    /// <summary>Standing with the feet planted and the arms hanging.</summary>
    /// <param name="sway">Of the weight, from -1 on the left foot to 1 on the right.</param>
    /// <param name="sink">Metres by which the knees give; the hips go back and the chest forward to keep the balance.</param>
    /// <param name="lean">Further degrees forward.</param>
    public static Pose Standing(float sway = 0, float sink = 0, float lean = 0, float turn = 0) =>
        Pose
            .Rest.Hips(
                sway * 0.04f,
                -0.012f - sink - MathF.Abs(sway) * 0.008f,
                -sink * 0.6f - lean * 0.002f,
                sink * 100 + lean * 0.4f,
                turn * 0.3f,
                sway * 4
            )
            .Lean(lean * 0.6f - 2, turn * 0.7f, sway * -7)
            .Look(-sink * 60, 0, sway * 3)
            .Planted()
            .Arms(sink * 60 + lean * 0.6f, 11, 16)
            .Hands(0.3f);

    extension(Pose pose)
    {
        public Pose HandOnHip(Side side) =>
            pose.Reach(side, pose.Carry(Bone.Hips, new((int)side * 0.215f, 1.03f, -0.005f)), new((int)side, 0, -0.35f))
                .Hand(side, 0.9f, 18);

        public Pose HandsOnHips() => pose.HandOnHip(Side.Left).HandOnHip(Side.Right);

        public Pose HandsOnKnees() =>
            Sculpting.Sides.Aggregate(
                pose,
                (bent, side) =>
                    bent.Reach(
                            side,
                            bent.Carry(Bone.ThighL.On(side), new((int)side * 0.12f, 0.63f, 0.11f)),
                            new((int)side, 0, -0.5f)
                        )
                        .Hand(side, 0.3f, -15, -70)
            );

        public Pose HandsOnHead() =>
            Sculpting.Sides.Aggregate(
                pose,
                (sorry, side) =>
                    sorry
                        .Reach(
                            side,
                            sorry.Carry(Bone.Head, new((int)side * 0.235f, 1.66f, 0.04f)),
                            new((int)side, -0.2f, 0.7f)
                        )
                        .Hand(side, 0.25f, 10)
            );

        /// <summary>Palms together before the chest, a gap apart.</summary>
        public Pose Clapping(float gap) =>
            Sculpting.Sides.Aggregate(
                pose,
                (glad, side) =>
                    glad.Hold(
                        side,
                        glad.Carry(Bone.Chest, new((int)side * gap / 2, 1.3f, 0.3f)),
                        Quaternion.Euler(-135, -(int)side * 14, 0),
                        curl: 0.05f
                    )
            );
    }
}
