namespace Korvane.Game.Enums;

/// <summary>The colour family of a sport's backgrounds, headers and banners.</summary>
public enum SportColor
{
    None,
    Purple,
    Blue,
    Green,
}
