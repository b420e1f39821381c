/*
 * Checks the ribbons that trails leave behind moving objects: their length, width and fading, and
 * how trails of one material share a mesh. Glide hangs a trail on an object that moves along x at
 * a steady speed, so after one second its head is at x = speed. The tests then read the mesh that
 * MeshFor builds for a camera's viewpoint.
 */
using Korvane.Engine.Rendering;

namespace Korvane.Engine.Tests.Rendering;

public class TrailTests : EngineTest
{
    [Fact]
    public void ATrailReachesBackAsFarAsItsLifetimeAndThinsAndFadesWithAge()
    {
        var camera = Spawn(new Camera());
        var trail = Glide(
            new TrailRenderer
            {
                Lifetime = 0.5f,
                StartWidth = 0.2f,
                EndWidth = 0,
                Horizontal = true,
                MinVertexDistance = 0.01f,
            },
            metresPerSecond: 2
        );
        StepSeconds(1);

        // At 2 m/s over half a second the tail is a metre behind the head, which is at x = 2.
        var vertices = trail.MeshFor(camera.Viewpoint)!.Vertices;
        Assert.Equal(2, vertices[^1].Position.X, 0.001f);
        // The tail may fall short of x = 1 by about one frame's travel, 2 / 60 or 0.033 m, hence
        // the slack on one side.
        Assert.InRange(vertices[0].Position.X, 1, 1.05f);
        // The head is as wide as it starts; a quarter of a second back, at x = 1.5, it is half as wide and half faded.
        Assert.Equal(0.2f, Vector3.Distance(vertices[^1].Position, vertices[^2].Position), 0.001f);
        var middle = vertices.ToArray().MinBy(vertex => MathF.Abs(vertex.Position.X - 1.5f));
        // The width here is 0.1, half of 0.2, and each edge lies half of that from the centre
        // line.
        Assert.Equal(0.05f, MathF.Abs(middle.Position.Z), 0.003f);
        Assert.InRange(middle.Color.A, 120, 135);
        Assert.All(vertices.ToArray(), vertex => Assert.Equal(0, vertex.Position.Y));
    }

    [Fact]
    public void TrailsOfOneMaterialAreOneMeshAndAStoppedTrailFadesAway()
    {
        var camera = Spawn(new Camera());
        var first = Glide(new TrailRenderer { Lifetime = 0.5f }, metresPerSecond: 1);
        var second = Glide(new TrailRenderer { Lifetime = 0.5f }, metresPerSecond: 3);
        var other = Glide(new TrailRenderer { Lifetime = 0.5f, Material = ParticleMaterials.Soft }, metresPerSecond: 2);
        StepSeconds(1);

        var batch = first.MeshFor(camera.Viewpoint)!;
        Assert.Null(second.MeshFor(camera.Viewpoint));
        // A trail of n points has n - 1 pieces of two triangles each; the first trail's mesh
        // carries both trails, and the second gives none.
        Assert.Equal((first.PointCount + second.PointCount - 2) * 2, batch.TriangleCount);
        Assert.Equal((other.PointCount - 1) * 2, other.MeshFor(camera.Viewpoint)!.TriangleCount);
        // The second head is at x = 3 and the first only at x = 1, so the first one's bounds must
        // cover the whole batch.
        Assert.True(first.Bounds.Contains(second.Transform.Position));

        first.Emitting = false;
        StepSeconds(0.5f);
        Assert.Equal(0, first.PointCount);
        first.Object.SetActive(false);
        // With the first trail inactive, the second has to carry a mesh of its own again.
        Assert.Equal((second.PointCount - 1) * 2, second.MeshFor(camera.Viewpoint)!.TriangleCount);
    }

    private static TrailRenderer Glide(TrailRenderer trail, float metresPerSecond)
    {
        Spawn(new Glider(metresPerSecond)).Object.Add(trail);
        return trail;
    }

    private sealed class Glider(float metresPerSecond) : Component
    {
        protected override void OnUpdate() =>
            Transform.LocalPosition += Vector3.Right * metresPerSecond * Frame.DeltaTime;
    }
}
