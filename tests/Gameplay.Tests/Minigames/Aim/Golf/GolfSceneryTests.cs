/*
 * Checks the golf course's surroundings: how large rocks and small stones are laid out round the
 * green, which space is kept free, and where the gallery's fronts run. The layout and kept-area
 * tests both start from Spawn, which builds a small ground, a green and a seeded generator, then
 * runs one step before handing them over. The view and gallery tests need no generator and check
 * the geometry they are given directly.
 */
using Korvane.Content.Kit.Models;
using Korvane.Content.Kit.Venues;
using Korvane.Content.Minigames.Golf;
using Korvane.Game.Minigames.Golf;

namespace Korvane.Tests.Minigames;

public sealed class GolfSceneryTests : EngineTest
{
    private static readonly Material Plain = new();

    [Fact]
    public void The_scenery_keeps_its_large_pieces_apart_and_out_of_the_kept_area_however_often_it_is_laid_out()
    {
        // Three large pieces are expected because Spawn supplies three largePieceData entries.
        var (scenery, generator) = Spawn();
        var first = generator.LargeInstances.ToList();
        Assert.Equal(3, first.Count);
        AssertLaidOut();

        // The positions are copied out first because RegenerateWorld moves the same objects: the
        // list of pieces must stay equal while the places differ.
        var places = first.ConvertAll(piece => piece.Transform.Position);
        generator.RegenerateWorld();
        Step();
        Assert.Equal(first, generator.LargeInstances);
        Assert.NotEqual(places, first.ConvertAll(piece => piece.Transform.Position));
        AssertLaidOut();

        // TestGeneration, unlike RegenerateWorld, replaces the pieces: none of the old three
        // survives, and three new ones stand in their stead.
        generator.TestGeneration();
        Step();
        Assert.Empty(generator.LargeInstances.Intersect(first));
        Assert.All(first, piece => Assert.False(piece.IsAlive));
        Assert.Equal(3, generator.LargeInstances.Count());
        AssertLaidOut();

        // Reads generator.LargeInstances afresh on each call, so it also holds after the pieces
        // have been replaced.
        void AssertLaidOut()
        {
            // Skip(i + 1) pairs each box only with later ones, so three boxes give the pairs 0-1,
            // 0-2 and 1-2 and none is tested against itself.
            var boxes = generator.LargeInstances.Select(piece => piece.GetInChildren<MeshRenderer>()!.Bounds).ToList();
            Assert.All(boxes, box => Assert.False(generator.IsInRestrictedArea(box)));
            Assert.All(
                boxes.SelectMany((box, i) => boxes.Skip(i + 1), (a, b) => (a, b)),
                pair => Assert.False(pair.a.Touches(pair.b))
            );
            // Assert.All passes on an empty list, so the stones must first be shown to exist. The
            // 19 matches minDist in Spawn, measured from the origin.
            var small = scenery.Transform.Children.Select(child => child.Object).Where(child => child.Name == "Stone");
            Assert.NotEmpty(small);
            Assert.All(small, stone => Assert.True(stone.Transform.Position.Length() >= 19));
        }
    }

    /// <summary>
    /// The green is scaled to 30 by 8 by 30 about the origin, so its faces lie at 15, 4 and 15: the
    /// corner (15, 4, -15) is kept, 15.01 is not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(15, 4, -15, true)]
    [InlineData(15.01f, 0, 0, false)]
    [InlineData(0, 0, 40, false)]
    public void A_point_is_kept_free_inside_the_area_s_box_faces_included(float x, float y, float z, bool kept)
    {
        var (_, generator) = Spawn();
        Assert.Equal(kept, generator.IsInRestrictedArea(new Vector3(x, y, z)));
    }

    [Theory]
    [InlineData(false, 6, 10, 40)]
    [InlineData(true, 40, 10, 6)]
    public void The_view_kept_free_of_a_piece_runs_from_the_centre_to_it(bool useForward, float x, float y, float z)
    {
        var piece = new SceneObject("Hill").At(0, 0, 40).Spawn().Transform;
        piece.Rotation = Quaternion.Euler(0, 30, 0);

        // With the piece at z = 40 the view's middle lies at 20 and its length is 40. useForward
        // decides whether the length goes on z and the width of 6 on x, or the reverse.
        var view = new PieceFrustrum(Vector3.Zero, piece, 6, useForward);

        Assert.Equal((new Vector3(0, 0, 20), new Vector3(x, y, z)), (view.Center, view.Extends));
        Assert.Equal(piece.Rotation, view.Rotation);
    }

    /// <summary>
    /// Round every hole at every stadium level, the boards are the stands' own, along their fronts, off the green:
    /// one line of them where the gallery stands, and no two stands' fronts run through each other. A row of boards
    /// of its own before the stand behind the hole once showed the same sponsors twice, one line over the other.
    /// </summary>
    [Fact]
    public void The_boards_are_one_line_along_the_gallerys_fronts_and_no_two_cross()
    {
        for (var level = 0; level <= Venue.TopLevel; level++)
        for (var variant = 0; variant < 3; variant++)
        {
            var stands = GolfVenue.Gallery(new Venue(SportType.Golf, level), variant);
            var rows = stands.Select(stand => stand.Front).ToList();
            for (var i = 0; i < rows.Count; i++)
            for (var j = i + 1; j < rows.Count; j++)
                Assert.False(
                    Cross(rows[i], rows[j]),
                    $"stands {i} and {j} cross round hole {variant} at level {level}"
                );
            Assert.All(
                rows.SelectMany(row => row),
                end => Assert.True(Flat(end).Length() > 14.5f, $"a stand's front on the green at {end}")
            );
        }

        static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
        // Zipping a front with itself shifted by one yields its consecutive segments, so a front
        // of four points is tested as three.
        static bool Cross(Vector3[] a, Vector3[] b) =>
            a.Zip(a.Skip(1)).Any(one => b.Zip(b.Skip(1)).Any(other => Meet(one, other)));
        // Two segments meet when each one's ends lie on opposite sides of the other's line. With
        // (0,0)-(2,0) and (1,-1)-(1,1) both products are -4, so they meet; a product of zero, an
        // end just touching, counts too.
        static bool Meet((Vector3 A, Vector3 B) one, (Vector3 A, Vector3 B) other)
        {
            static float Side(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
            var (p, q, r, s) = (Flat(one.A), Flat(one.B), Flat(other.A), Flat(other.B));
            return Side(p, q, r) * Side(p, q, s) <= 0 && Side(r, s, p) * Side(r, s, q) <= 0;
        }
    }

    private static (SceneObject Scenery, GolfExteriorGenerator Generator) Spawn()
    {
        var ground = new SceneObject("Ground").With(new MeshRenderer(new MeshBuilder().Disc(60, 48).ToMesh(), Plain));
        var centre = new SceneObject("Centre");
        var keep = new SceneObject("Green")
            .Scaled(new Vector3(30, 8, 30))
            .With(new RestrictedGenerationArea(), out var area);
        // The fixed seed of 7 makes the draws repeatable from run to run.
        var scenery = new SceneObject("Scenery")
            .WithChildren(ground, centre, keep)
            .With(
                new GolfExteriorGenerator
                {
                    terrainMeshFilter = ground.Get<MeshRenderer>()!,
                    terrainMeshTransform = ground.Transform,
                    terrainCenter = centre.Transform,
                    generationDistIncrease = 1,
                    largePieceData = [Large(18, 24), Large(24, 34), Large(36, 48)],
                    smallPieceData = new SmallPiece { smallPieceData = [Block("Stone", 0.5f)], minDist = 19 },
                    zoneArea = [area],
                    random = new Random(7),
                },
                out var generator
            )
            .Spawn();
        GameLoop.Step();
        return (scenery, generator);
    }

    private static LargePiece Large(float min, float max) =>
        new()
        {
            template = Block("Rock", 4),
            minDist = min,
            maxDist = max,
            boundsAddition = new Vector3(2, 0, 2),
            length = 3,
        };

    /// <summary>
    /// The name matters: the layout test picks the small pieces out of the scenery's children by
    /// "Stone".
    /// </summary>
    private static Template Block(string name, float size) =>
        new(() =>
            new SceneObject(name).With(new MeshRenderer(new MeshBuilder().Box(size, size, size).ToMesh(), Plain))
        );
}
