using Shared = Korvane.Core.Extensions.RectTransformExtensions;

namespace Pewtrel.ViewManager.Code.Utils;

/// <summary>
/// The view manager's names for the rectangle helpers that it puts its containers in a known state with. The helpers
/// themselves are the game's own, so the two never drift apart.
/// </summary>
public static class RectTransformExtensions
{
    public enum AnchorModes
    {
        Center,
        Stretch,
    }

    /// <summary>With <see cref="AnchorModes.Stretch"/> the rectangle fills its parent; else it is 100 by 100 in its middle.</summary>
    public static void Reset(this RectTransform rect, AnchorModes mode) =>
        Shared.Reset(rect, mode == AnchorModes.Stretch ? Shared.AnchorModes.Stretch : Shared.AnchorModes.Center);

    /// <summary>Grows or shrinks the rectangle about its pivot.</summary>
    public static void SetSize(this RectTransform rect, Vector2 size) => Shared.SetSize(rect, size);

    /// <summary>Keeps the offsets, so the rectangle moves with its anchors.</summary>
    public static void SetAnchors(this RectTransform rect, Vector2 anchorMin, Vector2 anchorMax) =>
        Shared.SetAnchors(rect, anchorMin, anchorMax);
}
