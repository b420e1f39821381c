namespace Korvane.Game.Analytics;

/// <summary>Starts crash reporting, if the device has what it needs.</summary>
public static class CrashlyticsWrapper
{
    public static void Initialize() =>
        OnlineServices.Current.CrashReporter.CheckAndFixDependencies(OnDependenciesChecked);

    private static void OnDependenciesChecked(bool available)
    {
        if (available)
            OnlineServices.Current.CrashReporter.ReportUncaughtExceptionsAsFatal = true;
    }
}
