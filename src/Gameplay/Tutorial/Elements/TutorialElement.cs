using Korvane.Core.InputBlocking;

namespace Korvane.Tutorial;

/// <summary>Lets tutorials act on its object by id. It stays registered while the object is inactive.</summary>
public abstract class TutorialElement(string tutorialElementID) : Component
{
    private const float STILL = 1e-10f;

    private Guid windowGuid;
    private Vector3 currentPosition;
    private Vector3 currentScale;
    private Control? selectableObject;
    private bool interactable = true;
    private bool pressedAtOnceBefore;

    public string TutorialElementID
    {
        get => tutorialElementID;
        set
        {
            UnregisterFromTutorialService();
            tutorialElementID = value;
            if (Object is not null)
                RegisterToTutorialService();
        }
    }

    /// <summary>Room around the object in its highlight window.</summary>
    public Vector2 Margins { get; set; } = new(5);
    public Vector2 Offset { get; set; }
    public bool HideFiligrane { get; init; }
    public bool IsHighlighted { get; private set; }

    /// <summary>Null while the services are being made anew.</summary>
    protected static TutorialService? TutorialService => ServiceHub.FindService<TutorialService>();

    protected Vector3 WindowOffset => new(Offset, 0);

    public virtual void SetInteractable(bool value)
    {
        if (selectableObject is not null)
            selectableObject.Interactable = interactable = value;
    }

    public virtual void RegisterToTutorialService()
    {
        if (tutorialElementID == "" || TutorialService is null)
            return;
        Register();
        if (Object.ActiveInHierarchy)
            StartRoutine(RegisterAtEndOfFrame());
    }

    public virtual void UnregisterFromTutorialService() => TutorialService?.TutorialElements.Unregister(this);

    /// <summary>
    /// Cuts a window over the object in the input blocker; false when there is one already, or none can be cut. A
    /// control that the lesson lights takes Enter at once, even where the focus is not shown: the guide's words tell a
    /// player with the keys to press Enter on it, and the lit control is the one thing there is to press.
    /// </summary>
    public virtual bool Highlight()
    {
        if (IsHighlighted || AddWindow() is not { } window)
            return false;
        (windowGuid, currentPosition, currentScale) = (window, Transform.Position, Transform.WorldScale);
        if (selectableObject is not null)
            (pressedAtOnceBefore, selectableObject.PressedAtOnce) = (selectableObject.PressedAtOnce, true);
        return IsHighlighted = true;
    }

    public bool RemoveHighlight()
    {
        if (!IsHighlighted)
            return false;
        WindowedInputBlocker.RemoveTouchWindow(windowGuid);
        selectableObject?.PressedAtOnce = pressedAtOnceBefore;
        IsHighlighted = false;
        return true;
    }

    /// <summary>Where the object appears, as a position in the interface.</summary>
    public abstract Vector2 GetScreenPosition(Vector2 screenOffset);

    protected abstract Guid? AddWindow();

    protected abstract void UpdateHighlight(Guid window);

    protected virtual bool HasMoved() =>
        Vector3.DistanceSquared(Transform.Position, currentPosition) >= STILL
        || Vector3.DistanceSquared(Transform.WorldScale, currentScale) >= STILL;

    protected override void OnCreate() => selectableObject = Get<Control>();

    protected override void OnEnable() => RegisterToTutorialService();

    protected override void OnDisable() => RemoveHighlight();

    protected override void OnDestroy() => UnregisterFromTutorialService();

    protected override void OnLateUpdate()
    {
        if (!TutorialService.HasOngoingTutorial())
            return;

        if (IsHighlighted && HasMoved())
        {
            (currentPosition, currentScale) = (Transform.Position, Transform.WorldScale);
            UpdateHighlight(windowGuid);
        }

        // The object's own screen has switched it; registering again lets the tutorial overrule that.
        if (selectableObject is not null && selectableObject.Interactable != interactable)
        {
            interactable = selectableObject.Interactable;
            Register();
        }
    }

    private void Register()
    {
        if (tutorialElementID != "")
            TutorialService?.TutorialElements.Register(this);
    }

    /// <summary>Has the tutorial apply its marks once more, after the object's screen has finished setting it up.</summary>
    private IEnumerator RegisterAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        Register();
    }
}
