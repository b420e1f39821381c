namespace Korvane.Game.Currency;

/// <summary>Measures the time that the economy owes the player.</summary>
internal static class TimeAway
{
    /// <summary>Zero for a moment in the future: setting the clock back earns nothing.</summary>
    public static double SecondsSince(DateTime moment) =>
        Math.Max(0, (TimeManager.Instance.CurrentTime - moment).TotalSeconds);
}
