/*
 * Checks drawn geometry by measuring it rather than by comparing vertices. Each solid is drawn by
 * name from a table, flattened into triangles, and its signed volume and normals are compared with
 * known values. Fills are measured by upward area, and stadium seats by where they face.
 */
using Korvane.Content.Kit.Models;

namespace Korvane.Tests.Models;

public class MeshBuilderTests
{
    private static readonly Vector2[] Elbow = Outline.Of((0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2));

    /// <summary>
    /// Expected volumes come from geometry: the torus is 2π² × 2 × 0.5² = 9.87, the capsule a
    /// cylinder of π plus a sphere of 4.19, and the bent tube 10 of length times π.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Shapes = new()
    {
        ["box"] = (pen => pen.Box(1, 2, 3), 6f),
        ["bevelled box"] = (pen => pen.Box(1, 2, 3, 0.02f), 6f),
        ["mirrored wedge"] = (pen => pen.Scale(-1, 1, 1).Wedge(1, 2, 3), 3f),
        ["pyramid"] = (pen => pen.Roof(2, 3, 2, hip: 1), 4f),
        ["cone"] = (pen => pen.Cone(1, 3, 48), MathF.PI),
        ["sphere"] = (pen => pen.Sphere(1, 48), 4.19f),
        ["torus"] = (pen => pen.Torus(2, 0.5f, 48, 48), 9.87f),
        ["capsule"] = (pen => pen.Capsule(default, Vector3.Down, 1, sides: 48), 7.33f),
        ["concave anticlockwise prism"] = (pen => pen.Upright().Prism(Elbow, 2), 6f),
        ["mitred wall"] = (pen => pen.Wall(Outline.Rectangle(4, 4).AtHeight(), 1, 0.5f, closed: true), 8f),
        ["upright beam"] = (pen => pen.Beam(default, Vector3.Up * 2, 1, 3), 6f),
        ["bent tube"] = (pen => pen.Tube(Paths.Of((0, 0, 0), (0, 5, 0), (5, 5, 0)), 1, 48), 31.4f),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var model = new MeshBuilder();
        Shapes[name].Draw(model.At(3, 2, 1));

        // Away from the origin, a hole or a reversed face changes the signed volume.
        var triangles = Triangles(model);
        // Each triangle spans a tetrahedron with the origin, a third of the dot product in volume;
        // outward and inward ones cancel to leave the solid.
        var volume = triangles.Sum(t => Vector3.Dot(t[0].Position, AreaOf(t))) / 3f;
        Assert.Equal(1f, volume / Shapes[name].Volume, 0.02f);
        // The strict comparison also fails a triangle of no area.
        Assert.All(triangles, t => Assert.True(Vector3.Dot(AreaOf(t), t[0].Normal) > 0f));
    }

    [Fact]
    public void AFillLeavesItsHolesOpen()
    {
        var model = new MeshBuilder().Fill(
            Outline.Rectangle(10, 10),
            Elbow,
            [.. Elbow.Select(point => point - new Vector2(4))]
        );

        // The square's 100 less two elbows of 3 each; a downward face would subtract.
        Assert.Equal(94f, Triangles(model).Sum(t => AreaOf(t).Y), 0.001f);
    }

    [Fact]
    public void EverySeatOfABowlFacesTheFieldFromOutsideIt()
    {
        var seats = new Stand(Outline.Circle(20f, 32).AtHeight(), Rows: 3, Closed: true).Seats().ToList();

        Assert.InRange(seats.Count, 400, 520);
        // A seat facing straight at the centre scores minus its distance, so it must stand beyond
        // 20.
        Assert.All(seats, seat => Assert.True(Vector3.Dot(seat.Facing, seat.Position) < -20f));
    }

    private static Vector3 AreaOf(Vertex[] t) =>
        Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position) / 2f;

    private static List<Vertex[]> Triangles(MeshBuilder model)
    {
        var mesh = model.ToMesh();
        return [.. mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3)];
    }
}
