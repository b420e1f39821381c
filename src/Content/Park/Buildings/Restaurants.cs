/*
 * Builds six whole restaurants out of simple solids, one per public method, drawing into the pen
 * it is given. The methods share no state and can run in any order. Each anchors a pen on the main
 * body, slightly to one side of the plot, and places the giant sign from that pen. Moves return a
 * new pen and leave the old one where it was, so a saved pen can be used again, while chained
 * moves add up. The outdoor tables start from the plot's own pen, so shifting the building does
 * not move them.
 */
using Korvane.Content.Park.Stadiums;

namespace Korvane.Content.Park.Buildings;

/// <summary>The largest buildings, with tables outside.</summary>
internal static class Restaurants
{
    public static void Burgers(MeshBuilder model)
    {
        var diner = model.At(0.9f, 0, -0.4f);
        // The arch is moved out by 2.5, the wall radius in the profile, so a change to one needs
        // the same change to the other.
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
        // The cheese is 4.1 square, so its sides lie 2.05 out, within the bun's radius of 2.2,
        // while its corners reach about 2.9 and poke through. The lettuce sits at 1.3 + 0.35 =
        // 1.65, where the bun is about 2.24 wide, so the tips of the star at 2.75 show all round.
        burger
            .Up(1.3f)
            .Paint(Palette.Yellow)
            .Floor(4.1f, 4.1f)
            .Up(0.35f)
            .Paint(Palette.Green)
            .Fill(Outline.Star(2.75f, 0.85f, 9));
        // The crown falls 0.3 over a radius of 1.5, about 11 degrees, which the seeds' tilt of 12
        // follows. The pennant starts at 3.2, just under the top at 3.3, so its pole is rooted in
        // the bun.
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
        // Centred at 0.9 and 5.6 wide, the house spans -1.9 to 3.7, which leaves the left of the
        // plot for the table at -3.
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
        // The sweep from 70 to 375 degrees covers 305 and leaves a slice of 55 missing. The cut
        // lets the inside be seen, hence the two-sided faces.
        pizza
            .TwoSided()
            .Bands(Palette.Wood, Palette.Wood.Lighter(0.2f), Palette.Red, Palette.Yellow)
            .Lathe(Outline.Of((0, -0.2f), (2.1f, 0), (1.8f, 0.22f), (1.6f, 0.1f), (0, 0.1f)), 9, 70, 375);
        // The repeat has no step, so only the turn spreads the toppings: 100, 160, 220, 280 and
        // 340 degrees, clear of the cut. A sixth would land at 400, inside the missing slice.
        pizza
            .Up(0.16f)
            .Turn(y: 100)
            .Repeat(
                5,
                default,
                (topping, i) => topping.Turn(y: i * 60).At(0, 0, 1).Paint(Palette.Red.Darker(0.12f)).Disc(0.33f, 6)
            );
        // The tree's offset counts from the table, which puts it at (-3, 0, -1.5). Scaling comes
        // after the move, so the distance does not shrink with the tree.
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
        // The spout narrows from 0.75 to 0.33. It starts at 2.2 from the axis, inside a wall about
        // 2.64 wide at that height, so its open end is hidden.
        pot.White.Tube(
            Paths.Of((-2.2f, 1.6f, 0), (-3.3f, 2.3f, 0), (-3.7f, 3.6f, 0), (-4.3f, 4.3f, 0)),
            t => 0.75f - t * 0.42f,
            6
        );
        pot.At(2.3f, 2.7f, 0).Paint(Palette.Gold).Upright().Torus(1.15f, 0.24f, 6, 4, 160, 380);
        var porch = pot.At(0, 0, 2.3f).White.Block(1.7f, 2.3f, 1);
        // The quarter turn swaps the roof's sides: 1.3 now runs along the porch's depth of 1 and
        // 2.2 across its width of 1.7. Going back to the porch pen drops both the height and the
        // turn before the arch is placed on the front face.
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
        // Hull and deck are both made from this outline, so their edges stay matched when the
        // ship's shape changes.
        var deck = Outline.Of(
            (-4.4f, 0),
            (-2.2f, 1.7f),
            (2.5f, 1.8f),
            (3.7f, 1.3f),
            (3.7f, -1.3f),
            (2.5f, -1.8f),
            (-2.2f, -1.7f)
        );
        // Lifts the deck outline to a height and shrinks it about the ship's centre. Every ring
        // keeps the same points in the same order, so the loft can join them one to one.
        Vector3[] Plank(float scale, float y) =>
            [.. deck.Select(point => new Vector3(point.X * scale, y, point.Y * scale))];
        var ship = model.At(0, 0, -0.6f);
        // Four rings give three gaps, one for each colour. The top is left uncapped because the
        // deck closes it at 2.25, a little below the rim at 2.3, which leaves a low rail.
        ship.Bands(Palette.WoodDark, Palette.Teal, Palette.Gold)
            .Loft([Plank(0.72f, 0), Plank(0.93f, 1.3f), Plank(1, 2.1f), Plank(1, 2.3f)], capped: false)
            .Up(2.25f)
            .Paint(Palette.Wood)
            .Fill(deck);
        // At height 1.7 the hull is scaled to about 0.965, so its widest side is 1.74 out and the
        // portholes lie just on the planking.
        ship.At(0, 1.7f, 1.74f)
            .Paint(Palette.Lamplight)
            .Glow()
            .Row(4, 1.1f, (port, _) => port.Upright().Disc(0.25f, 6));
        // The moves add up: 0.8 + 0.7 brings the roof to the cabin's full height of 1.5, and -1.2
        // undoes the step out to the windows.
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
        // The sail widens from 2.8 at the top to 3.8 at the foot and drops 3.2. The sine is zero
        // at both edges and greatest halfway down, so only the middle bellies out, by 0.7.
        ship.At(-0.6f, 6.8f, 0.2f)
            .Turn(y: -25)
            .TwoSided()
            .Glow(0.2f)
            .Stripes(Palette.Red, Palette.White)
            .Surface(5, 3, (u, v) => new Vector3((0.5f - u) * (2.8f + v), -v * 3.2f, MathF.Sin(v * MathF.PI) * 0.7f));
        ship.Bunting(new(-4.3f, 2.5f, 0), new(-0.8f, 6.6f, 0), 0.7f);
        model.At(0.5f, 0, 2.1f).Paint(Palette.Wood).Wedge(1.2f, 2.1f, 2);
    }

    public static void Noodles(MeshBuilder model)
    {
        var house = model.At(0.8f, 0, -0.7f).Paint(Palette.Red).Block(5.8f, 2.9f, 4);
        house.At(0, 0, 2).Shopfront(5.8f, Palette.Gold);
        house
            .Up(2.9f)
            .Paint(Palette.Navy)
            .Roof(6.8f, 1.3f, 5, 1.6f)
            .At(0, 1.25f, 0)
            .Paint(Palette.Gold)
            .Box(3.8f, 0.2f, 0.3f);
        var bowl = house.At(-0.4f, 4.6f, 0.7f).Turn(x: -12).Smooth();
        // At 1.45 the bowl is about 2.18 wide inside, so a broth disc of 2.1 fits without breaking
        // through the wall.
        bowl.Bands(Palette.White, Palette.Red, Palette.White)
            .Lathe(Outline.Of((0.7f, -0.15f), (0.8f, 0), (1.9f, 0.9f), (2.3f, 1.7f), (2.2f, 1.75f)), 10)
            .Up(1.45f)
            .Paint(Palette.Wood.Lighter(0.2f))
            .Disc(2.1f, 10);
        var noodles = bowl.Up(1.45f).Paint(Palette.Yellow.Lighter(0.35f));
        noodles.Tube(Paths.Sample(8, t => new(-0.5f + MathF.Sin(t * 9) * 0.25f, t * 2.2f, 0.2f)), 0.13f, 4);
        noodles.Tube(Paths.Sample(8, t => new(0.1f + MathF.Sin(t * 9 + 1) * 0.25f, t * 2.4f, 0.3f)), 0.13f, 4);
        noodles.At(-0.9f, 0.05f, 0.8f).Paint(Palette.Pink.Lighter(0.3f)).Cylinder(0.45f, 0.12f, 7);
        noodles.At(0.9f, 0.05f, 0.6f).Paint(Palette.Green).Ellipsoid(0.5f, 0.1f, 0.25f, 5);
        // Both chopsticks start 0.2 below the broth, so their lower ends stay hidden. The
        // coordinates belong to the tilted bowl, so they lean with it.
        noodles
            .Paint(Palette.WoodDark)
            .Rod(new(0.9f, -0.2f, 0.1f), new(1.5f, 3.4f, -0.3f), 0.09f, 4)
            .Rod(new(0.5f, -0.2f, 0.2f), new(1.9f, 3.2f, -0.1f), 0.09f, 4);
        house
            .At(0, 2.2f, 2.15f)
            .Row(
                3,
                2.2f,
                (lantern, _) =>
                    lantern.Sway(0.15f, 1).Paint(Palette.Red).Glow(0.4f).Smooth().Ellipsoid(0.3f, 0.4f, 0.3f, 6)
            );
        model.At(-3.2f, 0, 1.6f).CafeTable(Palette.Red);
    }

    public static void Pancakes(MeshBuilder model)
    {
        var house = model.At(0.9f, 0, -0.8f).Paint(Palette.Cream).Block(5.6f, 3, 4, 0.15f);
        house.At(0, 0, 2).Shopfront(5.6f, Palette.Blue);
        var stack = house.Up(3).Turn(y: 15).Smooth();
        // Steps of 0.55 against a thickness of 0.5 leave a thin gap between pancakes. The last one
        // ends at 3 * 0.55 + 0.5 = 2.15, just under the syrup pen at 2.2.
        for (var i = 0; i < 4; i++)
            stack
                .Up(i * 0.55f)
                .Paint(Palette.Wood.Darker(0.1f), Palette.Wood.Lighter(0.25f))
                .Cylinder(2.3f - i * 0.05f, 0.5f, 12, bevel: 0.18f);
        var syrup = stack.Up(2.2f).Paint(Palette.Orange.Darker(0.25f)).Gloss();
        syrup.Lathe(Outline.Of((1.9f, 0.02f), (2.05f, -0.1f), (0, 0.06f)), 12);
        // The remainder varies the drips: 0.5, 0.85, 1.2, 0.5 and 0.85 long.
        syrup.Radial(5, 2.05f, (drip, i) => drip.Capsule(default, new(0, -0.5f - i % 3 * 0.35f, 0), 0.16f, sides: 5));
        syrup.Up(0.05f).Turn(y: 20).Paint(Palette.Yellow.Lighter(0.5f)).Box(1, 0.5f, 1, 0.12f);
        syrup
            .At(-1.1f, 0.05f, 0.6f)
            .Paint(Palette.Red)
            .Gloss()
            .Sphere(0.4f, 6)
            .Up(0.35f)
            .Paint(Palette.Leaf)
            .Dome(0.2f, 0.1f, 5);
        model.At(-3, 0, 1.5f).CafeTable(Palette.Blue).At(0, 0, -3).Scale(0.7f).CypressTree();
    }

    public static void Cake(MeshBuilder model)
    {
        var cake = model.At(0.8f, 0, -0.3f).Smooth();
        var tiers = new (float Radius, float Height, Color Sponge)[]
        {
            (3.1f, 2.5f, Palette.Pink.Lighter(0.35f)),
            (2.2f, 1.8f, Palette.Cream),
            (1.4f, 1.4f, Palette.Pink.Lighter(0.35f)),
        };
        var layer = cake;
        // The pen climbs by each tier's height, so after the loop it stands on top of the cake at
        // 2.5 + 1.8 + 1.4 = 5.7. The candles and the cherry below depend on that.
        foreach (var (radius, height, sponge) in tiers)
        {
            layer.Paint(sponge).Cylinder(radius, height, 12, bevel: 0.15f);
            layer.Up(height).White.Torus(radius - 0.1f, 0.17f, 12, 4);
            layer = layer.Up(height);
        }
        cake.At(0, 0, 3.05f).Paint(Palette.WoodDark).Archway(1.3f, 2.1f);
        cake.At(0, 1.4f, 0)
            .Radial(
                6,
                3.02f,
                (window, i) =>
                {
                    // Of six places 60 degrees apart, only the two either side of the front get a
                    // window, which keeps the doorway clear.
                    if (i is 1 or 5)
                        window.Windows(1, 0, 0.7f, 0.8f);
                }
            );
        layer.Radial(
            5,
            0.85f,
            (candle, i) =>
                candle
                    .Paint(Palette.Festive[i % Palette.Festive.Length])
                    .Post(0.8f, 0.1f)
                    .Up(0.95f)
                    .Paint(Palette.Lamplight)
                    .Glow()
                    .Sway(0.2f, 1)
                    .Dome(0.12f, 0.3f, 4)
        );
        layer.Paint(Palette.Red).Gloss().Sphere(0.35f, 6);
        model.At(-3.4f, 0, 1.9f).Scale(0.85f).CafeTable(Palette.Pink);
        model.At(-3.5f, 0, -1.8f).Scale(0.8f).Parasol(Palette.Yellow);
    }
}
