namespace Korvane.Engine.UI;

/// <summary>Fades, or switches off the input of, everything under its object.</summary>
public sealed class CanvasGroup : UIComponent
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>When false, controls below are still hit but do not react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, pointers pass through everything below.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    public bool IgnoreParentGroups { get; set; }

    internal static bool AllowsInteraction(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform is not RectTransform { Group: { } group })
                continue;
            if (!group.Interactable || group.IgnoreParentGroups)
                return group.Interactable;
        }
        return true;
    }
}
