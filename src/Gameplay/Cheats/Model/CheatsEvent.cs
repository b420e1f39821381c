namespace Korvane.Core.CheatsManager;

/// <summary>The cheat messages: a category's context begins or ends, or a minigame's debug marks were switched.</summary>
public enum CheatsEvent
{
    EnableContext = 0,
    DisplayPrecisionIndicatorsButtonStateChanged = 1,
}
