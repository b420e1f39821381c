using Korvane.Core.Authoring;

namespace Korvane.Game.Minigames.Loading;

/// <summary>What one sport loads: a stadium for each level, the scenes common to all levels, a podium and sounds.</summary>
public sealed class MinigameSceneData
{
    [EnumString(typeof(SceneEnum))]
    public string podiumScene = "";

    [JsonProperty("visualScenesPerLevel")]
    public ScenesPerLevel VisualScenesPerLevel { get; set; } = new();

    [JsonProperty("otherScenes")]
    public ScenesArray OtherScenes { get; set; } = new();

    [JsonProperty("audioContext")]
    [EnumString(typeof(AudioContextID))]
    public string AudioContext { get; set; } = "";

    public SceneEnum PodiumScene => Enum.Parse<SceneEnum>(podiumScene);

    public sealed class ScenesPerLevel
    {
        public List<ScenesArray> scenesPerLevel = [];
    }

    public sealed class ScenesArray
    {
        public string[] Scenes = [];
    }
}
