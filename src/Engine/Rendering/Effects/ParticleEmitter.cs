/*
 * Makes one particle a call: the shape gives a start point, Stray tilts the direction within the
 * spread, and the rest is picked from the system's ranges. The picks share one random sequence, so
 * adding or reordering them changes all that follow.
 */
namespace Korvane.Engine.Rendering;

/// <summary>Makes a system's new particles, with random numbers of its own so that effects never alter a game.</summary>
internal sealed class ParticleEmitter
{
    private Random? random;

    public Particle Create(ParticleSystem system)
    {
        random ??= new Random(
            (int)Vector3.Dot(system.Transform.Position, new Vector3(7919f, 613f, 104_729f)) + Frame.Count
        );
        // Stray and Across need an axis of length one; a zero direction would turn into NaN here.
        var direction = Vector3.Normalize(system.Direction);
        Vector3 offset;
        switch (system.Shape)
        {
            case EmitterShape.Sphere:
                direction = Stray(random, direction, 180f);
                // The cube root fills the ball evenly by volume: a pick of 0.125 lands at half the
                // radius, which is itself 0.5 before scaling.
                offset = direction * MathF.Cbrt(random.NextSingle()) / 2f;
                break;
            case EmitterShape.Ring:
                offset = Across(random, direction) / 2f;
                break;
            default:
                offset = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f);
                break;
        }

        var position = offset * system.ShapeScale;
        var velocity = Stray(random, direction, system.Spread) * system.StartSpeed.Pick(random);
        // The velocity is turned but not scaled or moved with the system. The floor under the
        // lifetime keeps Progress from dividing by zero.
        return new Particle
        {
            Position = system.WorldSpace ? Vector3.Transform(position, system.Transform.LocalToWorld) : position,
            Velocity = system.WorldSpace ? system.Transform.Rotation * velocity : velocity,
            StartColor = system.StartColors[random.Next(system.StartColors.Length)],
            StartSize = system.StartSize.Pick(random),
            Rotation = system.StartRotation.Pick(random),
            Spin = system.Spin.Pick(random),
            Lifetime = MathF.Max(system.Lifetime.Pick(random), 0.001f),
        };
    }

    private static Vector3 Stray(Random random, Vector3 axis, float degrees)
    {
        // Picking the cosine evenly covers the cap of directions evenly. At 180 degrees it runs
        // from 1 to -1, the whole sphere; at 0 the axis comes back as it was.
        var along = float.Lerp(1f, MathF.Cos(degrees * Maths.Deg2Rad), random.NextSingle());
        return axis * along + Across(random, axis) * MathF.Sqrt(MathF.Max(0f, 1f - along * along));
    }

    private static Vector3 Across(Random random, Vector3 axis)
    {
        // Close to the vertical, a cross product with Y would shrink towards zero and could not be
        // normalised, so X takes over.
        var side = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        return Quaternion.CreateFromAxisAngle(axis, random.NextSingle() * MathF.Tau) * side;
    }
}
