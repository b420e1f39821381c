namespace Korvane.Content.Minigames.Rhythm;

/// <summary>Registers what the lane sports share.</summary>
internal static class RhythmContent
{
    public static void Register() => StaticData.AddRoot<HighwayVisualsData>("Minigames/Rhythm/HighwayVisuals.json");
}
