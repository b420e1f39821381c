namespace Korvane.Engine;

/// <summary>Rotations in the engine's space: left-handed, y up, z forward, Euler order Z, X, Y, in degrees.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion left, Vector3 right) => Vector3.Transform(right, left);

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>The Euler angles of this rotation, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                Vector3 forward = rotation * Vector3.UnitZ;
                Vector3 right = rotation * Vector3.UnitX;
                float level = forward.XZ.Length();
                // Looking straight up or down, yaw and roll turn about one axis: give it all to yaw.
                bool locked = level < 1e-4f;
                var angles =
                    Maths.Rad2Deg
                    * new Vector3(
                        MathF.Atan2(-forward.Y, level),
                        locked ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z),
                        locked ? 0 : MathF.Atan2(right.Y, (rotation * Vector3.UnitY).Y)
                    );
                return new(FullTurn(angles.X), FullTurn(angles.Y), FullTurn(angles.Z));
            }
        }

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.Deg2Rad, x * Maths.Deg2Rad, z * Maths.Deg2Rad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.Deg2Rad);

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.UnitY);

        /// <summary>The rotation whose z axis is <paramref name="forward"/>; the identity for a zero vector.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized;
            Vector3 x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromToRotation(Vector3.UnitZ, z);

            Vector3 y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
            );
        }

        /// <summary>The shortest rotation that turns one direction into another.</summary>
        public static Quaternion FromToRotation(Vector3 from, Vector3 to)
        {
            from = from.Normalized;
            to = to.Normalized;
            float cosine = Vector3.Dot(from, to);
            if (cosine > -0.999999f)
                return Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + cosine));

            return Quaternion.AngleAxis(
                180,
                Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ)
            );
        }

        public static float Angle(Quaternion from, Quaternion to)
        {
            Quaternion turn = from.Inverted * to;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.Rad2Deg;
        }
    }

    // Rounding noise just below zero must read as 0, not as 360.
    private static float FullTurn(float degrees) => degrees < -1e-3f ? degrees + 360 : MathF.Max(degrees, 0);
}
