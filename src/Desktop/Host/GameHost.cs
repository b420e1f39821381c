/*
 * Starts the engine and registers the content on a given platform, sets up local versions of the
 * online services, and then advances the game one step per call. Boot loads the first scene once
 * the constructor has finished, and Step then runs each frame. Logged exceptions pass from the
 * engine's log event to the local crash reporter until Dispose.
 */
using Korvane.Content;
using Korvane.Content.Data;
using Korvane.Online;
using Korvane.Online.Local;

namespace Korvane.Desktop;

/// <summary>Puts the engine, the outside services and the content together, with or without a window.</summary>
public sealed class GameHost : IDisposable
{
    public GameHost(Platform platform)
    {
        GameLoop.Start(platform);
        GameContent.Register();

        var context = new LocalContext(
            Path.Combine(platform.DataPath, "Online"),
            GameLoop.Post,
            () => App.Clock.UtcNow,
            path => App.Files.SetAside(path)
        );
        Online = new LocalServices(context, DataContent.Rivals());
        Online.Backend.Country = platform.Device.Country;
        OnlineServices.Current = Online.Services;
        EngineLog.Written += ReportCrash;
    }

    /// <summary>The stand-ins for the outside services.</summary>
    public LocalServices Online { get; }

    public void Boot() => Scenes.LoadAsync(GameContent.FirstScene);

    public void Step()
    {
        GameLoop.Step();
        // Frame.Rate frames make one second of game time, so this saves once per game second.
        if (Frame.Count % Frame.Rate == 0)
            Preferences.Save();
    }

    public void Dispose()
    {
        GameLoop.Stop();
        // Unhooked before Online is disposed, so that no later log entry reaches a disposed
        // reporter.
        EngineLog.Written -= ReportCrash;
        Online.Dispose();
    }

    private void ReportCrash(LogEntry entry)
    {
        if (entry.Exception is { } exception)
            Online.CrashReporter.ReportUncaught(exception);
    }
}
