using Korvane.Engine.Rendering;

namespace Korvane.Engine.Tests.Rendering;

public class PixelRectTests : EngineTest
{
    private readonly Mesh square = new(
        [
            new(new Vector3(-1f, -1f, 0f), Vector3.Back, PackedColor.White),
            new(new Vector3(1f, 1f, 0f), Vector3.Back, PackedColor.White),
            new(new Vector3(1f, -1f, 0f), Vector3.Back, PackedColor.White),
        ],
        [0, 1, 2]
    );

    /// <summary>A picture of 100 x 50 pixels that shows 20 x 10 metres around the origin, from 10 m in front.</summary>
    [Theory]
    [InlineData(0f, 0f, 10f, 43, 18, 14, 15)] // two metres square in the middle, with room for smooth edges
    [InlineData(-9f, 4f, 10f, 0, 0, 12, 12)] // at the top left, cut by the picture's edges; rows count from the top
    [InlineData(0f, 0f, -15f, 0, 0, 0, 0)] // behind the camera: not seen, nothing to draw
    [InlineData(30f, 0f, 10f, 0, 0, 0, 0)] // beside the picture
    public void APictureIsDrawnOnlyWhereItsRenderersShow(
        float x,
        float y,
        float z,
        int left,
        int top,
        int width,
        int height
    )
    {
        var camera = Spawn(
            new Camera
            {
                Orthographic = true,
                OrthographicSize = 5f,
                TargetTexture = new RenderTexture(100, 50),
            }
        );
        var renderer = Spawn(new MeshRenderer(square));
        renderer.Object.At(x, y, z);
        renderer.Refresh();

        Assert.Equal(new PixelRect(left, top, width, height), PixelRect.Covered([renderer], camera.Viewpoint, 100, 50));
    }

    [Fact]
    public void ARendererReachingBehindAPerspectiveViewTakesTheWholePicture()
    {
        var camera = Spawn(new Camera { TargetTexture = new RenderTexture(100, 50) });
        var renderer = Spawn(
            new MeshRenderer(
                new Mesh(
                    [
                        new(new Vector3(0f, 0f, -5f), Vector3.Back, PackedColor.White),
                        new(new Vector3(0f, 1f, 5f), Vector3.Back, PackedColor.White),
                        new(new Vector3(1f, 0f, 5f), Vector3.Back, PackedColor.White),
                    ],
                    [0, 1, 2]
                )
            )
        );
        renderer.Refresh();

        Assert.Equal(new PixelRect(0, 0, 100, 50), PixelRect.Covered([renderer], camera.Viewpoint, 100, 50));
    }

    [Fact]
    public void WhatWasDrawnLastIsKeptInTheUnion()
    {
        Assert.Equal(new PixelRect(2, 3, 18, 27), new PixelRect(2, 3, 4, 5).Union(new PixelRect(10, 20, 10, 10)));
        Assert.Equal(new PixelRect(2, 3, 4, 5), default(PixelRect).Union(new PixelRect(2, 3, 4, 5)));
        Assert.Equal(new PixelRect(2, 3, 4, 5), new PixelRect(2, 3, 4, 5).Union(default));
    }
}
