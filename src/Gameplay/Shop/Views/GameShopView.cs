/*
 * Builds the shop and keeps it current until it closes. Open runs once: it builds the categories
 * through RefreshUI, then attaches the handlers, swaps the HUD's data, hides the park and selects
 * the requested category. Later messages refresh a single card, rebuild the whole shop or close
 * it. A rebuild destroys the old tabs and containers, loads the templates and has each container
 * fill the two item tables, which the messages and the purchases then look things up in. Closing
 * queues the ceremony of a buff gained here, and destruction hands the HUD its old data back.
 */
using Korvane.Game.Ceremony;
using QueueEvents = Korvane.Core.Ceremony.CeremonyEvents;

namespace Korvane.Game.Shop;

/// <summary>The shop: a row of tabs over one long scroll of categories.</summary>
public sealed partial class GameShopView : BaseView, IMessageObserver, IViewDataReceiver<GameShopViewData>
{
    public required Template<GameShopCategoryTab> gameShopCategoryTabTemplate;
    public required Button closeButton;
    public required ScrollView shopItemsScrollRect;
    public required Transform shopCategoriesRoot;
    public required TabStrip tabStrip;
    public required RectTransform backgroundLeft;
    public required RectTransform backgroundRight;

    private readonly Dictionary<BaseShopCategoryType, GameShopCategoryTab> categoryTabs = [];
    /// <summary>
    /// Filled by the containers, which also take out a card whose item is no longer valid after a
    /// purchase.
    /// </summary>
    private readonly Dictionary<GameShopItem, GameShopItemView> itemsUI = [];
    private readonly Dictionary<GameShopItem, GameShopItemContainer> itemContainersUI = [];
    private GameShopViewData? gameShopViewData;
    /// <summary>
    /// What the HUD showed before the shop opened; null if there was no HUD to read.
    /// </summary>
    private CurrencyHudViewData? previousCurrencyHUDViewData;
    private BuffReward? newBuffReward;
    /// <summary>
    /// Set for the whole of a rebuild, which spans several frames.
    /// </summary>
    private bool isRefreshing;
    /// <summary>
    /// Stays false until the first build is done and the handlers are attached.
    /// </summary>
    private bool uiReady;
    /// <summary>
    /// Set when another ceremony starts, so that a later TransitionIn does not bring the shop back
    /// over it.
    /// </summary>
    private bool remainHidden;

    /// <summary>Where a claimed buff flies to.</summary>
    public required RectTransform BuffTarget { get; init; }

    /// <summary>
    /// Looked up on each use, so every caller has to allow for null.
    /// </summary>
    private static CurrencyHudView? CurrencyHud => ViewManager.Instance.GetView<CurrencyHudView>(View.CurrencyHudView);

    private RectTransform ScrollContent => shopItemsScrollRect.Content;

    public void SetViewData(ViewData<GameShopViewData> viewData) => gameShopViewData = viewData.TypedData;

    /// <summary>Has the park's HUD announce the buff once the shop closes.</summary>
    public void SetupBuffGainedCeremony(BuffReward reward) => newBuffReward = reward;

    public void RefreshUIAsRoutine()
    {
        // A request that arrives during a rebuild is dropped, not queued.
        if (!isRefreshing)
            StartRoutine(RefreshUI(blockInputs: true));
    }

    public override void TransitionIn()
    {
        if (!remainHidden)
            base.TransitionIn();
    }

    /// <summary>
    /// Goes through the close button, whose handler is attached only once Open has built the shop.
    /// </summary>
    public override bool Back() => FullScreenViews.PressBack(closeButton);

    public override void DestroyView()
    {
        if (previousCurrencyHUDViewData is not null && CurrencyHud is not null)
            ViewManager.Instance.UpdateData(View.CurrencyHudView, previousCurrencyHUDViewData);
        base.DestroyView();
    }

    public void HandleMessage(Enum message, object[] data)
    {
        switch (message, data)
        {
            case (ShopEvents.ItemTimerCompleted, [GameShopItem item]):
                // An item may have no card, for instance when its offer has run out, and is then
                // passed over.
                itemsUI.GetValueOrDefault(item)?.Refresh();
                break;
            case (ShopEvents.ShopRefreshed, _):
                RefreshUIAsRoutine();
                break;
            // A ceremony read back from the save names its kind as text.
            case (QueueEvents.CeremonyStarted, [var id])
                when !id.IsKind(CeremonyIds.ClaimCeremony) && !id.IsKind(CeremonyIds.BuffClaimCeremony):
            case (QueueEvents.CeremonyCompleted, [var done]) when !done.IsKind(CeremonyIds.ClaimCeremony):
                // Starts and completions share this body. Both go back, but only a start leaves
                // the shop marked as hidden.
                remainHidden = message is QueueEvents.CeremonyStarted;
                Back();
                break;
            // The flag comes as text; text that is not a boolean leaves the setting as it was.
            case (TutorialRequest.TurnOffShopConfirmation, [string text, ..]) when bool.TryParse(text, out var isOff):
                noConfirmation = isOff;
                break;
            case (TutorialRequest.EnableShopScroll or TutorialRequest.DisableShopScroll, _):
                shopItemsScrollRect.Enabled = message is TutorialRequest.EnableShopScroll;
                break;
        }
    }

    protected override void OnFirstFrame()
    {
        // The tab that is lit follows the scroll as well as the clicks.
        tabStrip.Selected = () => currentCategoryTab?.categoryButton;
        StartRoutine(Open());
    }

    protected override void OnDestroy()
    {
        // The tween writes to the scroll view and must not outlive it.
        scrollTween?.Kill();
        MessageRelay.UnregisterFromAll(this);
        AssetLoader.Release(this);
        // The first build adds no spinner and runs while uiReady is false, so this takes the
        // spinner down only when a later rebuild is cut short.
        if (isRefreshing && uiReady)
            ViewManager.Instance.RemoveView(View.SpinningView);
    }

    private IEnumerator Open()
    {
        // Registered before the loading starts, so that a ceremony or tutorial request arriving
        // meanwhile is not missed.
        MessageRelay.Register(this, typeof(QueueEvents), typeof(TutorialRequest));

        // The transition still covers the screen.
        yield return RefreshUI(blockInputs: false);

        closeButton.Clicked += OnCloseButtonClicked;
        // Shop messages are taken only from here on, when there are cards to refresh.
        MessageRelay.Register(this, typeof(ShopEvents));
        // Must be read before the update below replaces it.
        previousCurrencyHUDViewData = CurrencyHud?.CurrencyHudViewData;
        if (previousCurrencyHUDViewData is not null)
            ViewManager.Instance.UpdateData(View.CurrencyHudView, new CurrencyHudViewData(true, true, true, true));
        // The shop covers the park, which need not be drawn or moved meanwhile.
        FullScreenViews.ShowPark(false);
        ViewManager.Instance.RemoveView(View.TransitionView);
        // Attached after the build, so that its reset of the position to 0 does not reach
        // OnScroll.
        shopItemsScrollRect.Scrolled += OnScroll;
        uiReady = true;
        // Must follow uiReady, without which the selection would be ignored. With no data the
        // first category stays selected.
        if (gameShopViewData is not null)
            SelectShopCategory(gameShopViewData.CategoryToOpen, forceFocus: false);
    }

    private IEnumerator RefreshUI(bool blockInputs)
    {
        isRefreshing = true;
        if (blockInputs)
            ViewManager.Instance.AddView(View.SpinningView);

        // The old cards go before the new list is fetched, so the tables never mix items from two
        // builds.
        Clear();
        var categories = Services.GameShopService.GetShownCategories(MainDatabase.Instance.GameShopDatabase.MainShopId);
        // AddCategory needs its templates at once, so they are all loaded first.
        yield return LoadRequiredAssets(categories);
        foreach (var (index, category) in categories.Index())
            AddCategory(category, index);

        // The layout settles.
        yield return null;
        yield return null;

        if (blockInputs)
            ViewManager.Instance.RemoveView(View.SpinningView);
        // Matches the first tab, which AddCategory has lit.
        shopItemsScrollRect.HorizontalPosition = 0;
        isRefreshing = false;
    }

    private void Clear()
    {
        // A running scroll is heading for a container that is about to be destroyed, and its flag
        // would keep the first new tab from being lit.
        StopAutoScroll();
        foreach (var tab in categoryTabs.Values)
        {
            // The container sits under the scroll and not under the tab, so each has to be
            // destroyed.
            tab.GameShopItemContainer.Object.Destroy();
            tab.Object.Destroy();
        }
        categoryTabs.Clear();
        itemsUI.Clear();
        itemContainersUI.Clear();
        // Lets AddCategory light the first tab of the next build.
        currentCategoryTab = null;
    }

    private IEnumerator LoadRequiredAssets(List<GameShopCategory> categories)
    {
        // The set merges shared addresses: ten items with one card template, in one container,
        // make two loads.
        HashSet<string> loading =
        [
            .. categories.SelectMany(category =>
                category
                    .ShopItems.Select(category.GetItemViewAddress)
                    .Append(category.CustomData!.shopItemContainerTemplate)
            ),
        ];
        // Walks a copy because the callbacks take addresses out of the set, possibly while the
        // loop is still running. The wait below ends when the set is empty.
        foreach (var address in loading.ToArray())
            AssetLoader.Load<Template>(this, address, _ => loading.Remove(address));
        yield return Wait.While(() => loading.Count > 0);
    }

    private void AddCategory(GameShopCategory category, int index)
    {
        var look = category.CustomData!;
        var container = Assets
            .Load<Template>(look.shopItemContainerTemplate)
            .Instantiate(ScrollContent)
            .Require<GameShopItemContainer>();
        // A category that declines gets no tab, and its container is removed again.
        if (!container.Setup(category, itemsUI, itemContainersUI, OnBuyButtonClicked))
        {
            container.Object.Destroy();
            return;
        }

        var tab = gameShopCategoryTabTemplate.Instantiate(shopCategoriesRoot);
        tab.Setup(category.ShopCategoryData, look, container, OnCategorySelected, TryUpdateCategoryTabState);
        // The index is the category's place in the list, not a count of tabs: if the second of
        // three declines, the tabs get 0 and 2.
        tab.SetTutorialIndex(index);
        // Tests for a lit tab and not for index 0, since the first category may have declined.
        if (currentCategoryTab is null)
            TryUpdateCategoryTabState(tab);
        categoryTabs[look.shopCategoryType] = tab;
    }

    private void OnCloseButtonClicked()
    {
        // Queueing the buff's ceremony may come back here through its messages.
        closeButton.Clicked -= OnCloseButtonClicked;
        // Comes before the closing steps, so that the ceremony is already queued when the shop
        // gives way to the park.
        TriggerBuffReward();
        FullScreenViews.Uncover();
        MessageRelay.Dispatch(ActivityCheckEvents.ReportAction);
        Close();
    }

    private void TriggerBuffReward()
    {
        if (newBuffReward is null)
            return;

        Services.CeremonyService.TriggerCeremony(
            CeremonyIds.BuffClaimCeremony,
            new BuffClaimCeremonyData(newBuffReward)
        );
        Services.CeremonyService.ActivateCeremonies();
    }
}
