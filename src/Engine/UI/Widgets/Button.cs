namespace Korvane.Engine.UI;

/// <summary>A control that is clicked.</summary>
public class Button : Control, IClickHandler
{
    public event Action? Clicked;

    /// <summary>Acts as a click does, if the button can be used now; for keyboard shortcuts.</summary>
    public void Click()
    {
        if (IsActiveAndEnabled && IsInteractable)
            Clicked?.Invoke();
    }

    /// <summary>Acts as a click does, even if the button cannot be used now.</summary>
    public void RaiseClicked() => Clicked?.Invoke();

    public void RemoveClickListeners() => Clicked = null;

    public virtual void OnPointerClick(PointerEvent pointer) => Click();
}
