/*
 * Builds a hat together with the hair that shows beneath it, as one mesh. Build lays a close cap
 * of hair, may add a ponytail, then passes the pen to a hat method already painted in the main
 * colour. Hat methods share one signature, so that a Cut can hold one as its Hat, and they switch
 * to the second colour themselves for trimmings.
 */
using Korvane.Game.AthleteModule;
using static Korvane.Content.Kit.Athletes.Barber;

namespace Korvane.Content.Kit.Athletes;

/// <summary>Hats, caps and helmets in an outfit's colours, over hair that fits under them.</summary>
internal static class Headgear
{
    private static readonly Color Dark = Color.Hex("#2B3048");

    public static Mesh Build(Action<MeshBuilder, Colorway> hat, Colorway colors, BodyType bodyType)
    {
        var hair = Pen().Cap([60, 64, 70, 80, 104, 88, 104, 120, 128, 132, 132], 0.009f, grooves: 0);
        // Delegates compare by method and target, so SwimCap must be passed directly; wrapped in a
        // lambda it would not match, and a ponytail would be drawn.
        if (bodyType == BodyType.Female && hat != SwimCap)
            hair.Swinging(0).Lock(Scalp(180, 104, -0.02f), new(0, -0.02f, -0.3f), new(0, -0.3f, -0.21f), 0.058f, 5, 6);
        hat(hair.Paint(colors.Main).Gloss(0), colors);
        return hair.ToMesh();
    }

    public static void PeakedCap(MeshBuilder pen, Colorway colors) =>
        pen.Turn(-12)
            .Up(0.062f)
            .Dome(0.186f, 0.145f, 14)
            .Paint(colors.Second)
            .At(0, 0.004f, 0.15f)
            .Turn(8)
            .Ellipsoid(0.135f, 0.013f, 0.135f);

    public static void CapAndEarDefenders(MeshBuilder pen, Colorway colors)
    {
        PeakedCap(pen, colors);
        // The band's radius of 0.207 exceeds the cap's 0.186, so it passes outside it. Its arc
        // stops just short of a half circle, where the ear cups cover its ends.
        pen.Paint(Dark).Turn(-90).Torus(0.207f, 0.014f, 8, 4, -88, 88);
        pen.Paint(colors.Second)
            .MirrorX(side => side.At(0.16f, -0.03f, 0).Turn(0, 0, -90).Cylinder(0.058f, 0.06f, 8, bevel: 0.018f));
    }

    public static void BucketHat(MeshBuilder pen, Colorway colors) =>
        pen.Turn(-14)
            .Smooth(50)
            .Bands(Color.White, colors.Main, colors.Main, Color.White, Color.White)
            .Lathe(
                Outline.Of(
                    (0.245f, 0.045f),
                    (0.182f, 0.082f),
                    (0.18f, 0.1f),
                    (0.175f, 0.122f),
                    (0.15f, 0.2f),
                    (0, 0.218f)
                ),
                14
            );

    /// <summary>
    /// The scale stretches only the dome's length: 0.195 becomes about 0.238 from front to back.
    /// </summary>
    public static void RacingHelmet(MeshBuilder pen, Colorway colors) =>
        pen.Gloss(0.6f)
            .Stripes(colors.Main, colors.Second)
            .Turn(-12)
            .At(0, 0.05f, -0.025f)
            .Scale(1, 1, 1.22f)
            .Dome(0.195f, 0.175f, 16);

    public static void SkateHelmet(MeshBuilder pen, Colorway colors) =>
        pen.Gloss(0.6f).Turn(-20).Up(0.035f).Dome(0.203f, 0.185f, 16).Paint(colors.Second).Torus(0.2f, 0.012f, 16, 3);

    public static void SwimCap(MeshBuilder pen, Colorway colors)
    {
        // Reaches 4 to 6 degrees lower than the hair laid in Build and lifts 0.017 against its
        // 0.009, so the hair stays hidden. Keep both margins when either hairline changes.
        pen.Gloss(0.7f).Cap([66, 69, 75, 86, 108, 92, 108, 124, 132, 136, 136], 0.017f, grooves: 0);
        pen.Paint(colors.Second).Turn(-22).Up(0.045f).Torus(0.186f, 0.009f, 16, 3);
        // The lenses rest on the front of the cap, above its edge, and their lift of 0.024 brings
        // them out past its 0.017.
        pen.Paint(Color.Hex("#8FE3FF"))
            .Gloss()
            .MirrorX(side => side.At(Scalp(19, 53, 0.024f)).Facing(Scalp(19, 53)).Ellipsoid(0.044f, 0.03f, 0.018f, 8));
    }
}
