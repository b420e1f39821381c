using static Korvane.Content.Minigames.Skateboard.ParkLines;

namespace Korvane.Content.Minigames.Skateboard;

/// <summary>
/// The skate park: a broad concrete plaza with a stair set and its deck, a handrail, a grind ledge, a kicker and the
/// quarter-pipes and bowl around them, walls of our own graffiti, and stands along both long sides. The runs ride
/// along +x over the features that <see cref="ParkLines"/> places.
/// </summary>
public static class SkateparkVenue
{
    private const float Width = 44;
    private const float Depth = 52;
    private static readonly Color Slab = Color.Hex("#C9CDD6");
    private static readonly Color SlabDark = Color.Hex("#B3B8C4");
    private static readonly Color Coping = Color.Hex("#8E97AC");

    public static PodiumSetting Podium { get; } =
        new()
        {
            Ground = Slab,
            SunYaw = 215,
            Markings = pen => pen.Paint(SlabDark).Border(Outline.Rectangle(16, 10, 1), 0.12f),
        };

    public static Venue Design(int level)
    {
        var venue = new Venue(SportType.Skateboard, level).Outdoors(
            215,
            new Backdrop
            {
                Clearing = 60,
                SeaHeading = 30,
                CityHeading = 200,
            }
        );
        DrawGround(venue);
        DrawStairs(venue);
        DrawRail(venue);
        DrawLedge(venue);
        DrawKicker(venue);
        DrawQuarterPipes(venue);
        DrawFunBox(venue);
        DrawHalfPipe(venue);
        if (venue.Level > 0)
            DrawBowl(venue);
        DrawGraffiti(venue);
        DrawSurrounds(venue);
        AddStands(venue);
        return venue;
    }

    /// <summary>Poured slabs with their joints, a shade darker towards the edges.</summary>
    private static void DrawGround(Venue venue)
    {
        var ground = venue.Scenery.Up(-0.01f);
        ground.Paint(Palette.Grass.Darker(0.1f)).Floor(140, 140);
        ground.Up(0.005f).Paint(Slab).Floor(Width, Depth, 11, 13);
        var joints = ground.Up(0.01f).Paint(SlabDark);
        for (var x = -Width / 2; x <= Width / 2; x += 4)
            joints.Line(x, -Depth / 2, x, Depth / 2, 0.05f);
        for (var z = -Depth / 2; z <= Depth / 2; z += 4)
            joints.Line(-Width / 2, z, Width / 2, z, 0.05f);
        ground.Up(0.012f).Paint(venue.Accent).Border(Outline.Rectangle(Width, Depth, 0.5f), 0.3f);

        // The street section in the sport's colour, and a teal apron under the half-pipe.
        ground.At(-2, 0.008f, StairsZ + 4.5f).Paint(venue.Accent.Lighter(0.55f)).Fill(Outline.Rectangle(30, 24, 2));
        ground.At(9, 0.008f, 18).Paint(Palette.Teal.Lighter(0.45f)).Fill(Outline.Rectangle(20, 13, 2));
        ground.At(-2, 0.01f, StairsZ + 4.5f).Paint(Color.White).Border(Outline.Rectangle(30, 24, 2), 0.12f);
    }

    /// <summary>A pyramid of a fun box between the stairs and the rail, with a flat top and a short rail on it.</summary>
    private static void DrawFunBox(Venue venue)
    {
        var box = venue.Props.At(9, 0, 4.5f);
        box.Paint(SlabDark, Slab).Prism(Outline.Rectangle(6, 3.6f), 0.7f, taper: 0.55f);
        box.Up(0.7f).Paint(venue.Accent.Darker(0.1f)).Fill(Outline.Rectangle(3.2f, 1.9f));
        venue.Props.Paint(Palette.Yellow).Rod(new(7.4f, 1.05f, 4.5f), new(10.6f, 1.05f, 4.5f), 0.035f, 8);
        foreach (var x in (ReadOnlySpan<float>)[7.6f, 10.4f])
            venue.Props.Paint(Coping).Rod(new(x, 0.7f, 4.5f), new(x, 1.05f, 4.5f), 0.03f, 6);
    }

    /// <summary>A half-pipe in the far corner, beyond the rail, longer and taller at each level, its ramps facing along z.</summary>
    private static void DrawHalfPipe(Venue venue)
    {
        var height = venue.ByLevel(2.2f, 2.8f, 3.4f);
        var length = venue.ByLevel(10f, 13, 16);
        var curve = Outline.Arc(height, 265, 180, 8, new(0, height));
        var (x, z) = (9f, 18f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var ramp = venue.Props.At(x, 0, z + side * 2.5f).Turn(y: side < 0 ? 180 : 0);
            ramp.Paint(Slab, Palette.White)
                .Sweep(
                    [.. curve, new(-height - 0.6f, 0), new(-height - 0.6f, curve[0].Y)],
                    [new(-length / 2, 0, 0), new(length / 2, 0, 0)]
                );
        }
        venue.Scenery.At(x, 0.02f, z).Glow(0.1f).Paint(venue.Accent).Fill(Outline.Star(1.2f));
    }

    /// <summary>Trees in planters and benches around the plaza, where the visitors of the park wait.</summary>
    private static void DrawSurrounds(Venue venue)
    {
        var trees = venue.ByLevel(6, 9, 12);
        for (var i = 0; i < trees; i++)
        {
            var x = -Width / 2 + 3 + i * (Width - 6) / (trees - 1);
            venue.Props.At(x, 0, Depth / 2 - 1).Paint(SlabDark).Block(1.6f, 0.5f, 1.6f);
            venue.Props.At(x, 0.5f, Depth / 2 - 1).Scale(0.8f).RoundTree(i);
            if (i % 2 == 1)
                venue.Props.At(x + 2.5f, 0, Depth / 2 - 1.2f).Turn(y: 180).Bench(venue.Accent);
        }
        venue.Props.At(Width / 2 + 1, 0, -Depth / 2 + 2).PineTree(3);
        venue.Props.At(-Width / 2 - 1, 0, -Depth / 2 + 3).PineTree(5);
    }

    /// <summary>The deck the kickflip starts from, and its seven steps down.</summary>
    private static void DrawStairs(Venue venue)
    {
        var props = venue.Props.At(-9.5f, 0, StairsZ);
        props.Paint(SlabDark, Slab).Block(11, DeckHeight, 6);
        const int steps = 6;
        for (var i = 0; i < steps; i++)
        {
            var height = DeckHeight * (steps - i) / (steps + 1);
            venue.Props.At(-3.75f + i * 0.45f, 0, StairsZ).Paint(SlabDark, Slab).Block(0.45f, height, 4);
        }
        venue.Props.At(-4, DeckHeight, StairsZ).Paint(Coping).Block(0.12f, 0.04f, 6);
    }

    private static void DrawRail(Venue venue)
    {
        var steel = venue.Props.Paint(venue.Accent);
        steel.Rod(new(-4, RailHeight, RailZ), new(4, RailHeight, RailZ), 0.035f, 8);
        foreach (var x in (ReadOnlySpan<float>)[-3.6f, 0, 3.6f])
            steel.Paint(Coping).Rod(new(x, 0, RailZ), new(x, RailHeight, RailZ), 0.03f, 6);
    }

    private static void DrawLedge(Venue venue)
    {
        venue.Props.At(0, 0, LedgeZ - 0.5f).Paint(SlabDark, Slab).Block(9, LedgeHeight, 1);
        venue.Props.At(0, LedgeHeight, LedgeZ).Paint(Coping).Block(9, 0.03f, 0.06f);
    }

    /// <summary>A launch ramp rising to its lip at x = 0, a wooden face with a steel edge.</summary>
    private static void DrawKicker(Venue venue)
    {
        var face = Outline.Of((-3, 0), (-1.5f, 0.3f), (0, KickerHeight), (0, 0));
        venue.Props.At(0, 0, KickerZ - 1.5f).Paint(Palette.Wood.Darker(0.1f), Palette.Wood).Turn(x: -90).Prism(face, 3);
        venue.Props.At(0, KickerHeight, KickerZ).Paint(Coping).Block(0.08f, 0.04f, 3);
    }

    /// <summary>Quarter-pipes along the far end, where the rider looks on from, with their copings.</summary>
    private static void DrawQuarterPipes(Venue venue)
    {
        var height = venue.ByLevel(1.6f, 2.2f, 2.8f);
        var curve = Outline.Arc(height, 265, 180, 6, new(0, height));
        foreach (var z in (ReadOnlySpan<float>)[-14f, 6, 16])
        {
            var ramp = venue.Props.At(Width / 2 - 2.5f, 0, z).Turn(y: 90);
            ramp.Paint(Slab)
                .Sweep(
                    [.. curve, new(-height - 0.6f, 0), new(-height - 0.6f, curve[0].Y)],
                    [new(-3, 0, 0), new(3, 0, 0)]
                );
            venue
                .Props.At(Width / 2 - 2.5f + height + 0.1f, height, z)
                .Paint(Coping)
                .Rod(new(0, 0, -3), new(0, 0, 3), 0.05f, 6);
        }
    }

    /// <summary>A round bowl standing on the plaza behind the stairs, tiled in blue inside, from the second level on.</summary>
    private static void DrawBowl(Venue venue)
    {
        var bowl = venue.Props.At(-14, 0, 18);
        bowl.Paint(SlabDark, Slab).Lathe(Outline.Of((4.8f, 0), (4.8f, 1.3f), (4.5f, 1.3f)), 24);
        bowl.Paint(Palette.Sea.Darker(0.2f), Palette.Lagoon.Lighter(0.3f))
            .Lathe(Outline.Of((4.5f, 1.3f), (4.1f, 0.7f), (3.2f, 0.25f), (0, 0.2f)), 24);
        bowl.Up(1.3f).Paint(Coping).Ring(4.45f, 4.85f, 24);
    }

    /// <summary>Walls of the park's own bright letters and shapes, behind the features.</summary>
    private static void DrawGraffiti(Venue venue)
    {
        var colors = Palette.Festive;
        for (var i = 0; i < 6; i++)
        {
            var x = -Width / 2 + 4 + i * 7;
            var wall = venue.Props.At(x, 0, -Depth / 2 + 1);
            wall.Paint(Slab.Darker(0.05f)).Block(6.5f, 2.4f, 0.3f);
            var paint = venue.Scenery.At(x, 1.2f, -Depth / 2 + 1.16f).Upright().Turn(y: 180).Glow(0.2f);
            paint.Paint(colors[i % colors.Length]).Disc(0.9f, 7);
            paint.At(1.6f, 0.002f, 0.2f).Paint(colors[(i + 2) % colors.Length]).Fill(Outline.Star(0.7f));
            paint
                .At(-1.8f, 0.002f, -0.3f)
                .Paint(colors[(i + 4) % colors.Length])
                .Fill(Outline.Rectangle(1.4f, 0.5f, 0.25f));
        }
    }

    private static void AddStands(Venue venue)
    {
        var length = venue.ByLevel(26f, 34, 40);
        venue.Add(Grandstand.Straight(new(0, 0, Depth / 2 + 3), new(0, 0, 0), length));
        venue.Add(Grandstand.Straight(new(-Width / 2 - 4, 0, 0), new(0, 0, 0), venue.ByLevel(20f, 28, 34)));
        venue.Floodlights(new(0, 0, 0), new(-Width / 2 - 2, 0, Depth / 2), new(Width / 2 + 2, 0, Depth / 2));
        if (venue.Level == Venue.TopLevel)
            venue.BigScreen(new(Width / 2 + 3, 8, 0), new(0, 2, 0), 10);
    }
}
