namespace Korvane.Engine.Rendering;

/// <summary>Sun, sky, haze and wind. The defaults are a summer afternoon; vary them with a `with` expression.</summary>
public sealed record Lighting
{
    public static Lighting Day { get; } = new();

    /// <summary>The heading that sunlight travels along, in degrees: 0 is towards +z, 90 towards +x.</summary>
    public float SunYaw { get; init; } = 50f;

    /// <summary>The sun's height above the horizon, in degrees.</summary>
    public float SunPitch { get; init; } = 50f;
    public Color SunColor { get; init; } = new(0.41f, 0.35f, 0.18f);

    /// <summary>The light from above that fills the shadows.</summary>
    public Color SkyLight { get; init; } = new(0.62f, 0.67f, 0.8f);

    /// <summary>The light thrown back by the ground.</summary>
    public Color BounceLight { get; init; } = new(0.8f, 0.77f, 0.78f);

    public Color Zenith { get; init; } = Color.Hex("#3C9DFA");

    /// <summary>The colour of the sky at the horizon, and of the haze.</summary>
    public Color Horizon { get; init; } = Color.Hex("#D3EEFF");

    /// <summary>Its alpha says how solid the clouds are.</summary>
    public Color Clouds { get; init; } = Color.White;

    public float HazeStart { get; init; } = 90f;

    /// <summary>Haze takes half of a thing's colour this far beyond <see cref="HazeStart"/>.</summary>
    public float HazeDistance { get; init; } = 1100f;

    /// <summary>From 0, which spares the shadow passes, to 1.</summary>
    public float ShadowStrength { get; init; } = 1f;

    /// <summary>How far from the camera shadows reach. The shorter, the sharper they are.</summary>
    public float ShadowDistance { get; init; } = 90f;

    /// <summary>Scales the swaying of flags and trees.</summary>
    public float Wind { get; init; } = 1f;

    /// <summary>The hall that closes round the scene, if any: its cameras within it draw no sky.</summary>
    public Enclosure? Enclosure { get; init; }

    /// <summary>
    /// The ground that hides the sky below it, if any, in one cover or several: its cameras above it draw the sky only
    /// over the rows that no one cover hides whole.
    /// </summary>
    public IReadOnlyList<GroundCover> Ground { get; init; } = [];

    internal Quaternion SunRotation => Quaternion.Euler(SunPitch, SunYaw, 0f);

    /// <summary>Clear light without shadows or haze, from over the shoulder of a viewer with the given heading.</summary>
    public static Lighting Studio(float viewYaw = 180f) =>
        new()
        {
            SunYaw = viewYaw + 40f,
            SunPitch = 40f,
            SunColor = new Color(0.35f, 0.3f, 0.19f),
            HazeStart = 10_000f,
            ShadowStrength = 0f,
        };
}
