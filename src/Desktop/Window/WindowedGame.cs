/*
 * Runs the main loop on one thread until the game is asked to quit. Each turn handles the waiting
 * SDL events and reports the window's size, then either waits or steps the host through the frames
 * owed and draws at most once. Input is queued with its time, so that when several frames are owed
 * each gets the events that belong to it.
 */
using System.Runtime.InteropServices;
using Korvane.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Korvane.Desktop;

/// <summary>Plays the game in a window, in real time.</summary>
internal sealed unsafe class WindowedGame(GameWindow window)
{
    private const int MinimisedPollMilliseconds = 250;

    private readonly Queue<(long Time, InputEvent Input)> inputs = [];
    private readonly InputTranslator translator = new(window);

    /// <summary>
    /// The same clock as SDL's event timestamps, so the two can be compared.
    /// </summary>
    private static long Now => (long)SDL_GetTicksNS();

    public void Run(Platform platform)
    {
        CodeWarmUp.Start();
        // Disposal runs in reverse: the signal handlers go first, then the sound, and the engine
        // stops last.
        using var host = new GameHost(platform);
        using var audio = AudioDevice.TryOpen();
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestQuit);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestQuit);
        host.Boot();

        // Made after booting, so that the time start-up took is not owed as frames.
        var pacer = new FramePacer(Now);
        long lastDraw = 0;
        while (!App.QuitRequested)
        {
            for (SDL_Event next; SDL_PollEvent(&next); )
                Handle(next);
            window.ReportSize();

            if (App.IsPaused)
            {
                window.Present();
                // Given null, SDL leaves the event in its queue for the polling loop above.
                SDL_WaitEventTimeout(null, MinimisedPollMilliseconds);
                continue;
            }

            int owed = pacer.FramesOwed(Now);
            if (owed == 0)
            {
                window.Present();
                SDL_DelayPrecise((ulong)pacer.UntilNextFrame(Now));
                continue;
            }

            for (; owed > 0 && !App.QuitRequested; owed--)
            {
                long end = pacer.NextFrame();
                // With three frames owed, the first two take input only up to their own ends. The
                // last takes all that is queued, so nothing waits for a later turn.
                DeliverInput(owed == 1 ? long.MaxValue : end);
                host.Step();
            }
            // Only drawing is skipped, as the steps have already run. A target of 30 draws at
            // least 33.3 ms apart; zero sets no limit.
            if (App.TargetDrawRate > 0 && Now - lastDraw < 1_000_000_000L / App.TargetDrawRate)
                continue;
            lastDraw = Now;
            window.Draw();
        }
    }

    /// <summary>
    /// Turns a request to end the process into the close button's quit, so that it saves like one. The runtime
    /// would otherwise end the process at once, since it takes these signals before the window's library can.
    /// </summary>
    private static void RequestQuit(PosixSignalContext context)
    {
        context.Cancel = true;
        SDL_Event quit = default;
        quit.type = (uint)SDL_EventType.SDL_EVENT_QUIT;
        // The signal handler runs on another thread, and SDL allows events to be pushed from any.
        SDL_PushEvent(&quit);
    }

    private void DeliverInput(long until)
    {
        while (inputs.TryPeek(out var next) && next.Time <= until)
            RawInput.Enqueue(inputs.Dequeue().Input);
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                App.ReportPaused(true);
                // Needed here because the host's regular saving stops while the loop is paused.
                Preferences.Save();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                App.ReportPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                App.ReportPaused(false);
                App.ReportFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // Queued presses must arrive before the release, or they would be delivered after
                // it and leave keys held down.
                DeliverInput(long.MaxValue);
                RawInput.ReleaseAll();
                App.ReportFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when next.key.scancode == SDL_Scancode.SDL_SCANCODE_F11:
                // Holding the key down would otherwise switch back and forth.
                if (!next.key.repeat)
                    window.ToggleFullScreen();
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                // SDL sends a gamepad's buttons and sticks only once it is opened.
                SDL_OpenGamepad(next.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(next.gdevice.which));
                break;
            default:
                if (translator.Translate(next) is { } input)
                    inputs.Enqueue(((long)next.common.timestamp, input));
                break;
        }
    }
}
