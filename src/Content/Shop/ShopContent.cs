/*
 * Connects the shop's data, art and templates to the addresses and views under which they are
 * requested. Register loads the tables, registers the art, and then adds stalls, cards and screens
 * through small helpers. A category's name is the key that ties its parts together: it ends the
 * stall's address, the card's address and the tutorial ids. Templates go in as functions, so no
 * stall or card is built by the helpers themselves.
 */
using Korvane.Content.Presentation;

namespace Korvane.Content.Shopping;

/// <summary>Registers the shop's catalogue, buffs, pictures and screens.</summary>
public static class ShopContent
{
    private const float PackPicture = 270;

    // Leaves room for a countdown above and a value below.
    private const float OfferPicture = 216;

    private static readonly Color Lagoon = Color.Hex("#12A9C4");

    public static void Register()
    {
        StaticData.AddRoot<GameShopDataRoot>("Shop/Data/Shop.json");
        StaticData.AddSubData<GameShopData>("Shop/Data/Shelves.json");
        StaticData.AddSubData<GameShopProductData>("Shop/Data/Products.json");
        StaticData.AddSubData<BuffData>("Shop/Data/Buffs.json");
        ShopArt.Register();

        RegisterStall("Offers", () => StallTemplates.Offers(Theme.Red));
        RegisterCard("Offers", () => CardTemplates.Pack(Theme.Red, ButtonStyle.Spend, OfferPicture));
        // A card without a stall of the same name. It passes its own tutorial id because the gift
        // needs no number to tell it from others.
        RegisterCard("Gift", () => CardTemplates.Pack(Theme.Blue, ButtonStyle.Go, PackPicture), "SHOP_GIFT");
        RegisterStall("Boosts", () => StallTemplates.Chain(Theme.Green));
        RegisterCard("Boosts", () => CardTemplates.Link(Theme.Green));
        RegisterPacks("Coins", LocID.Shop__Stall_Coins_Text, Lagoon);
        RegisterPacks("Gems", LocID.Shop__Stall_Gems_Text, Theme.Purple);
        // The one pack category whose cards differ from its awning: orange above, blue behind the
        // pictures.
        RegisterPacks("Energy", LocID.Shop__Stall_Energy_Text, Theme.Orange, stage: Theme.Blue);

        Assets.RegisterTemplate(GameShopOfferButton.TemplateAddress, ShopTemplates.OfferButton);
        ViewTemplates.Register(View.ShopView, ShopTemplates.Screen);
        ViewTemplates.Register(View.ShopOfferView, ShopTemplates.OfferPopup);
        ViewTemplates.Register(View.ClaimCeremony, ClaimTemplates.Claim);
        ViewTemplates.Register(View.GiftView, ClaimTemplates.Gifts);
    }

    /// <summary>
    /// Registers stall and card under one name. Without a stage colour the cards take the awning's,
    /// as for coins and gems.
    /// </summary>
    private static void RegisterPacks(string name, string title, Color awning, Color? stage = null)
    {
        RegisterStall(name, () => StallTemplates.Packs(title, awning));
        RegisterCard(name, () => CardTemplates.Pack(stage ?? awning, ButtonStyle.Spend, PackPicture));
    }

    private static void RegisterStall(string name, Func<SceneObject> build) =>
        Assets.RegisterTemplate($"Shop/Stalls/{name}", () => build().ForTutorial($"SHOP_STALL_{name}"));

    /// <summary>
    /// The doubled braces leave a literal placeholder, so "Coins" gives "SHOP_Coins_{0}", to be
    /// filled in later. The id goes on the buy button, which is found through GameShopItemView, so
    /// a card built here must carry that component or one derived from it.
    /// </summary>
    private static void RegisterCard(string name, Func<SceneObject> build, string? tutorialId = null) =>
        Assets.RegisterTemplate(
            $"Shop/Cards/{name}",
            () =>
            {
                var card = build();
                card.Require<GameShopItemView>().buyButton.Object.ForTutorial(tutorialId ?? $"SHOP_{name}_{{0}}");
                return card;
            }
        );
}
