namespace Korvane.Core.SaveManager;

/// <summary>The places a save can be read from, in the order they are tried.</summary>
public enum SaveTarget
{
    Local,
    Backup,
    Server,
}
