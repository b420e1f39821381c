namespace Korvane.Online.Backend;

/// <summary>Sets the name under which the player appears on the boards.</summary>
public sealed record UpdateUserTitleDisplayNameRequest(string DisplayName) : IBackendRequest<BackendResult>;

/// <summary>Replaces the player's value on some boards.</summary>
public sealed record UpdatePlayerStatisticsRequest(IReadOnlyList<StatisticUpdate> Statistics)
    : IBackendRequest<BackendResult>;

public sealed record StatisticUpdate(string StatisticName, int Value);

/// <summary>Reads a stretch of a board, best first.</summary>
public sealed record GetLeaderboardRequest(string StatisticName, int StartPosition, int MaxResultsCount)
    : IBackendRequest<LeaderboardResult>;

/// <summary>Reads the rows around the player, who stands last with 0 until they have a value.</summary>
public sealed record GetLeaderboardAroundPlayerRequest(string StatisticName, int MaxResultsCount)
    : IBackendRequest<LeaderboardResult>;

public sealed record LeaderboardResult(IReadOnlyList<PlayerLeaderboardEntry> Leaderboard) : BackendResult;

/// <summary>One row of a board; positions start at 0.</summary>
public sealed record PlayerLeaderboardEntry(string PlayFabId, string? DisplayName, int Position, int StatValue);
