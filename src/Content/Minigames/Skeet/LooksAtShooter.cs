namespace Korvane.Content.Minigames.Skeet;

/// <summary>Points a camera at a named point of the player's shooter, once the shooter exists.</summary>
internal sealed class LooksAtShooter : Component, IMessageObserver
{
    public required VirtualCamera camera;
    public required string focus;

    public void HandleMessage(Enum message, object[] data)
    {
        if (MinigameMessages.PlayerCreated.Is(message, data, out var shooter))
            camera.LookAt = shooter.Transform.FindDescendant(focus);
    }

    protected override void OnCreate() => MessageRelay.Register(this, typeof(CharacterEvents));

    protected override void OnDestroy() => MessageRelay.UnregisterFromAll(this);
}
