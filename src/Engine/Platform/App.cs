namespace Korvane.Engine;

/// <summary>The running application, as the game sees it.</summary>
public static class App
{
    private static Platform? platform;

    /// <summary>True when the window is minimised, false when it is restored. No frame runs in between.</summary>
    public static event Action<bool>? PauseChanged;

    public static event Action<bool>? FocusChanged;

    /// <summary>Raised after the last frame, while the world still stands.</summary>
    public static event Action? Quitting;

    public static IClock Clock => Platform.Clock;
    public static IFileSystem Files => Platform.Files;
    public static IShell Shell => Platform.Shell;
    public static DeviceInfo Device => Platform.Device;

    /// <summary>The folder for saves, preferences and logs.</summary>
    public static string DataPath => Platform.DataPath;

    /// <summary>Whether loggers that are normally silent should write.</summary>
    public static bool Verbose => platform is { Verbose: true };

    public static bool CheatsEnabled => Platform.CheatsEnabled;

    /// <summary>The most times a second that the window draws; 0 leaves it to the display.</summary>
    public static int TargetDrawRate { get; set; }
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);
    public static bool IsPaused { get; private set; }
    public static bool IsFocused { get; private set; }
    public static bool QuitRequested { get; private set; }

    private static Platform Platform =>
        platform ?? throw new InvalidOperationException("The engine has not been started.");

    /// <summary>Asks the host to stop after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>
    /// Opens an absolute http or https address; anything else could start a program, and is only logged. False when
    /// nothing was opened.
    /// </summary>
    public static bool OpenWebAddress(string? text)
    {
        if (Uri.TryCreate(text, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https")
            return Shell.OpenInBrowser(address);

        EngineLog.Warning($"\"{text}\" is not a web address, and was not opened.");
        return false;
    }

    /// <summary>For the host.</summary>
    public static void ReportPaused(bool paused)
    {
        if (IsPaused != paused)
            PauseChanged.InvokeEach(IsPaused = paused);
    }

    /// <summary>For the host.</summary>
    public static void ReportFocus(bool focused)
    {
        if (IsFocused != focused)
            FocusChanged.InvokeEach(IsFocused = focused);
    }

    internal static void ReportQuitting()
    {
        QuitRequested = true;
        Quitting.InvokeEach();
    }

    internal static void Reset(Platform next)
    {
        platform = next;
        IsFocused = true;
        IsPaused = QuitRequested = false;
        PauseChanged = FocusChanged = null;
        Quitting = null;
    }
}
