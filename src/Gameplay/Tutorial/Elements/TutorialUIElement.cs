/*
 * Lets the tutorial highlight, block and locate one piece of the interface through its rectangle.
 * While registered, it also listens to the registry's OnRegister, so that an id arriving during a
 * tutorial gets its hide and disable marks applied. Scroll views are blocked by switching off
 * their directions instead of through the base class.
 */
using Korvane.Core.InputBlocking;

namespace Korvane.Tutorial;

/// <summary>A tutorial element on a button, panel or scroll list.</summary>
public sealed class TutorialUIElement(string id = "") : TutorialElement(id)
{
    /// <summary>The directions to give back to the scroll view, while the tutorial keeps it still.</summary>
    private (bool Horizontal, bool Vertical)? suspendedScrolling;

    public RectTransform RectTransform => (RectTransform)Transform;

    public override bool Highlight()
    {
        if (!base.Highlight())
            return false;
        SetInteractable(true);
        return true;
    }

    public override void SetInteractable(bool value)
    {
        if (Get<ScrollView>() is not { } scrollRect)
            base.SetInteractable(value);
        else if (!value)
        {
            // Only the first block stores the directions. A second one in a row would otherwise
            // store the false, false set below, and the list would stay still after its release.
            suspendedScrolling ??= (scrollRect.Horizontal, scrollRect.Vertical);
            scrollRect.Horizontal = scrollRect.Vertical = false;
        }
        else if (suspendedScrolling is { } directions)
        {
            (scrollRect.Horizontal, scrollRect.Vertical) = directions;
            suspendedScrolling = null;
        }
    }

    public override Vector2 GetScreenPosition(Vector2 screenOffset) => RectTransform.WorldRect.Center + screenOffset;

    public override void RegisterToTutorialService()
    {
        if (TutorialService?.TutorialElements is { } elements)
        {
            // Removing the handler first leaves a single subscription when registration is
            // repeated. Subscribing before the base call lets this element hear an event raised by
            // its own registration.
            elements.OnRegister -= ApplyMarks;
            elements.OnRegister += ApplyMarks;
        }
        base.RegisterToTutorialService();
    }

    public override void UnregisterFromTutorialService()
    {
        TutorialService?.TutorialElements.OnRegister -= ApplyMarks;
        base.UnregisterFromTutorialService();
    }

    protected override Guid? AddWindow() => WindowedInputBlocker.AddTouchWindow(RectTransform, WindowOffset, Margins);

    protected override void UpdateHighlight(Guid window) =>
        WindowedInputBlocker.UpdateTouchWindow(window, RectTransform, WindowOffset, Margins);

    private void ApplyMarks(string registeredId)
    {
        // Both calls do nothing for an id without the matching mark, so any id can be passed on.
        TutorialService?.TutorialElements.Hide(registeredId);
        TutorialService?.TutorialElements.Disable(registeredId);
    }
}
