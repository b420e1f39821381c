using Korvane.Engine.Rendering;

namespace Korvane.Engine.Tests.Rendering;

public class DrawOrderTests
{
    [Fact]
    public void Opaque_meshes_go_small_first_then_large_by_size_then_ground_then_water_and_copies_stay_together()
    {
        var backdrop = Renderer(520f, 27f, 420f);
        var venue = Renderer(64f, 33f, 64f);
        var stand = Renderer(20f, 7f, 16f);
        var ground = Renderer(600f, 0.5f, 600f);
        var pool = Renderer(50f, 0.1f, 25f, new Material { Shading = Shading.Water });
        var tree = new MeshRenderer(Box(2f, 4f, 2f));
        var otherTree = new MeshRenderer(tree.Mesh);
        var queue = new DrawQueue();

        // Given in the order that a venue builds them, far scenery first.
        foreach (var renderer in new Renderer[] { pool, ground, backdrop, tree, venue, stand, otherTree })
            queue.AddOpaque(new DrawItem(renderer, ((MeshRenderer)renderer).Mesh!));
        var order = queue.Sort().ToArray().Select(item => (MeshRenderer)item.Renderer).ToList();

        Assert.Equal([stand, venue, backdrop, ground, pool], order.Where(renderer => renderer.Mesh != tree.Mesh));
        Assert.Equal(1, Math.Abs(order.IndexOf(tree) - order.IndexOf(otherTree)));
        Assert.True(order.IndexOf(tree) < order.IndexOf(venue));
    }

    /// <summary>
    /// A body under its clothes goes after them and the other small parts, though it shares its clothes' material and
    /// its mesh is the older, and before the large meshes; given in any order, the parts come out in one order.
    /// </summary>
    [Fact]
    public void APartBeneathGoesAfterThePartsOverItWithinItsSizeAndTheOrderHoldsWhateverTheOrderGiven()
    {
        var kit = new Material();
        var body = new MeshRenderer(Box(0.5f, 1.5f, 0.3f), kit) { Beneath = 1 };
        var garments = new MeshRenderer(Box(0.6f, 1.2f, 0.4f), kit);
        var face = new MeshRenderer(Box(0.2f, 0.3f, 0.2f));
        var ball = new MeshRenderer(Box(0.2f, 0.2f, 0.2f));
        var stand = Renderer(20f, 7f, 16f);
        Renderer[] given = [body, garments, face, stand, ball];

        List<Renderer>? first = null;
        foreach (var order in Permutations(given))
        {
            var queue = new DrawQueue();
            foreach (var renderer in order)
                queue.AddOpaque(new DrawItem(renderer, ((MeshRenderer)renderer).Mesh!));
            var drawn = queue.Sort().ToArray().Select(item => item.Renderer).ToList();

            Assert.Equal([body, stand], drawn[^2..]);
            first ??= drawn;
            Assert.Equal(first, drawn);
        }
    }

    /// <summary>
    /// A flat green laid over rolling land goes among the tall meshes by its size: after a smaller stand, before the land
    /// under it and the backdrop that the land covers; left unmarked it goes with the flat ground, after them all.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FlatGroundOverTallerGroundGoesBeforeTheLandUnderIt(bool overGround)
    {
        var stand = Renderer(20f, 7f, 16f);
        var green = Renderer(34f, 0.4f, 34f);
        green.OverGround = overGround;
        var land = Renderer(150f, 8f, 150f);
        var backdrop = Renderer(1600f, 150f, 2500f);
        var queue = new DrawQueue();

        foreach (var renderer in new[] { backdrop, land, green, stand })
            queue.AddOpaque(new DrawItem(renderer, renderer.Mesh!));
        var order = queue.Sort().ToArray().Select(item => item.Renderer).ToList();

        Assert.Equal(overGround ? [stand, green, land, backdrop] : [stand, land, backdrop, green], order);
    }

    private static IEnumerable<Renderer[]> Permutations(Renderer[] items) =>
        items.Length <= 1
            ? [items]
            : items.SelectMany(
                (item, i) =>
                    Permutations([.. items[..i], .. items[(i + 1)..]]).Select(rest => (Renderer[])[item, .. rest])
            );

    private static MeshRenderer Renderer(float width, float height, float depth, Material? material = null)
    {
        var renderer = new MeshRenderer(Box(width, height, depth));
        if (material is not null)
            renderer.Material = material;
        return renderer;
    }

    /// <summary>A mesh whose bounds are a box of this size.</summary>
    private static Mesh Box(float width, float height, float depth) =>
        new(
            [
                new(new(-width / 2, 0f, -depth / 2), Vector3.Up, PackedColor.White),
                new(new(width / 2, height, -depth / 2), Vector3.Up, PackedColor.White),
                new(new(0f, 0f, depth / 2), Vector3.Up, PackedColor.White),
            ],
            [0, 1, 2]
        );
}
