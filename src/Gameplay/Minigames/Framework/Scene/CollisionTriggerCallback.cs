namespace Korvane.Game.Minigames;

/// <summary>Tells its owner of whatever enters the trigger beside it.</summary>
public sealed class CollisionTriggerCallback : Component, ITriggerListener
{
    public Action<Collider>? CollisionCallback { get; set; }

    public void OnTriggerEnter(Collider other) => CollisionCallback.SafeInvoke(other);
}
