namespace Korvane.Content.Kit.Athletes;

/// <summary>Lets tails and braids trail the head on a damped spring, so that no clip need key them.</summary>
internal sealed class HairSwing : Component
{
    private const float Length = 0.3f;
    private const float Stiffness = 110;
    private const float Damping = 9;
    private const float FurthestSwing = 0.2f;

    private Vector3 tip;
    private Vector3 velocity;
    private Vector3 lastRest;

    protected override void OnLateUpdate()
    {
        var (head, step) = (Transform.Parent!.Rotation, MathF.Min(Frame.DeltaTime, 0.04f));
        var hanging = head * -Vector3.Up;
        var rest = Transform.Position + hanging * Length;
        if (Vector3.Distance(rest, lastRest) > 1)
            (tip, velocity) = (rest, default);
        lastRest = rest;

        velocity += ((rest - tip) * Stiffness - velocity * Damping) * step;
        tip = Vector3.MoveTowards(rest, tip + velocity * step, FurthestSwing);

        // Hair swings back and sideways, never forward through the head.
        var local = Quaternion.Inverse(head) * (tip - Transform.Position);
        Transform.LocalRotation = Quaternion.FromToRotation(-Vector3.Up, local with { Z = MathF.Min(0, local.Z) });
    }
}
