namespace Korvane.Game.RateThisApp;

/// <summary>What the player answered in the rating popup.</summary>
public enum RateThisAppResult
{
    Invalid,
    Later,
    Rated,
}
