using Korvane.Game.UI.Loading;

namespace Korvane.Game.Minigames.Loading;

/// <summary>A tutorial card inside the loading view, which comes to life when loading is done.</summary>
public sealed class TutoLoadingController : Component
{
    public required Animator animator;
    public required AnimatorId startAnimation;

    protected override void OnCreate() =>
        GetInParent<LoadingView>()?.OnLoadingDone += () => animator.SetTrigger(startAnimation);
}
