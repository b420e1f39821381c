using Korvane.Content.Park.Stadiums;
using Korvane.Content.Park.Visitors;

namespace Korvane.Content.Park.Buildings;

/// <summary>Things that are there only to be looked at.</summary>
internal static class Decorations
{
    public static void FlowerBed(MeshBuilder model)
    {
        var bed = model.White.Cylinder(2.8f, 0.45f, 10).Up(0.45f).Over.Paint(Palette.GrassDark).Disc(2.5f, 10);
        bed.BlossomTree(2).Radial(5, 1.75f, (clump, i) => clump.Scale(1.5f).Flowers(0.5f, 4, Palette.Festive[i % 2]));
    }

    public static void Fountain(MeshBuilder model)
    {
        model.White.Lathe(Outline.Of((2.9f, 0), (2.9f, 0.7f), (2.5f, 0.7f), (2.5f, 0.4f)), 12);
        model
            .White.Lathe(
                Outline.Of((0.7f, 0.4f), (0.35f, 1.5f), (1.5f, 2.1f), (1.3f, 2.1f), (0.25f, 2), (0.2f, 3.3f)),
                8
            )
            .Up(4)
            .GoldStar(0.95f);
        var water = model.Paint(Palette.Lagoon).Gloss().Glow(0.3f);
        water.Up(0.5f).Disc(2.5f, 12).Up(1.58f).Disc(1.3f, 8);
        water
            .Paint(Palette.Lagoon.Lighter(0.4f), Palette.Foam)
            .Radial(
                6,
                0,
                (jet, _) =>
                    jet.Tube(Paths.Arch(new(0, 2.6f, 0.3f), new(0, 0.5f, 2.1f), 1.2f, 4), t => 0.08f + t * 0.1f, 3)
            );
    }

    public static void Statue(MeshBuilder model)
    {
        model
            .White.Block(4.2f, 0.4f, 4.2f, 0.1f)
            .Up(0.4f)
            .Paint(Palette.Navy)
            .Block(2.8f, 1.2f, 2.8f, 0.12f)
            .At(0, 0.6f, 1.45f)
            .GoldStar(0.45f);
        model.Corners(2.4f, 2.4f, corner => corner.Planter(Palette.Leaf));
        Dovrin.DrawCheering(model.Up(1.6f).Scale(1.4f), sides: 7);
    }

    public static void Carousel(MeshBuilder model)
    {
        var deck = model.Paint(Palette.Red).Cylinder(2.9f, 0.4f, 12).Up(0.4f);
        deck.Over.Paint(Palette.Cream).Disc(2.6f, 12).Paint(Palette.Teal).Lathe(Outline.Of((0.7f, 0), (0.7f, 3.4f)), 6);
        deck.Radial(
            6,
            2.1f,
            (mount, i) =>
            {
                var horse = mount
                    .Paint(Palette.Gold)
                    .Post(3.2f, 0.08f)
                    .Up(0.6f + i % 2 * 0.4f)
                    .Paint(i % 2 == 0 ? Palette.White : Palette.Festive[i]);
                horse.Box(1.2f, 0.5f, 0.42f).At(0.5f, 0.3f, 0).Turn(z: -25).Block(0.4f, 0.75f, 0.32f);
            }
        );
        deck.Up(3)
            .Flat()
            .Stripes(Palette.Gold, Palette.Teal)
            .Lathe(Outline.Of((3.1f, 0), (3.1f, 0.55f)), 12)
            .Stripes(Palette.Red, Palette.White)
            .Lathe(Outline.Of((3.1f, 0.55f), (1.2f, 1.4f), (0, 2.7f)), 12)
            .Up(3.1f)
            .GoldStar(0.6f);
    }
}
