namespace Korvane.Engine;

/// <summary>The game's one source of chance, seeded by the platform. Main thread only.</summary>
public static class Rng
{
    private static Random random = new(0);

    /// <summary>A value in 0..1.</summary>
    public static float Value => random.NextSingle();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            (float sine, float cosine) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cosine, sine) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            float z = Range(-1f, 1f);
            (float sine, float cosine) = MathF.SinCos(Value * MathF.Tau);
            return new(new Vector2(cosine, sine) * MathF.Sqrt(1 - z * z), z);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>; <paramref name="min"/> when there is none.</summary>
    public static int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    /// <summary>A generator of its own, seeded from this one.</summary>
    public static Random Fork() => new(random.Next());

    internal static void Reset(int seed) => random = new(seed);
}
