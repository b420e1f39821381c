namespace Korvane.Game.Minigames;

/// <summary>How a sport's scores rank.</summary>
public enum ScoreboardType
{
    /// <summary>The lowest score wins.</summary>
    Ascending,

    /// <summary>The highest score wins.</summary>
    Descending,
}
