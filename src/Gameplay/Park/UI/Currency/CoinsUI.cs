/*
 * Holds each new coin balance in a queue until a flying coin lands. OnChanged enqueues, and
 * HandleMessage takes one balance for each CoinsTriggerUpdate and counts to it.
 */
namespace Korvane.Game.UI;

/// <summary>The coin balance. Coins that fly to it are counted only as they arrive.</summary>
public sealed class CoinsUI() : BalancePanel(GameCurrencyTypes.Coins)
{
    private readonly Queue<int> coinUpdates = [];

    public required Transform AnimationTargetPosition { get; init; }
    public RectTransform PanelRect => (RectTransform)Transform;

    public override void HandleMessage(Enum message, object[] data)
    {
        base.HandleMessage(message, data);
        // A trigger that finds the queue empty changes nothing.
        if (message is CurrencyEvents.CoinsTriggerUpdate && coinUpdates.TryDequeue(out var balance))
            CountTo(balance);
    }

    protected override void OnChanged(int balance, bool showAtOnce)
    {
        coinUpdates.Enqueue(balance);
        // Used when no coins are to be waited for: the count starts without a message.
        if (showAtOnce)
            CountTo(coinUpdates.Dequeue());
    }

    /// <summary>
    /// Balances still waiting are dropped, so a later burst does not count to an outdated one.
    /// </summary>
    protected override void OnDisable() => coinUpdates.Clear();

    protected override void OpenShop() => Services.GameShopService.OpenView(GameShopCategories.Vanticoins);
}
