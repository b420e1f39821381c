/*
 * Combines fixed lists of shirt, skin and hair colours into 117 tints, with the shirt as primary
 * colour, the skin as secondary and the hair as accent.
 */
namespace Korvane.Content.Kit.Venues;

/// <summary>The shirts, skins and hair of a crowd.</summary>
internal static class CrowdLooks
{
    private static readonly Color[] Shirts =
    [
        .. Palette.Festive,
        Palette.White,
        Palette.White,
        Palette.Teal,
        Palette.Purple,
        Palette.Glass,
        Palette.Red,
        Palette.Yellow,
    ];
    private static readonly Color[] Skins =
    [
        .. new[] { "#FFDCBE", "#FFD0A8", "#F7C093", "#E5A672", "#C68650", "#96603A" }.Select(Color.Hex),
    ];
    private static readonly Color[] Hair =
    [
        .. new[]
        {
            "#3B2F3F",
            "#5E3A28",
            "#8F5630",
            "#F4C453",
            "#DB7234",
            "#4A3328",
            "#E9ECF5",
            "#FF5A5F",
            "#2F8BFF",
        }.Select(Color.Hex),
    ];

    /// <summary>
    /// The i / 9 shifts the skin by one after each round of hair, so that more pairs occur: at i =
    /// 9, hair 0 meets skin 4 instead of 3. The lists must stay above, since static initialisers
    /// run in textual order.
    /// </summary>
    public static Tint[] All { get; } =
    [
        .. Enumerable
            .Range(0, 117)
            .Select(i => new Tint(Shirts[i % Shirts.Length], Skins[(i + i / 9) % Skins.Length], Hair[i % Hair.Length])),
    ];
}
