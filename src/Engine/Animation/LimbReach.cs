namespace Korvane.Engine.Animation;

/// <summary>
/// Bends limbs of two bones after the clips have posed them, so that their ends reach their goals: feet that stay on
/// a board, a hand on a bar. Each limb gives up its clip's pose by its goal's weights, and at weight 0 is left as the
/// clip has it. Put it beside the animator; its limbs are found by name below it.
/// </summary>
public sealed class LimbReach : Component
{
    private static readonly StepList<LimbReach> running = new();

    private readonly List<Limb> limbs = [];
    private readonly List<ILimbReachPass> passes = [];
    private bool bound;

    /// <summary>Names a limb by its three bones.</summary>
    /// <param name="bend">The way that the middle joint points, in the space of the upper bone's parent.</param>
    public LimbReach AddLimb(string name, string upper, string lower, string end, Vector3 bend)
    {
        limbs.Add(new Limb(name, upper, lower, end, bend));
        bound = false;
        return this;
    }

    /// <summary>The goal of a limb, which keeps its values from frame to frame.</summary>
    public LimbGoal Goal(string name)
    {
        foreach (var limb in limbs)
        {
            if (limb.Name == name)
                return limb.Goal;
        }
        throw new ArgumentException($"'{Object.Name}' reaches with no limb '{name}'.", nameof(name));
    }

    /// <summary>Sets every weight of every limb to 0, which leaves the clips alone.</summary>
    public void ResetWeights()
    {
        foreach (var limb in limbs)
            (limb.Goal.PositionWeight, limb.Goal.RotationWeight) = (0, 0);
    }

    /// <summary>Bends every limb towards its goal now; the frame does this after the animators and timelines.</summary>
    public void Solve()
    {
        if (!bound)
            Bind();
        foreach (var pass in passes)
            pass.OnReachPass(this);
        foreach (var limb in limbs)
            limb.Solve();
    }

    internal static void StepAll() => running.Step(static reach => reach.Solve());

    internal static void Reset() => running.Clear();

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);

    private void Bind()
    {
        bound = true;
        passes.Clear();
        passes.AddRange(Object.GetAll<ILimbReachPass>());
        foreach (var limb in limbs)
        {
            limb.Bind(Transform);
            if (!limb.IsBound)
                EngineLog.Error($"'{Object.Name}' has not all the bones of its limb '{limb.Name}'.");
        }
    }

    private sealed class Limb(string name, string upperName, string lowerName, string endName, Vector3 bend)
    {
        private Transform? upper;
        private Transform? lower;
        private Transform? end;

        /// <summary>What the clip had each bone at, and what the limb wrote over it, the last time it reached.</summary>
        private (Quaternion Clip, Quaternion Written) upperTurn;
        private (Quaternion Clip, Quaternion Written) lowerTurn;
        private (Quaternion Clip, Quaternion Written) endTurn;

        public string Name => name;
        public LimbGoal Goal { get; } = new();
        public bool IsBound => upper is not null && lower is not null && end is not null;

        public void Bind(Transform root)
        {
            upper = root.FindDescendant(upperName);
            lower = upper?.FindDescendant(lowerName);
            end = lower?.FindDescendant(endName);
            (upperTurn, lowerTurn, endTurn) = (default, default, default);
        }

        public void Solve()
        {
            if (upper is null || lower is null || end is null || !upper.IsAlive)
                return;
            // A bone that no clip has turned since still holds what was written: reach again from the clip's pose.
            var clipUpper = Unwritten(upper, upperTurn);
            var clipLower = Unwritten(lower, lowerTurn);
            var clipEnd = Unwritten(end, endTurn);
            (upper.LocalRotation, lower.LocalRotation, end.LocalRotation) = (clipUpper, clipLower, clipEnd);
            if (Goal.PositionWeight > 0)
                Reach();
            if (Goal.RotationWeight > 0)
                end.Rotation = Quaternion.Slerp(end.Rotation, Goal.Rotation, Goal.RotationWeight);
            upperTurn = (clipUpper, upper.LocalRotation);
            lowerTurn = (clipLower, lower.LocalRotation);
            endTurn = (clipEnd, end.LocalRotation);
        }

        private static Quaternion Unwritten(Transform bone, (Quaternion Clip, Quaternion Written) turn) =>
            turn.Written != default && bone.LocalRotation == turn.Written ? turn.Clip : bone.LocalRotation;

        private void Reach()
        {
            var (root, middle, tip) = (upper!.Position, lower!.Position, end!.Position);
            var (upperBone, lowerBone) = (middle - root, tip - middle);
            var towards = (upper.Parent?.Rotation ?? Quaternion.Identity) * bend;
            var solved = TwoBoneSolver.Bend(root, Goal.Position, upperBone.Length(), lowerBone.Length(), towards);

            // The upper bone turns so that the limb's plane lies where it should; the lower then turns about the hinge alone.
            var hinge = Vector3.Cross(upperBone, lowerBone);
            var was =
                hinge.LengthSquared() > 1e-10f * upperBone.LengthSquared() * lowerBone.LengthSquared()
                    ? Quaternion.LookRotation(upperBone, hinge)
                    : Quaternion.LookRotation(upperBone, Vector3.Cross(towards, upperBone));
            var becomes = Quaternion.LookRotation(solved.Upper, Vector3.Cross(solved.Side, solved.Upper));
            var clipUpper = upper.LocalRotation;
            var clipLower = lower.LocalRotation;
            upper.Rotation = becomes * was.Inverted * upper.Rotation;
            lower.Rotation =
                Quaternion.FromToRotation(end.Position - lower.Position, solved.End - solved.Middle) * lower.Rotation;

            var weight = Goal.PositionWeight;
            if (weight < 1)
            {
                upper.LocalRotation = Quaternion.Slerp(clipUpper, upper.LocalRotation, weight);
                lower.LocalRotation = Quaternion.Slerp(clipLower, lower.LocalRotation, weight);
            }
        }
    }
}
