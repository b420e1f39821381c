namespace Pewtrel.ViewManager.Code;

/// <summary>Describes one view: its name, where it is shown and how it is made.</summary>
public sealed record ViewInfo
{
    private const int DialogLayer = int.MaxValue / 2;

    public string Name { get; init; } = "";
    public int LayerID { get; init; } = -1;
    public string ViewPath { get; init; } = "";

    /// <summary>A dialog ignores its layer: it is drawn above them all, evicts nothing and never gets the back key.</summary>
    public bool IsDialog { get; init; }

    /// <summary>The instance is kept, inactive, between showings.</summary>
    public bool Persistent { get; init; }

    /// <summary>Closing the instance also drops every asset that nothing holds any more: for large screens.</summary>
    public bool UnloadUnusedAssetsOnDestroy { get; init; }

    /// <summary>The full name of the loader that makes the view.</summary>
    public string LoadType { get; init; } = "";

    public int ViewID => TextHash.Of(Name);
    public string ViewIDName => Name;
    public bool HasName => !string.IsNullOrEmpty(Name);

    private int Depth => IsDialog ? DialogLayer : LayerID;

    /// <summary>Orders views as they are drawn, and by name within a layer.</summary>
    public static int Compare(ViewInfo a, ViewInfo b) =>
        a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : StringComparer.InvariantCulture.Compare(a.Name, b.Name);
}
