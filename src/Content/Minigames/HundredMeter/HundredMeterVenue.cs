/*
 * Builds the stadium for a given level from one set of measurements, with one unit to the metre.
 * Design creates the venue, then draws the track, the start, the finish, the infield and the
 * stands into it. The lane constants, Edge and Centre tie these steps together: the painted lines,
 * the oval, the stands' ground and the infield are all placed from them, so a changed measure
 * moves several things at once. The podium setting is separate and uses its own coordinates.
 */
namespace Korvane.Content.Minigames.HundredMeter;

/// <summary>The athletics stadium. The 100 m runs towards -x about z = 0, with the main stand on -z.</summary>
public static class HundredMeterVenue
{
    /// <summary>
    /// The distance between the two lines is the race distance, 50 - (-50) = 100 units. The
    /// distance markers count metres from StartX on that footing, so the two values must be changed
    /// together.
    /// </summary>
    public const float StartX = 50;
    public const float FinishX = -50;
    public const int LaneCount = 8;
    public const float LaneWidth = 1.22f;

    /// <summary>
    /// Half the width of all the lanes, 8 * 1.22 / 2 = 4.88, so the straight lies between z = -4.88
    /// and z = 4.88.
    /// </summary>
    private const float Edge = LaneCount * LaneWidth / 2;
    private const float Straight = 84.39f;
    private const float KerbRadius = 36.5f;
    private const float StandZ = -8.5f;
    /// <summary>
    /// The straight is laid from 8 units behind the start to 30 beyond the finish, which leaves
    /// room for the blocks and for slowing down.
    /// </summary>
    private const float StraightStart = 58;
    private const float StraightEnd = -80;
    private const float LineWidth = 0.06f;
    private const float Paint = 0.012f;

    /// <summary>
    /// The middle of the oval, at x = -50 + 42.195 = -7.805 and z = 4.88 + 36.5 = 41.38. This puts
    /// the finish where the oval's straight meets its bend, and the kerb along the far edge of the
    /// lanes. The oval's own straight ends at x = 34.39, short of the start at 50, so DrawTrack
    /// lays a longer one over it.
    /// </summary>
    private static readonly Vector3 Centre = new(FinishX + Straight / 2, 0, Edge + KerbRadius);

    /// <summary>The middle of a lane, counted from 0 beside the main stand.</summary>
    public static float LaneZ(int index) => (index - (LaneCount - 1) / 2f) * LaneWidth;

    /// <summary>The ceremony on the track's red, with the bend of its lanes behind the podium.</summary>
    public static PodiumSetting Podium { get; } =
        new()
        {
            Ground = Palette.Track,
            Markings = pen =>
            {
                // Five lines, each 0.06 wide and one lane width of 1.22 apart, with inner radii
                // from 17 to 21.88.
                for (var lane = 0; lane < 5; lane++)
                    pen.At(0, 0.015f, 11)
                        .Paint(Palette.White)
                        .Ring(17 + lane * 1.22f, 17.06f + lane * 1.22f, 16, 110, 250);
            },
        };

    public static Venue Design(int level)
    {
        var venue = new Venue(SportType.HundredMeters, level).Outdoors(
            215,
            new Backdrop
            {
                Clearing = 135,
                SeaHeading = 30,
                CityHeading = 235,
            }
        );
        DrawTrack(venue);
        DrawStart(venue);
        DrawFinish(venue);
        AthleticsInfield.Draw(venue, Centre, Outline.Oval(Straight, KerbRadius, 20));
        AddStands(venue);
        return venue;
    }

    private static void AddStands(Venue venue)
    {
        // The seats over the finish line are the ones to have: they are on their feet before the gun.
        venue.Crowd.Forces.Add(
            new CrowdForce(
                new Bounds(new(FinishX, 4, StandZ - 3), new(18, 8, 8)),
                RemoveCrowdCharacters: false,
                RunAnim: CrowdAnimations.Clapping
            )
        );
        // The front line of the main stand, from x = 68 round to x = -86. The arcs have a radius
        // of 14 and centres 14 behind the front line, so they meet the long side at z = StandZ.
        Vector2[] home =
        [
            new(68, 12),
            .. Outline.Arc(14, 90, 180, 4, new(54, StandZ + 14)),
            .. Outline.Arc(14, 180, 270, 4, new(-72, StandZ + 14)),
            new(-86, 12),
        ];
        // The far side starts at the last point of home and ends at its first, which closes the
        // ring round the stadium. Its arcs of radius 40 about z = 53 reach z = 93, the figure that
        // the far floodlights are placed by.
        Vector2[] away =
        [
            home[^1],
            .. Outline.Arc(40, 270, 360, 6, new(-46, 53)),
            .. Outline.Arc(40, 0, 90, 6, new(28, 53)),
            home[0],
        ];
        venue.Add(new Grandstand(home.AtHeight()));
        // Paves the ground between the ring of stands and the oval. The slice [1..^1] drops the
        // two corners that away shares with home, so that the outline has no repeated points. The
        // ground lies at -0.028, lowest of the flat layers, under the oval at -0.018.
        venue
            .Scenery.Up(-0.028f)
            .Paint(venue.ByLevel(Palette.Paving, Color.Hex("#4C9BF0"), Color.Hex("#3F7FE0")))
            .Fill(
                [.. home, .. away[1..^1]],
                [.. Outline.Oval(Straight, KerbRadius + 1).Select(point => point + Centre.XZ)]
            );
        // The lowest level has boards and trees on the far side in place of a second stand.
        if (venue.Level == 0)
        {
            venue.Boards(away.AtHeight(), 1.1f);
            venue.Scenery.Along(
                away.AtHeight().Behind(7),
                11,
                (spot, i) => spot.Scale(1.3f + i % 3 * 0.25f).SimpleTree(i)
            );
        }
        else
            venue.Add(new Grandstand(away.AtHeight()) { Remote = true });

        if (venue.Level < Venue.TopLevel)
            DrawConcourse(venue.Scenery, home.AtHeight());

        // The masts stand this far behind the front line of each stand, farther out at higher
        // levels, where the distance goes from 7 to 10 to 18.
        var back = venue.ByLevel(7, 10, 18);
        venue.Floodlights(
            Centre,
            new(30, 0, StandZ - back),
            new(-45, 0, StandZ - back),
            new(30, 0, 93 + back),
            new(-45, 0, 93 + back)
        );
        venue.BigScreen(
            new(-86 - venue.ByLevel(5, 2, 5), venue.ByLevel(5, 6, 7), 14),
            new(0, 0, 6),
            venue.ByLevel(9, 14, 18)
        );
        foreach (var x in (ReadOnlySpan<float>)[38, 4, -30])
            venue.TelevisionCamera(new(x, 0, -6.6f), new(x + 6, 0, 0));
    }

    /// <summary>What the intro's high shot sees over a low stand.</summary>
    private static void DrawConcourse(MeshBuilder pen, Vector3[] stand)
    {
        pen.Paint(Palette.Paving).Ribbon(stand.Behind(11), 14);
        pen.Along(stand.Behind(15), 17, (spot, i) => spot.Tent(5, Palette.Festive[i % Palette.Festive.Length]));
        // The index varies the trees without any randomness: every second one is shifted by 4, the
        // scale cycles through 1.2, 1.4 and 1.6, and one in four is in blossom.
        pen.Along(
            stand.Behind(23),
            9,
            (spot, i) =>
                spot.At(i % 2 * -4, 0, 0).Scale(1.2f + i % 3 * 0.2f).SimpleTree(i, i % 4 == 1 ? Palette.Blossom : null)
        );
    }

    private static void DrawTrack(Venue venue)
    {
        var kerb = Outline.Oval(Straight, KerbRadius, 24);
        var oval = venue.Scenery.At(Centre);
        // The ribbon is 2 * 4.88 + 0.5 = 10.26 wide and is shifted by half of that, 5.13, so that
        // it lies to one side of the kerb and not astride it.
        oval.Up(-0.018f)
            .Paint(Palette.Track)
            .Ribbon(kerb.AtHeight(), 2 * Edge + 0.5f, closed: true, offset: -Edge - 0.25f);
        // The bend lines lie at -0.009, above the red of the oval at -0.018 but below the straight
        // at 0. Keep the layers in that order, or the lines would show through the straight.
        for (var line = 1; line <= LaneCount; line++)
            oval.Up(-0.009f).Paint(Palette.White).Border(kerb.Offset(line * LaneWidth), LineWidth);

        // The straight lies over the oval, hiding the lines of the bends where they cross it.
        var straight = venue.Scenery.At((StraightStart + StraightEnd) / 2, 0, 0);
        straight
            .Bands(Palette.Track, Palette.Track.Lighter(0.045f))
            .Floor(StraightStart - StraightEnd, 2 * Edge, 1, LaneCount);
        var lines = venue.Scenery.Up(Paint).Paint(Palette.White);
        // Eight lanes need nine lines, so this loop includes both 0 and LaneCount, at z = -4.88
        // and z = 4.88.
        for (var line = 0; line <= LaneCount; line++)
            lines.Line(StraightStart, line * LaneWidth - Edge, StraightEnd, line * LaneWidth - Edge, LineWidth);
        lines.Line(StartX, -Edge, StartX, Edge, 0.08f).Line(FinishX, -Edge, FinishX, Edge, 0.16f);

        // Boards for 10 to 90 metres, beside the lanes on the main stand's side. The 10 stands at
        // x = 40 and the 90 at x = -40.
        for (var metres = 10; metres < 100; metres += 10)
        {
            var x = StartX - metres;
            var marker = venue.Props.At(x, 0, -Edge - 0.7f);
            marker
                .Paint(Palette.Yellow)
                .Block(0.8f, 0.5f, 0.3f, 0.05f)
                .At(0, 0.24f, 0.165f)
                .Paint(Palette.Ink)
                .Upright()
                .Lettering($"{metres}", 0.28f);
        }
        if (venue.Level > 0)
            lines.At(5, 0, -Edge - 2.2f).Row(4, 20, (spot, _) => spot.Turn(y: 180).Lettering("VANTIC", 1.3f));
    }

    private static void DrawStart(Venue venue)
    {
        for (var lane = 0; lane < LaneCount; lane++)
        {
            // Painted numbers run against the index: index 0, beside the main stand, is lane 8,
            // and index 7, on the inside by the kerb, is lane 1.
            var number = $"{LaneCount - lane}";
            var floor = venue.Scenery.At(0, Paint, LaneZ(lane)).Paint(Palette.White);
            floor.At(StartX - 1.3f, 0, 0).Turn(y: -90).Lettering(number, 0.8f);
            floor.At(FinishX + 1.3f, 0, 0).Turn(y: -90).Lettering(number, 0.8f);

            // After the turn of -90 degrees local +z points down the track towards -x, so the
            // numbered box at local z = -3.2 stands behind the start line, at x = 53.2.
            var start = venue.Props.At(StartX, 0, LaneZ(lane)).Turn(y: -90);
            start
                .At(0, 0, -3.2f)
                .Paint(Palette.Yellow)
                .Block(0.55f, 0.55f, 0.55f, 0.05f)
                .At(0, 0.27f, 0.29f)
                .Paint(Palette.Ink)
                .Upright()
                .Lettering(number, 0.34f);
        }
        venue.Props.At(StartX - 4, 0, -6.6f).Paint(Palette.White).Block(1.1f, 0.5f, 1.1f, 0.06f);
        venue
            .Official(new(StartX - 4, 0.5f, -6.6f), new(StartX, 0, 0))
            .Official(new(StartX + 5, 0, -5.8f), new(StartX, 0, 0));
        venue.RecordBoard(new(StartX - 0.5f, 0, -6.8f), new(StartX - 2, 0, 0), "9.62", "10.54");
    }

    private static void DrawFinish(Venue venue)
    {
        // It reaches over the lanes from the far side alone, so that no leg comes between the camera and the finish.
        const float Clearance = 4.3f;
        var gantry = venue.Props.At(FinishX, 0, 0);
        gantry
            .At(0, 0, -Edge - 1.3f)
            .Paint(venue.Accent)
            .Block(1.1f, Clearance + 1.5f, 1.1f, 0.12f)
            .At(0, 2.6f, 0.6f)
            .Emblem(0.72f, Palette.White);
        // The beam is 2 * 4.88 + 1 = 10.76 long about z = -0.4, so it runs from -5.78, just inside
        // the post, to 4.98, just past the outer edge of the lanes.
        var beam = gantry.At(0, Clearance, -0.4f).Turn(y: 90).Glow(0.5f);
        beam.Paint(Palette.Navy).Box(2 * Edge + 1, 1.3f, 0.5f, 0.08f);
        foreach (var side in (ReadOnlySpan<MeshBuilder>)[beam, beam.Turn(y: 180)])
        {
            var face = side.At(0, 0.65f, 0.27f).Glow();
            face.Paint(Palette.White).Upright().Lettering("VANTIC 100 m", 0.7f);
            face.MirrorX(end => end.At(4.3f, 0, 0).Chequers(1.5f, 1, 6, 4));
        }
        // The chequers are 0.92 deep and centred 0.58 past the finish, so they begin 0.12 beyond
        // it and clear the painted line, which reaches 0.08. With 32 columns and 3 rows each
        // square is about 0.305 by 0.307.
        venue.Scenery.At(FinishX - 0.58f, Paint, 0).Turn(x: -90).Turn(z: 90).Chequers(2 * Edge, 0.92f, 32, 3);

        venue.JudgesTable(new(FinishX + 4, 0, -6.4f), new(FinishX + 4, 0, 0));
        venue.RecordBoard(new(FinishX - 3.5f, 0, -6.6f), new(FinishX, 0, 6), "9.62", "10.54");
        venue.TelevisionCamera(new(FinishX - 9, 0, -6.4f), new(FinishX, 0, 0));
        venue.Props.At(FinishX - 16, 0, -6.4f).Planter(3, Palette.Pink);
    }

    private static void Chequers(this MeshBuilder pen, float width, float height, int columns, int rows)
    {
        for (var row = 0; row < rows; row++)
        {
            // Odd rows swap the two colours, which turns stripes into chequers. Rows are centred
            // on the pen: for 3 rows in a height of 0.92 their middles fall at about -0.307, 0 and
            // 0.307.
            var (first, second) = row % 2 == 0 ? (Palette.White, Palette.Ink) : (Palette.Ink, Palette.White);
            pen.Up(height * ((row + 0.5f) / rows - 0.5f)).Stripes(first, second).Panel(width, height / rows, columns);
        }
    }
}
