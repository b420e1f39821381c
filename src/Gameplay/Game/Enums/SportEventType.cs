namespace Korvane.Game;

/// <summary>The five events of a sport, in rising difficulty.</summary>
public enum SportEventType
{
    Amateur,
    Expert,
    Pro,
    Champion,
    WorldRecord,
}
