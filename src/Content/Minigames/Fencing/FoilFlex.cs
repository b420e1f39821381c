namespace Korvane.Content.Minigames.Fencing;

/// <summary>
/// Bows a foil's jointed blade when its point meets something, holds the bow while the point is pressed, and lets the
/// blade spring back straight with a quiver.
/// </summary>
internal sealed class FoilFlex : Component
{
    private const float Stiffness = 420;
    private const float Damping = 16;

    /// <summary>From the bell to the point; each turns about its own x axis by the bend.</summary>
    public required IReadOnlyList<Transform> joints;

    private float bend;
    private float speed;
    private float target;
    private float pressedFor;

    /// <summary>Degrees at each joint, towards the thumb, for this many seconds.</summary>
    public void Press(float degrees, float seconds) => (target, pressedFor) = (degrees, seconds);

    protected override void OnUpdate()
    {
        if (target == 0 && bend == 0 && speed == 0)
            return;

        var step = MathF.Min(Frame.DeltaTime, 1 / 30f);
        pressedFor -= step;
        if (pressedFor <= 0)
            target = 0;
        speed += (Stiffness * (target - bend) - Damping * speed) * step;
        bend += speed * step;
        if (target == 0 && MathF.Abs(bend) < 0.02f && MathF.Abs(speed) < 0.5f)
            (bend, speed) = (0, 0);

        var turn = Quaternion.Euler(-bend, 0, 0);
        for (var i = 1; i < joints.Count; i++)
            joints[i].LocalRotation = turn;
    }
}
