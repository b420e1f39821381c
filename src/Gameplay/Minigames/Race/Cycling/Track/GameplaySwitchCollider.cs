namespace Korvane.Game.Minigames.Cycling;

/// <summary>
/// A gate across the track that starts or ends a balance section, or the outro shot, as the player rides through. Its
/// trigger's mask is the player's layer (<see cref="CyclingLayers.Player"/>), so that the opponent passes unheard.
/// </summary>
public sealed class GameplaySwitchCollider : Component, ITriggerListener
{
    public CyclingEvents events;

    /// <summary>This switch ends the track's last curve.</summary>
    public bool isLastCurve;

    /// <summary>Whatever enters: the trigger's mask lets in the player's cyclist alone.</summary>
    public void OnTriggerEnter(Collider other) => CyclingMessages.Send(events, isLastCurve);
}
