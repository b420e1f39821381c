/*
 * Builds the walking people and the mascot out of shared meshes. Man and woman go through one
 * method, which puts a ready mesh in a vertex-animation player and draws its three colours at
 * random on each call. The mascot is assembled from separately drawn parts, and its clips find
 * those parts by object name, so a part renamed in one place has to be renamed in the other. The
 * pieces a caller must wire up later, the player, its animations or the animator, come back
 * through out parameters.
 */
namespace Korvane.Content.Park.Visitors;

/// <summary>The people who walk the park, and its mascot. Each faces +z.</summary>
public static class VisitorModels
{
    /// <summary>Beyond this a figure is a few pixels tall and is drawn more simply.</summary>
    private const float FarDistance = 125;

    private static readonly Color[] Clothes = [.. Palette.Festive, Palette.White, Palette.Teal, Palette.Purple];
    private static readonly Color[] Skins = [.. new[] { "#FFD9BC", "#F2BC8F", "#C98B5E", "#8A5738" }.Select(Color.Hex)];
    private static readonly Color[] Hair =
    [
        .. new[] { "#33283A", "#5B3A29", "#8F5A2E", "#E8B84F", "#C2562F" }.Select(Color.Hex),
    ];

    /// <summary>
    /// Drawn on first use and then kept, so later mascots share the mesh. The number is the count
    /// of sides given to the drawing method: 8 near by, 5 for the distant body.
    /// </summary>
    private static Mesh MascotBody => field ??= Drawn(Dovrin.DrawBody, 8);
    private static Mesh DistantMascotBody => field ??= Drawn(Dovrin.DrawBody, 5);
    private static Mesh MascotArm => field ??= Drawn(Dovrin.DrawArm, 8);
    private static Mesh MascotFoot => field ??= Drawn(Dovrin.DrawFoot, 8);

    /// <summary>The mascot cheering, for the interface.</summary>
    public static Sprite MascotPicture =>
        new(
            new Thumbnail(
                512,
                512,
                () => new SceneObject("Mascot").With(new MeshRenderer(Drawn(Dovrin.DrawCheering, 28)))
            )
            {
                // The studio lighting takes the same yaw, so turning the picture means changing
                // both values.
                Yaw = 168,
                Pitch = 6,
                Lighting = Lighting.Studio(168),
            }
        );

    public static SceneObject Man(
        out VertexAnimationPlayer player,
        out VertexAnimation idle,
        out VertexAnimation walk
    ) => Figure(VisitorFigure.Man, out player, out idle, out walk);

    public static SceneObject Woman(
        out VertexAnimationPlayer player,
        out VertexAnimation idle,
        out VertexAnimation walk
    ) => Figure(VisitorFigure.Woman, out player, out idle, out walk);

    /// <summary>Its animator has the triggers "Idle" and "Walk".</summary>
    public static SceneObject Mascot(out Animator animator) =>
        new SceneObject("Mascot")
            .WithChildren(
                Part("Body", MascotBody, DistantMascotBody)
                    .WithChildren(
                        Part("ArmR", MascotArm).At(Dovrin.Shoulder).Rotated(0, 0, 30),
                        Part("ArmL", MascotArm).At(Dovrin.Shoulder.WithX(-Dovrin.Shoulder.X)).Rotated(0, 0, -30)
                    ),
                Part("FootR", MascotFoot).At(Dovrin.Hip),
                Part("FootL", MascotFoot).At(Dovrin.Hip.WithX(-Dovrin.Hip.X))
            )
            .With(new Animator(Waving(), Waddling()), out animator);

    /// <summary>
    /// The first and last keys are equal, so the loop closes without a jump. The left arm has no
    /// keys here.
    /// </summary>
    private static Clip Waving() =>
        new Clip("Idle")
            .On("Body")
            .MoveY((0, 0), (0.35f, 0.12f), (0.7f, 0))
            .Spin((0, 3), (0.35f, 8), (0.7f, 3))
            .On("ArmR")
            .Spin((0, 70), (0.35f, 110), (0.7f, 70))
            .Loop();

    private static Clip Waddling() =>
        new Clip("Walk")
            .On("Body")
            .Spin((0, -7), (0.4f, 7), (0.8f, -7))
            .On("ArmR")
            .Rotate(Swing(35))
            .On("ArmL")
            .Rotate(Swing(-35))
            .On("FootR")
            .Rotate(Swing(-35))
            .On("FootL")
            .Rotate(Swing(35))
            .Loop();

    /// <summary>
    /// Ends on the angle it starts from, so it loops smoothly. A negative argument gives the
    /// opposite phase: the right arm and left foot get 35 while the other pair gets -35, which
    /// makes diagonal limbs move together.
    /// </summary>
    private static Key<Triple>[] Swing(float degrees) =>
        [(0, (degrees, 0, 0)), (0.4f, (-degrees, 0, 0)), (0.8f, (degrees, 0, 0))];

    /// <summary>
    /// The distant mesh also decides the shadow: the body casts one with its 5-sided mesh, while
    /// arms and feet pass null and cast none. The switch comes at 125 * 1.5 = 187.5.
    /// </summary>
    private static SceneObject Part(string name, Mesh mesh, Mesh? distant = null) =>
        new SceneObject(name).With(
            new MeshRenderer(mesh)
            {
                FarMesh = distant,
                FarDistance = FarDistance * 1.5f,
                ShadowMesh = distant,
                CastShadows = distant is not null,
            }
        );

    private static Mesh Drawn(Action<MeshBuilder, int> draw, int sides) =>
        MeshBuilder.Drawn(model => draw(model, sides)).ToMesh();

    /// <summary>
    /// The tint's order is clothes, skin, hair. Four skins and five hair colours give 20 pairs for
    /// each colour of clothes.
    /// </summary>
    private static SceneObject Figure(
        Mesh mesh,
        out VertexAnimationPlayer player,
        out VertexAnimation idle,
        out VertexAnimation walk
    )
    {
        (idle, walk) = (VisitorFigure.Idle, VisitorFigure.Walk);
        player = new VertexAnimationPlayer(mesh)
        {
            Tint = new(AnyOf(Clothes), AnyOf(Skins), AnyOf(Hair)),
            FarMesh = VisitorFigure.Distant,
            FarDistance = FarDistance,
        };
        return new SceneObject("Visitor").With(player);
    }

    /// <summary>
    /// Relies on Rng.Range leaving out its upper bound, and on the array not being empty.
    /// </summary>
    private static Color AnyOf(Color[] colors) => colors[Rng.Range(0, colors.Length)];
}
