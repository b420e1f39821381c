/*
 * Draws plants and rocks on the pen it is given and hands that same pen back, so that calls can be
 * chained. The public methods derive pens from the caller's by moving, turning and painting, then
 * end with `Then(pen)` or `return pen` to keep those changes from the next shape. Trees other than
 * the palm pair `Trunk` with a crown, usually on a pen from `Foliage`, which spreads one range of
 * shading over the crown's lumps.
 */
namespace Korvane.Content.Kit.Models;

/// <summary>Trees, bushes, flowers and rocks. The seed varies the shape; trees are five to seven metres tall.</summary>
public static class Plants
{
    extension(MeshBuilder pen)
    {
        /// <summary>A broad crown of three lumps: about 130 triangles.</summary>
        public MeshBuilder RoundTree(int seed = 0, Color? leaves = null)
        {
            // The range from 1.6 to 5.2 spans all three lumps: the lower two start near 1.75, and
            // the top one ends near 3.6 + 1.65 * 0.92 = 5.1. Change it along with them.
            var crown = Foliage(pen.Turn(y: seed * 137f), leaves ?? Palette.Leaf, 1.6f, 5.2f);
            // The top lump starts near 2.1, so a trunk of 2.4 ends inside it and shows no gap.
            Trunk(pen, 0.26f, 2.4f);
            crown.Up(3.6f).Scale(1f, 0.92f, 1f).Lump(1.65f, seed, 0.04f, 9);
            crown.At(1.15f, 2.8f, 0.3f).Lump(1.05f, seed + 1, 0.06f, 6);
            crown.At(-0.95f, 2.9f, -0.55f).Lump(1.1f, seed + 2, 0.06f, 6);
            return pen;
        }

        // Scaling before the tree is drawn also shrinks the shading range, as `Foliage` reads it
        // through the pen's matrix.
        public MeshBuilder BlossomTree(int seed = 0) => pen.Scale(0.85f).RoundTree(seed, Palette.Blossom).Then(pen);

        /// <summary>One lump on a trunk, for woods and the distance: about 35 triangles.</summary>
        public MeshBuilder SimpleTree(int seed = 0, Color? leaves = null)
        {
            Trunk(pen, 0.28f, 2f, sides: 3);
            return Foliage(pen.Turn(y: seed * 137f), leaves ?? Palette.Leaf, 1.4f, 5f)
                .Up(3.2f)
                .Lump(1.9f, seed, 0.06f, 6)
                .Then(pen);
        }

        /// <summary>About 45 triangles.</summary>
        public MeshBuilder PineTree(int seed = 0)
        {
            Trunk(pen, 0.24f, 1.3f);
            var needles = pen.Sway(0.2f, 6f).Flat().Paint(Palette.LeafDark.Darker(0.1f), Palette.Leaf.Lighter(0.08f));
            // Tiers start at 1.1, 2.45 and 3.8 and end at 3.7, 4.85 and 6, so each hides the tip
            // of the one below. The 25 degrees are about half the step between a cone's seven
            // corners, which keeps neighbouring tiers from lining up.
            for (var tier = 0; tier < 3; tier++)
                needles
                    .Up(1.1f + tier * 1.35f)
                    .Turn(y: seed * 37f + tier * 25f)
                    .Cone(1.75f - tier * 0.42f, 2.6f - tier * 0.2f, 7);
            return pen;
        }

        /// <summary>Tall and slim, for avenues: about 50 triangles.</summary>
        public MeshBuilder CypressTree()
        {
            // Reaches 0.9, past the foliage's start at 0.6, to hide the join.
            Trunk(pen, 0.18f, 0.9f);
            return Foliage(pen, Palette.LeafDark.Lighter(0.1f), 0.6f, 6f)
                .Lathe(Outline.Of((0f, 0.6f), (0.75f, 1.2f), (0.9f, 2.5f), (0.55f, 4.5f), (0f, 6f)), 7)
                .Then(pen);
        }

        /// <summary>About 170 triangles.</summary>
        public MeshBuilder PalmTree(int seed = 0)
        {
            var palm = pen.Turn(y: seed * 137f).Sway(0.3f, 6f);
            // The square makes the stem curve: halfway up it leans 0.225, at the top 0.9.
            var stem = Paths.Sample(4, t => new Vector3(t * t * 0.9f, t * 5.2f, 0f));
            palm.Bands(Palette.Wood, Palette.Wood.Darker(0.1f)).Tube(stem, t => 0.27f - 0.12f * t, 5);
            // The crown hangs from the stem's last point and must use the stem's turned pen to
            // meet it. Odd fronds tilt by 22 degrees, which gives two layers.
            return palm.At(stem[^1])
                .TwoSided()
                .Paint(Palette.Leaf.Darker(0.08f), Palette.LeafLight)
                .Radial(
                    7,
                    0f,
                    (frond, i) =>
                        frond
                            .Turn(x: i % 2 * -22f)
                            .Surface(
                                2,
                                3,
                                (u, v) =>
                                {
                                    // Runs from one edge to the other as u goes from 0 to 1; the
                                    // sine closes the frond to a point at both ends and makes it
                                    // widest, 0.58 each way, at v = 0.5.
                                    var across = (1f - u * 2f) * MathF.Sin(v * MathF.PI) * 0.58f;
                                    // The midrib rises to about 0.35 near v = 0.37, then droops to
                                    // -0.7 at the tip, while the second term folds the edges down.
                                    return new Vector3(
                                        across,
                                        v * (1.9f - 2.6f * v) - MathF.Abs(across) * 0.45f,
                                        v * 2.6f
                                    );
                                }
                            )
                )
                .Then(pen);
        }

        /// <summary>Waist high: about 40 triangles.</summary>
        public MeshBuilder Bush(int seed = 0, Color? leaves = null)
        {
            // The lump's centre is at 0.35 with a radius of 0.7, so its lower part is sunk in the
            // ground and its top is near 1.05, within the shading range.
            var bush = Foliage(pen.Turn(y: seed * 137f), leaves ?? Palette.Leaf, 0f, 1.1f);
            bush.Up(0.35f).Lump(0.7f, seed, 0.07f, 6);
            return bush.At(0.62f, 0f, 0.15f).Dome(0.55f, 0.62f, 6).Then(pen);
        }

        // Keep the height above a quarter of the width, which is cut off the top corners;
        // otherwise the sides would run below the ground.
        public MeshBuilder Hedge(Vector3[] path, float height = 0.9f, float width = 0.8f, bool closed = false)
        {
            var (x, round) = (width / 2f, width / 4f);
            var section = Outline.Of(
                (-x, 0f),
                (-x, height - round),
                (round - x, height),
                (x - round, height),
                (x, height - round),
                (x, 0f)
            );
            return pen.Smooth(50f).Paint(Palette.LeafDark, Palette.Leaf).Sweep(section, path, closed).Then(pen);
        }

        /// <summary>A low green mound dotted with blooms of five triangles each.</summary>
        public MeshBuilder Flowers(float radius = 0.9f, int count = 9, Color? color = null)
        {
            var height = MathF.Min(radius * 0.3f, 0.35f);
            pen.Paint(Palette.LeafDark, Palette.Leaf).Dome(radius, height, 8);
            for (var i = 0; i < count; i++)
            {
                // The root gives each bloom an equal share of the area. With nine, distances run
                // from 0.2 to 0.83 of the radius; staying under 0.85 keeps the root for the height
                // below real and the rim bare.
                var distance = MathF.Sqrt((i + 0.5f) / count) * 0.85f;
                // Without a given colour the blooms repeat yellow, red, yellow, pink.
                var petals =
                    color
                    ?? Palette.Festive[
                        i % 2 == 0 ? 1
                        : i % 4 == 1 ? 0
                        : 5
                    ];
                // The turn must come before the move, so that each bloom goes out along its own
                // heading; the later tilt, up to about 25 degrees, follows the mound's slope.
                pen.Turn(y: i * 137.5f)
                    .At(0f, height * MathF.Sqrt(1f - distance * distance) + 0.03f, distance * radius)
                    .Turn(x: distance * 30f)
                    .Smooth()
                    .Paint(petals, petals.Lighter(0.55f))
                    .Lathe(Outline.Of((0.17f, 0f), (0f, 0.07f)), 5);
            }
            return pen;
        }

        // Squashed after the turn, so the flattening follows the rock's own axes and the seed
        // changes which way it faces. The low centre sinks its base into the ground.
        public MeshBuilder Rock(float radius = 0.7f, int seed = 0) =>
            pen.Turn(y: seed * 137f)
                .Up(radius * 0.2f)
                .Scale(1f, 0.7f, 0.85f)
                .Flat()
                .Paint(Palette.Rock.Darker(0.2f), Palette.Rock.Lighter(0.2f))
                .Lump(radius, seed, 0.2f, 5)
                .Then(pen);
    }

    /// <summary>
    /// The profile tapers from 1.2 to 0.7 of the radius and closes neither end, so the crown has to
    /// cover the top.
    /// </summary>
    private static void Trunk(MeshBuilder pen, float radius, float height, int sides = 5) =>
        pen.Smooth()
            .Paint(Palette.WoodDark.Darker(0.15f), Palette.WoodDark.Lighter(0.1f))
            .Lathe(Outline.Of((radius * 1.2f, 0f), (radius * 0.7f, height)), sides);

    /// <summary>Cool and dark below, sunny on top, across all the lumps of one crown.</summary>
    private static MeshBuilder Foliage(MeshBuilder pen, Color leaves, float bottom, float top)
    {
        // The paint below compares transformed heights, so the range goes through the pen's matrix
        // too. It is read before the caller places any lump, which is why lumps at different
        // heights share one gradient.
        var (low, high) = (
            Vector3.Transform(Vector3.Up * bottom, pen.Matrix).Y,
            Vector3.Transform(Vector3.Up * top, pen.Matrix).Y
        );
        // Red is cut most, which cools the shade. Leaves with more red than green, such as
        // blossom, take less of the yellow tint and keep their hue.
        var (shaded, sunny) = (
            leaves * new Color(0.8f, 0.88f, 0.98f),
            Color.Lerp(leaves, Color.Hex("#F4FF9A"), leaves.G > leaves.R ? 0.35f : 0.1f)
        );
        return pen.Sway(0.25f, 5f)
            .Smooth()
            .Paint(point => Color.Lerp(shaded, sunny, Maths.InverseLerp(low, high, point.Y)));
    }
}
