namespace Korvane.Game.UI;

/// <summary>The variants that a sport's icon comes in.</summary>
public enum SportsLogoType
{
    Normal,
    Simple,
    Background,
}
