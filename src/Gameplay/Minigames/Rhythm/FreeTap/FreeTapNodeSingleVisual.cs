using Korvane.Core.UI;

namespace Korvane.Game.Minigames.FreeTap;

/// <summary>A single note: a numbered circle whose fill fades in and whose ring closes on it at its time.</summary>
public sealed class FreeTapNodeSingleVisual : FreeTapNodeVisual
{
    /// <summary>The approach ring: a line drawn round in a circle.</summary>
    public required UILineRenderer hitMarker;

    /// <summary>A ring that grows out to the note rather than closing in on it.</summary>
    public bool invertMarker;
    public required RectTransform hitZone;
    public required Label numberText;

    /// <summary>The visible parts, which fade, pop and shake.</summary>
    public required CanvasGroup visualGroup;
    public required LocalizedText resultText;
    public required Animator popFxAnimator;

    public override RectTransform HitZone => hitZone;

    public void Shape(int number)
    {
        Number = number;
        numberText.Text = $"{number}";
        resultText.DisplayText.Alpha = 0;
        canvasGroup.Alpha = 0;
        centerFillGroup.Alpha = 0;
    }

    public override void UpdateVisual(float position)
    {
        var lead = LeadIn;
        canvasGroup.Alpha = lead > 0 ? Maths.Clamp01(aliveTime / (lead / 2)) : 1;
        centerFillGroup.Alpha =
            lead > 0
                ? minimumNodeOpacity + (1 - minimumNodeOpacity) * Maths.Clamp01(fadeCurve.Evaluate(aliveTime / lead))
                : 1;
        if (aliveTime < 0)
            return;
        UpdateMarker(hitMarker, invertMarker, position);
    }

    public override void Disable(RhythmTapResults result)
    {
        centerFillGroup.FadeTo(0, visualData.VisualFadeOutTime);
        visualGroup.FadeTo(0, visualData.VisualFadeOutTime);
        if (Common.MinigameUtils.IsTapResultPositive(result))
            popFxAnimator.SetTrigger(PopTrigger);
        else
            Shake(visualGroup);
    }

    public override void DisplayResult(RhythmTapResults result) =>
        DisplayResultText(resultText, result, visualData.TextFadeOutTime);

    protected override void OnDestroy()
    {
        centerFillGroup.KillTweens();
        visualGroup.KillTweens();
        visualGroup.Transform.KillTweens();
        base.OnDestroy();
    }
}
