using Korvane.Core.Types;

namespace Korvane.Core.Analytics;

/// <summary>The name of an analytics parameter, exactly as the services receive it.</summary>
public readonly record struct TelemetryParameter(string Name) : IBaseConstant
{
    public override string ToString() => Name;
}
