/*
 * Ties the life of the minigame screen together, from loading to pausing. SetViewData starts
 * loading the scoreboard, whose arrival runs CreateHuds, and Initialize holds back the base
 * initialization until that has set the initialized flag. PauseMinigame opens the pause view and
 * tells listeners; the closing of that view, not a call from it, ends the pause in
 * UnPauseMinigame. What OnCreate subscribes to, OnDestroy lets go.
 */
namespace Korvane.Game.Minigames;

/// <summary>The screen of every sport: it shows one HUD at a time, covers the scene for cuts, and owns pausing.</summary>
public sealed partial class MinigameView : BaseView, IViewDataReceiver<MinigameViewData>, IMessageObserver
{
    public required Transform hudHolder;
    public required Button pauseMinigameButton;

    /// <summary>Hides the scene at alpha 1.</summary>
    public required CanvasGroup fader;

    public Action<bool>? OnMinigamePaused;

    /// <summary>
    /// Set at the end of CreateHuds. Until then Initialize waits and PauseMinigame does nothing.
    /// </summary>
    private bool initialized;
    private bool isPaused;
    private Timer? fadeOutTimer;
    private Timer? fadeInTimer;

    public MinigameViewData ViewData { get; private set; } = null!;

    private static bool IsLoading => ViewManager.Instance.IsViewActive(View.LoadingView);

    /// <summary>
    /// Null when the handler is of another type, and also before SetViewData has run.
    /// </summary>
    public T? GetMinigameHandler<T>()
        where T : BaseMinigameHandler => ViewData?.handler as T;

    public void SetViewData(ViewData<MinigameViewData> data)
    {
        ViewData = data.TypedData;
        AssetLoader.Load<Template>(this, ViewData.scoreboardHudAddress, CreateHuds);
    }

    public override void Initialize(ViewActionComplete? onInitializationComplete) =>
        this.Delay(Wait.Until(() => initialized), () => base.Initialize(onInitializationComplete));

    /// <summary>
    /// A running intro is skipped first. Otherwise the pause button's state decides, so nothing
    /// happens while HideAllHuds has it hidden between HUDs. The result is true in each case.
    /// </summary>
    public override bool Back()
    {
        if (introHud is { IsActive: true })
            introHud.SkipIntro();
        else if (pauseMinigameButton.IsActiveAndEnabled)
            PauseMinigame();
        return true;
    }

    public void HandleMessage(Enum message, object[] data)
    {
        if (message is MinigameUIEvents.HideAllPanels)
            HideAllPanels(0);
    }

    public void ShowPauseButton() => pauseMinigameButton.Object.SetActive(true);

    public void HidePauseButton() => pauseMinigameButton.Object.SetActive(false);

    /// <summary>Covers the scene. A fade that is replaced by another never calls back.</summary>
    public void FadeOut(float time, Action? callback = null) => fader.FadeTo(1, time, callback);

    public void FadeIn(float time, Action? callback = null) => fader.FadeTo(0, time, callback);

    /// <summary>
    /// The callback runs on its own timer, not at the end of the fade: with a time of 1 and
    /// callbackAtTime of 0.4 it comes while the scene is still partly visible. A later fade does
    /// not cancel it.
    /// </summary>
    public void FadeOut(float time, Action? callback, float callbackAtTime)
    {
        FadeOut(time);
        fadeOutTimer = Timer.Start(callbackAtTime, _ => callback.SafeInvoke());
    }

    public void FadeIn(float time, Action? callback, float callbackAtTime)
    {
        FadeIn(time);
        fadeInTimer = Timer.Start(callbackAtTime, _ => callback.SafeInvoke());
    }

    public void PauseMinigame()
    {
        // On the way to the podium there is no competition left to resume or quit.
        if (isPaused || !initialized || ViewData.handler.IsLoadingPodium)
            return;

        // Set before anyone is told, so that a second call, such as one for lost focus after one
        // for the app's pause, returns early and opens no second pause view.
        isPaused = true;
        OnMinigamePaused.SafeInvoke(true);
        ViewManager.Instance.AddView(View.PauseMinigameView);
    }

    protected override void OnCreate()
    {
        MessageRelay.Register(this, typeof(MinigameUIEvents));
        pauseMinigameButton.Clicked += PauseMinigame;
        InputDispatcher.Instance.OnPointerBegin += SkipCallback;
        ViewManager.Instance.onViewClosed += UnPauseMinigame;
        App.PauseChanged += OnAppPauseChanged;
        App.FocusChanged += OnAppFocusChanged;
    }

    protected override void OnDestroy()
    {
        // Stops the timers so that their callbacks do not run after the view is gone.
        fadeOutTimer.SafeClear();
        fadeInTimer.SafeClear();
        AssetLoader.Release(this);
        MessageRelay.UnregisterFromAll(this);
        InputDispatcher.Instance.OnPointerBegin -= SkipCallback;
        ViewManager.Instance.onViewClosed -= UnPauseMinigame;
        App.PauseChanged -= OnAppPauseChanged;
        App.FocusChanged -= OnAppFocusChanged;
    }

    private void SkipCallback(PointerActionContext context)
    {
        if (introHud is { IsActive: true })
            introHud.SkipIntro();
    }

    private void UnPauseMinigame(int viewId)
    {
        // The event reports each closed view by its id, so others are passed over, as is a pause
        // view closed when no pause was begun here.
        if (viewId != View.PauseMinigameView || !isPaused)
            return;

        isPaused = false;
        OnMinigamePaused.SafeInvoke(false);
    }

    /// <summary>
    /// Losing focus counts as a pause. Regaining it passes false, which does nothing: the player
    /// goes on through the pause view.
    /// </summary>
    private void OnAppFocusChanged(bool focused) => OnAppPauseChanged(!focused);

    private void OnAppPauseChanged(bool paused)
    {
        if (paused && !IsLoading)
            PauseMinigame();
    }
}
