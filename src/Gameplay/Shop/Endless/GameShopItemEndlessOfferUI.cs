/*
 * Shows either a buff's value and duration or the usual contents, and keeps the card's lock. Setup
 * can run repeatedly on one card, so it switches both looks each time. The lock image doubles as
 * the state that Refresh reads.
 */
namespace Korvane.Game.Shop;

/// <summary>The card of one link of an endless chain.</summary>
public sealed class GameShopItemEndlessOfferUI : GameShopItemView
{
    public required Image lockImage;
    public required LocalizedText buffValueText;

    public override void Setup(GameShopItem gameShopItem, Action<GameShopItemView, GameShopItem> onBuyClicked)
    {
        base.Setup(gameShopItem, onBuyClicked);

        // The card is reused as the chain turns, for buffs and currencies alike.
        var buff = gameShopItem.Product.Contents is [BuffReward reward, ..] ? reward.BuffData : null;
        contentsRoot.Object.SetActive(buff is null);
        buffValueText.Object.SetActive(buff is not null);
        if (buff is not { StatBuffs: [var stat, ..] })
            return;

        offerDescriptionTextUI.SetParameter("h", BuffText.Hours(buff));
        buffValueText.SetID(stat.ShowAsPercentage ? LocID.Boost_Percent : LocID.Shared__Generic_Number);
        buffValueText.SetParameter("0", BuffText.Value(stat));
    }

    public override void Refresh()
    {
        base.Refresh();
        // Applied after the base refresh, so that a locked card stays disabled; &= can only turn
        // the button off, never on.
        buyButton.Interactable &= !lockImage.Enabled;
    }

    public void SetLockedState(bool locked)
    {
        buyButton.Interactable = !locked;
        lockImage.Enabled = locked;
    }
}
