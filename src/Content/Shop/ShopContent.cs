using Korvane.Content.Presentation;

namespace Korvane.Content.Shopping;

/// <summary>Registers the shop's catalogue, buffs, pictures and screens.</summary>
public static class ShopContent
{
    public static void Register()
    {
        StaticData.AddRoot<GameShopDataRoot>("Shop/Data/Shop.json");
        StaticData.AddSubData<GameShopData>("Shop/Data/Shelves.json");
        StaticData.AddSubData<GameShopProductData>("Shop/Data/Products.json");
        StaticData.AddSubData<BuffData>("Shop/Data/Buffs.json");
        ShopArt.Register();

        RegisterCategory("Offers", Theme.Red, StallTemplates.Offers, CardTemplates.Pack);
        RegisterCategory("Boosts", Theme.Green, StallTemplates.Chain, CardTemplates.Link);
        RegisterCategory(
            "Coins",
            Theme.Orange,
            color => StallTemplates.Packs(LocID.Shop__Stall_Coins_Text, color),
            CardTemplates.Pack
        );
        RegisterCategory(
            "Gems",
            Theme.Purple,
            color => StallTemplates.Packs(LocID.Shop__Stall_Gems_Text, color),
            CardTemplates.Pack
        );
        RegisterCategory(
            "Energy",
            Theme.Blue,
            color => StallTemplates.Packs(LocID.Shop__Stall_Energy_Text, color),
            CardTemplates.Pack
        );
        Assets.RegisterTemplate(
            "Shop/Cards/Gift",
            () => ForTutorial(CardTemplates.Pack(Theme.Blue, ButtonStyle.Go), "SHOP_GIFT")
        );

        Assets.RegisterTemplate(GameShopOfferButton.TemplateAddress, ShopTemplates.OfferButton);
        ViewTemplates.Register(View.ShopView, ShopTemplates.Screen);
        ViewTemplates.Register(View.ShopOfferView, ShopTemplates.OfferPopup);
        ViewTemplates.Register(View.ClaimCeremony, ClaimTemplates.Claim);
        ViewTemplates.Register(View.GiftView, ClaimTemplates.Gifts);
    }

    private static void RegisterCategory(
        string name,
        Color color,
        Func<Color, SceneObject> stall,
        Func<Color, ButtonStyle, SceneObject> card
    )
    {
        Assets.RegisterTemplate($"Shop/Stalls/{name}", () => stall(color).ForTutorial($"SHOP_STALL_{name}"));
        Assets.RegisterTemplate(
            $"Shop/Cards/{name}",
            () => ForTutorial(card(color, ButtonStyle.Spend), $"SHOP_{name}_{{0}}")
        );
    }

    private static SceneObject ForTutorial(SceneObject card, string id)
    {
        card.Require<GameShopItemView>().buyButton.Object.ForTutorial(id);
        return card;
    }
}
