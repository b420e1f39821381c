namespace Korvane.Content.Kit.UI;

/// <summary>Makes a control swell under the pointer and shrink when pressed.</summary>
public sealed class SwellLook : ControlLook
{
    // The same few units on any size of control, so that a wide row does not lurch.
    private const float Swell = 8;

    protected override void Show(float hover, float press, bool isOff)
    {
        var side = MathF.Max(120, MathF.Max(Object.Rect.Size.X, Object.Rect.Size.Y));
        Transform.LocalScale = new Vector3(1 + (hover - 2 * press) * Swell / side);
    }
}
