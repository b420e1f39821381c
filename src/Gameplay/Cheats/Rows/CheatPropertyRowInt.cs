using System.Globalization;

namespace Korvane.Core.CheatsManager.CheatView;

/// <summary>A number field with a step down and a step up; text that is no whole number is ignored.</summary>
public sealed class CheatPropertyRowInt : CheatStepperRow<IntParameter>
{
    protected override void Step(int direction) =>
        parameter.SetValue(parameter.CurrentValue + direction * parameter.Increment);

    protected override void TrySet(string text)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
            parameter.SetValue(value);
    }

    protected override void Write() =>
        inputField.SetWithoutNotify(parameter.CurrentValue.ToString(CultureInfo.InvariantCulture));
}
