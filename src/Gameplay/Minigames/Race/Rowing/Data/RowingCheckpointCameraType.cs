namespace Korvane.Game.Minigames.Rowing;

/// <summary>Where the camera of a checkpoint view stands.</summary>
public enum RowingCheckpointCameraType
{
    /// <summary>On the mount of the checkpoint's own marker, by the lane.</summary>
    Cinematic = 0,

    /// <summary>On the player's boat.</summary>
    POV = 1,
}
