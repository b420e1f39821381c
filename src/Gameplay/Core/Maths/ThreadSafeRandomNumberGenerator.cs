namespace Korvane.Core.Utils;

/// <summary>Random numbers that may be drawn from any thread.</summary>
public static class ThreadSafeRandomNumberGenerator
{
    private static readonly System.Threading.Lock seedLock = new();

    [ThreadStatic]
    private static Random? local;

    static ThreadSafeRandomNumberGenerator() => GameLoop.Resetting += () => local = null;

    private static Random Local => local ??= Seed();

    public static int Next(int minValue, int maxValue) => Local.Next(minValue, maxValue);

    public static double NextDouble(double minValue, double maxValue) =>
        minValue + (maxValue - minValue) * Local.NextDouble();

    private static Random Seed()
    {
        // Seeded from the game's generator, so that one seed still gives one game.
        lock (seedLock)
            return Rng.Fork();
    }
}
