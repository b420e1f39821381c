using Korvane.Engine.Rendering;

namespace Korvane.Engine.UI;

/// <summary>Keeps a sprite or a canvas in the 3D scene turned to the main camera.</summary>
public sealed class Billboard : Component
{
    /// <summary>When set, the object is scaled to cover as much of the screen at any distance as it does at this one.</summary>
    public float? ConstantSizeDistance { get; init; }

    private Vector3 authoredScale;

    protected override void OnCreate() => authoredScale = Transform.LocalScale;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        Transform.Rotation = camera.Transform.Rotation;
        if (ConstantSizeDistance is { } distance)
            Transform.LocalScale =
                authoredScale * (Vector3.Distance(camera.Transform.Position, Transform.Position) / distance);
    }
}
