using Korvane.Engine.Rendering;

namespace Korvane.Engine.Tests.Rendering;

/// <summary>
/// Over open ground the sky is drawn only within the rows that the ground may leave: every ray through a row left out
/// meets the ground within its radius and depth (ground of several levels: crosses its top within the radius and falls
/// through its depth within its drift), and a camera that could see past the ground (from below it, beyond its edge,
/// looking up, low enough to drift past a lower level, or with a far plane that ends before it) keeps the rows it needs.
/// </summary>
public class GroundCoverTests : EngineTest
{
    private const int Width = 160;
    private const int Height = 90;
    private static readonly GroundCover Level = new(new(0f, -0.04f, 0f), 60f);
    private static readonly GroundCover Stepped = new(new(0f, -0.04f, 0f), 60f, Depth: 1f, Drift: 2f);

    public enum Cover
    {
        Level,
        Stepped,
        Both,
    }

    public enum Expected
    {
        NoRow,
        SomeRows,
        EveryRow,
    }

    [Theory]
    [InlineData(0f, 3f, -10f, 60f, 0f, 0f, 2500f, Cover.Level, Expected.NoRow)] // looking down on the ground
    [InlineData(0f, 3f, -10f, 20f, 0f, 0f, 2500f, Cover.Level, Expected.SomeRows)] // the horizon in view
    [InlineData(0f, 3f, -10f, 20f, 35f, 12f, 2500f, Cover.Level, Expected.SomeRows)] // turned and tilted
    [InlineData(0f, 3f, -10f, 20f, 0f, 180f, 2500f, Cover.Level, Expected.SomeRows)] // upside down: the sky at the bottom
    [InlineData(20f, 5f, 30f, 10f, 120f, 0f, 2500f, Cover.Level, Expected.SomeRows)] // near the edge, looking out
    [InlineData(0f, 3f, -10f, -30f, 0f, 0f, 2500f, Cover.Level, Expected.EveryRow)] // looking up
    [InlineData(0f, -1f, 0f, 60f, 0f, 0f, 2500f, Cover.Level, Expected.EveryRow)] // below the ground
    [InlineData(0f, 3f, -10f, 60f, 0f, 0f, 2f, Cover.Level, Expected.EveryRow)] // the far plane ends before the ground
    [InlineData(90f, 3f, 0f, 60f, 90f, 0f, 2500f, Cover.Level, Expected.EveryRow)] // beyond the edge, looking further out
    [InlineData(0f, 3f, -10f, 70f, 0f, 0f, 2500f, Cover.Stepped, Expected.NoRow)] // steep enough to fall within the drift
    [InlineData(0f, 3f, -10f, 45f, 20f, 0f, 2500f, Cover.Stepped, Expected.SomeRows)] // the top rows drift too far
    [InlineData(0f, 3f, -10f, 45f, 20f, 0f, 2500f, Cover.Both, Expected.NoRow)] // and the level ground holds them
    [InlineData(0f, -0.5f, 0f, 80f, 0f, 0f, 2500f, Cover.Stepped, Expected.EveryRow)] // between the levels
    public void RowsLeftOutAreHiddenByTheGround(
        float x,
        float y,
        float z,
        float pitch,
        float yaw,
        float roll,
        float far,
        Cover cover,
        Expected expected
    )
    {
        GroundCover[] grounds = cover switch
        {
            Cover.Level => [Level],
            Cover.Stepped => [Stepped],
            _ => [Stepped, Level],
        };
        var camera = Spawn(new Camera { FarClip = far });
        camera.Object.At(x, y, z).Rotated(pitch, yaw, roll);

        var rows = camera.Viewpoint.RowsPastGround(grounds, Width, Height);

        Assert.Equal(
            expected,
            rows.IsEmpty ? Expected.NoRow
                : rows.Height == Height ? Expected.EveryRow
                : Expected.SomeRows
        );
        Assert.Equal((0, Width), (rows.IsEmpty ? 0 : rows.X, rows.IsEmpty ? Width : rows.Width));
        for (var row = 0; row < Height; row++)
        {
            if (row >= rows.Y && row < rows.Y + rows.Height)
                continue;
            for (var across = 0; across <= 8; across++)
            for (var within = 0; within <= 2; within++)
                Assert.True(
                    grounds.Any(ground =>
                        Hides(camera, ground, new Vector2(across / 8f, (row + within / 2f) / Height))
                    ),
                    $"row {row} left out, but the ray at {across / 8f} across misses the ground"
                );
        }
    }

    private static bool Hides(Camera camera, GroundCover ground, Vector2 point)
    {
        var ray = camera.ViewportPointToRay(point);
        if (ray.Direction.Y >= 0f)
            return false;
        Vector3 Meets(float level) => ray.Origin + ray.Direction * ((level - ray.Origin.Y) / ray.Direction.Y);
        float DepthOf(Vector3 meets) => Vector3.Dot(meets - camera.Viewpoint.Position, camera.Viewpoint.Forward);
        var (top, bottom) = (Meets(ground.Centre.Y), Meets(ground.Centre.Y - ground.Depth));
        return ray.Origin.Y > ground.Centre.Y
            && DepthOf(top) > camera.NearClip
            && DepthOf(bottom) < camera.FarClip
            && new Vector2(top.X - bottom.X, top.Z - bottom.Z).Length() <= ground.Drift
            && new Vector2(top.X, top.Z).Length() <= ground.Radius;
    }
}
