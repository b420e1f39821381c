namespace Korvane.Core.Analytics;

/// <summary>The one entry point of analytics: adds the standard parameters to an event and hands it to every handler.</summary>
public static class Telemetry
{
    private static IReadOnlyList<ITelemetryHandler> telemetryHandlers = [];
    private static ISuperParameterHandler? superParameterHandler;

    static Telemetry() => GameLoop.Resetting += () => superParameterHandler = null;

    public static void Setup(IReadOnlyList<ITelemetryHandler> handlers, ISuperParameterHandler superParameters)
    {
        telemetryHandlers = handlers;
        superParameterHandler = superParameters;
    }

    /// <summary>Never throws. A standard parameter wins over the sender's parameter of the same name.</summary>
    public static void SendEvent(TelemetryEvent eventType, Dictionary<TelemetryParameter, string>? data = null)
    {
        if (superParameterHandler is null)
            return;
        try
        {
            var parameters = superParameterHandler.GetSuperParameter();
            foreach (var (parameter, value) in data ?? [])
                parameters.TryAdd(parameter, value);
            foreach (var handler in telemetryHandlers)
                if (handler.IsEventValid(eventType))
                    handler.SendEvent(eventType, parameters);
        }
        catch (Exception error)
        {
            StaticLogger.LogWarning($"Telemetry event failed for : {eventType} --> {error}");
        }
    }
}
