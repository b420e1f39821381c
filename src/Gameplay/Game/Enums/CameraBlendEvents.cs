namespace Korvane.Game.Enums;

/// <summary>A camera rig started or ended a blend. Payload: the <c>CameraBlendData</c>.</summary>
public enum CameraBlendEvents
{
    BlendStart,
    BlendOver,
}
