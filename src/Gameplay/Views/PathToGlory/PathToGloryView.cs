namespace Korvane.Game.PathToGlory;

/// <summary>The player's progression screen: a row of category tabs over one content area, loaded by address.</summary>
public sealed class PathToGloryView : BaseView
{
    private static readonly TransitionViewData InputBlocker = new(
        TransitionViewMode.FadeOutOnViewClosed,
        0,
        0.3f,
        0.3f,
        null,
        new Color(0, 0, 0, 0)
    );

    public required Button backButton;
    public required List<PathToGloryCategoryTab> allTabs;
    public required CanvasGroup fader;
    public required Transform tabHolder;
    public required TabStrip tabStrip;
    public float fadeIn = 0.2f;
    public float fadeOut = 0.2f;
    public int previousTab;

    private PathToGloryCategoryTab? currentCategoryTab;
    private SceneObject? currentLoadedTab;
    private Timer? fadeInTimer;

    private static ViewManager Views => ViewManager.Instance;

    public SceneObject? CurrentContent => currentLoadedTab;

    public void OnCategorySelected(PathToGloryCategoryTab categoryTab)
    {
        if (categoryTab == currentCategoryTab && currentLoadedTab is not null)
            return;

        currentCategoryTab?.SetActiveState(false);
        if (currentLoadedTab is not null)
        {
            currentLoadedTab.Destroy();
            currentLoadedTab = null;
            AssetLoader.Release(this);
        }

        currentCategoryTab = categoryTab;
        categoryTab.SetActiveState(true);
        previousTab = allTabs.IndexOf(categoryTab);

        if (Views.IsViewActive(View.TransitionView))
        {
            LoadTab(categoryTab);
            return;
        }

        // An invisible cover keeps the player's hands off the empty area while the next content loads.
        Views.AddView(View.TransitionView, InputBlocker);
        Views.GetView<TransitionView>(View.TransitionView)?.OnTransitionInComplete += () => LoadTab(categoryTab);
    }

    public void OnTabLoaded(Template? template)
    {
        if (!Object.IsAlive)
            return;
        if (template is null)
            this.LogError($"The content of the tab {currentCategoryTab?.TabReference} could not be loaded.");
        else
            currentLoadedTab = template.Instantiate(tabHolder);
        Views.RemoveView(View.TransitionView);
    }

    public void CloseView()
    {
        FullScreenViews.ShowPark(true);
        Close();
        Views.AddView(View.HUDView);
        AudioManager.Instance.Play(AudioID.AMB_Builder_TarvelleAmbiance);
    }

    public override bool Back() => FullScreenViews.PressBack(backButton);

    protected override void OnCreate()
    {
        foreach (var tab in allTabs)
            tab.Setup(OnCategorySelected);
        tabStrip.Selected = () => currentCategoryTab?.categoryButton;

        fader.Alpha = 0;
        if (allTabs[previousTab].UseFader)
        {
            fader.Alpha = 1;
            fader.FadeIn(fadeIn, () => fadeInTimer = Timer.Start(fadeIn, _ => fader.FadeOut(fadeOut)));
        }
        OnCategorySelected(allTabs[previousTab]);
    }

    protected override void OnEnable() => backButton.Clicked += CloseView;

    protected override void OnFirstFrame()
    {
        foreach (var tab in allTabs)
        {
            if (tab != currentCategoryTab)
                tab.SetActiveState(false);
        }
    }

    protected override void OnDisable() => backButton.RemoveClickListeners();

    protected override void OnDestroy()
    {
        fader.KillFade(complete: false);
        fadeInTimer.SafeClear();
        AssetLoader.Release(this);
    }

    private void LoadTab(PathToGloryCategoryTab tab) => AssetLoader.Load<Template>(this, tab.TabReference, OnTabLoaded);
}
