using Korvane.Engine.Input;

namespace Korvane.Engine.UI;

/// <summary>
/// Drives <see cref="UIFocus"/> from two actions: a direction, which repeats while it is held, and a press. The right
/// stick scrolls the list on screen, the shoulder buttons turn a screen's tabs, and a pointer that is used hides the
/// focus again.
/// </summary>
public sealed class UINavigation(InputAction navigate, InputAction submit) : Component
{
    private const float FirstRepeat = 0.4f;
    private const float Repeat = 0.12f;

    /// <summary>How fast the right stick scrolls a list at a full lean, in design units a second.</summary>
    private const float ScrollSpeed = 1400;

    private Vector2 held;
    private float untilRepeat;

    protected override void OnEnable()
    {
        navigate.Started += OnNavigate;
        navigate.Canceled += OnNavigateEnded;
        submit.Started += OnSubmit;
        submit.Canceled += OnSubmitEnded;
        RawInput.Received += OnRawInput;
    }

    protected override void OnDisable()
    {
        navigate.Started -= OnNavigate;
        navigate.Canceled -= OnNavigateEnded;
        submit.Started -= OnSubmit;
        submit.Canceled -= OnSubmitEnded;
        RawInput.Received -= OnRawInput;
        held = Vector2.Zero;
        UIFocus.Hide();
    }

    protected override void OnUpdate()
    {
        if (RawInput.RightStick != Vector2.Zero)
            UIFocus.Scroll(RawInput.RightStick, ScrollSpeed);
        // The park's camera zooms with them too, but takes no input while a screen covers it.
        if (RawInput.Pad.WasPressed(PadButton.LeftShoulder))
            UIFocus.StepTab(-1);
        if (RawInput.Pad.WasPressed(PadButton.RightShoulder))
            UIFocus.StepTab(1);
        if (held == Vector2.Zero || (untilRepeat -= Frame.UnscaledDeltaTime) > 0)
            return;
        untilRepeat += Repeat;
        UIFocus.Navigate(held);
    }

    private static void OnRawInput(InputEvent input)
    {
        var isPointing = input.Kind switch
        {
            InputEventKind.MouseDown or InputEventKind.TouchDown or InputEventKind.Wheel => true,
            InputEventKind.MouseMove => RawInput.MouseDelta.LengthSquared() > 4,
            _ => false,
        };
        if (isPointing)
            UIFocus.Hide();
    }

    private void OnNavigate(ActionEvent report)
    {
        if (Pointers.Selected is InputField)
            return;
        held = report.Value;
        untilRepeat = FirstRepeat;
        UIFocus.Navigate(held);
    }

    private void OnNavigateEnded(ActionEvent report)
    {
        if (report.KeyDirection == held)
            held = Vector2.Zero;
    }

    /// <summary>
    /// Enter is the keyboard's confirmation too, so only a controller's press brings a hidden focus out, or Enter where
    /// a dialog's only button takes it at once.
    /// </summary>
    private void OnSubmit(ActionEvent report)
    {
        if (UIFocus.IsShown || report.Control.Device == DeviceKind.Gamepad || UIFocus.AtOnce() is not null)
            UIFocus.Press(down: true);
    }

    private void OnSubmitEnded(ActionEvent report) => UIFocus.Press(down: false);
}
