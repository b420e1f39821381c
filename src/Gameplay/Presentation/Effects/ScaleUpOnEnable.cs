namespace Korvane.Game.UI.Animations;

/// <summary>Pops its object up to full size each time it is shown.</summary>
public sealed class ScaleUpOnEnable : Component
{
    public Vector3 scaleFrom;

    private Tween? tween;

    public float Duration { get; set; } = 0.2f;
    public Ease Ease { get; set; } = Ease.OutCubic;
    public float Delay { get; set; }
    public float ScaleToValue { get; set; } = 1;

    // On real time, so that what appears over a paused game appears all the same.
    protected override void OnEnable()
    {
        Transform.LocalScale = scaleFrom;
        tween = Transform
            .TweenScale(ScaleToValue, Duration)
            .WithEase(Ease)
            .WithDelay(Delay)
            .Unscaled()
            .OnComplete(() => tween = null);
    }

    /// <summary>It stays at the size it has reached.</summary>
    protected override void OnDisable()
    {
        tween?.Kill();
        tween = null;
    }
}
