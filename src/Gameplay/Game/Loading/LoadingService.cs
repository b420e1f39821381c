/*
 * Runs each switch between park and sport as a coroutine: the loading view opens, the sounds fade,
 * and a container of tasks loads scenes and audio while the view reads its progress. Two things
 * end separately. The container finishes when its tasks do, whereas the view goes only after the
 * messages put in loadingType by Register have reached HandleMessage. Messages must therefore be
 * registered before the tasks that lead to them start. The callback, the awaited messages and the
 * flags are shared between loads, so one load should end before the next begins.
 */
using Korvane.Core.Initialization;
using Korvane.Core.PlayFabModule;
using Korvane.Game.Boot;
using Korvane.Game.Ceremony;
using Korvane.Game.UI.Loading;

namespace Korvane.Game;

/// <summary>Swaps the park and the sports behind the loading view, which stays up until the new scenes say they are ready.</summary>
public sealed partial class LoadingService : IService, IMessageObserver
{
    private const float MUSIC_STOP_DELAY = 1;
    private const int NUMBER_OF_FRAMES_BEFORE_REMOVING_LOADINGVIEW = 5;

    /// <summary>
    /// LoadScenes opens the first address in Single mode and the others on top of it, so Park stays
    /// at the head of the list.
    /// </summary>
    private static readonly string[] ParkScenes =
    [
        nameof(SceneEnum.Park),
        nameof(SceneEnum.ParkProps),
        nameof(SceneEnum.ParkExterior),
        nameof(SceneEnum.Peeps),
    ];

    /// <summary>The messages still awaited.</summary>
    private readonly HashSet<Enum> loadingType = [];
    private Action? loadingCompletedCallback;
    private bool minigameIsInitializing;
    private bool gameLoadedOnce;

    public enum MinigameLoadingContext
    {
        EnteringMinigame,
        ExitingMinigame,
    }

    /// <summary>
    /// For the park this stays true until the loading view is gone; for a sport only until its
    /// tasks are done, when the view may still wait for a tap.
    /// </summary>
    public bool IsCurrentlyLoading { get; private set; }

    private static ViewManager Views => ViewManager.Instance;
    private static AudioManager Audio => AudioManager.Instance;

    private static bool TutorialAllowsHud =>
        TutorialService.SkipTutorials || Services.TutorialService.FirstSequenceComplete();

    /// <summary>
    /// Builds the context's name from the sport's: a sport named Rowing gives RowingLoading on the
    /// way in and RowingLoadingExit on the way out. A name that matches no member falls back to
    /// InitialLoading without an error.
    /// </summary>
    public static LoadingViewContext GetLoadingViewContextForSportType(
        SportType sport,
        MinigameLoadingContext direction
    ) =>
        Enum.TryParse(
            sport + (direction == MinigameLoadingContext.EnteringMinigame ? "Loading" : "LoadingExit"),
            out LoadingViewContext context
        )
            ? context
            : LoadingViewContext.InitialLoading;

    public IEnumerator Initialize(object[] dependencies)
    {
        yield break;
    }

    public void Dispose() => MessageRelay.UnregisterFromAll(this);

    /// <summary>Loads the park, coming from a sport or, with <see cref="SportType.None"/>, from start-up.</summary>
    public void LoadMainMenu(SportType selectedSport, Action? callback, bool addingHudView)
    {
        loadingCompletedCallback = callback;
        var context =
            selectedSport == SportType.None
                ? LoadingViewContext.BackToCityLoading
                : GetLoadingViewContextForSportType(selectedSport, MinigameLoadingContext.ExitingMinigame);
        CoroutineRunner.RunCoroutine(LoadPark(context, addingHudView));
    }

    public void LoadMinigame(Action? callback, SportType selectedSport)
    {
        var data = MainDatabase.Instance.MinigameLoadingData;
        // Parse throws on a name that is no AudioContextID, before the callback is stored or the
        // view opens.
        var sounds = Enum.Parse<AudioContextID>(data.GetAudioContext(selectedSport));
        loadingCompletedCallback = callback;
        CoroutineRunner.RunCoroutine(
            LoadSport(
                GetLoadingViewContextForSportType(selectedSport, MinigameLoadingContext.EnteringMinigame),
                sounds,
                data.GetScenes(selectedSport)
            )
        );
    }

    /// <summary>For debugging: nothing is awaited, and so nothing removes the loading view.</summary>
    public void LoadCheatScenes(Action? callback, string[] cheatScenes)
    {
        Views.AddView(View.LoadingView);
        loadingCompletedCallback = callback;
        CoroutineRunner.RunCoroutine(LoadScenes(cheatScenes));
    }

    /// <summary>Keeps the loading view up until this message arrives.</summary>
    public void Register<T>(T message)
        where T : Enum
    {
        loadingType.Add(message);
        // The relay is asked for the whole enum type, so HandleMessage also receives values that
        // are not awaited, such as ShowHowToPlay.
        MessageRelay.Register(this, typeof(T));
    }

    public void HandleMessage(Enum message, object[] data)
    {
        if (message is MinigameEvents.MinigameInitialized)
            minigameIsInitializing = false;
        // A message that is not awaited, or comes twice, ends here. With BuildingsCreated and
        // PeepsInstantiated awaited, the first to arrive leaves one in the set and returns; the
        // second empties it and goes on.
        if (!loadingType.Remove(message) || loadingType.Count > 0)
            return;

        MessageRelay.UnregisterFromAll(this);
        loadingCompletedCallback.SafeInvoke();
        if (Services.MinigameService.InMinigame)
            Services.MinigameService.CurrentHandler?.PlayIntro();
        CoroutineRunner.RunCoroutine(
            CoroutineUtils.DelayFrames(
                NUMBER_OF_FRAMES_BEFORE_REMOVING_LOADINGVIEW,
                () => Views.RemoveView(View.LoadingView)
            )
        );
    }

    private static ComponentInitializationManager CreateTaskContainer(params IEnumerator[] tasks)
    {
        var step = new CustomInitializer();
        foreach (var task in tasks)
            step.AddTask(task);
        var container = new ComponentInitializationManager();
        container.AddComponentInitialization(step);
        return container;
    }

    private static IEnumerator StartSession()
    {
        Services.TutorialService.TryResume();
        Services.TutorialService.TriggerTutorial(TutorialTriggerService.TUTORIAL_INTR0);
        var login = ServerManager.Instance.GetLoginInterface<PlayFabBaseLoginInterface>();
        login.InitPlayerCountryCode();
        yield return Wait.Until(() => login.PlayerCountryFetched);
    }

    private IEnumerator LoadPark(LoadingViewContext context, bool addingHudView)
    {
        IsCurrentlyLoading = true;
        if (!Services.PlayerService.IsPlayerNameValid())
            Services.CeremonyService.TriggerCeremony(CeremonyIds.PlayerRename, null);
        Register(LoadingMessages.BuildingsCreated);
        // Awaited only while peeps are enabled, since a registered message that is not sent keeps
        // the view up.
        if (PeepsService.EnablePeeps)
            Register(LoadingMessages.PeepsInstantiated);
        if (context == LoadingViewContext.BackToCityLoading)
            SaveSystem.RequestImmediateSave();
        if (!gameLoadedOnce)
            yield return StartSession();

        // A sport's sounds stay until its scenes are gone: an arrow still in flight when the player leaves lands
        // as the loading view comes up, and hits with its sound.
        var sportGone = false;
        var container = CreateTaskContainer(
            LoadScenes(
                ParkScenes,
                whenEmpty: () =>
                {
                    Audio.UnloadContext(AudioContextID.Minigame);
                    sportGone = true;
                }
            ),
            After(() => sportGone, Audio.LoadContext(AudioContextID.Builder))
        );
        container.OnComponentInitializationCompleted += () => BuilderCamera.Instance.Enabled = true;
        yield return RunBehindLoadingView(container, context);

        Audio.Play(AudioID.SNAP_Builder);
        Audio.Play(AudioID.BuilderBGM);
        Audio.Play(AudioID.AMB_Builder_TarvelleAmbiance);
        if (addingHudView && TutorialAllowsHud)
            Views.AddView(View.HUDView);

        // HandleMessage takes the view down, perhaps well after the tasks are done; the ceremonies
        // wait for that, and so does IsCurrentlyLoading.
        yield return Wait.While(() => Views.IsViewActive(View.LoadingView));
        if (!Views.IsViewActive(View.AthleteModuleView))
            Services.CeremonyService.ActivateCeremonies();
        gameLoadedOnce = true;
        IsCurrentlyLoading = false;
    }

    private IEnumerator LoadSport(LoadingViewContext context, AudioContextID sounds, string[] scenes)
    {
        // Raised before the tasks start, or WaitForMinigame would find it false and end at once.
        minigameIsInitializing = IsCurrentlyLoading = true;
        Register(MinigameEvents.MinigameInitialized);
        yield return RunBehindLoadingView(
            CreateTaskContainer(
                Audio.LoadContext(sounds),
                Audio.LoadContext(AudioContextID.Minigame),
                LoadScenes(scenes),
                WaitForMinigame()
            ),
            context
        );
        Audio.Play(AudioID.MUS_Minigame_TutorialVideo);
        IsCurrentlyLoading = false;
    }

    private static IEnumerator After(Func<bool> ready, IEnumerator task)
    {
        while (!ready())
            yield return null;
        yield return task;
    }

    /// <summary>
    /// Keeps the container from completing until HandleMessage sees MinigameInitialized and clears
    /// the flag.
    /// </summary>
    private IEnumerator WaitForMinigame()
    {
        while (minigameIsInitializing)
            yield return null;
    }

    private IEnumerator RunBehindLoadingView(ComponentInitializationManager container, LoadingViewContext context)
    {
        var data = new LoadingViewData(container, context);
        // A view already open takes over the new tasks but keeps its own context, so the context
        // passed here counts only for a view opened now.
        if (Views.GetView<LoadingView>(View.LoadingView) is { } open)
            open.Follow(container);
        else
            Views.AddView(View.LoadingView, data);
        CheckForTapToContinue();

        Audio.StopAllSounds(MUSIC_STOP_DELAY);
        // Unscaled, so a time scale of zero does not stall it. The view fills half its bar in this
        // same second; a longer delay would leave the bar resting at half.
        yield return Wait.UnscaledSeconds(MUSIC_STOP_DELAY);
        yield return container.StartInitialization();
    }

    /// <summary>
    /// Comes after the view is opened, because the answer is read from it; with no view open, no
    /// tap is awaited.
    /// </summary>
    private void CheckForTapToContinue()
    {
        if (Views.GetView<LoadingView>(View.LoadingView) is { NeedsTapToContinue: true })
            Register(LoadingMessages.TapToContinue);
    }
}
