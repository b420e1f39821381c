namespace Korvane.Game.Utilities;

/// <summary>Damping, springs, remapping and other small numeric functions.</summary>
public static class MathUtils
{
    /// <summary>Closes coefficient / 60 of the distance each 60th of a second, at any frame rate.</summary>
    public static float Damp(float current, float target, float coefficient, float? deltaTime = null) =>
        current + (target - current) * DampFactor(coefficient, deltaTime);

    public static Vector2 Damp(Vector2 current, Vector2 target, float coefficient, float? deltaTime = null) =>
        Vector2.Lerp(current, target, DampFactor(coefficient, deltaTime));

    public static Vector3 Damp(Vector3 current, Vector3 target, float coefficient, float? deltaTime = null) =>
        Vector3.Lerp(current, target, DampFactor(coefficient, deltaTime));

    public static Quaternion Damp(Quaternion current, Quaternion target, float coefficient, float? deltaTime = null) =>
        Quaternion.Lerp(current, target, DampFactor(coefficient, deltaTime));

    /// <summary>One step of a critically damped spring.</summary>
    public static void SpringUpdate(ref float position, ref float velocity, float goal, float halfLife, float deltaTime)
    {
        var damping = 0.5f * HalfLifeToDamping(halfLife);
        var offset = position - goal;
        var drift = velocity + offset * damping;
        var decay = FastNegexp(damping * deltaTime);
        position = goal + decay * (offset + drift * deltaTime);
        velocity = decay * (velocity - drift * damping * deltaTime);
    }

    public static float HalfLifeToDamping(float halfLife, float eps = 0.00001f) => 2.7725887f / (halfLife + eps);

    /// <summary>Approximates e to the power of -x, for x of 0 or more.</summary>
    public static float FastNegexp(float x) => 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);

    /// <summary>Not clamped.</summary>
    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        from2 + (value - from1) / (to1 - from1) * (to2 - from2);

    /// <summary>The maximum wins when the bounds are crossed.</summary>
    public static T Clamp<T>(T value, T min, T max)
        where T : INumber<T> => T.Min(T.Max(value, min), max);

    /// <summary>An exact half goes to the even neighbour.</summary>
    public static double Round(double value, int nbOfDigit)
    {
        var scale = Math.Pow(10, Math.Max(nbOfDigit, 0));
        return Math.Round(value * scale) / scale;
    }

    public static float Round(float value, int nbOfDigit) => (float)Round((double)value, nbOfDigit);

    /// <summary>Zero counts as positive.</summary>
    public static bool SameSign(float num1, float num2) => num1 < 0 == num2 < 0;

    /// <summary>Also gives the shared sign, or 0 when they differ.</summary>
    public static bool SameSign(float num1, float num2, out float sign)
    {
        sign =
            !SameSign(num1, num2) ? 0
            : num1 < 0 ? -1
            : 1;
        return sign != 0;
    }

    /// <summary>Also gives the sign of their product.</summary>
    public static bool SameSign(int num1, int num2, out int sign)
    {
        sign = SameSign(num1, num2) ? 1 : -1;
        return sign > 0;
    }

    public static T Max<T>(T first, T second) => Comparer<T>.Default.Compare(first, second) > 0 ? first : second;

    public static T Min<T>(T first, T second) => Comparer<T>.Default.Compare(first, second) < 0 ? first : second;

    private static float DampFactor(float coefficient, float? deltaTime) =>
        (float)Math.Clamp(1 - Math.Pow(Math.Pow(1 - coefficient / 60.0, 60), deltaTime ?? Frame.DeltaTime), 0, 1);
}
