using Korvane.Content.Kit.Athletes;
using Korvane.Game.Minigames.Skeet;

namespace Korvane.Content.Minigames.Skeet;

/// <summary>The shooter, with a gun in the right hand and the eye point of the first-person view.</summary>
internal static class ShooterTemplate
{
    public const string Address = "Minigames/Skeet/Shooter";

    /// <summary>Looked at while the shooter gets ready: just beside the chest, so the gun shows whole.</summary>
    public const string IntroFocus = "Intro focus";

    /// <summary>Looked at during the reaction: off to the shooter's left, which leaves the right of the picture to the results.</summary>
    public const string ResultFocus = "Result focus";

    /// <summary>Where the eyes look when the gun is mounted: a little up, at the height the clays cross.</summary>
    private static readonly Vector3 Eye = new(0.04f, 1.63f, 0.08f);

    public static SceneObject Build()
    {
        var model = AthleteModel
            .Build(ShooterAnimator.Controller, out var customizer, out var animator)
            .Holding(Socket.GripR, SkeetEquipment.Gun("Gun", out var muzzle).As(out var gun));
        var flash = SkeetEquipment.MuzzleFlash();
        muzzle.Object.WithChildren(flash);
        model
            .WithChildren(
                new SceneObject("Shooting point").At(Eye).Rotated(-8, 0, 0).As(out var eye),
                new SceneObject(IntroFocus).At(0.25f, 1.2f, 0.3f),
                new SceneObject(ResultFocus).At(-0.8f, 1.2f, 0)
            )
            .With(
                new SkeetAthleteController
                {
                    animator = animator,
                    athleteCustomizer = customizer,
                    podiumController = AthleteAnimators.Podium,
                    shootingPoint = eye.Transform,
                    gun = gun,
                    readyTriggerVariant = [.. ShooterAnimator.ReadyTriggers.Select(trigger => (AnimatorId)trigger)],
                    winTrigger = ShooterAnimator.WinTrigger,
                    loseTrigger = ShooterAnimator.LoseTrigger,
                    resetIdle = ShooterAnimator.ResetIdleTrigger,
                },
                out var shooter
            );
        model.With(new SightingShot { muzzle = muzzle, flash = flash.Require<ParticleSystem>() }, out var sighting);
        animator
            .On(ShooterAnimator.GettingReadyEvent, shooter.GettingReadyCallback)
            .On(ShooterAnimator.SightingShotEvent, sighting.Fire)
            .On(ShooterAnimator.EndRoundEvent, shooter.EndRoundCallback);
        return model;
    }
}
