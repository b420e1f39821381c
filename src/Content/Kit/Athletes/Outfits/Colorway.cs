/*
 * Holds the fixed list of colour pairs and patterns that outfits are made from, built once when
 * the type is first used.
 */
namespace Korvane.Content.Kit.Athletes;

/// <summary>Two colours and a pattern, which any sport's cut can be made in.</summary>
internal sealed record Colorway(string Name, Color Main, Color Second, Pattern Pattern)
{
    /// <summary>
    /// Order matters: KitPainter finds a colourway's index here, comparing records by value, and
    /// picks its numerals from it. Moving or inserting an entry changes the numbers on kits after
    /// it, and a colourway that prints a number must be in this list.
    /// </summary>
    public static readonly Colorway[] All =
    [
        Of("Sunrise", "#FF6A3D", "#2A3675", Pattern.Chevron),
        Of("Forest", "#27A562", "#FFF1CF", Pattern.Hoop),
        Of("Harbour", "#2482E6", "#FFFFFF", Pattern.Sash),
        Of("Mango", "#FFA51F", "#6B3FA0", Pattern.Sides),
        Of("Cherry", "#E5384F", "#FFFFFF", Pattern.Yoke),
        Of("Bumblebee", "#FFD02E", "#2B3048", Pattern.Hoops),
        Of("Mint", "#56DDB2", "#1C5D70", Pattern.Chevron),
        Of("Lagoon", "#17B8D9", "#FFE066", Pattern.Waves),
        Of("Iris", "#7B62E0", "#FFFFFF", Pattern.Sides),
        Of("Flamingo", "#FF78B5", "#2A3675", Pattern.Sash),
        Of("Champion", "#F7B916", "#FFFFFF", Pattern.Stars),
        Of("Blaze", "#332A45", "#FF7A1F", Pattern.Flames),
        Of("Aurora", "#3A3FB8", "#4DF0C0", Pattern.Fade),
        Of("Galaxy", "#42248F", "#FF6BD6", Pattern.Stars),
    ];

    private static Colorway Of(string name, string main, string second, Pattern pattern) =>
        new(name, Color.Hex(main), Color.Hex(second), pattern);
}
