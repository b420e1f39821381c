/*
 * Assembles a sprinter from the shared athlete model and the clips of SprinterAnimator. The marker
 * and both camera anchors become children of the model, so they travel with the runner, and the
 * race controller is then given references to them. Last, the animation events are connected to
 * that controller.
 */
using Korvane.Content.Kit.Athletes;
using Korvane.Game.Minigames.HundredMeter;

namespace Korvane.Content.Minigames.HundredMeter;

/// <summary>A sprinter, with the two camera anchors and the marker that the player's one uses.</summary>
internal static class SprinterTemplate
{
    public const string Address = "Minigames/HundredMeter/Sprinter";

    public static SceneObject Build()
    {
        var model = AthleteModel.Build(SprinterAnimator.Controller, out var customizer, out var animator);

        // The children come first because their out variables fill the controller's fields below.
        // The win and lose counts are read from the same lists that SprinterAnimator makes its
        // states from, so the selectors and the states stay in step.
        model
            .WithChildren(
                // Close over the head, so that in the blocks the tag stays clear of the starter's banner above it.
                Hud.PlayerMarker(out var place)
                    .With(new HoverAbove(model.Transform.FindDescendant(nameof(Socket.Skull))!, clearance: 0.22f))
                    .Inactive()
                    .As(out var marker),
                Anchor("Race camera anchor", new(5, 1.7f, 1.4f), new(-0.6f, 0.92f, 0.3f)).As(out var follow),
                Anchor("Reaction camera anchor", new(1.9f, 1.1f, 3.7f), new(-1.05f, 1.1f, 0.45f)).As(out var reaction)
            )
            .With(
                new HundredMeterAthleteController
                {
                    animator = animator,
                    athleteCustomizer = customizer,
                    podiumController = AthleteAnimators.Podium,
                    winAnimCount = Celebrations.Wins.Count,
                    loseAnimCount = Disappointments.Losses.Count,
                    playerIndicator = marker,
                    position = place,
                    followCamAnchor = follow.Transform,
                    reactionCamAnchor = reaction.Transform,
                },
                out var sprinter
            );
        // The names must match the events in the clips, and the controller has to exist before its
        // methods can be attached.
        animator.On("AthleteInReadyPosition", sprinter.AthleteInReadyPosition).On("Footstep", sprinter.Footstep);
        return model;
    }

    private static SceneObject Anchor(string name, Vector3 position, Vector3 subject) =>
        new SceneObject(name).At(position).Facing(subject);
}
