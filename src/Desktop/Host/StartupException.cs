namespace Korvane.Desktop;

/// <summary>The game cannot start on this machine; the message tells the player why.</summary>
public sealed class StartupException(string message) : Exception(message);
