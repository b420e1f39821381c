using Korvane.Engine.Collision;
using Korvane.Engine.Rendering;

namespace Korvane.Engine.Tests.Collision;

public class MeshColliderTests : CollisionTest
{
    /// <summary>
    /// A ball of 0.1 m rolled at 3 m/s over a floor of 0.5 m squares, each cut corner to corner, crosses a seam every
    /// step or two. Each step gravity draws it 2 mm down, it meets the face below it within the step and loses that
    /// speed again, and friction only takes speed in line with its travel; so its heading stays put and its centre
    /// stays between 0.1 m and 0.1 m plus the half-millimetre gap left at a contact. Friction of 0.1 takes
    /// 0.981 m/s each second, so 1.2 s leave 1.823 m/s.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(30f)]
    [InlineData(45f)]
    [InlineData(77f)]
    public void ABallRolledOverSeamsKeepsItsHeadingAndTheSurface(float heading)
    {
        Place("Floor", default, new MeshCollider { Mesh = Grid(16, 0.5f, (_, _) => 0), Friction = 0.1f });
        var direction = new Vector3(MathF.Sin(heading * Maths.Deg2Rad), 0, MathF.Cos(heading * Maths.Deg2Rad));
        var ball = Ball(
            new(-3.5f, 0.1005f, -3.5f),
            0.1f,
            direction * 3,
            new SphereCollider { Radius = 0.1f, Friction = 0.1f }
        );
        ball.Transform.Position -= direction * 0.1f;

        for (var i = 0; i < 60; i++)
        {
            Physics.Step();
            Assert.InRange(Vector3.Angle(direction, ball.Velocity with { Y = 0 }), 0, 0.1f);
            Assert.InRange(ball.Transform.Position.Y, 0.0999f, 0.1012f);
        }
        Assert.Equal(3 - 0.981f * 1.2f, ball.Velocity.Length(), 0.01f);
    }

    /// <summary>
    /// Without friction a ball sliding over a rolling green of 3,200 faces, none of them level with the next, keeps
    /// half its speed squared plus g times its height, from when it has landed, to within 1 percent: it neither catches
    /// on an edge between faces nor leaps from one.
    /// </summary>
    [Fact]
    public void ABallSlidingOverACurvedMeshKeepsItsEnergy()
    {
        var green = Grid(40, 0.25f, (x, z) => 0.1f * MathF.Sin(x) * MathF.Cos(0.7f * z));
        Place("Green", default, new MeshCollider { Mesh = green, Friction = 0 });
        var ball = Ball(
            new(-4, 0.05f, -3),
            0.02135f,
            new(2, 0, 1.5f),
            new SphereCollider { Radius = 0.02135f, Friction = 0 }
        );

        StepSeconds(0.5f);
        var landed = Energy();
        for (var i = 0; i < 100; i++)
        {
            var before = Energy();
            Physics.Step();
            Assert.InRange(before - Energy(), -0.01f, 0.01f);
            Assert.InRange(Energy(), landed * 0.99f, landed * 1.01f);
        }

        float Energy() => ball.Velocity.LengthSquared() / 2 + 9.81f * ball.Transform.Position.Y;
    }

    [Fact]
    public void RaysAndSphereCastsMeetAFaceWithItsOwnNormalAlsoOnAnEdgeThatTwoShare()
    {
        // A roof of two faces meeting at a ridge along z at x = 0, 1 m high, sloping down 45 degrees to either side.
        var mesh = Mesh(
            [new(-1, 0, -1), new(0, 1, -1), new(0, 1, 1), new(-1, 0, 1), new(1, 0, -1), new(1, 0, 1)],
            [0, 1, 2, 0, 2, 3, 1, 4, 5, 1, 5, 2]
        );
        Place("Roof", default, new MeshCollider { Mesh = mesh });
        var (left, right) = (Vector3.Normalize(new(-1, 1, 0)), Vector3.Normalize(new(1, 1, 0)));

        for (var z = -0.9f; z < 0.9f; z += 0.037f)
        {
            Assert.True(Physics.Raycast(new(new(0, 3, z), Vector3.Down), out var hit));
            Assert.Equal(2, hit.Distance, 0.0001f);
            Assert.True(Near(hit.Normal, left) || Near(hit.Normal, right), $"{hit.Normal} at {z}");
            // The seam between the two halves of each side lies on its diagonal.
            Assert.True(Physics.Raycast(new(new(-0.5f - z / 2, 3, z), Vector3.Down), out hit));
            Assert.True(Near(hit.Normal, left), $"{hit.Normal} at {z}");
        }

        // On the seam of the left side's halves the sphere's centre stops 0.1 m from the face along its normal, so
        // sqrt 2 x 0.1 above the face's height of 0.5 m there.
        Assert.True(Physics.SphereCast(new(new(-0.5f, 3, 0), Vector3.Down), 0.1f, out var cast));
        Assert.True(Near(cast.Normal, left), $"{cast.Normal}");
        Assert.Equal(2.5f - 0.1f * MathF.Sqrt(2), cast.Distance, 0.0005f);
        // Straight down onto the ridge, which is convex, the sphere touches the ridge itself, 0.1 m above it.
        Assert.True(Physics.SphereCast(new(new(0, 3, 0), Vector3.Down), 0.1f, out cast));
        Assert.Equal(1.9f, cast.Distance, 0.0005f);
        Assert.True(Near(cast.Normal, Vector3.UnitY), $"{cast.Normal}");
    }

    [Fact]
    public void NoBallOrBoxPassesThroughAThinMeshAtAnySpeed()
    {
        Place("Floor", default, new MeshCollider { Mesh = Grid(8, 1, (x, z) => 0.2f * MathF.Sin(x + 2 * z)) })
            .Rotated(5, 0, 0);
        for (var i = 0; i < 120; i++)
        {
            var box = i % 3 == 0;
            var body = Ball(
                new(Rng.Range(-3f, 3f), 2, Rng.Range(-3f, 3f)),
                0.05f,
                new Vector3(Rng.Range(-1f, 1f), -1, Rng.Range(-1f, 1f)) * Rng.Range(5f, 60f),
                box ? new BoxCollider { Size = new(0.02f, 0.02f, 0.6f) } : null
            );
            for (var step = 0; step < 25; step++)
            {
                Physics.Step();
                var at = body.Transform.Position;
                if (MathF.Abs(at.X) < 3.9f && MathF.Abs(at.Z) < 3.9f)
                {
                    // The floor is a height field, so a body above it sees none of it overhead.
                    Assert.False(
                        Physics.Raycast(new(at, Vector3.Up), out var hit, 10) && hit.Collider is MeshCollider,
                        $"below the floor at {at}"
                    );
                }
            }
            body.Object.Destroy();
            Step();
        }
    }

    [Fact]
    public void AMeshSwappedUnderARestingBallLetsItFallOntoTheNewOne()
    {
        var collider = new MeshCollider { Mesh = Grid(4, 1, (_, _) => 0.5f) };
        Place("Green", default, collider);
        var ball = Ball(new(0.3f, 0.6f, 0.2f), 0.05f);
        StepSeconds(1);
        Assert.True(ball.IsResting);
        Assert.Equal(0.55f, ball.Transform.Position.Y, 0.001f);

        collider.Mesh = Grid(4, 1, (_, _) => 0);
        StepSeconds(1);
        Assert.True(ball.IsResting);
        Assert.Equal(0.05f, ball.Transform.Position.Y, 0.001f);
    }

    [Fact]
    public void AQueryVisitsAboutAsFewTrianglesOfALargeMeshAsOfASmallOne()
    {
        // A ball's step over a mesh of 32 triangles and of 180,000, with cells of 2 m and of 2.7 cm.
        List<int> near = [];
        var (start, motion, reach) = (
            new Vector3(0.31f, 0.2f, 0.33f),
            new Vector3(0.03f, -0.2f, 0),
            new Vector3(0.02f)
        );
        foreach (var cells in new[] { 4, 300 })
        {
            var mesh = Grid(cells, 8f / cells, (x, z) => 0.1f * MathF.Sin(x * 3) * MathF.Cos(z * 2));
            var tree = new TriangleTree(Positions(mesh), mesh.Indices, Matrix4x4.Identity);
            near.Clear();
            tree.Along(start, motion, reach, near);
            Assert.Equal(2 * cells * cells, tree.Count);
            Assert.InRange(near.Count, 1, 32);
            for (var i = 0; i < tree.Count; i++)
                Assert.True(!tree[i].SweepSphere(start, reach.X, motion, out _) || near.Contains(i), $"missed {i}");
        }
    }

    private static bool Near(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;

    private static Vector3[] Positions(Mesh mesh) => [.. mesh.Vertices.ToArray().Select(vertex => vertex.Position)];

    private static Mesh Mesh(Vector3[] positions, int[] indices) =>
        new([.. positions.Select(position => new Vertex(position, Vector3.UnitY, default))], indices);

    /// <summary>A square of cells centred on the origin, each cut into two triangles, at the given heights.</summary>
    private static Mesh Grid(int cells, float size, Func<float, float, float> height)
    {
        var mesh = new Mesh();
        var half = cells * size / 2;
        for (var i = 0; i <= cells; i++)
        {
            for (var j = 0; j <= cells; j++)
            {
                var (x, z) = (i * size - half, j * size - half);
                mesh.AddVertex(new(new(x, height(x, z), z), Vector3.UnitY, default));
            }
        }
        for (var i = 0; i < cells; i++)
        {
            for (var j = 0; j < cells; j++)
            {
                var corner = i * (cells + 1) + j;
                mesh.AddQuad(corner, corner + 1, corner + cells + 2, corner + cells + 1);
            }
        }
        return mesh;
    }
}
