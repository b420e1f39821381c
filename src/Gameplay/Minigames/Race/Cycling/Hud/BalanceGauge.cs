namespace Korvane.Game.Minigames.Cycling;

/// <summary>The widget of the balance sections, as the HUD sees it: a zone that wanders along an arc, and the rider's handle.</summary>
public sealed class BalanceGauge : Component
{
    public required BalanceGaugeVisual visual;
    public required BalanceGaugeControl control;

    /// <summary>The drain of the power while the section lasts, in power a second.</summary>
    public float DecreaseRate => visual.DecreaseRate;

    public void SetHandler(CyclingMinigameHandler handler)
    {
        visual.SetHandler(handler);
        control.SetHandler(handler);
    }

    /// <summary>The zone and the handle back in the middle, and the zone's pace from this round and this rider.</summary>
    public void ResetState()
    {
        control.ResetState();
        visual.ResetState();
    }
}
