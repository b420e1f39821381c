namespace Korvane.Game.Video;

/// <summary>The root of a short authored animation, which can pose itself at any moment.</summary>
public sealed class VideoClip : Component
{
    public required float Duration { get; init; }

    /// <summary>Shows the picture at a time from 0 to <see cref="Duration"/>.</summary>
    public required Action<float> Show { get; init; }
}
