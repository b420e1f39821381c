namespace Korvane.Content.Kit.Venues;

/// <summary>
/// Where a sport's victory ceremony stands: under the sky or in a hall like the venue that it follows, on that venue's
/// ground and with its markings. A sport registers its setting with its content; one that has none gets a lawn.
/// </summary>
public sealed record PodiumSetting
{
    private static readonly Dictionary<SportType, PodiumSetting> BySport = [];

    /// <summary>A park lawn under the sky, for a sport that gives no setting of its own.</summary>
    public static PodiumSetting Lawn { get; } = new();

    /// <summary>Indoors when set: the ceremony takes the hall's light, and the stands their roofed look.</summary>
    public Hall? Hall { get; init; }

    /// <summary>The ground about the podium.</summary>
    public Color Ground { get; init; } = Palette.Grass;

    /// <summary>Paints what the venue's floor carries (lanes, lines) on that ground, about the origin and facing +z.</summary>
    public Action<MeshBuilder>? Markings { get; init; }

    /// <summary>Outdoors, where the sun stands, off the ceremony camera's heading.</summary>
    public float SunYaw { get; init; } = 205;

    public static void Register(SportType sport, PodiumSetting setting) => BySport[sport] = setting;

    public static PodiumSetting For(SportType sport) => BySport.GetValueOrDefault(sport) ?? Lawn;
}
