/*
 * Draws food kiosks, each with a body, a serving hatch on its front and a large model of its wares
 * above. A method starts from one pen on the ground and derives further pens from it, so a part
 * placed from a derived pen follows that pen's height and tilt. Most fronts use the shared Hatch,
 * which expects the pen to be on the wall that faces +z. The ice cream stand has a round open
 * counter instead.
 */
using Korvane.Content.Park.Stadiums;

namespace Korvane.Content.Park.Buildings;

/// <summary>Kiosks shaped like what they sell.</summary>
internal static class FoodStands
{
    public static void Lemonade(MeshBuilder model)
    {
        // The hatch goes at half the body's depth, 1.4 for 2.8, so that it lies on the front wall;
        // a deeper body needs a larger offset.
        model.Paint(Palette.Green).Block(3.6f, 2.8f, 2.8f, 0.15f).At(0, 0, 1.4f).Hatch(2.8f, Palette.Yellow);
        var lemon = model.Up(4.1f).Smooth().Gloss(0.5f).Glow(0.2f);
        // The turn lays the profile's long axis almost level. The profile is symmetrical about 0,
        // so the pen marks the lemon's middle, and its 1.5 radius sinks it slightly into the
        // body's top at 2.8.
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
        // The cone starts at 2.8, below the roof's peak at 3.5, so its narrow end is buried in the
        // roof. The scoops follow from the same tilted pen and lean with it.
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
        // The wheel's centre is as high as its radius, 0.9, so it just touches the ground. The
        // turn points the cylinder's axis sideways.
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
        // Then returns to the model's pen, so the hatch's offset is counted from the ground origin
        // and not from the raised box.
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
        // Six bands for the ring's six sides: the first and last are pink and meet, which makes
        // one band of icing two sides wide.
        doughnut
            .Bands(Palette.Pink, Palette.Wood, Palette.Wood, Palette.Wood, Palette.Wood, Palette.Pink)
            .Torus(1.35f, 0.7f, 12, 6);
        // On the upright pen, Up leads out of the front. The 0.72 puts the sprinkles just clear of
        // the ring's 0.7 thickness.
        doughnut
            .Up(0.72f)
            .Radial(
                9,
                1.35f,
                (sprinkle, i) =>
                    sprinkle.Turn(y: i * 50).Paint(i % 2 == 0 ? Palette.White : Palette.Yellow).Floor(0.14f, 0.42f)
            );
    }

    public static void Pretzels(MeshBuilder model)
    {
        model.Paint(Palette.Wood).Block(3.6f, 2.7f, 2.8f, 0.15f).At(0, 0, 1.4f).Hatch(2.8f, Palette.Red);
        model.Up(2.7f).Paint(Palette.Red).Roof(4.1f, 0.8f, 3.3f, 1.2f);
        var knot = model.At(0, 5.1f, 0.2f).Turn(x: -8).Smooth().Gloss(0.4f).Paint(Palette.WoodDark.Lighter(0.15f));
        // The two halves mirror each other in x, but near their ends z has opposite signs, 0.25
        // against -0.25, so that one strand passes in front of the other where they cross.
        knot.Tube(
            Paths.Of(
                (-0.9f, -1.5f, 0.2f),
                (-0.2f, -0.5f, 0.25f),
                (0.5f, 0.5f, 0),
                (1.2f, 1.1f, -0.1f),
                (1.9f, 0.9f, 0),
                (2.1f, 0.1f, 0),
                (1.7f, -0.8f, 0),
                (0.9f, -1.1f, 0),
                (0, -0.8f, 0),
                (-0.9f, -1.1f, 0),
                (-1.7f, -0.8f, 0),
                (-2.1f, 0.1f, 0),
                (-1.9f, 0.9f, 0),
                (-1.2f, 1.1f, -0.1f),
                (-0.5f, 0.5f, 0),
                (0.2f, -0.5f, -0.25f),
                (0.9f, -1.5f, -0.2f)
            ),
            0.38f,
            5
        );
        // Sine and cosine of unrelated steps scatter the grains without random numbers, so they
        // fall in the same places on every drawing.
        knot.White.Flat()
            .Repeat(
                6,
                default,
                (salt, i) =>
                    salt.At(MathF.Sin(i * 2.4f) * 1.6f, MathF.Cos(i * 1.7f) * 0.7f + 0.1f, 0.36f)
                        .Turn(y: i * 40)
                        .Box(0.16f, 0.16f, 0.16f)
            );
        model.MirrorX(side => side.At(2.5f, 0, 1.6f).Planter(Palette.Leaf));
    }

    public static void Watermelon(MeshBuilder model)
    {
        model.Paint(Palette.Green.Darker(0.1f)).Block(3.8f, 2.6f, 2.8f, 0.2f).At(0, 0, 1.4f).Hatch(2.8f, Palette.Pink);
        // Rind, white and flesh step forwards, so that the cut face shows all three.
        var slice = model.At(0, 6.3f, -0.3f).Turn(z: -6).Upright().Flat();
        // On the upright pen y points forwards, so offset plus thickness gives each front face:
        // 0.7 for the rind, 0.78 for the white and 0.86 for the flesh.
        slice.At(0, -0.5f, 0).Paint(Palette.LeafDark).Prism(Outline.Arc(3.3f, 90, 270, 10), 1.2f, 0.1f);
        slice.At(0, -0.45f, 0).White.Prism(Outline.Arc(3.05f, 90, 270, 10), 1.23f);
        var flesh = slice.At(0, -0.4f, 0).Paint(Palette.Red).Gloss(0.3f).Prism(Outline.Arc(2.8f, 90, 270, 10), 1.26f);
        flesh
            .Up(1.27f)
            .Paint(Palette.Ink)
            .Repeat(
                7,
                default,
                (seed, i) =>
                {
                    // Angles run from 1.95 to 4.35 radians, about 112 to 249 degrees, which keeps
                    // the seeds within the half circle from 90 to 270. The reach alternates
                    // between 1.2 and 2, inside the flesh's radius of 2.8.
                    var (angle, reach) = (1.95f + i * 0.4f, 1.2f + i % 2 * 0.8f);
                    seed.At(MathF.Sin(angle) * reach, 0, MathF.Cos(angle) * reach)
                        .Turn(y: i * 25)
                        .Box(0.2f, 0.02f, 0.34f);
                }
            );
        model.At(2.6f, 0, 1.6f).Planter(Palette.Leaf).Then(model).At(-2.6f, 0, 1.7f).Scale(0.8f).Parasol(Palette.Pink);
    }
}
