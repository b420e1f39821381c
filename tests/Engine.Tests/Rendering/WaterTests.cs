/*
 * Checks water surfaces and what rides on them: the height and slope of the swell, which surface
 * lies at a point, a floating hull and the foam of a wake. The Water helper spawns a surface
 * centred on the origin at a given level, with the swell of the Basin material or one of its own.
 * Expected values come from the wave formula at the current clock, or from flat water where a
 * swell would blur them.
 */
using Korvane.Engine.Rendering;

namespace Korvane.Engine.Tests.Rendering;

public class WaterTests : EngineTest
{
    private static readonly Material Basin = new() { Shading = Shading.Water, Swell = 0.1f };

    [Fact]
    public void TheSurfaceRisesAndFallsByItsMaterialsSwellAndCoversOnlyItsArea()
    {
        var sea = Water(level: 2, size: new Vector2(40, 40));
        var pool = Water(level: 3, size: new Vector2(10, 20), swell: 0);

        // At the clock's start, 0.6 sin(0.31 x + 0.17 z) + 0.4 sin(-0.13 x + 0.41 z): 0.3578 at (5, 0), -0.3328 at (2, -3).
        Assert.Equal(2.03578f, sea.HeightAt(new Vector3(5, 0, 0)), 0.0001f);
        // The point's own height of 7 plays no part: 2 - 0.1 x 0.3328 = 1.96672.
        Assert.Equal(1.96672f, sea.HeightAt(new Vector3(2, 7, -3)), 0.0001f);
        Assert.Equal(3, pool.HeightAt(new Vector3(2, 0, -3)));
        Assert.Equal(Vector3.Up, pool.NormalAt(Vector3.Zero));

        // This point is inside both areas and the pool is the answer. At x = 6 the pool, 5 m to
        // each side, has ended, and at x = 21 so has the sea.
        Assert.Same(pool, WaterSurface.Under(new Vector3(4, -1, 9)));
        Assert.Same(sea, WaterSurface.Under(new Vector3(6, 5, 9)));
        Assert.Null(WaterSurface.Under(new Vector3(21, 0, 0)));
    }

    [Fact]
    public void AHullRidesTheSwellUnderItsBoatWhileTheBoatKeepsItsCourse()
    {
        var sea = Water(level: 0, size: new Vector2(100, 100));
        var hull = new Floater { Draft = 0.15f };
        var boat = new SceneObject("Boat")
            .At(5, 1, 0)
            .Facing(new Vector3(6, 1, 1))
            .WithChildren(new SceneObject("Hull").With(hull))
            .Spawn();

        for (var i = 0; i < 30; i++)
        {
            Step();
            var under = boat.Transform.Position;
            // The height is taken under the boat after each step, since the swell moves with the
            // clock; the boat's own height of 1 must not enter into it.
            Assert.Equal(sea.HeightAt(under) - 0.15f, hull.Transform.Position.Y, 0.0001f);
            Assert.True(Vector3.Dot(hull.Transform.Up, sea.NormalAt(under)) > 0.99999f);
            Assert.Equal(new Vector3(5, 1, 0), under);
        }
        // The swell tips it, by as much as the water's slope.
        Assert.NotEqual(Vector3.Up, sea.NormalAt(boat.Transform.Position));
    }

    [Fact]
    public void AWakeLeavesFoamJustOverTheWaterThatSpreadsBehind()
    {
        Water(level: 1, size: new Vector2(100, 100), swell: 0);
        var camera = Spawn(new Camera());
        var wake = new Wake
        {
            Width = 0.5f,
            Spread = 2.5f,
            Lifetime = 2,
        };
        var swimmer = new SceneObject("Swimmer").At(0, 0.8f, 0).With(wake).Spawn();

        for (var i = 0; i < 120; i++)
        {
            // Over 120 frames at 60 a second this covers 3 m, so foam made a second ago lies at z
            // = 1.5.
            swimmer.Transform.LocalPosition += new Vector3(0, 0, 1.5f / Frame.Rate);
            Step();
        }

        var foam = wake.Trail!.MeshFor(camera.Viewpoint)!.Vertices.ToArray();
        // The height is the water's level of 1 plus 0.02, not the swimmer's 0.8.
        Assert.All(foam, vertex => Assert.Equal(1.02f, vertex.Position.Y, 0.0001f));
        // Where the swimmer is, the foam is as wide as it is made; a second back it has spread half way to its end.
        Assert.Equal(0.5f, foam[^2].Position.X - foam[^1].Position.X, 0.02f);
        var back = foam.Where(vertex => MathF.Abs(vertex.Position.Z - 1.5f) < 0.15f).Max(vertex => vertex.Position.X);
        // Half way from 0.5 to 2.5 the foam is 1.5 wide, which puts its edge 0.75 from the middle.
        Assert.Equal(0.75f, back, 0.06f);
    }

    /// <summary>Water with the basin's swell of 0.1 m, unless given another.</summary>
    private static WaterSurface Water(float level, Vector2 size, float? swell = null)
    {
        // A null swell leaves the material's 0.1 in force, while 0 overrides it and makes the
        // water flat.
        var water = new WaterSurface { Size = size, Swell = swell };
        new SceneObject("Water")
            .At(0, level, 0)
            .With(new MeshRenderer(new Mesh()) { Material = Basin })
            .With(water)
            .Spawn();
        return water;
    }
}
