namespace Korvane.Engine.Timelines;

/// <summary>Whether a director's time is running.</summary>
public enum PlayState
{
    Stopped,
    Playing,
    Paused,
}
