namespace Korvane.Content.Kit.Athletes;

/// <summary>
/// Key poses on the rig, by angle, in degrees. Each word means the same on either side of the body, so a pose reads as
/// it would be described: forward, outward, bent.
/// </summary>
public static class Posing
{
    extension(Pose pose)
    {
        public Pose Turn(Bone bone, float x, float y = 0, float z = 0) => pose.Turn(bone.ToString(), x, y, z);

        /// <summary>Moves the whole body from its standing place, in metres, and tips it forward, to the right and over to the left.</summary>
        public Pose Hips(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
            pose.Shift(nameof(Bone.Hips), x, y, z).Turn(Bone.Hips, pitch, yaw, roll);

        /// <summary>Curves the back: forward, twisted to the right, and over to the left.</summary>
        public Pose Lean(float pitch, float yaw = 0, float roll = 0) =>
            pose.Turn(Bone.Spine, pitch / 2, yaw / 2, roll / 2).Turn(Bone.Chest, pitch / 2, yaw / 2, roll / 2);

        /// <summary>Turns the head on the shoulders: down, to the right, and over to the left.</summary>
        public Pose Look(float pitch, float yaw = 0, float roll = 0) =>
            pose.Turn(Bone.Neck, pitch * 0.4f, yaw * 0.4f, roll * 0.4f)
                .Turn(Bone.Head, pitch * 0.6f, yaw * 0.6f, roll * 0.6f);

        /// <param name="twist">Turns the arm about itself, so that the bent forearm points outward; at 90 with the arm out, it points up.</param>
        public Pose Arm(Side side, float forward, float outward = 8, float elbow = 12, float twist = 0)
        {
            var sign = (int)side;
            var swing = Quaternion.Euler(-forward, 0, sign * outward) * Quaternion.Euler(0, sign * twist, 0);
            return pose.Turn(Bone.ArmL.On(side), swing).Turn(Bone.ForearmL.On(side), -elbow);
        }

        public Pose Arms(float forward, float outward = 8, float elbow = 12, float twist = 0) =>
            pose.Arm(Side.Left, forward, outward, elbow, twist).Arm(Side.Right, forward, outward, elbow, twist);

        /// <param name="curl">0 is flat and 1 a fist.</param>
        /// <param name="bend">At the wrist, towards the palm.</param>
        /// <param name="twist">Turns the palm forward.</param>
        public Pose Hand(Side side, float curl, float bend = 0, float twist = 0) =>
            pose.Curl(side, curl).Turn(Bone.HandL.On(side), 0, (int)side * twist, -(int)side * bend);

        public Pose Hands(float curl, float bend = 0, float twist = 0) =>
            pose.Hand(Side.Left, curl, bend, twist).Hand(Side.Right, curl, bend, twist);

        /// <summary>Closes the fingers, and leaves the wrist as it is.</summary>
        public Pose Curl(Side side, float curl) =>
            pose.Turn(Bone.FingersL.On(side), 0, 0, -(int)side * 125 * curl)
                .Shift(Bone.FingersL.On(side).ToString(), -(int)side * 0.012f * curl, -0.012f * curl, 0);

        /// <param name="point">Of the toes, downward.</param>
        public Pose Leg(Side side, float forward, float knee = 0, float point = 0, float outward = 0) =>
            pose.Turn(Bone.ThighL.On(side), -forward, 0, (int)side * outward)
                .Turn(Bone.ShinL.On(side), knee)
                .Turn(Bone.FootL.On(side), point)
                .Turn(Bone.ToeL.On(side), 0);

        public Pose Turn(Bone bone, Quaternion rotation)
        {
            var angles = rotation.EulerAngles;
            return pose.Turn(bone, Signed(angles.X), Signed(angles.Y), Signed(angles.Z));

            static float Signed(float degrees) => Maths.Repeat(degrees + 180, 360) - 180;
        }
    }

    /// <summary>Shows a mood from a moment of the clip on.</summary>
    public static Clip Feeling(this Clip clip, Mood mood, float time = 0) =>
        clip.Event<AthleteFace>(time, face => face.Mood = mood, optional: true);
}
