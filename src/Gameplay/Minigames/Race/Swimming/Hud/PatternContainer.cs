namespace Korvane.Game.Minigames;

/// <summary>
/// The swipe that the player is making: where the stroke began and where it is now, against the way and least length
/// that the length asks for, with a trail under the finger.
/// </summary>
public sealed class PatternContainer(IReadOnlyList<UITrail> trailPool)
{
    private Vector2 targetVector;
    private Vector2 targetVectorNormalized;
    private Vector2 touchOrigin;
    private Vector2 touchScreenPosition;
    private int trailIndex;
    private UITrail? currentTrail;

    /// <summary>The swipe to make, in screen pixels with y up: its way and its least length.</summary>
    public Vector2 TargetVector
    {
        get => targetVector;
        set
        {
            targetVector = value;
            targetVectorNormalized = value.Length() > 1e-5f ? Vector2.Normalize(value) : Vector2.Zero;
        }
    }

    public bool Initialized { get; private set; }
    public int TouchIndex { get; private set; } = SwimmingHud.INVALID_INDEX;

    /// <summary>The stroke so far.</summary>
    public Vector2 Swipe => touchScreenPosition - touchOrigin;

    public void Setup(int pointerId, Vector2 screenPosition)
    {
        touchOrigin = touchScreenPosition = screenPosition;
        TouchIndex = pointerId;
        currentTrail = trailPool.Count > 0 ? trailPool[trailIndex % trailPool.Count] : null;
        MoveTrailWithFinger();
        currentTrail?.Clear();
        Initialized = true;
        trailIndex++;
    }

    public void OnFingerMove(Vector2 screenPosition)
    {
        if (Initialized)
            touchScreenPosition = screenPosition;
    }

    public void MoveTrailWithFinger()
    {
        if (currentTrail is { } trail)
            trail.Transform.Position = UICamera.ScreenToUICameraScreenPoint(new(touchScreenPosition, 0));
    }

    /// <summary>Whether the stroke points within a tolerance, in degrees, of the way asked for.</summary>
    public bool IsAngleValid(float angleTolerance) => AngleBetween(Swipe, targetVector) <= angleTolerance;

    public bool IsMagnitudeValid() => Swipe.Length() >= targetVector.Length();

    /// <summary>Whether a way given by a key or a stick is the way asked for.</summary>
    public bool IsValidDirection(Vector2 direction) => (targetVectorNormalized - direction).LengthSquared() < 1e-10f;

    public void ResetTouch()
    {
        touchScreenPosition = touchOrigin = Vector2.Zero;
        TouchIndex = SwimmingHud.INVALID_INDEX;
        Initialized = false;
    }

    public void HideTrails()
    {
        foreach (var trail in trailPool)
            trail.Clear();
    }

    internal static float AngleBetween(Vector2 a, Vector2 b)
    {
        var lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        if (lengths < 1e-15f)
            return 0;
        return MathF.Acos(Math.Clamp(Vector2.Dot(a, b) / lengths, -1, 1)) * 180 / MathF.PI;
    }
}
