using Korvane.Engine.Rendering;

namespace Korvane.Engine.UI;

/// <summary>Keeps a sprite or a canvas in the 3D scene turned to the main camera.</summary>
public sealed class Billboard : Component
{
    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
            Transform.Rotation = camera.Transform.Rotation;
    }
}
