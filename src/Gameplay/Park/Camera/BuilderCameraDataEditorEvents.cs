namespace Korvane.Game.Builder;

/// <summary>An authoring aid: while it is polled, edits to the camera's data show at once.</summary>
public sealed class BuilderCameraDataEditorEvents(BuilderCamera camera)
{
    private (Vector3 StartPosition, Vector3 Angle, int FieldOfView) seen = Read(camera.Data);

    public void Poll()
    {
        if (seen.StartPosition != camera.Data.startPosition)
            camera.Reset();
        if (seen.Angle != camera.Data.angle)
            camera.ResetAngle();
        if (seen.FieldOfView != camera.Data.fieldOfView)
            camera.UpdateFOV();
        EqualizeVariables();
    }

    public void EqualizeVariables() => seen = Read(camera.Data);

    private static (Vector3, Vector3, int) Read(BuilderCameraData data) =>
        (data.startPosition, data.angle, data.fieldOfView);
}
