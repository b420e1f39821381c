namespace Korvane.Engine.Tweening;

/// <summary>Displaces a vector by an offset that varies with progress, and puts it back at the end.</summary>
internal sealed class OffsetTween(Func<Vector3> get, Action<Vector3> set, float seconds, Func<float, Vector3> offset)
    : Tween(seconds, Ease.Linear)
{
    private Vector3 origin;

    /// <summary>Swings out by <paramref name="amount"/> and rings down; elasticity is how far it swings the other way.</summary>
    public static Func<float, Vector3> Punch(Vector3 amount, float seconds, int vibrato, float elasticity)
    {
        var swings = Math.Max(1, (int)(vibrato * seconds) - 1);
        return Through(swings, i => amount * (1 - (float)i / swings) * (i % 2 == 0 ? 1 : -elasticity));
    }

    /// <summary>Jumps about; each jump heads back across the origin, give or take <paramref name="randomness"/> degrees.</summary>
    public static Func<float, Vector3> Shake(
        Vector3 strength,
        float seconds,
        int vibrato,
        float randomness,
        bool fadeOut,
        ShakeMode mode
    )
    {
        var jumps = Math.Max(2, (int)(vibrato * seconds));
        var least = mode == ShakeMode.Full ? -randomness : 0;
        var angle = Rng.Range(0f, 360f);
        return Through(
            jumps,
            i =>
            {
                angle += 180 + Rng.Range(least, randomness);
                var direction = Quaternion.Euler(0, Rng.Range(least, randomness), angle) * Vector3.Right;
                return direction * strength * (fadeOut ? 1 - (float)i / jumps : 1);
            }
        );
    }

    private protected override void Begin() => origin = get();

    private protected override void Apply(float progress) =>
        set(progress is <= 0 or >= 1 ? origin : origin + offset(progress));

    private static Func<float, Vector3> Through(int count, Func<int, Vector3> point)
    {
        Vector3[] points = [Vector3.Zero, .. Enumerable.Range(0, count).Select(point), Vector3.Zero];
        return progress =>
        {
            var place = progress * (count + 1);
            var index = Math.Min((int)place, count);
            return Vector3.Lerp(points[index], points[index + 1], Ease.OutQuad.Evaluate(place - index));
        };
    }
}
