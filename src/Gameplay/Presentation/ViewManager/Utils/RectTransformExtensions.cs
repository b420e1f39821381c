namespace Pewtrel.ViewManager.Code.Utils;

/// <summary>Puts the rectangles of containers into a known state.</summary>
public static class RectTransformExtensions
{
    private const float CenteredSize = 100;

    public enum AnchorModes
    {
        Center,
        Stretch,
    }

    public static void Reset(this RectTransform rect, AnchorModes mode)
    {
        var centre = new Vector2(0.5f);
        var stretches = mode == AnchorModes.Stretch;
        rect.LocalRotation = Quaternion.Identity;
        rect.LocalScale = Vector3.One;
        rect.Pivot = centre;
        rect.AnchorMin = stretches ? Vector2.Zero : centre;
        rect.AnchorMax = stretches ? Vector2.One : centre;
        rect.SizeDelta = new Vector2(stretches ? 0 : CenteredSize);
        rect.AnchoredPosition = Vector2.Zero;
    }
}
