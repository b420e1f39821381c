using Korvane.Core.InputBlocking;
using Korvane.Core.KillSwitch;
using Korvane.Game.Boot;
using Korvane.Tutorial.Data.SaveData;
using Korvane.Tutorial.Hints;

namespace Korvane.Tutorial;

/// <summary>Plays the tutorials, one at a time, and owns their views and the registry of their elements.</summary>
public sealed partial class TutorialService : IService, IMessageObserver
{
    private static bool skipTutorials;
    private static bool isKillSwitched;

    private readonly OrderedDictionary<string, Tutorial> tutorials = [];
    private KillSwitchService? killSwitchService;
    private HintController hintController = null!;
    private Routine? reactivationRoutine;

    static TutorialService() =>
        GameLoop.Resetting += () => (ongoingTutorial, skipTutorials, isKillSwitched) = ("", false, false);

    public static bool SkipTutorials
    {
        get => skipTutorials || isKillSwitched;
        set => skipTutorials = value;
    }

    public TutorialElements TutorialElements { get; private set; } = null!;
    public BubbleManager BubbleManager { get; private set; } = null!;

    /// <summary>Whether the guide's hand shows the player what to do within this part of the screen.</summary>
    public bool IsPointingWithin(Rect screenArea) =>
        hintController is { IsAlive: true } hints && hints.IsPointingWithin(screenArea);

    public Camera? WorldCamera => Camera.Main;
    public TutorialSaveDataComponent SaveComponent => SaveSystem.GetComponent<TutorialSaveDataComponent>();

    public IEnumerator Initialize(object[] dependencies)
    {
        killSwitchService = dependencies.FirstOrDefault() as KillSwitchService;
        var root = ManagedDataHandler.DataResources.GetRootData<TutorialRootData>()!;
        foreach (var (id, data) in root.Tutorials)
            tutorials.Add(id, new Tutorial(data, this));
        TutorialElements = new TutorialElements(root.TutorialElements);

        BubbleManager = Open<BubbleManager>(View.TutorialView);
        hintController = Open<HintController>(View.TutorialHintsView);
        Open<WindowedInputBlockerView>(View.InputBlockerView);
        MessageRelay.Register(this, typeof(ViewEvent), typeof(TutorialRequest));
        yield break;
    }

    public void Dispose()
    {
        ongoingTutorial = "";
        isKillSwitched = false;
        MessageRelay.UnregisterFromAll(this);
        foreach (var tutorial in tutorials.Values)
            tutorial.Dispose();
        reactivationRoutine?.Stop();
        TutorialElements.Dispose();
        foreach (var view in GuideViews)
        {
            if (ViewManager.Instance.IsViewActive(view))
                ViewManager.Instance.RemoveView(view);
        }
    }

    /// <summary>
    /// Takes the guide's bubble, hands and blocker out of sight and out of the way while the player answers what must
    /// come first, such as a name that is no longer allowed; then brings them back as they were.
    /// </summary>
    public static void StepAside(bool aside)
    {
        foreach (var view in GuideViews)
            ViewManager.Instance.GetView<BaseView>(view)?.Object.SetActive(!aside);
    }

    private static readonly int[] GuideViews = [View.TutorialView, View.TutorialHintsView, View.InputBlockerView];

    /// <summary>Names the feature whose kill switch turns the tutorials off.</summary>
    public void SetKillFeature(IComparable feature) =>
        isKillSwitched = killSwitchService?.IsKillSwitched(feature) == true;

    public Tutorial? GetTutorialById(string id) => tutorials.GetValueOrDefault(id);

    public BaseHintObject? GetHintObject(AnimatedHintEnum type) => hintController.GetHintObject(type);

    public void HandleMessage(Enum message, object[] data)
    {
        if (message is TutorialRequest.ImmediateSave)
            SaveSystem.RequestImmediateSave();
        else if (message is ViewEvent.ViewOpened && data is [int id] && ViewManager.Instance.GetView(id) is { } view)
            MessageRelay.Dispatch(BaseTutorialStepCompletion.ViewOpened, view.GetType().Name);
    }

    /// <summary>Takes away the bubble and the overlay, and gives the player every element back.</summary>
    internal void ResetUI()
    {
        BubbleManager.HideCurrentBubble(null, forceDestroy: false);
        WindowedInputBlocker.Hide(removeAllTouchWindows: true);
        if (reactivationRoutine is not { IsDone: false })
            reactivationRoutine = CoroutineRunner.RunCoroutine(ReactivateUI());
    }

    private static T Open<T>(int viewId)
        where T : BaseView
    {
        ViewManager.Instance.AddView(viewId);
        return ViewManager.Instance.GetView<T>(viewId)!;
    }

    private IEnumerator ReactivateUI()
    {
        do yield return Wait.EndOfFrame;
        while (!ServicesInitializer.ServicesInitialized);
        TutorialElements.ReactivateUI();
    }
}
