using System.Numerics;
using Korvane.Desktop;
using Korvane.Engine;
using Korvane.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Korvane.Playtest.Tests.Desktop;

/// <summary>
/// A body and its clothes through the real renderer, in a window of this process: the body, whose mesh is the older
/// and whose material the clothes share, is drawn after them, so that the pixels they hide are not shaded, and where the
/// two lie in one plane the clothes stay in front, as they did when the body went first.
/// </summary>
[Collection(nameof(OwnWindow))]
public class BodyUnderClothesTests
{
    private static readonly PackedColor Skin = new(255, 0, 0, 255);
    private static readonly PackedColor Cloth = new(0, 0, 255, 255);

    /// <summary>The body behind its clothes, and in their plane.</summary>
    [Theory]
    [InlineData(6f)]
    [InlineData(5f)]
    public void TheClothesHideTheBodyWhoseHiddenPixelsAreNotShaded(float bodyDistance)
    {
        GameLoop.Start(
            new Platform
            {
                Clock = new ManualClock(DateTime.UnixEpoch),
                Files = new DiskFileSystem(),
                DataPath = "",
            }
        );
        try
        {
            using var window = new GameWindow(new WindowSize(96, 96), visible: false);
            window.ReportSize();
            using var gl = GL.GetApi(window.ProcAddress);
            (byte Red, byte Green, byte Blue) shown = default;
            using var renderer = new FrameRenderer(
                window.ProcAddress,
                () => shown = BackBuffer.Corner(gl),
                handOver: false
            );
            new SceneObject("Camera").With(new Camera { Background = CameraBackground.Color }).Spawn();
            var kit = Material.Unlit;
            var body = new MeshRenderer(Square(bodyDistance, Skin), kit) { Beneath = 1 };
            new SceneObject("Body").With(body).Spawn();
            new SceneObject("Clothes").With(new MeshRenderer(Square(5f, Cloth), kit)).Spawn();

            var alone = Shaded(renderer, () => body.Enabled = false);
            var dressed = Shaded(renderer, () => body.Enabled = true);

            Assert.True(alone > 0);
            Assert.Equal(alone, dressed);
            Assert.True(shown.Blue > shown.Red, $"the picture shows {shown}");
        }
        finally
        {
            GameLoop.Stop();
        }
    }

    /// <summary>The world's pixels shaded in a frame drawn after the change.</summary>
    private static long Shaded(FrameRenderer renderer, Action change)
    {
        change();
        renderer.Draw();
        RenderTimings.Enabled = true;
        try
        {
            renderer.Draw();
            return Enum.GetValues<ShadowLookUps>().Sum(RenderTimings.ShadedPixels);
        }
        finally
        {
            RenderTimings.Enabled = false;
        }
    }

    /// <summary>A square across the whole of the camera's view, this far ahead of it.</summary>
    private static Mesh Square(float distance, PackedColor colour) =>
        new(
            [
                new(new(-20f, -20f, distance), -Vector3.UnitZ, colour),
                new(new(20f, -20f, distance), -Vector3.UnitZ, colour),
                new(new(20f, 20f, distance), -Vector3.UnitZ, colour),
                new(new(-20f, 20f, distance), -Vector3.UnitZ, colour),
            ],
            [0, 1, 2, 0, 2, 3, 0, 2, 1, 0, 3, 2]
        );
}
