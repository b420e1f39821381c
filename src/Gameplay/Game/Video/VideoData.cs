using Korvane.Core.Authoring;

namespace Korvane.Game.Video;

/// <summary>Where each sport's tutorial video is.</summary>
public sealed class VideoData : ManagedDataRoot
{
    /// <summary>The folder of asset addresses that holds the videos shipped with the game.</summary>
    public const string Folder = "Videos/";
    private const string PathPrefix = "Assets/StreamingAssets/";

    public Dictionary<SportType, VideoInfoByAddress> mp4TutorialVideos = [];
    public Dictionary<SportType, VideoInfoStreaming> vp9TutorialVideos = [];

    /// <summary>The backend can replace the table, so a path that leads out of the video folder counts as no video.</summary>
    public string? GetTutorialVideoPath(SportType sport)
    {
        if (
            vp9TutorialVideos.GetValueOrDefault(sport).VideoPath is not { } path
            || !path.StartsWith(PathPrefix + Folder, StringComparison.Ordinal)
        )
            return null;
        return path.Split('/', '\\').Contains("..") ? null : path[PathPrefix.Length..];
    }

    public readonly record struct VideoInfoByAddress(
        [property: JsonProperty("videoPath"), AssetAddress(typeof(Template))] string? VideoPath
    );

    public readonly record struct VideoInfoStreaming(
        [property: JsonProperty("videoPath"), FilePath(PathPrefix + Folder)] string? VideoPath
    );
}
