/*
 * Draws the visitor service buildings, one per public method, each from a pen on its plot and with
 * no state kept between calls. A body comes first, and its size fixes the offsets that follow:
 * fronts go at half its depth and roofs at its full height, so these numbers must change together.
 * Solids leave the pen at their base, which is why the code climbs explicitly before stacking the
 * next part. Signs are stood upright first, after which moving up means moving out towards the
 * viewer.
 */
using Korvane.Content.Park.Stadiums;

namespace Korvane.Content.Park.Buildings;

/// <summary>The buildings that look after visitors.</summary>
internal static class ServiceBuildings
{
    public static void Information(MeshBuilder model)
    {
        model.White.Block(3.6f, 2.8f, 3, 0.3f).At(0, 0, 1.5f).Hatch(2.4f, Palette.Blue);
        model.Up(2.8f).Paint(Palette.Blue).Roof(4.3f, 1.1f, 3.5f, 1.6f);
        var sign = model
            .At(0, 5, 0)
            .Turn(x: -12)
            .Upright()
            .White.Cylinder(1.4f, 0.3f, 12)
            .Up(0.3f)
            .Over.Glow(0.3f)
            .Paint(Palette.Blue)
            .Disc(1.2f, 12)
            .Over.White;
        // A bar and a dot make the letter i. The dot lies at -0.25 + 0.9 = 0.65, and the bar ends
        // at 0.275, so a narrow gap of about 0.1 stays between them.
        sign.At(0, 0, -0.25f).Floor(0.45f, 1.05f).At(0, 0, 0.9f).Disc(0.27f, 8);
        // The arms hang at 1.4, 1.85 and 2.3 on a post of 2.8, turned by 0, 150 and 300 degrees.
        // The turn comes before the shift, so each arm sticks out in its own direction. The colour
        // index is not wrapped and needs at least three festive colours.
        model
            .At(-2.6f, 0, 1.6f)
            .Paint(Palette.WoodDark)
            .Post(2.8f)
            .Up(1.4f)
            .Repeat(
                3,
                Vector3.Up * 0.45f,
                (arm, i) => arm.Turn(y: i * 150).At(0.35f, 0, 0).Paint(Palette.Festive[i]).Box(1.2f, 0.32f, 0.1f)
            );
    }

    public static void FirstAid(MeshBuilder model)
    {
        var kit = model.White.Block(5.2f, 4, 3.4f, 0.5f);
        kit.At(0, 0, 1.7f).Shopfront(4.6f, Palette.Green);
        // The handle starts at 3.9, 0.1 below the top of the block, so its ends are buried and the
        // building reads as a first aid bag.
        kit.Up(3.9f)
            .Paint(Palette.Green)
            .Tube(Paths.Of((-1.5f, 0, -0.5f), (-1.3f, 1.4f, -0.5f), (1.3f, 1.4f, -0.5f), (1.5f, 0, -0.5f)), 0.28f, 5);
        var sign = kit.At(0, 3.6f, 1.7f)
            .Upright()
            .Paint(Palette.Green)
            .Glow(0.2f)
            .Cylinder(1.2f, 0.3f, 12)
            .Up(0.3f)
            .Over.White;
        sign.Floor(0.5f, 1.5f).Floor(1.5f, 0.5f);
        model.MirrorX(side => side.At(2.7f, 0, 2.4f).Planter(Palette.Leaf));
    }

    public static void PhotoBooth(MeshBuilder model)
    {
        model.Paint(Palette.Yellow).Block(4.6f, 2.7f, 3.6f, 0.15f).At(0, 0, 1.8f).Shopfront(4.6f, Palette.Red);
        // The pen ends at the base of the silver top plate, 4.7 above the ground, not on top of
        // it. Later parts count from there, and the turn of 12 degrees carries over to them.
        var camera = model
            .Up(2.7f)
            .Turn(y: 12)
            .Paint(Palette.Slate)
            .Block(4.4f, 2, 1.9f)
            .Up(2)
            .Paint(Palette.Silver)
            .Block(4.4f, 0.7f, 1.9f, 0.2f);
        camera.Up(0.7f).Block(1.4f, 0.5f, 1.4f, 0.2f).At(1.5f, 0, 0).Paint(Palette.Red).Cylinder(0.35f, 0.3f, 6);
        camera.At(-1.5f, 0.3f, 1).Paint(Palette.Lamplight).Glow().Panel(0.7f, 0.35f);
        // Steps back down 0.75 onto the dark body and out by 0.95, half its depth, so the lens
        // grows from its front face.
        camera
            .At(0, -0.75f, 0.95f)
            .Upright()
            .Flat()
            .Gloss()
            .Bands(Palette.Silver, Palette.Ink, Palette.Blue, Palette.Glass)
            .Lathe(Outline.Of((1.15f, 0), (1.1f, 1), (0.8f, 1), (0.35f, 1.15f), (0, 1.2f)), 12);
    }

    public static void BalloonRides(MeshBuilder model)
    {
        // The booth stands on the ground and rises through the platform. Its window and roof
        // offsets add up to 2, the booth's height, and cancel the step forward.
        model
            .Paint(Palette.Wood)
            .Cylinder(2.7f, 0.35f, 8)
            .At(-1.9f, 0, 1.7f)
            .White.Block(1.5f, 2, 1.5f)
            .At(0, 1.3f, 0.75f)
            .Windows(1, 0, 1, 0.7f)
            .At(0, 0.7f, -0.75f)
            .Paint(Palette.Purple)
            .Roof(2, 0.9f, 2, 1);
        var basket = model.At(0.3f, 0.35f, -0.3f).Paint(Palette.WoodDark).Block(1.5f, 1, 1.5f, 0.15f);
        // Ropes of 2.4 reach slightly past the balloon's mouth, which starts at 1.3 + 1 = 2.3.
        // Their corners lie about 0.85 from the centre, close to the mouth's radius of 0.8, so
        // they seem to hold it.
        basket.Corners(0.6f, 0.6f, rope => rope.White.Post(2.4f, 0.05f));
        basket
            .Up(1.3f)
            .Sway(0.3f, 6)
            .Smooth()
            .Stripes(Palette.Purple, Palette.Yellow, Palette.Red, Palette.Yellow)
            .Lathe(Outline.Of((0.8f, 1), (2, 2.6f), (2.5f, 4), (2.2f, 5.3f), (1.3f, 6.1f), (0, 6.4f)), 12);
    }

    public static void WaterTower(MeshBuilder model)
    {
        model.White.Block(3.2f, 2.6f, 2.6f, 0.25f).At(0, 0, 1.3f).Hatch(2.2f, Palette.Blue);
        // The legs pass through the hut and end at 4.6, 0.2 inside the tank that starts at 4.4, so
        // no gap shows.
        model.Corners(1.35f, 1.05f, leg => leg.Paint(Palette.Navy).Post(4.6f, 0.12f));
        var tank = model.Up(4.4f);
        tank.Smooth()
            .Bands(Palette.Blue, Palette.White, Palette.Blue)
            .Lathe(Outline.Of((1.5f, 0), (1.9f, 0.35f), (1.95f, 1.5f), (1.9f, 1.9f)), 10)
            .Up(1.9f)
            .Flat()
            .Paint(Palette.Navy)
            .Lathe(Outline.Of((2.1f, 0), (0.3f, 1.1f), (0, 1.2f)), 10);
        var drop = tank.At(0, 1, 1.95f).Upright().Smooth().Gloss().Glow(0.35f).Paint(Palette.Lagoon.Lighter(0.3f));
        // Scaling before turning squashes the drop along the direction away from the tank, so it
        // lies like a badge on the wall. The other way round, the drop would lose its length
        // instead.
        drop.Scale(1, 0.25f, 1)
            .Turn(x: 90)
            .Lathe(Outline.Of((0, -0.7f), (0.5f, -0.45f), (0.55f, -0.1f), (0.3f, 0.4f), (0, 0.85f)), 8);
        model
            .At(2.4f, 0, 1.6f)
            .Paint(Palette.Steel)
            .Cylinder(0.3f, 1, 6)
            .Up(1)
            .Paint(Palette.Blue)
            .Dome(0.4f, 0.25f, 6);
        model.At(-2.5f, 0, 1.5f).Planter(Palette.Leaf);
    }

    public static void Lookout(MeshBuilder model)
    {
        model.Paint(Palette.Stone).Cylinder(1.8f, 0.5f, 8, bevel: 0.1f);
        model.At(0, 0.5f, 1.7f).Paint(Palette.Navy).Archway(1, 1.8f);
        var shaft = model.Up(0.5f).Paint(Palette.Cream).Cylinder(1.3f, 6.6f, 8, 1);
        shaft.At(0, 2.4f, 1.15f).Windows(1, 0, 0.5f, 0.9f).Up(2.2f).Windows(1, 0, 0.5f, 0.9f);
        // The last step up leaves the pen on the deck's floor, at 0.5 + 6.6 + 0.35 = 7.45, and the
        // railing, pillars, roof and telescope are measured from there.
        var deck = shaft.Up(6.6f).Paint(Palette.Teal).Cylinder(2.1f, 0.35f, 8, bevel: 0.08f).Up(0.35f);
        deck.Radial(8, 1.95f, (rail, _) => rail.White.Post(0.8f, 0.06f));
        deck.Up(0.8f).White.Torus(1.95f, 0.08f, 8, 3);
        // Turning after the pillar is placed spins it about its own axis and does not move it
        // round the deck. Its height of 2.1 must match the step up to the roof.
        deck.Radial(4, 1.7f, (pillar, _) => pillar.Turn(y: 45).White.Post(2.1f, 0.08f));
        deck.Up(2.1f)
            .Flat()
            .Stripes(Palette.Teal, Palette.White)
            .Lathe(Outline.Of((2.4f, 0), (0, 1.3f)), 8)
            .Up(1.3f)
            .Paint(Palette.Red)
            .Flag(1.6f, 0.9f);
        var scope = deck.At(0.6f, 0, 1.2f).Turn(y: 20).Paint(Palette.Slate).Post(0.9f, 0.07f).Up(1);
        scope.Turn(x: -75).Paint(Palette.Gold).Gloss().Cylinder(0.16f, 0.8f, 6, 0.22f);
        model.MirrorX(side => side.At(2.4f, 0, 1.4f).Planter(Palette.Leaf));
    }
}
