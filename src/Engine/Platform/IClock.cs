namespace Korvane.Engine;

/// <summary>Real time, which goes on while the game is paused or closed.</summary>
public interface IClock
{
    /// <summary>The device's clock; the user can set it back.</summary>
    DateTime UtcNow { get; }

    DateTime LocalNow { get; }

    /// <summary>Time since the process started; it never goes back.</summary>
    TimeSpan Monotonic { get; }
}
