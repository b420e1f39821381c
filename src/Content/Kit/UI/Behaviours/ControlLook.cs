/*
 * Follows the control's state after each update, moving hover and press between 0 and 1 and
 * calling the subclass's Show when a value changes.
 */
namespace Korvane.Content.Kit.UI;

/// <summary>Eases the look of the control beside it towards the control's state.</summary>
public abstract class ControlLook : Component
{
    /// <summary>
    /// Rates are per second: a full hover takes 0.1 seconds and a full press about 0.04.
    /// </summary>
    private const float HoverRate = 10;
    private const float PressRate = 24;

    private Control? control;
    private (float Hover, float Press, bool IsOff) shown;

    protected abstract void Show(float hover, float press, bool isOff);

    protected void Refresh() => Show(shown.Hover, shown.Press, shown.IsOff);

    protected override void OnEnable()
    {
        control = Require<Control>();
        // So long a step reaches the target at once, so an enabled control does not animate from a
        // stale look.
        Ease(float.MaxValue);
    }

    protected override void OnLateUpdate() => Ease(Frame.UnscaledDeltaTime);

    private void Ease(float seconds)
    {
        var state = control!.State;
        var next = (
            Maths.MoveTowards(
                shown.Hover,
                state is ControlState.Hovered or ControlState.Pressed ? 1 : 0,
                HoverRate * seconds
            ),
            Maths.MoveTowards(shown.Press, state == ControlState.Pressed ? 1 : 0, PressRate * seconds),
            state == ControlState.Disabled
        );
        if (next == shown)
            return;
        shown = next;
        Refresh();
    }
}
