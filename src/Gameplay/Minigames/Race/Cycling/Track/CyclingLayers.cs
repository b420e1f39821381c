namespace Korvane.Game.Minigames.Cycling;

/// <summary>The scene layers of the track.</summary>
public static class CyclingLayers
{
    /// <summary>The body of the player's cyclist, the only one that the track's switches hear.</summary>
    public static int Player => SceneLayer.Named("CyclingPlayer");
}
