namespace Korvane.Game.Minigames.Archery;

/// <summary>The volume of one ring, which an arrow crosses on its way to the face.</summary>
public sealed class ScoreTarget : Component, ITriggerListener
{
    public int arrowLayer = ArcheryLayers.Arrow;
    public required ArcheryTargetController targetController;
    public int score;

    public void Initialize(int value) => score = value;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer == arrowLayer)
            targetController.ReceiveScore(score);
    }
}
