using Korvane.Content.Kit.Athletes;
using Korvane.Game.Minigames.Cycling;

namespace Korvane.Content.Minigames.Cycling;

/// <summary>
/// A rider on a track bicycle. Both lean into the bends together on a pivot; the cameras' anchors and the markers stay
/// upright on the cyclist's root, which rides the lane.
/// </summary>
internal static class CyclistTemplate
{
    public const string Address = "Minigames/Cycling/Cyclist";

    public static SceneObject Build()
    {
        var rider = AthleteModel.Build(CyclistAnimator.Rider, out var customizer, out var animator);
        var bicycle = Bicycle
            .Build(Palette.Ink, SportLook.Of(SportType.Cycling).Color, out var front, out var rear, out _)
            .With(new Animator { Controller = CyclistAnimator.Cycle }, out var cycleAnimator)
            .WithChildren(
                Trail("Trail left", -0.07f).As(out var trailLeft),
                Trail("Trail right", 0.07f).As(out var trailRight)
            );

        var root = new SceneObject("Cyclist").With(new SplineController { loop = true }, out var follower);
        front.With(new WheelSpinner { rider = follower, radius = Bicycle.WheelRadius });
        rear.With(new WheelSpinner { rider = follower, radius = Bicycle.WheelRadius });
        var skull = rider.Transform.FindDescendant(nameof(Socket.Skull))!;
        root.WithChildren(
                new SceneObject("Lean")
                    .WithChildren(rider, bicycle)
                    .With(new LeanIntoBends { rider = follower }, out var lean),
                // High and on the infield side of the rider, away from the opponent's lane further out, so that an
                // opponent riding just behind passes beside and below the camera, never through it; aimed low ahead,
                // so that the whole bicycle rides clear of the power gauge at the foot of the view.
                Anchor("Race camera anchor", new(-0.9f, 2.6f, -4.6f), new(0.1f, 0.5f, 2.4f)).As(out var mash),
                // Ahead and to the infield side, aimed a little behind the rider, so that the rider stands left of the
                // middle and an opponent riding close behind stays clear of the arc at the right as the lens closes in.
                Anchor("Balance camera anchor", new(-4.6f, 1.1f, 2.4f), new(0, 0.95f, -0.9f)).As(out var balance),
                Hud.PlayerMarker(out var place)
                    .With(new HoverAbove(skull, 0.45f))
                    .With(Indicator(controller => controller.HideMashIndicator()), out var top)
                    .Inactive(),
                // Ahead of the rider's face, at its height, clear of the helmet.
                Hud.PlayerMarker(out var placeSide, beside: true)
                    .At(-0.75f, 1.45f, 0.75f)
                    .With(Indicator(controller => controller.HideBalanceIndicator()), out var side)
                    .Inactive()
            )
            .WithChildren(
                new SceneObject("Body").With(
                    new BoxCollider { Center = new(0, 0.85f, 0), Size = new(0.5f, 1.5f, 1.7f) },
                    out var body
                )
            );

        return root.With(
            new CyclerAthleteController
            {
                animator = animator,
                athleteCustomizer = customizer,
                podiumController = AthleteAnimators.Podium,
                controller = body,
                splineController = follower,
                lean = lean,
                mashCamAnchor = mash.Transform,
                balanceCamAnchor = balance.Transform,
                position = place,
                positionSide = placeSide,
                cycleAnimator = cycleAnimator,
                cycle = bicycle,
                trailLeft = trailLeft,
                trailRight = trailRight,
                playerIndicator = top,
                playerIndicatorSide = side,
            }
        );
    }

    /// <summary>Shown, faded out for a change of shot, and shown again on a reset.</summary>
    private static Animator Indicator(Action<CyclerAthleteController> faded) =>
        new()
        {
            Controller = new AnimatorController()
                .State("Shown", new Clip("Shown", 0.2f).Alpha((0, 1), (0.2f, 1)))
                .State(
                    "FadeOut",
                    new Clip("FadeOut", 0.3f).Alpha((0, 1), (0.3f, 0)).Event<CyclerAthleteController>(0.3f, faded)
                )
                .On("FadeOut")
                .State("Reset", new Clip("Reset", 0.05f).Alpha((0, 1), (0.05f, 1)))
                .On("Reset")
                .Then("Shown"),
        };

    /// <summary>A streak of the sport's colour from the back wheel's hub, fading within a second.</summary>
    private static SceneObject Trail(string name, float side) =>
        new SceneObject(name)
            .At(side, Bicycle.RearHub.Y, Bicycle.RearHub.Z)
            .With(
                new TrailRenderer
                {
                    Lifetime = 0.6f,
                    StartWidth = 0.16f,
                    EndWidth = 0,
                    StartColor = SportLook.Of(SportType.Cycling).Color.WithAlpha(0.55f),
                    EndColor = Color.White.WithAlpha(0),
                    MinVertexDistance = 0.2f,
                }
            );

    private static SceneObject Anchor(string name, Vector3 position, Vector3 subject) =>
        new SceneObject(name).At(position).Facing(subject);
}
