namespace Korvane.Tutorial.Hints;

/// <summary>A hand that shows what to do, over and over until it is hidden.</summary>
public abstract class BaseHintObject : Component
{
    /// <summary>The resting hand.</summary>
    public required SceneObject idleImage;

    /// <summary>The pressing hand, for a hint that has one.</summary>
    public SceneObject? gestureImage;

    private Vector2 startPosition;

    protected CanvasGroup CanvasGroup => field ??= Require<CanvasGroup>();

    public virtual void Show(Vector2 startPos, float rotation)
    {
        Hide();
        startPosition = startPos;
        Transform.LocalRotation = Quaternion.Euler(0, 0, rotation);
        Object.SetActive(true);
        StartRoutine(Animate());
        MessageRelay.Dispatch(TutorialEvent.GestureShown);
    }

    public virtual void Hide() => Object.SetActive(false);

    protected virtual IEnumerator Animate()
    {
        PlayIdleSequence();
        yield break;
    }

    protected virtual void PlayIdleSequence()
    {
        Transform.Position = new Vector3(startPosition, Transform.Position.Z);
        CanvasGroup.Alpha = 1;
        SetPressing(false);
    }

    protected void SetPressing(bool pressing)
    {
        idleImage.SetActive(!pressing);
        gestureImage?.SetActive(pressing);
    }
}
