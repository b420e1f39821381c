using System.Runtime.InteropServices;

namespace Korvane.Engine.Rendering;

/// <summary>Collects the draws of a pass and orders them.</summary>
internal sealed class DrawQueue
{
    /// <summary>Meshes whose width and depth add up to less than this (metres) count as small.</summary>
    private const float SmallReach = 30f;

    private readonly List<ulong> keys = [];
    private readonly List<DrawItem> items = [];

    public void Clear()
    {
        keys.Clear();
        items.Clear();
    }

    /// <summary>
    /// Brings copies of a mesh together. Small meshes go first and ground and water last, so that fewer hidden pixels
    /// are shaded; among large ones the smaller go first, so that a venue's own cells, close around the camera, cover
    /// the backdrop of hills and city before it is shaded. Within each of these, a part that others cover goes after
    /// them (<see cref="Renderer.Beneath"/>), as a body after its clothes; flat ground laid over taller ground goes
    /// with the tall (<see cref="Renderer.OverGround"/>). The order follows the meshes and renderers
    /// alone, never the camera, so that two faces in one plane keep the same one in front from frame to frame.
    /// </summary>
    public void AddOpaque(in DrawItem item)
    {
        var size = item.Mesh.Bounds.Size;
        var material = item.Renderer.Material;
        var reach = size.X + size.Z;
        var rank =
            material.Shading == Shading.Water ? 3ul
            : reach < SmallReach ? 0ul
            : size.Y > 1f || item.Renderer.OverGround ? 1ul
            : 2ul;
        Add(
            item,
            rank << 62
                | ReachStep(reach) << 59
                | (ulong)item.Renderer.Beneath << 56
                | (ulong)(material.Id & 0xFFFFFF) << 32
                | (ulong)(item.Mesh.Id & int.MaxValue) << 1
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

    /// <summary>A large mesh's size in doublings beyond a small one's, 0 to 7.</summary>
    private static ulong ReachStep(float reach) =>
        reach < SmallReach ? 0ul : (ulong)Math.Min(MathF.Log2(reach / SmallReach), 7f);

    private void Add(in DrawItem item, ulong key)
    {
        keys.Add(key);
        items.Add(item);
    }
}
