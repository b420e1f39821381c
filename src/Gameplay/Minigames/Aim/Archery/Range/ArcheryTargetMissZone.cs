namespace Korvane.Game.Minigames.Archery;

/// <summary>The target's stand and rim: an arrow that lands there is reported by the target, with whatever ring it crossed.</summary>
public sealed class ArcheryTargetMissZone : Component, IContactListener
{
    public required ArcheryTargetController targetController;

    public void OnContactEnter(Contact contact) => targetController.OnContactEnter(contact);
}
