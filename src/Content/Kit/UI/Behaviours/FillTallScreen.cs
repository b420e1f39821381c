namespace Korvane.Content.Kit.UI;

/// <summary>
/// Grows a layout made for the design height on a window taller than wide screens are, such as 4:3, so that it fills
/// the extra height rather than leaving empty bands above and below it. It spans its parent, and keeps doing so.
/// </summary>
public sealed class FillTallScreen : Component
{
    protected override void OnUpdate()
    {
        if (Transform is not RectTransform rect || rect.Parent is not RectTransform parent)
            return;
        var scale = MathF.Max(1, UISpace.Size.Y / UISpace.DesignSize.Y);
        if (Transform.LocalScale.X != scale)
            Transform.LocalScale = new Vector3(scale, scale, 1);
        var size = parent.Rect.Size / scale;
        if (rect.Size != size)
            rect.Size = size;
    }
}
