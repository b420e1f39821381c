/*
 * Checks what the player owns: currency balances, inventory items and the badges that point at new
 * things. Most tests change a service, call Reload to dispose it and read the saves back, then
 * start a new instance and compare. This shows both the rule applied in memory and what the file
 * preserves. The badge tests at the end instead spawn a badge object and watch it follow the
 * service's entries.
 */
using Korvane.Content.AppServices;
using Korvane.Game.Badges;

namespace Korvane.Tests.AppServices;

public sealed class PossessionTests : ServicesTest
{
    [Fact]
    public void OnlyAcceptedChangesMoveTheBalanceAndAreAnnounced()
    {
        var currency = Start<CurrencyService>();
        // Listening starts after the service does, so only the changes made below are recorded.
        Listen<CoreMessages>();

        currency.EarnCurrency("Coins", 100, updateNow: false);
        // Three changes are refused: a negative gain, a spend above the balance of 100, and a
        // negative spend. Only +100 and -30 are announced.
        currency.EarnCurrency("Coins", -1);
        Assert.False(currency.SpendCurrency("Coins", 101));
        Assert.False(currency.SpendCurrency("Coins", -1));
        Assert.True(currency.SpendCurrency("Coins", 30));

        BaseCurrencyType coins = "Coins";
        Assert.Equal(
            [
                [coins, 0, 100, false],
                [coins, 100, 70, true],
            ],
            Heard.Select(heard => heard.Data)
        );
        Reload();
        Assert.Equal(70, Start<CurrencyService>().Get(coins));
    }

    [Fact]
    public void EarningStopsAtTheLargestBalanceThatALabelShowsRatherThanWrapping()
    {
        const int Largest = CurrencySaveComponent.LargestBalance;
        var currency = Start<CurrencyService>();
        // Ten below the limit plus 100 must stop at the limit. For the gems, adding int.MaxValue
        // twice would overflow an int if the sum were not guarded.
        currency.EarnCurrency("Coins", Largest - 10);
        currency.EarnCurrency("Coins", 100);
        Assert.Equal(Largest, currency.Get("Coins"));
        currency.EarnCurrency("Gems", int.MaxValue);
        currency.EarnCurrency("Gems", int.MaxValue);
        Assert.Equal(Largest, currency.Get("Gems"));
        Assert.True(currency.SpendCurrency("Gems", Largest));
        Assert.Equal(0, currency.Get("Gems"));

        Reload();
        // The limit itself is a valid saved balance and loads without an error, while one more
        // than it counts as damage in the next test.
        Assert.Equal(Largest, Start<CurrencyService>().Get("Coins"));
        Assert.Empty(TakeErrors());
    }

    [Theory]
    [InlineData("Coins", -5000)]
    [InlineData("Gems", -3)]
    [InlineData("Energy", -100)]
    [InlineData("Coins", CurrencySaveComponent.LargestBalance + 1)]
    [InlineData("Energy", int.MaxValue)]
    public void ABalanceOutOfRangeInASaveIsDamageTakenBackFromTheBackup(string name, int balance)
    {
        var currency = Start<CurrencyService>();
        currency.EarnCurrency("Coins", 500);
        currency.EarnCurrency("Gems", 7);
        // The save must be on disk before the file is altered, since the test edits what was
        // really written.
        SaveSystem.RequestImmediateSave();
        Step();
        const string File = "data/SaveFolder/Currency.gd";
        var saved = Newtonsoft.Json.Linq.JObject.Parse(FileUtils.DecompressString(Files.ReadAllText(File)));
        // Setting the value by key works whether or not the file already lists that currency, so
        // Energy needs no earning first.
        saved["currencies"]![name] = balance;
        Files.ReplaceText(File, FileUtils.CompressString(saved.ToString()));

        Reload();
        currency = Start<CurrencyService>();
        // Both earned balances come back from the backup, not just the damaged one, and the bad
        // file is kept under a new name.
        Assert.Equal((500, 7), (currency.Get("Coins"), currency.Get("Gems")));
        Assert.Equal([new SaveRecovery("Currency.gd", SaveTarget.Backup, null)], SaveSystem.Recoveries);
        Assert.Contains($"The balance of {name}, {balance}", Assert.Single(TakeErrors()));
        Assert.Single(Files.Paths, path => path.Contains("Currency.gd.damaged-", StringComparison.Ordinal));
    }

    [Fact]
    public void TheInventoryIsNotDoubledByItsSecondCopyInTheFile()
    {
        var save = Start<InventoryService>().SaveComponent;
        // Equal ids are separate items: a, a, b less one a leaves two capes. A reload that read
        // both copies in the file would give four.
        save.AddItems(GameInventoryCategory.Outfit, "cape", ["a", "a", "b"]);
        save.RemoveItem(GameInventoryCategory.Outfit, "cape", "a");
        save.AddItems(GameInventoryCategory.Building, "kiosk", ["k1", "k2", "k3"]);
        var kiosks = save.GetInventoryForCategoryAndStaticId(GameInventoryCategory.Building, "kiosk")!;
        save.RemoveItems(GameInventoryCategory.Building, "kiosk", kiosks);

        Reload();
        var inventory = Start<InventoryService>();

        Assert.Equal(2, inventory.GetQuantityInInventory("cape"));
        Assert.False(inventory.IsItemInInventory("hat"));
        // Removing the last kiosk leaves its id in the category with a quantity of zero, and that
        // survives the reload.
        Assert.Equal(["kiosk"], inventory.SaveComponent.GetInventoryForCategory(GameInventoryCategory.Building)!.Keys);
        Assert.Equal(0, inventory.GetQuantityInInventory("kiosk"));
    }

    [Fact]
    public void BadgesMatchTheirDataAfterARestartButTheDailyGiftIsCleared()
    {
        const string Difficulty = nameof(UINotificationType.Difficulty),
            Outfit = nameof(UINotificationType.CharacterOutfit);
        object[] golfPro = [SportType.Golf, SportEventType.Pro];
        var badges = Start<UINotificationService>();
        badges.AddUiNotification(Difficulty, golfPro);
        badges.AddUiNotification(Outfit, [SportType.Golf, 1]);
        badges.AddUiNotification(Outfit, [SportType.Golf, 2]);
        badges.AddUiNotification(nameof(UINotificationType.DailyGift));

        Reload();
        badges = Start<UINotificationService>();
        // The same data is added again after the restart. The count stays 1 only if the stored
        // entry is recognized as equal to the new one.
        badges.AddUiNotification(Difficulty, golfPro);

        Assert.Equal(1, badges.GetNotificationAmountForType(Difficulty, golfPro));
        Assert.Equal(0, badges.GetNotificationAmountForType(Difficulty, [SportType.Golf, SportEventType.Expert]));
        // A -1 in the data matches any value in that place, so both outfits of the sport are
        // counted.
        Assert.Equal(2, badges.GetNotificationAmountForType(Outfit, [SportType.Golf, -1]));
        Assert.Equal(0, badges.GetNotificationAmountForType(nameof(UINotificationType.DailyGift)));
    }

    [Fact]
    public void ABadgeWithoutDataWakesAmongStoredEntriesAndFollowsThem()
    {
        var badges = Start<UINotificationService>();
        // The entry is added before the badge exists, so the badge has to look it up when it wakes
        // and cannot rely on hearing of the change.
        badges.AddUiNotification(nameof(UINotificationType.Achievement));
        var badge = BadgeTemplate.Build(UINotificationType.Achievement).Spawn().Require<UINotificationEnabler>();
        Assert.True(badge.visual.ActiveSelf);

        badges.RemoveUiNotification(nameof(UINotificationType.Achievement));
        Assert.False(badge.visual.ActiveSelf);
    }

    [Fact]
    public void ABadgeSetUpForAnEntryShowsItsCountAndRemovesOnlyThatEntry()
    {
        var badges = Start<UINotificationService>();
        const string Outfit = nameof(UINotificationType.CharacterOutfit);
        badges.AddUiNotification(Outfit, [SportType.Golf, 1]);
        badges.AddUiNotification(Outfit, [SportType.Golf, 2]);
        var badge = BadgeTemplate.Build(UINotificationType.None).Spawn().Require<UINotificationEnabler>();
        Assert.False(badge.visual.ActiveSelf);

        badge.Setup(UINotificationType.CharacterOutfit, [SportType.Golf, -1]);
        Assert.Equal((true, "2"), (badge.notificationAmount.Object.ActiveSelf, badge.notificationAmount.Text));
        // This overload changes the data and keeps the type set before. The badge now stands for
        // outfit 2 alone, so Remove leaves outfit 1 in place and the badge goes dark.
        badge.Setup([SportType.Golf, 2]);
        badge.Remove();

        Assert.Equal(1, badges.GetNotificationAmountForType(Outfit, [SportType.Golf, -1]));
        Assert.Equal(0, badges.GetNotificationAmountForType(Outfit, [SportType.Golf, 2]));
        Assert.False(badge.visual.ActiveSelf);
    }
}
