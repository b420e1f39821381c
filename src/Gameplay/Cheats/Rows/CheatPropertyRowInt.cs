using System.Globalization;

namespace Korvane.Core.CheatsManager.CheatView;

/// <summary>A number field with a step down and a step up; text that is no whole number is ignored.</summary>
public sealed class CheatPropertyRowInt : CheatPropertyRow
{
    public required InputField inputField;
    public required Button btnMinus;
    public required Button btnPlus;

    private IntParameter parameter = null!;

    public override void Setup(CheatParameter parameter)
    {
        base.Setup(parameter);
        this.parameter = (IntParameter)parameter;
        Write();
        inputField.EditEnded += OnValueChanged;
        btnMinus.Clicked += () => OnIncrementClick(-1);
        btnPlus.Clicked += () => OnIncrementClick(1);
    }

    public void OnIncrementClick(int direction)
    {
        parameter.SetValue(parameter.CurrentValue + direction * parameter.Increment);
        Write();
    }

    public void OnValueChanged(string text)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
            parameter.SetValue(value);
        Write();
    }

    private void Write() => inputField.SetWithoutNotify(parameter.CurrentValue.ToString(CultureInfo.InvariantCulture));
}
