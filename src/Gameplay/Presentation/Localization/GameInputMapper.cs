namespace Korvane.Game.Inputs;

/// <summary>Uses the number of a <see cref="ControlScheme"/> as the input type of a text row.</summary>
public sealed class GameInputMapper : IInputMapper
{
    public short CurrentValue => (short)InputManager.Instance.CurrentControlScheme;
    public short DefaultValue => LocalizationValue.AnyInput;

    public short GetInputFromLocValue(string locValue)
    {
        if (Enum.IsDefined(typeof(ControlScheme), locValue))
            return (short)Enum.Parse<ControlScheme>(locValue);

        if (locValue.Length > 0)
            this.LogError("Control scheme " + locValue + " was not found in the ControlScheme enum!");
        return DefaultValue;
    }

    public bool IsCurrentValue(short value) => value == CurrentValue;
}
