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

    /// <summary>The ceremony camera's upright field of view, at the design's shape; a narrower window keeps its width.</summary>
    public const float FieldOfView = 34;

    /// <summary>What the ceremony's camera looks at as it comes to rest.</summary>
    public static readonly Vector3 Focus = new(0, 1.3f, 0);

    // Across the picture's half width and up its half height from the middle: the inner edge of the flags' rows, each
    // cloth's width and the gap to the next, and the top of each place's cloth. The cloths fly clear of the podium, of
    // the medallists' heads and of the event's header in the top left corner, and the beacons' flames burn between
    // the medallists and the flags.
    private const float FlagsFrom = 0.59f;
    private const float FlagAcross = 0.12f;
    private const float FlagStep = 0.132f;
    private static readonly float[] FlagTops = [0.57f, 0.52f, 0.47f];
    private const float FlagDepth = -1.2f;
    private const float BeaconAcross = 0.49f;
    private const float BeaconDepth = -1.85f;
    private const float BeaconBowlUp = 0.33f;

    // One size of number plate on every step, as large as the lowest step's face allows.
    private static readonly float PlateRadius = (Steps.Min(step => step.Height) - 0.14f) / 2;

    /// <summary>How much further back than for one athlete a step the ceremony's camera stands for a team's podium.</summary>
    public static float Reach(int teamSize) => 0.8f + 0.2f * teamSize;

    /// <summary>Where the ceremony's camera comes to rest, looking at <see cref="Focus"/>.</summary>
    public static Vector3 CameraRest(int teamSize) => new(0, 1.6f, 8.4f * Reach(teamSize));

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
        // The event's beacons burn beside the medallists, and on either side the medallists' flags fly further out,
        // the winner's nearest the podium and highest, in front of the arch: all of them in the ceremony camera's
        // picture and clear of one another, of the header and of the medallists, as the resting camera sees them.
        var camera = CameraRest(teamSize);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var (beacon, bowl) = InPicture(camera, side * BeaconAcross, BeaconBowlUp, BeaconDepth);
            venue.Add(Beacon.Build(venue.Props.At(beacon.WithY(0)), beaconsByDate, bowl.Y));
            for (var place = 1; place <= FlagTops.Length; place++)
                FlagOf(venue.Props, camera, side, place);
        }
        return venue.TelevisionCamera(new(-halfWidth - 4.5f, 0, -1), default).Build().With(new PodiumFlags());
    }

    /// <summary>
    /// A place's flag on one side: its cloth, which flies towards -x, covers its share of the picture's width from the
    /// rows' inner edge outwards, and its top stands at its height in the picture.
    /// </summary>
    private static void FlagOf(MeshBuilder pen, Vector3 camera, int side, int place)
    {
        var inner = FlagsFrom + (place - 1) * FlagStep;
        var (near, top) = InPicture(camera, side * inner, FlagTops[place - 1], FlagDepth);
        var far = InPicture(camera, side * (inner + FlagAcross), FlagTops[place - 1], FlagDepth).At;
        var width = MathF.Abs(far.X - near.X);
        var height = top.Y + 0.15f;
        pen.At(MathF.Max(near.X, far.X), 0, FlagDepth)
            .Using(PodiumFlags.Cloths[place - 1])
            .Glow(0.5f)
            .Mapped(point => new(0.01f - 0.98f * point.X / width, (height - 0.15f - point.Y) * 1.5f / width))
            .Paint(Color.White)
            .Flag(height, width);
    }

    /// <summary>
    /// The place at <paramref name="depth"/> that the resting camera shows <paramref name="across"/> its half width to
    /// the right and <paramref name="up"/> its half height up from the middle of the picture, at the design's shape, and
    /// the same place (the second) at its height.
    /// </summary>
    private static (Vector3 At, Vector3 Top) InPicture(Vector3 camera, float across, float up, float depth)
    {
        var half = MathF.Tan(FieldOfView / 2 * Maths.Deg2Rad);
        var forward = Vector3.Normalize(Focus - camera);
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
        var upward = Vector3.Cross(forward, right);
        // The ray through that point of the picture, carried to the depth.
        var ray =
            forward + right * (across * half * UISpace.DesignSize.X / UISpace.DesignSize.Y) + upward * (up * half);
        var point = camera + ray * ((depth - camera.Z) / ray.Z);
        return (point.WithY(0), point);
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
