namespace Pewtrel.ViewManager.Code;

/// <summary>What the view manager asks of a screen.</summary>
public interface IView
{
    /// <summary>Offers the back key; true when the view used it.</summary>
    bool Back();

    int ViewID { get; }
    bool IsDialog { get; }
    int LayerID { get; }
    bool UnloadUnusedAssetsOnDestroy { get; }
    string ViewPath { get; }

    void SetParentTransform(RectTransform parent);
    void Initialize(ViewActionComplete? onInitializationComplete);
    void TransitionIn();
    void TransitionOut(ViewActionComplete? onOutComplete);
    void DestroyView();
}
