/*
 * Fills in the director's bindings from the linked objects. SetReferences pairs the tracks of a
 * type with a list of targets by position, so reordering tracks in the timeline changes what they
 * drive.
 */
using Korvane.Core.Timelines;

namespace Korvane.Game.Minigames;

/// <summary>An authoring aid that binds a skateboard run's timeline by the order of its tracks. It works only on an object not yet spawned.</summary>
public sealed class TestDirectorController : Component
{
    public required CameraBrain cameraBrain;
    public required Transform athleteParent;
    public required Transform skateboardParent;
    public required Animator athleteAnimator;
    public required Animator skateboardAnimator;
    public required Animator iKWeightAnimator;
    public required Animator skateboardAnchorsAnimator;

    public void SetReferences()
    {
        if (Object.Scene is not null)
            return;

        var director = Object.Require<Director>();
        var tracks = director.Timeline!.Tracks;
        // Follows the order of the shots. A shot whose camera does not resolve or has no Animator
        // gives null, which OfType drops, so the later ones move up a place.
        var cameraAnimators = tracks
            .SelectMany(track => track.Clips)
            .OfType<CameraShot>()
            .Select(shot => shot.Camera.Resolve(director)?.Get<Animator>())
            .OfType<Animator>();
        BindInOrder<PositionOnSplineTrack>([athleteParent, skateboardParent]);
        // The first four animation tracks belong to the athlete and the skateboard rig, and the
        // cameras take the fifth onward.
        BindInOrder<AnimationTrack>([
            athleteAnimator,
            skateboardAnimator,
            iKWeightAnimator,
            skateboardAnchorsAnimator,
            .. cameraAnimators,
        ]);
        director.BindAll<CameraTrack>(cameraBrain);

        void BindInOrder<TTrack>(object[] targets)
            where TTrack : Track
        {
            // Zip stops at the shorter side, so surplus tracks or targets are passed over without
            // an error.
            foreach (var (track, target) in tracks.OfType<TTrack>().Zip(targets))
                director.Bind(track, target);
        }
    }
}
