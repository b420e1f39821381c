using Korvane.Core.Types;

namespace Korvane.Core.Analytics;

/// <summary>The name of an analytics event, exactly as the services receive it.</summary>
public readonly record struct TelemetryEvent(string Name) : IBaseConstant
{
    public override string ToString() => Name;
}
