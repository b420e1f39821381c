using Korvane.Content.Park.Stadiums;

namespace Korvane.Content.Park.Buildings;

/// <summary>Kiosks shaped like what they sell.</summary>
internal static class FoodStands
{
    public static void Lemonade(MeshBuilder model)
    {
        model.Paint(Palette.Green).Block(3.6f, 2.8f, 2.8f, 0.15f).At(0, 0, 1.4f).Hatch(2.8f, Palette.Yellow);
        var lemon = model.Up(4.1f).Smooth().Gloss(0.5f).Glow(0.2f);
        lemon
            .Turn(z: 80)
            .Paint(Palette.Yellow)
            .Lathe(
                Outline.Of((0, -2.4f), (0.45f, -2), (1.2f, -1.3f), (1.5f, 0), (1.2f, 1.3f), (0.45f, 2), (0, 2.4f)),
                10
            );
        lemon.At(-0.9f, 1.45f, 0.3f).Turn(z: -25).Paint(Palette.Leaf).Ellipsoid(0.9f, 0.15f, 0.5f, 5);
        lemon.Paint(Palette.Red).Tube(Paths.Of((0.4f, 1, 0), (0.7f, 2.4f, 0), (1.5f, 2.7f, 0)), 0.15f, 4);
        model.MirrorX(side => side.At(2.5f, 0, 1.6f).Planter(Palette.Leaf));
    }

    public static void IceCream(MeshBuilder model)
    {
        model.Flat().Stripes(Palette.Cream, Palette.Pink.Lighter(0.4f)).Lathe(Outline.Of((2, 0), (2, 1.1f)), 10);
        model.Up(1.1f).White.Disc(2.2f, 10).Paint(Palette.Slate).Lathe(Outline.Of((1.5f, 0), (1.5f, 1.6f)), 6);
        model
            .Up(2.4f)
            .Flat()
            .Stripes(Palette.Pink, Palette.White)
            .Lathe(Outline.Of((2.5f, 0), (2.5f, 0.35f), (0, 1.1f)), 12);
        var cone = model
            .Up(2.8f)
            .Turn(z: 7)
            .Flat()
            .Stripes(Palette.Wood.Lighter(0.3f), Palette.Wood)
            .Lathe(Outline.Of((0.2f, 0), (1.1f, 2.3f)), 8)
            .Smooth();
        cone.Up(2.6f)
            .Paint(Palette.Teal.Lighter(0.45f))
            .Ellipsoid(1.3f, 0.95f, 1.3f, 8)
            .Up(1.1f)
            .Paint(Palette.Blossom)
            .Sphere(1, 8)
            .Up(1.15f)
            .Paint(Palette.Red)
            .Gloss()
            .Sphere(0.32f, 5);
    }

    public static void Popcorn(MeshBuilder model)
    {
        var cart = model.Up(0.6f).Paint(Palette.Red).Box(3.8f, 2.2f, 2.6f);
        model.At(0, 0, 1.3f).Hatch(2.6f, Palette.Blue);
        model.MirrorX(side => side.At(2, 0.9f, 0).Turn(z: -90).Paint(Palette.Gold).Cylinder(0.9f, 0.25f, 8));
        var tub = cart.Up(2.2f)
            .Flat()
            .Stripes(Palette.Red, Palette.White)
            .Lathe(Outline.Of((1.15f, 0), (1.7f, 2.4f)), 12)
            .Up(2.4f);
        var corn = tub.Smooth().Glow(0.25f).Paint(Palette.Yellow.Lighter(0.4f), Palette.Cream);
        corn.Radial(5, 1, (puff, i) => puff.Up(0.15f).Lump(0.8f, i, sides: 5)).Up(0.75f).Lump(0.9f, sides: 6);
    }

    public static void Doughnuts(MeshBuilder model)
    {
        model
            .At(0.6f, 0.45f, 0)
            .Paint(Palette.Teal)
            .Box(4, 2.5f, 2.6f, 0.3f)
            .Then(model)
            .At(0.6f, 0.1f, 1.3f)
            .Hatch(2.6f, Palette.Pink);
        var cab = model.At(-2, 0.45f, 0).Paint(Palette.Cream).Block(1.7f, 1.9f, 2.4f, 0.35f);
        cab.At(0, 1.2f, 1.2f).Windows(1, 0, 0.9f, 0.65f);
        model.Up(0.45f).Corners(1.7f, 1.1f, wheel => wheel.Upright().Paint(Palette.Ink).Cylinder(0.48f, 0.3f, 6));
        var doughnut = model.At(0.6f, 4.8f, 0).Turn(x: -15).Upright().Smooth();
        doughnut
            .Bands(Palette.Pink, Palette.Wood, Palette.Wood, Palette.Wood, Palette.Wood, Palette.Pink)
            .Torus(1.35f, 0.7f, 12, 6);
        doughnut
            .Up(0.72f)
            .Radial(
                9,
                1.35f,
                (sprinkle, i) =>
                    sprinkle.Turn(y: i * 50).Paint(i % 2 == 0 ? Palette.White : Palette.Yellow).Floor(0.14f, 0.42f)
            );
    }
}
