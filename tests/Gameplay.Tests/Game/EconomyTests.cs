/*
 * Tests what the player earns and spends: energy and zone coins that build up over time, daily
 * rewards, level-based rewards and the totals kept for telemetry. StartUp can take a callback that
 * arranges the save, StayAway lets time pass outside the game and StepSeconds lets it pass inside.
 * Earnings are worked out from the time of the last tick, so many tests move that time or the
 * clock and compare the balance. Zone tests call InitializeZoneTimers after each start or reload,
 * before they expect zones to earn.
 */
using Korvane.Core.Ceremony;
using Korvane.Game.Ceremony;

namespace Korvane.Tests.GameServices;

public sealed class EconomyTests : GameTest
{
    private const ZoneEnum Zone = ZoneEnum.Z1_BigStadium;

    /// <summary>
    /// Reads the balance afresh at every use, so a test that compares two moments has to keep the
    /// earlier value in a local.
    /// </summary>
    private static int Energy => Services.CurrencyService.Get(GameCurrencyTypes.Energy);
    private static CoinGenerationService Coins => Services.CoinGenerationService;

    /// <summary>
    /// One energy takes 120 seconds. From 15, a gap of 300 seconds pays two and leaves 60 on the
    /// timer. A gap of 1,200 would pay ten but stops at the full 20, where the timer rests. A last
    /// tick in the future pays nothing and starts a full interval.
    /// </summary>
    [Theory]
    [InlineData(60, 15, 60)]
    [InlineData(300, 17, 60)]
    [InlineData(1200, 20, 120)]
    [InlineData(-100_000, 15, 120)]
    public void StartUpPaysTheWholeIntervalsSinceTheLastTick(int secondsClosed, int energy, int secondsToNext)
    {
        StartUp(() =>
        {
            SaveSystem.GetComponent<CurrencySaveComponent>().EarnCurrency(GameCurrencyTypes.Energy, 15);
            SaveSystem.GetComponent<GameCurrencySaveComponent>().LastEnergyTimerTick = Clock.UtcNow.AddSeconds(
                -secondsClosed
            );
        });

        Assert.Equal(energy, Energy);
        Assert.Equal(secondsToNext, Services.CurrencyService.EnergyTimer.TimeRemaining, tolerance: 3);
        Assert.Equal(energy < 20, Services.CurrencyService.EnergyTimer.IsActive);
    }

    [Fact]
    public void TimeWithAFullTankEarnsNothingAndAPauseEarnsEveryInterval()
    {
        StartUp();
        StayAway(1000);
        // The 1,000 seconds passed with a full tank, so spending 10 leaves 10 and none of that
        // time is paid afterwards.
        Services.CurrencyService.SpendCurrency(GameCurrencyTypes.Energy, 10);
        StayAway(0);
        Assert.Equal(10, Energy);

        // 605 seconds pay five intervals and leave 5 over. With the 1 and 116 seconds stepped next
        // that makes 122, enough for the sixth.
        StayAway(605);
        StepSeconds(1);
        Assert.Equal(15, Energy);
        StepSeconds(116);
        Assert.Equal(16, Energy);

        // Setting a lower value leaves the balance alone.
        Services.CurrencyService.SetEnergy(3);
        Assert.Equal(16, Energy);
    }

    [Fact]
    public void EnergyStopsAtWhatTheTanksLabelShowsAndASaveWithMoreIsBroughtDownToIt()
    {
        StartUp();
        // Added to the energy already held, this amount would overflow an int, so the limit has to
        // apply without a plain sum.
        Services.CurrencyService.EarnCurrency(GameCurrencyTypes.Energy, int.MaxValue);
        Assert.Equal(GameCurrencyService.LargestEnergy, Energy);

        StartUp(() => SaveSystem.GetComponent<CurrencySaveComponent>().EarnCurrency(GameCurrencyTypes.Energy, 50_000));
        Assert.Equal(GameCurrencyService.LargestEnergy, Energy);
    }

    [Fact]
    public void OnlyUnlockedAndSwitchedOnZonesEarn()
    {
        StartUp(() => SetLevel(8));
        Coins.InitializeZoneTimers();
        StayAway(605);

        // 50 coins in 605 seconds fits one coin every 12 seconds with a little left over. The
        // other two zones are not earning and stay at 0.
        Assert.Equal(50, Coins.GetCurrentZoneCoins(Zone));
        Assert.Equal(0, Coins.GetCurrentZoneCoins(ZoneEnum.Z6_Gymnasium));
        Assert.Equal(0, Coins.GetCurrentZoneCoins(ZoneEnum.Z12_Golf));
    }

    [Fact]
    public void WhatTimeEarnsWaitsForTheNextWriteAndALostOneIsEarnedAgainAtTheNextStart()
    {
        StartUp(() => SetLevel(8));
        Coins.InitializeZoneTimers();
        StepSeconds(2);
        var store = SaveSystem.GetComponent<CoinGenerationSaveComponent>();
        Assert.False(store.IsDirty);

        StayAway(0);
        StepSeconds(60);
        var earned = Coins.GetCurrentZoneCoins(Zone);
        Assert.InRange(earned, 4, 6);
        // Coins earned by time alone do not mark the save as changed. They can be worked out again
        // from the last tick that was written.
        Assert.False(store.IsDirty);

        // As after a kill: only what was written comes back, and the start earns the rest again.
        Reload();
        Coins.InitializeZoneTimers();
        Assert.Equal(earned, Coins.GetCurrentZoneCoins(Zone));

        // Collecting cannot be worked out again from the time, so it does mark the save for
        // writing.
        Coins.CollectZoneCoins(Zone);
        Assert.True(SaveSystem.GetComponent<CoinGenerationSaveComponent>().IsDirty);
    }

    [Fact]
    public void AStoreEarnsNothingWhileFullNorFromAClockSetBack()
    {
        StartUp(() => SetLevel(1));
        Coins.InitializeZoneTimers();
        // Puts 1,199 coins into the zone's store, one short of its 1,200, so that a single tick
        // within 13 seconds fills it.
        MessageRelay.Dispatch(TutorialRequest.GiveReward, "COINS_0_1199");
        StepSeconds(13);
        Assert.True(Coins.IsZoneMaxedCoins(Zone));

        // Time spent full is lost: after collecting, the store starts again from 0 and the 1,500
        // seconds add nothing.
        StayAway(1500);
        Coins.CollectZoneCoins(Zone);
        Coins.InitializeZoneTimers();
        Assert.Equal(
            (1200, 0),
            (Services.CurrencyService.Get(GameCurrencyTypes.Coins), Coins.GetCurrentZoneCoins(Zone))
        );

        // A last tick two hours ahead looks like a clock set back. Initializing must start again
        // from now, so that 13 seconds earn one coin instead of nothing for two hours.
        Coins.GetZoneCoinInfo(Zone)!.SetLastTick(Clock.UtcNow.AddHours(2));
        Coins.InitializeZoneTimers();
        StepSeconds(13);
        Assert.Equal(1, Coins.GetCurrentZoneCoins(Zone));

        // The coin that the tick earned is earned again once the park stands.
        Reload();
        Coins.InitializeZoneTimers();
        Assert.Equal(EnumLinker.Zones, Coins.ZoneData.Select(store => store.Zone));
        Assert.Equal((1, 1200), (Coins.GetCurrentZoneCoins(Zone), Coins.GetZoneCoinInfo(Zone)!.MaxCoins));
    }

    [Fact]
    public void AStoreTellsHowFullItIsAndTheRatesWithoutBoostLeaveBuffsOut()
    {
        StartUp(() => SetLevel(8));
        Coins.InitializeZoneTimers();
        Coins.UnlockZone(Zone);
        Coins.SetCoins(Zone, 30);
        var capacity = Coins.GetZoneCoinInfo(Zone)!.MaxCoins;
        // Taken before any buff exists, as the baseline. With the multiplier at 1, the rates with
        // and without boost must agree.
        var (perCoin, hourly) = (Coins.GetSecondsPerCoin(Zone), Coins.GetHourlyRate(Zone, 1));

        Assert.Equal(30f / capacity, Coins.GetZoneFillPercentage(Zone));
        Assert.Equal(0, Coins.GetZoneFillPercentage(ZoneEnum.None));
        Assert.Equal(1, Coins.Multipliers[Zone]);
        Assert.Equal((perCoin, hourly), (Coins.GetSecondsPerCoinNoBoost(Zone), Coins.GetHourlyRateNoBoost(Zone, 1)));

        Services.BuffService.CreateBuff("buff_income", null, stacks: false);
        Assert.True(Coins.GetHourlyRate(Zone, 1) > hourly);
        // The buff has raised the boosted rate, while these two still equal the baseline.
        Assert.Equal((perCoin, hourly), (Coins.GetSecondsPerCoinNoBoost(Zone), Coins.GetHourlyRateNoBoost(Zone, 1)));
    }

    [Fact]
    public void TheTankIsFilledToTheLevelsMaximumAndNeverLowered()
    {
        StartUp(() => SetLevel(8));
        Services.CurrencyService.SpendCurrency(GameCurrencyTypes.Energy, 12);

        Services.CurrencyService.SetEnergyToMax();
        var full = Energy;
        // Puts the tank 5 above its maximum. Filling it again must leave those 5 in place.
        Services.CurrencyService.EarnCurrency(GameCurrencyTypes.Energy, 5);
        Services.CurrencyService.SetEnergyToMax();

        Assert.Equal(Services.CurrencyService.GetMaxEnergy(8), full);
        Assert.Equal(full + 5, Energy);
    }

    [Fact]
    public void ADayElapsesAtMidnightAndNeverBackwards()
    {
        StartUp();
        var daily = Services.DailyRewardsService;
        // With no reward collected yet, the day counts as elapsed.
        Assert.True(daily.DayHasElapsed());

        // Days are counted by date and not by 24 hours, so a minute before midnight is already
        // yesterday. The dates nearly a year away usually have a day of the year on the wrong side
        // of today's, which catches a comparison that ignores the year.
        var midnight = Clock.UtcNow.Date;
        foreach (
            var (collected, elapsed) in new[]
            {
                (midnight, false),
                (midnight.AddMinutes(-1), true),
                (midnight.AddYears(1).AddDays(-5), false),
                (midnight.AddYears(-1).AddDays(5), true),
            }
        )
        {
            daily.SetLastLoginDate(collected);
            Assert.Equal(elapsed, daily.DayHasElapsed());
        }
    }

    [Fact]
    public void ARewardFollowsTheLevelAsFarAsItsListGoes()
    {
        // Level 1 reads index 1 of the list, so the first reward gives 20. The second list has no
        // such entry and falls back to its default of 5, which makes the 25 earned in all.
        StartUp(() => SetLevel(1));
        Services.RewardService.GiveReward(
            new CurrencyReward
            {
                CurrencyType = GameCurrencyTypes.Gems,
                DefaultValue = 5,
                ValuesPerLevel = [10, 20],
            }
        );
        Services.RewardService.GiveReward(
            new CurrencyReward
            {
                CurrencyType = GameCurrencyTypes.Gems,
                DefaultValue = 5,
                ValuesPerLevel = [10],
            }
        );
        Services.CurrencyService.SpendCurrency(GameCurrencyTypes.Gems, 7);

        Services.TelemetryService.IncrementTotalMoneySpent(4.5f);
        Services.TelemetryService.IncrementTotalMoneySpent(0.5f);

        var totals = Services.TelemetryService.TelemetrySaveComponent.SaveData;
        Assert.Equal((25, 7, 0), (totals.TotalHCEarned, totals.TotalHCSpent, totals.TotalSCEarned));
        Assert.Equal(5, totals.TotalRealMoneySpent);
    }

    [Fact]
    public void ATutorialGivesOnlyCurrenciesThroughTheClaimCeremony()
    {
        StartUp();
        SaveSystem.GetComponent<CeremonySaveComponent>().CeremonyFactory = new CeremonyFactory();
        // Neither of these is a currency reward, so no ceremony may start. They are sent first
        // because a ceremony from the real reward would hide a wrong one.
        MessageRelay.Dispatch(TutorialRequest.GiveRewardSubData, new TutorialData());
        MessageRelay.Dispatch(TutorialRequest.GiveRewardSubData, new BuffReward());
        StepSeconds(1);
        Assert.False(Services.CeremonyService.IsCeremonyRunning);

        MessageRelay.Dispatch(
            TutorialRequest.GiveRewardSubData,
            new CurrencyReward { CurrencyType = GameCurrencyTypes.Gems, DefaultValue = 50 }
        );
        StepUntil(() => ViewManager.Instance.IsViewActive(View.ClaimCeremony));
    }
}
