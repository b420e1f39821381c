using Korvane.Core.Utils;
using static Korvane.Content.Minigames.Basketball.BasketballCourt;

namespace Korvane.Content.Minigames.Basketball;

/// <summary>
/// The basket at +z: its stand, a glass board with its box, the orange rim that the ball can ring off, a net that
/// swings when the ball drops through, and under the rim the trigger that only a ball's centre falling through meets.
/// </summary>
internal static class BasketballHoop
{
    public static SceneObject Build(out MeshRenderer rim, out Transform target)
    {
        var stand = new MeshBuilder();
        Mount(stand);
        var board = new MeshBuilder();
        var face = board.At(0, RimHeight + 0.45f, BoardZ);
        face.Using(Materials.Glass).Paint(Color.Hex("#DDF0FF").WithAlpha(0.42f)).Box(1.8f, 1.05f, 0.04f);
        face.Up(0).At(0, 0, -0.025f).Turn(-90, 180).Paint(Palette.White).Border(Outline.Rectangle(1.76f, 1.01f), 0.06f);
        face.At(0, -0.3f, -0.026f).Turn(-90, 180).Paint(Palette.White).Border(Outline.Rectangle(0.59f, 0.45f), 0.055f);
        face.At(0, -0.45f, 0.03f).Paint(Palette.Slate).Box(0.3f, 0.16f, 0.08f);

        var rimMesh = new MeshBuilder();
        rimMesh.Smooth().Paint(Color.Hex("#F26B1D")).Torus(RimRadius, 0.011f, 24, 6);
        rimMesh.At(0, -0.01f, RimRadius + 0.08f).Paint(Color.Hex("#F26B1D")).Box(0.14f, 0.04f, 0.16f);
        var rimObject = rimMesh.ToObject("Rim").At(Rim);
        rim = rimObject.Get<MeshRenderer>()!;

        var net = Net().At(Rim);
        var hoop = new SceneObject("Hoop").WithChildren(
            stand.ToObject("Stand"),
            board.ToObject("Board", castShadows: false),
            new SceneObject("Board collider")
                .At(0, RimHeight + 0.45f, BoardZ + 0.02f)
                .With(new BoxCollider { Size = new(1.8f, 1.05f, 0.05f), Bounce = 0.5f }),
            rimObject.With(
                new RingCollider
                {
                    Radius = RimRadius,
                    Thickness = 0.011f,
                    Bounce = 0.55f,
                }
            ),
            net,
            new SceneObject("Basket")
                .At(Rim - new Vector3(0, 0.16f, 0))
                .With(new BoxCollider { Size = new(0.26f, 0.1f, 0.26f), IsTrigger = true })
                .With(new NetSwing { net = net.Transform }),
            new SceneObject("Aim").At(Rim).As(out var aim)
        );
        target = aim.Transform;
        return hoop;
    }

    /// <summary>
    /// The frame behind a board and the two struts that hang it from the roof, so that nothing stands under the basket
    /// or behind the ball in the shooter's view. They rise past the lowest roof, which hides their tops.
    /// </summary>
    internal static void Mount(MeshBuilder pen)
    {
        var top = RimHeight + 0.45f + 0.5f;
        var frame = pen.Paint(Palette.Slate);
        frame.At(0, top - 0.08f, BoardZ + 0.1f).Box(1.76f, 0.1f, 0.1f, 0.02f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            frame.Rod(new(side * 0.84f, top - 0.05f, BoardZ + 0.12f), new(side * 1.6f, 24, BoardZ + 3), 0.07f, 8);
    }

    /// <summary>A cone of white cord, open at the bottom, hanging from the rim.</summary>
    private static SceneObject Net()
    {
        var pen = new MeshBuilder();
        var profile = Outline.Of((RimRadius - 0.005f, 0), (RimRadius * 0.8f, -0.2f), (RimRadius * 0.62f, -0.42f));
        pen.Flat().Stripes(Palette.White, Palette.Silver).Lathe(profile, 16);
        return new SceneObject("Net").WithChildren(pen.ToObject("Cords", castShadows: false));
    }
}

/// <summary>Swings the net back and forth, less and less, each time a ball drops through the basket.</summary>
internal sealed class NetSwing : Component, ITriggerListener
{
    public required Transform net;
    private float swing = -1;

    void ITriggerListener.OnTriggerEnter(Collider other) => swing = 0;

    protected override void OnUpdate()
    {
        if (swing < 0)
            return;
        swing += Frame.DeltaTime;
        var fade = MathF.Exp(-swing * 2.2f);
        net.LocalRotation = Quaternion.Euler(22 * fade * MathF.Sin(swing * 14), 0, 8 * fade * MathF.Sin(swing * 11));
        net.LocalScale = new(1, 1 + 0.25f * fade * MathF.Abs(MathF.Sin(swing * 9)), 1);
        if (swing > 3)
        {
            (swing, net.LocalRotation, net.LocalScale) = (-1, Quaternion.Identity, Vector3.One);
        }
    }
}
