/*
 * Assembles the gymnast's scene object. The athlete model supplies the animator and customizer, to
 * which Build adds a director, a sound receiver and child objects for camera, dust and landing.
 * Their handles come out through out variables, and one GymnasticsAthleteController takes them all
 * at the end, so the parts must exist before it is made.
 */
using Korvane.Content.Kit.Athletes;
using Korvane.Engine.Timelines;
using Korvane.Game.Minigames.Gymnastics;

namespace Korvane.Content.Minigames.Gymnastics;

/// <summary>The player's gymnast: the model, the director of its figures, its dust, and the camera of its reaction.</summary>
internal static class GymnastTemplate
{
    /// <summary>
    /// GymnasticsScene gives this one address for both the player's and the AI's athletes, so a
    /// change here reaches both.
    /// </summary>
    public const string Address = "Minigames/Gymnastics/Gymnast";

    public static SceneObject Build()
    {
        var model = AthleteModel.Build(GymnastAnimator.Controller, out var customizer, out var animator);
        // Lets the clips' Travel move the object itself: a figure carries it 3.6 + 2.4 + 0.22 =
        // 6.22 forward, and the landing clip goes on from there.
        animator.ApplyRootMotion = true;
        var director = model.Add(new Director());
        var sounds = model.Add(new AudioSignalReceiver());
        // Found by name, so the skeleton must have a node called exactly as the Bone member; the
        // feet below rely on the same match.
        var chest = model.Transform.FindDescendant(nameof(Bone.Chest))!;
        // The target's height of 1.1 equals GymnasticsScene.TargetHeight, at which the corner
        // cameras aim. As children, these objects travel with the model's root motion.
        model.WithChildren(
            new SceneObject("Camera target")
                .At(0, 1.1f, 0)
                .With(new HoverAbove(chest, clearance: 0))
                .As(out var target),
            new SceneObject("Dust signals").With(new SignalReceiver(), out var dustSignals),
            new SceneObject("Landing spot").As(out var landing),
            // Aimed beside the gymnast, so that the results table on the right leaves her in view.
            SportCameras
                .Dynamic("Reaction camera", out var reaction, 34)
                .At(0.6f, 1.45f, 3.4f)
                .Facing(new(-0.85f, 1.2f, 0)),
            GymnasticsVenue.Dust(small: true).As(out var smallDust),
            GymnasticsVenue.Dust(small: false).As(out var bigDust)
        );
        // The landing values are state names, which must match those registered in
        // GymnastAnimator.Controller; sharing its constants keeps them equal.
        return model.With(
            new GymnasticsAthleteController
            {
                animator = animator,
                athleteCustomizer = customizer,
                podiumController = AthleteAnimators.Podium,
                cameraTarget = target.Transform,
                endingCamera = reaction,
                director = director,
                audioReceiver = sounds,
                vfxSignalReceiver = dustSignals,
                readyClips = GymnastAnimator.ReadyClips,
                overrideTarget = GymnastAnimator.Ready,
                landingPerfect = GymnastAnimator.LandingPerfect,
                landingShaky = GymnastAnimator.LandingShaky,
                landingFail = GymnastAnimator.LandingFail,
                smallDustVfx = smallDust.Require<ParticleSystem>(),
                bigDustVfx = bigDust.Require<ParticleSystem>(),
                leftFoot = model.Transform.FindDescendant(nameof(Bone.FootL))!,
                rightFoot = model.Transform.FindDescendant(nameof(Bone.FootR))!,
                landingAnchor = landing.Transform,
            }
        );
    }
}
