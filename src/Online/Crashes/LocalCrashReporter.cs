/*
 * Records uncaught exceptions as journal lines while reporting is on. Setting
 * ReportUncaughtExceptionsAsFatal hooks the process's unhandled-exception event, which feeds the
 * same ReportUncaught that other code can call directly. Release must run at the end, because the
 * event otherwise keeps hold of this object.
 */
using Korvane.Online.Local;

namespace Korvane.Online.Crashes;

/// <summary>Writes crash reports to a file on the player's machine.</summary>
public sealed class LocalCrashReporter(LocalContext context) : ICrashReporter
{
    /// <summary>
    /// Only repeats in a row are dropped: A, A, B, A is written as A, B, A.
    /// </summary>
    private string? lastReport;

    public Journal Journal { get; } = new(context.PathOf("crashes.jsonl"));

    public bool ReportUncaughtExceptionsAsFatal
    {
        get;
        set
        {
            field = value;
            // Removing first keeps a single subscription when true is set twice; removing an
            // absent handler does nothing.
            AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
            if (value)
                AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
        }
    }

    public void CheckAndFixDependencies(Action<bool> onChecked) =>
        context.Answer(nameof(CheckAndFixDependencies), onChecked, () => true, false);

    public void ReportUncaught(Exception exception)
    {
        var report = exception.ToString();
        // A hook that throws does so every frame; one report of it is enough.
        if (!ReportUncaughtExceptionsAsFatal || report == lastReport)
            return;
        lastReport = report;
        Journal.Append(new { time = context.UtcNow(), exception = report });
    }

    public void Release() => ReportUncaughtExceptionsAsFatal = false;

    private void OnUnhandled(object sender, UnhandledExceptionEventArgs args)
    {
        if (args.ExceptionObject is Exception exception)
            ReportUncaught(exception);
    }
}
