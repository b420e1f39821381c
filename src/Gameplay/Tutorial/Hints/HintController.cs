using Korvane.Tutorial.Hints;

namespace Korvane.Tutorial;

/// <summary>The view that holds the animated hands, above the bubbles.</summary>
public sealed class HintController : BaseView
{
    public required IReadOnlyDictionary<AnimatedHintEnum, BaseHintObject> animatedHints;

    public BaseHintObject? GetHintObject(AnimatedHintEnum hintType) => animatedHints.GetValueOrDefault(hintType);

    /// <summary>Whether a hand shows the player what to do.</summary>
    public bool IsPointing => animatedHints.Values.Any(hint => hint.IsAlive && hint.Object.ActiveInHierarchy);

    public void HideAll()
    {
        foreach (var hint in animatedHints.Values)
            hint.Hide();
    }

    public override bool Back() => false;
}
