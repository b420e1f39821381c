namespace Korvane.Core.Texts;

/// <summary>One row of a language's table.</summary>
public sealed class LocalizationValue(string locID, string stringValue, short inputType = LocalizationValue.AnyInput)
    : JsonDataClass
{
    /// <summary>The input type of a row that holds under any control scheme.</summary>
    public const short AnyInput = -1;

    public string locID = locID;
    public string stringValue = stringValue;
    public short inputType = inputType;

    public LocalizationValue()
        : this("", "") { }

    public string LocID => locID;
    public string StringValue => stringValue;
    public short InputType => inputType;
}
