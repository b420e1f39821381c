/*
 * Holds the colours that scenery code such as the backdrop and the plants reads directly or
 * blends. C# runs static initialisers in the order they are written, so `Festive`, which copies
 * six of the colours, must stay below them or it would hold default values. `Plants.Flowers` picks
 * from `Festive` by position (0 red, 1 yellow, 5 pink), so reordering or shortening that array
 * changes or breaks its blooms.
 */
namespace Korvane.Content.Kit.Models;

/// <summary>The colours of the world. Vary them with `Lighter` and `Darker`.</summary>
public static class Palette
{
    public static readonly Color Grass = Color.Hex("#7CCB4E");
    public static readonly Color GrassLight = Color.Hex("#93D95C");
    public static readonly Color GrassDark = Color.Hex("#5DB346");
    public static readonly Color Leaf = Color.Hex("#4DB851");
    public static readonly Color LeafLight = Color.Hex("#9ADB57");
    public static readonly Color LeafDark = Color.Hex("#2B9156");
    /// <summary>
    /// Red (FF) exceeds green (A9) here, so `Plants.Foliage` mixes in 10% of its sunny tint, not
    /// the 35% that greener leaves get; a value with more green than red would turn the crown
    /// yellower.
    /// </summary>
    public static readonly Color Blossom = Color.Hex("#FFA9CB");
    public static readonly Color Sand = Color.Hex("#F5DFA6");
    public static readonly Color Rock = Color.Hex("#A5A9B8");

    /// <summary>
    /// The backdrop's sea blends from `Lagoon` at the edge of the clearing to this colour over the
    /// next 70 units, so the pair is seen mixed as well as pure.
    /// </summary>
    public static readonly Color Sea = Color.Hex("#1FA8E0");
    public static readonly Color Lagoon = Color.Hex("#3CCFE3");
    public static readonly Color Foam = Color.Hex("#EAFBFF");

    public static readonly Color Paving = Color.Hex("#EFE2CB");
    public static readonly Color Stone = Color.Hex("#D8CFC2");
    public static readonly Color Concrete = Color.Hex("#CDD2DE");
    public static readonly Color Track = Color.Hex("#E4603F");
    public static readonly Color Brick = Color.Hex("#D9714E");
    public static readonly Color Wood = Color.Hex("#D59A5B");
    public static readonly Color WoodDark = Color.Hex("#94623C");
    public static readonly Color Steel = Color.Hex("#AEB7CE");
    public static readonly Color Slate = Color.Hex("#4A5578");
    public static readonly Color Glass = Color.Hex("#8FD8F7");
    public static readonly Color Lamplight = Color.Hex("#FFF1B8");

    public static readonly Color White = Color.Hex("#F8F9FD");
    public static readonly Color Cream = Color.Hex("#FFF3DA");
    public static readonly Color Ink = Color.Hex("#1B2447");
    public static readonly Color Red = Color.Hex("#FF5A5F");
    public static readonly Color Orange = Color.Hex("#FF9635");
    public static readonly Color Yellow = Color.Hex("#FFD23F");
    public static readonly Color Green = Color.Hex("#3CCB6C");
    public static readonly Color Teal = Color.Hex("#1FC7B6");
    public static readonly Color Blue = Color.Hex("#2F8BFF");
    public static readonly Color Navy = Color.Hex("#1C4FA8");
    public static readonly Color Purple = Color.Hex("#9B5DE5");
    public static readonly Color Pink = Color.Hex("#F777B5");

    public static readonly Color Gold = Color.Hex("#FFC531");
    public static readonly Color Silver = Color.Hex("#D5DCEA");
    public static readonly Color Bronze = Color.Hex("#D3854A");

    /// <summary>For bunting, balloons, flowers and confetti.</summary>
    public static readonly Color[] Festive = [Red, Yellow, Blue, Green, Orange, Pink];
}
