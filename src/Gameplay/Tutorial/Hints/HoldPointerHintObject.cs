/*
 * Loops a press in which a ring fills at an even pace, followed by a short release. The fill tween
 * has the gauge as its target, which is how Hide can stop it through the gauge.
 */
namespace Korvane.Tutorial.Hints;

/// <summary>A hand that presses and holds while a ring fills.</summary>
public sealed class HoldPointerHintObject : BaseHintObject
{
    private const float GAUGE_SHOWN_FROM = 0.25f;

    public required Image holdGauge;
    public float tapTime = 0.3f;
    public float gestureTime = 1;
    public float releaseTime = 0.1f;

    public override void Hide()
    {
        holdGauge.KillTweens();
        base.Hide();
    }

    protected override IEnumerator Animate()
    {
        while (true)
        {
            PlayIdleSequence();
            yield return Wait.Seconds(tapTime);

            SetPressing(true);
            Tween.To(0f, 1f, gestureTime, SetFill).WithEase(Ease.Linear).WithTarget(holdGauge);
            yield return Wait.Seconds(gestureTime);

            // Only the hand changes here. The full ring stays until PlayIdleSequence empties it in
            // the next round.
            SetPressing(false);
            yield return Wait.Seconds(releaseTime);
        }
    }

    protected override void PlayIdleSequence()
    {
        base.PlayIdleSequence();
        SetFill(0);
    }

    private void SetFill(float currentFill)
    {
        holdGauge.FillAmount = currentFill;
        // With the default gestureTime of 1, the ring appears about 0.25 seconds into the press.
        holdGauge.Object.SetActive(currentFill >= GAUGE_SHOWN_FROM);
    }
}
