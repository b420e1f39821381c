using Korvane.Core.UI;

namespace Korvane.Game.Minigames.FreeTap;

/// <summary>
/// A held note: its numbered circle at the start of a drawn curve, and once the hold starts, a tracker that travels
/// the curve at an even speed to its end, with a pulsing ring around it. The press then counts around the tracker.
/// </summary>
public sealed class FreeTapNodeHeldVisual : FreeTapNodeVisual
{
    public required UILineRenderer hitMarker;
    public bool invertMarker;

    /// <summary>Where the starting tap counts.</summary>
    public required RectTransform startHitZone;
    public required Label numberText;
    public required CanvasGroup visualGroup;
    public required LocalizedText resultText;
    public required Animator popFxAnimator;
    public required RectTransform startObject;
    public required RectTransform endObject;
    public required UIBezierSpline linkSpline;
    public required UISplineRenderer linkRenderer;

    /// <summary>Travels the curve during the hold.</summary>
    public required RectTransform positionTracker;

    /// <summary>The ring around the tracker.</summary>
    public required CanvasGroup positionTrackerHighlight;

    /// <summary>Where the press counts during the hold: it rides on the tracker.</summary>
    public required RectTransform followHitZone;

    private bool wasActive;
    private RectTransform? hitZone;

    public override RectTransform HitZone => hitZone ?? startHitZone;

    /// <summary>Whether the hold has begun, so that the press now counts around the tracker.</summary>
    public bool WasActive => wasActive;

    /// <param name="scaleX">The play area's width over its reference width.</param>
    /// <param name="scaleY">The play area's height over its reference height.</param>
    public void Shape(FreeTapNodeData note, int number, float scaleX, float scaleY)
    {
        Number = number;
        var scale = Matrix3x2.CreateScale(scaleX, scaleY);
        var points = note.curvePoints.Select(point => point.Transformed(scale)).ToList();
        if (points.Count > 0)
        {
            startObject.LocalPosition = new Vector3(points[0].position, 0);
            hitMarker.Transform.LocalPosition = new Vector3(points[0].position, 0);
            endObject.LocalPosition = new Vector3(points[^1].position, 0);
            positionTracker.LocalPosition = new Vector3(points[0].position, 0);
        }
        linkSpline.SetPoints(points);
        linkRenderer.UpdateRenderer();

        hitZone = startHitZone;
        wasActive = false;
        resultText.DisplayText.Alpha = 0;
        numberText.Text = $"{number}";
        positionTrackerHighlight.Object.SetActive(false);
        canvasGroup.Alpha = 0;
    }

    /// <summary>The point at a share of the curve's length, in the note's own space.</summary>
    public Vector2 PointAlong(float share)
    {
        if (linkSpline.Count < 2 || linkRenderer.EvenlySpacedPoints is not { } even)
            return linkSpline.Count > 0 ? linkSpline[0].Position : Vector2.Zero;
        return linkSpline.Evaluate(even.GetNormalizedTAtPercentage(share));
    }

    public override void UpdateVisual(float position)
    {
        var lead = LeadIn;
        canvasGroup.Alpha =
            lead > 0 ? minimumNodeOpacity + (1 - minimumNodeOpacity) * Maths.Clamp01(aliveTime / lead) : 1;
        if (aliveTime < 0)
            return;
        UpdateMarker(hitMarker, invertMarker, position);
        if (!controller.IsActive())
            return;

        if (!wasActive)
        {
            wasActive = true;
            positionTrackerHighlight.Object.SetActive(true);
            hitMarker.Object.SetActive(false);
            hitZone = followHitZone;
        }

        var start = StartTime;
        var share = Maths.InverseLerp(start, controller.Data.EndTime, position);
        positionTracker.LocalPosition = new Vector3(PointAlong(share), 0);

        var data = visualData;
        var appear = data.HoldRingAppearTime > 0 ? Maths.Clamp01((position - start) / data.HoldRingAppearTime) : 1;
        positionTrackerHighlight.Alpha = appear;
        var pulse =
            1 + MathF.Sin(2 * MathF.PI * data.HoldRingPulseSpeed * (position - start)) * data.HoldRingPulseAmplitude;
        var ring = pulse * (data.HoldRingInitialScale + appear * (1 - data.HoldRingInitialScale));
        positionTrackerHighlight.Transform.LocalScale = new Vector3(ring);
    }

    public override void Disable(RhythmTapResults result)
    {
        if (Common.MinigameUtils.IsTapResultPositive(result))
        {
            visualGroup.FadeTo(0, visualData.VisualFadeOutTime);
            popFxAnimator.Transform.Position = positionTracker.Position;
            popFxAnimator.SetTrigger(PopTrigger);
            return;
        }
        visualGroup.FadeTo(0, visualData.FailFadeOutTime);
        Shake(visualGroup);
    }

    public override void DisplayResult(RhythmTapResults result)
    {
        resultText.Transform.Position = positionTracker.Position;
        DisplayResultText(resultText, result, visualData.TextFadeOutTime);
    }

    protected override void OnDestroy()
    {
        visualGroup.KillTweens();
        visualGroup.Transform.KillTweens();
        base.OnDestroy();
    }
}
