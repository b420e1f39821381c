/*
 * Adds named directions, copies with one component changed, and movement and projection helpers to
 * Vector3. Normalized underlies the projections, so their zero-vector cases follow from its zero
 * result. SmoothDamp runs the scalar version on the three axes separately, and the caller keeps
 * the velocity between calls. The Vector2 form of MoveTowards also comes through here, with z at
 * 0.
 */
namespace Korvane.Engine;

/// <summary>Directions, swizzles and steering for <see cref="Vector3"/>. Angles are in degrees.</summary>
public static class Vector3Extensions
{
    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector3 WithX(float x) => vector with { X = x };

        public Vector3 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => vector with { Z = z };

        // Lands exactly on the target once it is within reach; otherwise 0 towards 10 with a limit
        // of 4 gives 4. The test for zero distance prevents a division by zero when the limit is
        // negative.
        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
        {
            float distance = Vector3.Distance(current, target);
            return distance == 0 || distance <= maxDistance
                ? target
                : current + (target - current) * (maxDistance / distance);
        }

        /// <inheritdoc cref="Maths.SmoothDamp"/>
        public static Vector3 SmoothDamp(
            Vector3 current,
            Vector3 target,
            ref Vector3 velocity,
            float smoothTime,
            float deltaTime
        ) =>
            new(
                Maths.SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, deltaTime),
                Maths.SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, deltaTime),
                Maths.SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime, deltaTime)
            );

        // The length of onto does not matter: (3, 4, 0) onto (10, 0, 0) gives (3, 0, 0). A zero
        // onto gives zero, so ProjectOnPlane then returns its source unchanged.
        public static Vector3 Project(Vector3 source, Vector3 onto) =>
            onto.Normalized * Vector3.Dot(source, onto.Normalized);

        public static Vector3 ProjectOnPlane(Vector3 source, Vector3 normal) =>
            source - Vector3.Project(source, normal);

        // Both arguments of Atan2 scale with the two lengths, so neither vector needs normalizing.
        // The result is unsigned, in 0..180, and stays precise near both ends, where an arccosine
        // would not.
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Maths.Rad2Deg;
    }
}
