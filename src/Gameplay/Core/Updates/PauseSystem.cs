namespace Korvane.Core.Updates;

/// <summary>Counts nested pauses; timers stand still while any is held.</summary>
public static class PauseSystem
{
    private static int pauseCount;

    static PauseSystem() => GameLoop.Resetting += () => (pauseCount, OnPause, OnResume) = (0, null, null);

    public delegate void PauseEventHandler();
    public delegate void ResumeEventHandler();

    public static event PauseEventHandler? OnPause;
    public static event ResumeEventHandler? OnResume;

    public static event PauseEventHandler onPause
    {
        add => OnPause += value;
        remove => OnPause -= value;
    }
    public static event ResumeEventHandler onResume
    {
        add => OnResume += value;
        remove => OnResume -= value;
    }

    public static bool IsPaused => pauseCount > 0;

    public static void Pause()
    {
        if (pauseCount == 0)
            OnPause?.Invoke();
        pauseCount++;
    }

    public static void Resume()
    {
        if (--pauseCount == 0)
            OnResume?.Invoke();
    }
}
