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

    public static void Topiary(MeshBuilder model)
    {
        var lawn = model.White.Cylinder(3.1f, 0.3f, 12).Up(0.3f).Over.Paint(Palette.Grass).Disc(2.9f, 12);
        lawn.Hedge(Outline.Circle(2.6f, 12).AtHeight(), 0.4f, 0.4f, closed: true);
        var trunk = lawn.Paint(Palette.WoodDark).Post(1.2f, 0.15f).Smooth().Paint(Palette.LeafDark, Palette.Leaf);
        trunk.Up(1.3f).Sphere(1.05f, 8).Up(1.45f).Sphere(0.78f, 7).Up(1.1f).Sphere(0.52f, 6).Up(0.95f).GoldStar(0.5f);
        lawn.Radial(
            5,
            1.75f,
            (shrub, i) =>
            {
                var pot = shrub.Paint(Palette.Festive[i]).Cylinder(0.42f, 0.5f, 6, 0.5f).Up(0.5f);
                pot.Paint(Palette.WoodDark).Post(0.5f + i % 2 * 0.5f, 0.08f);
                var ball = pot.Up(0.9f + i % 2 * 0.5f).Smooth().Paint(Palette.LeafDark, Palette.Leaf).Sphere(0.55f, 6);
                if (i % 2 == 0)
                    ball.Up(0.7f).Sphere(0.35f, 5);
            }
        );
    }

    public static void Bandstand(MeshBuilder model)
    {
        var deck = model.White.Cylinder(3.1f, 0.7f, 8, bevel: 0.1f).Up(0.7f);
        deck.Over.Paint(Palette.Wood).Disc(2.95f, 8);
        model.At(0, 0, 3).Paint(Palette.Stone).Box(1.4f, 0.35f, 0.6f);
        deck.Radial(8, 2.7f, (post, i) => post.Paint(Palette.Red).Post(3, 0.12f));
        deck.Radial(
            8,
            2.75f,
            (rail, i) =>
            {
                if (i != 0)
                    rail.Turn(y: 22.5f).At(1.05f, 0.55f, 0).White.Box(2.1f, 0.12f, 0.12f);
            }
        );
        var roof = deck.Up(3);
        roof.Flat()
            .Stripes(Palette.Red, Palette.White)
            .Lathe(Outline.Of((3.35f, -0.3f), (3.35f, 0.1f), (2.2f, 0.9f), (0.5f, 1.9f), (0.2f, 2.4f)), 8)
            .Paint(Palette.Gold)
            .Lathe(Outline.Of((3.4f, -0.4f), (3.4f, -0.3f), (0, -0.3f)), 8);
        roof.Up(2.9f).GoldStar(0.55f);
        roof.Bunting(new(-2.6f, -0.35f, 1.1f), new(2.6f, -0.35f, 1.1f), 0.4f);
        deck.At(-0.8f, 0, -0.6f)
            .Paint(Palette.Gold)
            .Gloss()
            .Smooth()
            .Lathe(Outline.Of((0.12f, 0), (0.12f, 0.8f), (0.3f, 1.2f), (0.6f, 1.7f)), 7);
        deck.At(0.9f, 0, -0.4f).Paint(Palette.Blue).Cylinder(0.5f, 0.7f, 8).Up(0.7f).White.Disc(0.45f, 8);
    }

    public static void BigWheel(MeshBuilder model)
    {
        const float hub = 4.6f;
        const float radius = 3.1f;
        model.Paint(Palette.Slate).Block(5.6f, 0.5f, 3, 0.15f).Up(0.5f).Over.Paint(Palette.Stone).Floor(5.3f, 2.7f);
        model.At(0, 0.5f, 2.1f).White.Block(2, 0.25f, 1.2f);
        model.MirrorZ(side =>
            side.Paint(Palette.White)
                .Rod(new(-2, 0.5f, 0.9f), new(0, hub, 0.9f), 0.16f, 5)
                .Rod(new(2, 0.5f, 0.9f), new(0, hub, 0.9f), 0.16f, 5)
        );
        var wheel = model.At(0, hub, 0).Upright();
        wheel.MirrorZ(face => face.At(0, 0.55f, 0).Paint(Palette.Pink).Glow(0.2f).Torus(radius, 0.13f, 16, 4));
        wheel.Paint(Palette.Gold).Gloss().Cylinder(0.45f, 0.5f, 8).At(0, 0.5f, 0).Cylinder(0.45f, 0.5f, 8);
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.Tau / 8;
            var rim = new Vector3(MathF.Sin(angle) * radius, MathF.Cos(angle) * radius, 0);
            wheel.White.Rod(default, rim, 0.06f, 3).Rod(rim.WithZ(1.1f), rim.WithZ(-1.1f), 0.06f, 3);
            var car = model.At(0, hub, 0).At(rim.X, rim.Y - 0.95f, 0);
            car.Paint(Palette.Festive[i % Palette.Festive.Length]).Box(0.95f, 0.75f, 0.8f, 0.15f);
            car.Up(0.75f).White.Box(1.05f, 0.15f, 0.9f).Then(car).Up(0.9f).Paint(Palette.Slate).Post(0.1f, 0.05f);
        }
        model.At(0, hub + 0.7f, 0).Up(radius).Scale(0.8f).GoldStar(0.6f);
    }
}
