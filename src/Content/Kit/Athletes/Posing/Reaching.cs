namespace Korvane.Content.Kit.Athletes;

/// <summary>
/// Key poses on the rig, by place: puts a hand or a foot at a point of the model's space by bending its limb. Pose the
/// hips and the back first. A point out of reach gets a straight limb that points at it.
/// </summary>
public static class Reaching
{
    extension(Pose pose)
    {
        /// <summary>Where a joint is in this pose, and how its bone is turned, in the model's space.</summary>
        public (Vector3 Position, Quaternion Rotation) Locate(Bone bone)
        {
            var (position, rotation) = Rig.ParentOf(bone) is { } parent
                ? pose.Locate(parent)
                : (default, Quaternion.Identity);
            var name = bone.ToString();
            return (
                position + rotation * (Rig.OffsetOf(bone) + pose.ShiftOf(name)),
                rotation * Quaternion.Euler(pose.TurnOf(name))
            );
        }

        /// <summary>A point that moves with a bone, given by where it is at rest.</summary>
        public Vector3 Carry(Bone bone, Vector3 atRest)
        {
            var (position, rotation) = pose.Locate(bone);
            return position + rotation * (atRest - Rig.JointOf(bone));
        }

        /// <summary>Turns a bone to a rotation in the model's space, whatever its parents do.</summary>
        public Pose Orient(Bone bone, Quaternion rotation) =>
            pose.Turn(
                bone,
                Rig.ParentOf(bone) is { } parent
                    ? Quaternion.Inverse(pose.Locate(parent).Rotation) * rotation
                    : rotation
            );

        /// <summary>Puts a wrist at a point.</summary>
        /// <param name="elbow">The way that the elbow points; by default down, back and a little out.</param>
        public Pose Reach(Side side, Vector3 wrist, Vector3? elbow = null) =>
            pose.Bend(
                Bone.ArmL.On(side),
                Bone.ForearmL.On(side),
                Bone.HandL.On(side),
                wrist,
                elbow ?? new((int)side * 0.6f, -0.7f, -0.6f),
                hinge: -1
            );

        /// <summary>Closes a hand about a point, so that its socket is there and is turned as given.</summary>
        public Pose Hold(Side side, Vector3 grip, Quaternion rotation, Vector3? elbow = null, float curl = 0.85f) =>
            pose.Reach(side, grip - rotation * Rig.GripOffset(side), elbow)
                .Orient(Bone.HandL.On(side), rotation)
                .Curl(side, curl);

        /// <summary>Puts an ankle at a point, with the toes turned down and to the right; the knee follows the toes.</summary>
        public Pose Step(Side side, Vector3 ankle, float pitch = 0, float yaw = 0, Vector3? knee = null)
        {
            var (thigh, heading) = (Bone.ThighL.On(side), Quaternion.Euler(0, yaw, 0));
            var ahead = Vector3.Cross(ankle - pose.Locate(thigh).Position, heading * Vector3.Right);
            return pose.Bend(thigh, Bone.ShinL.On(side), Bone.FootL.On(side), ankle, knee ?? ahead, hinge: 1)
                .Orient(Bone.FootL.On(side), Quaternion.Euler(pitch, yaw, 0))
                .Turn(Bone.ToeL.On(side), 0);
        }

        /// <summary>Stands a foot on the ground with its ankle over a point; raising the heel leaves the toes where they were.</summary>
        public Pose Plant(Side side, float x, float z, float yaw = 0, float heel = 0) =>
            pose.Step(side, new Vector3(x, 0, z) + Quaternion.Euler(0, yaw, 0) * AnkleOver(heel), heel, yaw)
                .Turn(Bone.ToeL.On(side), -MathF.Min(heel, 60));

        /// <summary>Plants both feet side by side, toes a little out.</summary>
        public Pose Planted(float apart = 0.26f, float heel = 0) =>
            pose.Plant(Side.Left, -apart / 2, 0, -15, heel).Plant(Side.Right, apart / 2, 0, 15, heel);

        /// <param name="hinge">1 for a knee, which folds the lower bone backward; -1 for an elbow.</param>
        private Pose Bend(Bone upper, Bone lower, Bone end, Vector3 target, Vector3 towards, int hinge)
        {
            var bend = TwoBoneSolver.Bend(
                pose.Locate(upper).Position,
                target,
                Rig.OffsetOf(lower).Length(),
                Rig.OffsetOf(end).Length(),
                towards,
                shortest: 0.08f
            );
            // The rig's bones hang down their y axis and bend about their x axis.
            return pose.Orient(upper, Quaternion.LookRotation(bend.Side * hinge, -bend.Upper))
                .Turn(lower, bend.Fold * hinge);
        }
    }

    /// <summary>Where the ankle of a foot planted at the origin is, with its heel raised by an angle.</summary>
    public static Vector3 AnkleOver(float heel)
    {
        var toe = Rig.OffsetOf(Bone.ToeL);
        return Vector3.Up * Rig.AnkleHeight + toe - Quaternion.Euler(heel, 0, 0) * toe;
    }
}
