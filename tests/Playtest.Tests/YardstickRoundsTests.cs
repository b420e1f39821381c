using System.Text.Json;

namespace Korvane.Playtest.Tests;

/// <summary>A scene against the yardstick in rounds: which figure is the yardstick's, and that none is dropped.</summary>
public class YardstickRoundsTests
{
    public static TheoryData<double?[], double?, double?> Runs =>
        new()
        {
            // The median of every run, not the first, the last, the least or their mean.
            { [9, 5, 8], 8, 1.5 },
            { [4, 16, 6, 8], 7, 1.71 },
            // A run that gave no figure is left out of the median, and the others still count.
            { [null, 6, 10], 8, 1.5 },
            { [12], 12, 1 },
            { [null, null], null, null },
        };

    [Theory]
    [MemberData(nameof(Runs))]
    public void TheYardsticksFigureIsTheMedianOfItsRunsAndTheSceneIsReadAgainstIt(
        double?[] yardstick,
        double? median,
        double? over
    )
    {
        var rounds = new YardstickRounds([.. yardstick.Select(_ => 12.0)], yardstick);
        Assert.Equal(median, rounds.MedianYardstickMs);
        // The scene's figure is its median over the whole stretch, whatever its rounds read.
        Assert.Equal(over, rounds.Over(12));
    }

    [Fact]
    public void KeepsEveryRoundsFiguresInOrder()
    {
        var rounds = new YardstickRounds([10, 14, 12], [8, null, 6]);
        Assert.Equal([1.25, null, 2], rounds.OverEach());
        Assert.Equal([10.0, 14, 12], rounds.FrameMs);
        Assert.Equal([8, null, 6], rounds.YardstickMs);
    }

    [Fact]
    public void TheTableGivesTheRoundsSpreadBesideTheRatio()
    {
        using var rounded = JsonDocument.Parse(
            """{"scene":"fencing","frameMsP50":12,"yardstickMs":8,"overYardstick":1.5,"roundsOverYardstick":[1.62,null,1.31,1.5]}"""
        );
        using var once = JsonDocument.Parse("""{"scene":"skeet","frameMsP50":9,"yardstickMs":9,"overYardstick":1}""");
        string[] rows = BenchTable.Of([(15, rounded.RootElement), (15, once.RootElement)]).Split('\n');
        Assert.Contains("| 8 | 1.5 (1.31 to 1.62) |", rows[2]);
        Assert.Contains("| 9 | 1 |", rows[3]);
    }
}
