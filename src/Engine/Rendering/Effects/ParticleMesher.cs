/*
 * Rebuilds a particle system's mesh for one viewpoint, a quad for each live particle. Corners are
 * computed in world space, which is why the system's MeshToWorld is the identity.
 */
namespace Korvane.Engine.Rendering;

/// <summary>Turns particles into quads in the world, as seen from one viewpoint.</summary>
internal static class ParticleMesher
{
    public static void Fill(Mesh mesh, ParticleSystem system, in Viewpoint view)
    {
        mesh.Clear();
        var toWorld = system.SimulationToWorld;
        // Size follows the transform's X axis alone: a scale of (2, 1, 1) doubles the quads both
        // ways.
        var scale = Vector3.TransformNormal(Vector3.UnitX, toWorld).Length();
        var right = system.Horizontal ? Vector3.UnitX : view.Rotation * Vector3.UnitX;
        var up = system.Horizontal ? Vector3.UnitZ : view.Rotation * Vector3.UnitY;
        foreach (ref readonly var particle in system.Particles)
        {
            var centre = Vector3.Transform(particle.Position, toWorld);
            var radius = system.SizeOf(particle) * scale / 2f;
            var (sin, cos) = MathF.SinCos(particle.Rotation * Maths.Deg2Rad);
            // Turns both axes together, so they stay perpendicular: at 90 degrees x becomes up and
            // y becomes minus right.
            var x = (right * cos + up * sin) * radius;
            var y = (up * cos - right * sin) * radius;
            if (system.Tumble)
                y *= MathF.Cos(particle.Rotation * Maths.Deg2Rad * 1.7f);
            if (system.Stretch > 0f)
            {
                // Replaces the rotated and tumbled axes. Half the streak lies on each side of the
                // centre: speed 4, stretch 0.5 and radius 0.1 give a half-length of 1.1.
                var travel = Vector3.TransformNormal(particle.Velocity, toWorld) * system.Stretch / 2f;
                x = travel + travel.Normalized * radius;
                y = Vector3.Cross(centre - view.Position, travel).Normalized * radius;
            }

            PackedColor color = system.ColorOf(particle);
            mesh.AddQuad(
                mesh.AddVertex(new Vertex(centre - x + y, Vector3.UnitY, color, Vector2.Zero)),
                mesh.AddVertex(new Vertex(centre + x + y, Vector3.UnitY, color, Vector2.UnitX)),
                mesh.AddVertex(new Vertex(centre + x - y, Vector3.UnitY, color, Vector2.One)),
                mesh.AddVertex(new Vertex(centre - x - y, Vector3.UnitY, color, Vector2.UnitY))
            );
        }
    }
}
