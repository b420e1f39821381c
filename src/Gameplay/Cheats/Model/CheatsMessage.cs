namespace Korvane.Core.CheatsManager;

/// <summary>Payloads of the cheat messages.</summary>
public static class CheatsMessage
{
    /// <summary>Switches a category of the menu on or off.</summary>
    public readonly record struct EnableContext(Type type, bool enable);
}
