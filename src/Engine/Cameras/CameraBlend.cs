using Korvane.Engine.Tweening;

namespace Korvane.Engine.Cameras;

/// <summary>How the view passes from one virtual camera to another.</summary>
public readonly record struct CameraBlend(float Seconds, Ease Ease = Ease.InOutSine)
{
    public static CameraBlend Cut => default;
}
