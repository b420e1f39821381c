namespace Korvane.Game;

/// <summary>Turns an object towards the main camera while keeping it upright.</summary>
public sealed class LookAtCamera : Component
{
    protected override void OnUpdate()
    {
        if (Camera.Main is not { } mainCam)
            return;
        var toCamera = (mainCam.Transform.Position - Transform.Position).WithY(0);
        if (toCamera != Vector3.Zero)
            Transform.Rotation = Quaternion.LookRotation(toCamera);
    }
}
