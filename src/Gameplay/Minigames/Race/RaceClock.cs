namespace Korvane.Game.Minigames;

/// <summary>
/// A race's clock: it runs from the start, at a rate that a sport may lower (a balance section, an approach in slow
/// motion counts only part of its length), and stops where the sport stops it.
/// </summary>
public sealed class RaceClock
{
    /// <summary>Seconds of race time.</summary>
    public float Time { get; set; }

    /// <summary>Race seconds for each second of game time; 1 unless a sport slows the clock.</summary>
    public float Rate { get; set; } = 1;

    public bool IsRunning { get; private set; }

    public void Start() => IsRunning = true;

    public void Stop() => IsRunning = false;

    /// <summary>Back to zero at the normal rate, stopped.</summary>
    public void Reset() => (Time, Rate, IsRunning) = (0, 1, false);

    /// <summary>
    /// Writes a race time on a HUD label as a stopwatch does (two decimals, then "s" straight after them: "8.38s"),
    /// without allocating, so the four races' clocks read alike in every language.
    /// </summary>
    public static void Show(Label label, float seconds) => label.SetNumber(seconds, Utils.SECONDS_FORMAT);

    /// <summary>Adds a frame's game time at the clock's rate, while it runs.</summary>
    public void Tick(float seconds)
    {
        if (IsRunning)
            Time += seconds * Rate;
    }
}
