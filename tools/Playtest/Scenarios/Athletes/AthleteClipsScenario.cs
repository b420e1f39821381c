/*
 * Films animation clips as rows of frozen athletes and measures the poses. Film, Dance and Court
 * are separate lives, each with its own AthleteStudio and list of clips, and all pass their clips
 * to Strip. Strip poses one model per frame through Freeze, looks for vertices below the floor,
 * takes the picture and empties the studio for the next clip. Dance uses Freeze a second time to
 * compare the bones at both ends of each move.
 */
using Korvane.Content.Kit.Athletes;
using Korvane.Content.Minigames.Basketball;
using Korvane.Content.Minigames.Breaking;
using Korvane.Content.Minigames.HundredMeter;

namespace Korvane.Playtest;

/// <summary>
/// Shows each clip of the shared animators, the sprinter's, the breaking dancer's and the basketball players' as a
/// filmstrip, and checks that none sinks into the ground and that each of the dancer's moves ends in the stance it
/// starts from.
/// </summary>
internal sealed class AthleteClipsScenario() : Scenario("athlete-clips")
{
    private const int Frames = 10;
    private const float Spacing = 1.3f;
    /// <summary>
    /// The floor lies at height 0, so a vertex may dip 0.05 below it before Strip complains.
    /// </summary>
    private const float DeepestSole = -0.05f;

    /// <summary>Degrees by which a bone may differ between the start and the end of a move.</summary>
    private const float SameStance = 1;

    public override IReadOnlyList<Action<Player>> Lives => [Film, Dance, Court];

    private static void Film(Player player)
    {
        var studio = new AthleteStudio(player);
        AnimatorController[] controllers =
        [
            AthleteAnimators.Preview,
            AthleteAnimators.Podium,
            SprinterAnimator.Controller,
        ];
        // Distinct comes before Index, so a clip that several controllers share is filmed once and
        // the numbers stay consecutive. The number also picks the athlete's looks in
        // AthleteStudio.Add.
        foreach (var (n, clip) in controllers.SelectMany(states => states.Clips).Append(Idles.Walk).Distinct().Index())
        {
            // Matched by clip name: a renamed clip would silently be filmed at -25 degrees instead
            // of in profile.
            var fromTheSide =
                clip.Name is "Walk" or "Ready" or "Set" or "Drive" or "Jog" or "Stride" or "Sprint" or "Dip";
            Strip(player, studio, SportType.HundredMeters, n, clip, fromTheSide ? -90 : -25);
        }
    }

    private static void Dance(Player player)
    {
        var studio = new AthleteStudio(player);
        AnimatorController[] controllers = [BreakerAnimator.Controller];
        var moves = BreakerMoves.All.Select(move => move.Clip);
        foreach (var (n, clip) in controllers.SelectMany(states => states.Clips).Concat(moves).Distinct().Index())
        {
            Strip(player, studio, SportType.Breaking, n, clip, -25);
        }

        foreach (var (name, clip, _) in BreakerMoves.All)
        {
            player.Check(clip.Length > 0, $"{name} to last a while");
            var model = studio.Add(SportType.Breaking, 0, Vector3.Zero);
            player.WaitUntil(() => model.ActiveSelf);
            var bones = model.GetInChildren<SkinnedMeshRenderer>()!.Skeleton.Bones;
            Freeze(model, clip, 0);
            // ToList reads the bones now. Left lazy, the query would run after the second Freeze
            // and compare the end pose with itself.
            var start = bones.Select(bone => (bone.LocalRotation, bone.LocalPosition)).ToList();
            Freeze(model, clip, clip.Length);
            foreach (var (bone, (rotation, position)) in bones.Zip(start))
            {
                if (
                    Quaternion.Angle(bone.LocalRotation, rotation) > SameStance
                    || Vector3.Distance(bone.LocalPosition, position) > 0.01f
                )
                    player.Complain($"{name} ends with {bone.Object.Name} away from where it starts");
            }
            studio.Clear();
        }
    }

    /// <summary>The court's clips, the shot with its release among them.</summary>
    private static void Court(Player player)
    {
        var studio = new AthleteStudio(player);
        Clip[] court =
        [
            BasketballerAnimator.Ready,
            BasketballerAnimator.Dribble,
            BasketballerAnimator.Defend,
            BasketballerAnimator.Pass,
            BasketballerAnimator.Shoot,
        ];
        foreach (var (n, clip) in court.Index())
        {
            Strip(player, studio, SportType.BasketballFreeThrow, n, clip, -60);
        }
    }

    /// <summary>One clip as a filmstrip of models side by side, none of which may sink into the ground.</summary>
    private static void Strip(Player player, AthleteStudio studio, SportType sport, int n, Clip clip, float heading)
    {
        // The row is centred on x = 0: with ten frames 1.3 apart, frame 0 stands at 5.85 and frame
        // 9 at -5.85.
        for (var frame = 0; frame < Frames; frame++)
        {
            var model = studio.Add(sport, n, new(((Frames - 1) / 2f - frame) * Spacing, 0, 0), heading);
            player.WaitUntil(() => model.ActiveSelf);
            // A looping clip's end is its start again, so its last frame stops one step short. For
            // a clip of 2 seconds, frame 9 shows 1.8 if it loops and 2.0, the very end, if it does
            // not.
            Freeze(model, clip, clip.Length * frame / (clip.Loops ? Frames : Frames - 1));
            var lowest = model
                .GetAllInChildren<SkinnedMeshRenderer>()
                .SelectMany(part => part.WorldVertices())
                .Min(point => point.Y);
            if (lowest < DeepestSole)
                player.Complain($"{clip.Name} sinks to {lowest} in frame {frame}");
        }
        studio.Shot(clip.Name, new(0, 1.05f, 0), 7.4f, pitch: 2);
        studio.Clear();
    }

    /// <summary>
    /// Holds the model in the clip's pose at the given time. The rest pose goes on first, so that a
    /// bone the clip does not move keeps nothing from an earlier Freeze. The speed drops to 0 after
    /// the advance, so that the waits before the picture do not carry the pose further.
    /// </summary>
    private static void Freeze(SceneObject model, Clip clip, float time)
    {
        var animator = model.Require<Animator>();
        Rig.Apply(Pose.Rest, model.GetInChildren<SkinnedMeshRenderer>()!.Skeleton);
        animator.Controller = new AnimatorController().State(clip);
        // An empty handler: the event has a listener here, and nothing happens when a clip raises
        // it.
        animator.On("AthleteInReadyPosition", () => { });
        animator.Advance(time);
        animator.Speed = 0;
    }
}
