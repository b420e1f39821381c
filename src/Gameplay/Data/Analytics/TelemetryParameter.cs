namespace Korvane.Core.Analytics;

/// <summary>The name of an analytics parameter, exactly as the services receive it.</summary>
// TODO: IBaseConstant: implement it.
public readonly record struct TelemetryParameter(string Name)
{
    public override string ToString() => Name;
}
