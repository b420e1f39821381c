namespace Korvane.Game;

/// <summary>Messages about the life of the game services.</summary>
public enum ServicesEvent
{
    /// <summary>Every service of this start-up pass exists.</summary>
    OnAllServicesInitialized,
}
