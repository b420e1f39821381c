namespace Korvane.Game.Minigames.Golf;

/// <summary>One pull back from the ball, on the green: where it was pulled to and how hard.</summary>
public sealed class GolfSlingshotInputResult(
    Transform startPoint,
    Vector3 endPoint,
    Vector2 screenEndPoint,
    float maxPullMagnitude,
    float minAngle,
    float maxAngle
)
{
    public readonly Transform startPoint = startPoint;
    public Vector3 endPoint = endPoint;
    public Vector3 resultVector;
    public float pullPercentage;
    public float pullAngle;
    public readonly float maxPullMagnitude = maxPullMagnitude;
    public readonly float minAngle = minAngle;
    public readonly float maxAngle = maxAngle;
    public Vector2 screenEndPoint = screenEndPoint;

    /// <summary>Let go by a pause or the end of aiming rather than by the player: it is no putt.</summary>
    public bool IsCancelled { get; internal set; }

    public Vector3 Direction => resultVector.Length() > 0.00001f ? Vector3.Normalize(resultVector) : Vector3.Zero;
    public Vector3 PullForward => startPoint.Forward;
    public float PullPercentageDelta => pullPercentage / 100;
    public Vector3 StartPoint => startPoint.Position;
    public Vector3 EndPoint => endPoint;
    public float Distance => resultVector.Length();
    public float PullPercentage => pullPercentage;
    public float PullAngle => pullAngle;
    public Vector2 ScreenEndPoint => screenEndPoint;

    /// <summary>A putt with some force in it, played when let go.</summary>
    public bool IsStroke => !IsCancelled && pullPercentage > 0;

    /// <summary>Takes a new pull point, unless it would send the ball outside the window of angles about the aim.</summary>
    public void SetEndPoint(Vector3 point, Vector2 screenPos)
    {
        var v = StartPoint - point;
        var angle = AngleTo(v, PullForward);
        if (angle < minAngle || angle > maxAngle)
            return;
        (screenEndPoint, endPoint, pullAngle, resultVector) = (screenPos, point, angle, v);
        pullPercentage = maxPullMagnitude > 0 ? v.Length() / maxPullMagnitude * 100 : 0;
    }

    /// <summary>In degrees; 0 for a vector of no length.</summary>
    public static float AngleTo(Vector3 v, Vector3 forward)
    {
        var lengths = MathF.Sqrt(v.LengthSquared() * forward.LengthSquared());
        return lengths < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(v, forward) / lengths, -1, 1)) * Maths.Rad2Deg;
    }
}
