namespace Korvane.Engine.UI;

/// <summary>A widget that reacts to pointers. It has no look of its own: a look follows <see cref="State"/>.</summary>
public abstract class Control : UIComponent, IPressHandler, IHoverHandler
{
    private bool isHovered;

    /// <summary>Where the control stands among the enabled ones that the focus search keeps, or -1.</summary>
    internal int EnlistedAt { get; set; } = -1;

    public event Action? Pressed;

    /// <summary>Follows every <see cref="Pressed"/>, wherever the pointer is let go, unless the control is hidden first.</summary>
    public event Action? Released;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether a controller's focus can come here; a control that a sport plays with has no use for it.</summary>
    public bool Focusable { get; set; } = true;

    /// <summary>Where a focus arrives on a screen with nothing focused yet, the highest wins; ties go to the first.</summary>
    public int FocusPriority { get; set; }

    /// <summary>
    /// Whether Enter or a controller's press acts on it at once while the focus is hidden, rather than first showing
    /// where the focus is: a dialog's only button, which is all that the press can mean.
    /// </summary>
    public bool PressedAtOnce { get; set; }

    /// <summary>Whether the controller's focus is shown on this control.</summary>
    public bool IsFocused => UIFocus.IsShown && UIFocus.Current == this;

    /// <summary>Whether it reacts now, which also takes the canvas groups above it.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.AllowsInteraction(Transform);

    public bool IsPressed { get; private set; }

    /// <summary>A group that switches input off leaves the look alone, so that screens do not go grey as they fade.</summary>
    public ControlState State =>
        !Interactable ? ControlState.Disabled
        : IsPressed ? ControlState.Pressed
        : (isHovered || IsFocused) && IsInteractable ? ControlState.Hovered
        : ControlState.Normal;

    public bool IsSelected => Pointers.Selected == this;

    public void Select() => Pointers.Selected = this;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;
        IsPressed = true;
        Pressed?.Invoke();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        Released?.Invoke();
    }

    public virtual void OnPointerEnter(PointerEvent pointer) => isHovered = true;

    public virtual void OnPointerExit(PointerEvent pointer) => isHovered = false;

    protected internal virtual void OnSelectionChanged() { }

    protected override void OnEnable()
    {
        base.OnEnable();
        FocusSearch.Enlist(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        FocusSearch.Strike(this);
        IsPressed = isHovered = false;
        if (IsSelected)
            Pointers.Selected = null;
    }
}
