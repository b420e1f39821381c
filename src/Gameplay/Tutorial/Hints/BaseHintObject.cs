namespace Korvane.Tutorial.Hints;

/// <summary>A hand that shows what to do, over and over until it is hidden.</summary>
public abstract class BaseHintObject : Component
{
    /// <summary>The resting hand.</summary>
    public required SceneObject idleImage;

    /// <summary>The pressing hand, for a hint that has one.</summary>
    public SceneObject? gestureImage;

    private Vector2 startPosition;

    /// <summary>Where the element that the hand rests on now lies, while it rests on one.</summary>
    private Func<Vector2?>? anchor;

    protected CanvasGroup CanvasGroup => field ??= Require<CanvasGroup>();

    public virtual void Show(Vector2 startPos, float rotation)
    {
        Hide();
        anchor = null;
        startPosition = startPos;
        Transform.LocalRotation = Quaternion.Euler(0, 0, rotation);
        Object.SetActive(true);
        StartRoutine(Animate());
        MessageRelay.Dispatch(TutorialEvent.GestureShown);
    }

    public virtual void Hide() => Object.SetActive(false);

    /// <summary>
    /// Keeps the hand on its element while it shows: a row that is still turning, a panel still sliding in or a
    /// camera still panning when the hand appears would otherwise leave it over whatever comes there next.
    /// </summary>
    public void Follow(Func<Vector2?> where) => anchor = where;

    /// <summary>A hand that travels from one point to another moves itself.</summary>
    protected virtual bool Rests => true;

    protected override void OnLateUpdate()
    {
        if (!Rests || anchor?.Invoke() is not { } at || at == startPosition)
            return;
        startPosition = at;
        Transform.Position = new Vector3(at, Transform.Position.Z);
    }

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
