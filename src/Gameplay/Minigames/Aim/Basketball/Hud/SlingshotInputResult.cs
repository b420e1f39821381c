namespace Korvane.Game.Minigames.Basketball;

/// <summary>
/// One pull-back on the screen, in interface units: from where it started (the ball) to where it is pulled, how long it
/// is in percent of the longest pull, and its signed angle from straight down, positive to the right.
/// </summary>
public sealed class SlingshotInputResult
{
    private Vector2 startPoint;
    private Vector2 endPoint;
    private Vector2 resultVector;
    private float pullPercentage;
    private float pullAngle;
    private readonly float maxPullMagnitude;

    public SlingshotInputResult(Vector2 start, Vector2 end, float maxPullMagnitude)
    {
        this.maxPullMagnitude = maxPullMagnitude;
        startPoint = start;
        SetEndPoint(end);
    }

    public Vector2 StartPoint => startPoint;
    public Vector2 EndPoint => endPoint;
    public Vector2 Direction => resultVector.Length() < 0.00001f ? Vector2.Zero : Vector2.Normalize(resultVector);
    public float Distance => resultVector.Length();
    public float PullPercentage => pullPercentage;
    public float PullAngle => pullAngle;

    /// <summary>The ball has moved on the screen: the pull runs from where it is now to the same end.</summary>
    public void SetStartPoint(Vector2 start)
    {
        startPoint = start;
        SetEndPoint(endPoint);
    }

    public void SetEndPoint(Vector2 end)
    {
        endPoint = end;
        resultVector = end - startPoint;
        pullPercentage = maxPullMagnitude > 0 ? resultVector.Length() / maxPullMagnitude * 100 : 0;
        pullAngle = AngleFromDown(resultVector);
    }

    /// <summary>Degrees from straight down to <paramref name="pull"/>: 0 to 180, negative to the left.</summary>
    public static float AngleFromDown(Vector2 pull)
    {
        var down = new Vector2(0, -1);
        var lengths = pull.Length() * down.Length();
        var angle =
            lengths < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector2.Dot(pull, down) / lengths, -1, 1)) * Maths.Rad2Deg;
        return pull.X >= 0 ? angle : -angle;
    }
}
