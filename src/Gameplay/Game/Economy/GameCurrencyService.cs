using Korvane.Core.ApplicationState;
using Korvane.Game.Ceremony;

namespace Korvane.Game;

/// <summary>The player's balances, with energy that grows back over time up to a limit set by the player's level.</summary>
public sealed class GameCurrencyService : CurrencyService, IMessageObserver
{
    private ProgressionService progressionService = null!;
    private CurrencyDataRoot currencyDataRoot = null!;
    private GameCurrencySaveComponent gameCurrencySaveComponent = null!;

    /// <summary>The most energy that the tank's label shows beside its maximum, whatever rewards bring.</summary>
    public const int LargestEnergy = 9_999;

    /// <summary>Paused exactly while the tank is full.</summary>
    public Timer EnergyTimer { get; private set; } = null!;
    public int CurrentLevel => progressionService.CurrentLevel;
    public bool IsMaxEnergy => Energy >= GetMaxEnergy(CurrentLevel);

    private int Energy => Get(GameCurrencyTypes.Energy);
    private int BaseMaxEnergy => GetCurrencyData(GameCurrencyTypes.Energy)!.MaximumAmount;

    public int GetMaxEnergy(int level) =>
        MainDatabase.Instance.ProgressionDatabase.GetMaxEnergyForLevel(level, BaseMaxEnergy);

    public CurrencyData? GetCurrencyData(BaseCurrencyType currency) =>
        currencyDataRoot.Lookup(currencyDataRoot.currencies, currency, "CurrencyData is missing for {0}.");

    /// <summary>Raises energy to the amount; never lowers it.</summary>
    public void SetEnergy(int amount) => EarnEnergy(Math.Max(0, amount - Energy));

    public void SetEnergyToMax()
    {
        if (!IsMaxEnergy)
            SetEnergy(GetMaxEnergy(CurrentLevel));
    }

    public void HandleMessage(Enum message, object[] data)
    {
        if (message is ApplicationStateEvent.ApplicationResumed)
            CatchUp();
        // A tutorial gives only currencies this way; any other record it names is left alone.
        else if (message is TutorialRequest.GiveRewardSubData && data is [CurrencyReward reward, ..])
        {
            Services.CeremonyService.TriggerCeremony(CeremonyIds.ClaimCeremony, new ClaimCeremonyData([reward]));
            Services.CeremonyService.ActivateCeremonies();
        }
    }

    public override void Dispose()
    {
        MessageRelay.UnregisterFromAll(this);
        EnergyTimer.SafeClear();
        base.Dispose();
    }

    protected override IEnumerator OnInitialize(object[] dependencies)
    {
        yield return base.OnInitialize(dependencies);
        progressionService = dependencies.OfType<ProgressionService>().First();
        currencyDataRoot = MainDatabase.Instance.CurrencyDatabase.DataRoot;
        gameCurrencySaveComponent = SaveSystem.GetComponent<GameCurrencySaveComponent>();
        MessageRelay.Register(this, typeof(ApplicationStateEvent), typeof(TutorialRequest));
        // More than play can bring, though less than the largest of any balance: the tank holds what it can show.
        if (Energy > LargestEnergy)
        {
            StaticLogger.LogWarning($"The energy saved, {Energy}, is more than the tank shows; it is {LargestEnergy}.");
            SaveSystem
                .GetComponent<CurrencySaveComponent>()
                .SpendCurrency(GameCurrencyTypes.Energy, Energy - LargestEnergy);
        }

        EnergyTimer = Timer.Start(
            currencyDataRoot.energyRegenInterval,
            loops: Timer.LOOP_FOREVER,
            onLoopComplete: _ => EarnAndRestartInterval(currencyDataRoot.energyRegenAmount)
        );
        if (gameCurrencySaveComponent.LastEnergyTimerTick == DateTime.MinValue && !IsMaxEnergy)
            EarnAndRestartInterval(BaseMaxEnergy);
        else
            CatchUp();
    }

    protected override int LargestBalance(BaseCurrencyType currencyType) =>
        currencyType == GameCurrencyTypes.Energy ? LargestEnergy : base.LargestBalance(currencyType);

    protected override void OnAfterUpdateCurrency(BaseCurrencyType currencyType)
    {
        base.OnAfterUpdateCurrency(currencyType);
        if (currencyType != GameCurrencyTypes.Energy)
            return;

        if (IsMaxEnergy || !EnergyTimer.IsActive)
            SaveTick();
        if (IsMaxEnergy)
            EnergyTimer.ResetAndPause();
        else
            EnergyTimer.Resume();
        MessageRelay.Dispatch(CurrencyEvents.EnergyChanged, Energy, GetMaxEnergy(CurrentLevel), true);
    }

    /// <summary>Pays the whole intervals since the saved tick, and lets the timer run what is left of the next.</summary>
    private void CatchUp()
    {
        var interval = currencyDataRoot.energyRegenInterval;
        var elapsed = TimeAway.SecondsSince(gameCurrencySaveComponent.LastEnergyTimerTick);
        for (var owed = (long)(elapsed / interval); owed > 0 && !IsMaxEnergy; owed--)
            EarnEnergy(currencyDataRoot.energyRegenAmount);

        if (IsMaxEnergy)
        {
            EnergyTimer.ResetAndPause();
            return;
        }
        if (elapsed >= interval)
            SaveTick(secondsAgo: elapsed % interval);
        EnergyTimer.SetTimeRemaining(interval - elapsed % interval);
    }

    private void EarnAndRestartInterval(int amount)
    {
        EarnEnergy(amount);
        SaveTick();
    }

    private void EarnEnergy(int amount) => EarnCurrency(GameCurrencyTypes.Energy, amount, true);

    private void SaveTick(double secondsAgo = 0) =>
        gameCurrencySaveComponent.LastEnergyTimerTick = TimeManager.Instance.CurrentTime.AddSeconds(-secondsAgo);
}
