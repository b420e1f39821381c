using Korvane.Content.Kit.Venues;
using Korvane.Engine.Rendering;

namespace Korvane.Tests.Minigames;

public sealed class HallTests
{
    /// <summary>
    /// A hall closes round its cameras, so its light says where: inside its walls, clear of the rounded corners and above
    /// its floor; a floor with an opening (a pool's) leaves what lies below unclosed and says nothing.
    /// </summary>
    [Fact]
    public void AClosedHallDeclaresItsInsideAndOneWithAnOpeningDoesNot()
    {
        var hall = new Hall(40, 30, 12);
        var open = hall with { Opening = [new(-5, -5), new(5, -5), new(5, 5), new(-5, 5)] };

        var (inside, walls) = Assert.IsType<Enclosure>(hall.Lighting.Enclosure);

        Assert.Null(open.Lighting.Enclosure);
        Assert.Equal(walls, walls.Union(inside));
        Assert.Equal(40f, walls.Size.X, 0.001f);
        Assert.Equal(12.04f, walls.Size.Y, 0.001f);
        Assert.Equal(30f, walls.Size.Z, 0.001f);
        Assert.Equal(0f, inside.Min.Y);
        Assert.InRange(inside.Max.X, 17f, 19.9f);
        Assert.InRange(inside.Max.Z, 12f, 14.9f);
    }
}
