namespace Korvane.Game.AthleteModule;

/// <summary>Turns the athlete as the pointer is dragged across this rectangle.</summary>
public sealed class DragToRotate : Component, IDragHandler
{
    public required AthleteEntranceAnimation objectToRotate;

    /// <summary>Degrees for each design unit.</summary>
    public float dragSensitivity = 1;

    public bool AcceptsDrag(PointerEvent pointer) => !objectToRotate.AnimationPlaying;

    public void OnDrag(PointerEvent pointer) =>
        objectToRotate.model.LocalRotation *= Quaternion.Euler(
            0,
            -pointer.Delta.X / UISpace.Scale * dragSensitivity,
            0
        );
}
