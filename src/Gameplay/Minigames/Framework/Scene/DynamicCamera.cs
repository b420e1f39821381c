/*
 * Steers the virtual camera on its own object. OnCreate registers for CharacterEvents and records
 * the starting pose. When PlayerCreated arrives, HandleMessage passes the player's transform to
 * SetAimAndBodyToPlayer, which sets only the targets that the two flags ask for.
 */
namespace Korvane.Game.Minigames;

/// <summary>A virtual camera that can track the player, ride on an anchor, and go back to where it started.</summary>
public sealed class DynamicCamera : Component, IMessageObserver
{
    public bool followPlayer;
    public bool lookAtPlayer;

    private Vector3 originalPosition;
    private Quaternion originalRotation;

    public VirtualCamera VirtualCamera
    {
        // Looked up on the first read and then kept; a camera assigned before that is used in
        // place of the lookup.
        get => field ??= Object.Require<VirtualCamera>();
        set;
    }

    public void Reparent(Transform? parent, bool keepWorldPosition) => Transform.SetParent(parent, keepWorldPosition);

    /// <summary>
    /// Puts back the pose but not the parent, so after a Reparent the camera stays attached to its
    /// anchor.
    /// </summary>
    public void ResetTransform() => Transform.SetPositionAndRotation(originalPosition, originalRotation);

    public void ResetLocalRotation() => Transform.LocalRotation = originalRotation;

    public void SetAimAndBodyToPlayer(Transform playerTransform)
    {
        if (followPlayer)
            VirtualCamera.Follow = playerTransform;
        if (lookAtPlayer)
            VirtualCamera.LookAt = playerTransform;
    }

    public void HandleMessage(Enum message, object[] data)
    {
        if (MinigameMessages.PlayerCreated.Is(message, data, out var player))
            SetAimAndBodyToPlayer(player.Transform);
    }

    protected override void OnCreate()
    {
        MessageRelay.Register(this, typeof(CharacterEvents));
        (originalPosition, originalRotation) = (Transform.Position, Transform.Rotation);
    }

    protected override void OnDestroy() => MessageRelay.UnregisterFromAll(this);
}
