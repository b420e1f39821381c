using Korvane.Game.Ceremony;
using Korvane.Game.Gift;

namespace Korvane.Game.Shop;

/// <summary>Lists the gifts that the backend holds for the player, and grants them once it has let go of them.</summary>
public sealed class GiftView : BaseView, IViewDataReceiver<GiftCeremonyData>
{
    public required IReadOnlyDictionary<GiftType, Sprite> icons;
    public required CanvasGroup contentCanvasGroup;
    public required Button backgroundButton;
    public required Button claimButton;
    public required Transform contentParent;
    public required Template<GiftViewData> dataTemplate;
    public float fadeInDuration = 0.67f;

    /// <summary>Gifts in one row of the list, which a short list fills only in part.</summary>
    public int mostColumns = 4;

    private List<GiftData> gifts = [];

    public void SetViewData(ViewData<GiftCeremonyData> viewData)
    {
        gifts = viewData.TypedData.Gift.gifts;
        // A row as wide as its gifts sits in the middle of the panel, not at its left.
        contentParent.Object.Get<GridLayout>()?.Columns = Math.Clamp(gifts.Count, 1, mostColumns);
        foreach (var gift in gifts)
            dataTemplate.Instantiate(contentParent).SetViewData(icons[gift.GetGiftType()], gift.amount);
    }

    protected override void OnCreate()
    {
        backgroundButton.Clicked += Close;
        claimButton.Clicked += GiveCurrency;
        contentCanvasGroup.Alpha = 0;
        contentCanvasGroup.TweenAlpha(1, fadeInDuration);
    }

    private static BaseCurrencyType? GetCurrency(GiftType type) =>
        type switch
        {
            GiftType.SoftCurrency => GameCurrencyTypes.Coins,
            GiftType.HardCurrency => GameCurrencyTypes.Gems,
            GiftType.Energy => GameCurrencyTypes.Energy,
            _ => default(BaseCurrencyType?),
        };

    private void GiveCurrency()
    {
        claimButton.Interactable = false;
        SaveSystem.DeleteObjectData(GameShopService.GIFTS_OBJECT, GameShopService.GIFTS_ENTITY_TYPE, OnGiftsDeleted);
    }

    /// <summary>The player may have closed the view meanwhile, and is owed the gifts all the same.</summary>
    private void OnGiftsDeleted()
    {
        foreach (var gift in gifts)
        {
            if (GetCurrency(gift.GetGiftType()) is { } currency)
                Services.CurrencyService.EarnCurrency(currency, gift.amount);
        }

        // The list is the shop's own, so it cannot be shown or granted again.
        gifts.Clear();
        if (!this.IsAlive)
            return;

        AudioManager.Instance.Play(AudioID.SFX_UI_DailyRewardClaim);
        Close();
    }
}
