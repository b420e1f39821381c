using System.Runtime.InteropServices;

namespace Korvane.Engine.Rendering;

/// <summary>Collects the draws of a pass and orders them.</summary>
internal sealed class DrawQueue
{
    private readonly List<ulong> keys = [];
    private readonly List<DrawItem> items = [];

    public void Clear()
    {
        keys.Clear();
        items.Clear();
    }

    /// <summary>
    /// Brings copies of a mesh together. Small meshes go first and ground and water last, so that fewer hidden pixels
    /// are shaded.
    /// </summary>
    public void AddOpaque(in DrawItem item)
    {
        var size = item.Mesh.Bounds.Size;
        var material = item.Renderer.Material;
        var rank =
            material.Shading == Shading.Water ? 3ul
            : size.X + size.Z < 30f ? 0ul
            : size.Y > 1f ? 1ul
            : 2ul;
        Add(
            item,
            rank << 60
                | (ulong)(material.Id & 0xFFFFFF) << 33
                | (ulong)item.Mesh.Id << 1
                | (item.Renderer.IsMirrored ? 1ul : 0ul)
        );
    }

    /// <summary>Orders by the material's order, then from far to near, then by age.</summary>
    public void AddBlended(in DrawItem item, in Viewpoint view)
    {
        var material = item.Renderer.Material;
        var layer = (ulong)(material.Order + (material.AlwaysOnTop ? 384 : 128));
        var nearness = ~BitConverter.SingleToUInt32Bits(
            Vector3.DistanceSquared(view.Position, item.Renderer.DrawnBounds.Center)
        );
        Add(item, layer << 52 | (ulong)nearness << 20 | (uint)(item.Renderer.Id & 0xFFFFF));
    }

    public ReadOnlySpan<DrawItem> Sort()
    {
        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(items));
        return CollectionsMarshal.AsSpan(items);
    }

    private void Add(in DrawItem item, ulong key)
    {
        keys.Add(key);
        items.Add(item);
    }
}
