namespace Korvane.Game.UI;

/// <summary>Collects a zone's coins, and shows when it can store no more.</summary>
public sealed class ZoneCoinCollectButton : ZoneButton, IMessageObserver
{
    public required Image icon;
    public required Sprite coin;
    public required Sprite full;

    public override void Setup(ZoneEnum zone, Action<ZoneEnum> callback)
    {
        base.Setup(zone, callback);
        icon.Sprite = Services.CoinGenerationService.IsZoneMaxedCoins(zone) ? full : coin;
        MessageRelay.Register(this, typeof(CoinGenerationEvent));
    }

    public void SetZoneFull() => icon.Sprite = full;

    public void SetZoneNotFull() => icon.Sprite = coin;

    public void HandleMessage(Enum message, object[] data)
    {
        if ((ZoneEnum)data[0] != Zone)
            return;
        if (message is CoinGenerationEvent.CoinsMaxedOut)
            SetZoneFull();
        else
            SetZoneNotFull();
    }

    protected override void OnDestroy() => MessageRelay.UnregisterFromAll(this);
}
