namespace Korvane.Core.Authoring;

/// <summary>Tells authoring tools of a text holding the path of a file.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class FilePathAttribute(string defaultPath) : Attribute
{
    public string DefaultPath => defaultPath;
}
