namespace Korvane.Game.Minigames.Cycling;

/// <summary>Turns a wheel about its axle as fast as its cyclist rides.</summary>
public sealed class WheelSpinner : Component
{
    /// <summary>In metres, to the tyre's tread.</summary>
    public float radius = 0.34f;
    public required SplineController rider;

    private float angle;

    protected override void OnUpdate()
    {
        angle = Maths.Repeat(angle + rider.CurrentSpeed * Frame.DeltaTime / radius * Maths.Rad2Deg, 360);
        Transform.LocalRotation = Quaternion.Euler(angle, 0, 0);
    }
}
