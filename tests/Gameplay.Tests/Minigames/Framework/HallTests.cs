using Korvane.Content.Kit.Models;
using Korvane.Content.Kit.Venues;
using Korvane.Content.Minigames.Basketball;
using Korvane.Content.Minigames.Fencing;
using Korvane.Content.Minigames.Gymnastics;
using Korvane.Content.Minigames.Swimming;
using Korvane.Engine.Rendering;

namespace Korvane.Tests.Minigames;

public sealed class HallTests : EngineTest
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

    /// <summary>
    /// No camera within a closed hall sees a triangle that lies wholly beyond the plane of one of its walls, none of it
    /// below the floor. One that crosses a wall, reaches past two walls' planes only in part at a corner, dips below the
    /// floor, or lies beyond a hall whose floor opens onto what is below, may be seen.
    /// </summary>
    [Theory]
    [InlineData(21, 1, 0, 22, 1, 1, 21, 5, 0, false, true)]
    [InlineData(0, 0, -16, 1, 0, -16, 0, 3, -15.5f, false, true)]
    [InlineData(19, 1, 0, 22, 1, 0, 21, 5, 0, false, false)]
    [InlineData(21, 1, 14, 19, 1, 16, 21, 4, 16, false, false)]
    [InlineData(21, -1, 0, 22, 1, 0, 21, 2, 0, false, false)]
    [InlineData(0, 1, 0, 1, 1, 0, 0, 2, 0, false, false)]
    [InlineData(21, 1, 0, 22, 1, 1, 21, 5, 0, true, false)]
    public void AHallHidesWhatLiesWhollyBeyondOneWall(
        float ax,
        float ay,
        float az,
        float bx,
        float by,
        float bz,
        float cx,
        float cy,
        float cz,
        bool opening,
        bool hidden
    )
    {
        var hall = new Hall(40, 30, 12) { Opening = opening ? [new(-5, -5), new(5, -5), new(5, 5), new(-5, 5)] : null };
        Assert.Equal(hidden, hall.Hides(new(ax, ay, az), new(bx, by, bz), new(cx, cy, cz)));
    }

    /// <summary>
    /// At the top level a ring of stands 12 m from the middle of a hall 48 m wide (the gymnastics hall's) runs past its
    /// walls along the sides: what lies wholly beyond is left out, and a plain surface that crosses a wall is cut at its
    /// plane, so that none of it above the floor reaches beyond a wall; the painted tier's picture stays whole.
    /// </summary>
    [Fact]
    public void AHallsStandsStopAtItsWalls()
    {
        var venue = new Venue(SportType.Gymnastics, Venue.TopLevel).Indoors(new Hall(48, 48, 19));
        var hall = Assert.IsType<Hall>(venue.Hall);
        var before = venue.Scenery.Meshes.ToDictionary(mesh => mesh, mesh => mesh.Indices.Length);
        var ring = Outline.Rectangle(24, 24, 6);
        venue.Add(new Grandstand(((Vector2[])[.. ring, ring[0]]).AtHeight()) { Outdoors = false });

        var stand = venue
            .Scenery.MeshesByMaterial.SelectMany(pair =>
                pair.Value.Indices[before.GetValueOrDefault(pair.Value)..]
                    .ToArray()
                    .Chunk(3)
                    .Select(face =>
                        (
                            Picture: pair.Key.Texture is not null,
                            Corners: face.Select(i => pair.Value.Vertices[i].Position).ToArray()
                        )
                    )
            )
            .ToList();
        var half = hall.Width / 2;

        Assert.DoesNotContain(stand, face => hall.Hides(face.Corners[0], face.Corners[1], face.Corners[2]));
        var plain = stand.Where(face => !face.Picture && face.Corners.Min(corner => corner.Y) >= 0).ToList();
        Assert.DoesNotContain(plain, face => face.Corners.Any(corner => Beyond(corner, half) > 0.001f));
        Assert.Contains(plain, face => face.Corners.Any(corner => MathF.Abs(Beyond(corner, half)) < 0.001f));
        Assert.Contains(stand, face => face.Picture && face.Corners.Any(corner => Beyond(corner, half) > 1f));
    }

    public static TheoryData<string, int> HallSportsAtEveryLevel =>
        new(
            from sport in (string[])["gymnastics", "basketball", "fencing", "swimming"]
            from level in Enumerable.Range(0, Venue.TopLevel + 1)
            select (sport, level)
        );

    /// <summary>
    /// A hall's stands stop at its walls, so every camera of a hall sport stays within the hall of the level played:
    /// every point along each rail of its intro and of its other cameras, half a metre inside the walls and under the roof.
    /// </summary>
    [Theory]
    [MemberData(nameof(HallSportsAtEveryLevel))]
    public void EveryCameraOfAHallSportStaysInsideItsHall(string sport, int level)
    {
        var (scene, hall) = sport switch
        {
            "gymnastics" => (GymnasticsScene.Build(level), GymnasticsVenue.HallAt(level)),
            "basketball" => (BasketballScene.Build(level), BasketballVenue.HallAt(level)),
            "fencing" => (FencingScene.Build(level), FencingVenue.HallAt(level)),
            // The pool's intro is the same at every level; its hall's floor opens onto the water.
            _ => (SwimmingScene.Build(), SwimmingVenue.Design(level).Hall!),
        };
        var places = (
            from camera in scene.GetAllInChildren<VirtualCamera>(includeInactive: true)
            where camera.Path is not null
            from step in Enumerable.Range(0, 101)
            select (camera.Object.Name, Point: camera.Path!.PositionAt(step / 100f))
        ).ToList();

        Assert.Contains(places, place => place.Name == "Rail camera");
        Assert.All(places, place => Assert.True(hall.Holds(place.Point, 0.5f), $"{place.Name} at {place.Point}"));
    }

    /// <summary>How far a point lies beyond the nearer of a square hall's walls.</summary>
    private static float Beyond(Vector3 point, float half) => MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z)) - half;
}
