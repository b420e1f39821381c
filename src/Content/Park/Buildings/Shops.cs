using Korvane.Content.Park.Stadiums;

namespace Korvane.Content.Park.Buildings;

/// <summary>Souvenir shops, each under a giant sample of its wares.</summary>
internal static class Shops
{
    public static void Balloons(MeshBuilder model)
    {
        model.Paint(Palette.Blue).Block(3.4f, 2.8f, 2.6f, 0.15f).At(0, 0, 1.3f).Hatch(2.6f, Palette.Red);
        var roof = model.Up(2.8f).Paint(Palette.Yellow).Roof(4, 1.1f, 3, 2).Up(0.8f);
        roof.Radial(5, 0, (knot, i) => knot.Balloon(new(0, 1.2f + i % 2 * 0.5f, 1.3f), Palette.Festive[i], 0.8f))
            .Balloon(new(0, 2.6f, 0), Palette.Pink, 0.8f);
        model.At(2.5f, 0, 1.4f).Planter(Palette.Leaf).Up(1).Balloon(new(0.1f, 1.2f, 0), Palette.Purple);
    }

    public static void Caps(MeshBuilder model)
    {
        model.Paint(Palette.Cream).Block(4.8f, 2.9f, 3.8f, 0.2f).At(0, 0, 1.9f).Shopfront(4.8f, Palette.Blue);
        var cap = model.At(0, 3.1f, -0.2f).Turn(-10, 25).Smooth();
        cap.Stripes(Palette.Blue, Palette.Blue, Palette.White, Palette.White)
            .Dome(2.2f, 2.3f)
            .Up(2.25f)
            .Paint(Palette.Red)
            .Dome(0.35f, sides: 5);
        cap.At(0, 0, 1.1f).Paint(Palette.Red).Prism(Outline.Arc(1.95f, -90, 90, 6), 0.2f);
        cap.At(0, 1.1f, 2).Turn(x: -28).GoldStar(0.7f);
    }

    public static void Trainers(MeshBuilder model)
    {
        model.Paint(Palette.Navy).Block(5.4f, 2.8f, 3.8f, 0.15f).At(0, 0, 1.9f).Shopfront(5.4f, Palette.Orange);
        var shoe = model
            .Up(3)
            .Turn(z: -7)
            .White.Prism(Outline.Oval(3.8f, 1.15f, 4), 0.55f)
            .Up(0.55f)
            .Smooth()
            .Paint(Palette.Orange);
        shoe.At(-0.5f, 0, 0).Scale(2.3f, 1, 1).Dome(1.05f, 1.35f, 10);
        shoe.At(1.5f, 0, 0)
            .Scale(1.3f, 1, 1)
            .Bands(Palette.Orange, Palette.White, Palette.Ink)
            .Lathe(Outline.Of((1.05f, 0), (0.85f, 1.8f), (0.8f, 2.1f), (0, 1.8f)), 8);
        shoe.At(0, 1.4f, 0)
            .White.Repeat(3, new(-0.55f, -0.07f, 0), (lace, _) => lace.Up(-0.12f).Block(0.2f, 0.2f, 1.1f));
        shoe.At(1.4f, 0.9f, 1).GoldStar(0.6f);
    }

    public static void Gifts(MeshBuilder model)
    {
        model.Paint(Palette.Purple).Block(5, 3.2f, 4.2f).At(0, 0, 2.1f).Shopfront(5, Palette.Pink);
        var lid = model.Up(3).Paint(Palette.Purple.Lighter(0.25f)).Box(5.4f, 0.8f, 4.6f, 0.12f);
        lid.Paint(Palette.Gold).Gloss().Block(0.9f, 0.86f, 4.7f).Block(5.5f, 0.88f, 0.9f);
        var upper = lid.Up(0.8f)
            .Turn(y: 20)
            .Paint(Palette.Teal)
            .Block(2.7f, 1.9f, 2.7f, 0.1f)
            .Paint(Palette.Red)
            .Block(0.6f, 1.96f, 2.8f)
            .Block(2.8f, 1.98f, 0.6f);
        upper
            .Up(2)
            .Smooth()
            .Dome(0.45f, sides: 6)
            .MirrorX(side =>
                side.At(0.95f, 0.55f, 0).Turn(z: 28).Scale(1.4f, 1, 1.8f).Upright().Torus(0.55f, 0.2f, 7, 3)
            );
        model.At(2.7f, 0, 2.6f).Turn(y: 30).Paint(Palette.Yellow).Block(0.8f, 0.8f, 0.8f);
    }
}
