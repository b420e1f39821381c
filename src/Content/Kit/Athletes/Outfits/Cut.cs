using Korvane.Game.AthleteModule;
using Korvane.Game.Minigames.Basketball;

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

    public static Cut Of(SportType sport, BodyType bodyType)
    {
        var female = bodyType == BodyType.Female;
        var polo = new Cut
        {
            Sleeve = 119,
            ShirtRoom = 0.01f,
            Collar = true,
            LegHem = 13,
            LegRoom = 0.012f,
        };
        var tight = new Cut { OnePiece = true, LegHem = 60 };
        return sport switch
        {
            SportType.HundredMeters => new()
            {
                ShirtHem = female ? 110 : 97,
                LegHem = female ? 72 : 66,
                LegRoom = female ? 0 : 0.012f,
                Details = kit => kit.Bib(),
            },
            SportType.ArcheryFiftyMeters => polo with
            {
                Trousers = Color.Hex("#EEF1F8"),
                Details = kit => kit.ChestGuard(),
                Hat = Headgear.BucketHat,
            },
            SportType.Rowing => tight with { Details = kit => kit.Wristbands() },
            SportType.BasketballFreeThrow => new()
            {
                OnePiece = true,
                ShirtRoom = 0.014f,
                LegHem = 54,
                LegRoom = 0.026f,
                Sock = 28,
                Details = kit => kit.Number().Wristbands(),
                Team = BasketballMinigameHandler.TEAM_SIZE,
            },
            SportType.Shooting => polo with
            {
                Sleeve = 88,
                Trousers = Color.Hex("#4B5268"),
                Details = kit => kit.Vest(),
                Hat = Headgear.CapAndEarDefenders,
            },
            SportType.Cycling => tight with
            {
                Sleeve = 117,
                OnePiece = false,
                Sock = 24,
                Details = kit => kit.Zip().Gloves(fingertips: 73),
                Hat = Headgear.RacingHelmet,
            },
            SportType.Golf => polo with
            {
                Skirt = female,
                LegHem = female ? 76 : 13,
                LegRoom = female ? 0 : 0.012f,
                Details = kit => kit.Belt(),
                Hat = Headgear.PeakedCap,
            },
            SportType.SwimmingFiftyMeters => tight with
            {
                ShirtHem = female ? 97 : null,
                LegHem = 56,
                Barefoot = true,
                Hat = Headgear.SwimCap,
            },
            SportType.Fencing => new()
            {
                Whites = true,
                Sleeve = 86,
                Collar = true,
                ShirtRoom = 0.006f,
                LegHem = 40,
                LegRoom = 0.008f,
                Sock = 42,
                Details = kit => kit.Lame().Gloves(fingertips: 0),
            },
            SportType.Skateboard => new()
            {
                Sleeve = 114,
                ShirtRoom = 0.02f,
                LegHem = 13,
                LegRoom = 0.024f,
                Trousers = Color.Hex("#4A6FA8"),
                Details = kit => kit.Wristbands(),
                Hat = Headgear.SkateHelmet,
            },
            SportType.Gymnastics => female
                ? tight with
                {
                    Sleeve = 86,
                    LegHem = null,
                    Barefoot = true,
                }
                : new()
                {
                    LegHem = 8,
                    Barefoot = true,
                    Details = kit => kit.Wristbands(),
                },
            _ => new()
            {
                Sleeve = 88,
                ShirtRoom = 0.02f,
                Hood = true,
                LegHem = 14,
                LegRoom = 0.024f,
                Details = kit => kit.Zip(),
            },
        };
    }
}
