using Korvane.Game.AthleteModule;

namespace Korvane.Content.Kit.Athletes;

/// <summary>The shape of what a sport wears. Heights are centimetres above the ground, at rest.</summary>
internal sealed record Cut
{
    /// <summary>Where the sleeves end; none for a singlet.</summary>
    public float? Sleeve { get; init; }

    /// <summary>Where the shirt ends; none for a bare chest.</summary>
    public float? ShirtHem { get; init; } = 97;

    /// <summary>Where the shorts or trousers end; none for a leotard.</summary>
    public float? LegHem { get; init; } = 66;

    /// <summary>How far the shirt and sleeves stand off the body, in metres.</summary>
    public float ShirtRoom { get; init; }
    public float LegRoom { get; init; }
    public float Sock { get; init; } = 18;
    public bool Barefoot { get; init; }
    public bool OnePiece { get; init; }
    public bool Collar { get; init; }
    public bool Hood { get; init; }
    public bool Skirt { get; init; }

    /// <summary>White cloth, with the colours kept for the trimmings.</summary>
    public bool Whites { get; init; }
    public Color? Trousers { get; init; }
    public Action<KitPainter>? Details { get; init; }

    /// <summary>How many players of one team wear this kit together, each with a number of their own; none alone.</summary>
    public int Team { get; init; }
    public Action<MeshBuilder, Colorway>? Hat { get; init; }

    /// <summary>A collared shirt and shorts, which sports cut further.</summary>
    public static readonly Cut Polo = new()
    {
        Sleeve = 119,
        ShirtRoom = 0.01f,
        Collar = true,
        LegHem = 13,
        LegRoom = 0.012f,
    };

    /// <summary>A suit in one piece that ends at the knee.</summary>
    public static readonly Cut Tight = new() { OnePiece = true, LegHem = 60 };

    /// <summary>A hooded tracksuit, worn where no sport's kit is.</summary>
    public static readonly Cut Tracksuit = new()
    {
        Sleeve = 88,
        ShirtRoom = 0.02f,
        Hood = true,
        LegHem = 14,
        LegRoom = 0.024f,
        Details = kit => kit.Zip(),
    };

    /// <summary>What the sport declares its athletes wear; the tracksuit for a sport that has not declared itself.</summary>
    public static Cut Of(SportType sport, BodyType bodyType) =>
        SportAppearance.Of(sport)?.Outfit(bodyType) ?? Tracksuit;
}
