using Korvane.Content.Kit.Athletes;
using Korvane.Game.AthleteModule;

namespace Korvane.Tests.Content;

public sealed class LeotardTests
{
    /// <summary>
    /// Where a leg meets the trunk the two meshes cross each other in steps, so a leotard that stopped there would show
    /// a torn edge: it reaches onto the top of each leg all round, down to one smooth opening, below which the leg is
    /// bare.
    /// </summary>
    [Fact]
    public void ALeotardCoversTheTopOfEachLegAllRoundAndLeavesTheThighBare()
    {
        foreach (var colors in Colorway.All)
        {
            var picture = KitPainter.Paint(SportType.Gymnastics, BodyType.Female, colors);
            for (var degrees = -85; degrees <= 265; degrees += 15)
            {
                Assert.True(
                    Alpha(picture, degrees, 0.9f) == 255,
                    $"{colors.Name} leaves the leg bare at {degrees}, 90 cm"
                );
                Assert.True(Alpha(picture, degrees, 0.6f) == 0, $"{colors.Name} covers the thigh at {degrees}, 60 cm");
            }
        }
    }

    private static byte Alpha(Texture picture, float degrees, float metres)
    {
        var uv = KitPanel.Leg.Uv(degrees, metres);
        var (x, y) = ((int)(uv.X * picture.Width), (int)(uv.Y * picture.Height));
        return picture.Pixels[(y * picture.Width + x) * 4 + 3];
    }
}
