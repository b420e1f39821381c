/*
 * Shows the title screen while start-up is still running behind it. The buttons stay off until
 * OnAllServicesInitialized arrives, because Play uses the loading service. The spinner depends on
 * both the play button and the open views, so ShowProgress is called again whenever either
 * changes. Play closes the menu, passes its own view data to the loading view and starts loading
 * the main menu.
 */
using Korvane.Game.UI.Loading;

namespace Korvane.Game.UI;

/// <summary>The title screen. Its buttons wake up once every service exists.</summary>
public sealed class LaunchMenu : BaseView, IViewDataReceiver<LoadingViewData>, IMessageObserver
{
    public required Button playButton;
    public required Button settingsButton;
    public required Button quitButton;
    public required CanvasGroup canvasGroup;
    public required SceneObject loadingContainer;

    private LoadingViewData viewData = null!;

    public void SetViewData(ViewData<LoadingViewData> data) => viewData = data;

    public override bool Back() => true;

    public void HandleMessage(Enum message, object[] data)
    {
        if (message is ServicesEvent.OnAllServicesInitialized)
            SetReady(true);
    }

    protected override void OnCreate()
    {
        // Runs before registering, so that it cannot undo a ready message that has already
        // arrived.
        SetReady(false);
        playButton.Clicked += Play;
        settingsButton.Clicked += () => ViewManager.Instance.AddView(View.LaunchMenuSettings);
        quitButton.Clicked += Quit;
        InputDispatcher.Instance.OnSubmit += OnSubmit;
        MessageRelay.Register(this, typeof(ServicesEvent));
    }

    protected override void OnDestroy()
    {
        // The dispatcher may be gone before this menu, and then there is nothing to unsubscribe
        // from.
        if (!InputDispatcher.IsInstanceNull)
            InputDispatcher.Instance.OnSubmit -= OnSubmit;
        MessageRelay.UnregisterFromAll(this);
    }

    protected override void OnEnable()
    {
        ViewManager.Instance.onViewOpened += ShowProgress;
        ViewManager.Instance.onViewClosed += ShowProgress;
        // Catches up with views that opened or closed while the menu was disabled and not
        // subscribed.
        ShowProgress();
    }

    protected override void OnDisable()
    {
        ViewManager.Instance.onViewOpened -= ShowProgress;
        ViewManager.Instance.onViewClosed -= ShowProgress;
    }

    private static bool IsWaitingForPlayer =>
        ViewManager.Instance.IsViewActive(View.TermsOfServiceView)
        || ViewManager.Instance.IsViewActive(View.MessagePopup);

    /// <summary>Enter confirms the one thing that the title screen is for, while nothing lies over it.</summary>
    private void OnSubmit(KeyboardActionContext context)
    {
        if (context.Started && UIFocus.CanTake(playButton))
            playButton.Click();
    }

    private static void Quit()
    {
        OnlineServices.Current.CrashReporter.Release();
        App.Quit();
    }

    private void SetReady(bool ready)
    {
        // The buttons change first because ShowProgress reads the play button's state.
        playButton.Interactable = settingsButton.Interactable = quitButton.Interactable = ready;
        ShowProgress();
    }

    /// <summary>Behind the terms or a popup, start-up waits for the player's answer rather than for the game, so nothing spins.</summary>
    private void ShowProgress(int changedView = 0) =>
        loadingContainer.SetActive(!playButton.Interactable && !IsWaitingForPlayer);

    private void Play()
    {
        // Interaction goes off first so that a second click cannot start loading again while the
        // menu closes.
        canvasGroup.SetInteraction(false);
        Close();
        ViewManager.Instance.AddView(View.LoadingView, viewData);
        Services.LoadingService.LoadMainMenu(SportType.None, null, addingHudView: true);
    }
}
