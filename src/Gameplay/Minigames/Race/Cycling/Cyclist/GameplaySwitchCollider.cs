namespace Korvane.Game.Minigames.Cycling;

/// <summary>A gate across the track that starts or ends a balance section, or the outro shot, as the player rides through.</summary>
public sealed class GameplaySwitchCollider : Component, ITriggerListener
{
    public CyclingEvents events;

    /// <summary>This switch ends the track's last curve.</summary>
    public bool isLastCurve;

    public void OnTriggerEnter(Collider other)
    {
        // TODO: leave this to the layer filter of the physics once it lands: only the player's collider is let in.
        if (other.GetInParent<CyclerAthleteController>() is not { IsPlayer: true })
            return;

        MessageRelay.Dispatch(events, isLastCurve);
    }
}
