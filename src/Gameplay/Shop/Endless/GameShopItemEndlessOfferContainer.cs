/*
 * Builds a row of cards from a chain that starts at the saved item, wraps round and leaves out
 * offers of no use to the player. After a successful purchase it saves the next link, slides the
 * cards with inputs disabled, then refills the bought card and puts it last. Setup must run first
 * to fill chain and localItems, and localItems must match the row, since its first card is the one
 * on sale.
 */
using Korvane.Game.UI.Loading;

namespace Korvane.Game.Shop;

/// <summary>Shows the next links of an endless chain. Buying the first moves the row up and brings a new one to its end.</summary>
public sealed class GameShopItemEndlessOfferContainer : GameShopItemContainer
{
    private const float StepSeconds = 0.1f;

    public required LayoutGroup layoutGroup;

    /// <summary>The most cards shown.</summary>
    public int itemPoolCount = 5;

    /// <summary>The cards in the order of the row; only the first is unlocked.</summary>
    private readonly List<GameShopItemEndlessOfferUI> localItems = [];

    /// <summary>The items that the player has a use for, in their circular order.</summary>
    private List<GameShopItem> chain = [];
    private bool isRotating;

    private string ChainId => gameShopCategory.ShopCategoryData.UniqueID;

    public override bool Setup(
        GameShopCategory shopCategory,
        Dictionary<GameShopItem, GameShopItemView> itemsUI,
        Dictionary<GameShopItem, GameShopItemContainer> itemContainersUI,
        Action<GameShopItemView, GameShopItem> onBuyClicked
    )
    {
        var items = shopCategory.ShopItems;
        if (items.Count == 0)
            return false;

        (gameShopCategory, onBuyClickedCallback) = (shopCategory, onBuyClicked);
        var current = Services.EndlessOffersService.GetProgression(ChainId);
        // FindIndex gives -1 for an unknown id, which Max turns into the first item.
        var start = Math.Max(0, items.FindIndex(item => item.InstanceId == current));
        // With items A B C D and C current, the order is C D A B before the filter. If C is then
        // filtered out, D becomes the unlocked card.
        chain = [.. items.Skip(start).Concat(items.Take(start)).Where(new EndlessOfferRelevance().IsOfferValid)];

        foreach (var (index, item) in chain.Take(itemPoolCount).Index())
        {
            var card = (GameShopItemEndlessOfferUI)CreateCard(item, index);
            card.SetLockedState(index != 0);
            itemsUI[item] = card;
            localItems.Add(card);
        }
        foreach (var item in items)
            itemContainersUI[item] = this;
        return true;
    }

    public override void OnPostShopItemBought(
        GameShopItem selectedShopItem,
        Dictionary<GameShopItem, GameShopItemView> itemsUI,
        bool success
    )
    {
        if (!success || !itemsUI.ContainsKey(selectedShopItem))
            return;

        // Saved before the row moves, or quitting meanwhile would offer a free link again.
        Services.EndlessOffersService.SetProgression(ChainId, LinkAfter(selectedShopItem, 1).InstanceId);
        PlayUnlockingSequence(itemsUI);
    }

    /// <summary>
    /// Gives the inputs back if the row is destroyed in mid-move; otherwise SetRotating finds
    /// nothing to change.
    /// </summary>
    protected override void OnDestroy() => SetRotating(false);

    /// <summary>
    /// Wraps round the end: in a chain of 4, two steps after index 3 is (3 + 2) % 4 = 1.
    /// </summary>
    private GameShopItem LinkAfter(GameShopItem item, int steps) => chain[(chain.IndexOf(item) + steps) % chain.Count];

    private void PlayUnlockingSequence(Dictionary<GameShopItem, GameShopItemView> itemsUI)
    {
        Services.GameShopService.FocusOn(GameShopCategories.EndlessOffers);
        SetRotating(true);

        var bought = localItems[0];
        var sequence = new Sequence().AppendInterval(StepSeconds).AppendCallback(() => bought.Object.SetActive(false));
        // Positions are read here, before any card moves, so each card goes to the old place of
        // the one ahead. The moves are appended, so they run one after another.
        foreach (var (ahead, card) in localItems.Zip(localItems.Skip(1)))
            sequence.Append(
                card.RectTransform.TweenAnchoredPosition(ahead.RectTransform.AnchoredPosition, StepSeconds)
            );
        sequence.WithTarget(this).OnComplete(() => Recycle(bought, itemsUI));
    }

    private void Recycle(GameShopItemEndlessOfferUI card, Dictionary<GameShopItem, GameShopItemView> itemsUI)
    {
        // With 5 cards shown, the link 5 after the bought one is the first beyond the row. If the
        // whole chain is on show, this is the bought item again.
        var entering = LinkAfter(card.GameShopItem, localItems.Count);
        // Removed before the new entry is set, since both can be the same item and its card would
        // be lost.
        itemsUI.Remove(card.GameShopItem);
        itemsUI[entering] = card;
        localItems.Remove(card);
        localItems.Add(card);

        card.Transform.SiblingIndex = localItems.Count - 1;
        card.Object.SetActive(true);
        card.Setup(entering, onBuyClickedCallback);
        card.SetLockedState(true);
        localItems[0].SetLockedState(false);
        SetRotating(false);
    }

    private void SetRotating(bool rotating)
    {
        if (rotating == isRotating)
            return;

        isRotating = rotating;
        layoutGroup.Enabled = !rotating;
        if (rotating)
        {
            ViewManager.Instance.AddView(
                View.SpinningView,
                new SpinningViewData(ShowSpinner: false, ShowBackground: false)
            );
            InputManager.Instance.DisableInputs();
        }
        else
        {
            InputManager.Instance.EnableInputs();
            ViewManager.Instance.RemoveView(View.SpinningView);
        }
    }
}
