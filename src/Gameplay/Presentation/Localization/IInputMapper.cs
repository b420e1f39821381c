namespace Korvane.Core.Texts;

/// <summary>Relates the input types of text rows to the game's control schemes.</summary>
public interface IInputMapper
{
    short CurrentValue { get; }
    short DefaultValue { get; }

    short GetInputFromLocValue(string locValue);
    bool IsCurrentValue(short value);
}
