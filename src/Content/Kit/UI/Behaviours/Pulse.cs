namespace Korvane.Content.Kit.UI;

/// <summary>Makes its object swell and shrink, also while the game is paused.</summary>
public sealed class Pulse : Component
{
    private const float PerSecond = 1.1f;

    public float Amount { get; init; }

    protected override void OnUpdate() =>
        Transform.LocalScale = new Vector3(1 + Amount * MathF.Sin(Frame.UnscaledTime * PerSecond * MathF.Tau));
}
