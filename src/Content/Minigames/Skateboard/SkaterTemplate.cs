using Korvane.Content.Kit.Athletes;
using Korvane.Game.Minigames.Skateboard;

namespace Korvane.Content.Minigames.Skateboard;

/// <summary>
/// The player's skater: its feet held to the board by the foot reach, the weights that a run keys on their own
/// object, a trail at each foot, and the anchors of the run's follow and ending cameras.
/// </summary>
internal static class SkaterTemplate
{
    public const string Address = "Minigames/Skateboard/Skater";

    /// <summary>Behind the skater along the way it rides (the skater faces across the board, riding towards -x).</summary>
    public static readonly Vector3 FollowCamera = new(3.6f, 1.7f, 1.9f);
    public static readonly Vector3 EndingCamera = new(0.6f, 1.3f, 3.4f);

    public static SceneObject Build()
    {
        var model = AthleteModel.Build(SkaterAnimator.Controller, out var customizer, out var animator);
        model.Add(AthleteLimbs.Reach());
        var accent = SportLook.Of(SportType.Skateboard).Color;
        model.WithChildren(
            new SceneObject("Foot weights").With(new Animator()).With(new IKWeightController(), out var weights),
            new SceneObject("Follow camera anchor")
                .At(FollowCamera)
                .Facing(new Vector3(-1.5f, 0.7f, 0))
                .As(out var follow),
            new SceneObject("Ending camera anchor")
                .At(EndingCamera)
                .Facing(new Vector3(-1.2f, 1.0f, 0))
                .As(out var ending),
            Hud.PlayerMarker(out _)
                .With(new HoverAbove(model.Transform.FindDescendant(nameof(Socket.Skull))!))
                .Inactive()
        );
        var left = Trail(model, Bone.ToeL, accent);
        var right = Trail(model, Bone.ToeR, accent);
        return model.With(
            new SkateboardAthleteController
            {
                animator = animator,
                athleteCustomizer = customizer,
                podiumController = AthleteAnimators.Podium,
                ikWeightController = weights,
                followCamAnchor = follow.Transform,
                endingCamAnchor = ending.Transform,
                leftFootTrail = left,
                rightFootTrail = right,
                leftFoot = AthleteLimbs.Foot(Side.Left),
                rightFoot = AthleteLimbs.Foot(Side.Right),
            }
        );
    }

    /// <summary>A ribbon of the sport's colour off the toes, which a run switches on for its tricks.</summary>
    private static TrailRenderer Trail(SceneObject model, Bone toe, Color color)
    {
        var trail = new TrailRenderer
        {
            Lifetime = 0.5f,
            StartWidth = 0.07f,
            EndWidth = 0,
            StartColor = color.WithAlpha(0.7f),
            EndColor = Color.White.WithAlpha(0),
            MinVertexDistance = 0.05f,
            Emitting = false,
        };
        model.Transform.FindDescendant(toe.ToString())!.Object.WithChildren(new SceneObject("Trail").With(trail));
        return trail;
    }
}
