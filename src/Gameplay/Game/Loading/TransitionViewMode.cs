namespace Korvane.Game.UI;

/// <summary>How a transition ends.</summary>
public enum TransitionViewMode
{
    /// <summary>It closes itself a fixed time after it began.</summary>
    TimeOut,

    /// <summary>It stays until its caller closes it.</summary>
    FadeOutOnViewClosed,
}
