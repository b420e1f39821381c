namespace Korvane.Engine;

/// <summary>Directions, swizzles and steering for <see cref="Vector2"/>. Angles are in degrees.</summary>
public static class Vector2Extensions
{
    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : Vector2.Zero;

        public Vector2 WithX(float x) => new(x, vector.Y);

        public Vector2 WithY(float y) => new(vector.X, y);

        public Vector3 WithZ(float z) => new(vector, z);

        public Vector2 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistance) =>
            Vector3.MoveTowards(current.WithZ(0), target.WithZ(0), maxDistance).XY;

        public static float Angle(Vector2 from, Vector2 to) => MathF.Abs(Vector2.SignedAngle(from, to));

        /// <summary>Positive when the turn is anticlockwise.</summary>
        public static float SignedAngle(Vector2 from, Vector2 to) =>
            MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)) * Maths.Rad2Deg;
    }
}
