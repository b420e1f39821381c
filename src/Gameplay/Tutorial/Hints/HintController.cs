using Korvane.Tutorial.Hints;

namespace Korvane.Tutorial;

/// <summary>The view that holds the animated hands, above the bubbles.</summary>
public sealed class HintController : BaseView
{
    public required IReadOnlyDictionary<AnimatedHintEnum, BaseHintObject> animatedHints;

    public BaseHintObject? GetHintObject(AnimatedHintEnum hintType) => animatedHints.GetValueOrDefault(hintType);

    /// <summary>Whether a hand shows the player what to do within this part of the screen.</summary>
    public bool IsPointingWithin(Rect screenArea) =>
        animatedHints.Values.Any(hint =>
            hint is { IsAlive: true, Object.ActiveInHierarchy: true, Transform: RectTransform hand }
            && hand.ScreenRect.Overlaps(screenArea)
        );

    public void HideAll()
    {
        foreach (var hint in animatedHints.Values)
            hint.Hide();
    }

    public override bool Back() => false;
}
