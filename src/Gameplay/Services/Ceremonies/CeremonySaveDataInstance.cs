namespace Korvane.Core.Ceremony;

/// <summary>One saved ceremony: its kind, and the class name and JSON of its data.</summary>
public sealed class CeremonySaveDataInstance
{
    public string ceremonyId = "";
    public string type = "";
    public string data = "";
}
