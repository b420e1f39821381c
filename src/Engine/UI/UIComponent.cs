namespace Korvane.Engine.UI;

/// <summary>A component that lives on a <see cref="UI.RectTransform"/>.</summary>
public abstract class UIComponent : Component
{
    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>Called, while the component is enabled, when its rectangle changes size or pivot.</summary>
    protected internal virtual void OnRectChanged() { }

    protected override void OnEnable() => RectTransform.Enrol(this);

    protected override void OnDisable() => RectTransform.Withdraw(this);
}
