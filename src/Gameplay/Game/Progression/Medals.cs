namespace Korvane.Game.Progression;

/// <summary>A medal; a better one is a larger number.</summary>
public enum Medals
{
    None,
    Bronze,
    Silver,
    Gold,
}
