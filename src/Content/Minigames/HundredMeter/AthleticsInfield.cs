/*
 * Dresses the field inside the track with striped grass, a long-jump runway and pit, a throwing
 * cage with its sector, a high jump, tents, banners and an emblem. Positions are offsets from the
 * given centre, the kerb outline included, so the field moves as one piece.
 */
namespace Korvane.Content.Minigames.HundredMeter;

/// <summary>The lawn inside the running track, set out for the jumps and the throws.</summary>
internal static class AthleticsInfield
{
    public static void Draw(Venue venue, Vector3 centre, Vector2[] kerb)
    {
        var ground = venue.Scenery.At(centre);
        ground.Up(-0.012f).Paint(Palette.Grass).Fill(kerb, Outline.Rectangle(84, 72));
        // The same 84 by 72 as the rectangle in the fill above and at the same height, so change
        // both sizes together.
        ground.Up(-0.012f).Stripes(Palette.GrassLight, Palette.Grass).Floor(84, 72, columns: 15);
        ground.Paint(Palette.White).Wall(kerb.AtHeight(), 0.05f, 0.08f, closed: true);

        // The strip beside the home straight stays flat, for the cameras that travel along it.
        var runway = ground.At(0, 0.005f, -24);
        runway
            .Paint(Palette.Track)
            .Floor(44, 1.8f)
            .Up(0.012f)
            .Paint(Palette.White)
            .Border(Outline.Rectangle(44, 1.3f), 0.05f)
            .Line(-20, -0.6f, -20, 0.6f, 0.2f);
        // The sand is 9 long about x -26.5, so it begins at -22, just where the 44-long runway
        // ends.
        runway
            .At(-26.5f, 0, 0)
            .Paint(Palette.White)
            .Block(9.4f, 0.06f, 3.2f)
            .Up(0.075f)
            .Paint(Palette.Sand)
            .Floor(9, 2.8f);

        var throws = ground.At(50, 0.01f, 0).Paint(Palette.White);
        // The lines open about 17 degrees either side of -x, which is heading 270, and the
        // distance arcs run from 253 to 287 to meet them.
        throws.Line(0, 0, -75, 23, 0.12f).Line(0, 0, -75, -23, 0.12f).Up(0.01f).Paint(Palette.Concrete).Disc(1.25f);
        foreach (var distance in (ReadOnlySpan<float>)[40, 55, 70])
            throws.Ring(distance, distance + 0.12f, 8, 253, 287);
        // The cage spans headings -40 to 220, leaving a gap of 100 degrees centred on 270 for the
        // throw. The glass below repeats the arc.
        throws
            .Paint(Palette.Steel)
            .Along(Outline.Arc(3.5f, -40, 220, 6).AtHeight(), 2.4f, (post, _) => post.Block(0.12f, 6, 0.12f));
        throws
            .Using(Materials.Glass)
            .Paint(Palette.White.WithAlpha(0.25f))
            .Lathe(Outline.Of((3.5f, 0), (3.5f, 6)), 6, -40, 220);

        var highJump = venue.Props.At(centre).At(-58, 0, -12).Turn(y: 120);
        highJump.Paint(Palette.Blue).Block(6, 0.7f, 4, 0.15f).Up(0.715f).Paint(Palette.Yellow).Fill(Outline.Star(1.2f));
        highJump
            .At(0, 0, 2.2f)
            .Paint(Palette.White)
            .MirrorX(side => side.At(2, 0, 0).Block(0.08f, 2.4f, 0.08f))
            .Paint(Palette.Red)
            .Rod(new(-2, 2.1f, 0), new(2, 2.1f, 0), 0.03f, 4);

        venue
            .Props.At(centre)
            .At(20, 0, -19)
            .Row(venue.ByLevel(1, 2, 3), 5, (spot, i) => spot.Tent(4, Palette.Festive[i]).Bench());
        // Banners take venue coordinates, so the centre is added by hand.
        venue.Banners([centre + new Vector3(-36, 0, -18), centre + new Vector3(8, 0, -18)], venue.ByLevel(22, 11, 7));
        if (venue.Level > 0)
            ground.At(-8, 0.03f, 4).Scale(1, 0.02f, 1).Turn(x: -90).Emblem(venue.ByLevel(0, 16, 24), Palette.White);
    }
}
