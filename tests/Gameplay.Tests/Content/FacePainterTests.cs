using Korvane.Content.Kit.Athletes;
using Korvane.Game.AthleteModule;

namespace Korvane.Tests.Content;

public sealed class FacePainterTests
{
    /// <summary>
    /// The picture is cast from straight ahead, so paint near the sides of the head would be smeared round the cheek
    /// to behind the ear, where the head's faces turn away and the picture stops in steps.
    /// </summary>
    [Fact]
    public void EveryFaceLeavesTheSidesOfTheHeadClear()
    {
        var clear = HeadMesh.Radii.X * 0.86f / HeadMesh.PictureSize;
        foreach (var design in FaceDesign.All)
        foreach (var bodyType in Enum.GetValues<BodyType>())
        foreach (var mood in (Mood[])[Mood.Calm, Mood.Joy])
        {
            var picture = FacePainter.Paint(design, bodyType, mood);
            var side = (int)(picture.Width * (0.5f - clear));
            for (var y = 0; y < picture.Height; y++)
                foreach (
                    var x in (int[])[.. Enumerable.Range(0, side), .. Enumerable.Range(picture.Width - side, side)]
                )
                    Assert.True(
                        picture.Pixels[(y * picture.Width + x) * 4 + 3] == 0,
                        $"{design.Name} ({bodyType}, {mood}) paints at {x}, {y}"
                    );
        }
    }
}
