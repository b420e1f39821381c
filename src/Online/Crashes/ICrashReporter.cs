namespace Korvane.Online.Crashes;

/// <summary>The service that collects crash reports.</summary>
public interface ICrashReporter
{
    /// <summary>While set, an exception that nobody catches is reported as a fatal crash.</summary>
    bool ReportUncaughtExceptionsAsFatal { get; set; }

    /// <summary>Answers whether everything that reporting needs is available.</summary>
    void CheckAndFixDependencies(Action<bool> onChecked);

    /// <summary>Reports an exception that the game's own code let go. Does nothing while reporting is off.</summary>
    void ReportUncaught(Exception exception);

    /// <summary>Ends reporting, before the game quits.</summary>
    void Release();
}
