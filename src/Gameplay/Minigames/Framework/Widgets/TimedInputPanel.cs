/*
 * Runs a timing bar whose fill is graded against two zones. Setup comes first, as it gives the
 * ranges, the duration and the callback; Show empties and reveals the bar, and StartTimedInput
 * sets it filling. A call to Tap, or a full bar, stops the fill and reports one result, but leaves
 * the panel visible until Hide.
 */
namespace Korvane.Game.Minigames;

/// <summary>A bar that fills over a set time, and grades one tap by where the fill stands.</summary>
public sealed class TimedInputPanel : Component
{
    public required CanvasGroup timedInputControls;
    public required RectTransform goodZone;
    public required RectTransform perfectZone;
    public required Slider timedInputGauge;

    private Vector2 goodZoneRange;
    private Vector2 perfectZoneRange;
    private float duration;
    private Action<TimedInputTapResults>? resultCallback;

    public bool IsActive { get; private set; }

    /// <summary>A range is a start and an end, as fractions of the bar; neither belongs to it.</summary>
    public void Setup(
        Vector2 goodZoneRange,
        Vector2 perfectZoneRange,
        float duration,
        Action<TimedInputTapResults>? resultCallback
    )
    {
        (this.goodZoneRange, this.perfectZoneRange, this.duration, this.resultCallback) = (
            goodZoneRange,
            perfectZoneRange,
            duration,
            resultCallback
        );
        LayOut(goodZone, goodZoneRange);
        LayOut(perfectZone, perfectZoneRange);
    }

    public void Show()
    {
        ResetInputValue();
        (timedInputControls.Alpha, timedInputControls.Interactable) = (1, true);
    }

    public void Hide() => (timedInputControls.Alpha, timedInputControls.Interactable) = (0, false);

    public void StartTimedInput() => IsActive = true;

    public void StopTimedInput() => IsActive = false;

    public void ResetInputValue() => timedInputGauge.Value = 0;

    public void Tap()
    {
        // Stopping comes before the callback, so that a callback which starts the next input isn't
        // undone. The perfect zone is tested first, since it may lie inside the good one.
        StopTimedInput();
        resultCallback.SafeInvoke(
            IsIn(perfectZoneRange) ? TimedInputTapResults.GreenZone
            : IsIn(goodZoneRange) ? TimedInputTapResults.YellowZone
            : TimedInputTapResults.RedZone
        );
    }

    protected override void OnUpdate()
    {
        if (!IsActive)
            return;

        // With a duration of 2, a frame of 0.5 seconds adds 0.25 to the gauge.
        timedInputGauge.Value += Frame.DeltaTime / duration;
        // A bar that fills up untapped is graded as a tap at its end.
        if (timedInputGauge.Value >= timedInputGauge.MaxValue)
            Tap();
    }

    /// <summary>
    /// The range becomes the horizontal anchors, so a zone keeps its share of its parent at
    /// whatever width.
    /// </summary>
    private static void LayOut(RectTransform zone, Vector2 range) =>
        (zone.AnchorMin, zone.AnchorMax, zone.AnchoredPosition) = (new(range.X, 0), new(range.Y, 1), Vector2.Zero);

    /// <summary>
    /// Both ends are excluded: for a range of 0.4 to 0.6, a value of 0.6 is outside.
    /// </summary>
    private bool IsIn(Vector2 range) => timedInputGauge.Value > range.X && timedInputGauge.Value < range.Y;
}
