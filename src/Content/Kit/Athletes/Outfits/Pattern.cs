namespace Korvane.Content.Kit.Athletes;

/// <summary>How a colourway's second colour lies on the shirt.</summary>
internal enum Pattern
{
    Chevron,
    Hoop,
    Hoops,
    Sash,
    Sides,
    Yoke,
    Waves,
    Stars,
    Flames,
    Fade,
}
