namespace Korvane.Game.Minigames.Archery;

/// <summary>Around the range: an arrow that flies into it scores nothing and is gone; one that lands on it stays.</summary>
public sealed class MissZone : Component, ITriggerListener, IContactListener
{
    public const string ARROW_LAYER = "Arrow";

    /// <summary>A layer's index, despite its name.</summary>
    private int arrowLayerMask;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer != arrowLayerMask)
            return;

        ArcheryMessages.TargetHit.Send(0);
        other.Object.Destroy();
    }

    public void OnContactEnter(Contact contact)
    {
        if (contact.Object.Layer == arrowLayerMask)
            ArcheryMessages.TargetHit.Send(0);
    }

    protected override void OnCreate() => arrowLayerMask = ArcheryLayers.NameToLayer(ARROW_LAYER);
}
