namespace Pewtrel.ViewManager.Code;

/// <summary>Describes one layer of views.</summary>
/// <param name="LayerName">The name of the layer's scene object.</param>
/// <param name="IsOverlay">Whether its view dims what lies below.</param>
/// <param name="IsRaycastTarget">Whether it takes pointer input.</param>
public sealed record LayerRecord(string LayerName = "", bool IsOverlay = false, bool IsRaycastTarget = true)
{
    public bool HasName => !string.IsNullOrEmpty(LayerName);
}
