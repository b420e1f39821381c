/*
 * Fills the drop-down with the parameter's options and current index at setup, then writes each
 * newly picked index back to the parameter.
 */
namespace Korvane.Core.CheatsManager.CheatView;

/// <summary>A drop-down list of the parameter's options.</summary>
public sealed class CheatPropertyRowList : CheatPropertyRow
{
    public required Dropdown dropdown;

    private StringListParameter parameter = null!;

    public override void Setup(CheatParameter parameter)
    {
        base.Setup(parameter);
        this.parameter = (StringListParameter)parameter;
        dropdown.SetOptions(this.parameter.Options);
        dropdown.SetWithoutNotify(this.parameter.Index);
        // Attached only once the control is filled, so setup itself cannot write to the parameter.
        dropdown.ValueChanged += OnValueChanged;
    }

    public void OnValueChanged(int index) => parameter.SetValue(index);
}
