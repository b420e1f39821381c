namespace Korvane.Engine.UI;

/// <summary>Overrides how a layout group treats its object.</summary>
public sealed class LayoutElement : UIComponent
{
    public bool IgnoreLayout
    {
        get;
        set => Change(ref field, value);
    }
    public float? PreferredWidth
    {
        get;
        set => Change(ref field, value);
    }
    public float? PreferredHeight
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>This object's weight when a row or column shares out the room left by its other children.</summary>
    public float Flex
    {
        get;
        set => Change(ref field, value);
    }

    private void Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;
        slot = value;
        Transform.HierarchyChanges++;
        if (IsActiveAndEnabled)
            UILayout.MarkDirty(RectTransform.Parent as RectTransform);
    }
}
