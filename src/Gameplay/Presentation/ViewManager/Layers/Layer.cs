/*
 * Records which view a layer shows; setting or clearing it neither parents nor destroys the view.
 * The layer joins the scene only when CreateInHierarchy runs.
 */
namespace Pewtrel.ViewManager.Code.Layers;

/// <summary>A full-screen canvas that shows at most one view.</summary>
public sealed class Layer(int layerID, LayerRecord record)
{
    public int LayerID => layerID;
    public string Name { get; } = record.HasName ? record.LayerName : $"Layer {layerID}";
    public bool IsOverlay => record.IsOverlay;
    public IView? ActiveView { get; private set; }
    public bool IsOccupied => ActiveView != null;
    public RectTransform LayerTransform { get; } = new();

    public void SetActiveView(IView view) => ActiveView = view;

    public void ClearActiveView() => ActiveView = null;

    public void CreateInHierarchy(Transform viewContainer)
    {
        var layer = ViewContainers.Create(Name, LayerTransform, viewContainer);
        // The sibling index is right only after Create has parented the transform, so the canvas
        // comes second.
        ViewContainers.AddCanvas(layer, LayerTransform.SiblingIndex, record.IsRaycastTarget);
    }
}
