namespace Korvane.Game.UI.VFX;

/// <summary>Flies from one point of the interface to another, then calls back and removes itself.</summary>
public sealed class TrailVfx : BaseVfx
{
    public required RectTransform rect;

    /// <summary>The share of the way that is covered at each share of the time.</summary>
    public required Curve animationCurve;

    /// <summary>Swings round the screen's lower left corner instead of flying straight.</summary>
    public bool isCurve;

    private Vector2 startingPosition;
    private Vector2 targetPosition;
    private float duration;
    private float timer;
    private bool isAnimating;

    public void SetTrajectory(Vector2 startingPosition, Vector2 targetPosition, float duration)
    {
        (this.startingPosition, this.targetPosition, this.duration) = (startingPosition, targetPosition, duration);
        timer = 0;
        isAnimating = true;
        MoveTo(startingPosition);
    }

    protected override void OnUpdate()
    {
        if (!isAnimating)
            return;

        isAnimating = timer < duration;
        var travel = Maths.Clamp01(animationCurve.Evaluate(isAnimating ? timer / duration : 1));
        MoveTo(isCurve ? Swing(travel) : Vector2.Lerp(startingPosition, targetPosition, travel));
        timer += Frame.DeltaTime;
        if (isAnimating)
            return;

        completionCallback.SafeInvoke();
        VfxService.RemoveVfx(this);
    }

    private Vector2 Swing(float travel)
    {
        var corner = -UISpace.Size / 2;
        var (start, target) = (startingPosition - corner, targetPosition - corner);
        var from = MathF.Atan2(start.Y, start.X);
        var turn = MathF.IEEERemainder(MathF.Atan2(target.Y, target.X) - from, MathF.Tau);
        var (sin, cos) = MathF.SinCos(from + turn * travel);
        return corner + new Vector2(cos, sin) * float.Lerp(start.Length(), target.Length(), travel);
    }

    private void MoveTo(Vector2 position) => rect.Position = new Vector3(position, rect.Position.Z);
}
