/*
 * Checks when cached resources and copies are freed, and when slow drawing counts as falling
 * behind. Memory streams take the place of device resources, because a disposed stream answers
 * false to CanRead and so shows that it was freed.
 */
using System.Runtime.CompilerServices;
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
        // This use falls between the sweeps and saves the resource; the other goes unused and is
        // freed by the second sweep.
        Assert.Same(kept, cache["kept"]);
        cache.Sweep();

        Assert.True(kept.CanRead);
        Assert.False(dropped.CanRead);
        Assert.NotSame(dropped, cache["dropped"]);
    }

    [Fact]
    public void ACopyLetsItsSourceBeCollectedAndIsFreedWithoutWaitingForASweep()
    {
        using var copies = new DeviceCopies<object, MemoryStream>(_ => new MemoryStream());
        var kept = new object();
        var keptCopy = copies[kept];
        var (source, orphan) = CopyOfATemporarySource(copies);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        copies.FreeOrphans();

        Assert.False(source.TryGetTarget(out _));
        Assert.False(orphan.CanRead);
        Assert.True(keptCopy.CanRead);
        Assert.Same(keptCopy, copies[kept]);
        // The first sweep still counts the use just above; the second finds none since and frees
        // the copy, though its source is alive.
        copies.Sweep();
        copies.Sweep();
        Assert.False(keptCopy.CanRead);
        Assert.NotSame(keptCopy, copies[kept]);
        GC.KeepAlive(kept);
    }

    /// <summary>
    /// Inlined, the source could stay reachable from the test's own frame, and the collection would
    /// not take it.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference<object>, MemoryStream) CopyOfATemporarySource(
        DeviceCopies<object, MemoryStream> copies
    )
    {
        var source = new object();
        return (new(source), copies[source]);
    }

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(1, 3, false)]
    [InlineData(60, 1, false)]
    public void OnlySustainedSlownessInContinuousPlayLowersTheQuality(int framesApart, int slowEvery, bool expected)
    {
        // Slow draws take 100 ms and others 10. Slow on every third, only 20 of the 60 are slow,
        // which is not sustained; 60 frames apart, the draws are not continuous play.
        var pace = new PaceWatch();

        for (var draw = 1; draw <= 60; draw++)
            pace.Record(draw * framesApart, TimeSpan.FromMilliseconds(draw % slowEvery == 0 ? 100 : 10));

        Assert.Equal(expected, pace.HasFallenBehind);
    }
}
