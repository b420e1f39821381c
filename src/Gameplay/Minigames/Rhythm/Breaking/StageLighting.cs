namespace Korvane.Game.Minigames.Breaking;

/// <summary>How far the stage's sun casts shadows: close during the battles, far for the scoreboard and the podium.</summary>
public static class StageLighting
{
    /// <summary>
    /// Reaches the judges' table and the first rows, so that the stands keep their shadows in the battle's wide shots.
    /// </summary>
    public const float BattleShadowDistance = 30;

    public const float PodiumShadowDistance = 200;

    public static void SetShadowDistance(float distance)
    {
        foreach (var light in Scenes.FindAll<SceneLighting>())
            light.Lighting = light.Lighting with { ShadowDistance = distance };
    }
}
