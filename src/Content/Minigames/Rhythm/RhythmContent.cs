namespace Korvane.Content.Minigames.Rhythm;

/// <summary>Registers what the rhythm sports share: the lane notes' looks and paths, and the free-tap notes' looks.</summary>
internal static class RhythmContent
{
    public static void Register()
    {
        StaticData.AddRoot<HighwayVisualsData>("Minigames/Rhythm/HighwayVisuals.json");
        StaticData.AddSubData<FollowPattern>("Minigames/Rhythm/HighwayPaths.json");
        StaticData.AddRoot<FreeTapNodeVisualData>("Minigames/Rhythm/FreeTapVisuals.json");
    }
}
