using Korvane.Content.Kit.Athletes;
using Korvane.Engine.Timelines;
using Korvane.Game.Minigames.Breaking;

namespace Korvane.Content.Minigames.Breaking;

/// <summary>The player's dancer, with the director that plays its moves and the marker over its head.</summary>
internal static class BreakerTemplate
{
    public const string Address = "Minigames/Breaking/Breaker";

    /// <summary>Metres a second: the walk's own pace, so that its feet do not slide.</summary>
    public const float WalkSpeed = 1.1f;

    public static SceneObject Build()
    {
        var model = AthleteModel.Build(BreakerAnimator.Controller, out var customizer, out var animator);
        model.WithChildren(
            Hud.PlayerMarker(out _)
                .With(new HoverAbove(model.Transform.FindDescendant(nameof(Socket.Skull))!))
                .Inactive()
                .As(out var marker)
        );
        var director = model.Add(new Director());
        var sounds = model.Add(new AudioSignalReceiver());
        return model.With(
            new BreakingAthleteController
            {
                animator = animator,
                athleteCustomizer = customizer,
                podiumController = AthleteAnimators.Podium,
                director = director,
                audioReceiver = sounds,
                playerMarker = marker,
                introWalkSpeed = WalkSpeed,
                loseAnimCount = BreakerAnimator.LossCount,
            }
        );
    }
}
