namespace Korvane.Engine.Timelines;

/// <summary>What a director does at the end of its timeline.</summary>
public enum WrapMode
{
    /// <summary>Stops.</summary>
    None,

    /// <summary>Keeps playing the last moment.</summary>
    Hold,
    Loop,
}
