namespace Korvane.Game.Enums;

/// <summary>The leaderboard tabs; the first twelve have the numbers of their <see cref="SportType"/>.</summary>
public enum LeaderboardTab
{
    HundredMeters,
    ArcheryFiftyMeters,
    Rowing,
    BasketballFreeThrow,
    Shooting,
    Cycling,
    Golf,
    SwimmingFiftyMeters,
    Fencing,
    Skateboard,
    Gymnastics,
    Breaking,
    TopScore,
    General,
}
