using System.Runtime.InteropServices;

namespace Korvane.Engine.Rendering;

/// <summary>2D triangles drawn in order over the world. The list is kept, and uploaded again only after a change.</summary>
public sealed class OverlayDrawList
{
    // Room for a busy screen from the start, so that opening one allocates nothing in the frame.
    private readonly List<OverlayVertex> vertices = new(8192);
    private readonly List<int> indices = new(12288);
    private readonly List<OverlayBatch> batches = new(256);

    /// <summary>Raised before each draw, and so never without a window: the moment to bring the list up to date.</summary>
    public event Action? Drawing;

    /// <summary>The list that the window shows.</summary>
    public static OverlayDrawList Screen { get; } = new();

    public int Version { get; private set; }

    /// <summary>
    /// Whether the list covers every pixel of the window with opaque colour, as a closed fader or a loading view does:
    /// then nothing of the world would show, and it need not be drawn. Set by whoever fills the list; cleared with it.
    /// </summary>
    public bool HidesWorld { get; set; }
    public ReadOnlySpan<OverlayVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<OverlayBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
        HidesWorld = false;
        Version++;
    }

    /// <summary>Appends triangles of either winding, whose indices count from the first of these vertices.</summary>
    public void Add(in OverlayState state, ReadOnlySpan<OverlayVertex> newVertices, ReadOnlySpan<int> newIndices)
    {
        if (newIndices.IsEmpty)
            return;
        if (batches.Count > 0 && batches[^1].State == state)
            batches[^1] = batches[^1] with { IndexCount = batches[^1].IndexCount + newIndices.Length };
        else
            batches.Add(new OverlayBatch(state, indices.Count, newIndices.Length));
        var (firstVertex, firstIndex) = (vertices.Count, indices.Count);
        CollectionsMarshal.SetCount(indices, firstIndex + newIndices.Length);
        var added = CollectionsMarshal.AsSpan(indices)[firstIndex..];
        for (var i = 0; i < newIndices.Length; i++)
            added[i] = firstVertex + newIndices[i];
        vertices.AddRange(newVertices);
        Version++;
    }

    internal void Prepare() => Drawing.InvokeEach();
}
