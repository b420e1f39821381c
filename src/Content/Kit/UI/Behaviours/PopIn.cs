using Korvane.Engine.Tweening;

namespace Korvane.Content.Kit.UI;

/// <summary>Grows its object to full size with a little overshoot whenever it is shown.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.2f;
    private const float StartScale = 0.7f;

    private float elapsed;

    /// <summary>The object stays out of sight for this long first, to stagger a list.</summary>
    public float Delay { get; init; }

    protected override void OnEnable()
    {
        elapsed = -Delay;
        Show();
    }

    protected override void OnUpdate()
    {
        if (elapsed >= Seconds)
            return;
        elapsed += Frame.UnscaledDeltaTime;
        Show();
    }

    private void Show() =>
        Transform.LocalScale = new Vector3(
            elapsed < 0 ? 0 : float.Lerp(StartScale, 1, Ease.OutBack.Evaluate(elapsed / Seconds))
        );
}
