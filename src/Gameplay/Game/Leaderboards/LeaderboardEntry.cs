namespace Korvane.Game.Leaderboards;

/// <summary>One row of a board, as the view shows it.</summary>
/// <param name="rank">From 1; 0 while the backend has not answered.</param>
/// <param name="displayName">Without the country; empty when the name is not allowed.</param>
public readonly record struct LeaderboardEntry(
    int rank,
    CountryCode countryCode,
    string displayName,
    string playfabId,
    int score
);
