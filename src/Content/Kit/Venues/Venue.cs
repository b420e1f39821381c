namespace Korvane.Content.Kit.Venues;

/// <summary>Gathers the scenery, the crowd and the light of one sport's stadium at one level, and makes its scene.</summary>
public sealed class Venue
{
    public const int TopLevel = 2;

    private readonly List<SceneObject> extras = [];

    /// <param name="level">From 0 to <see cref="TopLevel"/>.</param>
    public Venue(SportType sport, int level)
    {
        (Sport, Level, Accent) = (sport, Math.Clamp(level, 0, TopLevel), SportLook.Of(sport).Color);
        Crowd.CharacterRemovalChance = ByLevel(30, 18, 10);
    }

    public SportType Sport { get; }
    public int Level { get; }
    public Color Accent { get; init; }
    public Lighting Lighting { get; set; } = Lighting.Day;

    /// <summary>The hall round the venue, if it is indoors.</summary>
    public Hall? Hall { get; private set; }
    public CrowdCreator Crowd { get; } = new();

    /// <summary>For the ground, its markings and far things: what is drawn here casts no shadow.</summary>
    public MeshBuilder Scenery { get; } = new();

    /// <summary>For things near the action, which cast shadows.</summary>
    public MeshBuilder Props { get; } = new MeshBuilder().Grounded(0.5f, 0.12f).Glow(0.15f);

    internal PaintedCrowd PaintedCrowd { get; } = new();
    internal Material Adverts { get; } = new() { Shading = Shading.Unlit, Texture = Signs.Adverts };
    internal Material Ticker { get; } =
        new()
        {
            Shading = Shading.Unlit,
            Texture = Signs.Adverts,
            Scroll = new(0.03f, 0),
        };
    internal Material Poster => field ??= Signs.SportPoster(SportLook.Of(Sport), Accent);
    internal List<MeshRenderer> RecordBoards { get; } = [];
    internal (Material Mixed, Material Men, Material Women)? RecordLooks { get; set; }

    /// <summary>Registers a venue as one scene, which is built at the level that the sport's stadium has reached.</summary>
    public static void Register(string scene, SportType sport, Func<int, Venue> design) =>
        Scenes.Register(scene, () => design(LevelOf(sport)).BuildForPlayer());

    public T ByLevel<T>(T first, T second, T third) => ByLevel(Level, first, second, third);

    public static T ByLevel<T>(int level, T first, T second, T third) =>
        level switch
        {
            0 => first,
            1 => second,
            _ => third,
        };

    /// <summary>
    /// Sun, sky and a horizon. Set the sun 30 to 60 degrees off the camera's usual heading. The grass of the clearing
    /// hides the sky below it, so that cameras above it draw the sky over the rows that it may leave alone.
    /// </summary>
    public Venue Outdoors(float sunYaw, Backdrop horizon)
    {
        Lighting = Lighting.Day with
        {
            SunYaw = sunYaw,
            ShadowDistance = 60,
            Ground = horizon.Cover is { } cover ? [cover] : [],
        };
        return Add(horizon.Build());
    }

    /// <summary>Comes before the stands, which take their light from it.</summary>
    public Venue Indoors(Hall hall)
    {
        (Lighting, Hall) = (hall.Lighting, hall);
        hall.Draw(this);
        return this;
    }

    public Venue Add(Grandstand stand)
    {
        stand.Draw(this);
        return this;
    }

    public Venue Add(SceneObject extra)
    {
        extras.Add(extra);
        return this;
    }

    public SceneObject Build()
    {
        PaintedCrowd.Material.Color = Crowd.Light;
        Adverts.Color = Ticker.Color = Crowd.Light * Crowd.Light;
        return new SceneObject("Venue")
            .With(new SceneLighting(Lighting))
            .With(PaintedCrowd)
            .WithChildren([
                StaticBatcher.Merge(Scenery.ToObject("Scenery", castShadows: false), cellSize: 60),
                StaticBatcher.Merge(Props.ToObject("Props"), cellSize: 30),
                Crowd.Build(flashesPerSecond: ByLevel(2, 5, 8)),
                .. extras,
            ]);
    }

    /// <summary>The level that a sport's stadium has reached; the content check builds scenes before any park exists.</summary>
    public static int LevelOf(SportType sport) =>
        Math.Clamp(
            ServiceHub.All.OfType<ParkService>().FirstOrDefault()?.GetStadiumUpgradeLevel(sport) ?? 0,
            0,
            TopLevel
        );

    private SceneObject BuildForPlayer() =>
        RecordLooks is var (mixed, men, women)
            ? BuildWithBurst()
                .With(
                    new RecordDisplayController
                    {
                        scoreboardRenderers = RecordBoards,
                        mixedScoreboard = mixed,
                        maleScoreboard = men,
                        femaleScoreboard = women,
                    }
                )
            : BuildWithBurst();

    private SceneObject BuildWithBurst() => Build().WithChildren(UpgradeBurst.Build(Accent));
}
