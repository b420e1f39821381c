namespace Korvane.Content.Park.Grounds;

/// <summary>All of the park that the player cannot change.</summary>
public static class ParkScenery
{
    /// <summary>The light, the ground and the paths.</summary>
    public static SceneObject Ground()
    {
        var mesh = new Mesh();
        foreach (var (x, z) in new[] { (-1, -1), (-1, 1), (1, 1), (1, -1) })
            mesh.AddVertex(
                new Vertex
                {
                    Position = new(x * 600, 0, z * 600),
                    Normal = Vector3.Up,
                    Color = Color.Hex("#7AC143"),
                }
            );
        mesh.AddQuad(0, 1, 2, 3);
        return new SceneObject("Ground").With(new MeshRenderer(mesh)).With(new SceneLighting(Lighting.Day));
    }

    /// <summary>What stands between the zones.</summary>
    public static SceneObject Props() => new("Props");

    /// <summary>What lies around the park, out to the horizon.</summary>
    public static SceneObject Exterior() => new("Exterior");
}
