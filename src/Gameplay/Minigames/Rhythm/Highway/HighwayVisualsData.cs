namespace Korvane.Game.Minigames;

/// <summary>How the notes of the lane sports look once they are hit.</summary>
public sealed class HighwayVisualsData : ManagedDataRoot
{
    public Color nodeHitColor = Color.White;

    /// <summary>Seconds.</summary>
    public float timeForNodeFadeOut = 0.3f;

    /// <summary>The way a scored note goes as it fades, from the hit ring; none leaves it where it was hit.</summary>
    public FollowPattern? hitNodePath;

    public Color NodeHitColor => nodeHitColor;
    public FollowPattern? HitNodePath => hitNodePath;
}
