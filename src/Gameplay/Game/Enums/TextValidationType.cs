namespace Korvane.Game.Enums;

/// <summary>The outcome of checking a typed player name.</summary>
public enum TextValidationType
{
    Valid,
    Invalid,
    Blacklisted,
}
