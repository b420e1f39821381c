/*
 * Restarts the game without ending the process. Pause and focus messages measure how long the
 * player was away; past the configured delay the service dispatches SoftReload, which comes back
 * to its own HandleMessage and starts the coroutine, just as a request from elsewhere does. The
 * coroutine waits until data, services and loading have settled, then tears down and loads the
 * MainLoading scene.
 */
using Korvane.Core.ApplicationState;
using Korvane.Game.Boot;

namespace Korvane.Game;

/// <summary>Starts the game afresh inside the running process, on request or after a long time away.</summary>
public sealed class SoftReloadService : IService, IMessageObserver
{
    private TimeSpan? timeFocusWasLost;

    public static bool WillPreventSoftReload() => Preferences.GetInt(ServicesConstants.PREVENT_SOFT_RELOAD_KEY) != 0;

    public IEnumerator Initialize(object[] dependencies)
    {
        MessageRelay.Register(this, typeof(ServerMessages), typeof(ApplicationStateEvent));
        yield break;
    }

    public void Dispose() => MessageRelay.UnregisterFromAll(this);

    public void HandleMessage(Enum message, object[] data)
    {
        switch (message)
        {
            case ServerMessages.SoftReload:
                CoroutineRunner.RunCoroutine(SoftReload());
                break;
            case ApplicationStateEvent.ApplicationPaused or ApplicationStateEvent.ApplicationFocusLost:
                timeFocusWasLost = App.Clock.Monotonic;
                break;
            case ApplicationStateEvent.ApplicationResumed or ApplicationStateEvent.ApplicationFocusGained:
                // With no recorded loss the difference is null, and null compares false, so the
                // second of a resume and focus pair does nothing. Lost at 100 s and back at 400 s
                // gives 300 s, which reloads only if the delay is under 300.
                var away = App.Clock.Monotonic - timeFocusWasLost;
                timeFocusWasLost = null;
                if (away?.TotalSeconds > MainDatabase.Instance.GeneralSettingsData.SoftReloadDelay)
                    MessageRelay.Dispatch(ServerMessages.SoftReload);
                break;
        }
    }

    private static IEnumerator SoftReload()
    {
        yield return null;
        ManagedDataHandler.Process();
        while (
            !ManagedDataHandler.DataManagementComplete
            || !ServicesInitializer.ServicesInitialized
            || Services.LoadingService.IsCurrentlyLoading
        )
            yield return null;

        ServicesInitializer.ServicesInitialized = false;
        // This routine runs on the same runner, so nothing from here on may yield; the rest must
        // finish in one step.
        CoroutineRunner.StopAllCoroutines();
        CoroutineRunner.Destroy();
        AudioManager.Instance.StopAllSounds();
        BuilderCamera.FirstEntrance = true;

        // This first writes what is pending, into the folder of the account that it was loaded from.
        SaveSystem.DisableSave();
        Frame.TimeScale = 1;
        Scenes.LoadAsync(nameof(SceneEnum.MainLoading));
    }
}
