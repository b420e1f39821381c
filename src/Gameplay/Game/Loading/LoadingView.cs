using Korvane.Core.Initialization;

namespace Korvane.Game.UI.Loading;

/// <summary>Covers the screen while scenes load, shows the progress, and may ask for a click before the game goes on.</summary>
public sealed partial class LoadingView : BaseView, IViewDataReceiver<LoadingViewData>
{
    /// <summary>The part of the bar that fills in the first second, while the sounds fade and no task runs yet.</summary>
    private const float HeadStart = 0.5f;

    public required IReadOnlyDictionary<LoadingViewContext, DisplayData> loadingContextDataMap;
    public required SceneObject progressBar;
    public required Image progressFill;
    public required Image background;
    public required Image tutoBackground;
    public required SceneObject contentAnchor;
    public required Label versionText;
    public required LocalizedText backendIdText;

    /// <summary>Fades in over the background once loading is done.</summary>
    public required CanvasGroup fader;
    public required Button tapToContinueButton;
    public required Graphic tapToContinueImage;

    /// <summary>Plays the sport's video again, once it no longer plays by itself.</summary>
    public Button? howToPlayButton;
    public float fadeDuration = 1;
    public float callbackAtFadeProgression = 0.6f;
    public float loadingBarFillSpeed = 1;

    private ComponentInitializationManager? tasks;
    private LoadingViewContext context = LoadingViewContext.BackToCityLoading;
    private DisplayData display = new();
    private bool mustWatchVideo;
    private bool playerHasTapped;
    private bool reportedDone;
    private TimeSpan startTime;

    /// <summary>Raised once the bar is full and the fade is under way.</summary>
    public event Action? OnLoadingDone;

    /// <summary>A cheat: a video can be skipped even the first time.</summary>
    public static bool MinigameVideosAreSkippable { get; set; }

    public bool NeedsTapToContinue => display.NeedsTapToContinue;
    public SportType SportSelected => Services.MinigameService.SelectedSport;

    public bool HasWatchedTutorialVideo => Services.TutorialService.SaveComponent.IsTutorialVideoWatched(SportSelected);

    public void SetViewData(ViewData<LoadingViewData> viewData) => (tasks, context) = viewData.TypedData;

    /// <summary>Goes on with further tasks, as when the park loads behind the view that start-up opened.</summary>
    public void Follow(ComponentInitializationManager nextTasks) => tasks = nextTasks;

    public override void TransitionIn()
    {
        base.TransitionIn();
        MessageRelay.Dispatch(LoadingEvent.LoadingStarted);
        if (Frame.TimeScale == 0)
            this.LogException<InvalidOperationException>("Game is paused, loading will break");

        // Start-up's event waits for the analytics to be ready, and is sent by their service.
        startTime = App.Clock.Monotonic;
        if (context != LoadingViewContext.InitialLoading)
            Telemetry.SendEvent(
                GameTelemetryEvent.loadingScreenStarted,
                new() { [GameTelemetryParameter.loadingViewID] = context.ToString() }
            );

        display = loadingContextDataMap[context];
        mustWatchVideo =
            display.MinigameLoading
            && !HasWatchedTutorialVideo
            && !Services.KillSwitchService.IsKillSwitched(FeatureType.FirstWatchNoSkipTutorial);
        Dress();
        StartRoutine(ShowBackendId());
        StartRoutine(RunSequence());
    }

    public override void TransitionOut(ViewActionComplete? onOutComplete)
    {
        // A quick load is over before the bar has caught up.
        ReportLoadingDone();
        base.TransitionOut(onOutComplete);
    }

    public override bool Back() => true;

    /// <summary>Shows or hides the button that plays the sport's video again.</summary>
    public void OfferHowToPlay(bool offered) => howToPlayButton?.Object.SetActive(offered);

    /// <summary>The video has played once through, or there is none to play.</summary>
    public void VideoEndReached()
    {
        if (!mustWatchVideo)
            return;
        mustWatchVideo = false;
        Services.TutorialService.SaveComponent.SaveTutorialVideoWatched(SportSelected);
    }

    protected override void OnCreate()
    {
        InputDispatcher.Instance.OnBack = null;
        tapToContinueButton.Object.SetActive(false);
        tapToContinueButton.Clicked += () => playerHasTapped = true;
        OfferHowToPlay(false);
        howToPlayButton?.Clicked += () =>
        {
            OfferHowToPlay(false);
            MessageRelay.Dispatch(LoadingMessages.ShowHowToPlay);
        };
    }

    protected override void OnDestroy()
    {
        if (!InputDispatcher.IsInstanceNull)
        {
            InputDispatcher.Instance.OnInteract -= OnInteract;
            InputDispatcher.Instance.OnSubmit -= OnInteract;
        }
        AssetLoader.Release(this);
    }

    private void Dress()
    {
        fader.Alpha = context == LoadingViewContext.InitialLoading ? 1 : 0;
        progressFill.FillAmount = 0;
        tapToContinueImage.Color = display.TapToContinueColor;
        versionText.Object.SetActive(display.ShowVersionNumber);
        versionText.Text = BuildInfo.LoadedData.iOSBuildNumber;

        // The background cannot wait a frame: the scenes behind it are about to go.
        if (display.DefaultBackground != "")
            ApplySprite(
                background,
                display.DefaultBackground,
                Assets.TryLoad(display.DefaultBackground, out Sprite? sprite) ? sprite : null
            );
        LoadSprite(progressFill, display.LoadingBar);
        LoadSprite(tutoBackground, display.TutoBackground);
        foreach (var address in display.ContentToLoad)
            AssetLoader.Load<Template>(this, address, ShowContent);
    }

    private void ShowContent(Template? content)
    {
        if (!this.IsAlive)
            return;
        content?.Instantiate(contentAnchor.Transform);
        contentAnchor.SetActive(true);
    }

    private void LoadSprite(Image image, string address)
    {
        if (address != "")
            AssetLoader.Load<Sprite>(this, address, sprite => ApplySprite(image, address, sprite));
    }

    private void ApplySprite(Image image, string address, Sprite? sprite)
    {
        if (sprite is null)
            this.LogError("Failed to load sprite: {0}", address);
        else
            image.Sprite = sprite;
    }

    private IEnumerator ShowBackendId()
    {
        backendIdText.Object.SetActive(display.ShowBackendId);
        if (!display.ShowBackendId)
            yield break;

        backendIdText.SetID(LocID.Loading__View_Connecting);
        while (!ServerManager.Instance.IsLoggedIn)
            yield return null;
        backendIdText.SetID(LocID.Loading__View_PlayerId, display: false);
        backendIdText.SetParameter(
            "0",
            $"{OnlineServices.Current.Backend.Settings.TitleId}:{ServerManager.Instance.LoginId}"
        );
    }

    private IEnumerator RunSequence()
    {
        var shownAt = Frame.UnscaledTime;
        while (progressFill.FillAmount < 1)
        {
            yield return null;
            var headStart = HeadStart * Math.Min(1, Frame.UnscaledTime - shownAt);
            var progress = float.Lerp(headStart, 1, tasks?.GetCompletionProgress() ?? 0);
            progressFill.FillAmount = Maths.MoveTowards(
                progressFill.FillAmount,
                progress,
                Frame.DeltaTime * loadingBarFillSpeed
            );
        }

        progressBar.SetActive(!NeedsTapToContinue);
        Tween.To(fader.Alpha, 1, fadeDuration, alpha => fader.Alpha = alpha).WithTarget(this);
        this.Delay(Wait.Seconds(fadeDuration * callbackAtFadeProgression), ReportLoadingDone);
        if (!NeedsTapToContinue)
            yield break;

        while (
            Frame.UnscaledTime < shownAt + display.MinDisplayDuration || (mustWatchVideo && !MinigameVideosAreSkippable)
        )
            yield return null;
        tapToContinueButton.Object.SetActive(true);
        // Enter confirms as Space does.
        InputDispatcher.Instance.OnInteract += OnInteract;
        InputDispatcher.Instance.OnSubmit += OnInteract;
        while (!playerHasTapped)
            yield return null;
        InputDispatcher.Instance.OnInteract -= OnInteract;
        InputDispatcher.Instance.OnSubmit -= OnInteract;
        MessageRelay.Dispatch(LoadingMessages.TapToContinue);
    }

    private void OnInteract(KeyboardActionContext action) => playerHasTapped |= action.Started;

    private void ReportLoadingDone()
    {
        if (reportedDone)
            return;
        reportedDone = true;
        Telemetry.SendEvent(
            GameTelemetryEvent.loadingScreenEnded,
            new()
            {
                [GameTelemetryParameter.loadingViewID] = context.ToString(),
                [GameTelemetryParameter.loadingDuration] = (App.Clock.Monotonic - startTime).ToString(
                    @"hh\:mm\:ss\.fff"
                ),
            }
        );
        OnLoadingDone.SafeInvoke();
    }
}
