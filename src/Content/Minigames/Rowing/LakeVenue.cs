namespace Korvane.Content.Minigames.Rowing;

/// <summary>
/// The regatta lake. Six buoyed lanes run towards +x from the start pontoons to the finish tower, about z = 0; the main
/// stand is on the near bank, at -z, and boathouses and woods line the far one. The water is a sheet that swells.
/// </summary>
public static class LakeVenue
{
    public const int LaneCount = 6;
    public const float LaneWidth = 12;
    public const float StartX = -125;
    public const float FinishX = 125;
    public const float RaceLength = FinishX - StartX;

    /// <summary>The lake stands a little above the lawn, so that no trough of the swell shows the grass under it.</summary>
    public const float WaterLevel = 0.12f;

    private const float NearBank = -50;
    private const float FarBank = 58;
    private const float WaterFrom = -205;
    private const float WaterTo = 215;
    private const float WaterCell = 4;
    private const float BuoySpacing = 12.5f;

    private static readonly Vector3 Centre = new(0, 0, (NearBank + FarBank) / 2);

    /// <summary>The middle of a lane, counted from 0 by the main stand.</summary>
    public static float LaneZ(int index) => (index - (LaneCount - 1) / 2f) * LaneWidth;

    /// <summary>The ceremony on the lawn by the water, with the lake's lane lines painted behind.</summary>
    public static PodiumSetting Podium { get; } =
        new()
        {
            Ground = Palette.Grass,
            Markings = pen =>
            {
                pen.At(0, 0.01f, 16).Paint(Palette.Sand).Floor(40, 6);
                pen.At(0, 0.012f, 26).Paint(Palette.Lagoon).Floor(60, 14);
            },
        };

    public static Venue Design(int level)
    {
        var venue = new Venue(SportType.Rowing, level).Outdoors(
            150,
            new Backdrop
            {
                Clearing = 245,
                SeaHeading = null,
                CityHeading = 200,
                Trees = 90,
            }
        );
        venue.Add(Water());
        DrawBanks(venue);
        DrawLanes(venue);
        DrawStart(venue);
        DrawFinish(venue);
        DrawFarBank(venue);
        AddStands(venue);
        return venue;
    }

    /// <summary>The lake itself: one sheet of cells small enough for the swell to show, from bank to bank.</summary>
    private static SceneObject Water()
    {
        var (width, depth) = (WaterTo - WaterFrom, FarBank - NearBank + 6);
        var pen = new MeshBuilder()
            .At((WaterFrom + WaterTo) / 2, 0, (NearBank + FarBank) / 2)
            .Using(Materials.OpenWater)
            .Paint(Palette.Lagoon);
        pen.Floor(width, depth, (int)(width / WaterCell), (int)(depth / WaterCell));
        return pen.ToObject("Lake", castShadows: false).At(0, WaterLevel, 0).With(new WaterSurface());
    }

    private static void DrawBanks(Venue venue)
    {
        var (length, middle) = (WaterTo - WaterFrom, (WaterFrom + WaterTo) / 2);
        var ground = venue.Scenery;
        // Stone edges and a strip of sand, then the towpath along the near bank.
        ground.At(middle, -0.2f, NearBank - 1.5f).Paint(Palette.Stone).Block(length, 0.35f, 3, 0.1f);
        ground.At(middle, -0.2f, FarBank + 4.5f).Paint(Palette.Stone).Block(length, 0.3f, 3, 0.1f);
        ground.At(middle, 0.02f, NearBank - 6).Paint(Palette.Paving).Floor(length, 7);
        ground
            .At(WaterFrom - 2, -0.2f, Centre.Z + 1.5f)
            .Paint(Palette.Stone)
            .Block(4, 0.3f, FarBank - NearBank + 12, 0.1f);
        ground
            .At(WaterTo + 2, -0.2f, Centre.Z + 1.5f)
            .Paint(Palette.Stone)
            .Block(4, 0.3f, FarBank - NearBank + 12, 0.1f);
    }

    /// <summary>Lines of buoys between the lanes, white, then yellow for the last 50 m and red for the last 25.</summary>
    private static void DrawLanes(Venue venue)
    {
        var pen = venue.Scenery;
        for (var line = 0; line <= LaneCount; line++)
        {
            var z = (line - LaneCount / 2f) * LaneWidth;
            for (var x = StartX; x <= FinishX + 0.1f; x += BuoySpacing)
            {
                var left = FinishX - x;
                var colour =
                    left <= 25 ? Palette.Red
                    : left <= 50 ? Palette.Yellow
                    : Palette.White;
                pen.At(x, WaterLevel - 0.06f, z)
                    .Paint(colour)
                    .Lathe(Outline.Of((0.26f, 0), (0.2f, 0.2f), (0, 0.3f)), 6);
            }
        }
        // Distance boards on floats every 50 m beside the first lane.
        for (var metres = 50; metres < (int)RaceLength; metres += 50)
        {
            var board = venue.Props.At(StartX + metres, 0, NearBank + 4);
            board
                .Paint(Palette.Navy)
                .Block(0.2f, 1.8f, 0.2f)
                .Up(1.1f)
                .Paint(Palette.Yellow)
                .Box(1.6f, 0.9f, 0.12f, 0.05f);
            board.At(0, 1.55f, 0.08f).Paint(Palette.Ink).Upright().Lettering($"{metres}", 0.5f);
        }
    }

    /// <summary>A stake boat at the head of each lane, with an aligner's hut on the near bank.</summary>
    private static void DrawStart(Venue venue)
    {
        for (var lane = 0; lane < LaneCount; lane++)
        {
            var pontoon = venue.Props.At(StartX - 5.2f, 0, LaneZ(lane));
            pontoon.Paint(Palette.Wood).Block(1.6f, 0.3f, 2, 0.05f);
            pontoon.At(-0.55f, 0.3f, 0).Paint(venue.Accent).Block(0.35f, 0.6f, 0.9f, 0.06f);
            pontoon.At(-0.36f, 0.6f, 0).Turn(y: 90).Paint(Palette.White).Upright().Lettering($"{lane + 1}", 0.36f);
        }
        var hut = venue.Props.At(StartX - 6, 0, NearBank - 4);
        hut.Paint(Palette.White).Block(4, 3, 4, 0.1f).Up(3).Paint(venue.Accent).Roof(5, 1.2f, 5);
        venue.Official(new(StartX - 2, 0.1f, NearBank - 3), new(StartX, 0, 0));
    }

    /// <summary>The finish tower on the near bank, and the timing post across the water on the far bank.</summary>
    private static void DrawFinish(Venue venue)
    {
        var height = venue.ByLevel(7, 10, 14);
        var tower = venue.Props.At(FinishX + 2, 0, NearBank - 5);
        tower.Paint(Palette.White).Block(4, height, 4, 0.15f);
        tower.Up(height).Paint(Palette.Glass).Gloss().Block(5.4f, 2.4f, 5.4f, 0.1f);
        tower.Up(height + 2.4f).Paint(venue.Accent).Roof(6.6f, 1.6f, 6.6f, 3);
        tower.At(0, height - 1.6f, 2.05f).Paint(Palette.Navy).Upright().Lettering("FINISH", 0.6f);
        tower.At(0, 0.4f * height, 2.05f).Emblem(1.4f, Palette.White);

        // A banner over the water from bank to bank, high above the boats, on two masts that stand clear of the lanes.
        const float Clearance = 7;
        var span = FarBank - NearBank - 4;
        var gantry = venue.Props.At(FinishX, 0, (NearBank + FarBank) / 2);
        gantry.MirrorZ(mast => mast.At(0, 0, span / 2).Paint(venue.Accent).Block(0.7f, Clearance + 1.4f, 0.7f, 0.1f));
        var beam = gantry.At(0, Clearance, 0).Turn(y: 90).Glow(0.4f);
        beam.Paint(Palette.Navy).Box(span, 1.4f, 0.4f, 0.1f);
        foreach (var side in (ReadOnlySpan<MeshBuilder>)[beam, beam.Turn(y: 180)])
            side.At(0, 0.7f, 0.22f).Glow().Paint(Palette.White).Upright().Lettering("VANTIC REGATTA", 0.8f);

        venue.TelevisionCamera(new(FinishX - 12, 0, NearBank - 3), new(FinishX - 20, 0, 0));
        venue.RecordBoard(new(FinishX + 9, 0, NearBank - 3), new(FinishX + 9, 0, 0), "44.20", "48.70");
    }

    /// <summary>Boathouses and trees on the far bank, more of them as the venue grows.</summary>
    private static void DrawFarBank(Venue venue)
    {
        var pen = venue.Scenery;
        var houses = venue.ByLevel(3, 5, 7);
        for (var i = 0; i < houses; i++)
        {
            var house = pen.At(-150 + i * 24, 0, FarBank + 12);
            house.Paint(i % 2 == 0 ? Palette.White : Palette.Cream).Block(14, 5, 10, 0.2f);
            house.At(0, 0, -5).Paint(venue.Accent).Block(10, 3.6f, 0.3f);
            house.Up(5).Paint(i % 2 == 0 ? Palette.Red : Palette.Blue).Turn(y: 90).Roof(11, 3, 15);
        }
        Vector3[] treeLine = [new(200, 0, FarBank + 30), new(-200, 0, FarBank + 30)];
        pen.Along(treeLine, 11, (spot, i) => spot.At(0, 0, i % 3 * 4).Scale(1.5f + i % 4 * 0.3f).SimpleTree(i));
        Vector3[] nearTrees = [new(-205, 0, NearBank - 22), new(-40, 0, NearBank - 22)];
        pen.Along(nearTrees, 13, (spot, i) => spot.Scale(1.4f + i % 3 * 0.3f).SimpleTree(i + 5));
    }

    private static void AddStands(Venue venue)
    {
        var length = venue.ByLevel(60f, 90f, 120f);
        var middle = FinishX - 20 - length / 2;
        venue.Add(Grandstand.Straight(new(middle, 0, NearBank - 10), new(middle, 0, 0), length));
        Vector3[] front = [new(middle + length / 2 + 14, 0, NearBank - 3), new(-110, 0, NearBank - 3)];
        venue.Boards(front, 1);
        if (venue.Level > 0)
        {
            venue.Add(
                Grandstand.Straight(new(FinishX - 30, 0, FarBank + 8), new(FinishX - 30, 0, 0), 50) with
                {
                    Remote = true,
                }
            );
            venue.Banners([new(-100, 0, NearBank - 9), new(middle - length / 2 - 4, 0, NearBank - 9)], 10);
        }
        if (venue.Level == Venue.TopLevel)
        {
            venue.Flags([new(middle + length / 2, 0, NearBank - 26), new(middle - length / 2, 0, NearBank - 26)], 8);
            venue.BigScreen(new(FinishX + 20, 6, NearBank + 2), new(FinishX - 10, 0, 10), 14);
        }
    }
}
