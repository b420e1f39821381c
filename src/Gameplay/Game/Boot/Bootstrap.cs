/*
 * Starts the Run coroutine on the first frame, which takes the game from nothing, or from a
 * previous pass, to the launch menu or the park. The static loadedOnce flag decides whether the
 * process-wide setup in InitializeProcess comes first. Run then clears old views, services and
 * save state, shows a view that follows the new initialization, and waits for that to finish
 * before it uses the services.
 */
using Korvane.Core.ApplicationState;
using Korvane.Core.Consent;
using Korvane.Core.Initialization;
using Korvane.Core.SegmentedGameSettings;
using Korvane.Game.UI.Loading;

namespace Korvane.Game.Boot;

/// <summary>Runs one pass of start-up: at launch, and again after each soft reload.</summary>
public sealed class Bootstrap : Component
{
    private const string IS_TESTER_KEY = "IsTester";

    /// <summary>
    /// Static, so it outlives the component and lets a later pass skip InitializeProcess.
    /// GameLoop.Resetting clears it.
    /// </summary>
    private static bool loadedOnce;

    static Bootstrap() => GameLoop.Resetting += () => loadedOnce = false;

    /// <summary>A desktop starts at a menu; a phone goes straight to the park.</summary>
    private static bool HasLaunchMenu => App.Device.Platform is not (RuntimePlatform.Android or RuntimePlatform.IPhone);

    /// <summary>
    /// Returns text, not a bool: "False" when nothing is stored.
    /// </summary>
    public static string GetIsTester() => Preferences.GetString(IS_TESTER_KEY, "False");

    protected override void OnFirstFrame() => CoroutineRunner.RunCoroutine(Run());

    private static IEnumerator Run()
    {
        if (!loadedOnce)
            yield return InitializeProcess();

        Telemetry.Setup(
            [new OfflineTelemetryHandler(), new AmplitudeMobileTelemetryHandler(), new AdjustTelemetryHandler()],
            new SuperParameterHandler()
        );
        // Needs SettingsProvider, which InitializeProcess set up in this pass or an earlier one.
        GraphicsQuality.Level = SettingsProvider.GetDeviceSpecificSettings().GetIntProperty("Quality");

        // Filled before the view is added, because the view's data carries this manager.
        var initializationManager = new ComponentInitializationManager();
        initializationManager.AddComponentInitializations(
            new AudioInitializer(),
            new TermsOfServiceInitializer(),
            new DataInitializer(),
            new ServicesInitializer(),
            new CheatsInitializer()
        );

        ViewManager.Instance.RemoveAllViews(forceRemove: true);
        // Lets a frame pass between removing the views and disposing of the services.
        yield return null;
        ServiceHub.Dispose();
        SaveSystem.Reset();

        ViewManager.Instance.AddView(
            HasLaunchMenu ? View.LaunchMenuView : View.LoadingView,
            new LoadingViewData(initializationManager, LoadingViewContext.InitialLoading)
        );
        yield return initializationManager.StartInitialization();

        TimeManager.Instance.Reset();
        Services.SettingsService.InitializeAudioMixers();
        if (HasLaunchMenu)
            // The title screen greets the player once its buttons work, at the player's own volumes.
            AudioManager.Instance.Play(AudioID.SFX_UI_WelcomeScreen);
        else
            Services.LoadingService.LoadMainMenu(SportType.None, null, addingHudView: true);
        InputManager.Instance.SetDefaultTouchModes();
        // Set last, so a pass that stops early leaves the process setup to be repeated by the
        // next.
        loadedOnce = true;
    }

    private static IEnumerator InitializeProcess()
    {
        OnlineServices.Current.PlayGames.Activate(debugLog: true);
        // The callback only logs, so start-up neither waits for the sign-in nor depends on its
        // result.
        OnlineServices.Current.PlayGames.Authenticate(signedIn =>
            StaticLogger.Log("Games sign-in succeeded: {0}", signedIn)
        );
        CrashlyticsWrapper.Initialize();
        SettingsProvider.Initialize();
        ApplicationStateMonitor.Initialize();
        yield return Localization.Initialize();
        UserConsent.Initialize();
    }
}
