/*
 * Loops a drag demonstration built from a timed routine and two tweens, one for the move and one
 * for the fade. Hide stops the tweens before the object is switched off.
 */
namespace Korvane.Tutorial.Hints;

/// <summary>A hand that presses, drags to another point and fades.</summary>
public sealed class GestureHintObject : BaseHintObject
{
    public float tapTime = 0.2f;
    public float gestureTime = 2;
    public float fadeoutTime = 0.2f;
    public Ease tweenType = Ease.InOutQuad;

    private Vector2 endPosition;

    public override void Show(Vector2 startPos, float rotation) => Show(startPos, startPos);

    public void Show(Vector2 startPosition, Vector2 end)
    {
        // Stored before the base call, because that call starts the routine that reads it.
        endPosition = end;
        base.Show(startPosition, 0);
    }

    protected override bool Rests => false;

    public override void Hide()
    {
        StopMoving();
        base.Hide();
    }

    protected override IEnumerator Animate()
    {
        while (true)
        {
            // A tween left from the last round would pull the hand away from the start or fade it
            // again.
            StopMoving();
            PlayIdleSequence();
            yield return Wait.Seconds(tapTime);

            SetPressing(true);
            Transform.TweenMove(new Vector3(endPosition, Transform.Position.Z), gestureTime).WithEase(tweenType);
            // The fade covers the end of the move: by default it starts after 1.8 of the 2 seconds
            // and takes the last 0.2.
            yield return Wait.Seconds(gestureTime - fadeoutTime);

            CanvasGroup.TweenAlpha(0, fadeoutTime);
            yield return Wait.Seconds(fadeoutTime);
        }
    }

    private void StopMoving()
    {
        Transform.KillTweens();
        CanvasGroup.KillTweens();
    }
}
