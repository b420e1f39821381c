/*
 * Plays the animation of a gain and runs the caller's callback when AnimationComplete is called,
 * or drops it if the object is disabled first.
 */
namespace Korvane.Game.UI;

/// <summary>Shows how many more coins an hour a zone now earns.</summary>
public sealed class CoinAnimationPerHourUI : Component
{
    public required Label coinText;
    public required Animator animator;

    private Action? onAnimationComplete;

    public void Setup(int coins, Action callback)
    {
        coinText.Text = $"+ {coins}";
        // Callbacks add up, so a second Setup before the animation completes keeps the first
        // one's.
        onAnimationComplete += callback;
        animator.SetTrigger(Constants.IN);
    }

    public void AnimationComplete()
    {
        onAnimationComplete.SafeInvoke();
        onAnimationComplete = null;
    }

    protected override void OnDisable() => onAnimationComplete = null;
}
