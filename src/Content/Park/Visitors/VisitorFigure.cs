/*
 * Draws the visitors' meshes and bakes the two clips that move them. Pose and the drawing methods
 * share one numbering of bones and the same hip and shoulder heights, so a change to either must
 * be made on both sides. Each mesh is drawn on first use and then kept.
 */
namespace Korvane.Content.Park.Visitors;

/// <summary>The meshes and baked clips of the park's visitors, tinted with clothes, skin and hair.</summary>
internal static class VisitorFigure
{
    private const int Body = 1;
    private const int FirstLeg = 2;
    /// <summary>
    /// Arms take 4 and 5 after legs 2 and 3, which makes six bones with the body and bone 0. Pose
    /// leaves 0 untouched.
    /// </summary>
    private const int FirstArm = 4;

    private static readonly Vector3 Hips = new(0, 0.78f, 0);
    private static readonly Vector3 Shoulders = new(0, 1.36f, 0);
    /// <summary>
    /// Must stand above Idle and Walk: static initialisers run in textual order, and both call Add
    /// on it.
    /// </summary>
    private static readonly VertexAnimationSet Clips = new(boneCount: 6);

    public static VertexAnimation Idle { get; } =
        Clips.Add(
            "Idle",
            3,
            loop: true,
            (t, bones) => Pose(bones, MathF.Sin(t * MathF.Tau) * 0.1f, MathF.Sin(t * MathF.Tau) * 22)
        );
    /// <summary>
    /// A full sine ends where it began, so the loop has no jump.
    /// </summary>
    public static VertexAnimation Walk { get; } =
        Clips.Add(
            "Walk",
            0.9f,
            loop: true,
            (t, bones) => Pose(bones, MathF.Sin(t * MathF.Tau), MathF.Sin(t * MathF.Tau) * 5)
        );

    public static Mesh Man => field ??= Draw(dress: false);
    public static Mesh Woman => field ??= Draw(dress: true);

    /// <summary>All that can be made out of anyone from across the park.</summary>
    public static Mesh Distant => field ??= DrawDistant();

    private static void Pose(Span<Matrix4x4> bones, float stride, float twist)
    {
        // Squaring the stride sinks the body by up to 0.06 whichever leg leads, so twice per
        // walking cycle.
        bones[Body] =
            VertexAnimationSet.Turn(Hips, 0, twist) * Matrix4x4.CreateTranslation(0, -0.06f * stride * stride, 0);
        for (var side = 0; side < 2; side++)
        {
            // Side 0 gives -1 and side 1 gives +1, so the legs swing opposite ways: at full
            // stride, -28 and 28 degrees.
            var swing = stride * (side * 2 - 1);
            bones[FirstLeg + side] = VertexAnimationSet.Turn(Hips, swing * 28);
            // The arm swings against the leg on its side, then follows the body's twist and dip;
            // the legs do not, which keeps the feet down.
            bones[FirstArm + side] = VertexAnimationSet.Turn(Shoulders, swing * -34) * bones[Body];
        }
    }

    private static Mesh Draw(bool dress)
    {
        var model = new MeshBuilder().Smooth();
        var body = model.Bone(Body);
        body.Paint(TintSlot.Primary)
            .Lathe(
                dress
                    ? Outline.Of((0.42f, 0.5f), (0.24f, 1.35f), (0, 1.48f))
                    : Outline.Of((0.29f, 0.72f), (0.33f, 1.35f), (0, 1.48f)),
                5
            );
        body.Paint(TintSlot.Secondary).Lathe(Outline.Of((0, 1.4f), (0.29f, 1.58f), (0.3f, 1.88f)), 6);
        var hair = body.At(0, 1.8f, -0.04f).Turn(x: -22).Paint(TintSlot.Accent).Dome(0.35f, 0.3f, 6);
        // The peak of the cap undoes the hair's tilt of -22 degrees to lie level.
        if (dress)
            body.At(0, 0, -0.3f).Paint(TintSlot.Accent).Lathe(Outline.Of((0, 1.25f), (0.2f, 1.9f)), 3);
        else
            hair.Turn(x: 22).Face(new(-0.2f, 0.12f, 0.2f), new(0, 0.12f, 0.48f), new(0.2f, 0.12f, 0.2f));
        for (var side = 0; side < 2; side++)
        {
            // Mirrors side 0 to negative x, matching the signs in Pose.
            var half = model.Scale(side * 2 - 1, 1, 1);
            var leg = half.Bone(FirstLeg + side).At(0.14f, 0, 0);
            (dress ? leg.Paint(TintSlot.Secondary) : leg.Paint(Palette.Navy)).Lathe(
                Outline.Of((0.12f, 0), (0.16f, 0.8f)),
                3
            );
            half.Bone(FirstArm + side)
                .At(0.3f, Shoulders.Y, 0)
                .Turn(z: 14)
                .Paint(TintSlot.Secondary)
                .Lathe(Outline.Of((0.09f, -0.62f), (0.11f, 0)), 3);
        }
        DrawShadow(model);
        return model.ToMesh();
    }

    private static Mesh DrawDistant()
    {
        // Everything hangs on the body bone, so from afar the legs do not stride.
        var model = new MeshBuilder().Smooth().Bone(Body);
        model.Paint(Palette.Navy).Lathe(Outline.Of((0.22f, 0), (0.3f, 0.7f)), 4);
        model.Paint(TintSlot.Primary).Lathe(Outline.Of((0.4f, 0.65f), (0.3f, 1.45f)), 4);
        model.Paint(TintSlot.Secondary).Lathe(Outline.Of((0.3f, 1.42f), (0.36f, 1.85f)), 4);
        model.Paint(TintSlot.Accent).Lathe(Outline.Of((0.36f, 1.85f), (0, 2.1f)), 4);
        return model.ToMesh();
    }

    /// <summary>Visitors keep to the paving, so an opaque patch does for a shadow.</summary>
    private static void DrawShadow(MeshBuilder model) =>
        model.Up(0.04f).Paint(Palette.Paving * new Color(0.74f, 0.76f, 0.86f)).Disc(0.46f, 6);
}
