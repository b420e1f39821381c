namespace Korvane.Content.Minigames;

/// <summary>
/// Keeps a camera's picture as wide across on a window narrower than the design's 16:9 as on one of 16:9, showing more
/// above and below rather than less at the sides: the ceremony's flags stand at the edges of its picture.
/// </summary>
internal sealed class WideAsTheDesign : Component
{
    private const float DesignAspect = 16f / 9;

    public required VirtualCamera camera;

    /// <summary>The camera's vertical field of view, in degrees, at 16:9 and on any wider window.</summary>
    public required float fieldOfView;

    protected override void OnUpdate()
    {
        var aspect = Display.Size.X / MathF.Max(Display.Size.Y, 1);
        var across = MathF.Tan(fieldOfView * 0.5f * Maths.Deg2Rad) * MathF.Max(DesignAspect / aspect, 1);
        camera.FieldOfView = 2 * MathF.Atan(across) * Maths.Rad2Deg;
    }
}
