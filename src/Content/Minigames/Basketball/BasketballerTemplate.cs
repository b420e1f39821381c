/*
 * Builds a court player by nesting the athlete model and a camera anchor under one root, then
 * giving the root's controller references to both.
 */
using Korvane.Content.Kit.Athletes;
using Korvane.Game.Minigames.Basketball;

namespace Korvane.Content.Minigames.Basketball;

/// <summary>One of the eight on court, with the anchor in front of them for the end-of-round camera.</summary>
internal static class BasketballerTemplate
{
    public const string Address = "Minigames/Basketball/Player";

    public static SceneObject Build()
    {
        // The controller getter caches its result, so each player built here is given the same
        // AnimatorController instance.
        var body = AthleteModel.Build(BasketballerAnimator.Controller, out var customizer, out var animator);
        // WithChildren must come before With: it assigns the anchor variable that the controller's
        // initializer reads.
        return new SceneObject("Basketballer")
            .WithChildren(
                body,
                new SceneObject("End of round anchor").At(0.4f, 1.5f, 3).Facing(new(0, 1.25f, 0)).As(out var anchor)
            )
            .With(
                new BasketballAthleteController
                {
                    animator = animator,
                    athleteCustomizer = customizer,
                    podiumController = AthleteAnimators.Podium,
                    endRoundAnchor = anchor.Transform,
                }
            );
    }
}
