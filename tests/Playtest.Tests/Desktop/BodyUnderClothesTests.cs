using System.Numerics;
using Korvane.Desktop;
using Korvane.Engine;
using Korvane.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Korvane.Playtest.Tests.Desktop;

/// <summary>
/// A body and its clothes through the real renderer, in a window of this process: the body, whose mesh is the older
/// and whose material the clothes share, is drawn after them, so that the pixels they hide are not shaded, and where the
/// two lie in one plane the clothes stay in front, as they did when the body went first. A flat green over the taller
/// land under it is held to the same.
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
    public void TheClothesHideTheBodyWhoseHiddenPixelsAreNotShaded(float bodyDistance) =>
        InWindow(
            (renderer, shown) =>
            {
                var kit = Material.Unlit;
                var body = new MeshRenderer(Square(bodyDistance, Skin), kit) { Beneath = 1 };
                new SceneObject("Body").With(body).Spawn();
                new SceneObject("Clothes").With(new MeshRenderer(Square(5f, Cloth), kit)).Spawn();

                var alone = Shaded(renderer, () => body.Enabled = false);
                var dressed = Shaded(renderer, () => body.Enabled = true);

                Assert.True(alone > 0);
                Assert.Equal(alone, dressed);
                Assert.True(shown().Blue > shown().Red, $"the picture shows {shown()}");
            }
        );

    /// <summary>
    /// A flat green laid over land that rises beyond the view, below it and in its plane: the land, left to itself
    /// among the tall meshes, would be drawn first and shaded under the green.
    /// </summary>
    [Theory]
    [InlineData(-1.5f)]
    [InlineData(-1f)]
    public void AGreenOverTheLandHidesItWithoutItsHiddenPixelsShaded(float landHeight)
    {
        InWindow(
            (renderer, shown) =>
            {
                var land = new MeshRenderer(Ground(landHeight, Skin, riseBehind: 6f), Material.Unlit) { Beneath = 1 };
                new SceneObject("Land").With(land).Spawn();
                var green = new MeshRenderer(Ground(-1f, Cloth), Material.Unlit) { OverGround = true };
                new SceneObject("Green").With(green).Spawn();

                var alone = Shaded(renderer, () => land.Enabled = false);
                var over = Shaded(renderer, () => land.Enabled = true);

                Assert.True(alone > 0);
                Assert.Equal(alone, over);
                Assert.True(shown().Blue > shown().Red, $"the picture shows {shown()}");
            }
        );
    }

    /// <summary>Draws in a hidden window with a camera at the origin looking along +z; the test reads the picture's corner.</summary>
    private static void InWindow(Action<FrameRenderer, Func<(byte Red, byte Green, byte Blue)>> test)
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
            test(renderer, () => shown);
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

    /// <summary>
    /// Level ground at this height below the camera's eye, from beside it to far ahead, seen from above; with
    /// <paramref name="riseBehind"/>, a slope behind the camera, out of its view, takes the mesh that high.
    /// </summary>
    private static Mesh Ground(float height, PackedColor colour, float? riseBehind = null)
    {
        List<Vertex> corners =
        [
            new(new(-40f, height, 0.2f), Vector3.UnitY, colour),
            new(new(40f, height, 0.2f), Vector3.UnitY, colour),
            new(new(40f, height, 40f), Vector3.UnitY, colour),
            new(new(-40f, height, 40f), Vector3.UnitY, colour),
        ];
        List<int> faces = [0, 1, 2, 0, 2, 3];
        if (riseBehind is { } rise)
        {
            corners.Add(new(new(-40f, rise, -10f), Vector3.UnitY, colour));
            corners.Add(new(new(40f, rise, -10f), Vector3.UnitY, colour));
            faces.AddRange([4, 1, 0, 4, 5, 1]);
        }
        // Both sides, so that the ground is drawn whichever way its faces wind.
        faces.AddRange(
            Enumerable
                .Range(0, faces.Count / 3)
                .SelectMany(i => new[] { faces[3 * i], faces[3 * i + 2], faces[3 * i + 1] })
                .ToList()
        );
        return new([.. corners], [.. faces]);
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
