/*
 * Holds the measurements of the two body types and turns them into a skinned body mesh. BuildBody
 * passes the sections to one mesh pen, which draws the trunk and then a leg and an arm on each
 * side. The same limb sections serve both sides, because the pen mirrors x. Section heights must
 * rise within a part and agree with the height spans in Sculpting, where one bone hands over to
 * the next.
 */
using Korvane.Game.AthleteModule;

namespace Korvane.Content.Kit.Athletes;

/// <summary>The shape of one body type, in sections from the bottom up.</summary>
internal sealed record Anatomy(Section[] Trunk, Section[] Arm, Section[] Leg, float HandSize, float Jaw)
{
    /// <summary>
    /// Runs from the fingertips, closed by a zero radius, up to the wrist at 0.8, just below the
    /// arm's first section at 0.85, so the two lists join in order.
    /// </summary>
    private static readonly Section[] Hand =
    [
        new(0.664f, 0, 0, X: -0.008f),
        new(0.678f, 0.017f, 0.034f, X: -0.006f),
        new(0.715f, 0.023f, 0.047f),
        new(0.75f, 0.028f, 0.052f, X: 0.002f),
        new(0.8f, 0.031f, 0.048f),
    ];

    /// <summary>
    /// A zero radius closes a part to a point: the trunk at its bottom, the arm and leg at their
    /// tops, where they sink into the trunk. The neck and ankles stay open.
    /// </summary>
    private static readonly Anatomy Male = new(
        Trunk:
        [
            new(0.775f, 0, 0),
            new(0.8f, 0.09f, 0.075f, -0.012f),
            new(0.87f, 0.156f, 0.101f, -0.006f),
            new(0.94f, 0.153f, 0.108f, -0.004f),
            new(1.02f, 0.14f, 0.1f),
            new(1.11f, 0.149f, 0.107f, 0.004f),
            new(1.21f, 0.17f, 0.121f, 0.009f),
            new(1.3f, 0.183f, 0.116f, 0.006f),
            new(1.378f, 0.2f, 0.084f, -0.004f),
            new(1.414f, 0.118f, 0.069f, -0.01f),
            Section.Round(1.435f, 0.06f, -0.01f),
            Section.Round(1.53f, 0.056f, -0.005f),
        ],
        Arm:
        [
            Section.Round(0.85f, 0.033f),
            Section.Round(0.95f, 0.046f),
            Section.Round(1.03f, 0.051f),
            Section.Round(1.075f, 0.048f, -0.003f),
            Section.Round(1.125f, 0.051f),
            Section.Round(1.21f, 0.06f, 0.003f),
            Section.Round(1.31f, 0.069f, x: -0.004f),
            Section.Round(1.358f, 0.06f, x: -0.01f),
            Section.Round(1.386f, 0.034f, x: -0.016f),
            Section.Round(1.392f, 0, x: -0.018f),
        ],
        Leg:
        [
            Section.Round(0.07f, 0.039f),
            Section.Round(0.16f, 0.04f),
            Section.Round(0.27f, 0.054f, -0.005f),
            Section.Round(0.37f, 0.066f, -0.012f),
            Section.Round(0.44f, 0.06f, -0.003f),
            Section.Round(0.485f, 0.063f, 0.005f),
            Section.Round(0.54f, 0.069f, 0.003f),
            new(0.68f, 0.083f, 0.09f, 0.005f),
            new(0.81f, 0.087f, 0.097f, -0.004f, -0.004f),
            new(0.9f, 0.072f, 0.086f, -0.008f, -0.008f),
            Section.Round(0.95f, 0, x: -0.02f),
        ],
        HandSize: 1,
        Jaw: 1.08f
    );

    /// <summary>
    /// Must stay below Male, since static fields are initialised in textual order and this one
    /// reads Male's limbs. Arm radii shrink to 0.83, and the shoulder moves down and inwards: the
    /// section at 1.358 goes to 1.346, and its x from -0.01 to -0.024. Both tests use the male
    /// height, before it is lowered. Legs widen slightly above 0.6 and thin to 0.9 below it.
    /// </summary>
    private static readonly Anatomy Female = new(
        Trunk:
        [
            new(0.78f, 0, 0),
            new(0.805f, 0.09f, 0.076f, -0.014f),
            new(0.87f, 0.162f, 0.102f, -0.008f),
            new(0.94f, 0.154f, 0.106f, -0.008f),
            new(1.04f, 0.116f, 0.086f),
            new(1.14f, 0.127f, 0.094f, 0.005f),
            new(1.225f, 0.146f, 0.122f, 0.026f),
            new(1.3f, 0.158f, 0.102f, 0.01f),
            new(1.366f, 0.184f, 0.068f, -0.004f),
            new(1.399f, 0.104f, 0.057f, -0.01f),
            Section.Round(1.422f, 0.049f, -0.01f),
            Section.Round(1.53f, 0.045f, -0.005f),
        ],
        Arm:
        [
            .. Male.Arm.Select(section =>
                section.Scaled(0.83f) with
                {
                    Y = section.Y > 1.35f ? section.Y - 0.012f : section.Y,
                    X = section.Y > 1.2f ? section.X - 0.014f : 0,
                }
            ),
        ],
        Leg: [.. Male.Leg.Select(section => section.Scaled(section.Y > 0.6f ? 1.02f : 0.9f))],
        HandSize: 0.86f,
        Jaw: 0.94f
    );

    /// <summary>
    /// Returns a shared instance, so callers must not write to its arrays.
    /// </summary>
    public static Anatomy Of(BodyType bodyType) => bodyType == BodyType.Male ? Male : Female;

    /// <summary>From the neck to the ankles: the head, and feet or shoes, are meshes of their own.</summary>
    public Mesh BuildBody()
    {
        var skin = Sculpting.Skin();
        // Drawn before the limbs because Trunk sets no position of its own, while Leg and Arm move
        // the pen onto their axes.
        skin.Trunk().Sculpt(Trunk, Sculpting.TrunkSides, Sculpting.TrunkRoundness);
        foreach (var side in Sculpting.Sides)
        {
            skin.Leg(side).Sculpt(Leg, Sculpting.LimbSides);
            // HandSize scales only the radii, so the hand keeps its heights and still meets the
            // arm. The capsule then follows the hand's bone alone instead of the arm's chain of
            // bones.
            skin.Arm(side)
                .Sculpt([.. Hand.Select(section => section.Scaled(HandSize)), .. Arm], Sculpting.LimbSides)
                .Bone((int)Bone.HandL.On(side))
                .Capsule(
                    new(-0.01f, 0.8f, 0.028f * HandSize),
                    new(-0.034f, 0.758f, 0.06f * HandSize),
                    0.021f * HandSize,
                    0.017f * HandSize,
                    5
                );
        }
        // Comes last because it bends normals on trunk and legs together, by up to 0.85 between
        // heights 0.8 and 0.95.
        return skin.ToMesh().WithSmoothHips();
    }
}
