namespace Korvane.Core.Extensions;

/// <summary>Projection through a virtual camera, whether or not it is the live one.</summary>
public static class VirtualCameraExtensions
{
    /// <summary>Pixels from the bottom left, and the distance in front of the camera.</summary>
    public static Vector3 WorldToScreenPoint(this VirtualCamera camera, Vector3 position)
    {
        var state = camera.State;
        var local = state.Rotation.Inverted * (position - state.Position);
        var pixelsPerUnit = Display.Height / (2 * local.Z * MathF.Tan(state.FieldOfView * Maths.Deg2Rad / 2));
        return new Vector3(CameraUtils.ScreenCenter + local.XY * pixelsPerUnit, local.Z);
    }
}
