using Korvane.Game.Minigames.Archery;

namespace Korvane.Tests.Minigames.Archery;

/// <summary>The wind dial's reading, in each language's numbers: no zeros after the point (it once read "1.50 m/s").</summary>
public sealed class WindTextTests
{
    [Theory]
    [InlineData(DeviceLanguage.English, 1.5f, "1.5 m/s")]
    [InlineData(DeviceLanguage.English, 3f, "3 m/s")]
    [InlineData(DeviceLanguage.French, 2.5f, "2,5 m/s")]
    [InlineData(DeviceLanguage.French, 4f, "4 m/s")]
    public void The_wind_reads_without_trailing_zeros(DeviceLanguage language, float strength, string shown) =>
        Assert.Equal(shown, ArcheryHud.WindText(strength, DeviceLanguages.NumberFormatOf(language)));
}
