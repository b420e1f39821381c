using Korvane.Game.Video;

namespace Korvane.Game.Database;

/// <summary>Where each sport's tutorial video is.</summary>
public sealed class VideoDatabase : GameDatabase
{
    public VideoData VideoData { get; private set; } = null!;

    public override void Init() => VideoData = GetData<VideoData>();
}
