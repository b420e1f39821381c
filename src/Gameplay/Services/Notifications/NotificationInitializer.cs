/*
 * Turns the player's state into notification requests when the game is suspended. For each kind
 * the player has left on, a method yields any number of Reminders, each a delay with an optional
 * subject or wording. Request applies them to a clone of the kind's data and passes it to the
 * callback with the local fire time. The methods read live services and saves, so nothing is
 * requested until the services are initialized.
 */
using Korvane.Core.Notification;
using Korvane.Game.Boot;

namespace Korvane.Game.Notification;

/// <summary>Looks at the player's state and decides what is worth a notification, and when.</summary>
public sealed class NotificationInitializer : INotificationInitializer
{
    private static NotificationGameSettings NotificationSettings =>
        MainDatabase.Instance.NotificationDatabase.NotificationSettings;

    public void CreateAppSuspendedNotifications(AddNotificationCallback addNotificationCallback)
    {
        if (!ServicesInitializer.ServicesInitialized)
            return;

        RequestIfWanted(NotificationType.CurrencyReserve, CurrencyReserve);
        RequestIfWanted(
            NotificationType.PlayersReturn,
            () => [new(TimeSpan.FromHours(NotificationSettings.PlayerReturnTime))]
        );
        RequestIfWanted(NotificationType.CloseCall, CloseCall);
        RequestIfWanted(NotificationType.EnergyRefilled, EnergyRefilled);
        RequestIfWanted(NotificationType.NewSport, NewSport);
        RequestIfWanted(NotificationType.Daily, Daily);
        RequestIfWanted(NotificationType.StadiumUpgrade, StadiumUpgrade);

        void RequestIfWanted(NotificationType type, Func<IEnumerable<Reminder>> reminders)
        {
            // Checked before reminders() is called, so a kind that is switched off reads no game
            // state.
            if (!Services.PlayerService.GetNotificationTypeStatus(type))
                return;
            foreach (var reminder in reminders())
                Request(type, reminder, addNotificationCallback);
        }
    }

    /// <summary>For trying notifications out on a device.</summary>
    public void CreateDummyNotification(AddNotificationCallback addNotificationCallback) =>
        Request(NotificationType.DummyNotification, new(TimeSpan.FromSeconds(15)), addNotificationCallback);

    /// <summary>The rest of the running step, and a whole interval for each further one.</summary>
    internal static double GetSecondsUntilEnergyIsFull(
        int missing,
        int amountPerStep,
        double interval,
        double remaining
    ) => (Math.Ceiling((double)missing / amountPerStep) - 1) * interval + remaining;

    private static IEnumerable<Reminder> CurrencyReserve()
    {
        var coins = Services.CoinGenerationService;
        var zones = EnumLinker.Zones.Where(zone => !Services.KillSwitchService.IsKillSwitched(zone)).ToList();
        if (!coins.AllZoneMultiplierInitalized || zones.Count == 0)
            yield break;

        var save = SaveSystem.GetComponent<CoinGenerationSaveComponent>();
        // The zone that fills last decides: 100 coins at 20 seconds take 2000 seconds, 300 at 30
        // take 9000, so the result is 9000. Products that are infinite or not a number are left
        // out, and DefaultIfEmpty supplies 0 when none remain, where Max would throw.
        var secondsUntilFull = zones
            .Select(zone => coins.GetSecondsPerCoin(zone) * save.GetZoneCoinInfo(zone)!.RemainingCoinToGenerate)
            .Where(float.IsFinite)
            .DefaultIfEmpty()
            .Max();
        // The minimum is in hours, hence the 3600. With 2 hours, reserves that fill in 2000
        // seconds still wait 7200, while those that need 9000 keep their time.
        yield return new(
            TimeSpan.FromSeconds(MathF.Max(secondsUntilFull, NotificationSettings.CurrencyReserveMinTime * 3600)),
            Text: new("Notification__Currency_Reserve_Name_2", "Notification__Currency_Reserve_Text_2")
        );
    }

    private static IEnumerable<Reminder> CloseCall()
    {
        // Yields nothing when there is no last result or when its position earned a medal.
        if (
            Services.ProgressionService.LastSportResult is { } result
            && ProgressionService.GetMedalForPosition(result.position) == Medals.None
        )
            yield return new(
                TimeSpan.FromHours(NotificationSettings.CloseCallDelay),
                SportEventStrings.SportTextDictSmall[result.sportType]
            );
    }

    private static IEnumerable<Reminder> EnergyRefilled()
    {
        var currency = Services.CurrencyService;
        var missing =
            currency.GetMaxEnergy(Services.ProgressionService.CurrentLevel) - currency.Get(GameCurrencyTypes.Energy);
        // The first test covers a balance at or above the maximum, where no refill is due whatever
        // the setting says.
        if (missing <= 0 || missing < NotificationSettings.EnergyFullNotifWhenLessThan)
            yield break;

        var data = MainDatabase.Instance.CurrencyDatabase.DataRoot;
        // With 7 missing at 3 a step, three steps are needed. At an interval of 600 seconds with
        // 100 left on the timer, that makes 2 * 600 + 100 = 1300 seconds.
        yield return new(
            TimeSpan.FromSeconds(
                GetSecondsUntilEnergyIsFull(
                    missing,
                    data.energyRegenAmount,
                    data.energyRegenInterval,
                    currency.EnergyTimer.TimeRemaining
                )
            )
        );
    }

    private static IEnumerable<Reminder> NewSport()
    {
        // The pattern needs a recorded unlock whose data is a BuildableData with a sport; other
        // unlocked content, or data that is not found, yields nothing.
        if (
            SaveSystem.GetComponent<ContentUnlockSaveComponent>().LastUnlockedContent is { } unlock
            && ManagedDataHandler.GetSubDataFromUniqueID(unlock.IUnlockableContentDataType, unlock.UniqueContentId)
                is BuildableData { SportType: not SportType.None }
        )
            yield return new(TimeSpan.FromHours(NotificationSettings.NewSportDelay));
    }

    /// <summary>
    /// Each free item with a timer gives its own reminder, due when that timer runs out. A missing
    /// shop or category list counts as empty.
    /// </summary>
    private static IEnumerable<Reminder> Daily() =>
        from category in Services
            .GameShopService.GetAvailableItems(MainDatabase.Instance.GameShopDatabase.MainShopId, null)
            ?.ShopCategories
            ?? []
        from item in category.ShopItems
        where item is { IsFree: true, Timer: not null }
        select new Reminder(TimeSpan.FromSeconds(item.Timer!.TimeRemaining));

    private static IEnumerable<Reminder> StadiumUpgrade()
    {
        // One stadium with an upgrade is enough, and the body names its zone. Without a
        // ZoneManager instance the lookup gives null and nothing is requested.
        if (
            ZoneManager.Instance?.Stadiums.Values.FirstOrDefault(spot =>
                ParkManager.Instance.HasStadiumUpgrade(spot.Data)
            ) is
            { } stadium
        )
            yield return new(
                TimeSpan.FromHours(NotificationSettings.StadiumUpgradeDelay),
                BuilderEventStrings.StadiumTextDict[stadium.Zone]
            );
    }

    private void Request(NotificationType type, Reminder reminder, AddNotificationCallback addNotificationCallback)
    {
        // The clone keeps the changes below out of the shared table data and gives each reminder
        // an object of its own. A kind without data is skipped, after GetNotification has logged
        // it.
        if (GetNotification(type)?.Clone() is not { } data)
            return;

        // Fills the {0} placeholder of the body; the title gets no parameter.
        if (reminder.SubjectId is not null)
            data.SetDescriptionParameter("0", Localization.GetText(reminder.SubjectId));
        if (reminder.Text is not null)
            data.PossibleText = [reminder.Text];
        // Ignoring the threshold lets a short delay through, such as the dummy's 15 seconds or a
        // timer about to end.
        addNotificationCallback(data, App.Clock.LocalNow + reminder.Delay, ignoreThreshold: true);
    }

    private NotificationData? GetNotification(NotificationType type)
    {
        // The lookup uses the enum member's name, so renaming a member without its table entry
        // loses the notification.
        if (!Services.NotificationService.NotificationDatas.TryGetValue(type.ToString(), out var data))
            this.LogError($"Cannot find data for  {type}");
        return (NotificationData?)data;
    }

    /// <param name="SubjectId">The id of the name that the body mentions.</param>
    /// <param name="Text">A wording to use in place of the kind's own.</param>
    private readonly record struct Reminder(TimeSpan Delay, string? SubjectId = null, NotificationText? Text = null);
}
