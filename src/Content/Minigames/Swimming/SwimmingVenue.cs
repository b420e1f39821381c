namespace Korvane.Content.Minigames.Swimming;

/// <summary>
/// The aquatics hall: a pool of eight lanes along z, its water below the deck at y = 0, the blocks at the +z end
/// (the start wall), the swimmers heading towards -z; stands along both sides, more and higher with each level.
/// </summary>
public static class SwimmingVenue
{
    public const int LaneCount = 8;
    public const float LaneWidth = 2.5f;

    /// <summary>Half the distance between the walls. The lane is 25 m between the points where a swimmer's hips touch.</summary>
    public const float WallZ = 13.4f;

    /// <summary>How far from a wall a swimmer's hips are as its hands touch it.</summary>
    public const float HipsFromWall = 0.9f;

    /// <summary>Between a lane's two wall points, where the hips are at each touch.</summary>
    public const float LaneLength = 2 * (WallZ - HipsFromWall);

    public const float WaterY = -0.25f;

    /// <summary>The swimmers' hips, under the surface so that their backs show through it.</summary>
    public const float SwimY = -0.45f;
    public const float FloorY = -2.2f;
    public const float BlockHeight = 0.7f;

    private const float PoolHalfWidth = LaneCount * LaneWidth / 2 + 0.5f;
    private const float StandX = PoolHalfWidth + 4.5f;
    private const float StandZ = WallZ + 5;
    private const float BackstrokeFlags = 5;

    public static readonly Color Water = Color.Hex("#1593C9");
    private static readonly Color Tile = Color.Hex("#EEF3F5");
    private static readonly Color WetTile = Color.Hex("#9FD8EC");
    private static readonly Color Deck = Color.Hex("#D7DEE2");
    private static readonly Color Navy = Color.Hex("#163A6B");
    private static readonly Color PoolFloor = Color.Hex("#3DB2DF");

    /// <summary>The middle of a lane, counted from 0 on -x.</summary>
    public static float LaneX(int lane) => (lane - (LaneCount - 1) / 2f) * LaneWidth;

    /// <summary>The ceremony on the deck, by the water.</summary>
    public static PodiumSetting Podium { get; } =
        new()
        {
            Hall = new Hall(60, 60, 16)
            {
                Spotlit = true,
                Floor = Deck,
                LightYaw = 200,
            },
            Ground = Deck,
            Markings = pen =>
            {
                var pool = pen.At(0, 0.012f, 12);
                pool.Paint(Water).Floor(24, 8);
                for (var lane = 1; lane < 8; lane++)
                    pool.Up(0.004f)
                        .Paint(lane % 2 == 0 ? Palette.Red : Palette.White)
                        .Line(-12 + lane * 3, -4, -12 + lane * 3, 4, 0.12f);
            },
        };

    public static Venue Design(int level)
    {
        var venue = new Venue(SportType.SwimmingFiftyMeters, level) { Accent = Water };
        var margin = venue.ByLevel(4, 7, 11);
        venue.Indoors(
            new Hall(2 * (StandX + margin), 2 * (StandZ + margin), venue.ByLevel(12, 15, 19))
            {
                Spotlit = level > 0,
                Floor = Deck,
                LightYaw = 205,
                Opening = Outline.Rectangle(2 * PoolHalfWidth, 2 * WallZ),
            }
        );
        venue.Crowd.DetailDistance = 26;

        DrawDeck(venue.Scenery);
        DrawBasin(venue.Scenery);
        venue.Add(PoolWater());
        DrawLaneRopes(venue.Props);
        DrawBlocks(venue.Props);
        DrawBackstrokeFlags(venue.Props);

        // Closed all the way round: the swimmers are watched from the blocks' end too, and come home towards it.
        var ring = Outline.Rectangle(2 * StandX, 2 * StandZ, 6);
        venue.Add(new Grandstand(((Vector2[])[.. ring, ring[0]]).AtHeight()) { Outdoors = false });
        venue.BigScreen(
            new(0, venue.ByLevel(5, 6.5f, 8.5f), -StandZ - 1),
            new(0, 0, 1),
            venue.ByLevel(8, 11, 14),
            hanging: true
        );
        venue.TelevisionCamera(new(PoolHalfWidth + 1.5f, 0, WallZ + 1.5f), new(0, 0, 0));
        venue.Official(new(-PoolHalfWidth - 1.2f, 0, WallZ + 2.6f), new(0, 0, WallZ));
        venue.JudgesTable(new(-PoolHalfWidth - 2, 0, WallZ + 1), new(0, 0, WallZ));
        if (level >= 1)
            venue.TelevisionCamera(new(-PoolHalfWidth - 1.5f, 0, -WallZ - 1.5f), new(0, 0, 0));
        if (level >= 2)
            venue.Scenery.MirrorX(side =>
                side.At(StandX - 0.6f, 0.02f, 0).Glow(0.6f).Paint(Water).Box(0.2f, 0.9f, 2 * StandZ - 6)
            );
        return venue;
    }

    /// <summary>
    /// Seen from under water, the surface: at the low angles of the turn it mirrors the pool and hides the hall, so
    /// it is nearly opaque water that ripples as the top does. One sheet, just under the lowest of the top's swell.
    /// </summary>
    private static readonly Material Underside = new() { Shading = Shading.Water, Blend = BlendMode.Alpha };

    /// <summary>The see-through water, in cells of about a metre, so that the swell moves it, and its underside.</summary>
    private static SceneObject PoolWater() =>
        new SceneObject("Pool").WithChildren(
            new MeshBuilder()
                .Using(Materials.PoolWater)
                .Paint(Water.WithAlpha(0.62f))
                .Floor(2 * PoolHalfWidth, 2 * WallZ, columns: 21, rows: 27)
                .ToObject("Water", castShadows: false)
                .At(0, WaterY, 0)
                .With(new WaterSurface()),
            new MeshBuilder()
                .Using(Underside)
                .Glow(0.5f)
                .Paint(Color.Hex("#36A9DA").WithAlpha(0.93f))
                .Turn(x: 180)
                .Floor(2 * PoolHalfWidth, 2 * WallZ)
                .ToObject("Underside", castShadows: false)
                .At(0, WaterY - 0.02f, 0)
        );

    /// <summary>The pool's tiled edge, in the hall's floor, which leaves the pool open.</summary>
    private static void DrawDeck(MeshBuilder pen) =>
        pen.Paint(Navy).Border(Outline.Rectangle(2 * PoolHalfWidth + 0.6f, 2 * WallZ + 0.6f), 0.3f);

    /// <summary>The tiled walls and floor, the lane lines on the bottom with their T at each end, and the touch pads.</summary>
    private static void DrawBasin(MeshBuilder pen)
    {
        // Under the water line the white tiles take the water's blue, as they do seen through it.
        var walls = Outline.Rectangle(2 * PoolHalfWidth, 2 * WallZ).AtHeight();
        pen.At(0, FloorY, 0).Paint(WetTile).Wall(walls, WaterY - FloorY, 0.2f, closed: true);
        pen.At(0, WaterY, 0).Paint(Tile).Wall(walls, -WaterY, 0.2f, closed: true);
        var bottom = pen.At(0, FloorY + 0.01f, 0);
        bottom.Paint(PoolFloor).Floor(2 * PoolHalfWidth, 2 * WallZ, 4, 4);
        var lines = bottom.Up(0.01f).Paint(Navy);
        for (var lane = 0; lane < LaneCount; lane++)
        {
            var x = LaneX(lane);
            lines.Line(x, -WallZ + 2, x, WallZ - 2, 0.25f);
            lines.Line(x - 0.5f, WallZ - 2, x + 0.5f, WallZ - 2, 0.25f);
            lines.Line(x - 0.5f, -WallZ + 2, x + 0.5f, -WallZ + 2, 0.25f);
            foreach (var end in (ReadOnlySpan<float>)[1, -1])
            {
                var pad = pen.At(x, WaterY - 0.6f, end * (WallZ - 0.03f));
                pad.Paint(Palette.Ink).Box(2.3f, 0.9f, 0.06f);
                pad.At(0, 0.08f, -end * 0.035f).Paint(Palette.Yellow).Box(2.1f, 0.74f, 0.02f);
            }
        }
    }

    /// <summary>Ropes of floats between the lanes: red near the walls, the lanes' own colours between.</summary>
    private static void DrawLaneRopes(MeshBuilder pen)
    {
        for (var rope = 0; rope <= LaneCount; rope++)
        {
            var x = (rope - LaneCount / 2f) * LaneWidth;
            var middle = rope % 2 == 0 ? Palette.Blue : Palette.Green;
            for (var z = -WallZ; z < WallZ - 0.01f; z += 1)
            {
                var nearWall = z < -WallZ + 5 || z > WallZ - 6;
                var color =
                    nearWall ? Palette.Red
                    : (int)(z + WallZ) % 2 == 0 ? middle
                    : Palette.White;
                pen.Paint(color).Rod(new(x, WaterY + 0.02f, z + 0.01f), new(x, WaterY + 0.02f, z + 0.99f), 0.07f, 6);
            }
        }
    }

    /// <summary>The start blocks at the +z wall, each with its lane's number and a slanted top.</summary>
    private static void DrawBlocks(MeshBuilder pen)
    {
        for (var lane = 0; lane < LaneCount; lane++)
        {
            var block = pen.At(LaneX(lane), 0, WallZ + 0.35f);
            block.Paint(Palette.Slate).Box(0.5f, BlockHeight - 0.08f, 0.6f, 0.03f);
            block.At(0, BlockHeight - 0.1f, 0).Turn(x: -8).Paint(Palette.White).Box(0.56f, 0.1f, 0.66f, 0.02f);
            block.At(0, 0.35f, -0.31f).Turn(y: 180).Paint(Navy).Upright().Lettering($"{lane + 1}", 0.28f);
        }
    }

    /// <summary>Pennants on a line across the pool five metres from each wall, to warn those swimming on their backs.</summary>
    private static void DrawBackstrokeFlags(MeshBuilder pen)
    {
        foreach (var end in (ReadOnlySpan<float>)[1, -1])
        {
            var z = end * (WallZ - BackstrokeFlags);
            pen.MirrorX(side => side.At(PoolHalfWidth + 0.6f, 0, z).Paint(Palette.Silver).Cylinder(0.04f, 2.1f, 6));
            pen.Paint(Palette.Ink)
                .Rod(new(-PoolHalfWidth - 0.6f, 1.95f, z), new(PoolHalfWidth + 0.6f, 1.95f, z), 0.01f, 3);
            for (var x = -PoolHalfWidth; x <= PoolHalfWidth; x += 0.35f)
            {
                var color = ((int)MathF.Round((x + PoolHalfWidth) / 0.35f) % 3) switch
                {
                    0 => Palette.Red,
                    1 => Palette.White,
                    _ => Palette.Blue,
                };
                pen.At(x, 1.95f, z).Paint(color).TwoSided().Face(new(-0.13f, 0, 0), new(0.13f, 0, 0), new(0, -0.2f, 0));
            }
        }
    }
}
