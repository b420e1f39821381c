using Korvane.Engine.Animation;

namespace Korvane.Engine.Timelines;

/// <summary>
/// Plays clips on the bound object in place of its animator's states; an object without an animator is given one.
/// Outside its clips the track holds the nearest pose.
/// </summary>
public sealed class AnimationTrack : Track
{
    public AnimationTrack(object? binding = null) => Binding = binding;

    /// <summary>Places a clip, for its own length unless a duration is given.</summary>
    public AnimationTrack Play(float start, Clip clip, float? duration = null, float speed = 1)
    {
        Add(new AnimationClip(clip, speed) { Start = start, Duration = duration ?? clip.Length / speed });
        return this;
    }

    public override TrackMixer CreateMixer() => new Mixer();

    private sealed class Mixer : TrackMixer
    {
        private Animator? animator;

        public override void Evaluate(float time)
        {
            Direct(Bound<Animator>() ?? Bound<SceneObject>()?.Add(new Animator()));
            if (animator is null)
                return;

            // The last moment is evaluated from just before it, but the pose must land on its last keys.
            var poseTime = Director.Time >= Director.Duration ? Director.Duration : time;
            AnimationClip? held = null;
            var covered = false;
            foreach (var each in Track.Clips)
            {
                if (each is not AnimationClip clip)
                    continue;
                var weight = clip.WeightAt(time);
                animator.Mixer.Add(clip.Clip, clip.PassesAt(poseTime), weight);
                covered |= weight > 0;
                held = held is null || clip.Start <= time ? clip : held;
            }
            if (!covered && held is not null)
                animator.Mixer.Add(held.Clip, held.PassesAt(time), 1);
            animator.Mixer.EndLayer(1);
            animator.Mixer.Write();
        }

        public override void OnPlayed(float from, float to, bool fresh)
        {
            if (animator is null)
                return;
            foreach (var each in Track.Clips)
            {
                if (each is not AnimationClip clip || to < clip.Start || from >= clip.End)
                    continue;
                var (before, after) = (clip.PassesAt(from), clip.PassesAt(to));

                // Rounding must not cost a clip the event on its last key.
                animator.QueueEvents(
                    clip.Clip,
                    before,
                    to >= clip.End && !clip.Clip.Loops ? after + 1e-4f : after,
                    fresh || from < clip.Start
                );
                if (animator.ApplyRootMotion)
                    animator.Travel(clip.Clip.TravelAt(after) - clip.Clip.TravelAt(before));
            }
            animator.FireEvents();
        }

        public override void OnDestroy() => Direct(null);

        private void Direct(Animator? target)
        {
            if (target == animator)
                return;
            animator?.Directed -= 1;
            target?.Directed += 1;
            animator = target;
        }
    }
}
