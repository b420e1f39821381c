namespace Korvane.Game.Builder;

/// <summary>Messages about the park's camera.</summary>
public enum CameraEvent
{
    FocusTarget,
}
