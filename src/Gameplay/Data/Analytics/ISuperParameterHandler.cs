namespace Korvane.Core.Analytics;

/// <summary>Provides the standard parameters that every analytics event carries.</summary>
public interface ISuperParameterHandler
{
    Dictionary<TelemetryParameter, string> GetSuperParameter();
}
