/*
 * Draws souvenir shops, one public method each, as a plain box with a shopfront or hatch and an
 * oversized ware on top. The box's depth and height set where the front and the ware go, so they
 * have to be changed together. Wares are drawn from a saved pen that holds their tilt, finish and
 * origin, and symmetrical parts are drawn once and mirrored. The methods are independent of each
 * other, and only the kite shop uses the private helper, three times with different anchors.
 */
using Korvane.Content.Park.Stadiums;

namespace Korvane.Content.Park.Buildings;

/// <summary>Souvenir shops, each under a giant sample of its wares.</summary>
internal static class Shops
{
    public static void Balloons(MeshBuilder model)
    {
        model.Paint(Palette.Blue).Block(3.4f, 2.8f, 2.6f, 0.15f).At(0, 0, 1.3f).Hatch(2.6f, Palette.Red);
        var roof = model.Up(2.8f).Paint(Palette.Yellow).Roof(4, 1.1f, 3, 2).Up(0.8f);
        // With a radius of zero the knots share one point and differ only in direction, so the 1.3
        // forward fans the balloons into a ring. Heights alternate between 1.2 and 1.7. The index
        // is not wrapped, so at least five festive colours are needed.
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
        // The half disc is centred 1.1 forward and reaches 1.1 + 1.95 = 3.05, so the peak sticks
        // out 0.85 beyond the crown's radius of 2.2.
        cap.At(0, 0, 1.1f).Paint(Palette.Red).Prism(Outline.Arc(1.95f, -90, 90, 6), 0.2f);
        // At height 1.1 the crown is about 1.93 wide, so the star at 2 sits just in front of it,
        // tilted to follow the curve.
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
        // The scale follows the move, so it stretches the dome to about 2.4 each way along the
        // shoe but leaves the offset alone.
        shoe.At(-0.5f, 0, 0).Scale(2.3f, 1, 1).Dome(1.05f, 1.35f, 10);
        // The profile turns back down from 2.1 at the rim to 1.8 at the centre, and the dark last
        // band makes that dip look like the opening for the foot.
        shoe.At(1.5f, 0, 0)
            .Scale(1.3f, 1, 1)
            .Bands(Palette.Orange, Palette.White, Palette.Ink)
            .Lathe(Outline.Of((1.05f, 0), (0.85f, 1.8f), (0.8f, 2.1f), (0, 1.8f)), 8);
        // The laces step towards the toe and down by 0.07 each time. Lowering them by 0.12 sinks
        // them into the upper so they do not float.
        shoe.At(0, 1.4f, 0)
            .White.Repeat(3, new(-0.55f, -0.07f, 0), (lace, _) => lace.Up(-0.12f).Block(0.2f, 0.2f, 1.1f));
        shoe.At(1.4f, 0.9f, 1).GoldStar(0.6f);
    }

    public static void Gifts(MeshBuilder model)
    {
        model.Paint(Palette.Purple).Block(5, 3.2f, 4.2f).At(0, 0, 2.1f).Shopfront(5, Palette.Pink);
        var lid = model.Up(3).Paint(Palette.Purple.Lighter(0.25f)).Box(5.4f, 0.8f, 4.6f, 0.12f);
        // The ribbons are 0.86 and 0.88 high over a lid of 0.8. The small differences keep their
        // tops out of one plane, where they would flicker at the crossing. The upper parcel does
        // the same with 1.96 and 1.98 over 1.9.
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

    public static void Sunglasses(MeshBuilder model)
    {
        model.Paint(Palette.Teal).Block(5, 2.9f, 3.8f, 0.2f).At(0, 0, 1.9f).Shopfront(5, Palette.Yellow);
        model.Up(2.9f).Paint(Palette.Yellow).Box(5.3f, 0.35f, 4.1f, 0.1f);
        var frame = model.At(0, 4.6f, 0.6f).Turn(x: -10).Upright().Paint(Palette.Pink).Gloss(0.6f);
        frame.MirrorX(side =>
        {
            var rim = side.At(1.25f, 0, 0);
            // The rim is 0.3 thick, the lens lies at 0.31 and the glint at 0.32, so the layers
            // neither hide one another nor share a plane.
            rim.Prism(Outline.Ellipse(1.25f, 0.95f, 10), 0.3f, 0.08f);
            rim.Up(0.31f).Paint(Palette.Ink).Gloss().Fill(Outline.Ellipse(1.02f, 0.74f, 10));
            rim.At(0.15f, 0.32f, 0.35f).White.Glow(0.4f).Fill(Outline.Ellipse(0.16f, 0.34f, 5));
            // The arm is measured from the middle of the frame, not from the rim. It starts near
            // the rim's outer edge at 1.25 + 1.25 = 2.5, and its negative height runs backwards
            // because the frame stands upright.
            side.Rod(new(2.4f, 0.15f, 0.2f), new(2.5f, -2.6f, 0.4f), 0.12f, 4);
        });
        frame.At(0, 0.1f, 0.5f).Box(0.7f, 0.28f, 0.24f);
        model.At(-2.8f, 0, 2.3f).Scale(0.85f).Parasol(Palette.Yellow);
    }

    public static void Trophies(MeshBuilder model)
    {
        var hall = model.At(0, 0, -0.4f).White.Block(5.2f, 3.1f, 3.6f, 0.15f);
        hall.At(0, 0, 1.8f).Shopfront(5.2f, Palette.Navy);
        hall.Up(3.1f).Paint(Palette.Navy).Box(5.5f, 0.45f, 3.9f, 0.12f).Up(0.45f).White.Box(2.6f, 0.7f, 2.2f, 0.12f);
        // The cup stands on the plinth: 3.1 + 0.45 + 0.7 = 4.25 above the hall's base.
        var cup = hall.Up(4.25f).Paint(Palette.Gold).Gloss().Glow(0.2f).Smooth();
        cup.Lathe(
            Outline.Of(
                (0.3f, 0),
                (0.28f, 0.7f),
                (0.2f, 0.9f),
                (0.6f, 1.2f),
                (1.25f, 1.9f),
                (1.45f, 3),
                (1.35f, 3.1f),
                (0, 2.9f)
            ),
            10
        );
        cup.MirrorX(side => side.At(1.3f, 2.2f, 0).Upright().Torus(0.55f, 0.14f, 7, 4, 200, 380));
        cup.At(0, 2.1f, 1.3f).Turn(x: -12).Paint(Palette.Red).Glow(0.3f).GoldStar(0.45f);
        hall.MirrorX(side => side.At(2.9f, 0, 2.3f).Planter(Palette.Leaf));
    }

    public static void Kites(MeshBuilder model)
    {
        model.Paint(Palette.Orange).Block(5.4f, 3, 3.8f, 0.15f).At(0, 0, 1.9f).Shopfront(5.4f, Palette.Blue);
        var roof = model.Up(3).Paint(Palette.Blue).Roof(5.9f, 1.3f, 4.3f, 0.6f);
        roof.At(1.8f, 1.1f, 0).Paint(Palette.WoodDark).Post(1.6f, 0.08f);
        // The tether is the tip of the post just drawn, 1.1 + 1.6 = 2.7 up, so moving the post
        // means moving both of these strings. The third kite is tied above the planter below.
        Kite(roof, new(1.8f, 2.7f, 0), new(-0.9f, 4.3f, 1.4f), Palette.Red, Palette.Yellow);
        Kite(roof, new(1.8f, 2.7f, 0), new(3, 5, -0.4f), Palette.Purple, Palette.Green);
        Kite(model, new(-2.7f, 0.9f, 2.2f), new(-3.2f, 4.1f, 2.6f), Palette.Teal, Palette.Pink, 0.7f);
        model.At(-2.7f, 0, 2.2f).Paint(Palette.Brick).Planter(Palette.Leaf);
    }

    /// <summary>A diamond kite in two colours, with a bowed tail of bows, flying from a string held at the tether.</summary>
    private static void Kite(MeshBuilder pen, Vector3 tether, Vector3 at, Color color, Color cross, float size = 1)
    {
        // String and kite are drawn with separate pens but the same sway of 0.35, so a change to
        // one alone would let them part.
        var line = pen.Sway(0.35f, Vector3.Distance(tether, at));
        // The string is a single thin triangle, a point at the tether and 0.06 wide at the kite,
        // and it has to be two-sided to show from behind.
        line.White.TwoSided().Face(tether, at, at + Vector3.Right * 0.06f);
        var kite = pen.At(at).Sway(0.35f, 1).Turn(x: -20, z: 12).Scale(size).TwoSided().Flat().Glow(0.2f);
        var (top, left, right, bottom) = (
            new Vector3(0, 1.4f, 0),
            new Vector3(-1, 0.35f, 0),
            new Vector3(1, 0.35f, 0),
            new Vector3(0, -1.2f, 0)
        );
        // The four triangles meet at the origin, where the string also ends. They are all wound
        // the same way round, so the flat shading treats them as one sheet.
        kite.Paint(color)
            .Face(top, right, default)
            .Face(default, left, top)
            .Paint(cross)
            .Face(default, right, bottom)
            .Face(bottom, left, default);
        // The bows hang at -1.6, -2.2 and -2.8, below the kite's lower tip at -1.2, each turned 30
        // degrees further than the last.
        kite.Paint(Palette.Festive[2])
            .Repeat(3, new(0.15f, -0.6f, 0), (bow, i) => bow.At(0, -1.6f, 0).Turn(z: i * 30).Box(0.45f, 0.14f, 0.06f));
    }
}
