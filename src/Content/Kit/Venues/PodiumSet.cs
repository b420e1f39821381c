namespace Korvane.Content.Kit.Venues;

/// <summary>The victory ceremony's set, centred on the origin and facing +z, with its light and its crowd.</summary>
public static class PodiumSet
{
    private const float StepDepth = 1.4f;
    private const float AthleteSpacing = 0.8f;
    private const float WallSetBack = 2.4f;

    private static readonly (float Height, int Side, Color Metal)[] Steps =
    [
        (0.88f, 0, Palette.Gold),
        (0.66f, 1, Palette.Silver),
        (0.5f, -1, Palette.Bronze),
    ];

    private static readonly float[] FlagHeights = [4.8f, 4.4f, 4.1f];
    private const float FlagWidth = 1.2f;

    // One size of number plate on every step, as large as the lowest step's face allows.
    private static readonly float PlateRadius = (Steps.Min(step => step.Height) - 0.14f) / 2;

    /// <summary>Where the members of a team stand on the step of a place, from 1 to 3.</summary>
    public static Vector3[] Spots(int place, int teamSize = 1) =>
        [
            .. Enumerable
                .Range(0, teamSize)
                .Select(i => TopOf(place, teamSize) + Vector3.Right * ((i - (teamSize - 1) / 2f) * AthleteSpacing)),
        ];

    /// <summary>The set in the setting of the sport that it follows (see <see cref="PodiumSetting"/>).</summary>
    /// <param name="beaconsByDate">The beacons wait for the event's date in the game's data, as in a ceremony.</param>
    public static SceneObject Build(Color color, PodiumSetting setting, int teamSize = 1, bool beaconsByDate = true)
    {
        var venue = new Venue(SportType.None, 1) { Accent = color };
        if (setting.Hall is { } hall)
            venue.Indoors(hall);
        else
        {
            venue.Outdoors(
                setting.SunYaw,
                new Backdrop
                {
                    Clearing = 60,
                    SeaHeading = 0,
                    CityHeading = 180,
                    Trees = 24,
                }
            );
            venue.Lighting = venue.Lighting with { SunPitch = 42, ShadowDistance = 25 };
        }
        venue.Crowd.Mood = CrowdReactions.Roar;
        venue.Crowd.CharacterRemovalChance = 6;
        // A degree off the middle, so that seen from the ceremony's camera the arch's legs stand between two adverts
        // rather than across a name.
        venue.Add(
            new Grandstand(Outline.Arc(24, 124, 234, 8, new(0, 11)).AtHeight()) { Outdoors = setting.Hall is null }
        );

        var halfWidth = StepWidth(teamSize) * 1.5f;
        venue.Scenery.Up(-0.02f).Paint(setting.Ground).Disc(28);
        setting.Markings.SafeInvoke(venue.Scenery);
        var carpet = Outline.Rectangle(halfWidth * 2 + 5, 8, 2, 5);
        venue
            .Scenery.Paint(Palette.Navy)
            .Fill(carpet)
            .Up(0.012f)
            .Paint(Palette.Gold)
            .Border(carpet.Offset(-0.25f), 0.08f);

        for (var place = 1; place <= Steps.Length; place++)
            DrawStep(venue.Props, place, teamSize, color);
        DrawWall(venue.Props.At(0, 0, -WallSetBack), halfWidth + 0.9f, color);
        venue.Props.MirrorX(side =>
        {
            side.At(halfWidth + 1.1f, 0, 0.7f).Turn(y: -25).Planter(1.6f, Palette.Pink);
            // In front of the lowest step's corner, so that no bush stands up against the boards behind.
            side.At(halfWidth + 2.3f, 0, 1.6f)
                .Paint(Palette.White)
                .Cylinder(0.28f, 0.6f, 10, 0.4f)
                .Up(0.55f)
                .Scale(0.6f)
                .Bush();
        });
        // The event's beacons stand at the ends of the arch, clear of the flags.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            venue.Add(Beacon.Build(venue.Props.At(side * (halfWidth + 1.7f), 0, -WallSetBack - 0.2f), beaconsByDate));
        // On either side the medallists' flags, the winner's nearest the podium and highest, all three of each side
        // inside the ceremony camera's picture. Every cloth flies towards -x, to the right as the camera sees it, so
        // both rows stand half a cloth towards +x of mirrored places: the cloths reach as far out on the right as the
        // poles on the left. A team's wider podium sets them further back, where the picture is wider.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            venue
                .Props.At(side * (halfWidth + 2.3f) + FlagWidth / 2, 0, -4.4f - 0.6f * (teamSize - 1))
                .Row(3, 1.3f, (pole, i) => FlagOf(pole, side > 0 ? i + 1 : 3 - i));
        return venue.TelevisionCamera(new(-halfWidth - 4.5f, 0, -1), default).Build().With(new PodiumFlags());
    }

    private static void FlagOf(MeshBuilder pole, int place)
    {
        var height = FlagHeights[place - 1];
        pole.Using(PodiumFlags.Cloths[place - 1])
            .Glow(0.5f)
            .Mapped(point => new(0.01f - 0.98f * point.X / FlagWidth, (height - 0.15f - point.Y) * 1.5f / FlagWidth))
            .Paint(Color.White)
            .Flag(height, FlagWidth);
    }

    private static float StepWidth(int teamSize) => 0.75f + teamSize * AthleteSpacing;

    private static Vector3 TopOf(int place, int teamSize) =>
        new(Steps[place - 1].Side * StepWidth(teamSize), Steps[place - 1].Height, 0);

    private static void DrawStep(MeshBuilder pen, int place, int teamSize, Color color)
    {
        var (height, _, metal) = Steps[place - 1];
        var step = pen.At(TopOf(place, teamSize).WithY(0));
        step.Paint(Palette.White).Glow(0.3f).Block(StepWidth(teamSize) - 0.04f, height - 0.08f, StepDepth, 0.04f);
        step.Up(height - 0.1f).Paint(color).Box(StepWidth(teamSize), 0.1f, StepDepth + 0.08f, 0.03f);
        var radius = PlateRadius;
        var medal = step.At(0, (height - 0.1f) / 2, StepDepth / 2).Upright().Glow(0.4f);
        medal
            .Paint(metal)
            .Gloss()
            .Cylinder(radius, 0.04f, 20, bevel: 0.015f)
            .Up(0.045f)
            .Paint(Palette.Ink)
            .Lettering($"{place}", radius * 1.1f);
    }

    /// <summary>An arch of sun rays about the emblem, which stands clear above the winner's head.</summary>
    private static void DrawWall(MeshBuilder pen, float halfWidth, Color color)
    {
        const float Height = 4.7f;
        const int Rays = 18;
        var face = pen.Upright().Glow(0.6f);
        Vector3[] rim =
        [
            .. Outline
                .Arc(1, -90, 90, Rays)
                .Select(point => new Vector3(point.X * halfWidth, 0, MathF.Pow(MathF.Abs(point.Y), 0.7f) * Height)),
        ];
        for (var i = 0; i < Rays; i++)
            face.TwoSided().Paint(color.Lighter(i % 2 == 0 ? 0 : 0.2f)).Face(Vector3.Zero, rim[i], rim[i + 1]);
        face.Paint(Palette.White).Glow(0.4f).Tube(rim, 0.16f, 8);
        foreach (var point in rim[1..^1])
            face.At(point * 0.92f).Up(0.03f).Paint(Palette.Gold).Glow().Fill(Outline.Star(0.13f));
        pen.At(0, 3.45f, 0.1f).Emblem(1.15f, Palette.White);
    }
}
