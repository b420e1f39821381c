using Korvane.Game.Shop;

namespace Korvane.Playtest;

/// <summary>The way into the shop, along its stalls, and through a purchase.</summary>
public static class ShopSteps
{
    extension(Player player)
    {
        /// <summary>From an idle park, through the HUD's button.</summary>
        public GameShopView OpenShop()
        {
            player.WaitForIdlePark();
            player.Click("ShopButton");
            var shop = player.WaitFor<GameShopView>();
            player.WaitUntil(() => Sight.Named("Tabs").Any(tabs => Sight.Reach(tabs) is not null));
            player.WaitSeconds(0.5f);
            return shop;
        }

        /// <summary>Presses the category's tab and waits for its stall to stop sliding.</summary>
        public void PickShopTab(BaseShopCategoryType category)
        {
            player.Click($"Tabs/Tab_{category}");
            player.WaitSeconds(1);
        }

        /// <summary>The card of a product, once it is on screen.</summary>
        public GameShopItemView ShopCard(string product)
        {
            GameShopItemView? card = null;
            player.WaitUntil(
                () =>
                    (
                        card = Scenes
                            .FindAll<GameShopItemView>()
                            .FirstOrDefault(each => each.Object.ActiveInHierarchy && each.Object.Name == product)
                    )
                        is not null,
                what: $"the card of {product}"
            );
            return card!;
        }

        /// <summary>Presses the claim screen away, which grants what it shows.</summary>
        public void Claim(string? shot = null)
        {
            player.WaitFor<ClaimView>();
            player.WaitSeconds(1.2f);
            if (shot is not null)
                player.Shot(shot);
            player.Click("Claim/Claim");
            player.WaitUntilGone<ClaimView>();
            player.Step(2);
        }

        /// <summary>Two clicks in a row, as an impatient player makes them.</summary>
        public void DoubleClick(string name) =>
            player.DoubleClickAt(player.Aim(() => Sight.Named(name), $"\"{name}\""));

        public void DoubleClick(SceneObject target) => player.DoubleClickAt(player.Aim(() => [target], $"{target}"));

        private void DoubleClickAt(Vector2 point)
        {
            player.ClickAt(point);
            player.ClickAt(point);
        }
    }
}
