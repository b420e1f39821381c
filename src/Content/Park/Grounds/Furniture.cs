/*
 * Sets out small park furnishings and claims ground for much of it as it goes. Drawing starts with
 * the streets, whose pieces take their places without asking, then lamps along the walks fill gaps
 * that are still free. The flower borders are drawn and reserved next, and picnics come last so
 * that they avoid whatever was claimed before. Repeated pieces are built once as meshes and added
 * many times.
 */
using Korvane.Content.Park.Layout;
using Korvane.Content.Park.Stadiums;
using static Korvane.Content.Park.Layout.ParkMap;

namespace Korvane.Content.Park.Grounds;

/// <summary>Lamps, benches, bunting, flowers and picnics: things too slight to need shadows.</summary>
internal static class Furniture
{
    private static readonly Color[] Blooms = [Palette.Red, Palette.Yellow, Palette.Pink, Palette.White, Palette.Purple];

    public static void Draw(MeshBuilder ground, FreeGround room)
    {
        var lamp = MeshBuilder.Drawn(DrawLamp).ToMesh();
        DrawStreets(ground, room, lamp);
        foreach (var walk in Walks)
        foreach (var (place, forward) in walk.Every(17).Skip(1).SkipLast(1))
        {
            // The cross product points sideways from the walk. A lamp 1.2 beyond the edge clears
            // the walk's own reserved strip, which needs 0.5 + 0.4 = 0.9.
            var verge = place + Vector3.Cross(Vector3.Up, forward) * (PathWidth / 2 + 1.2f);
            if (room.TryTake(verge.XZ, 0.4f))
                ground.At(verge).Add(lamp);
        }
        ground.MirrorX(DrawBorders);
        // The border is drawn mirrored, so the ground is reserved at both x and -x. Leaving out
        // one side would let picnics land in the flowers.
        foreach (var (place, _) in BorderLine().Every(3))
        {
            room.Take(place.XZ, 2.6f);
            room.Take(place.WithX(-place.X).XZ, 2.6f);
        }
        DrawBeach(ground);
        DrawPicnics(ground, room);
    }

    private static void DrawStreets(MeshBuilder ground, FreeGround room, Mesh lamp)
    {
        var bench = MeshBuilder.Drawn(DrawBench).ToMesh();
        Mesh[] beds =
        [
            .. Blooms.Select(color => MeshBuilder.Drawn(pen => pen.Scale(2.4f).Flowers(0.55f, 5, color)).ToMesh()),
        ];
        foreach (var (index, site) in Sites.All.Index())
        foreach (var side in (int[])[-1, 1])
        {
            // The verge is one unit beyond the street's edge. Lamps stand 1 and 8.2 in from the
            // street's end on both sides, with the bench midway and the bunting at 3.7, just under
            // the top of the 3.9 posts.
            var verge = site.Street + Site.StreetWidth / 2 + 1;
            var (outer, inner) = (
                site.At(side * (site.HalfStreet - 1), verge),
                site.At(side * (site.HalfStreet - 8.2f), verge)
            );
            Place(outer, lamp);
            Place(inner, lamp);
            ground.Bunting(outer.WithY(3.7f), inner.WithY(3.7f), 0.9f);
            Place(Vector3.Lerp(outer, inner, 0.5f), bench);
            // The left bed uses the site's index and the right one two further on, so with five
            // blooms they differ: site 0 gets red and pink, site 4 purple and yellow.
            Place(site.At(side * 5.2f, verge + 6.4f), beds[(index + side + 1) % beds.Length]);

            void Place(Vector3 place, Mesh mesh)
            {
                // Claims the ground without testing it, so street pieces are placed even where
                // something is already recorded.
                ground.At(place).Turn(y: site.Turn).Add(mesh);
                room.Take(place.XZ, 1.3f);
            }
        }
    }

    /// <summary>Follows the island's southern bank, east of the main bridge.</summary>
    private static Vector3[] BorderLine() =>
        [
            .. IslandBank
                .Offset(-4.2f, closed: false)
                .Where(point => point is { X: > 4 and < 66, Y: < 0 })
                .ToArray()
                .AtHeight(),
        ];

    /// <summary>Bands of colour, like bulb fields, along the canal in front of the main stadium.</summary>
    private static void DrawBorders(MeshBuilder ground)
    {
        ground.Hedge(BorderLine(), 0.5f, 3.2f);
        foreach (var (i, (place, forward)) in BorderLine().Every(0.5f).Skip(1).SkipLast(1).Index())
        {
            // Fifteen plants share a colour before the next begins: 0 to 14 red, 15 to 29 yellow,
            // 30 to 44 pink, then red again. Only the first three blooms are used.
            var color = Blooms[i / 15 % 3];
            // The remainder places plants at -0.95, 0 and 0.95 across the line, which makes three
            // staggered rows within the hedge's width of 3.2, on top of its height of 0.5.
            ground
                .At(place)
                .Facing(forward)
                .At(i % 3 * 0.95f - 0.95f, 0.5f, 0)
                .Turn(y: i * 50)
                .Smooth()
                .Glow(0.15f)
                .Paint(color, color.Lighter(0.5f))
                .Lathe(Outline.Of((0.6f, 0), (0, 0.42f)), 5);
        }
    }

    private static void DrawBeach(MeshBuilder ground)
    {
        foreach (
            var (index, stop) in Seafront
                .Offset(2, closed: false)
                .AtHeight(-0.35f)
                .Every(13)
                .Skip(2)
                .SkipLast(2)
                .Index()
        )
        {
            // Keeps the middle of the beach open and leaves out every third place, so parasols
            // stand in pairs: 0 and 1, then 3 and 4.
            if (MathF.Abs(stop.Position.X) > 8 && index % 3 != 2)
                ground.At(stop.Position).Scale(1.25f).Parasol(Palette.Festive[index % Palette.Festive.Length]);
        }
    }

    private static void DrawPicnics(MeshBuilder ground, FreeGround room)
    {
        var lawns = Outline.Of(
            (-46, -57),
            (50, -55),
            (-40, 6),
            (70, 8),
            (-20, -102),
            (22, -101),
            (-122, 6),
            (120, 8),
            (-128, -52),
            (130, -50)
        );
        // The filter also reserves the lawn, so it must run just once per lawn. Numbering comes
        // first, so a refused lawn does not change the colour or angle of the others.
        foreach (var (index, lawn) in lawns.Index().Where(lawn => room.TryTake(lawn.Item, 3.2f)))
        {
            var color = Palette.Festive[index % Palette.Festive.Length];
            var rug = ground
                .At(lawn.X, 0.12f, lawn.Y)
                .Turn(y: index * 47 + 20)
                .Stripes(color, Palette.White)
                .Floor(3.6f, 2.8f, columns: 5);
            // The second figure is placed from the first, at (-0.9, -0.4, -0.2) on the rug. Both
            // are sunk by 0.4, so they look seated.
            rug.At(0.9f, -0.4f, 0.4f).Competitor(Palette.Teal).At(-1.8f, 0, -0.6f).Competitor(Palette.Purple);
            rug.At(-1.6f, 0, 1.9f).Scale(1.3f).Parasol(color);
        }
    }

    private static void DrawLamp(MeshBuilder pen) =>
        pen.Paint(Palette.Slate)
            .Post(3.9f, 0.13f)
            .Up(4.2f)
            .Smooth()
            .Paint(Palette.Lamplight)
            .Glow(0.8f)
            .Sphere(0.52f, 5);

    /// <summary>
    /// Going back to the starting pen returns to the ground before the legs are drawn. The rear
    /// legs, at 1.3, run up behind the backrest, while the front ones stop at the seat's height of
    /// 0.6.
    /// </summary>
    private static void DrawBench(MeshBuilder pen) =>
        pen.Up(0.6f)
            .Paint(Palette.Wood)
            .Block(2.6f, 0.16f, 0.8f)
            .At(0, 0.3f, 0.4f)
            .Block(2.6f, 0.45f, 0.14f)
            .Then(pen)
            .Paint(Palette.Slate)
            .MirrorX(side => side.At(1, 0, 0.4f).Post(1.3f, 0.13f).At(0, 0, -0.6f).Post(0.6f, 0.13f));
}
