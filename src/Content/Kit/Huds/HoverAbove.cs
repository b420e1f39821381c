namespace Korvane.Content.Kit.Huds;

/// <summary>Keeps its object over a head, crouching or upright, without shaking with every step.</summary>
public sealed class HoverAbove(Transform head, float clearance = 0.3f) : Component
{
    private const float SmoothTime = 0.2f;

    private Vector3 velocity;

    private Vector3 Wanted => Transform.Parent!.InverseTransformPoint(head.Position + Vector3.Up * clearance);

    protected override void OnEnable() => Transform.LocalPosition = Wanted;

    protected override void OnUpdate() =>
        Transform.LocalPosition = Vector3.SmoothDamp(
            Transform.LocalPosition,
            Wanted,
            ref velocity,
            SmoothTime,
            Frame.DeltaTime
        );
}
