/*
 * Holds an on/off state that clicks, IsOn and SetWithoutNotify change through Set, which updates
 * the look, switches off the rest of the group and then raises the event if asked to. Assigning
 * Group moves the toggle between membership lists, and destruction takes it out.
 */
namespace Korvane.Engine.UI;

/// <summary>A control that each click switches on or off.</summary>
public class Toggle : Control, IClickHandler
{
    private bool isOn;

    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    /// <summary>Switched along with the toggle, also when no event is raised.</summary>
    public Toggleable? Look
    {
        get;
        set
        {
            field = value;
            field?.Set(isOn);
        }
    }

    public void SetWithoutNotify(bool on) => Set(on, notify: false);

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable && !(isOn && Group is { AllowSwitchOff: false }))
            IsOn = !isOn;
    }

    internal void Set(bool on, bool notify)
    {
        if (on == isOn)
            return;
        // Stored before the look, the group and the listeners are called, so a listener that reads
        // IsOn gets the new state.
        isOn = on;
        Look?.Set(on);
        if (on)
            Group?.SwitchOff(except: this, notify);
        if (notify)
            ValueChanged?.Invoke(on);
    }

    protected override void OnDestroy() => Group = null;
}
