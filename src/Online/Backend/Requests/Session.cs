namespace Korvane.Online.Backend;

/// <summary>Asks for the backend's UTC time.</summary>
public sealed record GetTimeRequest : IBackendRequest<GetTimeResult>;

public sealed record GetTimeResult(DateTime Time) : BackendResult;

/// <summary>Asks which entity owns the player's objects, and until when the session lasts.</summary>
public sealed record GetEntityTokenRequest : IBackendRequest<EntityTokenResult>;

public sealed record EntityTokenResult(EntityKey Entity, DateTime TokenExpiration) : BackendResult;

/// <summary>Asks for a player's display name and, if wanted, where they play from.</summary>
public sealed record GetPlayerProfileRequest(string? PlayFabId, ProfileConstraints ProfileConstraints)
    : IBackendRequest<PlayerProfileResult>;

public sealed record ProfileConstraints(bool ShowLocations);

public sealed record PlayerProfileResult(string? DisplayName, IReadOnlyList<PlayerLocation> Locations) : BackendResult;

/// <summary>Where a player has logged in from, as a two-letter ISO 3166-1 code.</summary>
public sealed record PlayerLocation(string? CountryCode);
