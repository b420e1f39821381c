/*
 * Checks that a camera's conversions between screen and world agree in both projections, and which
 * camera counts as the main one.
 */
using Korvane.Engine.Rendering;

namespace Korvane.Engine.Tests.Rendering;

public class CameraTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenPointsRaysAndWorldPointsAgree(bool orthographic)
    {
        var camera = Spawn(new Camera { Orthographic = orthographic });
        camera.Object.At(3f, 4f, -5f).Rotated(20f, 70f, 5f);
        // One unit right, two up and ten ahead of the camera, so however it is turned the point
        // must land right of and above the middle of the screen, at depth 10.
        var point = camera.Transform.TransformPoint(new Vector3(1f, 2f, 10f));

        var onScreen = camera.WorldToScreenPoint(point);
        var ray = camera.ScreenPointToRay(onScreen.XY);

        Assert.True(onScreen.X > Display.Width / 2f && onScreen.Y > Display.Height / 2f);
        Assert.Equal(10f, onScreen.Z, 0.001f);
        Assert.Equal(0f, Vector3.Distance(point, camera.ScreenToWorldPoint(onScreen)), 0.001f);
        Assert.Equal(0f, Vector3.Angle(ray.Direction, point - ray.Origin), 0.01f);
    }

    [Fact]
    public void MainIsTheLatestCameraThatShowsTheWorldInTheWindow()
    {
        var (first, second) = (Spawn(new Camera()), Spawn(new Camera()));
        // These two are spawned last, yet neither may win: one draws no layer, the other draws
        // into a texture.
        Spawn(new Camera { CullingMask = 0 });
        Spawn(new Camera { TargetTexture = new RenderTexture(8, 8) });

        Assert.Same(second, Camera.Main);
        second.Enabled = false;
        Assert.Same(first, Camera.Main);
    }
}
