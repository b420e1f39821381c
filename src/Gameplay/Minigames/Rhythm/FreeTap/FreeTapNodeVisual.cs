using Korvane.Core.UI;

namespace Korvane.Game.Minigames.FreeTap;

/// <summary>
/// What shows one free-tap note: a numbered circle with an approach ring that closes on it as its time comes. It is
/// drawn only while its note is alive (in view and not yet judged), and then shows the judged result.
/// </summary>
public abstract class FreeTapNodeVisual : UIComponent
{
    protected static readonly AnimatorId PopTrigger = "Pop";

    /// <summary>Opacity of the whole note.</summary>
    public required CanvasGroup canvasGroup;

    /// <summary>Opacity of the inner fill.</summary>
    public required CanvasGroup centerFillGroup;

    /// <summary>The fill's fade-in over the lead-in; it must have keys (a curve without any gives 0).</summary>
    public Curve fadeCurve = Curve.Linear((0, 0), (1, 1));

    /// <summary>The opacity at the moment the note comes into view.</summary>
    public float minimumNodeOpacity;

    public required FreeTapNodeVisualData visualData;

    protected float aliveTime;
    protected bool isAlive;
    protected FreeTapNode controller = null!;

    public float AliveTime => aliveTime;
    public bool IsAlive => isAlive;
    public FreeTapNode Controller => controller;
    public CanvasGroup CenterFillGroup => centerFillGroup;
    public Curve FadeCurve => fadeCurve;
    public float MinimumNodeOpacity => minimumNodeOpacity;

    /// <summary>Where a press counts for this note now.</summary>
    public abstract RectTransform HitZone { get; }

    /// <summary>Seconds before the note's time at which it comes into view.</summary>
    protected float LeadIn => controller.Data.leadIn;

    protected float StartTime => controller.Data.StartTime;

    /// <summary>The number shown on the note, counted from 1 in each run of notes.</summary>
    public int Number { get; protected set; }

    /// <summary>Ties the visual, already laid out, to the note that it shows.</summary>
    public void Setup(FreeTapNode node) => controller = node;

    /// <summary>Whether the note is alive at a song position: in view, and not yet judged for good.</summary>
    public void Evaluate(float position)
    {
        aliveTime = position - (StartTime - LeadIn);
        isAlive = aliveTime >= 0 && !controller.IsFinished;
    }

    public void SetNodeAlpha(float alpha) => canvasGroup.Alpha = alpha;

    public void SetCenterFillAlpha(float alpha) => centerFillGroup.Alpha = alpha;

    /// <summary>Each frame while the note is alive.</summary>
    public abstract void UpdateVisual(float position);

    /// <summary>Once, when the note is judged, or with Fail when its figure ends before it was.</summary>
    public abstract void Disable(RhythmTapResults result);

    public abstract void DisplayResult(RhythmTapResults result);

    /// <summary>The share of the lead-in gone by: 0 as the note comes into view, 1 at its time.</summary>
    protected float LeadInShare(float position) =>
        LeadIn > 0 ? Maths.Clamp01((position - (StartTime - LeadIn)) / LeadIn) : 0;

    /// <summary>The approach ring's colour and scale: it closes onto the note, or grows to it when inverted.</summary>
    protected void UpdateMarker(UILineRenderer marker, bool inverted, float position)
    {
        var t = LeadInShare(position);
        marker.Color = visualData.LifetimeColor.Evaluate(t);
        var scale = inverted ? t : 1 + MathF.Max(0, visualData.MarkerSpeed * (StartTime - position));
        marker.Transform.LocalScale = new Vector3(scale, scale, 1);
        marker.Width = scale > 0 ? visualData.MarkerWidth / scale : visualData.MarkerWidth;
    }

    /// <summary>The result's words where they are, fading out over the given seconds.</summary>
    protected void DisplayResultText(LocalizedText text, RhythmTapResults result, float fadeOutTime)
    {
        if (ResultTextId(result) is not { } id)
            return;
        text.SetID(id);
        var label = text.DisplayText;
        label.KillTweens();
        StopAllRoutines();
        StartRoutine(TextFadeUtils.FadeOut(label, fadeOutTime));
    }

    public static string? ResultTextId(RhythmTapResults result) =>
        result switch
        {
            RhythmTapResults.Good => LocID.Minigames__All_Good_Input_Title,
            RhythmTapResults.Perfect => LocID.Minigames__All_Perfect_Input_Title,
            RhythmTapResults.OutOfRange or RhythmTapResults.Fail => LocID.Minigames__All_Fail_Input_Title,
            _ => null,
        };

    /// <summary>The shake of a failed note: its visible parts jump about and settle.</summary>
    protected void Shake(CanvasGroup group) =>
        group.Transform.ShakePosition(
            visualData.FailShakeDuration,
            new Vector3(visualData.FailShakeAmplitude.X, visualData.FailShakeAmplitude.Y, 0),
            visualData.FailShakeSpeed,
            randomness: 90,
            snapping: false,
            fadeOut: true
        );
}
