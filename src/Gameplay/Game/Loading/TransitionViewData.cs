/*
 * Carries one transition's settings to TransitionView; the default fades to black and waits for
 * its caller to close it, so its time-out goes unused.
 */
namespace Korvane.Game.UI;

/// <summary>The look and timing, in seconds, of a transition.</summary>
public sealed record TransitionViewData(
    TransitionViewMode Mode,
    float TimeOutDuration,
    float TransitionInDuration,
    float TransitionOutDuration,
    Sprite? Sprite,
    Color Color
)
{
    public static readonly TransitionViewData DefaultTransitionViewData = new(
        TransitionViewMode.FadeOutOnViewClosed,
        0,
        0.3f,
        0.3f,
        null,
        Color.Black
    );
}
