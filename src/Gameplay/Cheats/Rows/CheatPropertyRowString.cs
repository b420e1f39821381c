/*
 * Shows a string parameter in a text field; each change goes to the parameter, and the field is
 * then rewritten from what the parameter holds.
 */
namespace Korvane.Core.CheatsManager.CheatView;

/// <summary>A text field whose every change becomes the value.</summary>
public sealed class CheatPropertyRowString : CheatPropertyRow
{
    public required InputField inputField;

    private StringParameter parameter = null!;

    public override void Setup(CheatParameter parameter)
    {
        base.Setup(parameter);
        this.parameter = (StringParameter)parameter;
        inputField.SetWithoutNotify(this.parameter.CurrentValue);
        inputField.ValueChanged += OnValueChanged;
    }

    public void OnValueChanged(string text)
    {
        parameter.SetValue(text);
        // Written silently, since a notified write would raise ValueChanged and enter this handler
        // again.
        inputField.SetWithoutNotify(parameter.CurrentValue);
    }
}
