/*
 * Sets out street furniture and trees on the grass without letting them crowd each other. Draw
 * makes one FreeGround and hands it to three steps in order of priority: the streets take their
 * places outright, the avenues ask for theirs, and the groves fill what is left, so changing the
 * order changes who gives way. Stamp turns each shape into a mesh once, which is then added at
 * many places. The scatter is seeded, so the same map gives the same planting.
 */
using Korvane.Content.Park.Layout;
using Korvane.Content.Park.Stadiums;
using static Korvane.Content.Park.Layout.ParkMap;

namespace Korvane.Content.Park.Grounds;

/// <summary>Trees, flower beds, lamps and benches, which find their own places between the paths and the zones.</summary>
internal static class Planting
{
    private const int Seed = 7;

    public static void Draw(MeshBuilder model)
    {
        var ground = model.Up(GrassLevel);
        var room = new FreeGround();
        DrawStreets(ground, room);
        DrawAvenues(ground, room);
        DrawGroves(ground, room);
    }

    private static void DrawStreets(MeshBuilder ground, FreeGround room)
    {
        var lamp = Stamp(DrawLamp);
        var bench = Stamp(pen =>
            pen.Paint(Palette.Wood).Block(2.2f, 0.7f, 0.7f).At(0, 0, -0.35f).Block(2.2f, 1.25f, 0.16f)
        );
        Mesh[] beds =
        [
            .. new[] { Palette.Red, Palette.Yellow, Palette.Pink, Palette.White }.Select(color =>
                Stamp(pen => pen.Scale(2).Flowers(0.7f, 5, color))
            ),
        ];
        foreach (var (index, site) in Sites.All.Index())
        foreach (var side in (int[])[-1, 1])
        {
            var verge = site.Street + Site.StreetWidth / 2;
            Place(site.At(side * (site.HalfStreet - 2), verge + 0.9f), lamp);
            // The index is the site's own on side -1 and two further on side 1, so it cannot be
            // negative and the two beds of a stadium differ: site 0 gets red and pink, site 1
            // yellow and white.
            Place(site.At(side * 4.9f, verge + 7.2f), beds[(index + side + 1) % beds.Length]);
            Place(site.At(side * (site.HalfStreet - 5.5f), verge + 1), bench);

            // Takes the ground without asking, so these pieces stand even where something else was
            // placed before; later trees and lamps must keep clear of them.
            void Place(Vector3 place, Mesh mesh)
            {
                ground.At(place).Turn(y: site.Turn).Add(mesh);
                room.Take(place.XZ, 1.2f);
            }
        }
        foreach (var walk in Walks)
        foreach (var (place, forward) in walk.Every(17).Skip(1).SkipLast(1))
        {
            var verge = place + Vector3.Cross(Vector3.Up, forward) * (PathWidth / 2 + 1.2f);
            if (room.TryTake(verge.XZ, 0.4f))
                ground.At(verge).Add(lamp);
        }
    }

    /// <summary>The trees that were planted on purpose: round the plaza, along the beach and up to the gate.</summary>
    private static void DrawAvenues(MeshBuilder ground, FreeGround room)
    {
        var blossom = Stamp(pen => DrawTree(pen, 1, Palette.Blossom, 8));
        var palm = Stamp(pen => pen.Scale(1.3f).PalmTree());
        var cypress = Stamp(pen => pen.Scale(1.15f).CypressTree());
        Line(Outline.Circle(PlazaRadius + 4, 20).Select(point => point + Plaza.XZ), blossom);
        Line(Seafront.Offset(-3.5f, closed: false).AtHeight().Every(17).Select(stop => stop.Position.XZ), palm);
        // Integer division pairs the trees: i = 0 and 1 give x = -5.5 and 5.5 at z = -101, the
        // next pair stands at -108, and the last at -122.
        Line(Enumerable.Range(0, 8).Select(i => new Vector2(i % 2 * 11 - 5.5f, -101 - i / 2 * 7)), cypress);

        void Line(IEnumerable<Vector2> places, Mesh tree)
        {
            // The filter runs as the loop pulls each place, so a tree has claimed its ground
            // before the next is tested. A refused place is left empty, not moved.
            foreach (var place in places.Where(place => room.TryTake(place, 1.6f)))
                ground.At(place.X, 0, place.Y).Turn(y: place.X * 40).Add(tree);
        }
    }

    /// <summary>Clumps of one kind of tree, with open lawn between them; fuller on the island, where the eye rests.</summary>
    private static void DrawGroves(MeshBuilder ground, FreeGround room)
    {
        Color[] leaves =
        [
            Palette.Leaf,
            Palette.LeafDark.Lighter(0.12f),
            Palette.LeafLight.Darker(0.08f),
            Palette.Leaf,
            Palette.Blossom,
            Color.Hex("#F7B940"),
        ];
        var pine = Stamp(pen => pen.PineTree());
        Mesh[] full = [.. leaves.Select((color, i) => Stamp(pen => DrawTree(pen, i, color, 8))), pine];
        Mesh[] plain = [.. leaves.Select((color, i) => Stamp(pen => DrawTree(pen, i, color, 6))), pine, pine];
        var bush = Stamp(pen => pen.Smooth().Paint(Palette.LeafDark, Palette.LeafLight).Dome(1.2f, 1.3f, 6));
        var random = new Random(Seed);
        // The smaller area goes first and gets nearly as many groves, so it ends up denser. The
        // second area covers it too, and can only fill gaps there. Both draw from one random
        // sequence, so a change to the first count also moves the second's groves.
        Scatter(new(-100, -85), new(100, 60), groves: 70, full);
        Scatter(new(-215, -185), new(215, 75), groves: 75, plain);

        void Scatter(Vector2 min, Vector2 max, int groves, Mesh[] kinds)
        {
            for (var grove = 0; grove < groves; grove++)
            {
                var centre = min + (max - min) * new Vector2(random.NextSingle(), random.NextSingle());
                var kind = kinds[random.Next(kinds.Length)];
                for (var i = 0; i < 7; i++)
                {
                    // Turning 137.5 degrees a step while the distance grows with the root of i
                    // spreads the clump evenly: 0, 3.6, 5.1 and so on to 8.8 for the last.
                    var place = centre + Outline.Heading(i * 137.5f + grove * 50) * MathF.Sqrt(i) * 3.6f;
                    // Drawn before the place is tested, and for bushes too, so a refused plant
                    // does not shift the random numbers of those after it.
                    var size = 0.9f + random.NextSingle() * 0.5f;
                    // Plants 5 and 6, the outermost, are bushes round five trees.
                    var isBush = i > 4;
                    if (room.TryTake(place, isBush ? 1 : 1.5f * size, isTall: !isBush))
                        ground.At(place.X, 0, place.Y).Turn(y: i * 77).Scale(size).Add(isBush ? bush : kind);
                }
            }
        }
    }

    private static void DrawTree(MeshBuilder pen, int seed, Color leaves, int sides)
    {
        pen.Paint(Palette.WoodDark).Post(2, 0.34f);
        // Sway is set after the trunk is drawn, so only the crown moves.
        pen.Sway(0.25f, 5)
            .Smooth()
            .Paint(leaves * new Color(0.74f, 0.82f, 0.92f), leaves.Lighter(0.2f))
            .Up(3.3f)
            .Lump(1.95f, seed, 0.05f, sides);
    }

    private static void DrawLamp(MeshBuilder pen) =>
        pen.Paint(Palette.Slate)
            .Post(3.8f, 0.12f)
            .Up(4.1f)
            .Smooth()
            .Paint(Palette.Lamplight)
            .Glow(0.8f)
            .Sphere(0.48f, 5);

    private static Mesh Stamp(Action<MeshBuilder> draw)
    {
        var model = new MeshBuilder();
        draw(model);
        return model.ToMesh();
    }
}
