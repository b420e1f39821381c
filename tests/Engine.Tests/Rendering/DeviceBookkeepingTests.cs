using Korvane.Engine.Rendering;

namespace Korvane.Engine.Tests.Rendering;

public class DeviceBookkeepingTests
{
    [Fact]
    public void OnlyResourcesUnusedBetweenTwoSweepsAreFreed()
    {
        using var cache = new ResourceCache<string, MemoryStream>(_ => new MemoryStream());
        var (kept, dropped) = (cache["kept"], cache["dropped"]);

        cache.Sweep();
        Assert.Same(kept, cache["kept"]);
        cache.Sweep();

        Assert.True(kept.CanRead);
        Assert.False(dropped.CanRead);
        Assert.NotSame(dropped, cache["dropped"]);
    }

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(1, 3, false)]
    [InlineData(60, 1, false)]
    public void OnlySustainedSlownessInContinuousPlayLowersTheQuality(int framesApart, int slowEvery, bool expected)
    {
        var pace = new PaceWatch();

        for (var draw = 1; draw <= 60; draw++)
            pace.Record(draw * framesApart, TimeSpan.FromMilliseconds(draw % slowEvery == 0 ? 100 : 10));

        Assert.Equal(expected, pace.HasFallenBehind);
    }
}
