/*
 * Initialize spawns an object that outlives scene changes and carries a private component. That
 * component subscribes to the application's events when created, dispatches one message through
 * MessageRelay for each notice, and unsubscribes when destroyed.
 */
namespace Korvane.Core.ApplicationState;

/// <summary>Turns the application's pause, focus and quit notices into <see cref="ApplicationStateEvent"/> messages.</summary>
public static class ApplicationStateMonitor
{
    /// <summary>
    /// Meant to be called once: each call spawns another monitor, which would dispatch its own copy
    /// of every message.
    /// </summary>
    public static void Initialize() =>
        new SceneObject(nameof(ApplicationStateMonitor)).With(new AppStateMonitor()).Spawn().KeepAcrossScenes();

    private sealed class AppStateMonitor : Component
    {
        protected override void OnCreate()
        {
            App.PauseChanged += OnPauseChanged;
            App.FocusChanged += OnFocusChanged;
            App.Quitting += OnQuitting;
        }

        protected override void OnDestroy()
        {
            // The handlers are static, so the events would go on calling them after the component
            // is gone if they were not removed here.
            App.PauseChanged -= OnPauseChanged;
            App.FocusChanged -= OnFocusChanged;
            App.Quitting -= OnQuitting;
        }

        private static void OnPauseChanged(bool paused) =>
            MessageRelay.Dispatch(
                paused ? ApplicationStateEvent.ApplicationPaused : ApplicationStateEvent.ApplicationResumed
            );

        private static void OnFocusChanged(bool focused) =>
            MessageRelay.Dispatch(
                focused ? ApplicationStateEvent.ApplicationFocusGained : ApplicationStateEvent.ApplicationFocusLost
            );

        private static void OnQuitting() => MessageRelay.Dispatch(ApplicationStateEvent.ApplicationQuit);
    }
}
