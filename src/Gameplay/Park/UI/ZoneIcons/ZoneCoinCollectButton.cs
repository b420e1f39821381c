namespace Korvane.Game.UI;

/// <summary>Collects a zone's coins, and shows when it can store no more.</summary>
public sealed class ZoneCoinCollectButton : ZoneButton, IMessageObserver
{
    public required Image icon;
    public required Sprite coin;
    public required Sprite full;

    // How far the top bar may push a bubble down from its venue, and how far it may step aside from a button, before
    // that counts as holding it away, in interface units.
    private const float HELD_DOWN_WITHIN = 260;
    private const float HELD_ASIDE_WITHIN = 150;

    private bool wanted = true;
    private float shown = 1;
    private bool placed;

    public override void Setup(ZoneEnum zone, Action<ZoneEnum> callback)
    {
        base.Setup(zone, callback);
        icon.Sprite = Services.CoinGenerationService.IsZoneMaxedCoins(zone) ? full : coin;
        MessageRelay.Register(this, typeof(CoinGenerationEvent));
    }

    /// <summary>
    /// Stands over <paramref name="point"/>, inside the screen and clear of <paramref name="clearance"/> and of the
    /// HUD's <paramref name="controls"/>, and fades as a sign does once that holds it too far from its venue. Returns
    /// where it stands.
    /// </summary>
    public Vector3 Place(Vector3 point, Edges reach, Edges clearance, IReadOnlyList<Rect> controls)
    {
        // Being small, a bubble steps aside from a button that it would crowd, and still stands on its own venue;
        // so too when the top bar pushes it down onto the roof of a venue along the top of the view. Pushed in from
        // the screen's sides or bottom edge, it has left its venue.
        var onScreen = PanelExtensions.KeptClear(point, reach, clearance, UISpace.Size);
        var kept = PanelExtensions.KeptClear(
            ZoneIconUI.PushedClear(onScreen, reach, controls),
            reach,
            clearance,
            UISpace.Size
        );
        var edges = new Vector2(
            point.X - onScreen.X,
            MathF.Max(0, point.Y - onScreen.Y - HELD_DOWN_WITHIN) + MathF.Max(0, onScreen.Y - point.Y)
        );
        var away = edges.Length() + MathF.Max(0, Vector3.Distance(onScreen, kept) - HELD_ASIDE_WITHIN);
        var held = MathF.Max(away, ZoneIconUI.Crowding(kept, reach, controls));
        (wanted, shown) = ZoneIconUI.EdgeFade(wanted, shown, held, placed ? Frame.UnscaledDeltaTime : 1);
        placed = true;
        SetPosition(kept, shown);
        return kept;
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
