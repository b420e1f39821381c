namespace Korvane.Game.Minigames;

/// <summary>How the notes of the lane sports look once they are hit.</summary>
public sealed class HighwayVisualsData : ManagedDataRoot
{
    public Color nodeHitColor = Color.White;

    /// <summary>Seconds.</summary>
    public float timeForNodeFadeOut = 0.3f;

    public Color NodeHitColor => nodeHitColor;
}
