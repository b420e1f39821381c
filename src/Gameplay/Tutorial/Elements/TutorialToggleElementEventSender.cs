/*
 * Sends the inherited completion event when the toggle changes to on, and ignores changes to off.
 * It listens only between OnEnable and OnDisable, using the toggle found in OnCreate.
 */
namespace Korvane.Tutorial;

/// <summary>Reports that the toggle beside it has turned on.</summary>
public sealed class TutorialToggleElementEventSender : TutorialElementEventSender
{
    private Toggle eventToggle = null!;

    protected override void OnCreate() => eventToggle = Require<Toggle>();

    protected override void OnEnable() => eventToggle.ValueChanged += OnValueChanged;

    protected override void OnDisable() => eventToggle.ValueChanged -= OnValueChanged;

    private void OnValueChanged(bool isOn)
    {
        if (isOn)
            SendEvent();
    }
}
