/*
 * Models the breaking stadium at a given upgrade level. `Draw` lays a plinth, then places the
 * record floor, the stereo, the stands and the speakers relative to it. The level enlarges the
 * stereo, adds terrace rows and speakers, and from 2 upwards brings the truss with its mirror ball
 * and lights. `DrawCone` shapes the speakers of both the stereo and the stacks.
 */
using static Korvane.Content.Park.Stadiums.StadiumParts;

namespace Korvane.Content.Minigames.Breaking;

/// <summary>A dance floor like a record, in front of a giant portable stereo; speakers and a mirror ball follow.</summary>
internal static class BreakingStage
{
    public static void Draw(MeshBuilder model, int level)
    {
        var ground = model.Plinth(Outline.Rectangle(30, 21, 6, 1), Palette.Concrete);
        var floor = ground.At(0, 0, 3);
        var record = floor.Accent.Cylinder(6.2f, 0.4f, 18).Up(0.4f).Over;
        // The flat rings run inwards from 5.8 to 2.2, and the disc of radius 2.2 fills the hole
        // they leave as the record's label.
        record
            .Gloss()
            .Bands(Palette.Ink, Palette.Slate)
            .Lathe(Outline.Of((5.8f, 0), (4.7f, 0), (4.5f, 0), (2.2f, 0)), 18)
            .Primary.Disc(2.2f, 18);
        record.At(0, 1.3f, 0).Turn(z: 155).Competitor(Palette.Yellow);

        // Gives 0.8 at level 0, 0.94 at 1 and 1.08 at 2; the face details hang from this builder
        // and scale along.
        var stereo = ground.At(0, 0, -7).Scale(0.8f + level * 0.14f);
        stereo
            .Primary.Block(14, 6.5f, 3.6f, 0.5f)
            .White.Tube(Paths.Of((-5, 6.4f, 0), (-4.6f, 8.2f, 0), (4.6f, 8.2f, 0), (5, 6.4f, 0)), 0.3f, 4);
        // The cabinet is 3.6 deep, so its front lies at 1.8; the extra 0.04 keeps the details from
        // sinking into it.
        var face = stereo.At(0, 0, 1.84f);
        face.MirrorX(side => DrawCone(side.At(4.3f, 2.8f, 0), 2.1f, 12));
        face.Up(2.2f)
            .Secondary.Panel(3.4f, 2.2f)
            .At(0, 0, Coat)
            .White.MirrorX(reel => reel.At(0.75f, 0, 0).Upright().Disc(0.45f, 6));
        // `i * 5 % 3` runs 0, 2, 1, 0, 2, 1, giving bars 0.5, 1.22 and 0.86 high. Each is raised
        // by half its height, so they share a baseline.
        face.Up(4.8f)
            .Paint(Palette.Ink)
            .Panel(3.8f, 1.7f)
            .At(0, -0.65f, Coat)
            .Glow()
            .Row(
                6,
                0.55f,
                (bar, i) =>
                    bar.Paint(Palette.Festive[i]).Up(0.25f + i * 5 % 3 * 0.18f).Panel(0.4f, 0.5f + i * 5 % 3 * 0.36f)
            );

        floor.MirrorX(side =>
        {
            side.Turn(y: -85).Terrace(Curve(7.6f, 50 + level * 10, 3), level + 1, 2.6f);
            // Blocks 2.4 high repeat every 2.5, leaving a gap of 0.1 between speakers.
            side.At(11, 0, -9.5f)
                .Turn(y: -20)
                .Repeat(
                    level + 1,
                    Vector3.Up * 2.5f,
                    (speaker, _) => DrawCone(speaker.Secondary.Block(2.8f, 2.4f, 2.4f).At(0, 1.2f, 1.24f), 1, 8)
                );
        });
        if (level < 2)
            return;
        var truss = Paths.Arch(new(-13.5f, 0, -2), new(13.5f, 0, -2), 13, 8);
        ground
            .Paint(Palette.Silver)
            .Tube(truss, 0.4f, 4)
            .At(truss[4])
            .Up(-1.8f)
            .Flat()
            .Gloss()
            .Glow(0.3f)
            .Stripes(Palette.White, Palette.Glass, Palette.Steel)
            .Sphere(1.5f, 8);
        // Lights sit on either side of the ball at point 4, so the arch needs at least seven
        // points. Subtracting 2 picks colours 0, 1, 3 and 4.
        foreach (var i in (int[])[2, 3, 5, 6])
            ground.At(truss[i]).Up(-1.3f).Paint(Palette.Festive[i - 2]).Glow().Cone(0.6f, 1.2f, 5);
    }

    /// <summary>
    /// The profile is drawn at radius 1 and then scaled, so relief grows with width. Its three
    /// bands take the three colours in turn: rim, cone and cap.
    /// </summary>
    private static void DrawCone(MeshBuilder pen, float radius, int sides) =>
        pen.Upright()
            .Scale(radius)
            .Flat()
            .Bands(Palette.Silver, Palette.Ink, Palette.Steel)
            .Lathe(Outline.Of((1, 0), (0.85f, 0.14f), (0.3f, 0.02f), (0, 0.16f)), sides);
}
