using Korvane.Engine.Rendering;

namespace Korvane.Engine.Tests.Rendering;

/// <summary>
/// Over open ground the sky is drawn only within the rows that the ground may leave: every ray through a row left out
/// meets the ground within its radius and depth, and a camera that could see past the ground (from below it, beyond
/// its edge, looking up, or with a far plane that ends before it) keeps the rows it needs.
/// </summary>
public class GroundCoverTests : EngineTest
{
    private const int Width = 160;
    private const int Height = 90;
    private static readonly GroundCover Ground = new(new(0f, -0.04f, 0f), 60f);

    public enum Expected
    {
        NoRow,
        SomeRows,
        EveryRow,
    }

    [Theory]
    [InlineData(0f, 3f, -10f, 60f, 0f, 0f, 2500f, Expected.NoRow)] // looking down on the ground
    [InlineData(0f, 3f, -10f, 20f, 0f, 0f, 2500f, Expected.SomeRows)] // the horizon in view
    [InlineData(0f, 3f, -10f, 20f, 35f, 12f, 2500f, Expected.SomeRows)] // turned and tilted
    [InlineData(0f, 3f, -10f, 20f, 0f, 180f, 2500f, Expected.SomeRows)] // upside down: the sky at the bottom
    [InlineData(20f, 5f, 30f, 10f, 120f, 0f, 2500f, Expected.SomeRows)] // near the edge, looking out
    [InlineData(0f, 3f, -10f, -30f, 0f, 0f, 2500f, Expected.EveryRow)] // looking up
    [InlineData(0f, -1f, 0f, 60f, 0f, 0f, 2500f, Expected.EveryRow)] // below the ground
    [InlineData(0f, 3f, -10f, 60f, 0f, 0f, 2f, Expected.EveryRow)] // the far plane ends before the ground
    [InlineData(90f, 3f, 0f, 60f, 90f, 0f, 2500f, Expected.EveryRow)] // beyond the edge, looking further out
    public void RowsLeftOutAreHiddenByTheGround(
        float x,
        float y,
        float z,
        float pitch,
        float yaw,
        float roll,
        float far,
        Expected expected
    )
    {
        var camera = Spawn(new Camera { FarClip = far });
        camera.Object.At(x, y, z).Rotated(pitch, yaw, roll);

        var rows = camera.Viewpoint.RowsPastGround(Ground, Width, Height);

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
                    Hides(camera, new Vector2(across / 8f, (row + within / 2f) / Height)),
                    $"row {row} left out, but the ray at {across / 8f} across misses the ground"
                );
        }
    }

    private static bool Hides(Camera camera, Vector2 point)
    {
        var ray = camera.ViewportPointToRay(point);
        if (ray.Direction.Y >= 0f)
            return false;
        var meets = ray.Origin + ray.Direction * ((Ground.Centre.Y - ray.Origin.Y) / ray.Direction.Y);
        var depth = Vector3.Dot(meets - camera.Viewpoint.Position, camera.Viewpoint.Forward);
        return depth > camera.NearClip
            && depth < camera.FarClip
            && new Vector2(meets.X, meets.Z).Length() <= Ground.Radius;
    }
}
