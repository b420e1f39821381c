namespace Korvane.Game.Minigames;

/// <summary>Shows an element in its own place, then flies it onto another, which takes over.</summary>
public class TransformToTargetAnimator : IDisposable
{
    /// <summary>Those that show their element in its own place or fly it: they leave the set as they land or stop.</summary>
    private static readonly HashSet<TransformToTargetAnimator> aloft = [];

    public required RectTransform targetTransform;
    public required RectTransform originalTransform;
    public float holdTime = 1;
    public float animDuration = 0.3f;

    private (Vector2 Position, Vector2 Size, Vector3 Scale)? original;

    static TransformToTargetAnimator() => GameLoop.Resetting += aloft.Clear;

    private Action? completedCallback;
    private int run;

    /// <summary>To be run by the owning component. It replaces an animation under way.</summary>
    public IEnumerator Animate(Action? callback = null)
    {
        HideAllAndReset();
        var thisRun = run;
        completedCallback = callback;
        SetOriginalValues();
        ShowOriginal();
        aloft.Add(this);
        yield return Wait.Seconds(holdTime);
        if (thisRun == run)
            StartAnimation();
    }

    public void ShowOriginal() => Show(source: true, target: false);

    public void ShowTarget() => Show(source: false, target: true);

    public void HideAll() => Show(source: false, target: false);

    public void HideAllAndReset()
    {
        Dispose();
        HideAll();
        if (original is not null)
            ResetOriginalValues();
    }

    /// <summary>
    /// The labels that a text animator shows large in their own place or flies to their corner, such as a round's
    /// name, while they are in view: what is to come up in the middle of the screen waits for them to land.
    /// </summary>
    public static IEnumerable<RectTransform> TitlesAloft
    {
        get
        {
            aloft.RemoveWhere(animator => !animator.originalTransform.IsAlive);
            return aloft
                .Where(animator =>
                    animator is TextToTargetAnimator && animator.originalTransform.Object.ActiveInHierarchy
                )
                .Select(animator => animator.originalTransform);
        }
    }

    /// <summary>Stops where it is; the callback is never made.</summary>
    public virtual void Dispose()
    {
        aloft.Remove(this);
        run++;
        originalTransform.KillTweens();
        targetTransform.KillTweens();
    }

    // The anchored position, unlike a world one, stays right when the window changes size.
    protected virtual void SetOriginalValues() =>
        original = (originalTransform.AnchoredPosition, originalTransform.SizeDelta, originalTransform.LocalScale);

    protected virtual void ResetOriginalValues() =>
        (originalTransform.AnchoredPosition, originalTransform.SizeDelta, originalTransform.LocalScale) =
            original!.Value;

    protected virtual void StartAnimation() => FlyTo(targetTransform.Size, targetTransform.LocalScale);

    /// <summary>Flies the element onto the target with this size and scale, and hands over when it lands.</summary>
    protected void FlyTo(Vector2 size, Vector3 scale)
    {
        originalTransform.TweenMove(targetTransform.Position, animDuration);
        originalTransform.TweenSize(size, animDuration);
        originalTransform.TweenScale(scale, animDuration).OnComplete(OnAnimComplete);
    }

    private void OnAnimComplete()
    {
        Dispose();
        ShowTarget();
        ResetOriginalValues();
        completedCallback.SafeInvoke();
    }

    private void Show(bool source, bool target)
    {
        originalTransform.Object.SetActive(source);
        targetTransform.Object.SetActive(target);
    }
}
