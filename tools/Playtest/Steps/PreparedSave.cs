using Korvane.Game.DailyRewards;
using Korvane.Game.KillSwitch;
using Korvane.Tutorial.Data.SaveData;

namespace Korvane.Playtest;

/// <summary>Progress that a scenario starts with. It is written into the saves just after they load, before any service reads them.</summary>
public sealed record PreparedSave
{
    /// <summary>The top level, with every sport switched on, money to spare and a full tank, but no medal won yet.</summary>
    public static readonly PreparedSave EverythingUnlocked = new()
    {
        Level = 30,
        Coins = 1_000_000,
        Gems = 5_000,
        AllSports = true,
    };

    /// <summary>Without one, the level is what the medals are worth.</summary>
    public int? Level { get; init; }
    public IReadOnlyList<(SportType Sport, SportEventType Event, Medals Medal)> Medals { get; init; } = [];
    public int Coins { get; init; }
    public int Gems { get; init; }

    /// <summary>The energy that each start finds, whatever an earlier life left; without an amount, a full tank.</summary>
    public int? Energy { get; init; }

    /// <summary>The level of every stadium, from 0.</summary>
    public int StadiumLevel { get; init; }

    /// <summary>Switches on the sports that the game ships switched off.</summary>
    public bool AllSports { get; init; }

    /// <summary>Leaves the shop's timed offers running; one of them then pops up over the park.</summary>
    public bool Offers { get; init; }

    /// <summary>Leaves today's daily reward to be taken, which otherwise counts as taken already.</summary>
    public bool DailyRewardDue { get; init; }

    /// <summary>Changes any other save, through <see cref="SaveSystem.GetComponent{T}"/>.</summary>
    public Action? Also { get; init; }

    /// <summary>Gold in each event of a sport up to and including <paramref name="last"/>, which opens the next.</summary>
    public PreparedSave WithGold(SportType sport, SportEventType last) =>
        this with
        {
            Medals =
            [
                .. Medals,
                .. Enum.GetValues<SportEventType>()
                    .Where(each => each <= last)
                    .Select(each => (sport, each, Game.Progression.Medals.Gold)),
            ],
        };

    internal void WriteWhenSavesLoad()
    {
        if (AllSports)
            Preferences.SetInt(KillSwitchData.EnableAllSportsKey, 1);
        SaveSystem.OnLoadComplete += Write;
    }

    private void Write()
    {
        SaveSystem.OnLoadComplete -= Write;
        var database = MainDatabase.Instance;
        var level = WriteProgression(database.ProgressionDatabase);

        var tank = database.ProgressionDatabase.GetMaxEnergyForLevel(
            level,
            database.CurrencyDatabase.DataRoot.currencies[GameCurrencyTypes.Energy].MaximumAmount
        );
        var balances = SaveSystem.GetComponent<CurrencySaveComponent>();
        balances.EarnCurrency(GameCurrencyTypes.Coins, Coins);
        balances.EarnCurrency(GameCurrencyTypes.Gems, Gems);
        // Set rather than added: a later life would otherwise find its tank over the top.
        var energy = Energy ?? tank;
        balances.EarnCurrency(GameCurrencyTypes.Energy, energy - balances.GetCurrency(GameCurrencyTypes.Energy));
        SaveSystem.GetComponent<GameCurrencySaveComponent>().LastEnergyTimerTick = TimeManager.Instance.CurrentTime;

        foreach (var stadium in database.BuilderDatabase.SportStadiums.Values)
            SaveSystem.GetComponent<ParkSaveComponent>().SetUpgradeLevel(stadium.UniqueId, StadiumLevel);
        SaveSystem.GetComponent<TutorialSaveDataComponent>().SaveAllTutorialsCompleted();
        if (!Offers)
            ExpireOffers(database.GameShopDatabase.GameShopDataRoot.MainShopData);
        if (!DailyRewardDue)
            SaveSystem.GetComponent<DailyRewardsSaveComponent>().SetDate(TimeManager.Instance.CurrentTime);
        Also?.Invoke();
    }

    private static void ExpireOffers(GameShopData shop)
    {
        foreach (var listing in shop.ShopCategories.SelectMany(category => category.shopItemDataList))
        {
            if (listing.GetShopItemCustomData<GameShopItemOfferCustomData>() is not null)
                SaveSystem
                    .GetComponent<GameShopOfferSaveComponent>()
                    .UpdateOfferWithNewTime(listing.ProductData.UniqueId, DateTime.UnixEpoch);
        }
    }

    private int WriteProgression(ProgressionDatabase levels)
    {
        var save = SaveSystem.GetComponent<ProgressionSaveComponent>();
        var experience = 0;
        foreach (var (index, (sport, sportEvent, medal)) in Medals.Index())
        {
            // An earlier life may have stored the event already, unplayed.
            var pair = new SportEventPairInfo(sport, sportEvent, position: 4 - (int)medal, participated: true);
            save.GetSavedPair(pair);
            save.SetBestPosition(pair);
            save.SetParticipation(pair);
            save.SetSportEventMedalId(sport, sportEvent);
            experience += ProgressionService.GetExpToAdd(Game.Progression.Medals.None, medal, index);
        }

        var (level, remainder) = Level is { } given ? (given, 0) : levels.GetNewLevel(0, 0, experience);
        save.SetCheatedExp(Level is not null);
        save.SetLevel(level, remainder);
        return level;
    }
}
