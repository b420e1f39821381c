using Korvane.Core.UI;

namespace Korvane.Game.Minigames.Cycling;

/// <summary>The widget of the balance sections, as the HUD sees it: a zone that wanders along an arc, and the rider's handle.</summary>
public sealed class BalanceGauge : Component
{
    public required BalanceGaugeVisual visual;
    public required BalanceGaugeControl control;

    /// <summary>The arc that the zone and the handle ride, pinned to a side of the view, and its drawings.</summary>
    public RectTransform? arc;
    public UISplineRenderer[] drawings = [];

    /// <summary>Where a finger takes the handle, placed beside the arc.</summary>
    public RectTransform? hitZone;

    /// <summary>Whether the arc stands at the left of the view; it is built at the right.</summary>
    public bool OnTheLeft { get; private set; }

    /// <summary>The drain of the power while the section lasts, in power a second.</summary>
    public float DecreaseRate => visual.DecreaseRate;

    public void SetHandler(CyclingMinigameHandler handler)
    {
        visual.SetHandler(handler);
        control.SetHandler(handler);
    }

    /// <summary>
    /// Stands the arc at the left or the right of the view, bulging towards the middle either way: the HUD gives it the
    /// side away from the opponent, and the zoom of the section carries the opponent away from it.
    /// </summary>
    public void SetSide(bool left)
    {
        if (arc is null || left == OnTheLeft)
            return;
        OnTheLeft = left;
        visual.uiSpline.FlipX();
        foreach (var drawing in drawings)
            drawing.UpdateRenderer();
        Mirror(arc);
        arc.AnchorMin = arc.AnchorMax = new(1 - arc.AnchorMin.X, arc.AnchorMin.Y);
        if (hitZone is not null)
            Mirror(hitZone);
    }

    private static void Mirror(RectTransform rect)
    {
        rect.Pivot = new(1 - rect.Pivot.X, rect.Pivot.Y);
        rect.AnchoredPosition = new(-rect.AnchoredPosition.X, rect.AnchoredPosition.Y);
    }

    /// <summary>The zone and the handle back in the middle, and the zone's pace from this round and this rider.</summary>
    public void ResetState()
    {
        control.ResetState();
        visual.ResetState();
    }
}
