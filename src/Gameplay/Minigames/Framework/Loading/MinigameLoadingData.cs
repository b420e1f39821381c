/*
 * Maps each sport to its scenes, podium and audio context, all read through one lookup that falls
 * back to a blank entry for an unknown sport. A full scene list is the stadium scenes for the
 * current upgrade level, followed by the sport's other scenes. An empty list is logged as an error
 * but still returned, so callers get an array and not null.
 */
namespace Korvane.Game.Minigames.Loading;

/// <summary>The scenes and sounds that each playable sport loads.</summary>
public sealed class MinigameLoadingData : ManagedDataRoot
{
    public Dictionary<SportType, MinigameSceneData> sceneData = [];

    /// <summary>The podium of the selected sport.</summary>
    public SceneEnum PodiumScene => Of(Services.MinigameService.SelectedSport).PodiumScene;

    public bool HasSport(SportType sportType) => sceneData.ContainsKey(sportType);

    public string GetAudioContext(SportType sportType) => Of(sportType).AudioContext;

    public string[] GetScenes(SportType sportType) =>
        Checked(
            [.. StadiumScenes(sportType), .. Of(sportType).OtherScenes.Scenes.Where(scene => scene != "")],
            "Error getting the Minigames scenes : Are they empty?"
        );

    public string[] GetVisualScenes(SportType sportType) =>
        Checked(StadiumScenes(sportType), "Error getting the Visual Minigames scenes : Are they empty?");

    /// <summary>A stadium level without scenes of its own looks like the first.</summary>
    private string[] StadiumScenes(SportType sportType)
    {
        // With two levels listed, upgrade level 1 takes the second entry, while level 5 is out of
        // range, yields null and falls back to the first.
        var levels = Of(sportType).VisualScenesPerLevel.scenesPerLevel;
        return (
                levels.ElementAtOrDefault(Services.ParkService.GetStadiumUpgradeLevel(sportType))
                ?? levels.FirstOrDefault()
            )?.Scenes
            ?? [];
    }

    private MinigameSceneData Of(SportType sportType) =>
        this.Lookup(sceneData, sportType, "Sport {0} is not implemented!") ?? new();

    private string[] Checked(string[] scenes, string emptyMessage)
    {
        if (scenes.Length == 0)
            this.LogError(emptyMessage);
        return scenes;
    }
}
