namespace Korvane.Desktop;

/// <summary>What the player asked for on the command line.</summary>
public sealed record LaunchOptions(string DataDirectory, WindowSize Size, bool Verbose, bool Cheats);
