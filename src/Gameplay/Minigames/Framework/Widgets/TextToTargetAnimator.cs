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

    /// <summary>
    /// The letters keep the size they were drawn at while the whole label scales down to the target's font size: a
    /// tween of the font size itself would draw every letter afresh at each frame of the flight.
    /// </summary>
    protected override void StartAnimation()
    {
        var (shown, landing) = (OriginalText.ShownFontSize, targetTransform.Object.Require<Label>().FontSize);
        var ratio = shown > 0 && landing > 0 ? landing / shown : 1;
        (OriginalText.FontSize, OriginalText.AutoSize) = (shown, false);
        FlyTo(targetTransform.Size / ratio, targetTransform.LocalScale * ratio);
    }
}
