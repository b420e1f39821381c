namespace Korvane.Tests.Minigames;

public sealed class CurveFollowerTests
{
    // A straight curve of 100 units along x, sampled every 10.
    private static readonly CurveFollower Line = new(10, 0.25f, i => new Vector2(i * 10, 0));

    [Theory]
    // Beyond the window the curve is not found: the window's last sample is the nearest.
    [InlineData(0.2f, 90, 0.4f, 4, 50)]
    // Behind the point reached nothing is searched, and the point reached itself is nearest.
    [InlineData(0.5f, 0, 0.5f, -1, 50)]
    // Half-way between two samples, the first wins.
    [InlineData(0.2f, 35, 0.3f, 3, 5)]
    // Exactly as near as the point reached, which wins the tie.
    [InlineData(0.25f, 27.5f, 0.25f, -1, 2.5f)]
    public void FindsTheNearestPointFromThePointReachedToTheWindowsEnd(
        float from,
        float x,
        float share,
        int sample,
        float distance
    )
    {
        var nearest = Line.Nearest(new Vector2(x, 0), from, new Vector2(from * 100, 0));

        Assert.Equal((share, sample, distance), nearest);
    }

    [Fact]
    public void AWholeCurveMeasuredSquaredFindsItsNearestSampleAnywhere()
    {
        var whole = new CurveFollower(10, 1, i => new Vector2(i * 10, 0), squared: true);

        Assert.Equal((0.9f, 9, 9f), whole.Nearest(new Vector2(93, 0), 0, Vector2.Zero));
    }
}
