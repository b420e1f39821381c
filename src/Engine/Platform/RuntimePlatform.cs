namespace Korvane.Engine;

/// <summary>The systems the game can run on. Data files may give them by number.</summary>
public enum RuntimePlatform
{
    MacOS = 1,
    Windows = 2,
    IPhone = 8,
    Android = 11,
    Linux = 13,
}
