namespace Korvane.Game;

/// <summary>Keeps an object's first orientation however its parents turn.</summary>
public sealed class ForceWorldRotation : Component
{
    private Quaternion initialRotation;

    protected override void OnCreate() => initialRotation = Transform.Rotation;

    protected override void OnUpdate() => Transform.Rotation = initialRotation;
}
