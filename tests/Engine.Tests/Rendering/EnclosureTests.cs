using Korvane.Engine.Rendering;

namespace Korvane.Engine.Tests.Rendering;

/// <summary>
/// A camera within a closed hall draws no sky, since the hall covers every pixel; one whose view could leave the hall,
/// through its near plane or beyond its far one, or that stands outside, draws it as before.
/// </summary>
public class EnclosureTests : EngineTest
{
    private static readonly Enclosure Hall = new(
        Bounds.FromMinMax(new(-10f, 0f, -10f), new(10f, 8f, 10f)),
        Bounds.FromMinMax(new(-11f, -0.1f, -11f), new(11f, 8f, 11f))
    );

    [Theory]
    [InlineData(0f, 2f, 0f, 0f, 2500f, false, true)] // in the middle, looking along the floor
    [InlineData(0f, 2f, 0f, 80f, 2500f, false, true)] // looking down at the floor
    [InlineData(-9f, 7f, 9f, -60f, 2500f, false, true)] // in a corner under the roof, looking up
    [InlineData(0f, 2f, 9.9f, 0f, 2500f, false, false)] // against the wall it faces: the near plane pokes through
    [InlineData(0f, 0.1f, 0f, 80f, 2500f, false, false)] // so low that the near plane dips under the floor
    [InlineData(0f, 2f, 0f, 0f, 10f, false, false)] // the far plane ends before the far wall
    [InlineData(0f, 2f, 30f, 0f, 2500f, false, false)] // outside, looking in through the wall's back
    [InlineData(0f, 2f, 0f, 0f, 2500f, true, true)] // an orthographic view from the middle
    [InlineData(0f, 4f, 0f, 0f, 2500f, true, false)] // an orthographic view wider than the hall is high
    public void TheSkyIsLeftOutOnlyWhereEveryRayMeetsTheHall(
        float x,
        float y,
        float z,
        float pitch,
        float far,
        bool orthographic,
        bool within
    )
    {
        var camera = Spawn(
            new Camera
            {
                FarClip = far,
                Orthographic = orthographic,
                OrthographicSize = y > 3f ? 5f : 1f,
            }
        );
        camera.Object.At(x, y, z).Rotated(pitch, 0f, 0f);

        Assert.Equal(within, camera.Viewpoint.IsWithin(Hall));
    }
}
