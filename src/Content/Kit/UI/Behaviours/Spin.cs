namespace Korvane.Content.Kit.UI;

/// <summary>Turns its object steadily, clockwise, also while the game is paused.</summary>
public sealed class Spin : Component
{
    public float DegreesPerSecond { get; init; }

    protected override void OnUpdate() =>
        Transform.LocalRotation = Quaternion.Euler(0, 0, -Frame.UnscaledTime * DegreesPerSecond % 360);
}
