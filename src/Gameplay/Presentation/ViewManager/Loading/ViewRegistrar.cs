namespace Pewtrel.ViewManager.Code;

/// <summary>The layers and views that the view manager knows. A layer's id is its place in the list.</summary>
public sealed record ViewRegistrar(IReadOnlyList<LayerRecord> LayerRecords, IReadOnlyList<ViewInfo> ViewRecords);
