namespace Korvane.Game.Minigames.Golf;

/// <summary>
/// A putt as numbers: the round's force, a pull's force, the wind on the ball, the preview of how far it rolls, the
/// sound of the swing and the golfer's turn to the line pulled.
/// </summary>
public static class GolfPutt
{
    /// <summary>How a putt's roll grows with its pull: between in step with it and as its square.</summary>
    public const float RollCurve = 1.5f;

    /// <summary>The round's force at a full pull: the athlete's, less the round's limiter, no more than the event's.</summary>
    public static float EventForceOf(float maxHitPower, float roundLimiter, float eventMaxPower) =>
        MathF.Min(Math.Clamp(maxHitPower - roundLimiter, 0, MathF.Max(maxHitPower, 0)), eventMaxPower);

    /// <summary>
    /// The putt's force: the one whose preview rolls the pull's share, raised to <see cref="RollCurve"/>, of what a full
    /// pull rolls, by the mouse and by a held key alike, so that a player can judge a putt's length by feel: twice the
    /// pull rolls under three times as far, and a short putt still takes a pull long enough to judge. Close to the
    /// hole the roll is softened by <paramref name="closeLimiter"/>. A full pull far from the hole hits with the round's
    /// force. (A force in proportion to the pull rolled as its square and then some: a pull of 40 pixels rolled 3 m and
    /// one of 106 pixels 17.5 m, and a key held 0.5 s rolled 1.8 m and 0.9 s 23 m.)
    /// </summary>
    public static float ShotForce(
        float eventForce,
        float pullPercentage,
        bool close,
        float closeLimiter,
        (float A, float B, float C) terms,
        float forceToDist
    )
    {
        var share = MathF.Pow(Math.Clamp(pullPercentage / 100, 0, 1), RollCurve) * (close ? closeLimiter : 1);
        var full = Rolled(eventForce * forceToDist, terms);
        if (share <= 0 || full <= 0 || forceToDist <= 0)
            return eventForce * share;
        return MathF.Min(ForceToRoll(full * share, terms) / forceToDist, eventForce);
    }

    /// <summary>How far the preview's curve rolls a putt of this (scaled) force.</summary>
    private static float Rolled(float x, (float A, float B, float C) terms) => terms.A * x * x + terms.B * x - terms.C;

    /// <summary>The (scaled) force whose preview rolls <paramref name="roll"/>: the curve turned round.</summary>
    private static float ForceToRoll(float roll, (float A, float B, float C) terms)
    {
        if (terms.A <= 1e-6f)
            return terms.B > 0 ? (roll + terms.C) / terms.B : 0;
        var root = terms.B * terms.B + 4 * terms.A * (roll + terms.C);
        return (-terms.B + MathF.Sqrt(MathF.Max(0, root))) / (2 * terms.A);
    }

    /// <summary>The putt's wind: the ball's heading turned by the wind display's angle, plus the putt's way.</summary>
    public static Vector3 WindForce(
        Vector3 ballForward,
        Vector3 direction,
        float windAngle,
        float strength,
        float multiplier,
        float closeLimiter,
        bool close
    )
    {
        var wind = (Quaternion.Euler(0, 360 - windAngle, 0) * ballForward + direction) * strength * multiplier;
        return close ? wind * closeLimiter : wind;
    }

    /// <summary>How far the preview says a putt of this force will roll, in metres; 0 for none.</summary>
    public static float PreviewDistance(
        float force,
        Vector3 direction,
        float windAngle,
        float strength,
        float pullPercentage,
        float forceToDist,
        (float A, float B, float C) terms
    )
    {
        if (pullPercentage <= 0)
            return 0;
        var v = direction - Quaternion.Euler(0, windAngle, 0) * direction * strength / pullPercentage;
        var n = v.Length() > 1e-5f ? Vector3.Normalize(v) : Vector3.Zero;
        var dist = (force * n).Length() * forceToDist;
        var result = terms.A * dist * dist + terms.B * dist - terms.C;
        return result > 0 ? result : 0;
    }

    /// <summary>The sound of the swing, by how hard it pulled.</summary>
    public static AudioID SwingSound(float forcePercentage) =>
        forcePercentage >= 75 ? AudioID.SFX_Golf_SwingBig
        : forcePercentage >= 50 ? AudioID.SFX_Golf_SwingMedium
        : forcePercentage >= 25 ? AudioID.SFX_Golf_SwingSmall
        : AudioID.SFX_Golf_SwingVerySmall;

    /// <summary>The turn about the ball that takes the golfer from its place at the ball to the line pulled.</summary>
    public static float GolferTurn(GolfSlingshotInputResult input)
    {
        var (d, f) = (input.Direction, input.PullForward);
        return d.Z * f.X - d.X * f.Z > 0 ? 360 - input.PullAngle : input.PullAngle;
    }
}
