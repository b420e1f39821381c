using Korvane.Content.Kit.Athletes;
using Korvane.Game.Minigames.Skateboard;

namespace Korvane.Content.Minigames.Skateboard;

/// <summary>
/// The board: a deck with kicked nose and tail along x, two trucks and four wheels that turn with the ride, and where
/// the skater's feet stand on it. Its origin is on the ground between the wheels.
/// </summary>
internal static class Skateboard
{
    public const float DeckLength = 0.8f;
    public const float DeckWidth = 0.21f;
    public const float WheelRadius = 0.027f;

    /// <summary>The top of the deck above the ground, where the soles stand.</summary>
    public const float DeckTop = 0.1f;

    /// <summary>The feet's places along the deck: the front foot over the front bolts, the back one on the tail's root.</summary>
    public const float FrontFoot = -0.2f;
    public const float BackFoot = 0.24f;
    private const float TruckX = 0.22f;
    private static readonly Color Grip = Color.Hex("#26262C");

    public static SceneObject Build(Transform parent, Color accent, out SkateboardController board)
    {
        var deck = MeshBuilder.Drawn(pen =>
        {
            // The side view's outline is stood up, and the prism's height runs across the board.
            var wood = pen.At(0, DeckTop - 0.014f, -DeckWidth / 2).Turn(x: -90);
            wood.Paint(accent).Prism(Profile(), DeckWidth);
            pen.At(0, DeckTop - 0.002f, -DeckWidth / 2 + 0.005f)
                .Turn(x: -90)
                .Paint(Grip)
                .Prism(Profile(0.004f), DeckWidth - 0.01f);
            foreach (var x in (ReadOnlySpan<float>)[-TruckX, TruckX])
            {
                var truck = pen.At(x, 0, 0);
                truck
                    .Paint(Palette.Steel)
                    .Block(0.05f, DeckTop - 0.04f, 0.06f)
                    .Up(WheelRadius)
                    .Rod(new(0, 0, -DeckWidth / 2 - 0.01f), new(0, 0, DeckWidth / 2 + 0.01f), 0.007f);
            }
        });
        var wheels = new List<Transform>();
        var root = deck.ToObject("Board")
            .With(new Animator { Controller = BoardAnimator.Controller }, out var boardAnimator);
        foreach (var x in (ReadOnlySpan<float>)[-TruckX, TruckX])
        {
            foreach (var z in (ReadOnlySpan<float>)[-DeckWidth / 2 + 0.01f, DeckWidth / 2 - 0.01f])
            {
                var wheel = MeshBuilder.Drawn(pen =>
                    pen.Turn(x: 90).Paint(Color.Hex("#F2E8D0")).Cylinder(WheelRadius, 0.032f, 10)
                );
                root.WithChildren(wheel.ToObject("Wheel").At(x, WheelRadius, z).As(out var placed));
                wheels.Add(placed.Transform);
            }
        }

        var anchors = new SceneObject("Foot anchors").With(new Animator(), out var anchorsAnimator);
        anchors.WithChildren(
            new SceneObject("Front foot")
                .At(FrontFoot, DeckTop + Rig.AnkleHeight, 0)
                .Rotated(0, -75, 0)
                .As(out var front),
            new SceneObject("Back foot")
                .At(BackFoot, DeckTop + Rig.AnkleHeight, 0.02f)
                .Rotated(0, -95, 0)
                .As(out var back)
        );
        root.WithChildren(anchors);
        board = new SkateboardController
        {
            leftFootAnchor = front.Transform,
            rightFootAnchor = back.Transform,
            skateboardAnimator = boardAnimator,
            anchorsAnimator = anchorsAnimator,
        };
        root.Add(board);
        root.Add(
            new WheelSpin
            {
                wheels = wheels,
                radius = WheelRadius,
                rolling = parent,
            }
        );
        return root;
    }

    /// <summary>The deck seen from the side: flat between the trucks, kicked up at nose and tail.</summary>
    private static Vector2[] Profile(float inset = 0)
    {
        var half = DeckLength / 2 - inset;
        return
        [
            new(-half, 0.05f),
            new(-half + 0.06f, 0.02f),
            new(-half + 0.13f, 0),
            new(half - 0.13f, 0),
            new(half - 0.06f, 0.02f),
            new(half, 0.05f),
            new(half, 0.062f),
            new(half - 0.06f, 0.032f),
            new(half - 0.13f, 0.012f),
            new(-half + 0.13f, 0.012f),
            new(-half + 0.06f, 0.032f),
            new(-half, 0.062f),
        ];
    }
}

/// <summary>Turns the wheels by the ground that their board covers.</summary>
internal sealed class WheelSpin : Component
{
    public required IReadOnlyList<Transform> wheels;
    public required Transform rolling;
    public float radius = 0.03f;

    private Vector3 last;
    private float angle;

    protected override void OnEnable() => last = rolling.Position;

    protected override void OnUpdate()
    {
        var moved = rolling.Position - last;
        last = rolling.Position;
        var along = Vector3.Dot(moved, rolling.Rotation * -Vector3.UnitX);
        if (along == 0)
            return;
        angle += along / radius;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        foreach (var wheel in wheels)
            wheel.LocalRotation = turn;
    }
}
