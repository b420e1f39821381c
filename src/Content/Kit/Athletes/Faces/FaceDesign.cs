namespace Korvane.Content.Kit.Athletes;

/// <summary>What makes one face differ from another. Lengths are centimetres.</summary>
internal sealed record FaceDesign(string Name, string Iris)
{
    public static readonly FaceDesign[] All =
    [
        new("European", "#3C8FD9"),
        new("Sunny", "#7A4526")
        {
            Eye = new(2.6f, 3.2f),
            Grin = true,
            Blush = 0.3f,
            BrowArch = 1.3f,
        },
        new("Keen", "#4A2E22")
        {
            Eye = new(2.7f, 2.2f),
            EyeTilt = 9,
            BrowTilt = 10,
            Smile = 1.1f,
            MouthWidth = 2.7f,
        },
        new("Freckled", "#3F9E5A")
        {
            Eye = new(2.4f, 3),
            Freckles = true,
            Smirk = 0.4f,
            BrowWeight = 0.8f,
        },
        new("Cool", "#5C3A24")
        {
            Lid = 0.3f,
            Smirk = 1,
            Smile = 1,
            BrowArch = 0.4f,
            Beard = Beard.Goatee,
            Lips = "#B8405A",
        },
        new("Dreamy", "#6A7F9E")
        {
            Eye = new(2.7f, 3.2f),
            EyeTilt = -6,
            BrowTilt = -8,
            MouthWidth = 2.2f,
            Blush = 0.34f,
            Lid = 0.1f,
        },
        new("Bold", "#3A241C")
        {
            Eye = new(2.5f, 2.6f),
            BrowWeight = 1.4f,
            BrowTilt = 7,
            Grin = true,
            MouthWidth = 4,
            Beard = Beard.Full,
            Lips = "#D2364A",
        },
        new("Cheeky", "#B07A2A")
        {
            Eye = new(2.5f, 2.7f),
            EyeTilt = 5,
            Smirk = -1,
            Grin = true,
            RaisedBrow = 1,
            Stripes = true,
        },
    ];

    /// <summary>The radii of an eye.</summary>
    public Vector2 Eye { get; init; } = new(2.5f, 2.85f);

    /// <summary>Degrees by which the outer corners rise.</summary>
    public float EyeTilt { get; init; }

    /// <summary>The share of the eye that the upper lid covers.</summary>
    public float Lid { get; init; }
    public float BrowTilt { get; init; }
    public float BrowArch { get; init; } = 0.9f;
    public float BrowWeight { get; init; } = 1;
    public float RaisedBrow { get; init; }
    public float MouthWidth { get; init; } = 3.3f;
    public float Smile { get; init; } = 1.7f;
    public float Smirk { get; init; }
    public bool Grin { get; init; }
    public float Blush { get; init; } = 0.18f;
    public bool Freckles { get; init; }

    /// <summary>A supporter's paint on one cheek: the games' star, never a flag.</summary>
    public bool Stripes { get; init; }

    /// <summary>Shown on the male head only.</summary>
    public Beard Beard { get; init; }

    /// <summary>Shown on the female head only.</summary>
    public string Lips { get; init; } = "#B5484F";
}
