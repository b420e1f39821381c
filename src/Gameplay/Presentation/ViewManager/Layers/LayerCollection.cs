/*
 * Keeps the layers sorted by id, whatever order they are registered in. Register them all before
 * CreateLayers, which makes a scene object for each one present.
 */
namespace Pewtrel.ViewManager.Code.Layers;

/// <summary>The view layers by id, bottom to top.</summary>
public sealed class LayerCollection(Transform viewContainer) : IEnumerable<Layer>
{
    private readonly SortedDictionary<int, Layer> layers = [];

    public bool ContainsOverlayLayers { get; private set; }

    public Layer this[int layerID] => layers[layerID];

    public void RegisterLayer(LayerRecord layerRecord, int layerPosition)
    {
        layers[layerPosition] = new Layer(layerPosition, layerRecord);
        // Stays true once set, even if the overlay layer is replaced.
        ContainsOverlayLayers |= layerRecord.IsOverlay;
    }

    public void CreateLayers()
    {
        // Ascending order matters: each layer takes its sorting order from its place among its
        // siblings.
        foreach (var layer in this)
            layer.CreateInHierarchy(viewContainer);
    }

    /// <summary>The layers that hold a view, highest first.</summary>
    public List<Layer> GetOccupiedLayers() => [.. this.Where(layer => layer.IsOccupied).Reverse()];

    /// <summary>
    /// Occupied layers come highest first, so the first match is the top one.
    /// </summary>
    public Layer? GetTopOccupiedOverlayLayer(IReadOnlySet<int> ignoreViews) =>
        GetOccupiedLayers().Find(layer => layer.IsOverlay && !ignoreViews.Contains(layer.ActiveView!.ViewID));

    public IEnumerator<Layer> GetEnumerator() => layers.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
