namespace Korvane.Playtest;

/// <summary>
/// A scene measured against the yardstick in rounds: a stretch of the scene, then the yardstick, in turn, so that
/// both are measured over the same minute and whatever the machine gives or takes in it strikes both alike.
/// </summary>
/// <param name="FrameMs">Each round's median frame of the scene, in order.</param>
/// <param name="YardstickMs">The yardstick's figure after each round, in order; null where it gave none.</param>
internal sealed record YardstickRounds(IReadOnlyList<double> FrameMs, IReadOnlyList<double?> YardstickMs)
{
    /// <summary>The median of the yardstick's figures, every one of them; null where it gave none.</summary>
    public double? MedianYardstickMs =>
        YardstickMs.OfType<double>().Where(ms => ms > 0).Order().ToArray() is { Length: > 0 } figures
            ? Math.Round(Median(figures), 2)
            : null;

    /// <summary>The scene's median frame over the whole stretch, every round's frames together, over the yardstick's median.</summary>
    public double? Over(double frameMs) =>
        MedianYardstickMs is { } yardstick ? Math.Round(frameMs / yardstick, 2) : null;

    /// <summary>Each round's own ratio, for the spread between rounds; null where the yardstick gave no figure.</summary>
    public IEnumerable<double?> OverEach() =>
        FrameMs.Zip(
            YardstickMs,
            (frame, yardstick) => yardstick > 0 ? Math.Round(frame / yardstick.Value, 2) : (double?)null
        );

    private static double Median(double[] sorted) =>
        sorted.Length % 2 == 1
            ? sorted[sorted.Length / 2]
            : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
}
