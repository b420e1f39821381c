/*
 * Sets the size, anchors and edge offsets of interface rectangles. Sizes are changed through
 * SizeDelta by the difference from the current size, while the edge setters treat their arguments
 * as insets from the anchors.
 */
namespace Korvane.Core.Extensions;

/// <summary>Sizing and anchoring of interface rectangles.</summary>
public static class RectTransformExtensions
{
    public enum AnchorModes
    {
        Center,
        Stretch,
    }

    /// <summary>
    /// Stretch anchors to the parent's corners with no extra size, so the rectangle fills it; any
    /// other mode gives 100 by 100 round the centre.
    /// </summary>
    public static void Reset(this RectTransform rect, AnchorModes mode)
    {
        var stretch = mode == AnchorModes.Stretch;
        var middle = new Vector2(0.5f);
        rect.ResetLocalRotation();
        rect.ResetScale();
        rect.Pivot = middle;
        rect.SetAnchors(stretch ? Vector2.Zero : middle, stretch ? Vector2.One : middle);
        // Also clears the depth, which the two-dimensional AnchoredPosition does not cover.
        rect.ResetLocalPosition();
        rect.AnchoredPosition = Vector2.Zero;
        rect.SizeDelta = new Vector2(stretch ? 0 : 100);
    }

    public static float GetWidth(this RectTransform rect) => rect.Rect.Width;

    public static float GetHeight(this RectTransform rect) => rect.Rect.Height;

    /// <summary>Grows or shrinks round the pivot, whatever the anchors.</summary>
    public static void SetSize(this RectTransform rect, Vector2 size) => rect.SizeDelta += size - rect.Rect.Size;

    /// <summary>
    /// The height is passed back unchanged, so only X moves: going from 300 to 200 lowers
    /// SizeDelta.X by 100.
    /// </summary>
    public static void SetWidth(this RectTransform rect, float width) =>
        rect.SetSize(new Vector2(width, rect.GetHeight()));

    public static void SetHeight(this RectTransform rect, float height) =>
        rect.SetSize(new Vector2(rect.GetWidth(), height));

    /// <summary>
    /// Null for a root and for a parent that is not a RectTransform.
    /// </summary>
    public static RectTransform? RectParent(this RectTransform rect) => rect.Parent as RectTransform;

    /// <summary>Keeps the offsets, so the rectangle moves with its anchors.</summary>
    public static void SetAnchors(this RectTransform rect, Vector2 anchorMin, Vector2 anchorMax)
    {
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
    }

    public static void SetLeft(this RectTransform rect, float left) =>
        rect.OffsetMin = rect.OffsetMin with { X = left };

    /// <summary>
    /// OffsetMax points outwards from the upper right anchor, so an inset of 20 is stored as -20;
    /// SetTop negates for the same reason.
    /// </summary>
    public static void SetRight(this RectTransform rect, float right) =>
        rect.OffsetMax = rect.OffsetMax with { X = -right };

    public static void SetTop(this RectTransform rect, float top) => rect.OffsetMax = rect.OffsetMax with { Y = -top };

    public static void SetBottom(this RectTransform rect, float bottom) =>
        rect.OffsetMin = rect.OffsetMin with { Y = bottom };
}
