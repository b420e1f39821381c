/*
 * Maps a scroll view's position to a thumb and back. Each late update places the thumb by its
 * anchors from the view's normalised position; a drag writes only that position, and the thumb
 * follows in a later update.
 */
namespace Korvane.Engine.UI;

/// <summary>Shows, and lets the player drag, a scroll view's position. It hides while everything fits.</summary>
public sealed class Scrollbar : UIComponent, IDragHandler
{
    private const float ShortestThumb = 0.1f;

    public required ScrollView View { get; init; }
    public required Graphic Thumb { get; init; }

    private int AxisIndex => View.Vertical ? 1 : 0;

    private float Share => MathF.Max(ShortestThumb, View.Viewport.Size[AxisIndex] / View.Content.Size[AxisIndex]);

    public void OnDrag(PointerEvent pointer)
    {
        // The thumb's start travels over 1 - Share of the bar: with a share of 0.25, dragging 75
        // of 100 pixels gives a step of 1, from end to end.
        var step = pointer.Delta[AxisIndex] / (RectTransform.ScreenRect.Size[AxisIndex] * (1 - Share));
        var position = View.NormalizedPosition;
        View.NormalizedPosition = position.WithElement(AxisIndex, Maths.Clamp01(position[AxisIndex] + step));
    }

    protected override void OnLateUpdate()
    {
        Thumb.Enabled = View.Range[AxisIndex] > 1;
        if (!Thumb.Enabled)
            return;
        var start = Maths.Clamp01(View.NormalizedPosition[AxisIndex]) * (1 - Share);
        Thumb.RectTransform.AnchorMin = Vector2.Zero.WithElement(AxisIndex, start);
        Thumb.RectTransform.AnchorMax = Vector2.One.WithElement(AxisIndex, start + Share);
    }
}
