using System.Globalization;
using Korvane.Core.Ceremony;

namespace Korvane.Game.Ceremony;

/// <summary>Plays a stadium's construction, and only then pays for the upgrade and applies it; short of coins, it says so.</summary>
public sealed class StadiumLevelUpCeremony(IComparable id, ICeremonyData? data) : ParkCeremony(id, data)
{
    public const string STADIUM_UPGRADE_ID = "STADIUM_UPGRADE";

    private static ZoomAreaView? ZoneView => Views.GetView<ZoomAreaView>(View.ZoomAreaView);

    public override IEnumerator HandleCeremony()
    {
        var upgrade = (StadiumLevelUpData)Data!;
        BuilderCamera.LockInput(this, ParkInput.Buildings);
        yield return Wait.Until(() => HasHud || ZoneView is not null);

        // An upgrade that was ordered from inside the zone is under construction already. One read back from the
        // save is built again, unless the coins have gone meanwhile.
        var affordable = Services.CurrencyService.Get(GameCurrencyTypes.Coins) >= upgrade.cost;
        if (HasHud && affordable)
        {
            ZoneManager.Instance.EnterZone(upgrade.zone);
            yield return Wait.While(() => ZoneView is null);
            ZoneView!.PlayConstructionAnimation();
        }
        yield return Wait.While(() => ZoneView is { InAnimation: true });

        SignalTutorial(STADIUM_UPGRADE_ID);
        if (Services.CurrencyService.SpendCurrency(GameCurrencyTypes.Coins, upgrade.cost))
            Apply(upgrade);
        else
            Services.GameShopService.DisplayMissingCurrencyPopup(GameCurrencyTypes.Coins);
        BuilderCamera.UnlockInput(this);
        LeaveQueue();
        SaveSystem.RequestImmediateSave();
    }

    private static void Apply(StadiumLevelUpData upgrade)
    {
        var stadium = MainDatabase.Instance.BuilderDatabase.SportStadiums[EnumLinker.ZoneToSportType[upgrade.zone]];
        ParkManager.Instance.UpgradeBuilding(stadium);
        Services.CoinGenerationService.UpdateZone(upgrade.zone);
        Telemetry.SendEvent(
            GameTelemetryEvent.stadiumUpgrade,
            new()
            {
                [GameTelemetryParameter.stadiumID] = stadium.Name,
                [GameTelemetryParameter.stadiumLevel] = Services
                    .ParkService.GetStadiumUpgradeLevel(upgrade.zone)
                    .ToString(CultureInfo.InvariantCulture),
                [GameTelemetryParameter.currencyType] = GameCurrencyTypes.Coins.ToString(),
                [GameTelemetryParameter.cost] = upgrade.cost.ToString(CultureInfo.InvariantCulture),
            }
        );
    }
}
