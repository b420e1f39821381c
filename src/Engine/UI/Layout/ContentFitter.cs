namespace Korvane.Engine.UI;

/// <summary>Sizes its rectangle to the text or the layout group on the same object.</summary>
public class ContentFitter : UIComponent
{
    public bool FitWidth { get; set; }
    public bool FitHeight { get; set; }

    /// <summary>Called by the layout pass for the width, then for the height.</summary>
    public virtual void Fit(Axis axis)
    {
        if (axis == Axis.Horizontal ? FitWidth : FitHeight)
            RectTransform.SetSizeAlong(axis, UILayout.ContentSize(RectTransform, axis));
    }

    protected internal override void OnRectChanged() => UILayout.MarkDirty(RectTransform);

    protected override void OnEnable()
    {
        base.OnEnable();
        UILayout.MarkDirty(RectTransform);
    }
}
