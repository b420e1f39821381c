namespace Korvane.Game.AthleteModule;

/// <summary>Messages about an athlete's looks.</summary>
public enum CustomizationMessage
{
    /// <summary>The player saved a different outfit.</summary>
    OutfitChanged,
}
