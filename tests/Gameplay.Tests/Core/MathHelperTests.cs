using Korvane.Core.Types;

namespace Korvane.Tests.Core;

/// <summary>Damping, rounding, ranges, directions and the small collections of the core.</summary>
public sealed class MathHelperTests : EngineTest
{
    [Fact]
    public void DampingDoesNotDependOnTheFrameRate()
    {
        Assert.Equal(0.1f, MathUtils.Damp(0f, 1f, 6), 1e-5f);
        Assert.Equal(MathUtils.Damp(0.1f, 1f, 6), MathUtils.Damp(0f, 1f, 6, 1 / 30f), 1e-5f);
    }

    [Theory]
    [InlineData(9, "9")]
    [InlineData(5, "5 5")]
    [InlineData(2, "")]
    public void AllOfTheBestUnderALimitAreFound(int limit, string expected)
    {
        List<int> found = [1];
        new[] { 9, 3, 5, 5 }.FindMaxValueBelow(value => value, limit, found);
        Assert.Equal(expected, string.Join(' ', found));
    }

    [Fact]
    public void AConstantListChangesOnlyAfterItsConstants()
    {
        ExpandableConstantList<string> list = new(["b"]) { "z", "b", "a" };
        list.Sort();

        Assert.Equal(["b", "a", "b", "z"], list);
        Assert.Equal(2, list.IndexOf("b"));
        Assert.Throws<InvalidOperationException>(() => list[0] = "x");
        Assert.Throws<InvalidOperationException>(() => list.RemoveAt(0));
        list.Clear();
        Assert.False(list.Remove("b"));
        Assert.Equal(["b"], list);
    }

    [Fact]
    public void RangesHoldTheirBoundsAndBoxesClampOnTheGround()
    {
        var range = new Range<int>(5, 2);
        var box = new BoundingBox2D(Vector2.Zero, new(5, 5));

        Assert.Equal("Range[2,5]", range.ToString());
        Assert.True(range.Contains(2) && range.Contains(5) && !range.Contains(6));
        Assert.False(new Range<int>(3, 3).Contains(3));
        Assert.Equal((true, false), (range.ContainsRange(new(3, 4)), range.ContainsRange(new(3, 6))));
        Assert.Equal("4,0", (new Point(3, -2) + new Point(1, 2)).ToString());
        Assert.Equal(new Vector3(5, 7, 0), box.Clamp(new Vector3(10, 7, -10)));
        Assert.Equal(new Vector2(5, 0), new BoundingBox2D(new(5, 5), Vector2.Zero).Clamp(new Vector2(1, 7)));
    }

    [Theory]
    [InlineData(0.125, 2, 0.12)]
    [InlineData(2.5, 0, 2)]
    [InlineData(3.5, 0, 4)]
    [InlineData(-1.5, -3, -2)]
    public void RoundingGoesToTheEvenNeighbour(double value, int digits, double expected) =>
        Assert.Equal(expected, MathUtils.Round(value, digits));

    [Theory]
    [InlineData(0, 0, 1, 0, 0)]
    [InlineData(-1, 0, 0, 0, -90)]
    [InlineData(0, -1, 1, 45, 0)]
    [InlineData(0, 1, -1, -45, 180)]
    [InlineData(0, 1, 0, 0, 0)]
    public void ADirectionGivesItsPitchAndYaw(float x, float y, float z, float pitch, float yaw)
    {
        var angles = new Vector3(x, y, z).YawPitchFromForward();
        Assert.Equal(pitch, angles.X, 0.01f);
        Assert.Equal(yaw, angles.Y, 0.01f);
    }
}
