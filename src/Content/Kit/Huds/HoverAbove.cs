namespace Korvane.Content.Kit.Huds;

/// <summary>
/// Keeps its object over a head, crouching or upright, without shaking with every step; or, given a distance
/// <paramref name="behind"/>, at that distance behind it, along the back of the body that holds it.
/// </summary>
public sealed class HoverAbove(Transform head, float clearance = 0.3f, float behind = 0) : Component
{
    private const float SmoothTime = 0.2f;

    private Vector3 velocity;

    private Vector3 Wanted =>
        Transform.Parent!.InverseTransformPoint(head.Position + Vector3.Up * clearance) - Vector3.UnitZ * behind;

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
