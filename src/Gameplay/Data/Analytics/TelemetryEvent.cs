namespace Korvane.Core.Analytics;

/// <summary>The name of an analytics event, exactly as the services receive it.</summary>
// TODO: IBaseConstant: implement it.
public readonly record struct TelemetryEvent(string Name)
{
    public override string ToString() => Name;
}
