/*
 * Plays a floor light when the handler reports a match's final hit. The component listens for
 * minigame messages from its creation, and subscribes to the handler only at MinigameInitialized,
 * when it reads the current one from the service. OnDestroy undoes both.
 */
using Korvane.Game.Minigames.Fencing;

namespace Korvane.VFX.FencingLightPoints.scripts;

/// <summary>Washes the floor around the piste in the colour of whoever landed a match's final hit.</summary>
public sealed class FencingLightPointsFloorSystem : Component, IMessageObserver
{
    public required Animator greenFloorLightAnimator;
    public required Animator redFloorLightAnimator;

    private FencingMinigameHandler? handler;

    public int LightOn { get; } = Animator.Hash("lightOn");

    public void HandleMessage(Enum message, object[] data)
    {
        if (message is not MinigameEvents.MinigameInitialized)
            return;

        handler = (FencingMinigameHandler)Services.MinigameService.CurrentHandler!;
        handler.MatchEndHit += OnMatchEndHit;
    }

    /// <summary>
    /// Green answers a match won by the player, red one won by the opponent. The trigger named
    /// lightOn must exist in both animators.
    /// </summary>
    public void OnMatchEndHit(bool playerWon) =>
        (playerWon ? greenFloorLightAnimator : redFloorLightAnimator).SetTrigger(LightOn);

    protected override void OnCreate() => MessageRelay.Register(this, typeof(MinigameEvents));

    protected override void OnDestroy()
    {
        if (Services.MinigameService.CurrentHandler is not null)
            handler?.MatchEndHit -= OnMatchEndHit;
        MessageRelay.UnregisterFromAll(this);
    }
}
