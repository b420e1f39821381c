/*
 * Plants the park's trees and merges them into a few large meshes by area. The constructor runs
 * three passes, and each sends its trees through Plant, which asks the given FreeGround for room
 * and appends the tree's three meshes to the patch under it. Build then makes one object per
 * patch. The passes share one seeded random sequence, so their order is part of the layout.
 */
using static Korvane.Content.Park.Layout.ParkMap;

namespace Korvane.Content.Park.Grounds;

/// <summary>The park's trees, merged into patches that are culled, and simplified with distance, one by one.</summary>
internal sealed class Woods
{
    private const float PatchSize = 62;
    private const float FarDistance = 175;

    /// <summary>
    /// A TreeKind serves here as a collector: its three meshes hold the merged trees of one patch,
    /// not a single plant.
    /// </summary>
    private readonly Dictionary<Vector2, TreeKind> patches = [];
    /// <summary>
    /// The fixed seed repeats the same layout on each run. One extra draw shifts the later ones and
    /// so moves the trees that follow.
    /// </summary>
    private readonly Random random = new(7);
    private readonly FreeGround room;

    private readonly TreeKind blossom = TreeKind.Round(Palette.Blossom, 1);
    private readonly TreeKind bush = TreeKind.Bush();
    private readonly TreeKind pine = TreeKind.Pine();
    private readonly TreeKind[] greens =
    [
        TreeKind.Round(Palette.Leaf, 2),
        TreeKind.Round(Color.Hex("#2FA85C"), 3),
        TreeKind.Round(Color.Hex("#78C93F"), 4),
    ];

    public Woods(FreeGround room)
    {
        this.room = room;
        PlantAvenues();
        PlantGroves();
        PlantBelt();
    }

    /// <summary>
    /// The query is lazy, so each enumeration creates new scene objects round the same patch
    /// meshes.
    /// </summary>
    public IEnumerable<SceneObject> Build() =>
        patches.Values.Select(patch =>
            new SceneObject("Trees").With(
                new MeshRenderer(patch.Near)
                {
                    FarMesh = patch.Far,
                    FarDistance = FarDistance,
                    ShadowMesh = patch.Shadow,
                }
            )
        );

    /// <summary>The trees that stand in rows: round the plaza, along the beach and up to the gate.</summary>
    private void PlantAvenues()
    {
        var (palm, cypress) = (TreeKind.Palm(), TreeKind.Cypress());
        // Dropping the points within 7 of the centre line opens the ring to the north and south.
        foreach (var offset in Outline.Circle(PlazaRadius + 3.4f, 22).Where(offset => MathF.Abs(offset.X) > 7))
            Plant(blossom, Plaza.XZ + offset, 1);
        foreach (var (place, _) in Seafront.Offset(-3.5f, closed: false).AtHeight().Every(20))
            Plant(palm, place.XZ, 1.25f);
        // Integer division makes four facing pairs: i = 5 gives x = 5.5 and z = -101 - 2 * 7 =
        // -115.
        for (var i = 0; i < 8; i++)
            Plant(cypress, new(i % 2 * 11 - 5.5f, -101 - i / 2 * 7), 1.15f);
    }

    /// <summary>Clumps of one kind, loosely spread over the park with open lawn between them.</summary>
    private void PlantGroves()
    {
        // Repeats act as weights: of ten entries six are greens and two are pines.
        TreeKind[] kinds = [.. greens, .. greens, pine, pine, blossom, TreeKind.Round(Color.Hex("#FFB238"), 5)];
        for (var z = -135f; z < 65; z += 19)
        for (var x = -171f; x <= 171; x += 19)
        {
            var centre = new Vector2(x + Between(-6, 6), z + Between(-6, 6));
            var kind = kinds[random.Next(kinds.Length)];
            // Dividing by the radii turns the ellipse into a unit circle. The test follows the
            // draws, so a skipped centre still uses up three of them.
            if (((centre - Middle) / Reach).Length() > 1)
                continue;
            var trees = random.Next(2, 5);
            // The loop runs one past the count, and that last plant is a bush. The first tree
            // stands on the centre, and the golden angle with a square root spreads the rest
            // evenly outwards.
            for (var i = 0; i <= trees; i++)
                Plant(
                    i < trees ? kind : bush,
                    centre + Outline.Heading(i * 137.5f + x) * MathF.Sqrt(i) * 3.9f,
                    Between(0.85f, 1.35f)
                );
        }
    }

    /// <summary>Tall dark woods that close the park in on its landward sides.</summary>
    private void PlantBelt()
    {
        for (var heading = 48f; heading < 312; heading += 2.1f)
        {
            // The same random amount is added to both radii, so the belt is up to 22 deep.
            var place = Middle + Outline.Heading(heading) * (Reach + new Vector2(Between(-2, 20)));
            Plant(random.Next(3) == 0 ? greens[random.Next(2)] : pine, place, Between(1.5f, 2.2f));
        }
    }

    private float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    private void Plant(TreeKind kind, Vector2 place, float size)
    {
        // A plant that gets no room is dropped and not tried elsewhere.
        if (!room.TryTake(place, 1.25f * size, isTall: kind != bush))
            return;
        // Rounding centres the cells on multiples of 62: x = 100 gives 1.61 and lands in cell 2.
        var cell = Vector2.Round(place / PatchSize);
        // A new patch needs empty meshes of its own, because Append would otherwise grow the
        // shared meshes of a kind.
        if (!patches.TryGetValue(cell, out var patch))
            patches[cell] = patch = new(new(), new(), new());
        // Scale and turn come before the move, so they act about the trunk's foot. The x position
        // doubles as an angle in radians, which varies the trees without a random draw.
        var pose =
            Matrix4x4.CreateScale(size)
            * Matrix4x4.CreateRotationY(place.X)
            * Matrix4x4.CreateTranslation(place.X, GrassLevel, place.Y);
        patch.Near.Append(kind.Near, pose);
        patch.Far.Append(kind.Far, pose);
        patch.Shadow.Append(kind.Shadow, pose);
    }
}
