namespace Korvane.Engine.Tweening;

/// <summary>How a tween repeats.</summary>
public enum LoopMode
{
    Restart,
    PingPong,
}
