namespace Korvane.Content.Minigames.Skeet;

/// <summary>The skeet field. The clays cross above the origin, the stations lie on an arc on -z, and downrange is +z.</summary>
public static class SkeetVenue
{
    public const int StationCount = 5;
    public const float Radius = 19.2f;

    private const float StationAngle = 24.5f;
    private const float BoundaryRadius = 38;

    /// <summary>How far round the bank from its middle the signs stand.</summary>
    private const float SignHeading = 15;

    /// <summary>The window that the clays leave the high house by, on the shooter's left.</summary>
    public static readonly Vector3 HighWindow = new(-18.4f, 3.05f, -5.5f);
    public static readonly Vector3 LowWindow = new(18.4f, 1.05f, -5.5f);

    /// <summary>Where the flights from the two houses cross.</summary>
    public static readonly Vector3 Crossing = new(0, 4.6f, 0);

    /// <summary>The middle of a station, counted from 0 on the side of the high house.</summary>
    public static Vector3 Station(int index)
    {
        var place = Outline.Heading(180 + ((StationCount - 1) / 2f - index) * StationAngle) * Radius;
        return new(place.X, 0, place.Y);
    }

    /// <summary>The ceremony on the field's grass, in the afternoon light of the range.</summary>
    public static PodiumSetting Podium { get; } =
        new()
        {
            Ground = Palette.GrassDark,
            SunYaw = 225,
            Markings = pen => pen.At(0, 0.012f, 8).Bands(Palette.GrassLight, Palette.Grass).Floor(40, 20, rows: 7),
        };

    public static Venue Design(int level)
    {
        var venue = new Venue(SportType.Shooting, level) { Accent = Color.Hex("#E58A2E") };
        venue.Outdoors(
            40,
            new Backdrop
            {
                Clearing = 85,
                SeaHeading = 175,
                CityHeading = 48,
                Trees = 110,
                Seed = 4,
            }
        );
        DrawField(venue);
        for (var station = 0; station < StationCount; station++)
            DrawStation(venue, station);
        DrawHouse(venue, HighWindow);
        DrawHouse(venue, LowWindow);
        DrawDownrange(venue);

        var reach = venue.ByLevel(62, 80, 92);
        venue.Add(new Grandstand(Outline.Arc(28, 180 - reach, 180 + reach, 14).AtHeight()));
        venue.Floodlights(default, new(-46, 0, 12), new(46, 0, 12));
        venue
            .JudgesTable(new(-5, 0, -24), default)
            .Official(new(4.5f, 0, -22.5f), default)
            .TelevisionCamera(new(13, 0, -20), Station(2));
        return venue.RecordBoard(new(-14, 0, -20), default, "10", "10");
    }

    private static void DrawField(Venue venue)
    {
        var ground = venue.Scenery;
        ground
            .Up(-0.025f)
            .Bands(Palette.GrassLight, Palette.Grass)
            .Lathe([.. Enumerable.Range(0, 13).Select(i => new Vector2(BoundaryRadius * (12 - i) / 12, 0))], 36);
        ground.Up(-0.012f).Paint(Palette.Paving).Ring(Radius - 1.3f, Radius + 1.3f, 24, 104, 256);
        ground.Up(-0.012f).Paint(Palette.Paving).Line(HighWindow.X, HighWindow.Z, LowWindow.X, LowWindow.Z, 1.2f);
        ground.Paint(Palette.White).Ring(Radius - 1.4f, Radius - 1.3f, 24, 108, 252).Ring(1.4f, 1.6f);
        venue
            .Props.Bands(Palette.Red, Palette.White)
            .Lathe(Outline.Of((0.07f, 0), (0.07f, 0.3f), (0.07f, 0.6f), (0.07f, 0.9f), (0, 1)), 6);
    }

    private static void DrawStation(Venue venue, int index)
    {
        var pad = venue.Scenery.Place(Station(index), default);
        pad.Paint(venue.Accent)
            .Fill(Outline.Rectangle(1.5f, 1.5f, 0.2f))
            .Up(0.008f)
            .Paint(Palette.White)
            .Border(Outline.Rectangle(0.9f, 0.9f), 0.05f);
        var sign = venue.Props.Place(Station(index), default).At(-1.2f, 0, 1.6f).Turn(y: 180);
        sign.Paint(Palette.Navy)
            .Block(0.45f, 0.42f, 0.16f, 0.04f)
            .At(0, 0.21f, 0.09f)
            .Paint(Palette.White)
            .Upright()
            .Lettering($"{index + 1}", 0.26f);
    }

    private static void DrawHouse(Venue venue, Vector3 window)
    {
        const float Size = 2.4f;
        var height = window.Y + 1.1f;
        var house = venue.Props.Place(window.WithY(0), default).At(0, 0, -Size / 2).Glow(0.5f);
        house
            .Paint(Palette.Cream)
            .Block(Size, height, Size, 0.08f)
            .Paint(Palette.Navy)
            .Block(Size + 0.08f, 0.4f, Size + 0.08f);
        house
            .Up(height)
            .Paint(venue.Accent)
            .Roof(Size + 0.7f, 1.1f, Size + 0.7f, Size / 2 + 0.35f)
            .Up(1)
            .Paint(Palette.Red)
            .Flag(1.6f, 0.9f);
        house.Corners(Size / 2, Size / 2, corner => corner.Paint(venue.Accent).Box(0.22f, height, 0.22f, 0.04f));
        house.Up(height - 0.34f).Paint(Palette.White).Box(Size + 0.12f, 0.3f, Size + 0.12f, 0.03f);
        var opening = house.At(0, window.Y, Size / 2 + 0.02f);
        opening.Paint(venue.Accent).Panel(1.1f, 0.9f).At(0, 0, 0.02f).Paint(Palette.Ink).Panel(0.8f, 0.6f);
        opening.At(0, -0.5f, 0.12f).Paint(venue.Accent).Box(1.3f, 0.1f, 0.26f, 0.03f);
        house.MirrorX(side => side.At(Size / 2 + 0.06f, height - 1.05f, 0).Turn(y: 90).Emblem(0.9f, Palette.White));
        // The trapper's door faces the stations, up a step.
        var door = house.At(0, 0, -Size / 2 - 0.02f).Turn(y: 180);
        door.At(0, 1, 0).Paint(Palette.Navy).Panel(1, 2).At(0, -0.05f, 0.02f).Paint(Palette.Wood).Panel(0.8f, 1.8f);
        door.At(0.28f, 1, 0.06f).Paint(Palette.Gold).Gloss().Sphere(0.05f, 4);
        door.At(0, 0, 0.3f).Paint(Palette.Stone).Box(1.3f, 0.12f, 0.6f, 0.03f);
        house.MirrorX(side => side.At(Size / 2 + 0.6f, 0, -Size / 2 - 0.5f).Bush());
    }

    /// <summary>Kept low, so that a clay is always seen against the sky.</summary>
    private static void DrawDownrange(Venue venue)
    {
        venue.Boards(Outline.Arc(BoundaryRadius, -84, 84, 28).AtHeight(), 1.3f);
        var bank = venue.Scenery.Paint(Palette.GrassDark, Palette.GrassLight);
        bank.Lathe(Outline.Of((BoundaryRadius + 16, 0), (BoundaryRadius + 8, 3), (BoundaryRadius + 1, 0)), 20, -90, 90);
        // Two signs to either side of the middle of the bank: each station looks across the field towards the far
        // side, so one always stands whole in its view and the other lies wholly out of it, or both stand whole, as from
        // the middle stations, where they read as the event's name and emblem rather than one word twice.
        foreach (var heading in (ReadOnlySpan<float>)[-SignHeading, SignHeading])
        {
            var place = Outline.Heading(heading) * (BoundaryRadius + 7.5f);
            var sign = venue.Scenery.At(place.X, 3.9f, place.Y).Turn(y: 180 + heading).Glow(0.5f);
            if (heading < 0)
                sign.Paint(Palette.White).Upright().Lettering("VANTIC", 2.2f, 0.3f);
            else
                sign.Up(1.2f).Emblem(3.4f, Palette.White);
        }
        var pond = Outline.Of((-15, 12), (-9, 24), (4, 27), (16, 20), (12, 9), (2, 11), (-6, 8)).Smoothed(5);
        venue
            .Scenery.Up(0.01f)
            .Paint(Palette.Sand)
            .Fill(pond.Offset(0.9f))
            .Up(0.03f)
            .Using(Materials.Water)
            .Paint(Palette.Lagoon)
            .Fill(pond);
        venue.Props.Along(
            pond.Offset(1.4f).AtHeight(),
            6.5f,
            (spot, i) => spot.Rock(0.5f, i).At(0.3f, 0, 1.2f).Scale(0.8f).Bush(i, i % 2 == 0 ? Palette.Blossom : null),
            closed: true
        );
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var (from, to) = (MathF.Min(side * 14, side * 50), MathF.Max(side * 14, side * 50));
            venue.Flags(Outline.Arc(BoundaryRadius + 8, from, to, 6).AtHeight(2.9f), venue.ByLevel(10, 6, 4), 3.2f);
            var copse = Outline.Arc(BoundaryRadius + 14, side * 55, side * 100, 6).AtHeight();
            venue.Scenery.Along(
                copse,
                6,
                (spot, i) => spot.At(i % 2 * 3, 0, 0).Scale(1.2f + i % 3 * 0.2f).RoundTree(i)
            );
            if (venue.Level > (side < 0 ? 0 : 1))
                venue.BigScreen(new(side * 34, 2, 13), Station(2), 8);
        }
    }
}
