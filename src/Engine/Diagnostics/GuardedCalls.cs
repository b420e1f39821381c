namespace Korvane.Engine;

/// <summary>Raises the engine's events so that a listener that throws stops neither the others nor the frame.</summary>
internal static class GuardedCalls
{
    public static void InvokeEach(this Action? listeners)
    {
        foreach (Action listener in Delegate.EnumerateInvocationList(listeners))
            Call(static action => action(), listener);
    }

    public static void InvokeEach<T>(this Action<T>? listeners, T argument)
    {
        foreach (Action<T> listener in Delegate.EnumerateInvocationList(listeners))
            Call(listener, argument);
    }

    private static void Call<T>(Action<T> listener, T argument)
    {
        try
        {
            listener(argument);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }
}
