/*
 * Edits a FloatParameter by steps or typed text, and writes its value back into the field.
 */
using System.Globalization;

namespace Korvane.Core.CheatsManager.CheatView;

/// <summary>A decimal field with a step down and a step up.</summary>
public sealed class CheatPropertyRowFloat : CheatStepperRow<FloatParameter>
{
    protected override void Step(int direction) =>
        parameter.SetValue(parameter.CurrentValue + direction * parameter.Increment);

    protected override void TrySet(string text)
    {
        // Takes a point as the decimal sign whatever the system's language: 1.5 is set, while 1,5
        // is ignored and the old value stays.
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
            parameter.SetValue(value);
    }

    /// <summary>
    /// A value of 0.5 reads 0.50 here but .50 from WriteFirst, whose format drops the leading zero.
    /// </summary>
    protected override void Write() => Write("0.00");

    protected override void WriteFirst() => Write("#.00");

    private void Write(string format) =>
        inputField.SetWithoutNotify(parameter.CurrentValue.ToString(format, CultureInfo.InvariantCulture));
}
