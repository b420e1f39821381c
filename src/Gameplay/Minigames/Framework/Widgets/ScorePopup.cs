namespace Korvane.Game.Minigames;

/// <summary>A score that makes an entrance, then flies to where the scores are kept.</summary>
public sealed class ScorePopup : Component
{
    public required CanvasGroup group;

    /// <summary>Its timeline is what makes the popup visible.</summary>
    public required Director director;
    public required Label scoreText;

    private Vector3 targetPosition;
    private float targetFontSize;
    private float delay;
    private float moveTime;

    public event Action? PopupFinished;

    public void DoPopup(float score, float delay, float moveTime, Vector3 targetPosition, float targetFontSize)
    {
        (this.delay, this.moveTime, this.targetPosition, this.targetFontSize) = (
            delay,
            moveTime,
            targetPosition,
            targetFontSize
        );
        scoreText.Text = Services.MinigameService.FormatScore(score);
        director.Play();
    }

    protected override void OnCreate()
    {
        group.Alpha = 0;
        director.Stopped += OnDirectorFinished;
    }

    protected override void OnDestroy() => director.Stopped -= OnDirectorFinished;

    private void OnDirectorFinished(Director finished)
    {
        if (IsActiveAndEnabled)
            StartRoutine(MoveToTarget());
    }

    private IEnumerator MoveToTarget()
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);

        // The score shrinks to the target's font size by its scale: a tween of the font size itself would draw its
        // digits afresh at every frame of the flight.
        var (start, startScale, startSize) = (Transform.Position, Transform.LocalScale, scoreText.FontSize);
        var landing = startSize > 0 ? targetFontSize / startSize : 1;
        for (var time = 0f; time < moveTime; )
        {
            yield return null;
            time += Frame.DeltaTime;
            Place(Maths.Clamp01(time / moveTime));
        }

        group.Alpha = 0;
        Place(0);
        PopupFinished.SafeInvoke();

        void Place(float t) =>
            (Transform.Position, Transform.LocalScale) = (
                Vector3.Lerp(start, targetPosition, t),
                startScale * Maths.Lerp(1, landing, t)
            );
    }
}
