namespace Korvane.Core.Authoring;

/// <summary>Tells authoring tools of a member that is shown only while another has a given value.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ShowWhenAttribute(string conditionName, bool value) : Attribute
{
    public string ConditionName => conditionName;
    public bool Value => value;
}
