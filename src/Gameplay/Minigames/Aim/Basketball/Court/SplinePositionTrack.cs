namespace Korvane.Game.Minigames.Basketball;

/// <summary>Moves the bound object along a path during each of its clips, from the path's start to its end.</summary>
public sealed class SplinePositionTrack : Track
{
    public SplinePositionTrack(object? binding = null) => Binding = binding;

    /// <summary>Along <paramref name="path"/> (in world space) from <paramref name="start"/> to <paramref name="end"/> seconds.</summary>
    public SplinePositionTrack Along(float start, float end, Spline path)
    {
        Add(new PathClip(path) { Start = start, Duration = end - start });
        return this;
    }

    public override TrackMixer CreateMixer() => new Mixer();

    private sealed class PathClip(Spline path) : TimelineClip
    {
        public Spline Path => path;
    }

    private sealed class Mixer : TrackMixer
    {
        public override void Evaluate(float time)
        {
            if (Bound<Transform>() is not { } moved)
                return;
            foreach (var clip in Track.Clips)
            {
                if (clip is PathClip path && time >= clip.Start && time <= clip.End)
                    moved.Position = path.Path.PositionAt(clip.ProgressAt(time));
            }
        }
    }
}
