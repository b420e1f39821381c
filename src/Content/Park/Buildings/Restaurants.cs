using Korvane.Content.Park.Stadiums;

namespace Korvane.Content.Park.Buildings;

/// <summary>The largest buildings, with tables outside.</summary>
internal static class Restaurants
{
    public static void Burgers(MeshBuilder model)
    {
        var diner = model.At(0.9f, 0, -0.4f);
        diner
            .Bands(Palette.Red, Palette.Glass, Palette.White)
            .Lathe(Outline.Of((2.5f, 0), (2.5f, 0.9f), (2.5f, 2.2f), (2.9f, 2.5f), (0, 2.6f)), 12)
            .At(0, 0, 2.5f)
            .Paint(Palette.Red)
            .Archway(1.2f, 2.1f);
        var burger = diner.Up(2.5f).Smooth();
        var bun = Palette.Wood.Lighter(0.15f);
        burger
            .Bands(bun, Palette.WoodDark.Darker(0.25f), Palette.WoodDark.Darker(0.25f), Palette.Red, bun, bun, bun, bun)
            .Lathe(
                Outline.Of(
                    (2, 0),
                    (2.3f, 0.6f),
                    (2.45f, 0.95f),
                    (2.2f, 1.3f),
                    (2.25f, 1.8f),
                    (2.35f, 2.1f),
                    (1.5f, 3),
                    (0, 3.3f)
                ),
                12
            );
        burger
            .Up(1.3f)
            .Paint(Palette.Yellow)
            .Floor(4.1f, 4.1f)
            .Up(0.35f)
            .Paint(Palette.Green)
            .Fill(Outline.Star(2.75f, 0.85f, 9));
        burger
            .Up(3.2f)
            .Paint(Palette.Cream)
            .Radial(6, 0.9f, (seed, _) => seed.Turn(x: 12).Floor(0.16f, 0.3f))
            .Paint(Palette.Red)
            .Scale(0.6f)
            .Pennant(2.6f);
        model.At(-3, 0, 1.3f).CafeTable(Palette.Red);
    }

    public static void Pizzeria(MeshBuilder model)
    {
        var house = model.At(0.9f, 0, -0.8f).Paint(Palette.Cream).Block(5.6f, 3, 4);
        house.At(0, 0, 2).Shopfront(5.6f, Palette.Green);
        house
            .Up(3)
            .Paint(Palette.Brick)
            .Roof(6.4f, 1.7f, 4.8f, 1)
            .At(2, 0, -0.7f)
            .Paint(Palette.Stone)
            .Block(0.8f, 2.4f, 0.8f);
        var pizza = house.At(-0.5f, 5, 1.2f).Turn(x: -22).Upright();
        pizza
            .TwoSided()
            .Bands(Palette.Wood, Palette.Wood.Lighter(0.2f), Palette.Red, Palette.Yellow)
            .Lathe(Outline.Of((0, -0.2f), (2.1f, 0), (1.8f, 0.22f), (1.6f, 0.1f), (0, 0.1f)), 9, 70, 375);
        pizza
            .Up(0.16f)
            .Turn(y: 100)
            .Repeat(
                5,
                default,
                (topping, i) => topping.Turn(y: i * 60).At(0, 0, 1).Paint(Palette.Red.Darker(0.12f)).Disc(0.33f, 6)
            );
        model.At(-3, 0, 1.5f).CafeTable(Palette.Green).At(0, 0, -3).Scale(0.7f).CypressTree();
    }

    public static void TeaRoom(MeshBuilder model)
    {
        var pot = model.At(0.7f, 0, -0.4f).Smooth().Gloss(0.6f);
        var china = Palette.White;
        pot.Bands(Palette.Blue, china, china, Palette.Blue, china, Palette.Gold)
            .Lathe(
                Outline.Of((2, 0), (2.3f, 0.4f), (2.7f, 1.8f), (2.55f, 3), (2.3f, 3.6f), (1.5f, 4.4f), (1.5f, 4.6f)),
                12
            );
        pot.Up(4.55f).Paint(Palette.Blue).Dome(1.55f, 0.8f, 10).Up(1.05f).Paint(Palette.Gold).Sphere(0.4f, 5);
        pot.White.Tube(
            Paths.Of((-2.2f, 1.6f, 0), (-3.3f, 2.3f, 0), (-3.7f, 3.6f, 0), (-4.3f, 4.3f, 0)),
            t => 0.75f - t * 0.42f,
            6
        );
        pot.At(2.3f, 2.7f, 0).Paint(Palette.Gold).Upright().Torus(1.15f, 0.24f, 6, 4, 160, 380);
        var porch = pot.At(0, 0, 2.3f).White.Block(1.7f, 2.3f, 1);
        porch
            .Up(2.3f)
            .Turn(y: 90)
            .Paint(Palette.Blue)
            .Roof(1.3f, 0.8f, 2.2f)
            .Then(porch)
            .At(0, 0, 0.5f)
            .Paint(Palette.Navy)
            .Archway(1.1f, 2);
        model.At(-2.9f, 0, 2).Scale(0.85f).CafeTable(Palette.Pink);
    }

    public static void Galleon(MeshBuilder model)
    {
        var deck = Outline.Of(
            (-4.4f, 0),
            (-2.2f, 1.7f),
            (2.5f, 1.8f),
            (3.7f, 1.3f),
            (3.7f, -1.3f),
            (2.5f, -1.8f),
            (-2.2f, -1.7f)
        );
        Vector3[] Plank(float scale, float y) =>
            [.. deck.Select(point => new Vector3(point.X * scale, y, point.Y * scale))];
        var ship = model.At(0, 0, -0.6f);
        ship.Bands(Palette.WoodDark, Palette.Teal, Palette.Gold)
            .Loft([Plank(0.72f, 0), Plank(0.93f, 1.3f), Plank(1, 2.1f), Plank(1, 2.3f)], capped: false)
            .Up(2.25f)
            .Paint(Palette.Wood)
            .Fill(deck);
        ship.At(0, 1.7f, 1.74f)
            .Paint(Palette.Lamplight)
            .Glow()
            .Row(4, 1.1f, (port, _) => port.Upright().Disc(0.25f, 6));
        ship.At(2.6f, 2.25f, 0)
            .Paint(Palette.Cream)
            .Block(2, 1.5f, 2.4f)
            .At(0, 0.8f, 1.2f)
            .Windows(2, 0.9f, 0.6f, 0.7f)
            .At(0, 0.7f, -1.2f)
            .Paint(Palette.Red)
            .Roof(2.5f, 0.8f, 2.9f, 0.6f);
        ship.At(-0.6f, 2.2f, 0)
            .Paint(Palette.WoodDark)
            .Post(5, 0.16f)
            .Up(4.9f)
            .Paint(Palette.Teal)
            .Scale(0.7f)
            .Pennant(1.4f);
        ship.At(-0.6f, 6.8f, 0.2f)
            .Turn(y: -25)
            .TwoSided()
            .Glow(0.2f)
            .Stripes(Palette.Red, Palette.White)
            .Surface(5, 3, (u, v) => new Vector3((0.5f - u) * (2.8f + v), -v * 3.2f, MathF.Sin(v * MathF.PI) * 0.7f));
        ship.Bunting(new(-4.3f, 2.5f, 0), new(-0.8f, 6.6f, 0), 0.7f);
        model.At(0.5f, 0, 2.1f).Paint(Palette.Wood).Wedge(1.2f, 2.1f, 2);
    }
}
