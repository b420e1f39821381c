namespace Korvane.Core.RateThisApp;

/// <summary>Whether the player has rated the game, and how often they were asked.</summary>
public sealed class RateThisAppSaveData : PromptSaveData
{
    public bool hasRatedApp;
}
