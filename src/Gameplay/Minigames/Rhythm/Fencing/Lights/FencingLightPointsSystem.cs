/*
 * Passes the minigame's start and its own end on to the lamp controller: MinigameInitialized makes
 * the lamps subscribe to the current handler, and destruction unsubscribes them. If that message
 * never came, Deregister finds no handler and changes nothing.
 */
using Korvane.Game.Minigames.Fencing;

namespace Korvane.VFX.FencingLightPoints.scripts;

/// <summary>Connects the hall's own scoring lamps once the competition has begun.</summary>
public sealed class FencingLightPointsSystem : Component, IMessageObserver
{
    public required FencingPointLightController lights;

    public void HandleMessage(Enum message, object[] data)
    {
        if (message is MinigameEvents.MinigameInitialized)
            lights.Register();
    }

    protected override void OnCreate() => MessageRelay.Register(this, typeof(MinigameEvents));

    protected override void OnDestroy()
    {
        lights.Deregister();
        MessageRelay.UnregisterFromAll(this);
    }
}
