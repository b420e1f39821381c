/*
 * Builds the ball as one object with two colliders: the full-size one bounces on the body, and a
 * tiny one on a child reports its own collisions. Build draws the skin, joins the parts and passes
 * the controller and animator out, so the caller can wire up the same instances the ball carries.
 */
using Korvane.Core.Utils;
using Korvane.Game.Minigames.Basketball;
using static Korvane.Content.Minigames.Basketball.BasketballCourt;

namespace Korvane.Content.Minigames.Basketball;

/// <summary>The ball: orange with black seams, bouncy, with the small solid sphere at its centre that the basket catches.</summary>
internal static class BasketballBall
{
    public static readonly Color Orange = Color.Hex("#E8742A");

    public static SceneObject Build(out BasketBallController controller, out Animator animator)
    {
        var skin = new MeshBuilder();
        skin.Smooth().Paint(Orange).Sphere(BallRadius, 14);
        var seams = skin.Smooth().Paint(Palette.Ink);
        // The three seams cross at right angles. Each ring's middle lies at 0.1212 and its tube is
        // 0.004 thick, so it stands about 5 mm proud of the ball.
        seams.Torus(BallRadius * 1.01f, 0.004f, 24, 4);
        seams.Turn(90).Torus(BallRadius * 1.01f, 0.004f, 24, 4);
        seams.Turn(0, 0, 90).Torus(BallRadius * 1.01f, 0.004f, 24, 4);
        // The relay goes to the controller below, which can thus tell hits on the centre from hits
        // on the skin.
        var centre = new SceneObject("Centre")
            .With(new SphereCollider { Radius = 0.02f, Bounce = 0.6f })
            .With(new CollisionHandler(), out var relay);
        // Starts kinematic, so physics does not move the ball until that flag is cleared.
        var ball = new SceneObject("Ball")
            .At(BasketballScene.Shooter + new Vector3(0.3f, 1, 0.3f))
            .WithChildren(skin.ToObject("Skin"), centre)
            .With(new RigidBody { Mass = 0.6f, IsKinematic = true })
            .With(
                new SphereCollider
                {
                    Radius = BallRadius,
                    Bounce = 0.68f,
                    Friction = 0.5f,
                    RollingResistance = 0.02f,
                }
            )
            .With(new Animator(), out animator)
            .With(
                new BasketBallController
                {
                    ballCenterCollisionHandler = relay,
                    mobileScale = new(0.42f, 0.42f, 0.42f),
                    aimingDepth = 1.05f,
                },
                out controller
            );
        controller.animator = animator;
        return ball;
    }
}
