/*
 * Builds the meshes of a spectator, each part bound to one of five bones that SpectatorPose turns.
 * Man and Woman are the two instances, and each makes a mesh when it is first asked for and then
 * keeps it. Close and Near share Rounded at different finenesses, while Far and Farthest start
 * from the simpler Torso. Moving a pen yields another that draws into the same mesh, so parts are
 * placed independently and a single ToMesh collects them.
 */
namespace Korvane.Content.Kit.Venues;

/// <summary>A man or a woman of the crowd, at four levels of detail. The tint's colours are shirt, skin and hair.</summary>
internal sealed class SpectatorFigure
{
    /// <summary>
    /// The bone numbers index the span that SpectatorPose.Apply fills, so they must run from 0 to
    /// BoneCount - 1 without gaps.
    /// </summary>
    public const int Legs = 0;
    public const int Body = 1;
    public const int Head = 2;
    public const int LeftArm = 3;
    public const int RightArm = 4;
    public const int BoneCount = 5;

    /// <summary>
    /// The pivots, in metres above the feet, are shared with SpectatorPose. Moving one without the
    /// geometry around it would tear the joint open when the figure bends.
    /// </summary>
    public static readonly Vector3 Hips = new(0, 0.56f, 0);
    public static readonly Vector3 Neck = new(0, 1.1f, 0);
    public static readonly Vector3 RightShoulder = new(0.27f, 1, 0);

    private const float HeadRadius = 0.25f;
    private const float Brightness = 0.3f;

    private static readonly Vector3 HeadCentre = new(0, 1.32f, 0);
    private static readonly Color Trousers = Color.Hex("#3F5FA8");

    private readonly bool hasBunches;

    private SpectatorFigure(bool hasBunches) => this.hasBunches = hasBunches;

    public static SpectatorFigure Man { get; } = new(false);
    public static SpectatorFigure Woman { get; } = new(true);

    /// <summary>For the few who stand by the field of play.</summary>
    public Mesh Close => field ??= Rounded(12, 3, 6);
    public Mesh Near => field ??= Rounded(7, 2, 4);
    public Mesh Far => field ??= Faceted();
    public Mesh Farthest => field ??= Speck();

    private static MeshBuilder Pen() => new MeshBuilder().Smooth().Glow(Brightness);

    /// <summary>Tipped back, so that its upper half covers the crown and the nape.</summary>
    private static MeshBuilder Skull(MeshBuilder pen) => pen.Bone(Head).At(HeadCentre).Turn(x: -32);

    private static void Arms(MeshBuilder pen, Action<MeshBuilder> draw)
    {
        draw(pen.Bone(RightArm).At(RightShoulder));
        // Mirroring the right arm puts the left shoulder at x = -0.27, the same point about which
        // SpectatorPose turns the left arm.
        draw(pen.Bone(LeftArm).Scale(-1, 1, 1).At(RightShoulder));
    }

    /// <summary>
    /// The legs are the first to lose detail: at two rings, as for Near, they have three sides
    /// whatever limbSides says.
    /// </summary>
    private Mesh Rounded(int sides, int rings, int limbSides)
    {
        var pen = Pen();
        pen.Bone(Legs)
            .Paint(Trousers)
            .MirrorX(side =>
                side.At(0.1f, 0, 0).Lathe(Outline.Of((0.08f, 0), (0.115f, 0.58f)), rings == 2 ? 3 : limbSides)
            );
        // The body starts at 0.5, below the top of the legs at 0.58, so the two overlap around the
        // hips at 0.56 and no gap opens there when the legs fold.
        pen.Bone(Body)
            .Scale(1, 1, 0.72f)
            .Paint(TintSlot.Primary)
            .Lathe(Outline.Of((0.25f, 0.5f), (0.28f, 1), (0, 1.16f)), sides - 1);
        Arms(
            pen,
            arm =>
            {
                // Drawn from the shoulder at 0 down to the hand at -0.55. The sleeve reaches down
                // to -0.22, over the arm's upper end at -0.16.
                arm.Paint(TintSlot.Secondary)
                    .Lathe(Outline.Of((0, -0.55f), (0.085f, -0.47f), (0.06f, -0.16f)), limbSides);
                arm.Paint(TintSlot.Primary).Lathe(Outline.Of((0.11f, -0.22f), (0, 0.14f)), limbSides);
            }
        );
        Skull(pen).Paint(TintSlot.Secondary).Lathe(Outline.Arc(HeadRadius, 180, 90, rings), sides);
        // The hair has a radius 10 percent larger and sits 1 centimetre lower, so that it overlaps
        // the edge of the face instead of meeting it.
        Skull(pen).Up(-0.01f).Paint(TintSlot.Accent).Lathe(Outline.Arc(HeadRadius * 1.1f, 90, 0, rings), sides);

        var head = pen.Bone(Head).At(HeadCentre);
        head.MirrorX(side =>
            side.Turn(y: 22)
                .At(0, 0, HeadRadius * 0.97f)
                .Paint(Palette.Ink)
                .Upright()
                .Scale(0.8f, 1, 1.15f)
                .Disc(0.04f, rings * 2)
        );
        head.Turn(x: 22)
            .At(0, 0, HeadRadius * 1.01f)
            .Paint(Palette.White)
            .Upright()
            .Face(Outline.Arc(0.07f, 90, 270, rings + 1).AtHeight());
        if (hasBunches)
            head.Paint(TintSlot.Accent)
                .MirrorX(side =>
                    side.At(0.26f, -0.02f, -0.08f)
                        .Turn(z: 15)
                        .Lathe(Outline.Of((0, -0.3f), (0.115f, -0.08f), (0, 0.14f)), limbSides)
                );
        return pen.ToMesh();
    }

    /// <summary>
    /// Wider hair, 0.34 against 0.3, stands in for the woman's bunches here.
    /// </summary>
    private Mesh Faceted()
    {
        var head = Torso(4).Bone(Head).At(HeadCentre);
        head.MirrorX(side => side.Turn(y: 22).At(0, -0.02f, HeadRadius).Paint(Palette.Ink).Panel(0.05f, 0.07f));
        // The 36 degrees are half of one side of a five-sided head, 360 / 5 / 2.
        var skull = head.Turn(x: -20).Turn(y: 36);
        skull.Paint(TintSlot.Secondary).Lathe(Outline.Of((0.17f, -0.24f), (0.28f, 0)), 5);
        // The disc has the radius and height of the hair's last ring, and so closes the top.
        return skull
            .Paint(TintSlot.Accent)
            .Lathe(Outline.Of((hasBunches ? 0.34f : 0.3f, 0), (0.19f, 0.23f)), 5)
            .Up(0.23f)
            .Disc(0.19f, 5)
            .ToMesh();
    }

    /// <summary>
    /// The same shape for both figures, with no eyes. Two cones joined at their widest ring need no
    /// caps, and the lower tip, at 1.32 - 0.42 = 0.9, is sunk in the torso, which ends at 1.1.
    /// </summary>
    private static Mesh Speck()
    {
        var skull = Torso(3).Bone(Head).At(HeadCentre);
        skull.Paint(TintSlot.Secondary).Lathe(Outline.Of((0, -0.42f), (0.3f, 0.04f)), 4);
        return skull.Paint(TintSlot.Accent).Lathe(Outline.Of((0.3f, 0.04f), (0, 0.32f)), 4).ToMesh();
    }

    /// <summary>
    /// There are no legs at this detail; the shirt reaches down to 0.3 instead. Each arm is a
    /// single triangle, two-sided so that it does not vanish when seen from behind.
    /// </summary>
    private static MeshBuilder Torso(int sides)
    {
        var pen = Pen();
        pen.Bone(Body)
            .Turn(y: 180f / sides)
            .Paint(TintSlot.Primary)
            .Lathe(Outline.Of((0.33f, 0.3f), (0.28f, 1.1f)), sides);
        Arms(
            pen,
            arm =>
                arm.Paint(TintSlot.Secondary)
                    .TwoSided()
                    .Face(new(0, 0.15f, 0), new(0.09f, -0.5f, 0), new(-0.09f, -0.5f, 0))
        );
        return pen;
    }
}
