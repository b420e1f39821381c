using System.Globalization;

namespace Korvane.Core.CheatsManager.CheatView;

/// <summary>A decimal field with a step down and a step up.</summary>
public sealed class CheatPropertyRowFloat : CheatPropertyRow
{
    public required InputField inputField;
    public required Button btnMinus;
    public required Button btnPlus;

    private FloatParameter parameter = null!;

    public override void Setup(CheatParameter parameter)
    {
        base.Setup(parameter);
        this.parameter = (FloatParameter)parameter;
        Write("#.00");
        inputField.EditEnded += OnValueChanged;
        btnMinus.Clicked += () => OnIncrementClick(-1);
        btnPlus.Clicked += () => OnIncrementClick(1);
    }

    public void OnIncrementClick(int direction)
    {
        parameter.SetValue(parameter.CurrentValue + direction * parameter.Increment);
        Write("0.00");
    }

    public void OnValueChanged(string text)
    {
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
            parameter.SetValue(value);
        Write("0.00");
    }

    private void Write(string format) =>
        inputField.SetWithoutNotify(parameter.CurrentValue.ToString(format, CultureInfo.InvariantCulture));
}
