/*
 * Runs one looping timer per unlocked zone, and each loop adds a coin to that zone's saved store.
 * InitializeZone sets the multiplier, capacity and timer, then credits the time since the saved
 * last tick; resuming the application credits it again. Ticks, catch-up and added coins go through
 * Earn, which checks the gates, moves the last tick and pauses the timer of a full store.
 * Collecting or raising the capacity restarts it. Initialize must run before anything else, as it
 * fetches the save component and the tuning.
 */
using Korvane.Core.ApplicationState;
using Korvane.Game.Boot;

namespace Korvane.Game;

/// <summary>Fills each zone's store with coins over time, also while the game is closed.</summary>
public sealed partial class CoinGenerationService : IService, IMessageObserver
{
    /// <summary>
    /// Holds an entry only for zones whose store was unlocked when InitializeZone ran. UpdateZone
    /// and the resume handler rely on that to skip the others.
    /// </summary>
    private readonly Dictionary<ZoneEnum, Timer> timers = [];
    private CoinGenerationSaveComponent coinGenerationSaveComponent = null!;
    private GameCurrencyService currencyService = null!;
    private CurrencyDataRoot currencyDataRoot = null!;

    /// <summary>
    /// Stops unforced earning only. The timers keep looping, and their ticks are dropped in
    /// CanGenerate.
    /// </summary>
    public bool CoinGenerationEnabled { get; set; } = true;
    public bool AllZoneMultiplierInitalized { get; private set; }
    public IReadOnlyList<ZoneCoinInfo> ZoneData => coinGenerationSaveComponent.ZoneData;

    // An unlock is for good, so a zone or the feature once found unlocked is not asked about again: each zone's
    // coin would otherwise walk the unlocks' records and the park's stadiums afresh.
    private readonly HashSet<ZoneEnum> unlockedZones = [];
    private bool featureUnlocked;

    public IEnumerator Initialize(object[] dependencies)
    {
        currencyService = dependencies.OfType<GameCurrencyService>().First();
        coinGenerationSaveComponent = SaveSystem.GetComponent<CoinGenerationSaveComponent>();
        currencyDataRoot = MainDatabase.Instance.CurrencyDatabase.DataRoot;
        MessageRelay.Register(this, typeof(CurrencyEvents), typeof(ApplicationStateEvent), typeof(TutorialRequest));
        yield break;
    }

    public void Dispose()
    {
        MessageRelay.UnregisterFromAll(this);
        foreach (var timer in timers.Values)
            timer.Clear();
    }

    public ZoneCoinInfo? GetZoneCoinInfo(ZoneEnum zone) => coinGenerationSaveComponent.GetZoneCoinInfo(zone);

    public int GetCurrentZoneCoins(ZoneEnum zone) => GetZoneCoinInfo(zone)?.GeneratedCoins ?? 0;

    public bool IsZoneMaxedCoins(ZoneEnum zone) => GetZoneCoinInfo(zone)?.IsMaxedCoins() ?? false;

    public bool AreZoneCoinHigherThanDisplayValue(ZoneEnum zone) =>
        GetCurrentZoneCoins(zone) >= currencyDataRoot.displayPickupMinValue;

    public float GetZoneFillPercentage(ZoneEnum zone) =>
        GetZoneCoinInfo(zone) is { MaxCoins: > 0 } store ? (float)store.GeneratedCoins / store.MaxCoins : 0;

    /// <summary>Called at each entry into the park, once its buildings stand.</summary>
    public void InitializeZoneTimers()
    {
        foreach (var zone in EnumLinker.Zones)
            InitializeZone(zone);
        AllZoneMultiplierInitalized = true;
    }

    public void InitializeZone(ZoneEnum zone)
    {
        // Stored before the unlock check, so rates for a locked zone also count its buildings, and
        // before the capacity and timer steps, which both read it.
        multipliers[zone] = GetBuildingsMultiplier(zone);
        if (GetZoneCoinInfo(zone) is not { IsUnlocked: true })
            return;

        // Capacity has to be current before CatchUp, because added coins are capped at the stored
        // maximum.
        UpdateCapacity(zone);
        // The park can be entered repeatedly, and an old timer left running would earn alongside
        // the new one.
        timers.GetValueOrDefault(zone).SafeClear();
        timers[zone] = Timer.Start(
            GetSecondsPerCoin(zone),
            loops: Timer.LOOP_FOREVER,
            onLoopComplete: _ => OnZoneTimerTick(zone)
        );
        CatchUp(zone);
    }

    public void UnlockZone(ZoneEnum zone)
    {
        // The store must be unlocked first, since InitializeZone starts no timer for a locked one.
        coinGenerationSaveComponent.UnlockZone(zone);
        InitializeZone(zone);
    }

    /// <summary>Follows a change of the zone's buildings, stadium level or buffs.</summary>
    public void UpdateZone(ZoneEnum zone)
    {
        if (!timers.TryGetValue(zone, out var timer))
            return;

        multipliers[zone] = GetBuildingsMultiplier(zone);
        timer.SetNewTime(GetSecondsPerCoin(zone));
        // Updated before the fullness check, so a store that was full but now has more room gets
        // its paused timer resumed below.
        UpdateCapacity(zone);
        if (PauseIfFull(zone))
            return;
        Resume(zone);
        coinGenerationSaveComponent.SetTotalHourlyRate(GetTotalHourlyRate());
    }

    public void UpdateAllZones()
    {
        foreach (var zone in EnumLinker.Zones)
            UpdateZone(zone);
        coinGenerationSaveComponent.SetTotalHourlyRate(GetTotalHourlyRate());
    }

    /// <summary>
    /// A coin that time earned is not written at once: a start earns again all that time earned since the last tick
    /// written, and the store is written with the next change that must be kept, such as a collection.
    /// </summary>
    public void OnZoneTimerTick(ZoneEnum zone) => Earn(zone, 1, force: false, write: false);

    public void AddCoins(ZoneEnum zone, int coins, bool force = false) => Earn(zone, coins, force, write: true);

    private void Earn(ZoneEnum zone, int coins, bool force, bool write)
    {
        // Force skips the unlock, kill switch and enabled checks, but not the wait for the
        // services. A locked store still takes nothing, because the save component refuses the
        // edit.
        if (!ServicesInitializer.ServicesInitialized || !(force || CanGenerate(zone)))
            return;
        coinGenerationSaveComponent.AddCoins(zone, coins, write);
        // Coins and tick share the same write flag, so they reach the file together. Saving the
        // coins without the tick would let the next start earn the same time twice.
        coinGenerationSaveComponent.SetLastTick(zone, write);
        PauseIfFull(zone);
    }

    public void AddCoinsToAllZones(int amount)
    {
        foreach (var store in ZoneData)
            AddCoins(store.Zone, amount);
    }

    public void SetCoins(ZoneEnum zone, int coins)
    {
        coinGenerationSaveComponent.SetCoins(zone, coins);
        SetLastTick(zone);
    }

    public void SetLastTick(ZoneEnum zone) => coinGenerationSaveComponent.SetLastTick(zone);

    public void CollectZoneCoins(ZoneEnum zone)
    {
        // The counter is left to catch up when the flying coins land on it.
        currencyService.EarnCurrency(GameCurrencyTypes.Coins, coinGenerationSaveComponent.CollectCoins(zone), false);
        // Restarts a timer that paused when the store was full. One that is still running is left
        // alone and keeps its progress towards the next coin.
        Resume(zone);
        MessageRelay.Dispatch(CoinGenerationEvent.CoinsCollected, zone);
    }

    public void CollectAllCoins()
    {
        foreach (var store in ZoneData.Where(store => store.IsUnlocked))
            CollectZoneCoins(store.Zone);
    }

    public void HandleMessage(Enum message, object[] data)
    {
        switch (message)
        {
            case CurrencyEvents.UpdateCoinGenerationEnabled:
                CoinGenerationEnabled = (bool)data[0];
                break;
            case TutorialRequest.PauseCoinGeneration:
                // The payload is text that says whether to pause, hence the parse and the
                // negation: "true" turns generation off.
                CoinGenerationEnabled = !bool.Parse((string)data[0]);
                break;
            case TutorialRequest.GiveReward when data is [string reward, ..]:
                GiveTutorialCoins(reward);
                break;
            case ApplicationStateEvent.ApplicationResumed:
                // Keys exist only for zones with a store, which CatchUp assumes. It must not add
                // or remove timers, as that would break this enumeration.
                foreach (var zone in timers.Keys)
                    CatchUp(zone);
                break;
        }
    }

    /// <summary>Reads "COINS_zone_count" and leaves any other reward to its own handler.</summary>
    private void GiveTutorialCoins(string reward)
    {
        // "COINS_2_50" sets the store of the zone with enum value 2 to 50 coins, or to its maximum
        // if that is lower. A reward without exactly three parts is ignored.
        if (reward.Contains("COINS") && reward.Split('_') is [_, var zone, var coins])
            SetCoins((ZoneEnum)int.Parse(zone), int.Parse(coins));
    }

    /// <summary>
    /// The kill switch is asked each time and not remembered, so switching a zone off takes effect
    /// at its next tick.
    /// </summary>
    private bool CanGenerate(ZoneEnum zone) =>
        CoinGenerationEnabled
        && IsFeatureUnlocked()
        && IsZoneUnlocked(zone)
        && !Services.KillSwitchService.IsKillSwitched(zone);

    /// <summary>
    /// Only a positive answer sticks. While the feature is locked, each call asks the unlock
    /// service again.
    /// </summary>
    private bool IsFeatureUnlocked() =>
        featureUnlocked =
            featureUnlocked || Services.ContentUnlockService.IsFeatureUnlocked(FeatureType.Coin_Generation);

    /// <summary>
    /// HashSet.Add returns true for a new entry, so the last operand both remembers the zone and
    /// completes the result.
    /// </summary>
    private bool IsZoneUnlocked(ZoneEnum zone) =>
        unlockedZones.Contains(zone) || (Services.ParkService.IsZoneEnabled(zone) && unlockedZones.Add(zone));

    private void UpdateCapacity(ZoneEnum zone) =>
        coinGenerationSaveComponent.SetMaxCoins(zone, GetMaxCoins(zone, StadiumLevel(zone)));

    private void CatchUp(ZoneEnum zone)
    {
        // With 30 seconds per coin, 95 seconds away earn 3 coins, as the cast drops the fraction.
        // A last tick of MinValue means that none was recorded, so the clock starts now instead of
        // paying for centuries.
        var lastTick = GetZoneCoinInfo(zone)!.LastTick;
        if (lastTick == DateTime.MinValue)
            SetLastTick(zone);
        else if (!PauseIfFull(zone))
            AddCoins(zone, (int)(TimeAway.SecondsSince(lastTick) / GetSecondsPerCoin(zone)));
    }

    /// <summary>
    /// Both a test and an action: callers use the result to skip earning or resuming, while the
    /// timer of a full store has already been paused.
    /// </summary>
    private bool PauseIfFull(ZoneEnum zone)
    {
        var isFull = IsZoneMaxedCoins(zone);
        if (isFull)
            timers.GetValueOrDefault(zone)?.ResetAndPause();
        return isFull;
    }

    private void Resume(ZoneEnum zone)
    {
        // The pattern fails for a missing timer as well as a running one, so the last tick moves
        // only when a paused timer is about to resume.
        if (timers.GetValueOrDefault(zone) is not { IsActive: false } timer)
            return;
        // The time that the store stood full earns nothing.
        SetLastTick(zone);
        timer.Resume();
    }
}
