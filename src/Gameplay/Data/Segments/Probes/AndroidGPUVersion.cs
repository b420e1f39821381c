/*
 * Gives each known Android graphics processor its own bit, so that families can be tested with a
 * mask. GPUVersionUtils finds a member by joining the family name to the model read from the
 * device, as in Adreno and 650, so renaming a member breaks its lookup.
 */
namespace Korvane.Core.SegmentedGameSettings;

/// <summary>The Android graphics processors known by name, with a marker and a mask for each family.</summary>
[Flags]
public enum AndroidGPUVersion
{
    Adreno690 = 1 << 0,
    Adreno685 = 1 << 1,
    Adreno680 = 1 << 2,
    Adreno675 = 1 << 3,
    Adreno660 = 1 << 4,
    Adreno650 = 1 << 5,
    Adreno642 = 1 << 6,
    Adreno640 = 1 << 7,
    Adreno630 = 1 << 8,
    Adreno620 = 1 << 11,
    Adreno619 = 1 << 12,
    Adreno618 = 1 << 13,
    Adreno616 = 1 << 14,
    Adreno540 = 1 << 15,
    MaliG78 = 1 << 16,
    MaliG77 = 1 << 17,
    MaliG76 = 1 << 18,
    MaliG72 = 1 << 19,
    MaliG71 = 1 << 20,
    MaliG57 = 1 << 21,
    MaliT880 = 1 << 22,
    MaliT760 = 1 << 23,
    TegraX1 = 1 << 24,
    UnknownAdreno = 1 << 28,
    UnknownMali = 1 << 29,
    UnknownTegra = 1 << 30,
    /// <summary>
    /// This is the sign bit, so the value is negative as an int, and so is Any; test a mask against
    /// zero with !=, not &gt;.
    /// </summary>
    Unknown = 1 << 31,
    AnyAdreno =
        Adreno690
        | Adreno685
        | Adreno680
        | Adreno675
        | Adreno660
        | Adreno650
        | Adreno642
        | Adreno640
        | Adreno630
        | Adreno620
        | Adreno619
        | Adreno618
        | Adreno616
        | Adreno540
        | UnknownAdreno,
    AnyMali = MaliG78 | MaliG77 | MaliG76 | MaliG72 | MaliG71 | MaliG57 | MaliT880 | MaliT760 | UnknownMali,
    AnyTegra = TegraX1 | UnknownTegra,
    Any = AnyAdreno | AnyMali | AnyTegra | Unknown,
}
