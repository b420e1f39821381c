using Korvane.Content.Kit.Athletes;
using Korvane.Game.Minigames.Archery;

namespace Korvane.Content.Minigames.Archery;

/// <summary>
/// The archer: the body that the animator moves, and the body that the draw timeline moves, each with its bow, and the
/// anchors of the aim camera.
/// </summary>
internal static class ArcherTemplate
{
    public const string Address = "Minigames/Archery/Archer";

    /// <summary>Over the right shoulder, in the archer's own space; the archer faces +x of the world.</summary>
    public static readonly Vector3 ShootingPoint = new(3f, 1.95f, 0.9f);

    /// <summary>Beside the drawn arrow, as far out to the side as the shooting point, so that the bow leaves the view
    /// early in the draw and is not left standing at its edge.</summary>
    public static readonly Vector3 AimingAnchor = new(-0.45f, 1.58f, 0.95f);

    public static SceneObject Build()
    {
        var body = AthleteModel.Build(ArcherAnimator.Controller, out var customizer, out var animator);
        body.Holding(Socket.GripL, ArcheryEquipment.Bow(Palette.Green, drawingHand: null).As(out var bow));

        var drawing = AthleteModel.Build(null, out var drawingCustomizer, out var drawingAnimator).Named("Drawing");
        var hand = drawing.Transform.FindDescendant(nameof(Socket.GripR))!;
        drawing.Holding(Socket.GripL, ArcheryEquipment.Bow(Palette.Green, hand));
        var draw = new Timeline(new AnimationTrack(drawingAnimator).Play(0, ArcherAnimator.Draw));

        return new SceneObject("Archer")
            .WithChildren(
                body,
                drawing.Inactive(),
                new SceneObject("Shooting point").At(ShootingPoint).As(out var shooting),
                new SceneObject("Aiming anchor").At(AimingAnchor).As(out var aiming)
            )
            .With(new Director(draw) { Speed = 0, WrapMode = WrapMode.Hold }, out var director)
            .With(
                new ArcherAthleteController
                {
                    animator = animator,
                    athleteCustomizer = customizer,
                    podiumController = AthleteAnimators.Podium,
                    director = director,
                    shootingPoint = shooting.Transform,
                    aimingAnchor = aiming.Transform,
                    bow = bow,
                    athleteAnimation = body,
                    athleteTimeline = drawing,
                    shootingAthleteCustomizer = drawingCustomizer,
                }
            );
    }
}
