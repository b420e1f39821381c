namespace Korvane.Game.Minigames;

/// <summary>Flies one label onto another, and takes on its font size on the way.</summary>
public sealed class TextToTargetAnimator : TransformToTargetAnimator
{
    private float originalFontSize;
    private bool originalAutoSize;

    private Label OriginalText => field ??= originalTransform.Object.Require<Label>();

    public override void Dispose()
    {
        base.Dispose();
        originalTransform.Object.Get<Label>()?.KillTweens();
    }

    protected override void SetOriginalValues()
    {
        base.SetOriginalValues();
        (originalFontSize, originalAutoSize) = (OriginalText.FontSize, OriginalText.AutoSize);
    }

    protected override void ResetOriginalValues()
    {
        base.ResetOriginalValues();
        (OriginalText.FontSize, OriginalText.AutoSize) = (originalFontSize, originalAutoSize);
    }

    protected override void StartAnimation()
    {
        (OriginalText.FontSize, OriginalText.AutoSize) = (OriginalText.ShownFontSize, false);
        OriginalText.TweenFontSize(targetTransform.Object.Require<Label>().FontSize, animDuration);
        base.StartAnimation();
    }
}
