namespace Pewtrel.ViewManager.Code;

/// <summary>Base of every screen. Each step completes at once, so a view overrides only those that it animates.</summary>
public abstract class BaseView : Component, IView, IInternalView
{
    private ViewInfo viewInfo = new();

    /// <summary>Runs once the view is gone, if it closed itself through <see cref="Close"/>.</summary>
    protected Action? closeCallback;

    public int ViewID => viewInfo.ViewID;
    public bool IsDialog => viewInfo.IsDialog;
    public int LayerID => viewInfo.LayerID;
    public bool UnloadUnusedAssetsOnDestroy => viewInfo.UnloadUnusedAssetsOnDestroy;
    public string ViewPath => viewInfo.ViewPath;
    public Template? Template { get; private set; }

    public void SetViewInfo(ViewInfo viewInfo, Template template)
    {
        this.viewInfo = viewInfo;
        Template = template;
    }

    public void SetParentTransform(RectTransform parent) => Transform.SetParent(parent, false);

    public virtual void Initialize(ViewActionComplete? onInitializationComplete) => onInitializationComplete?.Invoke();

    public virtual void TransitionIn() { }

    public virtual void TransitionOut(ViewActionComplete? onOutComplete) => onOutComplete?.Invoke();

    public virtual void DestroyView() { }

    /// <summary>Closes the view. One that must stay, such as a HUD, overrides this.</summary>
    public virtual bool Back()
    {
        Close();
        return true;
    }

    public void Close() => ViewManager.Instance.RemoveView(ViewID, closeCallback);
}
