namespace Korvane.Game.Minigames.Common;

/// <summary>Small rules about rhythm results that several sports use.</summary>
public static class MinigameUtils
{
    /// <summary>The worst result of the collection, where out of range is worse than a fail; Perfect for an empty one.</summary>
    public static RhythmTapResults GetSmallestTapResulsOfCollection(IEnumerable<RhythmTapResults> results)
    {
        var found = results.ToHashSet();
        foreach (
            var worst in (ReadOnlySpan<RhythmTapResults>)
                [RhythmTapResults.OutOfRange, RhythmTapResults.Fail, RhythmTapResults.Good]
        )
        {
            if (found.Contains(worst))
                return worst;
        }
        return RhythmTapResults.Perfect;
    }

    public static bool IsTapResultPositive(RhythmTapResults result) =>
        result is RhythmTapResults.Good or RhythmTapResults.Perfect;
}
